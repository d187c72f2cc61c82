using System.Globalization;

namespace Drevane.Bench;

/// <summary>
/// The timings of a career: each round's time, added to its season, and the games played with the
/// time they took. The first season is the warm-up and stays out of the figures when there are more.
/// </summary>
public sealed class CareerClock
{
    private readonly double[] _seasonMs;
    private double _slowestRoundMs;
    private long _games;
    private TimeSpan _gameTime;

    public CareerClock(int seasons)
    {
        _seasonMs = new double[seasons];
        WarmUp = seasons > 1 ? 1 : 0;
    }

    /// <summary>The number of seasons left out of the figures.</summary>
    public int WarmUp { get; }

    public void AddRound(int season, double roundMs, long games, TimeSpan gameTime)
    {
        _seasonMs[season] += roundMs;
        if (season < WarmUp)
        {
            return;
        }
        _slowestRoundMs = Math.Max(_slowestRoundMs, roundMs);
        _games += games;
        _gameTime += gameTime;
    }

    public void Print(TextWriter output)
    {
        var timed = _seasonMs[WarmUp..];
        output.WriteLine("games: " + _games.ToString(CultureInfo.InvariantCulture));
        Print(output, "games_per_second", _games / _gameTime.TotalSeconds);
        Print(output, "season_ms", timed.Average());
        Print(output, "first_season_ms", _seasonMs[0]);
        Print(output, "early_season_ms", timed.Take(4).Average());
        Print(output, "last_season_ms", _seasonMs[^1]);
        Print(output, "slowest_round_ms", _slowestRoundMs);
    }

    public static void Print(TextWriter output, string name, double value) =>
        output.WriteLine(name + ": " + value.ToString("0.0", CultureInfo.InvariantCulture));
}
