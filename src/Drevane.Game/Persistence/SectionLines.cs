using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Drevane.Game.Persistence;

/// <summary>
/// Reads and writes the long sections of a league file (players, teams, recruits, games) on several
/// processors. Each line belongs to one object and no other, so the lines are turned into objects,
/// or the objects into lines, side by side; everything that reaches past one object (making it,
/// registering it) is still done one line after another, in file order. A league that loads
/// therefore loads, and every league saves, exactly as it would line by line, only sooner.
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
    /// that stops at its first bad line would be, with the objects before it registered; a line
    /// whose reading throws throws there, in its turn.
    /// </summary>
    /// <remarks>
    /// <paramref name="fill"/> may touch nothing but its own object. <paramref name="create"/> runs
    /// first for every line, so it may draw from the league's random source in file order; when a
    /// line turns out bad, the objects after it have been made, and drawn for, all the same.
    /// </remarks>
    public static bool Read<T>(IReadOnlyList<string> lines, Func<T> create, Func<T, string, bool> fill, Func<T, bool> add)
    {
        var items = new T[lines.Count];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = create();
        }
        var filled = new bool[items.Length];
        var faults = ForEach(items.Length, i => filled[i] = fill(items[i], lines[i]));
        for (var i = 0; i < items.Length; i++)
        {
            if (faults?[i] is { } fault)
            {
                ExceptionDispatchInfo.Throw(fault);
            }
            if (!filled[i] || !add(items[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// One line an object, in the objects' order, each written with <paramref name="write"/>, side by
    /// side; a line whose writing throws throws as the first of them would have in turn.
    /// </summary>
    /// <remarks><paramref name="write"/> may change nothing.</remarks>
    public static string[] Write<T>(IReadOnlyList<T> items, Func<T, string> write)
    {
        var lines = new string[items.Count];
        if (ForEach(lines.Length, i => lines[i] = write(items[i])) is { } faults && Array.Find(faults, f => f is not null) is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
        return lines;
    }

    /// <summary>
    /// Runs <paramref name="body"/> for 0 to <paramref name="count"/> − 1: in turn for a short
    /// section, where a fault is thrown at once and null returned; else side by side, every index
    /// run whatever another does, with the faults returned by index, null where there was none.
    /// </summary>
    private static Exception?[]? ForEach(int count, Action<int> body)
    {
        if (count < SideBySideFrom)
        {
            for (var i = 0; i < count; i++)
            {
                body(i);
            }
            return null;
        }
        var faults = new Exception?[count];
        // Each worker takes a run of lines at a time: a line is a few microseconds of work.
        Parallel.ForEach(Partitioner.Create(0, count, 64), _workers, range =>
        {
            for (var i = range.Item1; i < range.Item2; i++)
            {
                try
                {
                    body(i);
                }
                catch (Exception e)
                {
                    // Kept for its own line's turn, so that the section fails where it would line by line.
                    faults[i] = e;
                }
            }
        });
        return faults;
    }
}
