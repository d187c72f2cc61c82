/*
 * Covers the registry in PlayerManager: adding, loading, saving, deleting and clearing players,
 * and resetting season totals. Players are keyed by a six-character identifier, while teams list
 * the same identifiers in their Roster, so deleting and clearing have to update both sides.
 * Loading takes the lines that Output writes, stops at the first bad one and returns false, with
 * the players read so far left in place.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Players;

public class PlayerManagerTests
{
    [Fact]
    public void A_player_without_an_identifier_gets_a_fresh_one_once()
    {
        using var t = new TestGame();
        var manager = t.Game.PlayerManager;
        var player = new Player();

        Assert.True(manager.AddPlayer(player));
        Assert.Equal(6, player.PlayerID.Length);
        // The first call gave the player his identifier, so the second finds it taken, returns
        // false and adds nothing.
        Assert.False(manager.AddPlayer(player));
        Assert.Single(manager.Players);
        Assert.Null(manager.GetPlayer("nobody"));
    }

    [Fact]
    public void Loading_stops_at_a_repeated_identifier_keeping_the_players_before()
    {
        using var t = new TestGame();
        var line = new Player { PlayerID = "Same01" }.Output(t.Game);
        var other = new Player { PlayerID = "Other1" }.Output(t.Game);

        // The third line is valid and would fit, so its absence shows that loading stops at the
        // duplicate instead of skipping it. Nothing is rolled back: the first player stays even
        // though the result is false.
        Assert.False(t.Game.PlayerManager.LoadPlayers([line, line, other]));

        Assert.Equal(["Same01"], t.Game.PlayerManager.Players.Keys);
    }

    [Fact]
    public void Loading_stops_at_a_damaged_line()
    {
        using var t = new TestGame();
        var good = new Player { PlayerID = "Good01" }.Output(t.Game);

        // The last line is a sound copy under a new identifier, there to prove that nothing after
        // the damaged line is read.
        Assert.False(t.Game.PlayerManager.LoadPlayers([good, "not a player", good.Replace("Good01", "Good02", StringComparison.Ordinal)]));

        Assert.Equal(["Good01"], t.Game.PlayerManager.Players.Keys);
    }

    [Fact]
    public void The_section_round_trips_and_players_saved_without_identifier_get_one()
    {
        using var t = new TestGame();
        var manager = t.Game.PlayerManager;
        // The middle player is saved without an identifier, so loading has to give him one.
        var lines = new[] { new Player { PlayerID = "Aaaaa1" }.Output(t.Game), new Player().Output(t.Game), new Player { PlayerID = "Ccccc3" }.Output(t.Game) };

        Assert.True(manager.LoadPlayers(lines));

        Assert.Equal(3, manager.Players.Count);
        Assert.All(manager.Players.Keys, id => Assert.Equal(6, id.Length));
        var output = manager.Output();
        using var again = new TestGame();
        Assert.True(again.Game.PlayerManager.LoadPlayers(output));
        // The comparison is with the first output, not with the input lines, because the
        // identifier given during loading makes the middle line differ from its source.
        Assert.Equal(output, again.Game.PlayerManager.Output());
    }

    [Fact]
    public void Deleting_takes_a_player_off_his_roster_but_leaves_his_team_field()
    {
        using var t = new TestGame();
        var game = t.Game;
        var team = new Team { TeamID = "Team01" };
        game.TeamManager.AllTeams[team.TeamID] = team;
        var player = new Player { PlayerID = "Plyr01", TeamID = team.TeamID };
        game.PlayerManager.AddPlayer(player);
        // The roster holds identifiers, not players. Other1 is there to show that deletion removes
        // just the one entry.
        team.Roster.AddRange(["Other1", player.PlayerID]);

        game.PlayerManager.DeletePlayer(player.PlayerID);

        Assert.Equal(["Other1"], team.Roster);
        Assert.Null(game.PlayerManager.GetPlayer(player.PlayerID));
        // The deleted object still names its old team, so a set TeamID does not prove that a
        // player is on a roster.
        Assert.Equal("Team01", player.TeamID);
    }

    [Fact]
    public void Deleting_a_player_of_a_missing_team_or_an_unknown_identifier_is_harmless()
    {
        using var t = new TestGame();
        var manager = t.Game.PlayerManager;
        // No team Gone01 exists, so deletion finds no roster to update and must still remove the
        // player from the registry.
        manager.AddPlayer(new Player { PlayerID = "Plyr01", TeamID = "Gone01" });

        manager.DeletePlayer("Unknwn");
        manager.DeletePlayer("Plyr01");

        Assert.Empty(manager.Players);
    }

    [Fact]
    public void Clearing_empties_every_roster_and_the_registry()
    {
        using var t = new TestGame();
        var game = t.Game;
        var team = new Team { TeamID = "Team01", CoachID = "Coach1" };
        game.TeamManager.AllTeams[team.TeamID] = team;
        game.PlayerManager.AddPlayer(new Player { PlayerID = "Plyr01", TeamID = team.TeamID });
        team.Roster.Add("Plyr01");

        game.PlayerManager.ClearPlayers();

        Assert.Empty(team.Roster);
        Assert.Empty(game.PlayerManager.Players);
        // Clearing takes away the players only; the team keeps its coach.
        Assert.Equal("Coach1", team.CoachID);
    }

    [Fact]
    public void A_player_added_after_a_deletion_is_saved_in_the_deleted_ones_place()
    {
        using var t = new TestGame();
        var manager = t.Game.PlayerManager;
        foreach (var id in new[] { "Aaaaa1", "Bbbbb2", "Ccccc3" })
        {
            manager.AddPlayer(new Player { PlayerID = id });
        }

        manager.DeletePlayer("Bbbbb2");
        manager.AddPlayer(new Player { PlayerID = "Ddddd4" });

        // The new player takes the freed slot between the other two instead of going to the end,
        // so saved order is not the order of adding. Each saved line begins with the identifier,
        // hence the first six characters.
        Assert.Equal(["Aaaaa1", "Ddddd4", "Ccccc3"], manager.Output().Select(line => line[..6]));
    }

    [Fact]
    public void Season_reset_clears_only_the_season_totals()
    {
        using var t = new TestGame();
        var player = new Player();
        // Both totals are set to different nonzero values, so a reset that also reached the career
        // would show.
        player.SeasonStats.Points = 300;
        player.CareerStats.Points = 900;
        t.Game.PlayerManager.AddPlayer(player);

        t.Game.PlayerManager.ClearSeasonStats();

        Assert.Equal((0, 900), (player.SeasonStats.Points, player.CareerStats.Points));
    }
}
