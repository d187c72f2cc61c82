/*
 * Checks the box score: counting shots, marking multi-doubles, adding one box to another, copying,
 * clearing, and saving to a comma-separated line. Two helpers supply the data: Box sets just the
 * categories that matter for multi-doubles, and Filled gives each counter its own number so that a
 * swapped or forgotten one is visible. Most comparisons go through Output, which covers the game
 * identifier and the 23 counters at once.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class StatsTests
{
    private static Stats Box(int points = 0, int offReb = 0, int defReb = 0, int assists = 0, int steals = 0, int blocks = 0) => new()
    {
        Points = points,
        OffensiveRebounds = offReb,
        DefensiveRebounds = defReb,
        Assists = assists,
        Steals = steals,
        Blocks = blocks,
    };

    /// <summary>
    /// Offensive and defensive rebounds count as one category, so 4 + 6 reaches ten and 4 + 5 does
    /// not. The marks are cumulative: 12 points, 3 rebounds, 11 assists, 10 steals and 10 blocks
    /// make four categories, which sets the double, triple and quadruple marks but not the
    /// quintuple.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 6, 0, 0, 0, 1, 0, 0, 0)]
    [InlineData(9, 4, 5, 9, 9, 9, 0, 0, 0, 0)]
    [InlineData(12, 1, 2, 11, 10, 10, 1, 1, 1, 0)]
    [InlineData(10, 5, 5, 10, 10, 10, 1, 1, 1, 1)]
    [InlineData(30, 0, 9, 2, 0, 0, 0, 0, 0, 0)]
    public void Multi_doubles_count_the_categories_that_reach_ten(
        int points, int offReb, int defReb, int assists, int steals, int blocks, int dd, int td, int qd, int qud)
    {
        var box = Box(points, offReb, defReb, assists, steals, blocks);
        box.CalculateDoubleDouble();
        Assert.Equal((dd, td, qd, qud), (box.DoubleDouble, box.TripleDouble, box.QuadrupleDouble, box.QuintupleDouble));

        // A second call must leave the marks as they are, so they have to be set from the counters
        // and not added to.
        box.CalculateDoubleDouble();
        Assert.Equal((dd, td, qd, qud), (box.DoubleDouble, box.TripleDouble, box.QuadrupleDouble, box.QuintupleDouble));
    }

    [Fact]
    public void Totals_count_the_games_of_each_multi_double()
    {
        var totals = new Stats();
        for (var game = 0; game < 2; game++)
        {
            // Three categories reach ten, so each game carries one double-double and one
            // triple-double. Summed over two games that gives 2 and 2, which is why totals are
            // added up from boxes and not judged on their own counters.
            var box = Box(points: 20, defReb: 10, assists: 10);
            box.AddGame();
            box.CalculateDoubleDouble();
            totals.AddStats(box);
        }
        Assert.Equal((2, 2, 0, 2), (totals.DoubleDouble, totals.TripleDouble, totals.QuadrupleDouble, totals.Games));
        Assert.Equal(40, totals.Points);
    }

    [Fact]
    public void Shots_count_attempts_makes_and_points_by_kind()
    {
        var box = new Stats();
        // A missed three is an attempt both as a field goal and as a three, with no make and no
        // points.
        box.AddThreePointer(false);
        Assert.Equal((1, 1, 0, 0), (box.FieldGoalAttempted, box.ThreePointersAttempted, box.FieldGoalMade, box.Points));

        // Free throws stay out of the field-goal counters, so after the two makes below there are
        // 3 field-goal attempts, not 4, and 1 + 2 + 3 = 6 points.
        box.AddFreeThrow(true);
        Assert.Equal((1, 1, 0, 1), (box.FreeThrowsMade, box.FreeThrowsAttempted, box.FieldGoalMade, box.Points));

        box.AddTwoPointer(true);
        box.AddThreePointer(true);
        Assert.Equal((3, 2, 1, 1, 2, 6), (box.FieldGoalAttempted, box.FieldGoalMade, box.TwoPointersMade,
            box.ThreePointersMade, box.ThreePointersAttempted, box.Points));
    }

    [Fact]
    public void Adding_a_box_score_adds_every_counter_and_keeps_the_game()
    {
        using var t = new TestGame();
        var totals = Filled("T");
        totals.AddStats(Filled("M1"));
        // Both boxes hold the same numbers, so each counter doubles: 1 becomes 2 and -23 becomes
        // -46. The identifier stays that of the receiving box.
        Assert.Equal("T," + string.Join(",", Enumerable.Range(1, 22).Select(i => Invariant.Str(2 * i))) + ",-46", totals.Output(t.Game));

        // Clearing also empties the game identifier, since the whole line must match that of a new
        // box.
        totals.ClearStats();
        Assert.Equal(new Stats().Output(t.Game), totals.Output(t.Game));
    }

    [Fact]
    public void SetStats_copies_the_counters_but_not_the_game()
    {
        using var t = new TestGame();
        var played = Filled("M1");
        var copy = new Stats { MatchupID = "OLD", Fouls = 99 };
        copy.SetStats(played);
        Assert.Equal("", copy.MatchupID);
        // Dropping the two characters of "M1" leaves a line that starts with a comma, just as a
        // box without a game writes it. The old 99 fouls must be gone as well.
        Assert.Equal(played.Output(t.Game)[2..], copy.Output(t.Game));
    }

    [Fact]
    public void A_fresh_box_score_writes_an_empty_game_and_23_zeros_and_reads_back()
    {
        using var t = new TestGame();
        var line = new Stats().Output(t.Game);
        Assert.Equal("," + string.Join(",", Enumerable.Repeat("0", 23)), line);

        // Loading into a filled box shows that zeros and the empty identifier replace what was
        // there.
        var read = Filled("X");
        Assert.True(read.Load(t.Game, line));
        Assert.Equal(line, read.Output(t.Game));
    }

    [Fact]
    public void Every_counter_round_trips_in_save_order()
    {
        using var t = new TestGame();
        var box = Filled("M1");
        var line = box.Output(t.Game);
        // The numbers run in save order, so two fields exchanged in both Output and Load would
        // still break this text, though the round trip alone would pass. The negative last value
        // shows that the sign survives.
        Assert.Equal("M1,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,-23", line);

        var read = new Stats();
        Assert.True(read.Load(t.Game, line));
        Assert.Equal(line, read.Output(t.Game));
        Assert.Equal((1, 14, 12, 15, -23), (read.Games, read.Points, read.OffensiveRebounds, read.DefensiveRebounds, read.QuintupleDouble));
    }

    /// <summary>
    /// One counter short, one too many, a fraction, and a word in the last place. In the last two
    /// rows 22 good counters come before the bad one, so a loader that stored values while reading
    /// would already have changed the box.
    /// </summary>
    [Theory]
    [InlineData(",1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22")]
    [InlineData(",1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24")]
    [InlineData(",1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,2.5")]
    [InlineData(",1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,x")]
    public void A_line_of_the_wrong_shape_fails_and_changes_nothing(string line)
    {
        using var t = new TestGame();
        var box = Filled("M1");
        var before = box.Output(t.Game);
        Assert.False(box.Load(t.Game, line));
        Assert.Equal(before, box.Output(t.Game));
    }

    /// <summary>
    /// The values follow the save order used by Output; a counter added to Stats needs its own
    /// distinct number here and a place in the expected lines.
    /// </summary>
    private static Stats Filled(string matchupID) => new()
    {
        MatchupID = matchupID,
        Games = 1,
        GamesStarted = 2,
        SecondsPlayed = 3,
        FreeThrowsMade = 4,
        FreeThrowsAttempted = 5,
        FieldGoalMade = 6,
        FieldGoalAttempted = 7,
        ThreePointersMade = 8,
        ThreePointersAttempted = 9,
        TwoPointersMade = 10,
        TwoPointersAttempted = 11,
        OffensiveRebounds = 12,
        Assists = 13,
        Points = 14,
        DefensiveRebounds = 15,
        Steals = 16,
        Blocks = 17,
        Fouls = 18,
        Turnovers = 19,
        DoubleDouble = 20,
        TripleDouble = 21,
        QuadrupleDouble = 22,
        QuintupleDouble = -23,
    };
}
