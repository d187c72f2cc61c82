using System.Globalization;

namespace Drevane.Bench;

/// <summary>
/// Ends the process when one step of a run takes longer than its limit: a step that hangs the
/// window's thread cannot be stopped from that thread, and a run must never wait forever.
/// </summary>
public sealed class StepWatchdog : IDisposable
{
    public const int HungExitCode = 3;

    private readonly TimeSpan _limit;
    private readonly Func<IReadOnlyList<string>> _lastSteps;
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;
    private long _started = Environment.TickCount64;
    private int _step;

    public StepWatchdog(TimeSpan limit, Func<IReadOnlyList<string>> lastSteps)
    {
        _limit = limit;
        _lastSteps = lastSteps;
        _thread = new Thread(Watch) { IsBackground = true, Name = "Step watchdog" };
        _thread.Start();
    }

    public void Begin(int step)
    {
        Volatile.Write(ref _started, Environment.TickCount64);
        Volatile.Write(ref _step, step);
    }

    private void Watch()
    {
        while (!_stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(1)))
        {
            var took = TimeSpan.FromMilliseconds(Environment.TickCount64 - Volatile.Read(ref _started));
            if (took <= _limit)
            {
                continue;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"failure: step {Volatile.Read(ref _step)} hung for more than {_limit.TotalSeconds:0} s"));
            foreach (var line in _lastSteps())
            {
                Console.WriteLine(line);
            }
            Console.Out.Flush();
            Environment.Exit(HungExitCode);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _stop.Dispose();
    }
}
