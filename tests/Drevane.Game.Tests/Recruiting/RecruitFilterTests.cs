/*
 * Tests which recruits the user's search shows, in two parts: the name pattern on its own, and the
 * whole filter run against a hand-built league. The filter tests start from Setup, which makes a
 * user team in TX that has scouted TX, a second team in OH, and a filter reset to its defaults.
 * Each test then changes one setting at a time on the same filter object and searches again, so a
 * later expectation depends on the settings left by the earlier steps.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class RecruitFilterTests
{
    /// <summary>
    /// A pattern may match anywhere in the name, and the pieces between stars must occur in order,
    /// so "s*M" fails on "Marcus". A pattern that runs on past the end of the name still passes, as
    /// "Marcusson" does, while "Marcos" fails because it differs at the fifth letter. The dot is an
    /// ordinary character.
    /// </summary>
    [Theory]
    [InlineData("Marcus", "", true)]
    [InlineData("Marcus", "rc", true)]
    [InlineData("Marcus", "ma", false)]
    [InlineData("Marcus", "Ma", true)]
    [InlineData("Marcus", "M*s", true)]
    [InlineData("Marcus", "s*M", false)]
    [InlineData("Marcus", "*", true)]
    [InlineData("Marcus", "**r**s", true)]
    [InlineData("Marcus", "Marcusson", true)]
    [InlineData("Marcus", "Marcos", false)]
    [InlineData("Mar.us", "r.u", true)]
    [InlineData("Marcus", "r.u", false)]
    public void Names_match_by_case_with_the_star_as_the_only_wildcard(string name, string pattern, bool passes) =>
        Assert.Equal(passes, NamePattern.Passes(name, pattern));

    [Fact]
    public void A_pattern_full_of_stars_is_answered_at_once()
    {
        // A backtracking matcher takes exponential time on this pair; the search must not.
        var name = new string('a', 200);
        // The 120 single letters fit easily into 200, so the closing "b" alone decides the answer,
        // and adding it to the name turns the result around.
        var pattern = string.Concat(Enumerable.Repeat("a*", 120)) + "b";
        Assert.False(NamePattern.Passes(name, pattern));
        Assert.True(NamePattern.Passes(name + "b", pattern));
    }

    [Fact]
    public void The_defaults_list_uncommitted_recruits_of_scouted_states_by_stars_then_names()
    {
        using var league = new RecruitingLeague();
        var (user, other, filter) = Setup(league);
        // The recruits are added out of their expected order, so the list can come out right only
        // by sorting: stars descending, then last name, then first name.
        var baker = Named(league, league.AddRecruit(4, state: "TX"), "Al", "Baker");
        var adams = Named(league, league.AddRecruit(4, state: "TX"), "Zed", "Adams");
        var adams2 = Named(league, league.AddRecruit(4, state: "TX"), "Bo", "Adams");
        var star5 = Named(league, league.AddRecruit(5, state: "TX"), "Cy", "Young");
        Named(league, league.AddRecruit(5, state: "OH"), "Ed", "Unscouted");
        var committed = Named(league, league.AddRecruit(5, state: "TX"), "Fred", "Signed");
        committed.Committed = other.TeamID;

        Assert.Equal([star5, adams2, adams, baker], filter.Find(league.Game, user));

        // Both flags are requirements that must hold together, so asking for committed and
        // uncommitted at once leaves nobody. With both off, the five Texans appear and the Ohio
        // recruit stays hidden by his state.
        filter.Committed = true;
        Assert.Empty(filter.Find(league.Game, user));
        filter.NotCommitted = false;
        Assert.Equal([committed], filter.Find(league.Game, user));
        filter.Committed = false;
        Assert.Equal(5, filter.Find(league.Game, user).Count);
    }

    [Fact]
    public void Only_scouted_states_can_be_admitted()
    {
        using var league = new RecruitingLeague();
        var (user, _, filter) = Setup(league);
        var record = league.Recruiting.GetTeam(user.TeamID)!;
        // Switching on an unscouted state is ignored without an error, and AllStates obeys the
        // same rule.
        filter.SetState(record, "OH", true);
        Assert.False(filter.States["OH"]);
        filter.NoStates(league.Game);
        Assert.False(filter.States["TX"]);
        filter.AllStates(league.Game, record);
        Assert.Equal(["TX"], filter.States.Where(s => s.Value).Select(s => s.Key));
    }

    [Fact]
    public void Interest_places_and_status_requirements_narrow_the_list()
    {
        using var league = new RecruitingLeague();
        var (user, other, filter) = Setup(league);
        var leading = league.AddRecruit(3);
        var fourth = league.AddRecruit(3);
        var unknown = league.AddRecruit(3);
        // The user leads for the first recruit. For the second he has 100 points behind rivals on
        // 900, 901 and 902, which is fourth place. For the third he has no points at all, so he
        // holds no place.
        league.Recruiting.AddRecruitPoints(leading.PlayerID, user.TeamID, 500, 1);
        for (var i = 0; i < 3; i++)
        {
            var rival = league.AddTeam("rival" + i);
            league.Recruiting.AddRecruitPoints(fourth.PlayerID, rival.TeamID, 900 + i, -1);
        }
        league.Recruiting.AddRecruitPoints(fourth.PlayerID, user.TeamID, 100, -1);
        league.Recruiting.AddRecruitPoints(unknown.PlayerID, other.TeamID, 100, -1);

        foreach (var place in Enum.GetValues<InterestPlace>())
        {
            filter.SetPlace(place, place == InterestPlace.Top3);
        }
        // Sorting by id takes the filter's own order out of the comparison; the padded ids follow
        // the order in which the recruits were added.
        Assert.Equal([leading], filter.Find(league.Game, user).OrderBy(r => r.PlayerID));
        // Places widen the list: a recruit passes when one of the chosen places fits, so adding
        // Top5 to Top3 lets the fourth place in.
        filter.SetPlace(InterestPlace.Top5, true);
        Assert.Equal([leading, fourth], filter.Find(league.Game, user).OrderBy(r => r.PlayerID));
        foreach (var place in Enum.GetValues<InterestPlace>())
        {
            filter.SetPlace(place, place == InterestPlace.NotTop10);
        }
        Assert.Equal([unknown], filter.Find(league.Game, user));

        // All places are switched back on so that only the requirement under test narrows the
        // list.
        filter.Places.UnionWith(Enum.GetValues<InterestPlace>());
        filter.Recruited = true;
        Assert.Equal([leading, fourth], filter.Find(league.Game, user).OrderBy(r => r.PlayerID));
        filter.Recruited = false;
        Assert.True(league.Recruiting.GetTeam(user.TeamID)!.AddTarget(unknown.PlayerID));
        filter.Targeted = true;
        Assert.Equal([unknown], filter.Find(league.Game, user));
        filter.Targeted = false;
        // The three recruits here have three stars, so dropping that level empties the list.
        filter.SetStar(3, false);
        Assert.Empty(filter.Find(league.Game, user));
    }

    private static (Team User, Team Other, RecruitFilter Filter) Setup(RecruitingLeague league)
    {
        var user = league.AddTeam("user", state: "TX");
        var other = league.AddTeam("other", state: "OH");
        league.SetUser(user);
        var record = league.Recruiting.GetTeam(user.TeamID)!;
        // This must precede Reset, which is handed the record: the tests count on TX being
        // admitted and OH not when they begin.
        record.StatesScouted.Add("TX");
        var filter = new RecruitFilter();
        filter.Reset(league.Game, record);
        return (user, other, filter);
    }

    /// <summary>
    /// The name belongs to the Player with the same id and not to the Recruit, so it is set through
    /// the player manager, where AddRecruit has already stored him.
    /// </summary>
    private static Recruit Named(RecruitingLeague league, Recruit recruit, string first, string last)
    {
        league.Game.PlayerManager.GetPlayer(recruit.PlayerID)!.SetName(first, last);
        return recruit;
    }
}
