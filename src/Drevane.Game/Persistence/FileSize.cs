/*
 * Formats a byte count in the asked unit, stepping down a unit while the figure is below 1: 1536
 * asked for in MB is 0.0015, so it becomes "1.50 KB".
 */
namespace Drevane.Game.Persistence;

/// <summary>Byte counts as the saves list shows them: "1.23 MB".</summary>
public static class FileSize
{
    public static IReadOnlyList<string> SizeNames { get; } = ["B", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    public static string ToSize(long value, SizeUnits unit)
    {
        while (true)
        {
            var x = (float)(value / Math.Pow(1024, (int)unit));
            if (unit > SizeUnits.Byte && x < 1)
            {
                unit--;
                continue;
            }
            return x.ToString("0.00", Invariant.Culture) + " " + SizeNames[(int)unit];
        }
    }
}
