/*
 * Checks the arithmetic of recruiting calls, the text for a length of time and the visit
 * multiplier through pure static functions, so no league is built. The rows sit on both sides of
 * each boundary, so a shifted limit fails a named case.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class PitchTests
{
    /// <summary>
    /// Minutes above 30 are halved and rounded down: 45 gives 30 + 15 / 2 = 37, and 31 still gives
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    [InlineData(31, 30)]
    [InlineData(40, 35)]
    [InlineData(45, 37)]
    [InlineData(60, 45)]
    public void Minutes_past_thirty_count_half(int minutes, int counted) => Assert.Equal(counted, Calls.CountedMinutes(minutes));

    /// <summary>
    /// Each quarter of the league opens the next band at its exact boundary: rank 16 of 64 already
    /// has 1.2, rank 32 has 0.9 and rank 48 has 0.75.
    /// </summary>
    [Theory]
    [InlineData(1, 1.4f)]
    [InlineData(15, 1.4f)]
    [InlineData(16, 1.2f)]
    [InlineData(31, 1.2f)]
    [InlineData(32, 0.9f)]
    [InlineData(47, 0.9f)]
    [InlineData(48, 0.75f)]
    [InlineData(64, 0.75f)]
    public void The_rank_factor_of_a_league_of_64(int rank, float factor) =>
        Assert.Equal(factor, Calls.RankFactor(new Team { NationalRank = rank }, 64));

    [Fact]
    public void The_worked_example_comes_to_200_before_the_coach()
    {
        Assert.Equal(200, Calls.BasePoints(1.4f, 95, 95, 45, 60));
    }

    [Theory]
    [InlineData(100, 1.5f, 1.6f)]
    [InlineData(99, 1.5f, 1.6f)]
    [InlineData(98, 1.4f, 1.5f)]
    [InlineData(84, 1.05f, 1.1f)]
    [InlineData(75, 1.0f, 1.05f)]
    [InlineData(60, 0.85f, 0.9f)]
    [InlineData(59, 0.8f, 0.85f)]
    public void Coach_pitch_bands(int rating, float low, float high) => Assert.Equal((low, high), Calls.PitchBand(rating));

    /// <summary>
    /// Below 60, negatives included, the minutes stand alone; from 60 on they are padded to two
    /// digits after the hours.
    /// </summary>
    [Theory]
    [InlineData(45, "45m")]
    [InlineData(0, "0m")]
    [InlineData(59, "59m")]
    [InlineData(-30, "-30m")]
    [InlineData(60, "1h:00m")]
    [InlineData(125, "2h:05m")]
    [InlineData(720, "12h:00m")]
    public void Time_text(int minutes, string text) => Assert.Equal(text, RecruitingManager.Time(minutes));

    [Theory]
    [InlineData(25, 1.7f)]
    [InlineData(18, 1.7f)]
    [InlineData(17, 1.25f)]
    [InlineData(7, 1.25f)]
    [InlineData(6, 1.0f)]
    [InlineData(0, 1.0f)]
    [InlineData(-6, 1.0f)]
    [InlineData(-7, 0.9f)]
    [InlineData(-17, 0.9f)]
    [InlineData(-18, 0.75f)]
    public void Visit_multiplier_by_home_margin(int margin, float multiplier) =>
        Assert.Equal(multiplier, Offers.MarginMultiplier(margin));
}
