using System.Reflection;

namespace Drevane.Game.League;

/// <summary>The data files that are built into the game.</summary>
internal static class GameData
{
    private const string Prefix = "Drevane.Data.";

    /// <summary>The bytes of a data file, or null when the game has none of that name.</summary>
    public static byte[]? Read(string fileName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Prefix + fileName);
        if (stream is null)
        {
            return null;
        }
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The text of a data file (UTF-8, a leading byte-order mark dropped), or null.</summary>
    public static string? ReadText(string fileName)
    {
        var bytes = Read(fileName);
        if (bytes is null)
        {
            return null;
        }
        using var reader = new StreamReader(new MemoryStream(bytes), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
