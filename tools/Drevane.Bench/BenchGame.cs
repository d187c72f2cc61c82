/*
 * Builds a GameManager over new data and cache folders below one uniquely named root, so two
 * benches do not share files. Dispose deletes that root with all it holds, so the owner keeps it
 * in a using until the game's last file access.
 */
namespace Drevane.Bench;

/// <summary>A game on folders of its own under the temporary folder, removed when done.</summary>
public sealed class BenchGame : IDisposable
{
    private readonly string _root;

    public BenchGame(int? seed)
    {
        _root = Path.Combine(Path.GetTempPath(), "drevane-bench-" + Guid.NewGuid().ToString("N"));
        var data = Path.Combine(_root, "data");
        var cache = Path.Combine(_root, "cache");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(cache);
        Game = new GameManager(new GameOptions { DataFolder = data, CacheFolder = cache, Seed = seed });
    }

    public GameManager Game { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException e)
        {
            // A folder that cannot be deleted is reported and left behind, so the command's own
            // exit code stands.
            Console.Error.WriteLine("could not remove the bench folder: " + e.Message);
        }
    }
}
