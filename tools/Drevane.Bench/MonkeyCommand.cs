/*
 * Turns the command line into one seeded monkey run and reports it as "key: value" lines on
 * standard output. Arguments are parsed first, so a bad one throws UsageException before the
 * headless application starts; that start must precede MonkeyRun.Play, which expects an
 * application already set up. Progress and trace go to the error stream, keeping the report apart
 * from them. The exit code is 0 without a failure and 1 with one.
 */
using System.Diagnostics;
using System.Globalization;

namespace Drevane.Bench;

/// <summary>
/// Plays the window at random for a number of seeded steps and prints what it reached; exits
/// non-zero, with the last steps, at the first fault it sees. "--trace" writes every step to the error stream as it is taken.
/// </summary>
public sealed class MonkeyCommand : IBenchCommand
{
    /// <summary>
    /// Counted in steps: a run of 12000 reports at 5000 and 10000.
    /// </summary>
    private const int ProgressEvery = 5000;

    public string Name => "monkey";

    public string Usage => "--steps N --seed S [--trace]";

    public int Run(IReadOnlyList<string> args)
    {
        var (steps, seed, trace) = Parse(args);
        HeadlessApp.Start();
        // Started after the application, so the time covers Play whole, including its window
        // set-up and folder removal.
        var clock = Stopwatch.StartNew();
        var report = MonkeyRun.Play(steps, seed, step =>
        {
            if (step % ProgressEvery == 0)
            {
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"step {step}, {clock.Elapsed.TotalSeconds:0} s"));
            }
        }, trace ? Console.Error : null);
        clock.Stop();

        Console.WriteLine("seed: " + Str(seed));
        Console.WriteLine("steps: " + Str(report.Steps));
        Console.WriteLine("screens_reached: " + Str(report.Screens.Count));
        Console.WriteLine("seasons: " + Str(report.Seasons));
        Console.WriteLine("elapsed_s: " + clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture));
        Console.WriteLine("screens: " + string.Join(", ", report.Screens.Order(StringComparer.Ordinal)));
        Console.WriteLine("screens_missed: " + string.Join(", ", report.Missed.Order(StringComparer.Ordinal)));
        if (report.Failure is null)
        {
            return 0;
        }
        Console.WriteLine("failure: " + report.Failure);
        Console.WriteLine("last steps:");
        foreach (var line in report.LastSteps)
        {
            Console.WriteLine("  " + line);
        }
        return 1;
    }

    /// <summary>
    /// Both numbers are nullable so that a missing option differs from a given 0, which is a valid
    /// seed. A repeated option keeps its last value.
    /// </summary>
    private static (int Steps, int Seed, bool Trace) Parse(IReadOnlyList<string> args)
    {
        int? steps = null, seed = null;
        var trace = false;
        for (var i = 0; i < args.Count; i++)
        {
            // Moves i onto the value, so the loop's own increment then passes it; when none
            // follows, i still points at the option the message names.
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException(args[i] + " needs a value");
            switch (args[i])
            {
                case "--steps":
                    steps = Number(Value()) is var n and > 0 ? n : throw new UsageException("the number of steps must be at least 1");
                    break;
                case "--seed":
                    seed = Number(Value());
                    break;
                case "--trace":
                    trace = true;
                    break;
                default:
                    throw new UsageException("unknown option " + args[i]);
            }
        }
        return (steps ?? throw new UsageException("--steps is needed"), seed ?? throw new UsageException("--seed is needed"), trace);
    }

    private static int Number(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : throw new UsageException("not a number: " + value);

    private static string Str(int value) => value.ToString(CultureInfo.InvariantCulture);
}
