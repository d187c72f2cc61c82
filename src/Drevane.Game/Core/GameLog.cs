namespace Drevane.Game.Core;

/// <summary>
/// The game's diagnostics: plain lines at two levels. The window writes them to the console;
/// tests and the benchmark read them back.
/// </summary>
public sealed class GameLog
{
    private readonly Lock _gate = new();
    private readonly Queue<(LogLevel Level, string Text)> _recent = new();

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>How many lines are kept for <see cref="Recent"/>.</summary>
    public int Capacity { get; init; } = 200;

    public int ErrorCount { get; private set; }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public IReadOnlyList<(LogLevel Level, string Text)> Recent()
    {
        lock (_gate)
        {
            return [.. _recent];
        }
    }

    private void Write(LogLevel level, string text)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
            }
            if (_recent.Count == Capacity)
            {
                _recent.Dequeue();
            }
            _recent.Enqueue((level, text));
        }
        Written?.Invoke(level, text);
    }
}
