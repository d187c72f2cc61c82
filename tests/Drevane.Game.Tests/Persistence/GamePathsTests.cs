namespace Drevane.Game.Tests.Persistence;

public class GamePathsTests
{
    [Fact]
    public void Saves_and_the_export_live_in_the_users_own_folders()
    {
        var data = GamePaths.DefaultDataFolder();
        var cache = GamePaths.DefaultCacheFolder();
        Assert.True(Path.IsPathRooted(data) && Path.IsPathRooted(cache));
        Assert.NotEqual(data, cache);
        // The export once went to the shared temporary folder; a home folder that lives under it is fine.
        var temp = Path.TrimEndingDirectorySeparator(Path.GetTempPath());
        Assert.NotEqual(temp, Path.GetDirectoryName(cache));
        Assert.Equal(GamePaths.AppFolder, Path.GetFileName(data));
    }
}
