/*
 * Checks which teams StartingTeams offers a new user in the normal, career and relegation modes.
 * League builds 38 ranked teams in three conferences, and the tests read the lists by index: the
 * fixed lists first, then one for each conference from index 2. The mode flags sit on GameInfo and
 * are set before the StartingTeams that should follow them is made.
 */
using Drevane.Game.League;
using Drevane.Game.Season;
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public sealed class StartingTeamsTests
{
    // Two division-1 conferences of 14 (ranks 1 to 28) and a lower one of 10 (ranks 29 to 38).
    private static (LeagueFixture League, List<Team> D1, List<Team> Lower) League()
    {
        // The fixture goes back undisposed inside the tuple, so each test takes it over with a
        // using of its own.
        var league = new LeagueFixture();
        // Conference 10 is made before Conference 2, and plain text order would also put it first,
        // so the order expected below shows that the number in the name counts.
        var d1 = league.Teams(league.Conference("Conference 10", 60), 14);
        d1.AddRange(league.Teams(league.Conference("Conference 2", 40), 14));
        var lower = league.Teams(league.Conference("Lower", 20, division1: false), 10);
        for (var i = 0; i < d1.Count; i++)
        {
            d1[i].SetRank(i + 1);
        }
        for (var i = 0; i < lower.Count; i++)
        {
            lower[i].SetRank(d1.Count + i + 1);
        }
        return (league, d1, lower);
    }

    [Fact]
    public void Only_division_one_teams_are_offered_and_the_bottom_list_counts_among_them()
    {
        var (league, d1, lower) = League();
        using var _ = league;
        // A stale rank from an imported league must not bring a lower team into the top 25.
        lower[0].SetRank(3);
        var lists = new StartingTeams(league.Game);

        Assert.Equal(["Conference 2", "Conference 10"], lists.Conferences.Select(c => c.Name));
        // Two fixed lists and two division 1 conferences.
        Assert.Equal(4, lists.Count);

        var top = lists.GetTeams(StartingTeams.First);
        Assert.Equal(d1.Take(25).Select(t => t.TeamID), top.Select(t => t.TeamID));

        // The last division-1 team and the 25 above it, lowest first.
        var bottom = lists.GetTeams(StartingTeams.Bottom);
        // Ranks 28 down to 3 make 26 teams, so the list ends at d1[2]. The lower team that was
        // also given rank 3 must not slip in there.
        Assert.Equal(26, bottom.Count);
        Assert.Equal(d1[^1].TeamID, bottom[0].TeamID);
        Assert.Equal(d1[2].TeamID, bottom[^1].TeamID);
        Assert.DoesNotContain(bottom, t => lower.Contains(t));

        var conference = lists.GetTeams(2);
        Assert.All(conference, t => Assert.Equal(lists.Conferences[0].ConferenceID, t.ConferenceID));
        // An index past the last list gives an empty list, not an exception.
        Assert.Empty(lists.GetTeams(9));
    }

    [Fact]
    public void Career_mode_offers_the_bottom_list_alone_and_relegation_mode_makes_it_the_lowest_tier()
    {
        var (league, d1, _) = League();
        using var _l = league;
        var game = league.Game;
        game.GameInfo.CareerMode = true;
        var career = new StartingTeams(game);
        Assert.Empty(career.Conferences);
        Assert.Equal(1, career.Count);
        // Index First means the top 25 in normal mode but the bottom list here, so the meaning of
        // an index depends on the mode.
        Assert.Equal(career.BottomList().Select(t => t.TeamID), career.GetTeams(StartingTeams.First).Select(t => t.TeamID));

        game.GameInfo.RelegationMode = true;
        game.ConferenceManager.SetupRelegation();
        // The lowest tier is the one division 1 conference that relegates nobody; Single fails if
        // there are several.
        var lowestTier = game.ConferenceManager.Conferences.Values.Single(c => c.Division1 && c.Relegations == 0);
        var bottom = new StartingTeams(game).BottomList();
        Assert.Equal(lowestTier.Teams.Order(), bottom.Select(t => t.TeamID).Order());
        // Each team must have a strictly higher rank number than the next, so the worst comes
        // first and ties are not allowed.
        Assert.True(bottom.Zip(bottom.Skip(1)).All(p => p.First.NationalRank > p.Second.NationalRank));
        Assert.Equal(14, bottom.Count);
        Assert.DoesNotContain(d1[0], bottom);
    }
}
