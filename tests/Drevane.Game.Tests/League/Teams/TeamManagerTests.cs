/*
 * Checks how the league's TeamManager fills rosters, hands out shirt numbers, ranks teams, and
 * adds, loads and deletes them. Each test builds its own LeagueFixture, sets up conferences, teams
 * and players in it, calls a manager operation, and then reads the result back from the teams, the
 * PlayerManager or the log. No state passes between tests except the constant list of shirt
 * numbers. A roster holds only player identifiers, so the tests look the players up before judging
 * them.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class TeamManagerTests
{
    /// <summary>
    /// Builds 36 numbers in rising order: 0 to 5, 10 to 15, and so on up to 50 to 55. The order
    /// matters, because one test compares this array with the manager's list element by element.
    /// </summary>
    private static readonly int[] _allowedNumbers =
        [.. Enumerable.Range(0, 6).SelectMany(tens => Enumerable.Range(0, 6).Select(ones => tens * 10 + ones))];

    /// <summary>
    /// Keeps the roster's order, which the test that skips the first 36 players relies on. An
    /// identifier without a player would come through as null despite the non-null type.
    /// </summary>
    private static List<Player> RosterOf(LeagueFixture league, Team team) =>
        [.. team.Roster.Select(id => league.Game.PlayerManager.GetPlayer(id)!)];

    /// <summary>
    /// A key that no player has is missing from the result rather than zero, so indexing it throws
    /// and fails the test.
    /// </summary>
    private static Dictionary<T, int> Count<T>(IEnumerable<Player> players, Func<Player, T> key) where T : notnull =>
        players.GroupBy(key).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void An_empty_roster_is_filled_with_sixteen_players_of_every_class_and_position()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("k"), prestige: 95);

        league.Game.TeamManager.FillInRosters(0);

        var players = RosterOf(league, team);
        Assert.Equal(16, players.Count);
        Assert.All(players, p => Assert.Equal(team.TeamID, p.TeamID));
        // Single passes only if the class counts are all equal, and sixteen players at four a
        // class means that all four classes are present.
        Assert.Equal(4, Count(players, p => p.CollegiateClass).Values.Distinct().Single());
        Assert.Equal(
            new Dictionary<Position, int> { [Position.C] = 4, [Position.PF] = 3, [Position.PG] = 3, [Position.SF] = 3, [Position.SG] = 3 },
            Count(players, p => p.Position));
        var numbers = players.Select(p => p.Avatar.Number).ToList();
        Assert.Equal(16, numbers.Distinct().Count());
        Assert.All(numbers, n => Assert.Contains(n, _allowedNumbers));
        // Five places on the floor for 40 minutes each make 200.
        Assert.Equal(200, players.Sum(p => p.Minutes));
    }

    [Fact]
    public void Even_style_makes_three_seniors_four_juniors_four_sophomores_and_five_freshmen()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("k"));

        league.Game.TeamManager.FillInRosters(2);

        var classes = Count(RosterOf(league, team), p => p.CollegiateClass);
        Assert.Equal((3, 4, 4, 5), (classes[ClassYear.Senior], classes[ClassYear.Junior], classes[ClassYear.Sophmore], classes[ClassYear.Freshman]));
    }

    [Fact]
    public void Walk_ons_fill_the_short_positions_first_and_may_pass_the_limit()
    {
        using var league = new LeagueFixture();
        // Holds 3 + 3 + 2 + 3 + 2 = 13 players, three below the limit of sixteen. Against the mix
        // of four centres and three at each other position, it lacks two centres and one small
        // forward.
        var short13 = league.Team();
        foreach (var (position, count) in new[] { (Position.PG, 3), (Position.SG, 3), (Position.C, 2), (Position.PF, 3), (Position.SF, 2) })
        {
            for (var i = 0; i < count; i++)
            {
                league.Player(short13, position, year: ClassYear.Junior);
            }
        }
        // Already has 2 + 4 + 4 + 3 + 3 = 16 players but only two point guards, so the shortage at
        // a position has to win over the roster limit.
        var full16 = league.Team();
        foreach (var (position, count) in new[] { (Position.PG, 2), (Position.SG, 4), (Position.C, 4), (Position.PF, 3), (Position.SF, 3) })
        {
            for (var i = 0; i < count; i++)
            {
                league.Player(full16, position, year: ClassYear.Junior);
            }
        }

        // Copies the identifiers before the fill adds to the same dictionary; a live view of the
        // keys would include the new players and leave nothing to tell apart.
        var before = league.Game.PlayerManager.Players.Keys.ToHashSet();

        league.Game.TeamManager.FillInRosters(3);

        // The fill sorts the rosters, so the walk-ons are told apart by the order they were made in.
        var made = league.Game.PlayerManager.Players.Values.Where(p => !before.Contains(p.PlayerID)).ToList();
        var walkOns = made.Where(p => p.TeamID == short13.TeamID).ToList();
        // The first centre brings that position to three of four, the small forward comes next,
        // and the second centre completes the sixteen.
        Assert.Equal([Position.C, Position.SF, Position.C], walkOns.Select(p => p.Position));
        Assert.All(walkOns, p => Assert.Equal(ClassYear.Freshman, p.CollegiateClass));
        Assert.Equal(16, short13.Roster.Count);
        var extra = Assert.Single(made, p => p.TeamID == full16.TeamID);
        Assert.Equal(Position.PG, extra.Position);
        Assert.Equal(17, full16.Roster.Count);
    }

    [Fact]
    public void A_new_league_keeps_a_roster_read_with_players_within_the_limit()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("k"));
        // Every kept player is a freshman after the new-game reset.
        for (var i = 0; i < 12; i++)
        {
            // The remainder puts four players at each of the first three positions, right at the
            // limit there, so the four added ones must go elsewhere to pass the limit check.
            // Shirts 0 to 11 include 6 to 9, which the fill itself would not hand out.
            league.Player(team, (Position)(i % 3), number: i);
        }

        league.Game.TeamManager.FillInRosters(0);

        var players = RosterOf(league, team);
        Assert.Equal(16, players.Count);
        Assert.False(team.CheckOverLimit(league.Game));
        Assert.Equal(16, players.Select(p => p.Avatar.Number).Distinct().Count());
    }

    [Fact]
    public void Free_numbers_use_the_digits_zero_to_five()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        foreach (var number in new[] { 0, 12, 55 })
        {
            league.Player(team, Position.C, number: number);
        }

        // Without a team nothing is taken, so the full list comes back.
        Assert.Equal(_allowedNumbers, league.Game.TeamManager.ValidNumbers(null));
        var free = league.Game.TeamManager.ValidNumbers(team);
        // All three worn numbers are in the allowed set, which leaves 36 - 3 = 33.
        Assert.Equal(33, free.Count);
        Assert.DoesNotContain(12, free);
        Assert.DoesNotContain(free, n => n % 10 > 5);
    }

    [Fact]
    public void When_every_number_is_worn_a_walk_on_keeps_his_own()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("k"));
        for (var i = 0; i < _allowedNumbers.Length; i++)
        {
            // Wears out all 36 numbers and puts nine players at each of the first four positions,
            // leaving no small forward. The roster is far over sixteen, yet the empty position
            // still has to be filled.
            league.Player(team, (Position)(i % 4), number: _allowedNumbers[i]);
        }

        league.Game.TeamManager.FillInRosters(3);

        // Counts on the new players standing behind the first 36. If the order differed, the
        // position check below would fail, as none of those 36 is a small forward.
        var walkOns = RosterOf(league, team).Skip(_allowedNumbers.Length).ToList();
        Assert.Equal(3, walkOns.Count);
        Assert.All(walkOns, p => Assert.Equal(Position.SF, p.Position));
    }

    [Fact]
    public void Season_seeding_spreads_division_one_ratings_from_the_current_overalls()
    {
        using var league = new LeagueFixture();
        var d1 = league.Conference("d1");
        var others = league.Conference("d2", division1: false);
        var outside = league.Team(others);
        // At 99 this player would put his team on top if teams outside division one were ranked
        // with the others.
        league.Player(outside, Position.C, 99);
        var teams = new List<Team>();
        foreach (var overall in new[] { 70, 65, 80, 75 })
        {
            var team = league.Team(d1);
            league.Player(team, Position.C, overall);
            // Gives the old rank a value that seeding cannot produce here, so its move into
            // LastNationalRank can be seen.
            team.NationalRank = 9;
            teams.Add(team);
        }

        league.Game.TeamManager.InitialRank();

        // Ratings start at 1750 and drop by 500 divided by the number of division one teams, here
        // 125 a place: 80 gives 1750, 75 gives 1625, 70 gives 1500 and 65 gives 1375.
        Assert.Equal([1500, 1375, 1750, 1625], teams.Select(t => t.EloRank));
        Assert.Equal([3, 4, 1, 2], teams.Select(t => t.NationalRank));
        Assert.All(teams, t => Assert.Equal(9, t.LastNationalRank));
        // The outside team gets the flat 1250 and the place after the four ranked teams.
        Assert.Equal((5, 1250), (outside.NationalRank, outside.EloRank));
    }

    [Fact]
    public void Two_hundred_division_one_teams_fall_by_two_and_a_half_points_a_place()
    {
        using var league = new LeagueFixture();
        var d1 = league.Conference("d1");
        var teams = league.Teams(d1, 200);
        var outside = league.Team(league.Conference("d2", division1: false));

        league.Game.TeamManager.InitialRank();

        var ratings = teams.OrderBy(t => t.NationalRank).Select(t => t.EloRank).ToList();
        // The step is 500 / 200 = 2.5 and fractions are cut off: 1747.5 becomes 1747 and 1742.5
        // becomes 1742. The last team gets 1750 - 199 * 2.5 = 1252.5, stored as 1252.
        Assert.Equal([1750, 1747, 1745, 1742], ratings.Take(4));
        Assert.Equal(1252, ratings[^1]);
        Assert.Equal(Enumerable.Range(1, 200), teams.Select(t => t.NationalRank).Order());
        Assert.Equal((201, 1250), (outside.NationalRank, outside.EloRank));
    }

    [Fact]
    public void National_ranks_follow_the_ratings_and_remember_the_last_rank()
    {
        using var league = new LeagueFixture();
        var d1 = league.Conference("d1");
        var teams = league.Teams(d1, 6);
        for (var i = 0; i < teams.Count; i++)
        {
            teams[i].EloRank = 1700 - i * 10;
            teams[i].NationalRank = i + 1;
        }
        var outside = league.Team(league.Conference("d2", division1: false));
        outside.NationalRank = 300;
        // Lifts the fifth team from 1660 to between 1700 and 1690, so it should climb to second
        // and push the three teams it passes down one place each.
        teams[4].EloRank = 1695;

        league.Game.TeamManager.UpdateRanks();

        Assert.Equal((2, 5), (teams[4].NationalRank, teams[4].LastNationalRank));
        // Unlike the seeding, this update leaves the rank of a team outside division one alone.
        Assert.Equal(300, outside.NationalRank);
        Assert.Equal([1, 3, 4, 5, 2, 6], teams.Select(t => t.NationalRank));
    }

    [Fact]
    public void Top_25_lists_the_ranked_teams_best_first()
    {
        using var league = new LeagueFixture();
        var teams = league.Teams(league.Conference("d1"), 40);
        // The list is read from the national ranks, so they have to be seeded first.
        league.Game.TeamManager.InitialRank();

        var top = league.Game.TeamManager.GetTop25();

        Assert.Equal(Enumerable.Range(1, 25), top.Select(t => t.NationalRank));
    }

    [Fact]
    public void Deleting_a_team_takes_its_coach_and_every_player_with_it()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var coach = league.Coach(team);
        for (var i = 0; i < 16; i++)
        {
            league.Player(team, (Position)(i % 5));
        }
        var stays = league.Team();
        league.Player(stays, Position.C);

        // An unknown identifier is ignored without an exception, and both teams remain.
        league.Game.TeamManager.DeleteTeam("unknown");
        Assert.Equal(2, league.Game.TeamManager.AllTeams.Count);

        league.Game.TeamManager.DeleteTeam(team.TeamID);

        Assert.Null(league.Game.TeamManager.GetTeam(team.TeamID));
        Assert.Null(league.Game.CoachManager.GetCoach(coach.CoachID));
        // Comparing against all remaining players shows both that the sixteen are gone and that
        // the other team's player survives.
        Assert.Equal(stays.Roster, league.Game.PlayerManager.Players.Keys);
    }

    [Fact]
    public void Registering_gives_a_missing_identifier_and_refuses_a_taken_one()
    {
        using var league = new LeagueFixture();
        var manager = league.Game.TeamManager;
        var fresh = new Team { Name = "Lakeview" };

        Assert.True(manager.AddTeam(fresh));
        Assert.Equal(6, fresh.TeamID.Length);
        // A refused team must not replace the holder of the identifier, which the next check
        // confirms by reference.
        Assert.False(manager.AddTeam(new Team { TeamID = fresh.TeamID }));
        Assert.Same(fresh, manager.GetTeam(fresh.TeamID));
        Assert.Equal("Hillcrest", manager.AddTeam("Hillcrest")?.Name);
        Assert.Equal(2, manager.AllTeams.Count);
    }

    [Fact]
    public void Loading_stops_at_a_repeated_identifier_and_logs_its_line()
    {
        using var league = new LeagueFixture();
        var lines = new[] { "aaaaaa", "bbbbbb", "aaaaaa", "cccccc" }
            .Select(id => new Team { TeamID = id, Name = "N" + id }.Output(league.Game)).ToList();

        Assert.False(league.Game.TeamManager.LoadTeams(lines));

        Assert.Equal(["aaaaaa", "bbbbbb"], league.Game.TeamManager.AllTeams.Keys);
        // The logged line number counts from zero, so 2 is the third line, where the identifier
        // repeats. The two teams read before it stay loaded, and the fourth line is not reached.
        Assert.Equal("2", league.Game.Log.Recent()[^1].Text);
        Assert.Equal(lines.Take(2), league.Game.TeamManager.Output());
    }

    [Fact]
    public void Roster_diagnostic_reports_each_kind_once_a_team()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        for (var i = 0; i < 6; i++)
        {
            league.Player(team, Position.C);
        }

        league.Game.TeamManager.CheckLimits();

        var lines = league.Game.Log.Recent().Select(l => l.Text).Where(t => t.EndsWith("at a position", StringComparison.Ordinal)).ToList();
        // Six centres break the limit of four, and the other four positions are all empty, yet the
        // shortage is logged once rather than four times.
        Assert.Equal(["Too many at a position", "Too few at a position"], lines);
    }
}
