/*
 * Checks a single Conference: its round robin, how rounds are placed in weeks, its standings, its
 * tier places and its save line. Scheduling has two stages. Games are first created with a round
 * number as their week, and ShuffleWeeks then turns the rounds into weeks of the season; Schedule
 * covers both. Tests of pure arithmetic use a bare Conference with invented team identifiers,
 * while the others need LeagueFixture, because games and teams are looked up through the game's
 * managers.
 */
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.League;

public class ConferenceTests
{
    private const int Season = 2020;

    /// <summary>
    /// Puts the smaller identifier first, so that A at home to B and B at home to A give the same
    /// key and both meetings fall into one group.
    /// </summary>
    private static (string, string) PairOf(Matchup g) =>
        string.CompareOrdinal(g.HomeTeam, g.AwayTeam) < 0 ? (g.HomeTeam, g.AwayTeam) : (g.AwayTeam, g.HomeTeam);

    [Theory]
    // teams, rounds in all, fewest and most conference games of a team
    [InlineData(8, 16, 12, 13)]
    [InlineData(9, 16, 14, 15)]
    [InlineData(10, 20, 16, 17)]
    [InlineData(11, 20, 18, 19)]
    [InlineData(12, 22, 18, 20)]
    [InlineData(13, 20, 18, 19)]
    [InlineData(14, 22, 18, 20)]
    [InlineData(15, 20, 18, 19)]
    [InlineData(16, 22, 18, 20)]
    public void Round_robin_meets_everyone_once_and_never_plays_a_team_twice_in_a_week(int size, int rounds, int fewest, int most)
    {
        using var league = new LeagueFixture(seed: size);
        var conference = league.Conference("k");
        var teams = league.Teams(conference, size);

        conference.Schedule(league.Game, Season);

        // LastWeek counts rounds here and is not a week of the season: it reaches 22 for twelve
        // teams.
        Assert.Equal(rounds, conference.LastWeek);
        var games = conference.Matchups.Select(id => league.Game.MatchupManager.GetMatchup(id)!).ToList();
        Assert.All(games, g => Assert.Equal((MatchupType.Conference, Season), (g.Type, g.Season)));
        // The fewest and most columns are bounds, not exact counts, so the smallest and the
        // largest total are both held to the same range.
        var perTeam = teams.Select(t => games.Count(g => g.HomeTeam == t.TeamID || g.AwayTeam == t.TeamID)).ToList();
        Assert.InRange(perTeam.Min(), fewest, most);
        Assert.InRange(perTeam.Max(), fewest, most);

        foreach (var pair in games.GroupBy(PairOf))
        {
            var meetings = pair.ToList();
            Assert.InRange(meetings.Count, 1, 2);
            if (meetings.Count == 2)
            {
                Assert.Equal(meetings[0].HomeTeam, meetings[1].AwayTeam);
            }
        }
        // Size * (size - 1) / 2 is the number of possible pairs, 28 for eight teams. Reaching it
        // proves that everyone has met, which the count of one or two meetings above cannot show.
        Assert.Equal(size * (size - 1) / 2, games.Select(g => PairOf(g)).Distinct().Count());

        Assert.All(games, g => Assert.InRange(g.Week, 12, MatchupManager.Weeks));
        // Lists every team with the week of each of its games. A team playing twice in a week
        // would repeat an entry and make the distinct count smaller.
        var weeks = teams.SelectMany(t => games.Where(g => g.HomeTeam == t.TeamID || g.AwayTeam == t.TeamID).Select(g => (t.TeamID, g.Week)));
        Assert.Equal(weeks.Count(), weeks.Distinct().Count());
        // One round a week: the rounds beyond the 19 conference weeks go to weeks of their own.
        var used = games.Select(g => g.Week).Distinct().ToList();
        Assert.Equal(rounds, used.Count);
        // With 22 rounds, 3 are beyond: 19 weeks from 15 on are used, and the rest fill 12, 13 and
        // 14. With 16 rounds nothing is beyond and the expected range is empty.
        var beyond = Math.Max(0, rounds - 19);
        Assert.Equal(rounds - beyond, used.Count(w => w >= 15));
        Assert.Equal(Enumerable.Range(15 - beyond, beyond), used.Where(w => w < 15).Order());
    }

    [Fact]
    public void A_first_meeting_is_played_at_the_team_with_fewer_home_games_and_a_second_at_the_other()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k");
        var busy = league.Team(conference);
        var quiet = league.Team(conference);
        // Three home games against two make the quiet team the first host. The second game goes to
        // the other side because the pair has already met, whatever the totals are by then.
        for (var i = 0; i < 3; i++)
        {
            conference.UpdateHomeGame(busy.TeamID);
        }
        conference.UpdateHomeGame(quiet.TeamID);
        conference.UpdateHomeGame(quiet.TeamID);

