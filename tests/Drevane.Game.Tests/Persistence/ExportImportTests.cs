/*
 * Checks the route of a league out of one game and into another: a career is loaded or named,
 * exported to a text file in the cache folder, served over a loopback web server and imported by a
 * restarted game. Export and import report through callbacks, so a test starts the work, drives
 * ThreadManager until it is idle and only then looks at the captured result. The other tests cover
 * the ways out: a save that does not exist, a cache folder that refuses writes, and addresses that
 * answer wrongly, too slowly or without end.
 */
using System.Globalization;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// Runs alone: the background work of export and import runs on threads of its own, and these tests
/// give every new thread a locale with a decimal comma.
/// </summary>
[CollectionDefinition(nameof(ExportImportTests), DisableParallelization = true)]
public sealed class ExportImportCollection;

[Collection(nameof(ExportImportTests))]
public sealed class ExportImportTests : IClassFixture<SavedCareer>, IDisposable
{
    private static readonly TimeSpan _wait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The class fixture is shared by the tests here, while _test is built anew for each case, so a
    /// case can change its game without touching the next one.
    /// </summary>
    private readonly SavedCareer _career;
    private readonly TestGame _test = new(seed: 4);
    /// <summary>
    /// Field initialisers run before the constructor body, so these two fields hold the cultures
    /// from before the switch to the decimal comma. Null is a valid value here and means that new
    /// threads take the system's culture; Dispose puts it back as it was.
    /// </summary>
    private readonly CultureInfo? _threadCulture = CultureInfo.DefaultThreadCurrentCulture;
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public ExportImportTests(SavedCareer career)
    {
        _career = career;
        var comma = CultureInfo.GetCultureInfo("de-DE");
        CultureInfo.DefaultThreadCurrentCulture = comma;
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose()
    {
        CultureInfo.DefaultThreadCurrentCulture = _threadCulture;
        CultureInfo.CurrentCulture = _culture;
        _test.Dispose();
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void An_exported_league_imports_from_a_web_server(string lineEnd)
    {
        _career.Place(_test);
        var game = _test.Game;
        Assert.True(game.SaveManager.LoadSave(Career.SaveName), game.SaveManager.ErrorStr);
        // Starts as null because Assert.True and Assert.False both fail on null, so a callback
        // that never ran cannot pass for either answer.
        bool? exported = null;
        game.SaveManager.ExportFile(ok => exported = ok);
        Assert.True(game.ThreadManager.RunUntilIdle(_wait));
        Assert.True(exported, game.SaveManager.ErrorStr);

        var path = Path.Combine(_test.CacheFolder, SaveManager.ExportFileName);
        Assert.Equal(path, game.SaveManager.ExportPath);
        var text = File.ReadAllText(path);
        // A closing line break would make Split('\n') return one extra empty entry, and the
        // comparison with the league's lines below would fail.
        Assert.False(text.EndsWith('\n'));
        Assert.Equal(Career.WithoutTimestamp(_career.League), Career.WithoutTimestamp(text.Split('\n')));

        // The export itself is split on '\n' alone; the second case serves the same text with
        // "\r\n", so the import has to cope with both line ends.
        using var server = LoopbackServer.Text(200, text.Replace("\n", lineEnd, StringComparison.Ordinal));
        var other = _test.Restart();
        string? result = null;
        other.SaveManager.ImportFile(server.Url, r => result = r);
        Assert.True(other.ThreadManager.RunUntilIdle(_wait));
        Assert.Equal("", result);

        // The league comes over whole; its header starts afresh.
        var imported = other.SaveManager.GetSaveLines();
        // The four skipped lines are the header section: its marker, the version, the
        // comma-separated fields and the help screens. They differ by design, as the three checks
        // below show.
        Assert.Equal(_career.League.Skip(4), imported.Skip(4));
        Assert.Equal(GameInfo.DefaultSaveName, other.GameInfo.SaveName);
        Assert.Equal(0, other.GameInfo.Week);
        Assert.Equal("", other.GameInfo.CoachID);
    }

    [Fact]
    public void A_saved_league_exports_as_it_was_saved_and_a_missing_one_does_not()
    {
        _career.Place(_test);
        var saves = _test.Game.SaveManager;
        bool? exported = null;
        saves.ExportSave(Career.SaveName, ok => exported = ok);
        Assert.True(_test.Game.ThreadManager.RunUntilIdle(_wait));
        Assert.True(exported, saves.ErrorStr);
        var text = File.ReadAllText(saves.ExportPath);
        Assert.Equal(Career.WithoutTimestamp(_career.League), Career.WithoutTimestamp(text.Split('\n')));

        exported = null;
        saves.ExportSave("Nothing", ok => exported = ok);
        // No RunUntilIdle comes first: the callback must already have answered false inside
        // ExportSave, with no thread started and the earlier export file left untouched.
        Assert.False(exported);
        Assert.Empty(_test.Game.ThreadManager.Threads);
        Assert.Equal(text, File.ReadAllText(saves.ExportPath));
    }

    [Fact]
    public void An_export_that_cannot_be_written_reports_failure()
    {
        _career.Place(_test);
        var disk = FailingFileSystem.Working();
        var game = _test.Restart(disk);
        Assert.True(game.SaveManager.LoadSave(Career.SaveName), game.SaveManager.ErrorStr);
        // Set only after LoadSave, so that loading works and just the paths with a folder named
        // "cache" are refused. File.Exists below asks the real disk, not the failing one.
        disk.Forbidden = "cache";
        bool? exported = null;
        game.SaveManager.ExportFile(ok => exported = ok);
        Assert.True(game.ThreadManager.RunUntilIdle(_wait));
        Assert.False(exported);
        Assert.NotEqual("", game.SaveManager.ErrorStr);
        Assert.False(File.Exists(game.SaveManager.ExportPath));
    }

    [Fact]
    public void Missing_pages_stalls_endless_answers_and_other_addresses_fail_in_time()
    {
        // The body opens like a league section, so the expected UrlNotFound has to come from the
        // 404 status and not from the text.
        using var missing = LoopbackServer.Text(404, ":TEAMS\nnot a league");
        using var stalled = LoopbackServer.Stalled();
        using var endless = LoopbackServer.Endless();
        using var page = LoopbackServer.Text(200, "<html><body>Not a league</body></html>");
        var saves = _test.Game.SaveManager;
        // Small limits keep the test short. The stalled server can only be ended by the time
        // limit; the endless one runs into either the two seconds or the 1,048,576 bytes.
        saves.ImportTimeout = TimeSpan.FromSeconds(2);
        saves.ImportMaxBytes = 1 << 20;

        foreach (var (url, error) in (ReadOnlySpan<(string, string)>)[
            (missing.Url, SaveManager.UrlNotFound),
            (stalled.Url, SaveManager.UrlNotFound),
            (endless.Url, SaveManager.UrlNotFound),
            (page.Url, "Offseason error"),
            ("http://127.0.0.1:1/league.txt", SaveManager.UrlNotFound)])
        {
            string? result = null;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            saves.ImportFile(url, r => result = r);
            Assert.True(_test.Game.ThreadManager.RunUntilIdle(_wait));
            Assert.Equal(error, result);
            // Ten seconds leaves slack above the two-second import limit, yet is tighter than the
            // 30 seconds RunUntilIdle would accept.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), url + " took " + clock.Elapsed);
        }

        // These are refused before any work starts.
        foreach (var url in (string[])["file:///etc/passwd", "ftp://127.0.0.1/league.txt", "not an address", ""])
        {
            string? result = null;
            saves.ImportFile(url, r => result = r);
            // The thread list is empty and the result is already set without RunUntilIdle, so the
            // refusal has to happen inside the ImportFile call.
            Assert.Empty(_test.Game.ThreadManager.Threads);
            Assert.Equal(SaveManager.UrlNotFound, result);
        }
    }
}
