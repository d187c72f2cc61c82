/*
 * Checks the cells StatLine.Cells makes from a Stats, looked up by group and row, for season
 * tables and single games.
 */
namespace Drevane.Game.Tests.League.Display;

public sealed class StatLineTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so each call also proves that no group and row pair
    /// comes twice.
    /// </summary>
    private static Dictionary<(string, string), string> Cells(Stats stats, bool singleGame) =>
        StatLine.Cells(stats, singleGame).ToDictionary(c => (c.Group, c.Row), c => c.Text);

    [Fact]
    public void ThePerGamePercentageIsThePercentageItself()
    {
        // 5 made over 2 games is 2.5 a game, but the percentage must not be divided by games,
        // which would give 25.0%.
        var stats = new Stats { Games = 2, FieldGoalAttempted = 10, FieldGoalMade = 5 };
        var cells = Cells(stats, singleGame: false);
        Assert.Equal("50.0%", cells[("FG", "Percent")]);
        Assert.Equal("2.5", cells[("FG", "MadePG")]);
        Assert.Equal("50.0%", cells[("FG", "PercentPG")]);
    }

    [Fact]
    public void NoAttemptsReadAsZeroPercent()
    {
        var cells = Cells(new Stats { Games = 3 }, singleGame: false);
        Assert.Equal("0.0%", cells[("FG", "Percent")]);
        Assert.Equal("0.0%", cells[("FG", "PercentPG")]);
    }

    [Fact]
    public void ASingleGameHasTotalsOnlyAndNoGamesMeansNoTable()
    {
        // 150 seconds are 2.5 minutes, shown as 2 because halves round to even.
        var game = Cells(new Stats { Games = 1, Points = 21, SecondsPlayed = 150 }, singleGame: true);
        Assert.Equal("21", game[("Offense", "Points")]);
        Assert.Equal("2", game[("General", "Minutes")]);
        Assert.DoesNotContain(("Offense", "PointsPG"), game.Keys);
        Assert.DoesNotContain(("Double", "Double"), game.Keys);
        Assert.Empty(StatLine.Cells(new Stats(), singleGame: false));
        Assert.Empty(StatLine.Cells(null, singleGame: true));
    }
}
