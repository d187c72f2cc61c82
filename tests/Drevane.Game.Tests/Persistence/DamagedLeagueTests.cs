using CsCheck;

namespace Drevane.Game.Tests.Persistence;

/// <summary>League files cut short or garbled at random fail with their error text or play on.</summary>
public sealed class DamagedLeagueTests(SavedLeagues leagues) : IClassFixture<SavedLeagues>, IDisposable
{
    private readonly LeagueTrial _trial = new();

    public void Dispose() => _trial.Dispose();

    [Fact]
    public void A_league_cut_short_anywhere_fails_with_its_error_or_plays_as_a_save_or_an_import()
    {
        var lines = leagues.Moments[1];
        var text = string.Join('\n', lines);
        Gen.Select(Gen.Int[1, text.Length - 1], Gen.Bool).Sample(
            (cut, import) => _trial.Attempt(text[..cut].Split('\n').ToList(), rounds: 1, import),
            iter: 40,
            threads: 1);
    }

    [Fact]
    public void A_garbled_league_fails_with_its_error_or_plays_as_a_save_or_an_import()
    {
        var edits = Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue], Gen.Int[0, _replacements.Length - 1], Gen.Int[0, 9]).Array[1, 4];
        Gen.Select(Gen.Int[0, leagues.Moments.Count - 1], edits, Gen.Bool).Sample(
            (moment, changes, import) =>
            {
                var lines = new List<string>(leagues.Moments[moment]);
                foreach (var (line, place, replacement, kind) in changes)
                {
                    Garble(lines, line % lines.Count, place, _replacements[replacement], kind);
                }
                _trial.Attempt(lines, rounds: 2, import);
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
}
