namespace Drevane.Game.Tests.Persistence;

/// <summary>A fresh career in a fast-size league, saved under <see cref="SaveName"/>, ready to play its first round.</summary>
internal static class Career
{
    public const string SaveName = "Career";

    public static GameManager Start(GameManager game, bool relegation = false)
    {
        Assert.Null(new LeagueSetup(game).LoadDefaults());
        var setup = new LeagueSetup(game);
        Assert.Null(setup.SetupGame(new LeagueSetupOptions { Size = LeagueSize.Fast, RelegationMode = relegation }));
        game.GameInfo.StartingTeam = game.ConferenceManager.Conferences.Values
            .First(c => c.Division1).Teams[0];
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.FirstName = "Dale";
        coach.LastName = "Harmon";
        Assert.True(start.CreateGame(coach, SaveName), game.SaveManager.ErrorStr);
        return game;
    }

    /// <summary>Plays one round; false when the game refuses to go on.</summary>
    public static bool PlayRound(GameManager game)
    {
        var commands = new SimulateCommands(game);
        if (commands.Start(SimulationGoal.OneRound) is { } refused)
        {
            Assert.Fail(refused.Title + ": " + refused.Message);
        }
        return commands.Simulate();
    }

    /// <summary>The lines of a save text with the moment of saving blanked out.</summary>
    public static string WithoutTimestamp(IEnumerable<string> lines) =>
        string.Join('\n', lines.Select(line =>
        {
            var fields = line.Split(',');
            return fields.Length > 2 && fields[0] == SaveName && long.TryParse(fields[1], out _)
                ? string.Join(',', fields.Take(1).Append("T").Concat(fields.Skip(2)))
                : line;
        }));
}
