using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class LeadingSortTests
{
    // The recruiting order depends on which of several equal keys the sort puts first, so the leading
    // places must match the runtime's own sort exactly, values included, not merely be in order.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 20)]
    [InlineData(2, 200)]
    [InlineData(3, int.MaxValue)]
    public void Leading_places_are_those_of_the_full_sort(int seed, int range)
    {
        var random = new System.Random(seed);
        for (var run = 0; run < 300; run++)
        {
            var n = random.Next(0, 1500);
            var keys = new int[n];
            for (var i = 0; i < n; i++)
            {
                keys[i] = -random.Next(0, range);
            }
            var count = run % 3 == 0 ? random.Next(0, n + 2) : random.Next(0, 20);
            AssertLeadingPlaces(keys, count);
        }
    }

    [Fact]
    public void Ordered_and_patterned_keys_and_a_pivot_killer_sort_alike()
    {
        var n = 1000;
        AssertLeadingPlaces([.. Enumerable.Range(0, n)], 15);
        AssertLeadingPlaces([.. Enumerable.Range(0, n).Select(i => n - i)], 15);
        AssertLeadingPlaces([.. Enumerable.Range(0, n).Select(i => Math.Min(i, n - i))], 15);
        AssertLeadingPlaces([.. Enumerable.Range(0, n).Select(i => i % 7)], 15);
        // Keys that defeat the median-of-three pivots drive the sort down to its heap sort.
        var killer = PivotKiller(n);
        AssertLeadingPlaces(killer, 5);
        AssertLeadingPlaces(killer, n);
        AssertLeadingPlaces([.. killer.Select(k => k / 3)], 15);
    }

    private static void AssertLeadingPlaces(int[] keys, int count)
    {
        var values = Enumerable.Range(0, keys.Length).ToArray();
        var fullKeys = (int[])keys.Clone();
        var fullValues = (int[])values.Clone();
        fullKeys.AsSpan().Sort(fullValues.AsSpan());
        var leadKeys = (int[])keys.Clone();
        var leadValues = (int[])values.Clone();
        LeadingSort.Sort(leadKeys, leadValues, count);
        var places = Math.Min(count, keys.Length);
        Assert.Equal(fullKeys[..places], leadKeys[..places]);
        Assert.Equal(fullValues[..places], leadValues[..places]);
    }

    // An adversary that fixes the keys only as the sort compares them, always against its guess of the pivot.
    private static int[] PivotKiller(int n)
    {
        var gas = n;
        var keys = Enumerable.Repeat(gas, n).ToArray();
        var solid = 0;
        var candidate = 0;
        var order = Enumerable.Range(0, n).ToArray();
        Array.Sort(order, (x, y) =>
        {
            if (keys[x] == gas && keys[y] == gas)
            {
                keys[x == candidate ? x : y] = solid++;
            }
            if (keys[x] == gas)
            {
                candidate = x;
            }
            else if (keys[y] == gas)
            {
                candidate = y;
            }
            return keys[x].CompareTo(keys[y]);
        });
        return keys;
    }
}
