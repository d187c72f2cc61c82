/*
 * Guards the roster look-up that a team keeps between calls to ResolveRoster. The main test fills
 * the look-up, applies one named change from a table, and compares the next answers with a look-up
 * done from scratch by Fresh. Such a change may come through the team, through the player registry
 * or straight through the Roster list. A second test checks the other side, that the kept answer
 * stays in use when nothing has changed.
 */
namespace Drevane.Game.Tests.League;

public class RosterLookupTests
{
    // Every way the roster or the registry changes between two games; each must show in the next look-up.
    private static readonly Dictionary<string, Action<LeagueFixture, Team, Team>> _changes = new()
    {
        ["player signed"] = (league, team, _) => league.Player(team, Position.C),
        ["player released"] = (league, team, _) => team.RemovePlayer(league.Game.PlayerManager.GetPlayer(team.Roster[1])!),
        ["player deleted"] = (league, team, _) => league.Game.PlayerManager.DeletePlayer(team.Roster[0]),
        ["player of another team deleted"] = (league, team, other) =>
        {
            // This player is on the first team's roster while his TeamID names the other team, so
            // the first team's look-up must notice the deletion without help from TeamID.
            var player = league.Game.PlayerManager.GetPlayer(team.Roster[2])!;
            player.TeamID = other.TeamID;
            league.Game.PlayerManager.DeletePlayer(player.PlayerID);
        },
        ["player replaced in the registry"] = (league, team, _) =>
            league.Game.PlayerManager.SetPlayer(team.Roster[1], new Player { PlayerID = team.Roster[1] }),
        ["unknown identifier registered"] = (league, team, _) =>
            Assert.True(league.Game.PlayerManager.AddPlayer(new Player { PlayerID = "nobody" })),
        ["registry emptied"] = (league, _, _) => league.Game.PlayerManager.ClearPlayers(),
        ["roster reordered"] = (_, team, _) => team.Roster.Reverse(),
        ["identifier overwritten"] = (_, team, other) => team.Roster[0] = other.Roster[0],
        ["roster replaced"] = (_, team, other) => team.Roster = [.. other.Roster],
        ["roster replaced by equal identifiers"] = (_, team, _) => team.Roster = [.. team.Roster.Select(id => new string(id))],
        ["roster loaded"] = (league, team, _) => Assert.True(team.Load(league.Game, team.Output(league.Game))),
    };

    /// <summary>
    /// Passes only the names to the theory; the test fetches the action by name. A new entry in the
    /// table thus becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. _changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_roster_look_up_follows_every_change(string change)
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var other = league.Team();
        foreach (var position in Enum.GetValues<Position>())
        {
            league.Player(team, position);
            league.Player(other, position);
        }
        // An identifier without a player resolves to null but keeps its place in the result. The
        // change that registers "nobody" must later turn that null into a player although the
        // roster itself is untouched.
        team.Roster.Add("nobody");
        var players = league.Game.PlayerManager;
        // This first call also makes the team store its look-up; without it there would be nothing
        // stale for the change to expose.
        Assert.Equal(Fresh(league, team), team.ResolveRoster(players).ToArray());

        _changes[change](league, team, other);

        Assert.Equal(Fresh(league, team), team.ResolveRoster(players).ToArray());
        // The call before may have rebuilt the look-up; this one checks that what was stored then
        // is right too.
        Assert.Equal(Fresh(league, team), team.ResolveRoster(players).ToArray());
    }

    [Fact]
    public void A_look_up_is_kept_while_nothing_changes()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        league.Player(team, Position.PG);
        var players = league.Game.PlayerManager;
        var first = team.ResolveRoster(players);
        // With a single player, sorting has nothing to move, so it must not cause a new look-up.
        team.SortRoster(league.Game);
        Assert.True(first == team.ResolveRoster(players));
    }

    /// <summary>
    /// Asks the registry for each identifier in turn and stores nothing, which makes it the
    /// yardstick for the kept result.
    /// </summary>
    private static Player?[] Fresh(LeagueFixture league, Team team) =>
        [.. team.Roster.Select(league.Game.PlayerManager.GetPlayer)];
}
