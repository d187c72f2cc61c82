namespace Drevane.Game.Core;

/// <summary>The clock of the save list.</summary>
public static class TimeManager
{
    /// <summary>Whole seconds since 1970-01-01 UTC, the fraction cut off.</summary>
    public static long Epoch() => Epoch(DateTimeOffset.UtcNow);

    public static long Epoch(DateTimeOffset now) => now.ToUnixTimeSeconds();
}
