using System.Globalization;

namespace Drevane.Game.Persistence;

public enum SizeUnits
{
    Byte = 0,
    KB = 1,
    MB = 2,
    GB = 3,
    TB = 4,
    PB = 5,
    EB = 6,
    ZB = 7,
    YB = 8,
}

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
            return x.ToString("0.00", CultureInfo.InvariantCulture) + " " + SizeNames[(int)unit];
        }
    }
}
