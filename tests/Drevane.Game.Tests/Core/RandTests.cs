/*
 * Checks the random source Rand by drawing from it many times under fixed seeds and testing
 * bounds, spread and alphabet. Each test builds its own Rand, so no test shifts the sequence of
 * another and a failure repeats on the next run. The statistical limits are wide, but the exact
 * counts still depend on the seed and on the number and order of the draws.
 */
using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class RandTests
{
    [Fact]
    public void Integer_ranges_hold_their_bounds()
    {
        var rand = new Rand(11);
        Assert.Equal(5, rand.Next(5, 5));
        // An empty or reversed range yields its lower bound instead of throwing: (5, 3) gives 5.
        Assert.Equal(5, rand.Next(5, 3));
        Assert.Equal(-3, rand.Next(-3, int.MinValue));
        var seen = new bool[100];
        for (var i = 0; i < 20000; i++)
        {
            Assert.Equal(0, rand.Next(0, 1));
            var n = rand.Next(0, 100);
            Assert.InRange(n, 0, 99);
            seen[n] = true;
            // InRange includes both ends while Next leaves out its upper one, hence int.MaxValue -
            // 1.
            Assert.InRange(rand.Next(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
            Assert.InRange(rand.RandInt(-50, 50), -50, 49);
        }
        Assert.All(seen, Assert.True);
    }

    [Theory]
    [InlineData(0, 2049)]
    [InlineData(0, 5000)]
    [InlineData(0, int.MaxValue)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Wide_ranges_are_drawn_over_their_whole_span(int min, int max)
    {
        var rand = new Rand(3);
        var quarters = new int[4];
        // Taken in double because max - min as int overflows for the full range.
        var span = (double)max - min;
        for (var i = 0; i < 40000; i++)
        {
            var n = rand.Next(min, max);
            Assert.InRange(n, min, max - 1);
            quarters[(int)((n - (double)min) / span * 4)]++;
        }
        // An even spread puts 10,000 of the 40,000 draws in each quarter; 600 either way is about
        // seven standard deviations.
        Assert.All(quarters, q => Assert.InRange(q, 9400, 10600));
    }

    [Fact]
    public void Floats_and_bells_stay_in_range()
    {
        var rand = new Rand(5);
        // One bucket more than 100, since a draw of exactly 100 is allowed and is used as an
        // index.
        var histogram = new int[101];
        for (var i = 0; i < 20000; i++)
        {
            Assert.InRange(rand.RandF(0, 100), 0f, 100f);
            Assert.Equal(0f, rand.RandDist(0, 0));
            var d = rand.RandDist(0, 100);
            Assert.Equal(MathF.Floor(d), d);
            Assert.InRange(d, 0f, 100f);
            histogram[(int)d]++;
            Assert.True(float.IsFinite(rand.RandGaussian(0, 1)));
        }
        // A bell around the middle: the middle fifth holds far more than either outer fifth.
        var middle = histogram[40..60].Sum();
        Assert.True(middle > 3 * histogram[0..20].Sum() && middle > 3 * histogram[80..100].Sum());
    }

    [Fact]
    public void Identifiers_use_the_62_letters_and_digits()
    {
        var rand = new Rand(1);
        Assert.Equal("", rand.GetID(0));
        var all = string.Concat(Enumerable.Range(0, 3000).Select(_ => rand.GetID(6)));
        Assert.All(all, c => Assert.True(char.IsAsciiLetterOrDigit(c)));
        // 18,000 characters give each symbol about 290 expected appearances, so a missing one
        // points to the alphabet and not to chance.
        Assert.Equal(62, all.Distinct().Count());
    }

    [Fact]
    public void One_seed_gives_one_sequence()
    {
        var a = new Rand(42);
        var b = new Rand(42);
        var c = new Rand(43);
        var first = Enumerable.Range(0, 50).Select(_ => a.GetID(6)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.GetID(6)));
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => c.GetID(6)));
    }
}
