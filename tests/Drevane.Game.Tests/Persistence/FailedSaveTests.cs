/*
 * Fails a save at its first disk operation, then at its second, and so on until a save runs
 * through untouched, and checks after each attempt what a fresh start finds. Every pass puts the
 * old save folder back, arms the failing disk, saves the newer state and then restarts on a
 * working disk. The two files of the save must both be old or both be new, and a save that
 * reported success must be the new one.
 */
namespace Drevane.Game.Tests.Persistence;

public sealed class FailedSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_each_file_operation_of_a_save_failed_the_old_or_the_new_save_loads(bool crash)
    {
        using var comma = new CommaCulture();
        using var test = new TestGame(seed: 5);
        var game = Career.Start(test.Game);
        var folder = Path.Combine(test.DataFolder, "SAVE_" + Career.SaveName);
        var oldCopy = Path.Combine(test.Root, "old");
        CopyFolder(folder, oldCopy);
        // Read before the next round is played, so this is the text of the old save; newFiles
        // below is the text after that round.
        var oldFiles = Files(test.Game);

        Assert.True(Career.PlayRound(game));
        Assert.True(game.SaveManager.SaveFile(), game.SaveManager.ErrorStr);
        // The disk works until armed, so the load below succeeds and leaves the newer state in
        // memory, ready to be saved over the old folder again and again.
        var disk = FailingFileSystem.Working();
        var saving = test.Restart(disk);
        Assert.True(saving.SaveManager.LoadSave(Career.SaveName), saving.SaveManager.ErrorStr);
        var newFiles = Files(saving);
        Assert.NotEqual(oldFiles, newFiles);
        var loadedOld = false;
        var loadedNew = false;

        for (var failAt = 0; ; failAt++)
        {
            // Each pass must start from the old save, since an earlier pass may have left the new
            // one. ErrorStr is cleared because it is compared with the reported result below.
            Directory.Delete(folder, recursive: true);
            CopyFolder(oldCopy, folder);
            saving.SaveManager.ErrorStr = "";

            disk.Arm(failAt, crash);
            var reported = saving.SaveManager.SaveFile();
            // Has to be read before Disarm, which resets Failed to false.
            var failed = disk.Failed;
            disk.Disarm();

            Assert.False(saving.SaveManager.Saving);
            Assert.Equal(reported, saving.SaveManager.ErrorStr == "");

            // The next start of the program, on a disk that works again.
            var next = test.Restart();
            next.SaveManager.GetSaves();
            var entry = Assert.Single(next.SaveManager.Saves);
            Assert.Equal(Career.SaveName, entry.GetFilename());
            Assert.Equal(["SAVE_" + Career.SaveName], Directory.GetFileSystemEntries(test.DataFolder).Select(Path.GetFileName));
            // Both files are of one moment; loading each outcome once shows that it plays.
            var files = Files(next);
            Assert.True(files == oldFiles || files == newFiles, "a mixed save after a failure at operation " + failAt);
            // Success implies the new files, but not the reverse: a failure late in the save may
            // be reported although the new files are already in place.
            Assert.True(!reported || files == newFiles);
            // A ref to one of the two flags, so setting loaded further down marks that outcome as
            // tried.
            ref var loaded = ref files == oldFiles ? ref loadedOld : ref loadedNew;
            if (!loaded)
            {
                Assert.True(next.SaveManager.LoadSave(entry.GetFilename()), next.SaveManager.ErrorStr);
                Assert.True(Career.PlayRound(next));
                loaded = true;
            }
            // The first pass without a failure means failAt has passed the last operation. If a
            // save took 12 operations, passes 0 to 11 would fail and pass 12 would end the loop.
            if (!failed)
            {
                Assert.True(reported);
                Assert.True(loadedOld && loadedNew);
                // Guards against a save that hardly touches the failing disk, which would end the
                // loop early and prove little.
                Assert.True(failAt > 10, "only " + failAt + " operations");
                return;
            }
        }
    }

    private static string Files(GameManager game) =>
        Career.WithoutTimestamp(game.FileManager.LoadFile("SAVE_" + Career.SaveName + "/gameInfo.vlx", true))
        + "\n:\n" + Career.WithoutTimestamp(game.FileManager.LoadFile("SAVE_" + Career.SaveName + "/save.vlx", true));

    /// <summary>
    /// Copies the files directly inside the folder; subfolders are not followed.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
