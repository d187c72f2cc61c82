using System.Globalization;
using CsCheck;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// A league file that was cut short, garbled or written to do harm either fails with an error
/// text that the player sees, or loads as a league that plays on; it never throws and never hangs.
/// </summary>
public sealed class DamagedLeagueTests(SavedLeagues leagues) : IClassFixture<SavedLeagues>, IDisposable
{
    private static readonly TimeSpan _limit = TimeSpan.FromSeconds(30);
    private static readonly HashSet<string> _errors =
    [
        "Game info error", "Conferences error", "Teams error", "Players error", "Coaches error", "Matchups error",
        "Tournaments error", "Team recruiting error", "Recruits error", "Call log error", "Offseason error", "Awards error",
        SaveManager.TeamLimitsError, SaveManager.ConferenceLimitsError, SaveManager.MissingFile, LeagueSetup.NotEnoughTeamsMessage,
    ];

    private readonly TestGame _test = new(seed: 3);
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _test.Dispose();
    }

    [Fact]
    public void A_league_cut_short_anywhere_fails_with_its_error_or_plays_as_a_save_or_an_import()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var lines = leagues.Moments[1];
        var text = string.Join('\n', lines);
        Gen.Select(Gen.Int[1, text.Length - 1], Gen.Bool).Sample(
            (cut, import) => Attempt(text[..cut].Split('\n').ToList(), rounds: 1, import),
            iter: 40,
            threads: 1);
    }

    [Fact]
    public void A_garbled_league_fails_with_its_error_or_plays_as_a_save_or_an_import()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var edits = Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue], Gen.Int[0, _replacements.Length - 1], Gen.Int[0, 9]).Array[1, 4];
        Gen.Select(Gen.Int[0, leagues.Moments.Count - 1], edits, Gen.Bool).Sample(
            (moment, changes, import) =>
            {
                var lines = new List<string>(leagues.Moments[moment]);
                foreach (var (line, place, replacement, kind) in changes)
                {
                    Garble(lines, line % lines.Count, place, _replacements[replacement], kind);
                }
                Attempt(lines, rounds: 2, import);
            },
            iter: 60,
            threads: 1);
    }

    /// <summary>
    /// Lines written to do harm, each at a moment of the year where it would bite: values out of
    /// range, identifiers that name nothing, and bracket links that go round in a circle.
    /// </summary>
    public static TheoryData<string> Hostile => [.. _hostile.Keys];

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
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var (moment, change) = _hostile[edit];
        var lines = new List<string>(leagues.Moments[moment]);
        change(lines);
        Assert.NotEqual(leagues.Moments[moment], lines);
        Attempt(lines, rounds: 4);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_import_fails_with_its_error_or_starts_a_career_that_plays(string edit)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var (moment, change) = _hostile[edit];
        var lines = new List<string>(leagues.Moments[moment]);
        change(lines);
        Attempt(lines, rounds: 2, import: true);
    }

    private static bool Unplayed(string[] fields) => fields.Length == 7;

    private static bool InBracket(string[] fields) => fields[6] != "";

    /// <summary>The index of the <paramref name="nth"/> line of a section, or of its first line that fits.</summary>
    private static int Find(List<string> lines, string section, Func<string[], bool> fits)
    {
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
        var seen = 0;
        return Set(lines, section, _ => seen++ == nth, field, value);
    }

    private static List<string> Set(List<string> lines, string section, Func<string[], bool> fits, int field, string value)
    {
        var index = Find(lines, section, fits);
        var fields = Parser.SplitString(lines[index]);
        fields[field] = value;
        lines[index] = string.Join(',', fields);
        return lines;
    }

    private static string Field(List<string> lines, string section, Func<string[], bool> fits, int field) =>
        Parser.SplitString(lines[Find(lines, section, fits)])[field];

    private static List<string> SetHeader(List<string> lines, int field, string value)
    {
        var index = lines.IndexOf(LeagueFile.GameInfo) + 2;
        var fields = Parser.SplitString(lines[index]);
        fields[field] = value;
        lines[index] = string.Join(',', fields);
        return lines;
    }

    /// <summary>A bracket game's next game is sent back to it, so that the two lead to each other.</summary>
    private static List<string> Circle(List<string> lines)
    {
        var first = Parser.SplitString(lines[Find(lines, LeagueFile.Matchups, InBracket)]);
        return Set(lines, LeagueFile.Matchups, f => f[0] == first[6], 6, first[0]);
    }

    // Values that lie outside what a field may hold, or name nothing, or break the line's shape.
    private static readonly string[] _replacements =
        ["-1", "0", "1", "5", "17", "65", "1000", "99999", "-2147483648", "2147483647", "", "x", "{}", "[]", "[0,0]", "1.5", "NaN", "_BYE", ",", "]", "{"];

    /// <summary>
    /// Changes one line: replaces one of its values (at any depth) with the given text, or drops,
    /// doubles or swaps it with its neighbour.
    /// </summary>
    private static void Garble(List<string> lines, int index, int place, string replacement, int kind)
    {
        switch (kind)
        {
            case 0:
                lines.RemoveAt(index);
                return;
            case 1:
                lines.Insert(index, lines[index]);
                return;
            case 2 when index + 1 < lines.Count:
                (lines[index], lines[index + 1]) = (lines[index + 1], lines[index]);
                return;
        }
        var line = lines[index];
        var bounds = new List<int> { -1 };
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] is ',' or '[' or ']' or '{' or '}')
            {
                bounds.Add(i);
            }
        }
        bounds.Add(line.Length);
        var at = place % (bounds.Count - 1);
        var start = bounds[at] + 1;
        var end = bounds[at + 1];
        if (kind == 3)
        {
            // Another identifier of the same league in its place: a thing that exists but is the wrong kind.
            var other = lines[place % lines.Count];
            var comma = other.IndexOf(',', StringComparison.Ordinal);
            replacement = comma > 0 ? other[..comma] : replacement;
        }
        lines[index] = line[..start] + replacement + line[end..];
    }

    private void Attempt(List<string> lines, int rounds, bool import = false)
    {
        string? outcome = null;
        Exception? thrown = null;
        var worker = new Thread(() =>
        {
            try
            {
                outcome = import ? TryImport(lines, rounds) : TryPlay(lines, rounds);
            }
            catch (Exception e)
            {
                thrown = e;
            }
        })
        { IsBackground = true, CurrentCulture = CultureInfo.CurrentCulture };
        worker.Start();
        Assert.True(worker.Join(_limit), "the league hangs");
        Assert.Null(thrown);
        Assert.True(outcome is null || _errors.Contains(outcome), "unexpected outcome " + outcome);
    }

    /// <summary>Loads the lines as a save and, when they load, plays rounds; the error text, or null.</summary>
    private string? TryPlay(List<string> lines, int rounds)
    {
        var game = _test.Restart();
        var header = LeagueFile.Section(lines, LeagueFile.GameInfo);
        game.FileManager.WriteFolder("SAVE_Damaged", [(LeagueFile.GameInfoFile, header), (LeagueFile.SaveFile, lines)], game.SaveManager.UseCompression);
        if (!game.SaveManager.LoadSave("Damaged"))
        {
            Assert.False(game.SaveManager.Loading);
            return game.SaveManager.ErrorStr;
        }
        return Play(game, rounds);
    }

    /// <summary>
    /// Imports the lines as a league file and, when they load, starts a new career in it as the
    /// new-game screens do and plays rounds; the error text, or null.
    /// </summary>
    private string? TryImport(List<string> lines, int rounds)
    {
        var game = _test.Restart();
        if (!game.SaveManager.LoadImportText(string.Join('\n', lines)))
        {
            return game.SaveManager.ErrorStr;
        }
        var setup = new LeagueSetup(game);
        if ((setup.CheckSize() ?? setup.SetupGame(new LeagueSetupOptions())) is { } refused)
        {
            return refused.Message;
        }
        game.GameInfo.StartingTeam = game.ConferenceManager.Conferences.Values.First(c => c.Division1 && c.Teams.Count > 0).Teams[0];
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.FirstName = "Ada";
        coach.LastName = "Quinn";
        Assert.True(start.CreateGame(coach, "Imported"), game.SaveManager.ErrorStr);
        return Play(game, rounds);
    }

    private static string? Play(GameManager game, int rounds)
    {
        for (var i = 0; i < rounds; i++)
        {
            var commands = new SimulateCommands(game);
            if (commands.Start(SimulationGoal.OneRound) is not null)
            {
                // The game refuses to go on with a notice of its own, as when the coach lost his job.
                break;
            }
            var before = (game.GameInfo.Season, game.GameInfo.Week);
            commands.Simulate();
            Assert.NotEqual(before, (game.GameInfo.Season, game.GameInfo.Week));
            // A calendar run off the end of the year never reaches the next season.
            Assert.InRange(game.GameInfo.Week, 0, game.GameInfo.SeasonEndDate() + 5);
        }
        Assert.True(game.SaveManager.SaveFile("Replayed"), game.SaveManager.ErrorStr);
        return null;
    }
}
