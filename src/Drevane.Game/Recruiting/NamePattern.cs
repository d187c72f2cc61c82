namespace Drevane.Game.Recruiting;

/// <summary>
/// The search's name patterns. "*" stands for any run of characters, also none; every other
/// character stands for itself, and case counts. A name passes when the pattern occurs in it, or
/// when it occurs in the pattern, so that typing past a whole name still finds that name.
/// </summary>
public static class NamePattern
{
    public static bool Passes(string name, string pattern) =>
        pattern.Length == 0 || OccursIn(name, pattern) || pattern.Contains(name, StringComparison.Ordinal);

    /// <summary>
    /// Whether the pieces between the stars occur in the name in order. Taking each piece at its
    /// first place after the one before is always right when the pattern is open at both ends, and
    /// it never backtracks, so no pattern, however many stars it holds, takes long.
    /// </summary>
    public static bool OccursIn(string name, string pattern)
    {
        var at = 0;
        foreach (var piece in pattern.Split('*', StringSplitOptions.RemoveEmptyEntries))
        {
            var found = name.IndexOf(piece, at, StringComparison.Ordinal);
            if (found < 0)
            {
                return false;
            }
            at = found + piece.Length;
        }
        return true;
    }
}
