using System.Runtime;

namespace Drevane.Game.Persistence;

/// <summary>
/// Holds garbage collections off while a league is read. A load allocates the new league, which
/// lives on, and the scraps of parsing; a collection in the middle of it finds nearly all of the
/// half-built league alive and copies it from generation to generation, which cost more than the
/// reading itself. Room for the whole load is set aside at the start instead, sized by the text.
/// One load in the process holds the pause at a time; the others read with collections as usual.
/// </summary>
internal sealed class CollectionPause : IDisposable
{
    // A full league of ~4.7 million characters allocates ~72 MB while it is read.
    private const long BytesPerChar = 24;
    private const long MinBytes = 16L << 20;
    private const long MaxBytes = 240L << 20;

    private static int _held;

    private readonly bool _started;

    public CollectionPause(IReadOnlyList<string> lines)
    {
        if (Interlocked.CompareExchange(ref _held, 1, 0) != 0)
        {
            return;
        }
        long chars = 0;
        foreach (var line in lines)
        {
            chars += line.Length;
        }
        try
        {
            _started = GC.TryStartNoGCRegion(Math.Clamp(chars * BytesPerChar, MinBytes, MaxBytes));
        }
        catch (ArgumentOutOfRangeException)
        {
            // More room than this runtime can set aside: the load runs with collections.
        }
        catch (InvalidOperationException)
        {
            // Another part of the process holds collections off already.
        }
        if (!_started)
        {
            Volatile.Write(ref _held, 0);
        }
    }

    public void Dispose()
    {
        if (!_started)
        {
            return;
        }
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // The pause ended on its own (the load outgrew its room, or a collection was asked
            // for elsewhere); collections have resumed and there is nothing to undo.
        }
        finally
        {
            Volatile.Write(ref _held, 0);
        }
    }
}
