using System.IO.Compression;
using System.Text;

namespace Drevane.Game.Persistence;

/// <summary>
/// The game's only access to files: the save folders under the data folder, whole text files read
/// and written line by line (gzip-compressed or plain), and the data files that come with the game.
/// Relative paths are resolved against <see cref="DataPath"/> and may not leave it.
/// </summary>
public sealed class FileManager
{
    // Folders of a save being written, of the one it replaces, and of one being deleted. None of
    // them begins with the save prefix, so the saves list never shows them.
    internal const string NewPrefix = ".new.";
    internal const string OldPrefix = ".old.";
    internal const string DeletedPrefix = ".del.";

    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly GameLog? _log;

    public FileManager(GameManager game)
        : this(game.Options.DataFolder, game.Options.FileSystem, game.Log)
    {
    }

    public FileManager(string dataFolder, IFileSystem? fileSystem = null, GameLog? log = null)
    {
        DataPath = Path.GetFullPath(dataFolder);
        FileSystem = fileSystem ?? DiskFileSystem.Instance;
        _log = log;
    }

    public string DataPath { get; }

    public IFileSystem FileSystem { get; }

    /// <summary>The full path of a path inside the data folder; null when it would lead outside it.</summary>
    public string? Resolve(string relative)
    {
        if (string.IsNullOrEmpty(relative) || relative.Contains('\0', StringComparison.Ordinal) || Path.IsPathRooted(relative))
        {
            return null;
        }
        var full = Path.GetFullPath(Path.Combine(DataPath, relative));
        var root = Path.EndsInDirectorySeparator(DataPath) ? DataPath : DataPath + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>
    /// Whether a name can be a save folder of its own: one plain folder name, directly in the data
    /// folder, that every system accepts.
    /// </summary>
    public static bool ValidFolderName(string name) =>
        name.Length > 0
        && name.Length <= 200
        && name != "."
        && name != ".."
        && name.Trim() == name
        && !name.EndsWith('.')
        && name.IndexOfAny(['/', '\\', ':', '*', '?', '"', '<', '>', '|']) < 0
        && !name.Any(char.IsControl);

    public bool Exists(string filename) => Resolve(filename) is { } path && FileSystem.FileExists(path);

    public bool DirectoryExists(string saveName) => Resolve(saveName) is { } path && FileSystem.DirectoryExists(path);

    public void CreateDirectory(string path) => FileSystem.CreateDirectory(Require(path));

    /// <summary>
    /// Deletes a folder with everything in it; false when there is none. The folder is first renamed
    /// aside, so an interrupted delete leaves no half save behind.
    /// </summary>
    public bool DeleteDirectory(string saveName)
    {
        var path = Resolve(saveName);
        if (path is null || !FileSystem.DirectoryExists(path))
        {
            return false;
        }
        var aside = Path.Combine(DataPath, DeletedPrefix + Guid.NewGuid().ToString("N"));
        FileSystem.MoveDirectory(path, aside);
        // Once it is aside the save is gone from the list; what will not go now is swept up later.
        TryDeleteDirectory(aside);
        return true;
    }

    /// <summary>The save folder names: every "SAVE_" folder at any depth, without that prefix.</summary>
    public List<string> GetDirectories()
    {
        var names = new List<string>();
        if (!FileSystem.DirectoryExists(DataPath))
        {
            return names;
        }
        var pending = new Stack<string>();
        pending.Push(DataPath);
        while (pending.Count > 0)
        {
            var parent = pending.Pop();
            List<string> folders;
            try
            {
                folders = [.. FileSystem.EnumerateDirectories(parent)];
            }
            catch (Exception e) when (parent != DataPath && IsDiskError(e))
            {
                // One folder that cannot be read does not hide the saves beside it.
                _log?.Error("Folder " + parent + " could not be read: " + e.Message);
                continue;
            }
            foreach (var folder in folders)
            {
                var relative = Path.GetRelativePath(DataPath, folder).Replace('\\', '/');
                if (Path.GetFileName(folder).StartsWith(LeagueFile.FolderPrefix, StringComparison.Ordinal)
                    && relative.StartsWith(LeagueFile.FolderPrefix, StringComparison.Ordinal))
                {
                    names.Add(relative[LeagueFile.FolderPrefix.Length..]);
                }
                pending.Push(folder);
            }
        }
        return names;
    }

    public string[] DirectoryFiles(string saveName)
    {
        var path = Resolve(LeagueFile.FolderPrefix + saveName);
        return path is not null && FileSystem.DirectoryExists(path) ? [.. FileSystem.EnumerateFiles(path, recursive: true)] : [];
    }

    public long GetSaveSize(string saveName) => DirectoryFiles(saveName).Sum(FileSystem.FileLength);

    /// <summary>
    /// The lines of a file; an empty list when it does not exist. A compressed file goes through
    /// the line filter, a plain one comes back line for line.
    /// </summary>
    public List<string> LoadFile(string filename, bool compression)
    {
        var path = Resolve(filename);
        if (path is null || !FileSystem.FileExists(path))
        {
            return [];
        }
        using var stream = FileSystem.OpenRead(path);
        if (compression)
        {
            // Large reads let the decompressor work in big blocks.
            return LoadFile(new StreamReader(new GZipStream(stream, CompressionMode.Decompress), _utf8, detectEncodingFromByteOrderMarks: true, bufferSize: 1 << 16));
        }
        using var reader = new StreamReader(stream, _utf8, detectEncodingFromByteOrderMarks: true, bufferSize: 1 << 16);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Writes a file whole: written aside, flushed to disk, then put in place.</summary>
    public void SaveFile(string filename, IEnumerable<string> lines, bool compression)
    {
        var path = Require(filename);
        var aside = path + ".tmp";
        try
        {
            WriteLines(aside, lines, compression);
            FileSystem.MoveFile(aside, path);
        }
        catch
        {
            TryDeleteFile(aside);
            throw;
        }
    }

    /// <summary>
    /// Writes a whole save folder so that the folder on disk is always either the old one or the
    /// new one, whole: the files are written into a folder aside, flushed, and then swapped in.
    /// </summary>
    public void WriteFolder(string folder, IReadOnlyList<(string Name, IReadOnlyList<string> Lines)> files, bool compression)
    {
        if (!ValidFolderName(folder))
        {
            throw new ArgumentException("Not a folder name: " + folder, nameof(folder));
        }
        FileSystem.CreateDirectory(DataPath);
        var target = Path.Combine(DataPath, folder);
        var fresh = Path.Combine(DataPath, NewPrefix + folder);
        var old = Path.Combine(DataPath, OldPrefix + folder);
        RecoverFolder(folder);
        FileSystem.CreateDirectory(fresh);
        try
        {
            foreach (var (name, lines) in files)
            {
                WriteLines(Path.Combine(fresh, name), lines, compression);
            }
            var replacing = FileSystem.DirectoryExists(target);
            if (replacing)
            {
                FileSystem.MoveDirectory(target, old);
            }
            try
            {
                FileSystem.MoveDirectory(fresh, target);
            }
            catch
            {
                if (replacing)
                {
                    FileSystem.MoveDirectory(old, target);
                }
                throw;
            }
        }
        catch
        {
            TryDeleteDirectory(fresh);
            throw;
        }
        // The new save is in place; an old copy that will not go now is swept up later.
        TryDeleteDirectory(old);
    }

    /// <summary>Finishes or undoes every swap that was interrupted, and removes what it left behind.</summary>
    public void Recover()
    {
        if (!FileSystem.DirectoryExists(DataPath))
        {
            return;
        }
        foreach (var path in FileSystem.EnumerateDirectories(DataPath).ToList())
        {
            var name = Path.GetFileName(path);
            try
            {
                if (name.StartsWith(OldPrefix, StringComparison.Ordinal))
                {
                    RecoverFolder(name[OldPrefix.Length..]);
                }
                else if (name.StartsWith(NewPrefix, StringComparison.Ordinal) || name.StartsWith(DeletedPrefix, StringComparison.Ordinal))
                {
                    FileSystem.DeleteDirectory(path);
                }
            }
            catch (Exception e) when (IsDiskError(e))
            {
                // It stays unlisted, and the next start tries again; the other saves are not held up.
                _log?.Error("Folder " + path + " could not be settled: " + e.Message);
            }
        }
    }

    public static List<string> LoadTextAsset(byte[] bytes, bool compression)
    {
        if (!compression)
        {
            return LoadFile(bytes);
        }
        return LoadFile(new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress), _utf8, detectEncodingFromByteOrderMarks: true));
    }

