namespace Drevane.Game.Core;

/// <summary>Where the game keeps its files on this machine by default.</summary>
public static class GamePaths
{
    /// <summary>The folder of the save folders, inside the user's application-data folder.</summary>
    public static string DefaultDataFolder() => throw new NotImplementedException();

    /// <summary>The folder of the export file, inside the user's cache folder.</summary>
    public static string DefaultCacheFolder() => throw new NotImplementedException();
}
