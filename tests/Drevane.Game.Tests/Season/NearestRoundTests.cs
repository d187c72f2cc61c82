/*
 * Checks which game, week or round a screen opens at for a given week, including weeks outside the
 * schedule and an empty list.
 */
namespace Drevane.Game.Tests.Season;

public sealed class NearestRoundTests
{
    private static List<Matchup> Weeks(params int[] weeks) => [.. weeks.Select(w => new Matchup { Week = w })];

    [Theory]
    [InlineData(9, 8)]
    [InlineData(0, 0)]
    [InlineData(40, 28)]
    public void TheScheduleOpensAtTheGameNearestTheWeek(int week, int index) =>
        Assert.Equal(index, NearestRound.Game(Weeks([.. Enumerable.Range(1, 29)]), week));

    [Fact]
    public void BetweenTwoGamesEquallyNearTheLaterWins()
    {
        Assert.Equal(1, NearestRound.Game(Weeks(8, 12), 10));
        Assert.Equal(0, NearestRound.Game(Weeks(), 10));
        Assert.Equal((12, 12), NearestRound.Scoreboard(Weeks(8, 12), 10));
        // Later means later in the list, not in the calendar: with 12 before 8, week 8 wins the
        // tie.
        Assert.Equal((8, 12), NearestRound.Scoreboard(Weeks(12, 8), 10));
        Assert.Equal((1, 0), NearestRound.Scoreboard(Weeks(), 5));
    }

    /// <summary>
    /// Round 0 is in week 32, so week 34 gives 2; weeks outside stop at rounds 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(34, 2)]
    [InlineData(50, 5)]
    public void ABracketOpensAtTheRoundNearestTheWeek(int week, int round) =>
        Assert.Equal(round, NearestRound.Bracket(32, 6, week));
}
