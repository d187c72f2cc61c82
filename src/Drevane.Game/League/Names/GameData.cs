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

    /// <summary>
    /// The lines of a data file, each trimmed, with blank lines, comment lines ("#") and lines of
    /// commas only left out; empty when the game has no such file.
    /// </summary>
    public static List<string> ReadLines(string fileName)
    {
        var lines = new List<string>();
        var text = ReadText(fileName);
        if (text is null)
        {
            return lines;
        }
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            var trimmed = line.Trim();
            if (trimmed.Length > 0 && trimmed[0] != '#' && trimmed.AsSpan().ContainsAnyExcept(','))
            {
                lines.Add(trimmed);
            }
        }
        return lines;
    }
}
