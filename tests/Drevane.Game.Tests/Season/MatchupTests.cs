/*
 * Tests how a Matchup is written to a comma-separated line and read back, and how it keeps teams,
 * scores and ranks. Output makes the line, and Load fills an empty Matchup from it and returns
 * false when the line doesn't fit. The constructor, SetScore and SetRanks all take the away side
 * before the home side.
 */
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

public class MatchupTests
{
    [Fact]
    public void An_unplayed_game_writes_seven_values_and_reads_back_unplayed()
    {
        var game = new Matchup("AWAY01", "HOME01", MatchupType.OutOfConference, 12, 2021) { MatchupID = "abc123" };

        var line = game.Output();
        var back = new Matchup();

        // The line puts season before week, the reverse of the constructor. The comma at the end
        // leaves an empty seventh value, the missing next game.
        Assert.Equal("abc123,1,2021,12,AWAY01,HOME01,", line);
        Assert.True(back.Load(line));
        Assert.Equal(("abc123", MatchupType.OutOfConference, 2021, 12, "AWAY01", "HOME01", ""),
            (back.MatchupID, back.Type, back.Season, back.Week, back.AwayTeam, back.HomeTeam, back.NextMatchupID));
        Assert.Equal((0, 0, 0, 0), (back.AwayScore, back.HomeScore, back.AwayRank, back.HomeRank));
        Assert.False(back.IsPlayed);
    }

    [Fact]
    public void A_game_decided_in_overtime_keeps_every_overtime_point_in_the_third_half()
    {
        var game = new Matchup("A", "H", MatchupType.PostSeasonTournament, "next01", 40, 2020) { MatchupID = "id0001" };
        game.SetScore([30, 40, 12], [35, 35, 9]);
        game.SetRanks(3, 17);

        var back = new Matchup();
        Assert.True(back.Load(game.Output()));

        // A played game has eight values more than the seven of an unplayed one: three halves a
        // side and two ranks.
        Assert.Equal(15, game.Output().Split(',').Length);
        // The totals are the sums of the halves: 30 + 40 + 12 = 82 and 35 + 35 + 9 = 79.
        Assert.Equal((82, 79), (back.AwayScore, back.HomeScore));
        Assert.Equal([30, 40, 12], back.AwayScoreHalf);
        Assert.Equal([35, 35, 9], back.HomeScoreHalf);
        Assert.Equal((3, 17, "next01"), (back.AwayRank, back.HomeRank, back.NextMatchupID));
        Assert.Equal(back.Output(), game.Output());
    }

    [Fact]
    public void A_bracket_game_with_both_slots_open_reads_back_with_no_teams()
    {
        var game = new Matchup("", "", MatchupType.ConferenceTournament, "final1", 35, 2020) { MatchupID = "semi01" };
        var back = new Matchup();

        Assert.True(back.Load(game.Output()));
        Assert.Equal(("", ""), (back.AwayTeam, back.HomeTeam));
    }

    /// <summary>
    /// Just 7 or 15 values will do, so 8, 14 and 3 fail on their count; the other two lines have a
    /// right count but a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("id,1,2020,3,A,H,,1")]
    [InlineData("id,1,2020,3,A,H,,1,2,3,4,5,6,7")]
    [InlineData("id,x,2020,3,A,H,")]
    [InlineData("id,1,2020,3,A,H,,1,2,3,4,5,6,7,eight")]
    [InlineData("id,1,2020")]
    public void A_line_of_the_wrong_shape_does_not_load(string line) => Assert.False(new Matchup().Load(line));

    [Fact]
    public void Swap_exchanges_only_the_teams()
    {
        var game = new Matchup("A", "H", MatchupType.OutOfConference, 2, 2020);
        game.SetScore([10, 20, 0], [30, 40, 0]);
        game.SetRanks(1, 2);

        game.Swap();

        // Scores and ranks stay with the side, not the team: H is now away and holds the 30 points
        // that A had.
        Assert.Equal(("H", "A", 30, 70, 1, 2), (game.AwayTeam, game.HomeTeam, game.AwayScore, game.HomeScore, game.AwayRank, game.HomeRank));
    }

    /// <summary>
    /// A number that is no known kind, here 7, gives an empty name, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "Conference")]
    [InlineData(1, "Non-Conference")]
    [InlineData(2, "Tournament")]
    [InlineData(3, "Conference Tournament")]
    [InlineData(4, "Post-Season Tournament")]
    [InlineData(7, "")]
    public void Every_kind_of_game_has_its_display_name(int type, string name) =>
        Assert.Equal(name, Matchup.GetName((MatchupType)type));
}
