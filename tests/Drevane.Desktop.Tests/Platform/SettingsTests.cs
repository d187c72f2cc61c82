/*
 * Checks which addresses Links.IsSet accepts and how Settings.Load copes with a full, a
 * null-filled and a broken file. The three loads write the same path in turn, so each sees only
 * the latest text.
 */
using Drevane.Desktop.Platform;

namespace Drevane.Desktop.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("drevane-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Only absolute http and https addresses pass, with the scheme matched in any letter case. A
    /// bare host name, a file path, an empty string and null all count as not set.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/a.txt", false)]
    [InlineData("example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? address, bool opened) => Assert.Equal(opened, Links.IsSet(address));

    [Fact]
    public void The_settings_file_is_read_with_comments_and_a_broken_one_leaves_the_defaults()
    {
        var path = Path.Combine(_folder, Settings.FileName);
        // The comment and the comma after the last entry are not strict JSON, so this text loads
        // only if the reader allows both.
        File.WriteAllText(path, """
            {
              // The page behind the main menu's Community button.
              "communityUrl": "https://example.org/community",
              "otherGames": { "Gorvik": "https://example.org/gorvik" },
              "timeBetweenAds": 60,
              "compressSaves": false,
            }
            """);
        var settings = Settings.Load(_folder);
        Assert.Equal(("https://example.org/community", "https://example.org/gorvik", 60f, false),
            (settings.CommunityUrl, settings.OtherGames["Gorvik"], settings.TimeBetweenAds, settings.CompressSaves));
        Assert.Null(settings.Problem);

        // A value written as null counts as not set, not as a hole the screens fall into.
        File.WriteAllText(path, """{ "communityUrl": null, "otherGames": null, "adUnit": null }""");
        var empty = Settings.Load(_folder);
        Assert.Equal(("", 0, ""), (empty.CommunityUrl, empty.OtherGames.Count, empty.AdUnit));

        // The text ends where a value should begin. CompressSaves comes back true although the
        // first file set it to false, which shows the default; Problem is what tells this result
        // from a good load.
        File.WriteAllText(path, "{ \"communityUrl\": ");
        var broken = Settings.Load(_folder);
        Assert.Equal(("", true), (broken.CommunityUrl, broken.CompressSaves));
        Assert.NotNull(broken.Problem);
    }
}
