/*
 * Checks how a player's stored ratings turn into overalls and adjusted ratings. Stored ratings lie
 * in 0 to 100 and are combined as weighted averages; adjusted ones also take in streak, coach and
 * injury, and end within 1 to 99. The last argument of the getters picks between the two. Tests
 * build their players directly or through With, and OnTeamWithCoach registers a coach and team in
 * the test's own game for the cases that need them. PlayerRatings is also called without a player,
 * to hold its bulk and single calculations to the same results.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Players;

public class PlayerRatingsTests
{
    // Position weights as the game's design lays them out (PG, SG, C, PF, SF), in rating order.
    private static readonly float[][] _weights =
    [
        [2, 2, 2, 2, 2],
        [2, 1.5f, 3, 3, 2.5f],
        [2.5f, 4, 0.5f, 0.5f, 1],
        [1, 1, 4, 3, 3],
        [1, 1, 1, 1, 1],
        [3, 3, 1, 1, 1.5f],
        [4, 3, 1, 1, 1.5f],
        [4, 3, 0.5f, 0.5f, 1],
        [0.5f, 0.5f, 2, 2, 1.5f],
        [1, 1, 4, 4, 2],
        [4, 4, 1, 1.5f, 2],
        [0.5f, 0.5f, 3, 2, 1.5f],
        [4, 3.5f, 0.5f, 1, 1.5f],
        [3.5f, 4, 0.5f, 1, 2.5f],
        [0.5f, 0.5f, 2, 2.5f, 1.5f],
        [2, 2, 2, 2, 2],
        [1, 1, 1, 1, 1],
    ];

    /// <summary>
    /// Each total is the sum of its column in _weights, 36.5 for PG and 29 for C, PF and SF, so a
    /// weight changed there needs its total changed here.
    /// </summary>
    private static readonly float[] _totals = [36.5f, 35.5f, 29, 29, 29];

    [Fact]
    public void Each_rating_weighs_in_at_each_position_as_designed()
    {
        using var t = new TestGame();
        for (var r = 0; r < Player.RatingCount; r++)
        {
            var player = new Player();
            // With the other ratings at 0, the overall is just this rating's share of the weights.
            // Rating 0 at PG gives 100 × 2 / 36.5 = 5.48, floored to 5.
            player.SetBaseRatings(0);
            player.SetRating((RatingType)r, 100);
            for (var p = 0; p < 5; p++)
            {
                var expected = (int)MathF.Floor(100 * _weights[r][p] / _totals[p]);
                Assert.True(expected == player.GetOverall(t.Game, (Position)p, false), $"rating {(RatingType)r} at {(Position)p}");
            }
        }
    }

    [Fact]
    public void Overalls_of_a_mixed_player()
    {
        using var t = new TestGame();
        var player = With([71, 40, 88, 55, 62, 90, 33, 47, 80, 25, 66, 99, 12, 58, 77, 84, 50]);

        // At PG the weighted sum is 2035, and 2035 / 36.5 = 55.75 is cut to 55.
        Assert.Equal([55, 58, 60, 59, 59], Enumerable.Range(0, 5).Select(p => player.GetOverall(t.Game, (Position)p, false)));
        // A position outside the five still gets an overall, and its 70 differs from the five and
        // from the general 68.
        Assert.Equal(70, player.GetOverall(t.Game, (Position)7, false));
        Assert.Equal((68, 57, 51), (player.GetGeneralOverall(t.Game, false), player.GetOffenseOverall(t.Game, false), player.GetDefenseOverall(t.Game, false)));
    }

    [Fact]
    public void All_ratings_adjusted_at_once_match_each_adjusted_alone()
    {
        var rand = new Rand(5);
        var stored = new int[Player.RatingCount];
        var bonuses = new float[Player.RatingCount];
        var all = new int[Player.RatingCount];
        // NaN is among the factors so that both calculations must agree even on a factor that is
        // not a number.
        foreach (var injuryFactor in (ReadOnlySpan<float>)[1f, 0.9f, 0.65f, float.NaN])
        {
            for (var streak = -3; streak <= 3; streak++)
            {
                for (var round = 0; round < 200; round++)
                {
                    for (var t = 0; t < stored.Length; t++)
                    {
                        // Stored values may fall below 0 or above 100, which SetRating would not
                        // let through, so the limits of both calculations are compared too.
                        stored[t] = rand.Next(-5, 106);
                        bonuses[t] = PlayerRatings.CoachBonus(rand.Next(0, 106));
                    }
                    PlayerRatings.AdjustAll(stored, bonuses, injuryFactor, streak, all);
                    for (var t = 0; t < stored.Length; t++)
                    {
                        Assert.True(PlayerRatings.Adjust((RatingType)t, stored[t], bonuses[t], injuryFactor, streak) == all[t],
                            $"{(RatingType)t}: stored {stored[t]}, bonus {bonuses[t]}, factor {injuryFactor}, streak {streak}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// With equal ratings the weights cancel out and each overall is the common value, so only the
    /// limits show: 100 becomes 99 and 0 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(45, 45, 45)]
    [InlineData(100, 100, 99)]
    [InlineData(0, 0, 1)]
    public void Adjusted_values_stay_within_one_and_ninety_nine(int all, int stored, int adjusted)
    {
        using var t = new TestGame();
        var player = new Player();
        player.SetBaseRatings(all);

        for (var p = 0; p < 5; p++)
        {
            Assert.Equal(stored, player.GetOverall(t.Game, (Position)p, false));
            Assert.Equal(adjusted, player.GetOverall(t.Game, (Position)p, true));
        }
        Assert.Equal((adjusted, adjusted, adjusted), (player.GetGeneralOverall(t.Game, true), player.GetOffenseOverall(t.Game, true), player.GetDefenseOverall(t.Game, true)));
        Assert.Equal(adjusted, player.GetRating(t.Game, RatingType.Potential, true));
    }

    /// <summary>
    /// A streak of 3 works out as × 1.05 and one of -2 as × 0.95, while 1 changes nothing.
    /// Fractions are cut, not rounded, and Potential ignores the streak.
    /// </summary>
    [Theory]
    [InlineData(3, 80, 84)]
    [InlineData(-2, 80, 76)]
    [InlineData(1, 80, 80)]
    // 60 × 1.05 is 62.999996 in single precision.
    [InlineData(3, 60, 62)]
    public void A_streak_scales_ratings(int streak, int stored, int adjusted)
    {
        using var t = new TestGame();
        var player = new Player { Streak = streak };
        player.SetRating(RatingType.ThreePointShooting, stored);
        player.SetRating(RatingType.Potential, stored);

        Assert.Equal(adjusted, player.GetRating(t.Game, RatingType.ThreePointShooting, true));
        Assert.Equal(stored, player.GetRating(t.Game, RatingType.Potential, true));
    }

    /// <summary>
    /// One coaching area varies per case while the others stay at 75. Injury keeps its 60 even
    /// under a coach rated 99.
    /// </summary>
    [Theory]
    [InlineData(CoachRatingType.OffensiveCoaching, 92, RatingType.Passing, 70, 73)]
    [InlineData(CoachRatingType.Motivation, 50, RatingType.Speed, 70, 68)]
    [InlineData(CoachRatingType.Motivation, 100, RatingType.FreeThrowShooting, 70, 76)]
    [InlineData(CoachRatingType.Conditioning, 77, RatingType.Stamina, 70, 70)]
    [InlineData(CoachRatingType.DefensiveCoaching, 87, RatingType.Foul, 60, 62)]
    [InlineData(CoachRatingType.DefensiveCoaching, 99, RatingType.Injury, 60, 60)]
    public void The_head_coach_raises_or_lowers_his_area(CoachRatingType area, int coachRating, RatingType type, int stored, int adjusted)
    {
        using var t = new TestGame();
        var player = OnTeamWithCoach(t.Game, area, coachRating);
        player.SetRating(type, stored);

        Assert.Equal(adjusted, player.GetRating(t.Game, type, true));
        // The bulk read must agree with the single read; its span needs a slot for each rating,
        // indexed by RatingType.
        Span<int> all = stackalloc int[Player.RatingCount];
        player.GetAdjustedRatings(t.Game, all);
        Assert.Equal(adjusted, all[(int)type]);
    }

    [Fact]
    public void Only_playing_through_an_injury_costs_ratings()
    {
        using var t = new TestGame();
        var player = new Player();
        player.SetRating(RatingType.Speed, 80);
        player.AddInjury(0, 8);

        Assert.Equal(80, player.GetRating(t.Game, RatingType.Speed, true));
        player.PlayThroughInjury = true;
        // A concussion leaves 85 per cent.
        Assert.Equal(68, player.GetRating(t.Game, RatingType.Speed, true));
    }

    [Theory]
    [InlineData(55, 55)]
    [InlineData(-7, 0)]
    [InlineData(130, 100)]
    public void A_stored_rating_is_kept_within_0_to_100_and_reads_back_unadjusted(int value, int stored)
    {
        using var t = new TestGame();
        var player = new Player();

        player.SetRating(RatingType.Blocking, value);

        Assert.Equal(stored, player.GetRating(t.Game, RatingType.Blocking, false));
        // A neighbouring rating still has its default of 45, so SetRating touched only its own
        // slot.
        Assert.Equal(45, player.Ratings[(int)RatingType.Stealing]);
    }

    /// <summary>
    /// The constructor and Decrease clamp, but assigning Value stores the number as given until
    /// CheckLimit brings it back into range.
    /// </summary>
    [Fact]
    public void Rating_operations_clamp_but_direct_assignment_does_not()
    {
        var rating = new Rating(130);
        Assert.Equal(100, rating.Value);
        rating.Decrease(150);
        Assert.Equal(0, rating.Value);
        rating.Value = -4;
        Assert.Equal(-4, rating.Value);
        rating.CheckLimit();
        Assert.Equal(0, rating.Value);
    }

    /// <summary>
    /// The array must follow the order of RatingType, since the index is cast to it; ratings past
    /// its end keep their default.
    /// </summary>
    private static Player With(int[] values)
    {
        var player = new Player();
        for (var r = 0; r < values.Length; r++)
        {
            player.SetRating((RatingType)r, values[r]);
        }
        return player;
    }

    private static Player OnTeamWithCoach(GameManager game, CoachRatingType area, int value)
    {
        var coach = new Coach { CoachID = "Coach1", TeamID = "Team01" };
        foreach (var type in Enum.GetValues<CoachRatingType>())
        {
            coach.Ratings[type] = new Rating(75);
        }
        // This has to come after the loop, which would otherwise put the tested area back to 75.
        coach.Ratings[area] = new Rating(value);
        game.CoachManager.Coaches[coach.CoachID] = coach;
        // The coach is reached by IDs, from player to team to coach, so the keys and ID properties
        // set here must match.
        game.TeamManager.AllTeams["Team01"] = new Team { TeamID = "Team01", CoachID = coach.CoachID };
        return new Player { TeamID = "Team01" };
    }
}