        conference.ScheduleConference(league.Game, Season, 2);
        conference.ScheduleConference(league.Game, Season, 2);

        var games = conference.Matchups.Select(id => league.Game.MatchupManager.GetMatchup(id)!).ToList();
        Assert.Equal([quiet.TeamID, busy.TeamID], games.Select(g => g.HomeTeam));
        Assert.Equal(6, conference.LastWeek);
        // The sign is seen from the first team named: 1 for the quiet team, which hosted the first
        // game, and -1 with the two swapped. 0 means that they have no game against each other.
        Assert.Equal(1, conference.IsHome(league.Game, quiet.TeamID, busy.TeamID, Season));
        Assert.Equal(-1, conference.IsHome(league.Game, busy.TeamID, quiet.TeamID, Season));
        Assert.Equal(0, conference.IsHome(league.Game, "nobody", busy.TeamID, Season));
    }

    [Fact]
    public void Conferences_outside_division_one_play_no_round_robin()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k", division1: false);
        // Ten teams are enough for a full schedule, so the division alone must be what stops it.
        league.Teams(conference, 10);

        conference.Schedule(league.Game, Season);

        Assert.Empty(conference.Matchups);
        Assert.Equal(0, conference.LastWeek);
        Assert.Empty(league.Game.MatchupManager.Matchups);
    }

    [Fact]
    public void Placing_the_weeks_leaves_games_of_another_season_alone()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k");
        var teams = league.Teams(conference, 2);
        // This game is in the same list and the same round as the next one, so the season is what
        // must protect it from being moved.
        var old = league.Play(teams[0], teams[1], 0, 0, week: 3);
        old.Season = Season - 1;
        var current = league.Play(teams[1], teams[0], 0, 0, week: 3);
        // The week is still a round number at this point. Round 21 lies 2 beyond the 19 regular
        // ones and goes to week 15 - 2 = 13, while round 3 may land anywhere from 15 to 33.
        var late = league.Play(teams[1], teams[0], 0, 0, week: 21);
        conference.Matchups.AddRange([old.MatchupID, current.MatchupID, late.MatchupID]);

        conference.ShuffleWeeks(league.Game, Season);

        Assert.Equal((3, Season - 1), (old.Week, old.Season));
        Assert.InRange(current.Week, 15, 33);
        Assert.Equal(Season, current.Season);
        Assert.Equal(13, late.Week);
    }

    [Fact]
    public void Standings_order_by_conference_fraction_wins_season_fraction_wins_rank_and_name()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k");
        // Keeps the conference record apart from the other games, because the first two sorting
        // rules look at the former and the next two at the whole season.
        Team Team(string name, int confWins, int confLosses, int otherWins = 0, int otherLosses = 0, int rank = 50)
        {
            var team = league.Team(conference, name: name);
            league.Record(team, confWins, confLosses);
            league.Record(team, otherWins, otherLosses, MatchupType.OutOfConference);
            team.NationalRank = rank;
            return team;
        }
        // Thirty wins elsewhere do not help: without a conference game the team has no conference
        // fraction to show and comes last.
        var noGames = Team("Zero", 0, 0, 30, 0);
        var threeOne = Team("Three One", 3, 1);
        var eightTwo = Team("Eight Two", 8, 2);
        var sevenOne = Team("Seven One", 7, 1);
        // Six teams share 6-2, a fraction of 0.75. A leads with 11-2 over the season. B and C are
        // level at 0.75, and B's 12 wins beat C's 6 despite the worse rank. The other three are
        // 6-4, so rank 30 goes first, and beta precedes Charlie with case ignored. Three One also
        // has 0.75, but its 3 conference wins put it behind them all.
        var sixTwoBetterSeason = Team("Six Two A", 6, 2, 5, 0);
        var sixTwoMoreWins = Team("Six Two B", 6, 2, 6, 2, rank: 90);
        var sixTwoFewerWins = Team("Six Two C", 6, 2, rank: 10);
        var charlie = Team("Charlie", 6, 2, 0, 2, rank: 40);
        var betterRank = Team("Zulu", 6, 2, 0, 2, rank: 30);
        var beta = Team("beta", 6, 2, 0, 2, rank: 40);

        // RankTeams reorders the conference's own Teams list as well as setting ConfRank, so both
        // are checked.
        conference.RankTeams(league.Game);

        Assert.Equal(
            [sevenOne, eightTwo, sixTwoBetterSeason, sixTwoMoreWins, sixTwoFewerWins, betterRank, beta, charlie, threeOne, noGames],
            conference.Teams.Select(id => league.Game.TeamManager.GetTeam(id)!));
        Assert.Equal(Enumerable.Range(1, 10), conference.Teams.Select(id => league.Game.TeamManager.GetTeam(id)!.ConfRank));
    }

    /// <summary>
    /// The places given up step up at 10 and 15 teams: 9 gives 1, 10 and 14 give 2, 15 gives 3. The
    /// promotions are handed in, here 2, and are dropped for the first tier, as relegations are for
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(15, false, false, 2, 3)]
    [InlineData(10, false, false, 2, 2)]
    [InlineData(14, false, false, 2, 2)]
    [InlineData(9, false, false, 2, 1)]
    [InlineData(15, false, true, 2, 0)]
    [InlineData(15, true, false, 0, 3)]
    public void Tier_places_follow_the_conference_size(int size, bool first, bool last, int promotions, int relegations)
    {
        var conference = new Conference { Teams = [.. Enumerable.Range(0, size).Select(i => "t" + i)] };

        conference.SetRelegation(3, 2, first, last);

        Assert.Equal((3, promotions, relegations), (conference.ConferenceRank, conference.Promotions, conference.Relegations));
    }

    [Fact]
    public void Neighbouring_tiers_are_found_by_rank()
    {
        using var league = new LeagueFixture();
        var top = league.Conference("a");
        var middle = league.Conference("b");
        var bottom = league.Conference("c");
        (top.ConferenceRank, middle.ConferenceRank, bottom.ConferenceRank) = (1, 2, 3);

        // The neighbours are the conferences one rank above and one below, so both ends of the
        // ladder return null and callers must allow for it.
        Assert.Null(top.PromotesTo(league.Game));
        Assert.Same(top, middle.PromotesTo(league.Game));
        Assert.Same(bottom, middle.RelegatesTo(league.Game));
        Assert.Null(bottom.RelegatesTo(league.Game));
    }

    /// <summary>
    /// Twice the number of opponents, but at most 20: eight teams give 2 * 7 = 14, eleven reach 20,
    /// and sixteen would give 30 but stay at 20.
    /// </summary>
    [Theory]
    [InlineData(8, 14)]
    [InlineData(9, 16)]
    [InlineData(10, 18)]
    [InlineData(11, 20)]
    [InlineData(16, 20)]
    public void Conference_games_grow_with_the_number_of_teams(int size, int games)
    {
        var conference = new Conference { Teams = [.. Enumerable.Range(0, size).Select(i => "t" + i)] };
        Assert.Equal(games, conference.GetConferenceGames());
    }

    [Fact]
    public void Save_line_of_a_new_conference_reads_back_the_same()
    {
        using var league = new LeagueFixture();
        var conference = new Conference { Name = "Alpha", ConferenceID = "abc123", Abbreviation = "ALP" };
        // The text of an empty record list in its brackets. A new conference writes five of them,
        // so the expected line is built from this and does not depend on the inner format.
        var book = "[" + new RecordList().Output(league.Game, RecordType.Person) + "]";

        var line = conference.Output(league.Game);

        Assert.Equal("Alpha,abc123,ALP,50,1," + string.Join(',', Enumerable.Repeat(book, 5)) + ",0,0,0,#000000", line);
        var copy = new Conference();
        Assert.True(copy.Load(league.Game, line));
        // Comparing the second output with the first covers every saved field at once, including
        // those without an assertion of their own.
        Assert.Equal(line, copy.Output(league.Game));
    }

    [Fact]
    public void Save_line_keeps_tiers_division_and_colour()
    {
        using var league = new LeagueFixture();
        // The values are set apart from those of a new conference, since a field lost in saving or
        // loading would otherwise come back as its default and pass.
        var conference = new Conference
        {
            Name = "Conference 3",
            ConferenceID = "xyz789",
            Abbreviation = "CONF3",
            ConferencePrestige = 71,
            Division1 = false,
            ConferenceRank = -1,
            Promotions = 2,
            Relegations = 3,
            PrimaryColor = "#aabbcc",
        };
        var copy = new Conference();

        Assert.True(copy.Load(league.Game, conference.Output(league.Game)));

        Assert.Equal(("Conference 3", "xyz789", "CONF3", 71, false), (copy.Name, copy.ConferenceID, copy.Abbreviation, copy.ConferencePrestige, copy.Division1));
        Assert.Equal((-1, 2, 3, "#aabbcc"), (copy.ConferenceRank, copy.Promotions, copy.Relegations, copy.PrimaryColor));
        // A line with too few fields is refused, and the name shows that it was not overwritten
        // before the refusal.
        Assert.False(copy.Load(league.Game, "Alpha,abc123,ALP,50,1"));
        Assert.Equal("Conference 3", copy.Name);
    }
}
