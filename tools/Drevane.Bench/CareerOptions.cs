/*
 * Turns the arguments of the career command into an immutable record. Parse walks them from left
 * to right and replaces the record with a changed copy for each option, so a repeated option takes
 * its last value. Bad input throws UsageException, which CommandLine answers with the message and
 * the usage line.
 */
using System.Globalization;

namespace Drevane.Bench;

/// <summary>The options of the career command.</summary>
public sealed record CareerOptions
{
    public const string Usage = "[--league FILE] [--size fast|medium|slow] [--style default|random|even] [--relegation] [--seasons N] [--seed S] [--dump DIR] [--one-thread]";

    public string? LeagueFile { get; init; }

    public LeagueSetupOptions Setup { get; init; } = new();

    public int Seasons { get; init; } = 5;

    public int Seed { get; init; } = 1;

    public string? DumpFolder { get; init; }

    /// <summary>Plays each week's games one after another, as the engine alone on one thread.</summary>
    public bool OneThread { get; init; }

    public static CareerOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CareerOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Takes the argument after the option and moves i onto it, so the loop does not read
            // it as an option: for "--seasons 3" at index 0 it returns "3" and the loop goes on at
            // 2. At the end of the list i stays put, so the message names the option.
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException(args[i] + " needs a value");
            options = args[i] switch
            {
                "--league" => options with { LeagueFile = Value() },
                "--size" => options with { Setup = options.Setup with { Size = ParseEnum<LeagueSize>(Value()) } },
                "--style" => options with { Setup = options.Setup with { Style = ParseEnum<GenerationStyle>(Value()) } },
                "--relegation" => options with { Setup = options.Setup with { RelegationMode = true } },
                "--seasons" => options with { Seasons = ParseCount(Value()) },
                "--seed" => options with { Seed = ParseInt(Value()) },
                "--dump" => options with { DumpFolder = Value() },
                "--one-thread" => options with { OneThread = true },
                _ => throw new UsageException("unknown option " + args[i]),
            };
        }
        return options;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so text that reads as an integer is refused, as is a
    /// result that matches no declared member. Case is ignored.
    /// </summary>
    private static T ParseEnum<T>(string value)
        where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed) && !int.TryParse(value, out _)
            ? parsed
            : throw new UsageException("unknown value " + value);

    private static int ParseInt(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : throw new UsageException("not a number: " + value);

    /// <summary>
    /// Refuses 0 and below because CareerClock reads the first season's time and averages over at
    /// least one.
    /// </summary>
    private static int ParseCount(string value) =>
        ParseInt(value) is var count and > 0 ? count : throw new UsageException("the number of seasons must be at least 1");
}
