namespace Drevane.Game.Persistence;

/// <summary>The framing of the league file: its section markers and how lines fall into sections.</summary>
public static class LeagueFile
{
    public const string GameInfoFile = "gameInfo.vlx";
    public const string SaveFile = "save.vlx";
    public const string FolderPrefix = "SAVE_";

    public const string GameInfo = ":GAMEINFO";
    public const string Teams = ":TEAMS";
    public const string Conferences = ":CONFERENCES";
    public const string Players = ":PLAYERS";
    public const string Coaches = ":COACHES";
    public const string Matchups = ":MATCHUPS";
    public const string Tournaments = ":TOURNAMENTS";
    public const string TeamsRecruiting = ":TEAMS_RECRUITING";
    public const string Recruits = ":RECRUITS";
    public const string CallLog = ":CALL_LOG";
    public const string Offseason = ":OFFSEASON";
    public const string Awards = ":AWARDS";

    /// <summary>The markers that the loader reads; ":GAMEINFO" is written but never read back.</summary>
    public static IReadOnlyList<string> ReadMarkers { get; } =
        [Teams, Conferences, Players, Coaches, Matchups, Tournaments, TeamsRecruiting, Recruits, CallLog, Offseason, Awards];

    /// <summary>
    /// The trimmed, non-empty lines of each section read back, by marker. Lines before the first
    /// marker and under any other marker are dropped; a marker that comes twice continues its section.
    /// </summary>
    public static Dictionary<string, List<string>> Split(IEnumerable<string> lines) => Split(lines, ReadMarkers);

    /// <summary>The trimmed, non-empty lines of one section, any marker (":GAMEINFO" too).</summary>
    public static List<string> Section(IEnumerable<string> lines, string marker) =>
        Split(lines, [marker]).GetValueOrDefault(marker) ?? [];

    private static Dictionary<string, List<string>> Split(IEnumerable<string> lines, IReadOnlyList<string> markers)
    {
        var sections = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        List<string>? current = null;
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0)
            {
                continue;
            }
            if (line[0] == ':')
            {
                current = null;
                foreach (var marker in markers)
                {
                    if (line == marker)
                    {
                        current = sections.TryGetValue(marker, out var list) ? list : sections[marker] = [];
                        break;
                    }
                }
                continue;
            }
            current?.Add(line);
        }
        return sections;
    }
}
