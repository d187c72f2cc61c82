using Drevane.Desktop;
using Drevane.Desktop.Platform;

namespace Drevane.Bench;

/// <summary>
/// One monkey run on the game's real window, from a first start with an empty data folder of its
/// own under the temporary folder, which is removed afterwards; the player's saves are never touched.
/// Runs on the window's thread of an application already set up. <paramref name="prepare"/>, when
/// given, brings the window to where the run begins once it shows the main menu.
/// </summary>
public static class MonkeyRun
{
    public static MonkeyReport Play(int steps, int seed, Action<int>? progress = null, TextWriter? trace = null, Action<GameHost>? prepare = null)
    {
        var root = Path.Combine(Path.GetTempPath(), "drevane-monkey-" + Guid.NewGuid().ToString("N"));
        var options = new GameOptions { DataFolder = Path.Combine(root, "data"), CacheFolder = Path.Combine(root, "cache"), Seed = seed };
        Directory.CreateDirectory(options.DataFolder);
        Directory.CreateDirectory(options.CacheFolder);
        var host = new GameHost(options, new Settings(), share: new NoShare());
        var window = new MainWindow(host);
        try
        {
            window.Show();
            host.Start();
            prepare?.Invoke(host);
            return new Monkey(host, window, seed) { Trace = trace }.Run(steps, progress);
        }
        finally
        {
            window.CloseWithoutAsking();
            host.Game.ThreadManager.RunUntilIdle(TimeSpan.FromMinutes(1));
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException e)
            {
                Console.Error.WriteLine("could not remove the monkey's folder: " + e.Message);
            }
        }
    }

    /// <summary>Exported files stay where the game wrote them; no file manager opens.</summary>
    private sealed class NoShare : IShareSheet
    {
        public bool Show(string path) => false;
    }
}
