/*
 * Exercises SaveManager's list of saves on real folders: loading, saving, quick saving, deleting,
 * and coping with folders or files that cannot be read. Each test places copies of the shared
 * SavedCareer in its own TestGame, changes the files or the disk, and then compares three things:
 * the returned bool, ErrorStr, and what the list or the data folder holds. GetSaves rebuilds the
 * list from disk, so the tests call it before they look at Saves for folders placed from outside.
 */
using System.IO.Compression;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// xUnit makes a new instance for each case, so _test and its folders are fresh while the career
/// fixture is shared by the whole class.
/// </summary>
public sealed class SaveListTests(SavedCareer career) : IClassFixture<SavedCareer>, IDisposable
{
    private readonly TestGame _test = new(seed: 2);
    private readonly CommaCulture _comma = new();

    public void Dispose()
    {
        _comma.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// The names try to climb out of the data folder, or to pass the copy off as the other save
    /// that lies beside it.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("Career")]
    [InlineData("a/../../../escape")]
    public void A_copied_save_loads_saves_and_deletes_itself_whatever_name_its_header_holds(string headerName)
    {
        career.Place(_test);
        career.Place(_test, "Copy");
        var game = _test.Game;
        var headerFile = "SAVE_Copy/gameInfo.vlx";
        var header = game.FileManager.LoadFile(headerFile, true);
        // Replaces only the first field of the header's second line and keeps the rest from the
        // first comma on, so "Career,rest" becomes "../x,rest".
        header[1] = headerName + header[1][header[1].IndexOf(',', StringComparison.Ordinal)..];
        game.FileManager.SaveFile(headerFile, header, true);

        var saves = game.SaveManager;
        saves.GetSaves();
        Assert.Equal(["Career", "Copy"], saves.Saves.Select(s => s.GetFilename()).Order());
        var copy = saves.Saves.Single(s => s.GetFilename() == "Copy");
        // The folder decides the name, not the header. If the header won, the saves below would go
        // to another folder and the delete could hit the wrong save.
        Assert.Equal("Copy", copy.SaveName);

        Assert.True(saves.LoadSave(copy.GetFilename()), saves.ErrorStr);
        Assert.Equal("Copy", game.GameInfo.SaveName);
        Assert.True(saves.QuickSave(), saves.ErrorStr);
        Assert.True(saves.SaveFile(), saves.ErrorStr);
        // A name that escaped would leave an entry beside these two, or a fourth folder in the
        // check that follows.
        Assert.Equal(["cache", "data"], Directory.GetFileSystemEntries(_test.Root).Select(Path.GetFileName).Order());
        Assert.Equal(["SAVE_Career", "SAVE_Copy", "SAVE_Copy_QuickSave"], Directory.GetDirectories(_test.DataFolder).Select(Path.GetFileName).Order());

        Assert.True(saves.DeleteSave(copy.GetFilename()));
        Assert.False(Directory.Exists(Path.Combine(_test.DataFolder, "SAVE_Copy")));
        // The other save must still load after the copy is deleted, which matters most when the
        // header claimed to be Career.
        Assert.True(saves.LoadSave(Career.SaveName), saves.ErrorStr);
        Assert.Equal(Career.SaveName, game.GameInfo.SaveName);
    }

    [Fact]
    public void Quick_saves_repeated_saves_and_deletes_keep_one_entry_a_folder()
    {
        career.Place(_test);
        var saves = _test.Game.SaveManager;
        saves.GetSaves();
        Assert.True(saves.LoadSave(Career.SaveName), saves.ErrorStr);

        Assert.True(saves.QuickSave());
        Assert.True(saves.SaveFile());
        Assert.True(saves.SaveFile());
        // Three saves give two entries, since the second plain save replaces the entry of the
        // first.
        Assert.Equal(2, saves.Saves.Count);
        var quick = saves.Saves.Single(s => s.QuickSave);
        Assert.Equal("Career_QuickSave", quick.GetFilename());

        // A quick save belongs to its league: the next plain save goes to the league's own folder.
        Assert.True(saves.LoadSave(quick.GetFilename()), saves.ErrorStr);
        Assert.Equal(Career.SaveName, _test.Game.GameInfo.SaveName);

        Assert.True(saves.DeleteSave(quick.GetFilename()));
        // The second delete finds nothing, so it must return false and set an error text.
        Assert.False(saves.DeleteSave(quick.GetFilename()));
        Assert.NotEqual("", saves.ErrorStr);
        Assert.Equal([Career.SaveName], saves.Saves.Select(s => s.GetFilename()));
    }

    [Fact]
    public void A_folder_that_cannot_be_read_does_not_spoil_the_list()
    {
        career.Place(_test);
        career.Place(_test, "Locked");
        // A save folder inside another folder must not be listed, whether or not its parent can be
        // read.
        Directory.CreateDirectory(Path.Combine(_test.DataFolder, "private", "SAVE_Hidden"));
        var disk = FailingFileSystem.Working();
        var game = _test.Restart(disk);

        // Only one folder is forbidden at a time: Locked drops out of the list while it cannot be
        // read and returns on the next GetSaves, when the private folder is forbidden instead.
        foreach (var (forbidden, listed) in (ReadOnlySpan<(string, string[])>)[("SAVE_Locked", ["Career"]), ("private", ["Career", "Locked"])])
        {
            disk.Forbidden = forbidden;
            game.SaveManager.GetSaves();
            Assert.Equal(listed, game.SaveManager.Saves.Select(s => s.GetFilename()).Order());
        }
        Assert.True(game.SaveManager.LoadSave(Career.SaveName), game.SaveManager.ErrorStr);
        disk.Forbidden = "SAVE_" + Career.SaveName;
        Assert.False(game.SaveManager.SaveFile());
        Assert.NotEqual("", game.SaveManager.ErrorStr);
        // The flag has to fall after a failed save too, or the game would go on looking busy.
        Assert.False(game.SaveManager.Saving);
    }

    [Fact]
    public void A_delete_that_fails_says_so_and_keeps_the_save()
    {
        career.Place(_test);
        var disk = FailingFileSystem.Working();
        var game = _test.Restart(disk);
        game.SaveManager.GetSaves();
        // Fails the delete at operation 0, then 1 and so on, until it succeeds. After each failed
        // attempt the save must still be listed and load, which also leaves it in place for the
        // next round.
        for (var failAt = 0; ; failAt++)
        {
            disk.Arm(failAt, crash: false);
            // Cleared on each round, so that the text checked below comes from this attempt and
            // not from the one before.
            game.SaveManager.ErrorStr = "";
            var deleted = game.SaveManager.DeleteSave(Career.SaveName);
            // Disarmed before the checks, which read the disk themselves and would otherwise meet
            // the planned failure.
            disk.Disarm();
            if (deleted)
            {
                // Gone from its place, the save is gone for good, even if its remains are swept up later.
                Assert.Empty(game.SaveManager.Saves);
                game.SaveManager.GetSaves();
                Assert.Empty(game.SaveManager.Saves);
                Assert.Empty(Directory.GetFileSystemEntries(_test.DataFolder));
                // At least the first two rounds must have failed; a delete that hid its failures
                // would end the loop too early.
                Assert.True(failAt > 1);
                return;
            }
            Assert.NotEqual("", game.SaveManager.ErrorStr);
            Assert.Single(game.SaveManager.Saves);
            Assert.True(game.SaveManager.LoadSave(Career.SaveName), game.SaveManager.ErrorStr);
        }
    }

    public static TheoryData<string, string> Damage => new()
    {
        { "save.vlx", "not gzip at all" },
        { "save.vlx", "truncated" },
        { "save.vlx", "flipped" },
        { "gameInfo.vlx", "not gzip at all" },
        { "gameInfo.vlx", "truncated" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_a_failed_load_with_a_reason(string file, string damage)
    {
        var folder = career.Place(_test);
        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        // Truncated keeps the first half of the bytes. Flipped keeps the first 20 and inverts the
        // rest, so the gzip header of 10 fixed bytes stays intact and the damage only shows while
        // the data is unpacked.
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "flipped" => [.. bytes[..20], .. bytes[20..].Select(b => (byte)~b)],
            _ => "not gzip at all"u8.ToArray(),
        });
        var saves = _test.Game.SaveManager;
        Assert.False(saves.LoadSave(Career.SaveName));
        Assert.NotEqual("", saves.ErrorStr);
        // A load that breaks off halfway must also reset Loading.
        Assert.False(saves.Loading);
    }

    [Fact]
    public void Saves_are_compressed_by_default_and_a_plain_save_reads_when_compression_is_off()
    {
        var path = career.Place(_test);
        // Unpacks the file with the platform's own GZipStream, so the check does not lean on the
        // game's reader to prove that the save is compressed.
        using (var gzip = new GZipStream(File.OpenRead(Path.Combine(path, "save.vlx")), CompressionMode.Decompress))
        using (var reader = new StreamReader(gzip))
        {
            Assert.Equal(":GAMEINFO", reader.ReadLine());
        }
        Assert.True(_test.Game.SaveManager.UseCompression);

        using var plain = new TestGame(compressSaves: false);
        var saves = plain.Game.SaveManager;
        // Loads the compressed career in the first game, whose header and lines are then written
        // out uncompressed for the second game to read.
        Assert.True(_test.Game.SaveManager.LoadSave(Career.SaveName));
        plain.Game.FileManager.WriteFolder("SAVE_Plain", [("gameInfo.vlx", _test.Game.GameInfo.Output()), ("save.vlx", _test.Game.SaveManager.GetSaveLines())], false);
        Assert.True(saves.LoadSave("Plain"), saves.ErrorStr);
        // The header names the folder it was loaded from; the league itself is the same.
        Assert.Equal(career.League.Skip(4), saves.GetSaveLines().Skip(4));
    }
}
