/*
 * Edits a saved league as text and checks that SaveManager.LoadSaveLines accepts it or refuses it
 * with the expected error. Cases pairs the name of each edit with its error, the switch in the
 * theory applies the edit, and the helpers build conference lines or move teams by rewriting
 * comma-separated fields. The edits find their place by section marker, so they depend on the
 * order in which the sections stand in the file.
 */
namespace Drevane.Game.Tests.Persistence;

public sealed class LeagueLimitsTests(SavedCareer career) : IClassFixture<SavedCareer>, IDisposable
{
    private readonly TestGame _test = new(seed: 8);
    private readonly CommaCulture _comma = new();

    public void Dispose()
    {
        _comma.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// An empty error means that the league must load. The awards section may be missing but the
    /// off-season section may not, and 64 conferences pass where 9 and 65 are refused.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "as saved", "" },
        { "no awards section", "" },
        { "no off-season section", "Offseason error" },
        { "noise around the sections", "" },
        { "a division-1 conference of 17", SaveManager.TeamLimitsError },
        { "a division-1 conference of 7", SaveManager.TeamLimitsError },
        { "a small conference outside division 1", "" },
        { "9 conferences", SaveManager.ConferenceLimitsError },
        { "64 conferences", "" },
        { "65 conferences", SaveManager.ConferenceLimitsError },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_league_loads_only_within_its_limits(string edit, string error)
    {
        // The SavedCareer fixture is shared by the cases, so each one edits its own copy; a change
        // to career.League would leak into the next case.
        var lines = new List<string>(career.League);
        var conferences = Section(lines, LeagueFile.Conferences);
        switch (edit)
        {
            case "no awards section":
                lines.RemoveRange(lines.IndexOf(LeagueFile.Awards), lines.Count - lines.IndexOf(LeagueFile.Awards));
                break;
            case "no off-season section":
                var offseason = lines.IndexOf(LeagueFile.Offseason);
                lines.RemoveRange(offseason, lines.IndexOf(LeagueFile.Awards) - offseason);
                break;
            case "noise around the sections":
                lines.Insert(0, "lines before any marker are passed over");
                // Both inserts land just before the players marker, so "Not,a,player" ends up
                // under the unknown ":NOTES". The blank line then follows the players marker,
                // which leaves the first player at marker + 2, where it is padded with blanks.
                lines.Insert(lines.IndexOf(LeagueFile.Players), ":NOTES");
                lines.Insert(lines.IndexOf(LeagueFile.Players), "Not,a,player");
                lines.Insert(lines.IndexOf(LeagueFile.Players) + 1, "");
                lines[lines.IndexOf(LeagueFile.Players) + 2] = "  " + lines[lines.IndexOf(LeagueFile.Players) + 2] + "  ";
                break;
            case "a division-1 conference of 17":
                MoveTeams(lines, from: conferences[0], to: conferences[3], count: 2);
                break;
            case "a division-1 conference of 7":
                lines.Insert(lines.IndexOf(LeagueFile.Players), NewConference(lines, "small", division: 0));
                // The new conference gets only 3 teams, which is allowed outside division 1, so
                // the error has to come from the conference that loses them and is left with 7.
                MoveTeams(lines, from: conferences[9], to: "small", count: 3);
                break;
            case "a small conference outside division 1":
                lines.Insert(lines.IndexOf(LeagueFile.Players), NewConference(lines, "small", division: 0));
                MoveTeams(lines, from: conferences[0], to: "small", count: 3);
                break;
            case "9 conferences":
                foreach (var id in conferences.Take(3))
                {
                    lines.RemoveAt(lines.FindIndex(l => Parser.SplitString(l) is [_, var c, ..] && c == id));
                }
                break;
            case "64 conferences" or "65 conferences":
                // Adds just what the total lacks: from 12 saved conferences, 52 are added to reach
                // 64 and 53 to reach 65.
                var extra = (edit.StartsWith("64", StringComparison.Ordinal) ? 64 : 65) - conferences.Count;
                for (var i = 0; i < extra; i++)
                {
                    lines.Insert(lines.IndexOf(LeagueFile.Players), NewConference(lines, "extra" + Invariant.Str(i), division: 0));
                }
                break;
        }

        var saves = _test.Game.SaveManager;
        var loaded = saves.LoadSaveLines(lines);
        Assert.Equal(error, loaded ? "" : saves.ErrorStr);
        if (loaded && edit is "as saved" or "noise around the sections")
        {
            // From the fifth line on, the output must equal the saved text, so neither the noise
            // nor the padding may survive a load.
            Assert.Equal(career.League.Skip(4), saves.GetSaveLines().Skip(4));
        }
        if (edit == "no awards section")
        {
            Assert.Empty(_test.Game.AwardManager.Awards);
        }
    }

    /// <summary>The identifiers of a section's lines, in order: their second field for conferences.</summary>
    private static List<string> Section(List<string> lines, string marker) =>
        LeagueFile.Section(lines, marker).ConvertAll(line => Parser.SplitString(line)[1]);

    /// <summary>A copy of the league's first conference line under a new name, in the given division.</summary>
    private static string NewConference(List<string> lines, string id, int division)
    {
        // Starting from a real line keeps the fields not set here in a form that loads. Field 1 is
        // the identifier that teams refer to, and field 4 is the division.
        var fields = Parser.SplitString(lines[lines.IndexOf(LeagueFile.Conferences) + 1]);
        fields[0] = "Extra " + id;
        fields[1] = id;
        fields[2] = id.ToUpperInvariant();
        fields[4] = Invariant.Str(division);
        return string.Join(',', fields);
    }

    /// <summary>
    /// Rewrites field 5, the conference identifier, in the first teams found in the old conference.
    /// The loop ends at the next marker, and the closing assertion catches a conference with too
    /// few teams, which would leave the case testing the wrong size.
    /// </summary>
    private static void MoveTeams(List<string> lines, string from, string to, int count)
    {
        for (var i = lines.IndexOf(LeagueFile.Teams) + 1; count > 0 && !lines[i].StartsWith(':'); i++)
        {
            var fields = Parser.SplitString(lines[i]);
            if (fields[5] == from)
            {
                fields[5] = to;
                lines[i] = string.Join(',', fields);
                count--;
            }
        }
        Assert.Equal(0, count);
    }
}
