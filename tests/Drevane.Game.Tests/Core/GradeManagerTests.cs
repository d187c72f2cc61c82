/*
 * Pins the grade scale in both directions: numbers to letters, letters to number ranges, and the
 * neighbour lists and random draws built on them. A range's upper bound is exclusive, so each
 * grade ends one below the next one's start.
 */
using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class GradeManagerTests
{
    [Theory]
    [InlineData(-5, "F")]
    [InlineData(59, "F")]
    [InlineData(60, "D-")]
    [InlineData(69, "D+")]
    [InlineData(76, "C")]
    [InlineData(77, "C+")]
    [InlineData(92, "A-")]
    [InlineData(93, "A")]
    [InlineData(96, "A")]
    [InlineData(97, "A+")]
    [InlineData(140, "A+")]
    public void Values_get_their_letter(int value, string grade) => Assert.Equal(grade, GradeManager.GetLetterGrade(value));

    /// <summary>
    /// The value is the midpoint rounded down: F gives (45 + 60) / 2 = 52. An unknown suffix falls
    /// back to the plain letter, so "B+x" reads as B and not B+, while an unknown or lower-case
    /// letter gets the whole 45 to 100.
    /// </summary>
    [Theory]
    [InlineData("F", 45, 60, 52)]
    [InlineData("F+", 45, 60, 52)]
    [InlineData("D-", 60, 63, 61)]
    [InlineData("B", 83, 87, 85)]
    [InlineData("Bx", 83, 87, 85)]
    [InlineData("B+x", 83, 87, 85)]
    [InlineData("A+", 97, 100, 98)]
    [InlineData("", 45, 100, 72)]
    [InlineData("E", 45, 100, 72)]
    [InlineData("b+", 45, 100, 72)]
    public void Grades_read_back_as_ranges(string grade, int min, int max, int value)
    {
        Assert.Equal((min, max), GradeManager.GetMinMax(grade));
        Assert.Equal(value, GradeManager.GetValue(grade));
    }

    [Fact]
    public void Every_grade_range_gives_back_its_own_grade()
    {
        // Twelve steps from C reach past both ends of the scale, as A+ is only seven steps up.
        foreach (var grade in GradeManager.GetGradeRanges("C", 12))
        {
            var (min, max) = GradeManager.GetMinMax(grade);
            Assert.True(GradeManager.ValidGrade(grade));
            Assert.Equal(grade, GradeManager.GetLetterGrade(min));
            Assert.Equal(grade, GradeManager.GetLetterGrade(max - 1));
        }
        Assert.False(GradeManager.ValidGrade("a"));
    }

    [Fact]
    public void Neighbours_come_nearest_first_and_worse_before_better()
    {
        // Each step out adds the worse neighbour, then the better one; past A+ there is nothing to
        // add, so A at distance 2 gains only B+.
        Assert.Equal(["B", "B-", "B+", "C+", "A-"], GradeManager.GetGradeRanges("B", 2));
        Assert.Equal(["A", "A-", "A+", "B+"], GradeManager.GetGradeRanges("A", 2));
        Assert.Equal(["F"], GradeManager.GetGradeRanges("F", 0));
        Assert.Empty(GradeManager.GetGradeRanges("Z", 3));
    }

    [Fact]
    public void Random_draws_stay_inside_their_grade()
    {
        var rand = new Rand(3);
        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(GradeManager.RandomStat(rand, "C"), 73, 76);
            Assert.InRange(GradeManager.RandomStat(rand, "A+"), 97, 99);
            Assert.Contains(GradeManager.RandomGrade(rand, GradeType.Passing), (string[])["A+", "A", "A-", "B+", "B", "B-", "C+"]);
            // One step either side of B spans B- to B+, 80 up to but not including 90.
            Assert.InRange(GradeManager.GetRandomRange(rand, "B", 1), 80, 89);
        }
        // An unknown grade has no neighbours to draw from, so the draw falls back to C.
        Assert.Equal("C", GradeManager.GetRandomGradeRange(rand, "Z", 3));
    }

    /// <summary>
    /// The cases sit on both sides of each star threshold: 66, 75 and 93 start a new star, and 80
    /// already has four.
    /// </summary>
    [Theory]
    [InlineData(65, 1)]
    [InlineData(66, 2)]
    [InlineData(74, 2)]
    [InlineData(75, 3)]
    [InlineData(80, 4)]
    [InlineData(92, 4)]
    [InlineData(93, 5)]
    public void Prestige_gives_stars(int prestige, int stars) => Assert.Equal(stars, GradeManager.PrestigeToStars(prestige));
}
