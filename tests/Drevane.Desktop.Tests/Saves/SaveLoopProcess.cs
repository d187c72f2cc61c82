using System.Collections.Concurrent;
using System.Diagnostics;

namespace Drevane.Desktop.Tests.Saves;

/// <summary>
/// The bench's save loop in a process of its own, with each line it prints kept with the moment it
/// arrived, so that the process can be ended at a chosen moment of a save.
/// </summary>
internal sealed class SaveLoopProcess : IDisposable
{
    private static readonly TimeSpan _startTimeout = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly BlockingCollection<(string Line, long At)> _lines = [];
    private readonly List<string> _seen = [];
    private readonly Thread _reader;
    private readonly Task<string> _errors;

    private SaveLoopProcess(Process process)
    {
        _process = process;
        _errors = process.StandardError.ReadToEndAsync();
        _reader = new Thread(Read) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>The lines read so far, in order.</summary>
    public IReadOnlyList<string> Seen => _seen;

    /// <summary>What the process wrote to its error output, once it has ended.</summary>
    public string Errors => _errors.IsCompleted ? _errors.Result : "";

    /// <summary>The exit code, once <see cref="WaitForEnd"/> or <see cref="Kill"/> has seen the process end.</summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>
    /// Starts the loop on <paramref name="folder"/>. With <paramref name="killAt"/>, strace runs it
    /// and sends it SIGKILL as its main thread enters that call for that time.
    /// </summary>
    public static SaveLoopProcess Start(string folder, int seed, int saves, (string Call, int Time)? killAt = null)
    {
        var bench = Path.Combine(AppContext.BaseDirectory, "Drevane.Bench.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        List<string> args = [host, bench, "save-loop", folder, "--seed", seed.ToString(Invariant), "--saves", saves.ToString(Invariant)];
        if (killAt is var (call, time))
        {
            args.InsertRange(0, ["strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=" + call, "-e", "inject=" + call + ":signal=KILL:when=" + time.ToString(Invariant)]);
        }
        var start = new ProcessStartInfo(args[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Without the runtime's diagnostic pipes, the only files the loop touches are its saves.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var arg in args.Skip(1))
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start) ?? throw new InvalidOperationException("the save loop did not start");
        return new SaveLoopProcess(process);
    }

    /// <summary>Waits for the next line that begins with <paramref name="prefix"/>, and returns it with when it came.</summary>
    public (string Line, long At) WaitFor(string prefix)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(_startTimeout.TotalSeconds * Stopwatch.Frequency);
        while (true)
        {
            var left = TimeSpan.FromSeconds((double)(deadline - Stopwatch.GetTimestamp()) / Stopwatch.Frequency);
            if (left <= TimeSpan.Zero || !_lines.TryTake(out var entry, left))
            {
                // Once the output has closed, so has the error output, which tells why.
                throw new InvalidOperationException("the save loop printed no \"" + prefix + "\" line; it printed:\n" + string.Join('\n', _seen) + "\n" + Errors);
            }
            _seen.Add(entry.Line);
            if (entry.Line.StartsWith("error: ", StringComparison.Ordinal))
            {
                throw new InvalidOperationException("the save loop failed: " + entry.Line);
            }
            if (entry.Line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return entry;
            }
        }
    }

    /// <summary>Waits until the process has closed its output, as it does when it ends; false when it did not in time.</summary>
    public bool WaitForEnd()
    {
        if (!_reader.Join(_startTimeout) || !_process.WaitForExit(_startTimeout))
        {
            return false;
        }
        Drain();
        return true;
    }

    /// <summary>Sends SIGKILL at once, from any thread.</summary>
    public void Signal()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended; what it printed says how far it got.
        }
    }

    /// <summary>Ends the process with SIGKILL and waits until it is gone, with everything it printed read.</summary>
    public void Kill()
    {
        Signal();
        _process.WaitForExit();
        _reader.Join();
        Drain();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _lines.Dispose();
    }

    private void Drain()
    {
        while (_lines.TryTake(out var entry))
        {
            _seen.Add(entry.Line);
        }
    }

    private void Read()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            _lines.Add((line, Stopwatch.GetTimestamp()));
        }
        _lines.CompleteAdding();
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;
}
