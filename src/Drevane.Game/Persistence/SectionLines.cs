using System.Runtime.ExceptionServices;

namespace Drevane.Game.Persistence;

/// <summary>
/// Reads and writes the long sections of a league file (players, teams, recruits) on several
/// processors. Each line belongs to one object and no other, so the lines are turned into objects,
/// or the objects into lines, side by side; everything that reaches past one object (making it,
/// registering it) is still done one line after another, in file order. A league therefore loads
/// and saves exactly as it would line by line, only sooner.
/// </summary>
internal static class SectionLines
{
    // Below this many lines a section is read in turn: handing it out would cost more than it saves.
    private const int SideBySideFrom = 256;

    // Half the logical processors, as the games of a round are played.
    private static readonly ParallelOptions _workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>
    /// Makes one object a line with <paramref name="create"/>, in order; fills each from its line with
    /// <paramref name="fill"/>, side by side; then registers them with <paramref name="add"/>, in order,
    /// up to the first line that does not read or object that is refused. False there, as a reader
    /// that stops at its first bad line would be, with the objects before it registered.
    /// </summary>
    /// <remarks>
    /// <paramref name="fill"/> may touch nothing but its own object. <paramref name="create"/> runs
    /// first for every line, so it may draw from the league's random source in file order.
    /// </remarks>
    public static bool Read<T>(IReadOnlyList<string> lines, Func<T> create, Func<T, string, bool> fill, Func<T, bool> add)
    {
        var items = new T[lines.Count];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = create();
        }
        var filled = new bool[items.Length];
        ForEach(items.Length, i => filled[i] = fill(items[i], lines[i]));
        for (var i = 0; i < items.Length; i++)
        {
            if (!filled[i] || !add(items[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>One line an object, in the objects' order, each written with <paramref name="write"/>, side by side.</summary>
    /// <remarks><paramref name="write"/> may change nothing.</remarks>
    public static string[] Write<T>(IReadOnlyList<T> items, Func<T, string> write)
    {
        var lines = new string[items.Count];
        ForEach(lines.Length, i => lines[i] = write(items[i]));
        return lines;
    }

    private static void ForEach(int count, Action<int> body)
    {
        if (count < SideBySideFrom)
        {
            for (var i = 0; i < count; i++)
            {
                body(i);
            }
            return;
        }
        try
        {
            // Each worker takes a run of lines at a time: a line is a few microseconds of work.
            Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(0, count, 64), _workers, range =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                {
                    body(i);
                }
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.Count >= 1)
        {
            // A fault in one line surfaces as it would have when read in turn, not wrapped.
            ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
    }
}
