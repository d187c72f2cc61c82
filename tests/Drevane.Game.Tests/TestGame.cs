using Drevane.Game.Core;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests;

/// <summary>
/// A game on a fresh temporary folder with a fixed seed; the folder goes when the test ends.
/// <code>using var t = new TestGame(seed: 7); var game = t.Game;</code>
/// </summary>
public sealed class TestGame : IDisposable
{
    public TestGame(int seed = 1, bool compressSaves = true, IFileSystem? fileSystem = null, GameLog? log = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "drevane-test-" + Guid.NewGuid().ToString("N"));
        DataFolder = Path.Combine(Root, "data");
        CacheFolder = Path.Combine(Root, "cache");
        Directory.CreateDirectory(DataFolder);
        Directory.CreateDirectory(CacheFolder);
        Options = new GameOptions
        {
            DataFolder = DataFolder,
            CacheFolder = CacheFolder,
            Seed = seed,
            CompressSaves = compressSaves,
            FileSystem = fileSystem,
            Log = log,
        };
        Game = new GameManager(Options);
    }

    public GameManager Game { get; }

    public GameOptions Options { get; }

    /// <summary>The temporary folder that holds both of the game's folders.</summary>
    public string Root { get; }

    public string DataFolder { get; }

    public string CacheFolder { get; }

    /// <summary>Another game on the same folders, as after a restart of the program.</summary>
    public GameManager Restart(IFileSystem? fileSystem = null) =>
        new(Options with { FileSystem = fileSystem });

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open by a failed test must not hide that test's own failure.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
