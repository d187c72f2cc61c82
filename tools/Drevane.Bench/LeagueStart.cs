namespace Drevane.Bench;

/// <summary>The steps of a new game as the new-game screens take them, each giving the error a player would see.</summary>
public static class LeagueStart
{
    public const string SaveName = "Bench";

    /// <summary>Loads a plain league text as an import, or the league that comes with the game when there is none.</summary>
    public static Notice? Load(GameManager game, string? leagueText)
    {
        var setup = new LeagueSetup(game);
        if (leagueText is null)
        {
            return setup.LoadDefaults();
        }
        return game.SaveManager.LoadImportText(leagueText) ? null : new Notice("Error", game.SaveManager.ErrorStr);
    }

    /// <summary>Checks the loaded league and sets it up with the chosen settings.</summary>
    public static Notice? Setup(GameManager game, LeagueSetupOptions options)
    {
        var setup = new LeagueSetup(game);
        return setup.CheckSize() ?? setup.SetupGame(options);
    }

    /// <summary>Picks the division-1 team of highest prestige, names its new coach and starts the career with its first save.</summary>
    public static Notice? StartGame(GameManager game)
    {
        var team = game.TeamManager.AllTeams.Values
            .Where(t => game.ConferenceManager.GetConference(t.ConferenceID) is { Division1: true })
            .MaxBy(t => t.Prestige);
        if (team is null)
        {
            return LeagueSetup.NotEnoughTeams;
        }
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.SetName("Bench", "Coach");
        return start.CreateGame(coach, SaveName) ? null : new Notice("Error", game.SaveManager.ErrorStr);
    }
}
