using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests;

/// <summary>
/// A new league started through the game's own set-up, as the new-game screens would: the default
/// league, the first division-1 team of the highest prestige, and a coach named for the pictures.
/// </summary>
public static class LeagueFixture
{
    public const string SaveName = "Fixture";

    public static Team Start(GameManager game, LeagueSetupOptions? options = null)
    {
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        Assert.Null(setup.SetupGame(options ?? new LeagueSetupOptions()));
        var team = game.TeamManager.AllTeams.Values
            .Where(t => game.ConferenceManager.GetConference(t.ConferenceID) is { Division1: true })
            .OrderByDescending(t => t.Prestige)
            .ThenBy(t => t.TeamID, StringComparer.Ordinal)
            .First();
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.FirstName = "Marcus";
        coach.LastName = "Ellery";
        coach.Avatar.Random(game, AvatarType.Coach, -1);
        Assert.True(start.CreateGame(coach, SaveName));
        return team;
    }
}
