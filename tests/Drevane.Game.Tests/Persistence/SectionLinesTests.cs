/*
 * Tests that SectionLines.Read and Write act as if they went line by line in order, even on a long
 * section. The Read helpers supply three callbacks: one numbers items as they are made, one parses
 * a line into its item, and one registers or refuses the item. The tests then plant bad, throwing
 * or refused lines and check what was registered before the fault.
 */
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public class SectionLinesTests
{
    private sealed class Item(int made)
    {
        public int Made { get; } = made;

        /// <summary>
        /// Stays at -1 until a line is parsed into it; a negative number is stored but makes the
        /// line count as bad.
        /// </summary>
        public int Value { get; set; } = -1;
    }

    // Long enough to be shared out among workers, short enough to be tried with every fault.
    private const int Count = 2_000;

    private static List<string> Lines() => [.. Enumerable.Range(0, Count).Select(i => Invariant.Str(i))];

    private static (bool Read, List<Item> Added, int Made) Read(List<string> lines, Func<Item, bool>? refuse = null) =>
        Read(lines, refuse, []);

    /// <summary>
    /// Takes the caller's list so that what was registered can still be examined after an
    /// exception, when no tuple is returned.
    /// </summary>
    private static (bool Read, List<Item> Added, int Made) Read(List<string> lines, Func<Item, bool>? refuse, List<Item> added)
    {
        var made = 0;
        var read = SectionLines.Read(lines, () => new Item(made++),
            (item, line) => line == "!" ? throw new InvalidOperationException("line " + Invariant.Str(item.Made))
                : int.TryParse(line, out var value) && (item.Value = value) >= 0,
            item =>
            {
                if (refuse?.Invoke(item) == true)
                {
                    return false;
                }
                added.Add(item);
                return true;
            });
        return (read, added, made);
    }

    [Fact]
    public void A_long_section_is_made_read_and_registered_in_file_order()
    {
        var (read, added, made) = Read(Lines());

        Assert.True(read);
        Assert.Equal(Count, made);
        Assert.Equal(Enumerable.Range(0, Count), added.Select(item => item.Made));
        Assert.Equal(Enumerable.Range(0, Count), added.Select(item => item.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1_234)]
    [InlineData(Count - 1)]
    public void Reading_stops_at_the_first_bad_line_with_the_lines_before_it_registered(int bad)
    {
        var lines = Lines();
        lines[bad] = "x";
        // Plants a second fault about halfway between the first and the end: bad = 0 gives 1000
        // and 1,234 gives 1617. For the last line both indexes are 1999, so "y" replaces "x" and
        // the line is still bad.
        lines[Count - 1 - ((Count - 1 - bad) / 2)] = "y";

        var (read, added, _) = Read(lines);

        Assert.False(read);
        Assert.Equal(Enumerable.Range(0, bad), added.Select(item => item.Value));
    }

    [Fact]
    public void A_refused_object_stops_the_section_there()
    {
        var (read, added, _) = Read(Lines(), refuse: item => item.Value == 700);

        Assert.False(read);
        Assert.Equal(700, added.Count);
    }

    [Fact]
    public void A_line_that_throws_throws_in_its_turn_unless_a_bad_line_comes_first()
    {
        var lines = Lines();
        lines[1_500] = "!";
        lines[1_800] = "!";
        var added = new List<Item>();

        var fault = Assert.Throws<InvalidOperationException>(() => Read(lines, null, added));
        Assert.Equal("line 1500", fault.Message);
        Assert.Equal(1_500, added.Count);

        // The throwing lines at 1500 and 1800 are still there, but the bad line at 700 ends the
        // section first, so Read returns false without an exception.
        lines[700] = "x";
        Assert.False(Read(lines).Read);
    }

    [Fact]
    public void Lines_are_written_in_the_objects_order_and_a_fault_is_not_wrapped()
    {
        var items = Enumerable.Range(0, Count).ToList();

        Assert.Equal(Lines(), SectionLines.Write(items, i => Invariant.Str(i)));
        var fault = Assert.Throws<InvalidOperationException>(() =>
            SectionLines.Write(items, i => i is 1_500 or 1_900 ? throw new InvalidOperationException("line " + Invariant.Str(i)) : ""));
        Assert.Equal("line 1500", fault.Message);
    }
}
