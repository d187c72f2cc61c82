namespace Drevane.Game.Core;

/// <summary>
/// How the user's roster changes by next season, for each position and for all of them: who is
/// there, who comes, who leaves.
/// </summary>
public sealed record RosterOverviewRow(
    string Label,
    int Roster,
    int Commits,
    int TransferIn,
    int TransferOut,
    int Graduating,
    int Pro)
{
    public int Projected => Roster + TransferIn + Commits - Pro - TransferOut - Graduating;
}

public static class RosterOverview
{
    /// <summary>The six rows, "PG", "SG", "SF", "PF", "C" and "All"; null with no team or no league.</summary>
    public static IReadOnlyList<RosterOverviewRow>? Compute(GameManager game) => throw new NotImplementedException();

    /// <summary>"+3", "-2", or "0" for nothing.</summary>
    public static string ChangeText(int count, char sign) => count == 0 ? "0" : sign + Invariant.Str(count);
}
