/*
 * Wraps the real disk so that tests can make a chosen operation fail. The interface methods pass
 * their work as a delegate to Step, which first checks the forbidden folder, then counts the
 * operation and either throws or runs it. Streams from Create are wrapped too, so that each write
 * goes through the same count. Arm sets the failure point and clears the state, and Failed tells
 * afterwards whether that point was reached.
 */
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// The real disk, but operation number <see cref="FailAt"/> (counting from 0, writes to a file
/// included) throws as a full disk would. With <see cref="Crash"/> every later operation throws
/// too, as if the program had died there. <see cref="Arm"/> starts the count afresh.
/// </summary>
public sealed class FailingFileSystem(int failAt, bool crash = false) : IFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;

    public int FailAt { get; private set; } = failAt;

    public bool Crash { get; private set; } = crash;

    /// <summary>How many operations were asked for so far.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Becomes true when operation FailAt is reached and stays so until Arm or Disarm. With Crash
    /// it is also what keeps later operations failing. A refusal through Forbidden does not set it.
    /// </summary>
    public bool Failed { get; private set; }

    /// <summary>A disk that works until it is armed.</summary>
    public static FailingFileSystem Working() => new(int.MaxValue);

    public void Arm(int failAt, bool crash)
    {
        FailAt = failAt;
        Crash = crash;
        Count = 0;
        Failed = false;
    }

    public void Disarm() => Arm(int.MaxValue, crash: false);

    /// <summary>A folder name that every operation refuses, as a folder without read rights would.</summary>
    public string? Forbidden { get; set; }

    public bool FileExists(string path) => Step(path, () => _disk.FileExists(path));

    public bool DirectoryExists(string path) => Step(path, () => _disk.DirectoryExists(path));

    public void CreateDirectory(string path) => Step(path, () => _disk.CreateDirectory(path));

    public void DeleteDirectory(string path) => Step(path, () => _disk.DeleteDirectory(path));

    /// <summary>
    /// Both paths go in as one string, parted by a line break that Step also splits on, so a
    /// forbidden folder on either side refuses the move.
    /// </summary>
    public void MoveDirectory(string from, string to) => Step(from + "\n" + to, () => _disk.MoveDirectory(from, to));

    public void MoveFile(string from, string to) => Step(from + "\n" + to, () => _disk.MoveFile(from, to));

    public void DeleteFile(string path) => Step(path, () => _disk.DeleteFile(path));

    /// <summary>
    /// ToList makes the listing happen inside the step. A lazy sequence would touch the disk later,
    /// when it is walked, outside the count and the failure.
    /// </summary>
    public IEnumerable<string> EnumerateDirectories(string path) => Step(path, () => _disk.EnumerateDirectories(path).ToList());

    public IEnumerable<string> EnumerateFiles(string path, bool recursive) => Step(path, () => _disk.EnumerateFiles(path, recursive).ToList());

    public long FileLength(string path) => Step(path, () => _disk.FileLength(path));

    /// <summary>
    /// Opening counts as one operation; reads from the returned stream are not counted.
    /// </summary>
    public Stream OpenRead(string path) => Step(path, () => _disk.OpenRead(path));

    public Stream Create(string path) => Step(path, () => new Counted(this, _disk.Create(path)));

    /// <summary>
    /// The real disk gets the stream it created itself, not the wrapper around it. There is no path
    /// here, so Forbidden is not checked.
    /// </summary>
    public void FlushToDisk(Stream stream) => Step(() => _disk.FlushToDisk(stream is Counted c ? c.Inner : stream));

    private void Step(Action action) => Step(() =>
    {
        action();
        return 0;
    });

    private void Step(string path, Action action) => Step(path, () =>
    {
        action();
        return 0;
    });

    private T Step<T>(string path, Func<T> action)
    {
        // Compares whole path parts: "cache" refuses "/tmp/cache/a" but not "/tmp/cache2/a". The
        // refusal comes before the counting, so Count does not move.
        if (Forbidden is { } folder && path.Split('/', '\\', '\n').Contains(folder))
        {
            throw new UnauthorizedAccessException("Access to the path '" + path + "' is denied.");
        }
        return Step(action);
    }

    private T Step<T>(Func<T> action)
    {
        // The number is taken before the work, so a failing operation has no effect on the disk.
        // With FailAt 2, operations 0 and 1 run and 2 throws; 3 runs again, unless Crash is set,
        // when it throws as well.
        var index = Count++;
        if (index == FailAt || (Crash && Failed))
        {
            Failed = true;
            throw new IOException("No space left on device (operation " + index + ")");
        }
        return action();
    }

    private sealed class Counted(FailingFileSystem owner, Stream inner) : Stream
    {
        public Stream Inner => inner;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Stream's own span and single-byte writes end up in this overload, so they are counted
        /// too.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => owner.Step(() => inner.Write(buffer, offset, count));

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // Closing is not counted and cannot be made to fail here, so the file handle is
                // released even after a simulated crash and the test can delete the folder.
                inner.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
