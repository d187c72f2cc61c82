using Drevane.Game.Persistence;

namespace Drevane.Desktop.Tests.Setup;

/// <summary>The real disk, on which writing a file fails, as on a full disk, while <see cref="Full"/> is set.</summary>
public sealed class SwitchableDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;

    public volatile bool Full;

    /// <summary>While it is closed, writing a file waits, as a slow disk would.</summary>
    public ManualResetEventSlim Open { get; } = new(true);

    public bool FileExists(string path) => _disk.FileExists(path);

    public bool DirectoryExists(string path) => _disk.DirectoryExists(path);

    public void CreateDirectory(string path) => _disk.CreateDirectory(path);

    public void DeleteDirectory(string path) => _disk.DeleteDirectory(path);

    public void MoveDirectory(string from, string to) => _disk.MoveDirectory(from, to);

    public void MoveFile(string from, string to) => _disk.MoveFile(from, to);

    public void DeleteFile(string path) => _disk.DeleteFile(path);

    public IEnumerable<string> EnumerateDirectories(string path) => _disk.EnumerateDirectories(path);

    public IEnumerable<string> EnumerateFiles(string path, bool recursive) => _disk.EnumerateFiles(path, recursive);

    public long FileLength(string path) => _disk.FileLength(path);

    public Stream OpenRead(string path) => _disk.OpenRead(path);

    public Stream Create(string path)
    {
        Open.Wait();
        return Full ? throw new IOException("No space left on device") : _disk.Create(path);
    }

    public void FlushToDisk(Stream stream) => _disk.FlushToDisk(stream);
}
