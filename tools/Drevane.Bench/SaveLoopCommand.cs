using System.Diagnostics;
using System.Globalization;

namespace Drevane.Bench;

/// <summary>
/// Plays a career in a data folder of the caller's and saves it after every round, as the game
/// saves, so that another process can end this one at any moment of a save and then look at what
/// the folder holds. A save already in the folder is listed and loaded first, as the game does at
/// its next start; otherwise a new career begins there. Prints "ready: ", then "saving: " before
/// and "saved: " after each save, with the season and week being saved.
/// </summary>
public sealed class SaveLoopCommand : IBenchCommand
{
    public string Name => "save-loop";

    public string Usage => "DIR [--seed S] [--saves N]";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count == 0 || args[0].StartsWith('-'))
        {
            throw new UsageException("no data folder given");
        }
        var folder = Path.GetFullPath(args[0]);
        var seed = 1;
        var count = 100;
        for (var i = 1; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException(args[i] + " needs a value");
            switch (args[i])
            {
                case "--seed":
                    seed = Number(Value(), 0);
                    break;
                case "--saves":
                    count = Number(Value(), 1);
                    break;
                default:
                    throw new UsageException("unknown option " + args[i]);
            }
        }

        var game = new GameManager(new GameOptions { DataFolder = folder, CacheFolder = Path.Combine(folder, "cache"), Seed = seed });
        if (Open(game) is { } error)
        {
            Console.WriteLine("error: " + error);
            return 1;
        }
        var info = game.GameInfo;
        Console.WriteLine("ready: season " + Str(info.Season) + " week " + Str(info.Week));
        var career = new UserCareer(game, keepJob: true);
        for (var n = 1; n <= count; n++)
        {
            if (career.Ready() is { } stop)
            {
                Console.WriteLine("error: " + stop.Message);
                return 1;
            }
            career.PlayRound();
            Console.WriteLine("saving: " + Str(n) + " season " + Str(info.Season) + " week " + Str(info.Week));
            var started = Stopwatch.GetTimestamp();
            if (!game.SaveManager.SaveFile())
            {
                Console.WriteLine("error: " + game.SaveManager.ErrorStr);
                return 1;
            }
            Console.WriteLine("saved: " + Str(n) + " ms " + Stopwatch.GetElapsedTime(started).TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));
        }
        return 0;
    }

    // The save in the folder, through the list as the game's start shows it, or a new career.
    private static string? Open(GameManager game)
    {
        var saves = game.SaveManager;
        saves.GetSaves();
        if (saves.Saves.FirstOrDefault(s => s.SaveName == LeagueStart.SaveName && !s.QuickSave && !s.AutoSave) is { } save)
        {
            return saves.LoadSave(save.GetFilename()) ? null : saves.ErrorStr;
        }
        var notice = LeagueStart.Load(game, null) ?? LeagueStart.Setup(game, new LeagueSetupOptions()) ?? LeagueStart.StartGame(game);
        return notice?.Message;
    }

    private static int Number(string value, int least) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= least
            ? n
            : throw new UsageException("not a number of at least " + Str(least) + ": " + value);

    private static string Str(int value) => value.ToString(CultureInfo.InvariantCulture);
}
