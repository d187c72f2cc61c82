using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Recruiting;

/// <summary>A new career in the default league, set up by the game's own code, for the window to play.</summary>
internal static class RecruitingLeague
{
    public static Team Start(UiDriver app, int teamIndex = 0)
    {
        var game = app.Host.Game;
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        Assert.Null(setup.SetupGame(new LeagueSetupOptions()));
        var team = game.TeamManager.GetTeams(game.TeamManager.GetD1Teams())[teamIndex];
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.SetName("Sam", "Hill");
        Assert.True(start.CreateGame(coach, "Recruiting"));
        return team;
    }
}
