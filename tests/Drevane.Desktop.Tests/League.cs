using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests;

/// <summary>
/// A league made by the game's own code in a window's game: the default league set up, a coach
/// of the user's at a division-1 team, and as many rounds played as asked.
/// </summary>
public static class League
{
    public static Team Start(UiDriver app, int rounds = 0)
    {
        var game = app.Host.Game;
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        Assert.Null(setup.SetupGame(new LeagueSetupOptions()));
        var team = game.TeamManager.AllTeams.Values
            .Where(t => game.ConferenceManager.GetConference(t.ConferenceID)?.Division1 == true)
            .OrderByDescending(t => t.Prestige).ThenBy(t => t.TeamID, StringComparer.Ordinal).First();
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.SetName("Marcus", "Ellery");
        Assert.True(start.CreateGame(coach, "LeagueTest"));
        Play(app, rounds);
        return team;
    }

    public static void Play(UiDriver app, int rounds)
    {
        var engine = new RoundEngine(app.Host.Game);
        for (var i = 0; i < rounds; i++)
        {
            engine.SimulateRound();
        }
    }

    public static Coach UserCoach(UiDriver app) => app.Host.Game.GameInfo.GetCoach()!;
}
