/*
 * Checks what ConferenceManager does across conferences: ranking them into tiers, moving teams
 * between tiers, creating tournaments, rebuilding team lists, loading and deleting. Each test
 * builds a small league with LeagueFixture, calls one or more manager methods, and reads the
 * result from the conferences, teams and coaches it holds. Tiers are numbered from 1 at the top,
 * and a swap depends on two neighbours agreeing on their places: the Relegations of the upper tier
 * must equal the Promotions of the lower. SetupRelegation establishes that agreement and
 * EndSeasonRelegation acts on it.
 */
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.League;

public class ConferenceManagerTests
{
    [Fact]
    public void Tiers_pass_on_as_many_places_as_the_tier_above_gives_up()
    {
        using var league = new LeagueFixture();
        var sizes = new[] { 9, 12, 16, 10, 8 };
        var tiers = new List<Conference>();
        for (var i = 0; i < sizes.Length; i++)
        {
            // Prestige falls from 90 to 86, so the tiers come out in the order of this list and
            // the assertions can read them by position.
            var conference = league.Conference("c" + i, prestige: 90 - i);
            league.Teams(conference, sizes[i]);
            tiers.Add(conference);
        }
        // The highest prestige and leftover tier values are given to a conference outside division
        // one. It must take no tier, have its rank set to -1 and its places cleared, and keep its
        // own name.
        var outside = league.Conference("x", prestige: 99, division1: false);
        outside.ConferenceRank = 4;
        outside.Relegations = 2;

        league.Game.ConferenceManager.SetupRelegation();

        // The tuples are rank, promotions and relegations. Sizes 9, 12, 16 and 10 give up 1, 2, 3
        // and 2 places, and each tier promotes the number given up above it: the third takes 2
        // from the second. The top promotes none and the bottom relegates none.
        Assert.Equal([(1, 0, 1), (2, 1, 2), (3, 2, 3), (4, 3, 2), (5, 2, 0)], tiers.Select(c => (c.ConferenceRank, c.Promotions, c.Relegations)));
        Assert.Equal(["Conference 1", "Conference 2", "Conference 3", "Conference 4", "Conference 5"], tiers.Select(c => c.Name));
        Assert.Equal(["CONF1", "CONF2", "CONF3", "CONF4", "CONF5"], tiers.Select(c => c.Abbreviation));
        Assert.Equal((-1, 0, 0, "x"), (outside.ConferenceRank, outside.Promotions, outside.Relegations, outside.Name));
    }

    [Fact]
    public void A_single_tier_moves_nobody()
    {
        using var league = new LeagueFixture();
        var only = league.Conference("c");
        // Ten teams would give up two places in a middle tier. The zeros therefore come from this
        // tier being first and last at once, not from its size.
        league.Teams(only, 10);

        league.Game.ConferenceManager.SetupRelegation();

        Assert.Equal((1, 0, 0), (only.ConferenceRank, only.Promotions, only.Relegations));
    }

