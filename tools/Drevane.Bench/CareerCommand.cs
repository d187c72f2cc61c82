/*
 * Runs the career benchmark: options are parsed, a game is built on temporary folders, and rounds
 * are played until the wanted number of seasons has passed. The loop reads season, week and state
 * from the game's GameInfo, which PlayRound advances, and hands each round's time to CareerClock
 * and each finished season to LeagueMeans. One save and load pair is timed twice along the way.
 * The figures are printed after the last round, so a run that stops early prints an error and
 * returns 1 with no figures.
 */
using System.Diagnostics;
using System.Globalization;

namespace Drevane.Bench;

/// <summary>
/// Sets a league up and plays a career of whole seasons through the game's own round engine, then
/// prints one "name: value" line a figure. The first season is left out of the timings as warm-up
/// when more than one is played.
/// </summary>
public sealed class CareerCommand : IBenchCommand
{
    // The save and the load are timed in this week of the first timed season.
    private const int SaveWeek = 17;

    public string Name => "career";

    public string Usage => CareerOptions.Usage;

    public int Run(IReadOnlyList<string> args)
    {
        var options = CareerOptions.Parse(args);
        var leagueText = options.LeagueFile is null ? null : File.ReadAllText(options.LeagueFile);
        using var bench = new BenchGame(options.Seed);
        var game = bench.Game;
        game.SimulationManager.Parallel = !options.OneThread;
        // The steps depend on each other in this order, and ?? stops at the first that gives a
        // notice, so a failed load is not followed by a setup or a start.
        var notice = LeagueStart.Load(game, leagueText) ?? LeagueStart.Setup(game, options.Setup) ?? LeagueStart.StartGame(game);
        if (notice is not null)
        {
            Console.WriteLine("error: " + notice.Message);
            return 1;
        }
        if (options.DumpFolder is not null)
        {
            Directory.CreateDirectory(options.DumpFolder);
        }

        // The career, engine and info references are taken once and used again after the save is
        // loaded in mid-career, so the loop depends on that load leaving them current.
        var career = new UserCareer(game, keepJob: true);
        var engine = career.Commands.Engine;
        var info = game.GameInfo;
        var firstSeason = info.Season;
        var clock = new CareerClock(options.Seasons);
        var means = new LeagueMeans();
        (double Save, double Load)? first = null, again = null;

        while (info.Season - firstSeason < options.Seasons)
        {
            var season = info.Season - firstSeason;
            if (options.DumpFolder is not null)
            {
                Dump(game, options.DumpFolder);
            }
            // Season counts from 0 here. With 5 seasons WarmUp is 1, so the pair is timed in the
            // second season; with one season it is 0, so in that one. The null test keeps a week
            // that lasts several rounds from being timed again.
            if (season == clock.WarmUp && info.Week == SaveWeek && first is null)
            {
                // The first pair is what a player waits for in a fresh run; the second shows the same
                // work once the code is compiled.
                first = SaveAndLoad(game);
                again = SaveAndLoad(game);
            }
            if (career.Ready() is { } stop)
            {
                Console.WriteLine("error: " + stop.Message);
                return 1;
            }
            // The state and the engine's running totals are read before the round, since playing
            // it moves them on; the differences afterwards are this round's share. With 300 games
            // before and 340 after, the clock gets 40.
            var before = info.SeasonState;
            var games = engine.GamesPlayed;
            var gameTime = engine.GameTime;
            var started = Stopwatch.GetTimestamp();
            career.PlayRound();
            clock.AddRound(season, Stopwatch.GetElapsedTime(started).TotalMilliseconds, engine.GamesPlayed - games, engine.GameTime - gameTime);
            // The step from the national tournament into the off-season marks a season's games as
            // complete, and comparing the states on both sides of the round adds that season's box
            // scores once.
            if (before == RoundEngine.NationalTournament && info.SeasonState == RoundEngine.Offseason)
            {
                means.AddSeason(game);
            }
        }

        var output = Console.Out;
        Print(output, "seasons", options.Seasons);
        Print(output, "teams", game.TeamManager.AllTeams.Count);
        Print(output, "players", game.PlayerManager.Players.Count);
        clock.Print(output);
        // If the save week was not met, the pairs are still null and the four lines print NaN, so
        // the set of names printed stays the same.
        CareerClock.Print(output, "save_ms", first?.Save ?? double.NaN);
        CareerClock.Print(output, "load_ms", first?.Load ?? double.NaN);
        CareerClock.Print(output, "save_again_ms", again?.Save ?? double.NaN);
        CareerClock.Print(output, "load_again_ms", again?.Load ?? double.NaN);
        // The forced collection leaves the heap figure with little garbage in it. It runs before
        // the collection counts below are read, so they include it.
        CareerClock.Print(output, "heap_mb", GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0));
        CareerClock.Print(output, "allocated_mb", GC.GetTotalAllocatedBytes() / (1024.0 * 1024.0));
        Print(output, "gc_gen0", GC.CollectionCount(0));
        Print(output, "gc_gen1", GC.CollectionCount(1));
        Print(output, "gc_gen2", GC.CollectionCount(2));
        CareerClock.Print(output, "gc_pause_ms", GC.GetTotalPauseDuration().TotalMilliseconds);
        Print(output, "job_changes", career.JobChanges);
        Print(output, "rehired", career.Rehired);
        Print(output, "user_cuts", career.Cuts);
        means.Print(output);
        return 0;
    }

    private static void Print(TextWriter output, string name, long value) =>
        output.WriteLine(name + ": " + value.ToString(CultureInfo.InvariantCulture));

    private static void Dump(GameManager game, string folder)
    {
        var saves = game.SaveManager;
        // Called for its effect: the text written below is read from ExportLines afterwards.
        saves.GetExportLines();
        // Season 2030, week 4 gives "2030-4.txt"; a later round in the same week overwrites it, so
        // the file left is from the last one.
        var name = game.GameInfo.Season.ToString(CultureInfo.InvariantCulture) + "-" + game.GameInfo.Week.ToString(CultureInfo.InvariantCulture) + ".txt";
        File.WriteAllText(Path.Combine(folder, name), saves.ExportLines);
    }

    // The whole league saved as the game saves it, compressed, and loaded back from the save list.
    private static (double SaveMs, double LoadMs) SaveAndLoad(GameManager game)
    {
        var saves = game.SaveManager;
        var started = Stopwatch.GetTimestamp();
        if (!saves.SaveFile())
        {
            throw new InvalidOperationException("the league could not be saved: " + saves.ErrorStr);
        }
        var saveMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // The save list is refreshed between the two timings, so its cost falls in neither figure,
        // and the load then finds the save by name.
        saves.GetSaves();
        started = Stopwatch.GetTimestamp();
        if (!saves.LoadSave(game.GameInfo.SaveName))
        {
            throw new InvalidOperationException("the league could not be loaded: " + saves.ErrorStr);
        }
        return (saveMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