    /// <summary>A data file that comes with the game, by its name in data/; empty when there is none.</summary>
    public static List<string> LoadTextAsset(string file, bool compression) =>
        ReadTextAsset(file) is { } bytes ? LoadTextAsset(bytes, compression) : [];

    /// <summary>The bytes of a data file that comes with the game; null when there is none.</summary>
    public static byte[]? ReadTextAsset(string file) => GameData.Read(file);

    public static List<string> LoadFile(byte[] bytes) =>
        LoadFile(new StreamReader(new MemoryStream(bytes), _utf8, detectEncodingFromByteOrderMarks: true));

    /// <summary>The filtered lines of a reader, which is closed afterwards: trimmed, without blanks, comments or lines of commas.</summary>
    public static List<string> LoadFile(TextReader reader)
    {
        using (reader)
        {
            var lines = new List<string>();
            while (reader.ReadLine() is { } raw)
            {
                var line = raw.Trim();
                if (line.Length == 0 || line[0] == '#' || line.All(c => c == ','))
                {
                    continue;
                }
                lines.Add(line);
            }
            return lines;
        }
    }

    public static void SaveFile(TextWriter writer, IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            writer.Write(line);
            writer.Write('\n');
        }
    }

    // What the disk itself may refuse; anything else is a fault of ours and is let through.
    private static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;

    private string Require(string relative) =>
        Resolve(relative) ?? throw new ArgumentException("Not a path inside the data folder: " + relative, nameof(relative));

    private void WriteLines(string path, IEnumerable<string> lines, bool compression)
    {
        using var stream = FileSystem.Create(path);
        if (compression)
        {
            // The compressor hands over small blocks; they reach the disk in a few large writes.
            // The buffer is only flushed, since disposing it would close the file before its flush.
            var buffer = new BufferedStream(stream, 1 << 18);
            using (var gzip = new GZipStream(buffer, CompressionLevel.Fastest, leaveOpen: true))
            using (var writer = new StreamWriter(gzip, _utf8, bufferSize: 1 << 16, leaveOpen: true))
            {
                SaveFile(writer, lines);
            }
            buffer.Flush();
        }
        else
        {
            using var writer = new StreamWriter(stream, _utf8, bufferSize: 1 << 16, leaveOpen: true);
            SaveFile(writer, lines);
        }
        FileSystem.FlushToDisk(stream);
    }

    /// <summary>
    /// Settles one save folder after an interrupted swap. A new copy still aside was never swapped
    /// in, so the old one is the save: it goes back when its place is empty.
    /// </summary>
    private void RecoverFolder(string folder)
    {
        var target = Path.Combine(DataPath, folder);
        var fresh = Path.Combine(DataPath, NewPrefix + folder);
        var old = Path.Combine(DataPath, OldPrefix + folder);
        if (FileSystem.DirectoryExists(old))
        {
            if (FileSystem.DirectoryExists(target))
            {
                FileSystem.DeleteDirectory(old);
            }
            else
            {
                FileSystem.MoveDirectory(old, target);
            }
        }
        if (FileSystem.DirectoryExists(fresh))
        {
            FileSystem.DeleteDirectory(fresh);
        }
    }

    private void TryDeleteDirectory(string path)
    {
        try
        {
            if (FileSystem.DirectoryExists(path))
            {
                FileSystem.DeleteDirectory(path);
            }
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // Left for Recover; the operation's own outcome does not depend on it.
        }
    }

    private void TryDeleteFile(string path)
    {
        try
        {
            if (FileSystem.FileExists(path))
            {
                FileSystem.DeleteFile(path);
            }
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // A stray ".tmp" beside the file is harmless and replaced by the next write.
        }
    }
}