    [Fact]
    public void Equal_prestige_orders_conferences_by_name_as_a_reader_would()
    {
        using var league = new LeagueFixture();
        // An ordinal sort would put "Charlie" before "beta", since capitals come first. The
        // expected order ignores case.
        var charlie = league.Conference("c1", prestige: 70, name: "Charlie");
        var beta = league.Conference("c2", prestige: 70, name: "beta");
        var top = league.Conference("c3", prestige: 80, name: "Zeta");
        var outside = league.Conference("c4", prestige: 99, division1: false);

        league.Game.ConferenceManager.RankConferences();

        // RankConferences leaves the conference outside division one at its 0 and renames nothing,
        // unlike SetupRelegation.
        Assert.Equal((1, 2, 3, 0), (top.ConferenceRank, beta.ConferenceRank, charlie.ConferenceRank, outside.ConferenceRank));
        Assert.Equal("Charlie", charlie.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Relegation_swaps_the_lowest_of_a_tier_for_the_leaders_below(int userTeam)
    {
        using var league = new LeagueFixture();
        var outside = league.Conference("x", division1: false);
        outside.ConferenceRank = -1;
        var outsiders = league.Teams(outside, 3);
        var upper = league.Conference("u");
        var lower = league.Conference("l");
        (upper.ConferenceRank, upper.Promotions, upper.Relegations) = (1, 0, 2);
        (lower.ConferenceRank, lower.Promotions, lower.Relegations) = (2, 2, 0);
        var up = league.Teams(upper, 8);
        var low = league.Teams(lower, 8);
        // With no games played the standings follow the national ranks.
        var rank = 1;
        // The upper teams get ranks 1 to 8, the lower 9 to 16 and the outsiders 17 to 19, so the
        // bottom two above and the top two below are known in advance.
        foreach (var team in up.Concat(low).Concat(outsiders))
        {
            team.NationalRank = rank++;
        }
        // Case 0 puts the user's coach on a relegated team, case 1 on a promoted one and case 2 on
        // one that stays, where neither flag may be set.
        var user = new[] { up[7], low[0], up[0] }[userTeam];
        league.Game.GameInfo.CoachID = league.Coach(user).CoachID;

        league.Game.ConferenceManager.EndSeasonRelegation();

        var relegated = new[] { up[6], up[7] };
        var promoted = new[] { low[0], low[1] };
        Assert.Equal(up.Take(6).Concat(promoted).Select(t => t.TeamID), upper.Teams);
        // Both tiers are sorted again after the swap. The relegated teams lead their new tier
        // because their national ranks 7 and 8 beat the 11 to 16 of those that stayed, and the
        // promoted ones come last with 9 and 10.
        Assert.Equal(relegated.Concat(low.Skip(2)).Select(t => t.TeamID), lower.Teams);
        Assert.All(relegated, t => Assert.Equal("l", t.ConferenceID));
        Assert.All(promoted, t => Assert.Equal("u", t.ConferenceID));
        Assert.Equal([1, 2], relegated.Select(t => t.ConfRank));
        Assert.Equal([7, 8], promoted.Select(t => t.ConfRank));
        Assert.Equal(outsiders.Select(t => t.TeamID), outside.Teams);
        Assert.Equal((userTeam == 0, userTeam == 1), (league.Game.ConferenceManager.Relegation, league.Game.ConferenceManager.Promotion));
    }

    [Fact]
    public void A_pair_whose_places_do_not_agree_exchanges_nothing()
    {
        using var league = new LeagueFixture();
        var upper = league.Conference("u");
        var lower = league.Conference("l");
        (upper.ConferenceRank, upper.Relegations) = (1, 2);
        (lower.ConferenceRank, lower.Promotions) = (2, 1);
        var up = league.Teams(upper, 8);
        var low = league.Teams(lower, 8);
        // The user's team sits in the upper tier, and the flag is raised in advance to show that
        // the call clears what a former season left behind.
        league.Game.GameInfo.CoachID = league.Coach(up[0]).CoachID;
        league.Game.ConferenceManager.Relegation = true;

        league.Game.ConferenceManager.EndSeasonRelegation();

        // Both sides are sorted because only membership matters here; the call may still reorder
        // the lists by the standings.
        Assert.Equal(up.Select(t => t.TeamID).Order(), upper.Teams.Order());
        Assert.Equal(low.Select(t => t.TeamID).Order(), lower.Teams.Order());
        Assert.False(league.Game.ConferenceManager.Relegation);
    }

    [Fact]
    public void Conference_tournaments_are_seeded_by_the_standings_and_start_next_week()
    {
        using var league = new LeagueFixture();
        league.Game.GameInfo.Week = 33;
        var conference = league.Conference("k");
        conference.Abbreviation = "CONF3";
        var teams = league.Teams(conference, 8);
        for (var i = 0; i < teams.Count; i++)
        {
            // The standings run against the order of creation, so the expected seeds are the
            // reversed list and a tournament that merely copied it would fail.
            teams[i].ConfRank = 8 - i;
        }
        // This conference also has eight teams, so its division is what keeps it from getting a
        // tournament.
        league.Teams(league.Conference("x", division1: false), 8);

        league.Game.ConferenceManager.CreateTournaments();

        var tournament = Assert.Single(league.Game.TournamentManager.Tournaments.Values);
        Assert.Equal(("CONF3 Conference Tournament", "k", TournamentType.Conference, 34), (tournament.TournamentName, tournament.ConferenceID, tournament.Type, tournament.StartWeek));
        Assert.Equal(teams.AsEnumerable().Reverse().Select(t => t.TeamID), tournament.Teams);
    }

    [Fact]
    public void Team_lists_are_rebuilt_from_the_teams_in_their_order()
    {
        using var league = new LeagueFixture();
        var a = league.Conference("a");
        var b = league.Conference("b");
        var first = league.Team(b);
        var lost = league.Team();
        // A team whose conference does not exist must be left out of the lists without stopping
        // the rebuild.
        lost.ConferenceID = "gone";
        var second = league.Team(a);
        var third = league.Team(b);
        // A leftover entry shows that the lists are emptied before they are filled; otherwise
        // "stale" would survive.
        a.Teams.Add("stale");

        league.Game.ConferenceManager.FillInTeams();

        Assert.Equal([second.TeamID], a.Teams);
        Assert.Equal([first.TeamID, third.TeamID], b.Teams);
        Assert.Equal(["a"], league.Game.ConferenceManager.GetD1Teams().Take(1));
        // The teams come conference by conference, so the second team created is listed first
        // because it belongs to "a".
        Assert.Equal([second.TeamID, first.TeamID, third.TeamID], league.Game.TeamManager.GetD1Teams());
    }

    [Fact]
    public void Lookups_skip_unknown_identifiers()
    {
        using var league = new LeagueFixture();
        var known = league.Conference("k");
        var outside = league.Conference("x", division1: false);
        var manager = league.Game.ConferenceManager;

        Assert.Equal([known], manager.GetConferences(["nope", "k"]));
        Assert.Null(manager.GetConference("nope"));
        // Despite its name, this method returns identifiers of conferences, not of teams.
        Assert.Equal(["k"], manager.GetD1Teams());
        Assert.Equal(["x"], manager.GetNonD1Teams());
        Assert.Equal(["k", "x"], manager.GetConferences());
        Assert.Same(outside, manager.GetConference("x"));
    }

    [Fact]
    public void Loading_refuses_a_repeated_identifier()
    {
        using var league = new LeagueFixture();
        var line = new Conference { Name = "Alpha", ConferenceID = "abc123", Abbreviation = "ALP" }.Output(league.Game);
        var other = new Conference { Name = "Beta", ConferenceID = "def456", Abbreviation = "BET" }.Output(league.Game);
        var manager = league.Game.ConferenceManager;

        Assert.True(manager.LoadConferences([]));
        // The repeated line makes the result false, but the two conferences read before it stay
        // loaded. An empty list counts as success.
        Assert.False(manager.LoadConferences([line, other, line]));
        Assert.Equal(["abc123", "def456"], manager.Conferences.Keys);
        Assert.Equal([line, other], manager.Output());
    }

    [Fact]
    public void Deleting_a_conference_deletes_every_one_of_its_teams()
    {
        using var league = new LeagueFixture();
        var doomed = league.Conference("d");
        // With ten teams, a loop that skipped entries while the list shrinks would leave some
        // behind and be noticed.
        var teams = league.Teams(doomed, 10);
        foreach (var team in teams)
        {
            league.Coach(team);
            league.Player(team, Position.C);
        }
        // This team gets no coach or player, which is why both collections can be expected to be
        // completely empty.
        var kept = league.Team(league.Conference("k"));

        league.Game.ConferenceManager.DeleteConference(doomed);

        Assert.Null(league.Game.ConferenceManager.GetConference("d"));
        Assert.Equal([kept.TeamID], league.Game.TeamManager.AllTeams.Keys);
        Assert.Empty(league.Game.PlayerManager.Players);
        Assert.Empty(league.Game.CoachManager.Coaches);
    }

    [Fact]
    public void Regular_season_champions_are_the_standings_leaders_of_division_one()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k");
        var leader = league.Team(conference);
        var second = league.Team(conference);
        var outside = league.Team(league.Conference("x", division1: false));
        // ToList makes the coaches exist before the champions are counted. Left lazy, the sequence
        // would not call league.Coach until the final assertion.
        var coaches = new[] { leader, second, outside }.Select(league.Coach).ToList();
        // A division one conference without teams has no leader and must not break the loop over
        // the conferences.
        league.Conference("empty");

        league.Game.ConferenceManager.AddRegularSeasonChamps();

        Assert.Equal([1, 0, 0], coaches.Select(c => c.ConfRegularSeasonChamps));
    }
}
