namespace Drevane.Game.Core;

/// <summary>
/// The running work items. The window calls <see cref="Poll"/> once a frame on its own thread,
/// which runs the completion of every finished item there.
/// </summary>
public sealed class ThreadManager
{
    private readonly GameLog _log;
    private readonly List<CustomThread> _threads = [];

    public ThreadManager(GameManager game)
        : this(game.Log)
    {
    }

    public ThreadManager(GameLog log)
    {
        _log = log;
    }

    public IReadOnlyList<CustomThread> Threads => _threads;

    public void AddThread(CustomThread thread) => _threads.Add(thread);

    /// <summary>Makes a work item and registers it.</summary>
    public CustomThread Start(Func<bool> function, Action<bool, string> callback)
    {
        var thread = new CustomThread(function, callback);
        AddThread(thread);
        return thread;
    }

    /// <inheritdoc cref="Start(Func{bool}, Action{bool, string})"/>
    public CustomThread Start(Func<bool> function, Action<bool> callback) => Start(function, (ok, _) => callback(ok));

    /// <summary>
    /// Runs the completion of every finished item, newest first, and forgets it. An item registered
    /// by a completion waits for the next call.
    /// </summary>
    public void Poll()
    {
        for (var i = _threads.Count - 1; i >= 0; i--)
        {
            // A completion may register new items; they land above i and wait for the next frame.
            if (!_threads[i].Done)
            {
                continue;
            }
            var thread = _threads[i];
            _threads.RemoveAt(i);
            if (thread.Exception is { } e)
            {
                _log.Error("Background work failed: " + e);
            }
            thread.Callback();
        }
    }

    /// <summary>Polls until nothing is running or the time is up (tests and tools).</summary>
    public bool RunUntilIdle(TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        while (_threads.Count > 0)
        {
            if (DateTime.UtcNow > end)
            {
                return false;
            }
            Poll();
            if (_threads.Count > 0)
            {
                Thread.Sleep(1);
            }
        }
        return true;
    }
}
