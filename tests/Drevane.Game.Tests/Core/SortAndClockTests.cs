/*
 * Checks two small helpers: the name comparison CustomSort.AlphaNumericCompare, which reads digit
 * runs as numbers, and the Unix time of TimeManager.Epoch. The comparison is tested pair by pair
 * for its sign and then as the ordering of a whole list under two cultures.
 */
using System.Globalization;
using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class SortAndClockTests
{
    [Theory]
    [InlineData("Conference 2", "Conference 10", -1)]
    [InlineData("Conference 10", "Conference 9", 1)]
    [InlineData("Team 5 East", "Team 5 West", -1)]
    [InlineData("Big East", "Big East 2", -1)]
    [InlineData("Big East 2", "Big East", 1)]
    [InlineData("North 3", "North 3", 0)]
    [InlineData("Zone -1", "Zone 1", -1)]
    [InlineData("Alpha", "beta", -1)]
    public void Names_with_numbers_sort_as_read(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(CustomSort.AlphaNumericCompare(a, b)));

    [Fact]
    public void Equal_numbers_written_differently_are_still_told_apart() =>
        Assert.NotEqual(0, CustomSort.AlphaNumericCompare("Conference 07", "Conference 7"));

    [Fact]
    public void Sorting_is_the_same_under_any_locale()
    {
        string[] names = ["Conference 10", "conference 2", "Conference 9", "Élan 1", "Elan 2"];
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // Turkish pairs i with a dotted capital, so a comparison that follows the current
            // culture could order these names differently.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            var turkish = names.Order(Comparer<string>.Create(CustomSort.AlphaNumericCompare)).ToList();
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            var american = names.Order(Comparer<string>.Create(CustomSort.AlphaNumericCompare)).ToList();
            Assert.Equal(american, turkish);
            Assert.Equal(["conference 2", "Conference 9", "Conference 10"], american.Take(3));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread would run under
            // the wrong culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void The_clock_counts_whole_seconds_past_2038()
    {
        var start2020 = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(1577836800L, TimeManager.Epoch(start2020));
        // Half a second is cut off, not rounded up.
        Assert.Equal(1577836800L, TimeManager.Epoch(start2020.AddMilliseconds(500)));
        // This value is above int.MaxValue (2,147,483,647), so it needs a long all the way
        // through.
        Assert.Equal(4102444800L, TimeManager.Epoch(new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero)));
        Assert.True(TimeManager.Epoch() > 1577836800L);
    }
}
