/*
 * Spoils one thing at a time in a good league file and lets LeagueTrial try the result, once as a
 * save and once as an import. The table pairs a name with a moment, which picks one of the
 * fixture's leagues, and an edit that changes its lines. The edits go through Set, SetHeader and
 * Circle, which locate a line by section and position or by a predicate, replace one field and
 * join the line again. Both tests work on a copy, since the fixture's leagues are shared.
 */
namespace Drevane.Game.Tests.Persistence;

/// <summary>League files written to do harm fail with their error text or play on, as saves and as imports.</summary>
public sealed class HostileLeagueTests(SavedLeagues leagues) : IClassFixture<SavedLeagues>, IDisposable
{
    private readonly LeagueTrial _trial = new();

    public void Dispose() => _trial.Dispose();

    /// <summary>
    /// Lines written to do harm, each at a moment of the year where it would bite: values out of
    /// range, identifiers that name nothing, and bracket links that go round in a circle.
    /// </summary>
    public static TheoryData<string> Hostile => [.. _hostile.Keys];

    /// <summary>
    /// In the calls to Set, the number after the section is the line, counted from 0, or a
    /// predicate that picks it, and the next is the field, also from 0. "player position" thus
    /// writes "5" into field 8 of the second player line of moment 3. The moment must be one whose
    /// file has such a line, or Find fails the test.
    /// </summary>
    private static readonly Dictionary<string, (int Moment, Action<List<string>> Edit)> _hostile = new()
    {
        ["player position"] = (3, l => Set(l, LeagueFile.Players, 1, 8, "5")),
        ["negative player position"] = (0, l => Set(l, LeagueFile.Players, 0, 8, "-1")),
        ["player class"] = (3, l => Set(l, LeagueFile.Players, 1, 9, "9")),
        ["player redshirt"] = (3, l => Set(l, LeagueFile.Players, 1, 10, "3")),
        ["player injury"] = (0, l => Set(Set(l, LeagueFile.Players, 0, 17, "999"), LeagueFile.Players, 0, 18, "3")),
        ["negative injury length"] = (0, l => Set(l, LeagueFile.Players, 0, 18, "-4")),
        ["player home state"] = (3, l => Set(l, LeagueFile.Players, 1, 7, "ZZ")),
        ["player team"] = (3, l => Set(l, LeagueFile.Players, 1, 1, "nobody")),
        ["player ratings"] = (0, l => Set(l, LeagueFile.Players, 0, 11, "[999,-50,0,0,0,0,0,0,0,0,0,0,0,0,0,0,999]")),
        ["team home state"] = (0, l => Set(l, LeagueFile.Teams, 1, 3, "ZZ")),
        ["team coach"] = (3, l => Set(l, LeagueFile.Teams, 1, 6, "nobody")),
        ["team conference"] = (1, l => Set(l, LeagueFile.Teams, 1, 5, "nowhere")),
        ["team roster"] = (0, l => Set(l, LeagueFile.Teams, 1, 11, "{nobody}")),
        ["team games"] = (0, l => Set(l, LeagueFile.Teams, 0, 12, "{nothing,nothing}")),
        ["team standing"] = (1, l => Set(l, LeagueFile.Teams, 0, 7, "999")),
        ["team prestige"] = (3, l => Set(l, LeagueFile.Teams, 1, 18, "5000")),
        ["conference division"] = (3, l => Set(l, LeagueFile.Conferences, 0, 4, "7")),
        ["coach defence"] = (0, l => Set(l, LeagueFile.Coaches, 1, 31, "99")),
        ["coach shot selection"] = (0, l => Set(l, LeagueFile.Coaches, 1, 32, "99")),
        ["coach substitution"] = (0, l => Set(l, LeagueFile.Coaches, 1, 33, "-7")),
        ["coach tempo"] = (0, l => Set(l, LeagueFile.Coaches, 0, 34, "99")),
        ["coach team"] = (3, l => Set(l, LeagueFile.Coaches, 1, 4, "nowhere")),
        ["coach contract"] = (3, l => Set(l, LeagueFile.Coaches, 1, 20, "-3")),
        ["game type"] = (0, l => Set(l, LeagueFile.Matchups, 0, 1, "9")),
        ["game team"] = (0, l => Set(l, LeagueFile.Matchups, Unplayed, 4, "nobody")),
        ["bracket game leading to itself"] = (1, l => Set(l, LeagueFile.Matchups, InBracket, 6, Field(l, LeagueFile.Matchups, InBracket, 0))),
        ["bracket games in a circle"] = (2, l => Circle(l)),
        ["bracket game leading nowhere"] = (2, l => Set(l, LeagueFile.Matchups, InBracket, 6, "nothing")),
        ["tournament type"] = (1, l => Set(l, LeagueFile.Tournaments, 0, 2, "9")),
        ["tournament seeds"] = (1, l => Set(l, LeagueFile.Tournaments, 0, 7, "-3")),
        ["tournament teams"] = (1, l => Set(l, LeagueFile.Tournaments, 0, 6, "{nobody,nobody}")),
        ["tournament games"] = (2, l => Set(l, LeagueFile.Tournaments, 0, 8, "{nothing}")),
        ["tournament final"] = (2, l => Set(l, LeagueFile.Tournaments, 0, 9, "nothing")),
        ["tournament conference"] = (1, l => Set(l, LeagueFile.Tournaments, 0, 3, "nowhere")),
        ["recruit interest level"] = (2, l => Set(l, LeagueFile.Recruits, 0, 5, "{[0,50],[1,-9],[99,2]}")),
        ["recruit skill"] = (2, l => Set(l, LeagueFile.Recruits, 0, 4, "{[99,3,64],[-1,4,65]}")),
        ["recruit stars"] = (2, l => Set(l, LeagueFile.Recruits, 0, 1, "9")),
        ["recruit who is nobody"] = (2, l => Set(l, LeagueFile.Recruits, 0, 0, "nobody")),
        ["recruit committed nowhere"] = (2, l => Set(l, LeagueFile.Recruits, 0, 2, "nowhere")),
        ["recruit visit"] = (2, l => Set(l, LeagueFile.Recruits, 0, 8, "{[nowhere,-5]}")),
        ["recruiting team"] = (2, l => Set(l, LeagueFile.TeamsRecruiting, 0, 0, "nowhere")),
        ["recruiting states"] = (2, l => Set(l, LeagueFile.TeamsRecruiting, 0, 4, "{ZZ}")),
        ["award type"] = (3, l => Set(l, LeagueFile.Awards, 0, 0, "99")),
        ["award winner"] = (3, l => Set(l, LeagueFile.Awards, 0, 1, "nobody")),
        ["graduate who is nobody"] = (3, l => Set(l, LeagueFile.Offseason, 0, 1, "{nobody}")),
        ["header week"] = (0, l => SetHeader(l, 8, "-40")),
        ["header week past the year"] = (3, l => SetHeader(l, 8, "500")),
        ["header season state"] = (1, l => SetHeader(l, 14, "9")),
        ["header coach"] = (0, l => SetHeader(l, 4, "nobody")),
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_league_fails_with_its_error_or_plays(string edit)
    {
        var (moment, change) = _hostile[edit];
        // The edits change the list in place, so without this copy one case would spoil the league
        // for those that follow.
        var lines = new List<string>(leagues.Moments[moment]);
        change(lines);
        // An edit that happened to write the value already there would leave a good league, and
        // the case would prove nothing.
        Assert.NotEqual(leagues.Moments[moment], lines);
        _trial.Attempt(lines, rounds: 4);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_import_fails_with_its_error_or_starts_a_career_that_plays(string edit)
    {
        var (moment, change) = _hostile[edit];
        var lines = new List<string>(leagues.Moments[moment]);
        change(lines);
        _trial.Attempt(lines, rounds: 2, import: true);
    }

    /// <summary>
    /// Matchup lines with exactly seven fields are taken as games not yet played.
    /// </summary>
    private static bool Unplayed(string[] fields) => fields.Length == 7;

    /// <summary>
    /// Field 6 of a matchup names the game it leads to and is empty outside a bracket.
    /// </summary>
    private static bool InBracket(string[] fields) => fields[6] != "";

    /// <summary>The index of the <paramref name="nth"/> line of a section, or of its first line that fits.</summary>
    private static int Find(List<string> lines, string section, Func<string[], bool> fits)
    {
        // IndexOf gives -1 for a section that is not there, so start becomes 0 and the assert
        // names the section. Otherwise start is the line after the marker, and the search stops at
        // the next line that begins with a colon.
        var start = lines.IndexOf(section) + 1;
        Assert.True(start > 0, section);
        for (var i = start; i < lines.Count && !lines[i].StartsWith(':'); i++)
        {
            if (fits([.. Parser.SplitString(lines[i])]))
            {
                return i;
            }
        }
        Assert.Fail("no line in " + section + " fits");
        return -1;
    }

    private static List<string> Set(List<string> lines, string section, int nth, int field, string value)
    {
        // Find asks the predicate once per line, in order, so the counter is the line's position:
        // for nth 1 the first line compares 0 and the second 1, which fits. The predicate is good
        // for a single search.
        var seen = 0;
        return Set(lines, section, _ => seen++ == nth, field, value);
    }

    private static List<string> Set(List<string> lines, string section, Func<string[], bool> fits, int field, string value)
    {
        var index = Find(lines, section, fits);
        var fields = Parser.SplitString(lines[index]);
        // A bracketed or braced group counts as one field, and the value goes in as it stands,
        // commas included. A field number beyond the end of the line throws, so a wrong number in
        // the table shows up as a failed test.
        fields[field] = value;
        lines[index] = string.Join(',', fields);
        // The same list comes back, changed, which lets "player injury" nest two calls: the inner
        // one sets field 17, the outer one field 18.
        return lines;
    }

    /// <summary>
    /// Reads without changing. The case of the game leading to itself uses it to copy a game's own
    /// identifier from field 0 into field 6 of the same line.
    /// </summary>
    private static string Field(List<string> lines, string section, Func<string[], bool> fits, int field) =>
        Parser.SplitString(lines[Find(lines, section, fits)])[field];

    private static List<string> SetHeader(List<string> lines, int field, string value)
    {
        // The section's marker is followed by the version and then by the fields, hence the step
        // of two. Field 8 is the week, since the portrait before it counts as one field.
        var index = lines.IndexOf(LeagueFile.GameInfo) + 2;
        var fields = Parser.SplitString(lines[index]);
        fields[field] = value;
        lines[index] = string.Join(',', fields);
        return lines;
    }

    /// <summary>A bracket game's next game is sent back to it, so that the two lead to each other.</summary>
    private static List<string> Circle(List<string> lines)
    {
        // If the first bracket game A leads to B, field 6 of A holds B's identifier. The line
        // whose field 0 is B then gets A in its field 6, so the path runs A, B, A. Should B not be
        // in the section, Find fails the test.
        var first = Parser.SplitString(lines[Find(lines, LeagueFile.Matchups, InBracket)]);
        return Set(lines, LeagueFile.Matchups, f => f[0] == first[6], 6, first[0]);
    }
}
