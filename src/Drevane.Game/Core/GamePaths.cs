namespace Drevane.Game.Core;

/// <summary>Where the game keeps its files on this machine by default.</summary>
public static class GamePaths
{
    public const string AppFolder = "Drevane";

    /// <summary>The folder of the save folders, inside the user's application-data folder.</summary>
    public static string DefaultDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Home(), ".config");
        }
        return Path.Combine(root, AppFolder);
    }

    /// <summary>The folder of the export file, inside the user's cache folder.</summary>
    public static string DefaultCacheFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(local, AppFolder, "Cache");
        }
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Home(), "Library", "Caches", AppFolder);
        }
        // The XDG base directories: a relative value is to be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var cache = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home(), ".cache");
        return Path.Combine(cache, AppFolder);
    }

    private static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
}
