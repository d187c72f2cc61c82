using System.Globalization;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// Loads league files that were cut short, garbled or written to do harm. Each must fail with an
/// error text that the player sees, or load as a league that plays on; never throw, never hang.
/// </summary>
internal sealed class LeagueTrial : IDisposable
{
    private static readonly TimeSpan _limit = TimeSpan.FromSeconds(30);
    private static readonly HashSet<string> _errors =
    [
        "Game info error", "Conferences error", "Teams error", "Players error", "Coaches error", "Matchups error",
        "Tournaments error", "Team recruiting error", "Recruits error", "Call log error", "Offseason error", "Awards error",
        SaveManager.TeamLimitsError, SaveManager.ConferenceLimitsError, SaveManager.MissingFile, LeagueSetup.NotEnoughTeamsMessage,
    ];

    private readonly TestGame _test = new(seed: 3);
    private readonly CommaCulture _comma = new();

    public void Dispose()
    {
        _comma.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// Tries the lines as a save, or as an imported league file, and plays rounds when they load;
    /// fails the test on an exception, a hang, or an error text that the game does not have.
    /// </summary>
    public void Attempt(List<string> lines, int rounds, bool import = false)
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
        { IsBackground = true, CurrentCulture = CultureInfo.GetCultureInfo("de-DE") };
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
