namespace Drevane.Game.Persistence;

/// <summary>
/// The game's only access to files: the save folders under the data folder, whole text files read
/// and written line by line (gzip-compressed or plain), and the data files that come with the game.
/// Relative paths are resolved against <see cref="DataPath"/> and may not leave it.
/// </summary>
public sealed class FileManager
{
    public FileManager(GameManager game)
    {
        DataPath = Path.GetFullPath(game.Options.DataFolder);
        FileSystem = game.Options.FileSystem ?? DiskFileSystem.Instance;
    }

    public string DataPath { get; }

    public IFileSystem FileSystem { get; }

    /// <summary>The full path of a path inside the data folder; null when it would lead outside it.</summary>
    public string? Resolve(string relative) => throw new NotImplementedException();

    public bool Exists(string filename) => throw new NotImplementedException();

    public bool DirectoryExists(string saveName) => throw new NotImplementedException();

    public void CreateDirectory(string path) => throw new NotImplementedException();

    public bool DeleteDirectory(string saveName) => throw new NotImplementedException();

    /// <summary>The save folder names: every "SAVE_" folder, without that prefix.</summary>
    public List<string> GetDirectories() => throw new NotImplementedException();

    public string[] DirectoryFiles(string saveName) => throw new NotImplementedException();

    public long GetSaveSize(string saveName) => throw new NotImplementedException();

    public List<string> LoadFile(string filename, bool compression) => throw new NotImplementedException();

    public void SaveFile(string filename, IEnumerable<string> lines, bool compression) => throw new NotImplementedException();

    /// <summary>
    /// Writes a whole save folder so that the folder on disk is always either the old one or the
    /// new one, whole: the files are written into a folder aside, flushed, and then swapped in.
    /// </summary>
    public void WriteFolder(string folder, IReadOnlyList<(string Name, IReadOnlyList<string> Lines)> files, bool compression) =>
        throw new NotImplementedException();

    /// <summary>Finishes or undoes a swap that was interrupted, and removes what it left behind.</summary>
    public void Recover() => throw new NotImplementedException();

    public static List<string> LoadTextAsset(byte[] bytes, bool compression) => throw new NotImplementedException();

    /// <summary>A data file that comes with the game, by its name in data/; empty when there is none.</summary>
    public static List<string> LoadTextAsset(string file, bool compression) => throw new NotImplementedException();

    /// <summary>The bytes of a data file that comes with the game; null when there is none.</summary>
    public static byte[]? ReadTextAsset(string file) => throw new NotImplementedException();

    public static List<string> LoadFile(byte[] bytes) => throw new NotImplementedException();

    public static List<string> LoadFile(TextReader reader) => throw new NotImplementedException();

    public static void SaveFile(TextWriter writer, IEnumerable<string> lines) => throw new NotImplementedException();
}
