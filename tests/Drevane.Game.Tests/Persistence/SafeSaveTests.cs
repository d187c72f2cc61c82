/*
 * Checks that FileManager replaces a save as a whole, keeps its writes inside the data folder and
 * cleans up after interrupted work. FailingFileSystem makes a chosen file operation fail, and a
 * second FileManager on a working disk then plays the next program start by calling Recover.
 * Version builds saves whose every line carries a tag, so a mixture of old and new files shows up.
 * Each test instance works in a temporary folder of its own, which Dispose removes.
 */
using Drevane.Game.Core;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public sealed class SafeSaveTests : IDisposable
{
    private const string Folder = "SAVE_Career";

    private readonly string _data = Path.Combine(Path.GetTempPath(), "drevane-safe-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    public static TheoryData<bool, bool> Modes => new() { { true, false }, { true, true }, { false, false }, { false, true } };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_failed_operation_leaves_the_old_save_or_the_new_one_whole(bool compression, bool crash)
    {
        // Moves the failure one operation further each time, in a fresh folder, until a write
        // finishes without meeting it. That covers each step of the write without the test knowing
        // how many there are.
        for (var failAt = 0; ; failAt++)
        {
            var root = Path.Combine(_data, Invariant.Str(failAt));
            // The old save is written through a working disk, so the failure can only hit the
            // write that replaces it.
            new FileManager(root).WriteFolder(Folder, Version("old", 50), compression);

            var disk = new FailingFileSystem(failAt, crash);
            bool reported;
            try
            {
                new FileManager(root, disk).WriteFolder(Folder, Version("new", 3000), compression);
                reported = true;
            }
            catch (IOException)
            {
                reported = false;
            }

            // The next start of the program, on a disk that works again.
            var after = new FileManager(root);
            after.Recover();
            Assert.Equal(["Career"], after.GetDirectories());
            // Looks at the raw folder as well as the list, since a leftover temporary entry would
            // not have to show up as a save.
            Assert.Equal([Folder], Directory.GetFileSystemEntries(root).Select(Path.GetFileName));
            var header = after.LoadFile(Folder + "/gameInfo.vlx", compression);
            var league = after.LoadFile(Folder + "/save.vlx", compression);
            var version = header.Single();
            Assert.Contains(version, (string[])["old", "new"]);
            // The header's tag decides what the league must hold: 50 lines for old, 3000 for new.
            // A new header beside an old league fails here.
            Assert.Equal(Version(version, version == "old" ? 50 : 3000)[1].Lines, league);
            // A write that returned normally must have left the new version. After an exception
            // either version is accepted, as the failure may come after the switch.
            if (reported)
            {
                Assert.Equal("new", version);
            }
            if (!disk.Failed)
            {
                Assert.True(reported);
                return;
            }
        }
    }

    [Fact]
    public void A_save_is_only_written_inside_the_data_folder()
    {
        var files = new FileManager(_data);
        // The names cover climbing out directly or through a subfolder, an empty name, the parent
        // itself, a backslash and a null character.
        foreach (var name in (string[])["../SAVE_x", "SAVE_a/../../b", "", "..", "a\\b", "x\0y"])
        {
            Assert.Throws<ArgumentException>(() => files.WriteFolder(name, Version("v", 1), false));
        }
        Assert.Null(files.Resolve("../outside"));
        Assert.Null(files.Resolve("/etc/passwd"));
        // No such save was written, so Resolve judges the path and not whether the file exists.
        Assert.NotNull(files.Resolve("SAVE_x/save.vlx"));
    }

    [Fact]
    public void An_interrupted_delete_leaves_no_half_save_in_the_list()
    {
        var files = new FileManager(_data);
        files.WriteFolder(Folder, Version("v", 10), false);
        // The folder is renamed aside first; a crash after that leaves only an unlisted leftover,
        // and the save counts as deleted.
        var crashing = new FileManager(_data, new FailingFileSystem(failAt: 2, crash: true));
        Assert.True(crashing.DeleteDirectory(Folder));
        Assert.Single(Directory.GetFileSystemEntries(_data));

        files.Recover();
        Assert.Empty(files.GetDirectories());
        Assert.Empty(Directory.GetFileSystemEntries(_data));
        Assert.False(files.DeleteDirectory(Folder));
    }

    /// <summary>
    /// The header is just the tag, and line i of the league is tag,i,{a,b}: Version("old", 2) holds
    /// old,0,{a,b} and old,1,{a,b}. Index 1 of the result is the league.
    /// </summary>
    private static (string Name, IReadOnlyList<string> Lines)[] Version(string tag, int lines) =>
    [
        ("gameInfo.vlx", new[] { tag }),
        ("save.vlx", Enumerable.Range(0, lines).Select(i => tag + "," + Invariant.Str(i) + ",{a,b}").ToList()),
    ];
}
