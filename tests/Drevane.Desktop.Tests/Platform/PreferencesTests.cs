/*
 * Checks that Preferences keeps its values on disk by opening new instances over the same folder,
 * each of which can know only what an earlier one wrote.
 */
using Drevane.Desktop.Platform;
using Drevane.Game.Core;

namespace Drevane.Desktop.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "drevane-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Choices_survive_a_restart_and_a_damaged_file_counts_as_empty()
    {
        var first = new Preferences(_folder, new GameLog());
        first.SetString("Theme", "Dark");
        first.SetInt("LoadGameScreen", 1);
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));

        var again = new Preferences(_folder, new GameLog());
        Assert.Equal(("Dark", 1), (again.GetString("Theme"), again.GetInt("LoadGameScreen")));
        Assert.Null(again.GetInt("Theme"));

        // JSON cut off mid-string, an empty file, and valid JSON that is an array instead of an
        // object. After each, a new value must still be saved and read back, so damage does not
        // block later writes.
        foreach (var damage in new[] { "{\"Theme\": \"Da", "", "[1, 2]" })
        {
            File.WriteAllText(Path.Combine(_folder, Preferences.FileName), damage);
            var read = new Preferences(_folder, new GameLog());
            Assert.False(read.HasKey("Theme"));
            read.SetString("Theme", "Light");
            Assert.Equal("Light", new Preferences(_folder, new GameLog()).GetString("Theme"));
        }
    }
}
