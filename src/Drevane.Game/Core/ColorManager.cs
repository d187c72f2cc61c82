namespace Drevane.Game.Core;

/// <summary>Team and conference colours as "#RRGGBB" texts, and the five-step scale from bad to good.</summary>
public static class ColorManager
{
    public static IReadOnlyList<string> Colors { get; } = ["#FF0003", "#FF6247", "#FFA547", "#FFC047", "#96E03C"];

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; anything else is transparent black.</summary>
    public static GameColor HexToColor(string? hex) { var v = Convert.ToInt32(hex![1..7], 16); return new(((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f, 1); }

    /// <summary>"#" and the three channels as upper-case hexadecimal; alpha is dropped.</summary>
    public static string ColorToHex(GameColor color) => throw new NotImplementedException();

    public static bool ValidHex(string? hex) => throw new NotImplementedException();

    public static GameColor GetGradeColor(int val) => throw new NotImplementedException();

    public static GameColor GetStarsColor(int stars) => throw new NotImplementedException();
}
