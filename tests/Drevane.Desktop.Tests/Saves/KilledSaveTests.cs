using System.Diagnostics;
using System.Globalization;
using static Drevane.Desktop.Tests.Saves.KilledSave;

namespace Drevane.Desktop.Tests.Saves;

/// <summary>
/// A career saved after every round in a process of its own is ended with SIGKILL in the middle of
/// its saves, again and again; after every kill its save must be listed once and load, as the last
/// save that finished or the one being written, and play on.
/// </summary>
public sealed class KilledSaveTests : IDisposable
{
    private const string NoSignals = "SIGKILL is a Unix signal: a Windows process is ended another way, which this check does not send.";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "drevane-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public async Task A_save_killed_at_random_moments_is_listed_loads_and_plays_on()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), NoSignals);
        const int lanes = 4;
        const int killsPerLane = 12;
        var runs = Enumerable.Range(0, lanes).Select(lane => Task.Run(() => KillAtRandom(lane, killsPerLane))).ToArray();
        var phases = (await Task.WhenAll(runs)).SelectMany(p => p).CountBy(p => p).ToDictionary();
        TestContext.Current.TestOutputHelper?.WriteLine(string.Join(", ", phases.Select(p => p.Key + ": " + p.Value)));
        Assert.Equal(lanes * killsPerLane, phases.Values.Sum());
        Assert.All((string[])[Between, Writing, Swapping], phase =>
            Assert.True(phases.Keys.Any(k => k.StartsWith(phase, StringComparison.Ordinal)), "no kill landed " + phase));
    }

    [Fact]
    public void A_save_killed_at_each_step_of_its_write_and_swap_and_again_while_settling_loads()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), NoSignals);
        Assert.SkipUnless(OnPath("strace"), "strace is not installed: it stops the loop at an exact call, which a timed kill rarely hits.");
        var start = Path.Combine(_root, "start");
        (int, int) startWeek;
        using (var first = SaveLoopProcess.Start(start, seed: 1, saves: 1))
        {
            Assert.True(first.WaitForEnd() && first.ExitCode == 0, string.Join('\n', first.Seen));
            startWeek = Check(start, first.Seen, default, seed: 1);
        }

        // Each step of one save, in the order it takes them, with what a kill there leaves: the new
        // folder, its two files flushed, the old save renamed aside and the new one into its place,
        // and the old copy removed.
        (string Call, int Time, string Leaves)[] steps =
        [
            ("mkdir", 2, Between), ("fsync", 1, Writing), ("fsync", 2, Writing), ("rename", 1, Writing),
            ("rename", 2, NoSaveInPlace), ("rmdir", 1, OldCopyLeft), ("unlink", 1, OldCopyLeft),
            ("unlink", 2, OldCopyLeft), ("rmdir", 2, OldCopyLeft),
        ];
        var left = new string[steps.Length];
        Parallel.For(0, steps.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => left[i] = KillAtStep(start, startWeek, i, (steps[i].Call, steps[i].Time)));
        Assert.Equal(steps.Select(s => $"{s.Call} {s.Time}: {s.Leaves}"), steps.Select((s, i) => $"{s.Call} {s.Time}: {left[i]}"));
    }

    // One data folder, killed again and again at random moments; the phase each kill landed in.
    private List<string> KillAtRandom(int lane, int kills)
    {
        var folder = Path.Combine(_root, "lane" + lane.ToString(CultureInfo.InvariantCulture));
        var random = new Random(9000 + lane);
        var saveMs = new List<double> { 60 };
        var phases = new List<string>();
        (int, int) loaded = default;
        for (var kill = 0; kill < kills; kill++)
        {
            var seed = (lane * 100) + kill;
            using var child = SaveLoopProcess.Start(folder, seed, saves: 30);
            child.WaitFor("ready: ");
            for (var passed = random.Next(3); passed > 0; passed--)
            {
                saveMs.Add(double.Parse(child.WaitFor("saved: ").Line.Split(' ')[^1], CultureInfo.InvariantCulture));
            }
            if (kill % 4 == 3)
            {
                KillAtSwap(child, folder);
            }
            else
            {
                // Anywhere from the start of a save to past its end, while the next round is played.
                var (_, at) = child.WaitFor("saving: ");
                var delayMs = random.NextDouble() * 1.3 * saveMs.Order().ElementAt(saveMs.Count / 2);
                var until = at + (long)(delayMs / 1000 * Stopwatch.Frequency);
                while (Stopwatch.GetTimestamp() < until)
                {
                    Thread.SpinWait(20);
                }
                child.Kill();
            }
            phases.Add(Phase(folder));
            loaded = Check(folder, child.Seen, loaded, seed);
        }
        return phases;
    }

    // The moment the old save is renamed aside, the loop is killed, in the middle of the swap.
    private static void KillAtSwap(SaveLoopProcess child, string folder)
    {
        using var watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.DirectoryName };
        watcher.Renamed += (_, e) =>
        {
            if (e.Name?.StartsWith(".old.", StringComparison.Ordinal) == true)
            {
                child.Signal();
            }
        };
        watcher.EnableRaisingEvents = true;
        Assert.True(child.WaitForEnd(), "the save loop did not end");
        child.Kill();
    }

    // A copy of the first save, killed at one step of the next save, then killed again as the
    // next start settles what that left, and checked after each kill.
    private string KillAtStep(string start, (int, int) startWeek, int index, (string Call, int Time) step)
    {
        var folder = Path.Combine(_root, "step" + index.ToString(CultureInfo.InvariantCulture));
        CopyFolder(start, folder);
        var loaded = startWeek;
        string? phase = null;
        (string, int)[] kills = [step, ("unlink", 1)];
        for (var kill = 0; kill < kills.Length; kill++)
        {
            var (killAt, seed) = (kills[kill], (index * 10) + kill);
            using var child = SaveLoopProcess.Start(folder, seed, saves: 3, killAt);
            Assert.True(child.WaitForEnd(), "the save loop did not end");
            // strace ends as its child did: killed by signal 9.
            Assert.True(child.ExitCode == 128 + 9, $"the save loop was not killed at {killAt} (exit code {child.ExitCode}):\n" + string.Join('\n', child.Seen) + "\n" + child.Errors);
            phase ??= Phase(folder);
            loaded = Check(folder, child.Seen, loaded, seed);
        }
        return phase!;
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
}
