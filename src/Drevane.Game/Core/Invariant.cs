using System.Globalization;

namespace Drevane.Game.Core;

/// <summary>
/// Saved numbers are read and written the same way on every machine, whatever the player's locale;
/// names are ordered as in American English.
/// </summary>
public static class Invariant
{
    /// <summary>A whole number as saved: an optional sign, and white space around it let through.</summary>
    public const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private static readonly CompareInfo _names = CultureInfo.GetCultureInfo("en-US").CompareInfo;

    public static string Str(int value) => value.ToString(Culture);

    public static string Str(long value) => value.ToString(Culture);

    public static string Str(float value) => value.ToString(Culture);

    public static string Str(double value) => value.ToString(Culture);

    public static bool TryInt(string text, out int value) => int.TryParse(text, IntegerStyle, Culture, out value);

    public static bool TryLong(string text, out long value) => long.TryParse(text, IntegerStyle, Culture, out value);

    /// <summary>Compares two names as an American reader would order them.</summary>
    public static int CompareNames(string? a, string? b) => _names.Compare(a, b, CompareOptions.None);
}
