namespace Drevane.Game.Tests.Persistence;

/// <summary>The two files of a new career's save, to be put into the data folder of any test game.</summary>
public sealed class SavedCareer : IDisposable
{
    private readonly TestGame _test = new(seed: 31);
    private readonly Dictionary<string, byte[]> _files = [];

    public SavedCareer()
    {
        Career.Start(_test.Game);
        var folder = Path.Combine(_test.DataFolder, "SAVE_" + Career.SaveName);
        foreach (var file in Directory.GetFiles(folder))
        {
            _files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        }
        League = _test.Game.SaveManager.GetSaveLines();
    }

    /// <summary>The league file's lines as saved.</summary>
    public List<string> League { get; }

    /// <summary>Writes the save into folder "SAVE_" + <paramref name="folder"/> of the test's data folder.</summary>
    public string Place(TestGame test, string folder = Career.SaveName)
    {
        var path = Path.Combine(test.DataFolder, "SAVE_" + folder);
        Directory.CreateDirectory(path);
        foreach (var (name, bytes) in _files)
        {
            File.WriteAllBytes(Path.Combine(path, name), bytes);
        }
        return path;
    }

    public void Dispose() => _test.Dispose();
}
