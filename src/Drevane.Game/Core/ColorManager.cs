/*
 * Converts hexadecimal colour texts to GameColor values and back, and picks a scale colour for a
 * rating or a star count. HexToColor lets ValidHex check the text before Channel parses its digit
 * pairs. Both pickers choose an index into Colors and take that same path.
 */
using System.Globalization;

namespace Drevane.Game.Core;

/// <summary>Team and conference colours as "#RRGGBB" texts, and the five-step scale from bad to good.</summary>
public static class ColorManager
{
    /// <summary>
    /// Worst to best; the pickers below index it by position, so its order and its five entries
    /// must hold.
    /// </summary>
    public static IReadOnlyList<string> Colors { get; } = ["#FF0003", "#FF6247", "#FFA547", "#FFC047", "#96E03C"];

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; anything else is transparent black.</summary>
    public static GameColor HexToColor(string? hex)
    {
        if (!ValidHex(hex))
        {
            return default;
        }
        var r = Channel(hex!, 1);
        var g = Channel(hex!, 3);
        var b = Channel(hex!, 5);
        // Seven characters carry no alpha pair, so the colour is opaque.
        var a = hex!.Length == 9 ? Channel(hex, 7) : 1f;
        return new GameColor(r, g, b, a);
    }

    /// <summary>"#" and the three channels as upper-case hexadecimal; alpha is dropped.</summary>
    public static string ColorToHex(GameColor color) =>
        "#" + Byte(color.R).ToString("X2", Invariant.Culture)
            + Byte(color.G).ToString("X2", Invariant.Culture)
            + Byte(color.B).ToString("X2", Invariant.Culture);

    public static bool ValidHex(string? hex)
    {
        if (hex is null || hex.Length is not (7 or 9) || hex[0] != '#')
        {
            return false;
        }
        for (var i = 1; i < hex.Length; i++)
        {
            if (!char.IsAsciiHexDigit(hex[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Upper bounds are exclusive: 59 takes index 0, 60 takes 1, and 90 or more takes 4.
    /// </summary>
    public static GameColor GetGradeColor(int val) => HexToColor(Colors[val switch
    {
        < 60 => 0,
        < 70 => 1,
        < 80 => 2,
        < 90 => 3,
        _ => 4,
    }]);

    public static GameColor GetStarsColor(int stars) => HexToColor(Colors[stars switch
    {
        2 => 1,
        3 => 2,
        4 => 3,
        5 => 4,
        _ => 0,
    }]);

    private static float Channel(string hex, int start) =>
        int.Parse(hex.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, Invariant.Culture) / 255f;

    /// <summary>
    /// Clamping keeps each channel to two digits: 1.2 becomes 306, then 255, written "FF".
    /// </summary>
    private static int Byte(float channel) => Math.Clamp((int)MathF.Round(channel * 255f, MidpointRounding.ToEven), 0, 255);
}
