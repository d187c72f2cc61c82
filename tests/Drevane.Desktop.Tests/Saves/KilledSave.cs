using System.Globalization;
using Drevane.Bench;
using Drevane.Game.Core;

namespace Drevane.Desktop.Tests.Saves;

/// <summary>What a kill of the save loop left, and the check that the game's next start copes with it.</summary>
internal static class KilledSave
{
    public const string Between = "between saves";
    public const string Writing = "writing";
    public const string Swapping = "swapping";
    public const string NoSaveInPlace = Swapping + ", no save in place";
    public const string OldCopyLeft = Swapping + ", the new save in place";

    public static string SaveFolder => "SAVE_" + LeagueStart.SaveName;

    /// <summary>What the kill left before anything settles it: the folders of a save in progress.</summary>
    public static string Phase(string folder)
    {
        var names = Directory.GetDirectories(folder).Select(Path.GetFileName).ToList();
        var inPlace = names.Contains(SaveFolder);
        return names.Any(n => n!.StartsWith(".old.", StringComparison.Ordinal)) ? (inPlace ? OldCopyLeft : NoSaveInPlace)
            : names.Any(n => n!.StartsWith(".new.", StringComparison.Ordinal)) ? Writing
            : Between;
    }

    /// <summary>
    /// Lists and loads a copy of the folder as the game's next start does, and plays a round on it;
    /// the folder itself is left as the kill left it, for the next run to settle. The week loaded
    /// must be that of the last save the loop finished, or of the one it was writing.
    /// </summary>
    /// <returns>The season and week that loaded.</returns>
    public static (int Season, int Week) Check(string folder, IReadOnlyList<string> seen, (int, int) before, int seed)
    {
        var (finished, pending) = Expected(seen, before);
        var copy = folder + "-check";
        CopyFolder(folder, copy);
        try
        {
            var game = new GameManager(new GameOptions { DataFolder = copy, CacheFolder = Path.Combine(copy, "cache"), Seed = seed });
            var saves = game.SaveManager;
            saves.GetSaves();
            var save = Assert.Single(saves.Saves);
            Assert.True(saves.LoadSave(save.GetFilename()), saves.ErrorStr);
            // Whatever the kill left beside the save is gone once the saves are listed.
            Assert.Equal([SaveFolder], Directory.GetDirectories(copy).Select(Path.GetFileName));

            var info = game.GameInfo;
            var loaded = (info.Season, info.Week);
            Assert.True(loaded == finished || loaded == pending,
                $"loaded {loaded}, but the last finished save was {finished} and the one being written {pending}; the loop printed:\n" + string.Join('\n', seen));
            var career = new UserCareer(game, keepJob: true);
            Assert.Null(career.Ready());
            career.PlayRound();
            Assert.NotEqual(loaded, (info.Season, info.Week));
            return loaded;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// The week of the last save that was done, and of the one begun after it, if any. A loop that
    /// was killed before it was ready leaves what was there <paramref name="before"/> it.
    /// </summary>
    private static ((int, int) Finished, (int, int)? Pending) Expected(IReadOnlyList<string> seen, (int, int) before)
    {
        var finished = before;
        (int, int)? pending = null;
        foreach (var line in seen)
        {
            var words = line.Split(' ');
            if (words[0] is "ready:" or "saving:")
            {
                var week = (int.Parse(words[^3], CultureInfo.InvariantCulture), int.Parse(words[^1], CultureInfo.InvariantCulture));
                if (words[0] == "ready:")
                {
                    finished = week;
                }
                else
                {
                    pending = week;
                }
            }
            else if (words[0] == "saved:" && pending is { } done)
            {
                finished = done;
                pending = null;
            }
        }
        return (finished, pending);
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (var folder in Directory.GetDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
