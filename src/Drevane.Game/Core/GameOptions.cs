namespace Drevane.Game.Core;

/// <summary>What a running game is given from outside: where its files live, and its settings.</summary>
public sealed record GameOptions
{
    /// <summary>The folder that holds the save folders (the user's application-data folder in the game).</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder for the export file (the user's cache folder in the game).</summary>
    public required string CacheFolder { get; init; }

    /// <summary>A seed replays one career exactly; null seeds afresh.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether saves are gzip-compressed.</summary>
    public bool CompressSaves { get; init; } = true;

    public GameLog? Log { get; init; }

    /// <summary>The files of the game; null is the real disk. Tests replace it to fail operations.</summary>
    public IFileSystem? FileSystem { get; init; }
}
