/*
 * Passes each file operation straight to System.IO and lets its exceptions through, so FileManager
 * decides which disk errors to absorb and builds its write-aside-then-swap saves on these moves
 * and flushes.
 */
namespace Drevane.Game.Persistence;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path) => Directory.Delete(path, recursive: true);

    /// <summary>
    /// Throws when the destination exists, which is why WriteFolder moves the old save away before
    /// moving the new one in.
    /// </summary>
    public void MoveDirectory(string from, string to) => Directory.Move(from, to);

    /// <summary>
    /// Overwriting lets SaveFile put its finished ".tmp" over an existing file in one call.
    /// </summary>
    public void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public void DeleteFile(string path) => File.Delete(path);

    /// <summary>
    /// Enumerates lazily, so callers that move or delete folders while looping copy the result
    /// first.
    /// </summary>
    public IEnumerable<string> EnumerateDirectories(string path) => Directory.EnumerateDirectories(path);

    public IEnumerable<string> EnumerateFiles(string path, bool recursive) =>
        Directory.EnumerateFiles(path, "*", recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);

    public long FileLength(string path) => new FileInfo(path).Length;

    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public void FlushToDisk(Stream stream)
    {
        if (stream is FileStream file)
        {
            // A plain Flush would leave the data in the operating system's cache, where a power
            // cut could lose it after the swap.
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }
}
