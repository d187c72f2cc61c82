namespace Drevane.Game.Core;

/// <summary>
/// One piece of long work (a round, a save, a load) on a thread of its own. The thread starts as
/// soon as the item is made; the thread manager runs the completion on the main thread.
/// </summary>
public sealed class CustomThread
{
    private readonly Action<bool, string> _callback;
    private readonly Thread _thread;
    private volatile bool _done;

    public CustomThread(Func<bool> function, Action<bool> callback)
        : this(function, (ok, _) => callback(ok))
    {
    }

    /// <summary>The completion also receives why the work failed ("" when it did not say).</summary>
    public CustomThread(Func<bool> function, Action<bool, string> callback)
    {
        _callback = callback;
        _thread = new Thread(() => Run(function)) { IsBackground = true, Name = "Drevane work" };
        _thread.Start();
    }

    /// <summary>What the work returned; false until then, and false when it threw.</summary>
    public bool Result { get; private set; }

    /// <summary>True once the work has ended, by returning or by throwing.</summary>
    // The volatile write after Result publishes Result and all the work's changes to the reader.
    public bool Done => _done;

    /// <summary>The exception that ended the work, if one did.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>Why the work failed: the exception's message, or "" when it only returned false.</summary>
    public string Reason => Exception?.Message ?? "";

    /// <summary>Runs the completion with the result.</summary>
    public void Callback() => _callback(Result, Reason);

    /// <summary>Waits for the work to end (tests and tools; the game itself never blocks on it).</summary>
    public bool Join(TimeSpan timeout) => _thread.Join(timeout);

    private void Run(Func<bool> function)
    {
        try
        {
            Result = function();
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller's popup must close and say so; the manager logs it.
            Exception = e;
            Result = false;
        }
        _done = true;
    }
}
