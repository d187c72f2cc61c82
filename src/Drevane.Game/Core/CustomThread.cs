namespace Drevane.Game.Core;

/// <summary>
/// One piece of long work (a round, a save, a load) on a thread of its own. The thread starts as
/// soon as the item is made; the thread manager runs the completion on the main thread.
/// </summary>
public sealed class CustomThread
{
    public CustomThread(Func<bool> function, Action<bool> callback)
        : this(function, (ok, _) => callback(ok))
    {
    }

    /// <summary>The completion also receives why the work failed ("" when it did not say).</summary>
    public CustomThread(Func<bool> function, Action<bool, string> callback)
    {
        throw new NotImplementedException();
    }

    /// <summary>What the work returned; false until then, and false when it threw.</summary>
    public bool Result { get; private set; }

    /// <summary>True once the work has ended, by returning or by throwing.</summary>
    public bool Done => throw new NotImplementedException();

    /// <summary>The exception that ended the work, if one did.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>Why the work failed: the exception's message, or "" when it only returned false.</summary>
    public string Reason => throw new NotImplementedException();

    /// <summary>Runs the completion with the result.</summary>
    public void Callback() => throw new NotImplementedException();

    /// <summary>Waits for the work to end (tests and tools; the game itself never blocks on it).</summary>
    public bool Join(TimeSpan timeout) => throw new NotImplementedException();
}
