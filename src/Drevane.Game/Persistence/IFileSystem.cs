namespace Drevane.Game.Persistence;

/// <summary>
/// Every file operation the game performs, in one place, so that a test can fail any of them. Paths
/// are full paths.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>Deletes the folder with everything in it.</summary>
    void DeleteDirectory(string path);

    /// <summary>Renames a folder; the target must not exist.</summary>
    void MoveDirectory(string from, string to);

    /// <summary>Renames a file, replacing the target when it exists.</summary>
    void MoveFile(string from, string to);

    void DeleteFile(string path);

    /// <summary>The folders directly inside <paramref name="path"/>, as full paths.</summary>
    IEnumerable<string> EnumerateDirectories(string path);

    /// <summary>The files inside <paramref name="path"/> and, when asked, its sub-folders.</summary>
    IEnumerable<string> EnumerateFiles(string path, bool recursive);

    long FileLength(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or truncates a file for writing.</summary>
    Stream Create(string path);

    /// <summary>Pushes what was written to the stream through to the disk.</summary>
    void FlushToDisk(Stream stream);
}
