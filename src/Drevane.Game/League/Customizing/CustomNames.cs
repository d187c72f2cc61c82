using System.Text.RegularExpressions;

namespace Drevane.Game.League;

/// <summary>
/// The names a user may type for a team, a nickname, a player, a coach, a conference or an
/// abbreviation: letters, digits and spaces, and never empty. Keeping out every other character
/// also keeps the save lines, which separate their fields with commas and brackets, readable.
/// </summary>
public static partial class CustomNames
{
    public static bool Accepts(string? name) => !string.IsNullOrEmpty(name) && Pattern().IsMatch(name);

    public static bool AcceptsBoth(string? first, string? second) => Accepts(first) && Accepts(second);

    [GeneratedRegex("^[a-zA-Z0-9 ]*\\z")]
    private static partial Regex Pattern();
}
