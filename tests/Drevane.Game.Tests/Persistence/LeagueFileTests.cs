/*
 * Checks how LeagueFile sorts raw lines under their markers, with one input that mixes good and
 * stray lines.
 */
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public class LeagueFileTests
{
    [Fact]
    public void Lines_fall_into_the_sections_that_are_read_back()
    {
        // Markers match by exact case, so ":teams" opens an unknown section, while the second
        // ":TEAMS" adds to the first and gives t1 and t2.
        string[] file =
        [
            "before any marker",
            ":GAMEINFO",
            "1",
            ":TEAMS",
            "  t1  ",
            "",
            ":UNKNOWN",
            "dropped",
            ":teams",
            "dropped too",
            ":AWARDS",
            "a1",
            ":TEAMS",
            "t2\r",
        ];
        var sections = LeagueFile.Split(file);
        Assert.Equal(["t1", "t2"], sections[LeagueFile.Teams]);
        Assert.Equal(["a1"], sections[LeagueFile.Awards]);
        Assert.Equal([LeagueFile.Teams, LeagueFile.Awards], sections.Keys);
        Assert.Equal(["1"], LeagueFile.Section(file, LeagueFile.GameInfo));
    }
}
