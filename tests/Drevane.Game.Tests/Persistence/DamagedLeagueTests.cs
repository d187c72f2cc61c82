using System.Globalization;
using CsCheck;

namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// A league file that was cut short, garbled or written to do harm either fails with an error
/// text that the player sees, or loads as a league that plays on; it never throws and never hangs.
/// </summary>
public sealed class DamagedLeagueTests(SavedLeagues leagues) : IClassFixture<SavedLeagues>, IDisposable
{
    private static readonly TimeSpan _limit = TimeSpan.FromSeconds(30);
    private static readonly HashSet<string> _errors =
    [
        "Game info error", "Conferences error", "Teams error", "Players error", "Coaches error", "Matchups error",
        "Tournaments error", "Team recruiting error", "Recruits error", "Call log error", "Offseason error", "Awards error",
        SaveManager.TeamLimitsError, SaveManager.ConferenceLimitsError, SaveManager.MissingFile,
    ];

    private readonly TestGame _test = new(seed: 3);
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _test.Dispose();
    }

    [Fact]
    public void A_league_cut_short_anywhere_fails_with_its_error_or_plays()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var lines = leagues.Moments[1];
        var text = string.Join('\n', lines);
        Gen.Int[1, text.Length - 1].Sample(cut => Attempt(text[..cut].Split('\n').ToList(), rounds: 1), iter: 40, threads: 1);
    }

    [Fact]
    public void A_garbled_league_fails_with_its_error_or_plays()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var edits = Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue], Gen.Int[0, _replacements.Length - 1], Gen.Int[0, 9]).Array[1, 4];
        Gen.Select(Gen.Int[0, leagues.Moments.Count - 1], edits).Sample(
            (moment, changes) =>
            {
                var lines = new List<string>(leagues.Moments[moment]);
                foreach (var (line, place, replacement, kind) in changes)
                {
                    Garble(lines, line % lines.Count, place, _replacements[replacement], kind);
                }
                Attempt(lines, rounds: 2);
            },
            iter: 60,
            threads: 1);
    }

    // Values that lie outside what a field may hold, or name nothing, or break the line's shape.
    private static readonly string[] _replacements =
        ["-1", "0", "1", "5", "17", "65", "1000", "99999", "-2147483648", "2147483647", "", "x", "{}", "[]", "[0,0]", "1.5", "NaN", "_BYE", ",", "]", "{"];

    /// <summary>
    /// Changes one line: replaces one of its values (at any depth) with the given text, or drops,
    /// doubles or swaps it with its neighbour.
    /// </summary>
    private static void Garble(List<string> lines, int index, int place, string replacement, int kind)
    {
        switch (kind)
        {
            case 0:
                lines.RemoveAt(index);
                return;
            case 1:
                lines.Insert(index, lines[index]);
                return;
            case 2 when index + 1 < lines.Count:
                (lines[index], lines[index + 1]) = (lines[index + 1], lines[index]);
                return;
        }
        var line = lines[index];
        var bounds = new List<int> { -1 };
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] is ',' or '[' or ']' or '{' or '}')
            {
                bounds.Add(i);
            }
        }
        bounds.Add(line.Length);
        var at = place % (bounds.Count - 1);
        var start = bounds[at] + 1;
        var end = bounds[at + 1];
        if (kind == 3)
        {
            // Another identifier of the same league in its place: a thing that exists but is the wrong kind.
            var other = lines[place % lines.Count];
            var comma = other.IndexOf(',', StringComparison.Ordinal);
            replacement = comma > 0 ? other[..comma] : replacement;
        }
        lines[index] = line[..start] + replacement + line[end..];
    }

    private void Attempt(List<string> lines, int rounds)
    {
        string? outcome = null;
        Exception? thrown = null;
        var worker = new Thread(() =>
        {
            try
            {
                outcome = TryPlay(lines, rounds);
            }
            catch (Exception e)
            {
                thrown = e;
            }
        })
        { IsBackground = true, CurrentCulture = CultureInfo.CurrentCulture };
        worker.Start();
        Assert.True(worker.Join(_limit), "the league hangs");
        Assert.Null(thrown);
        Assert.True(outcome is null || _errors.Contains(outcome), "unexpected outcome " + outcome);
    }

    /// <summary>Loads the lines as a save and, when they load, plays rounds; the error text, or null.</summary>
    private string? TryPlay(List<string> lines, int rounds)
    {
        var game = _test.Restart();
        var header = LeagueFile.Section(lines, LeagueFile.GameInfo);
        game.FileManager.WriteFolder("SAVE_Damaged", [(LeagueFile.GameInfoFile, header), (LeagueFile.SaveFile, lines)], game.SaveManager.UseCompression);
        if (!game.SaveManager.LoadSave("Damaged"))
        {
            Assert.False(game.SaveManager.Loading);
            return game.SaveManager.ErrorStr;
        }
        for (var i = 0; i < rounds; i++)
        {
            var commands = new SimulateCommands(game);
            if (commands.Start(SimulationGoal.OneRound) is not null)
            {
                break;
            }
            commands.Simulate();
        }
        Assert.True(game.SaveManager.SaveFile("Replayed"), game.SaveManager.ErrorStr);
        return null;
    }
}
