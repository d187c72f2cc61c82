namespace Drevane.Game.Core;

/// <summary>
/// The running work items. The window calls <see cref="Poll"/> once a frame on its own thread,
/// which runs the completion of every finished item there.
/// </summary>
public sealed class ThreadManager
{
    private readonly GameManager _game;
    private readonly List<CustomThread> _threads = [];

    public ThreadManager(GameManager game)
    {
        _game = game;
    }

    public IReadOnlyList<CustomThread> Threads => _threads;

    public void AddThread(CustomThread thread) => _threads.Add(thread);

    /// <summary>Makes a work item and registers it.</summary>
    public CustomThread Start(Func<bool> function, Action<bool, string> callback) => throw new NotImplementedException();

    /// <inheritdoc cref="Start(Func{bool}, Action{bool, string})"/>
    public CustomThread Start(Func<bool> function, Action<bool> callback) => throw new NotImplementedException();

    /// <summary>
    /// Runs the completion of every finished item, newest first, and forgets it. An item registered
    /// by a completion waits for the next call.
    /// </summary>
    public void Poll() => throw new NotImplementedException();

    /// <summary>Polls until nothing is running or the time is up (tests and tools).</summary>
    public bool RunUntilIdle(TimeSpan timeout) => throw new NotImplementedException();
}
