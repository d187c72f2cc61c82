using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

/// <summary>The default league set up and started as a new game would be, with a coach of the user's.</summary>
public static class StartedLeague
{
    public static Team Start(GameManager game, string saveName = "Started")
    {
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        Assert.Null(setup.SetupGame(new LeagueSetupOptions()));
        var team = game.TeamManager.AllTeams.Values.First(t => game.ConferenceManager.GetConference(t.ConferenceID) is { Division1: true });
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.FirstName = "Test";
        coach.LastName = "Coach";
        Assert.True(start.CreateGame(coach, saveName));
        return team;
    }
}
