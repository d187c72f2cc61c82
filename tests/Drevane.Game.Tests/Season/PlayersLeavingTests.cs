/*
 * Builds small rosters with RecruitingLeague or LeagueFixture and checks how OffseasonManager
 * decides who leaves a team and where he goes. Graduates, draft players and outgoing transfers are
 * kept as lists of player IDs, arrivals as Transfer records. The manager's answers depend on what
 * those lists and the rosters hold at the moment of the call, so the order of filling, clearing
 * and asking matters in these tests. Chances are tested by repeating a draw over many teams or
 * calls and bounding the share that comes out.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;
using Drevane.Game.Tests.League;
using Drevane.Game.Tests.Recruiting;

namespace Drevane.Game.Tests.Season;

public class PlayersLeavingTests
{
    /// <summary>
    /// The default class is Junior, so a player neither graduates as a senior nor is passed over as
    /// a freshman unless a test asks for it.
    /// </summary>
    private static Player Add(RecruitingLeague league, Team team, Position position, int rating, ClassYear year = ClassYear.Junior)
    {
        var player = league.AddRosterPlayer(team, position, year);
        player.SetBaseRatings(rating);
        return player;
    }

    /// <summary>
    /// One draw per player says little about a chance, so 150 identical teams are built and the
    /// portal is filled once for them together. The point guards at 90, 85, 80 and 78 leave three
    /// candidates behind the best one, which puts the limit of two to the test. The shooting guards
    /// supply the cases that must stay.
    /// </summary>
    [Fact]
    public void Only_good_players_behind_a_better_one_enter_the_portal_at_most_two_a_team_the_second_best_first()
    {
        using var league = new RecruitingLeague(seed: 3);
        var offseason = league.Game.OffseasonManager;
        // Holds the players who may not leave: the best at each of the two positions, a freshman
        // rated 85, a junior rated only 60 and a current redshirt rated 84.
        var never = new HashSet<string>();
        var seconds = new List<string>();
        var teams = new List<Team>();
        for (var i = 0; i < 150; i++)
        {
            var team = league.AddTeam("team" + Invariant.Str(i).PadLeft(3, '0'));
            teams.Add(team);
            never.Add(Add(league, team, Position.PG, 90).PlayerID);
            seconds.Add(Add(league, team, Position.PG, 85).PlayerID);
            Add(league, team, Position.PG, 80);
            Add(league, team, Position.PG, 78);
            never.Add(Add(league, team, Position.SG, 90).PlayerID);
            never.Add(Add(league, team, Position.SG, 85, ClassYear.Freshman).PlayerID);
            never.Add(Add(league, team, Position.SG, 60).PlayerID);
            var redshirt = Add(league, team, Position.SG, 84);
            // At 84 behind a 90 he would be a candidate but for this status, so it has to be set
            // before GetTransferPlayers runs.
            redshirt.Redshirt = RedshirtStatus.CurrentRedshirt;
            never.Add(redshirt.PlayerID);
        }

        offseason.GetTransferPlayers();

        var portal = offseason.TransferingOutPlayers;
        Assert.DoesNotContain(portal, never.Contains);
        foreach (var team in teams)
        {
            // Where keeps the portal's order, so leaving[0] entered the list before leaving[1].
            // The check below wants the weaker of the two, or an equal, to stand first.
            var leaving = portal.Where(team.Roster.Contains).ToList();
            Assert.True(leaving.Count <= 2);
            if (leaving.Count == 2)
            {
                Assert.True(Overall(league, leaving[0]) <= Overall(league, leaving[1]));
            }
        }
        // The second-best point guard leaves with a chance of 35 in 100.
        var share = seconds.Count(portal.Contains) / (double)seconds.Count;
        // With 150 second-best guards about 52 should leave; the bounds allow 33 to 72 of them.
        Assert.InRange(share, 0.22, 0.48);
    }

    private static int Overall(RecruitingLeague league, string playerID) =>
        league.Game.PlayerManager.GetPlayer(playerID)!.GetOverall(league.Game, false);

    /// <summary>
    /// OpenSpace is asked again and again as the head count changes, with true as last argument for
    /// the team's own player and false for one from outside. The answers pin the total from both
    /// sides: at 16 the team's own player still fits, at 17 not even he does.
    /// </summary>
    [Fact]
    public void Room_counts_commits_arrivals_and_departures()
    {
        using var league = new RecruitingLeague();
        var offseason = league.Game.OffseasonManager;
        var team = league.AddTeam("teamA");
        var other = league.AddTeam("teamB");
        var graduate = Add(league, team, Position.C, 70, ClassYear.Senior);
        Add(league, team, Position.C, 70);
        Add(league, team, Position.C, 70);
        // Two point guards and three at each other position join the three centres, which brings
        // the roster to 14.
        foreach (var position in (Position[])[Position.PG, Position.PG, Position.SG, Position.SG, Position.SG,
            Position.PF, Position.PF, Position.PF, Position.SF, Position.SF, Position.SF])
        {
            Add(league, team, position, 70);
        }
        // The senior stays on the roster, so it is this list alone that tells OpenSpace to leave
        // him out of the count.
        offseason.GraduatingPlayers.Add(graduate.PlayerID);
        var incoming = Add(league, other, Position.PG, 70);
        offseason.AddTransfer(new Transfer { Player = incoming, OldTeamID = other.TeamID, NewTeamID = team.TeamID });

        // 14 on the roster, one graduating centre, one point guard coming: 2 centres, 14 in all.
        Assert.True(offseason.OpenSpace(team, Position.C, false));
        Add(league, team, Position.PG, 70);
        // Now 4 point guards with the one coming.
        Assert.False(offseason.OpenSpace(team, Position.PG, false));
        Assert.True(offseason.OpenSpace(team, Position.PG, true));

        // Emptying the list puts the senior back into the count: three centres again, before the
        // commit makes four.
        offseason.GraduatingPlayers.Clear();
        var commit = league.AddRecruit(position: Position.C);
        // The commitment is entered both on the recruit and in the team's recruiting record, so
        // the two sides agree.
        commit.Committed = team.TeamID;
        commit.Scholarships.Add(team.TeamID);
        league.Recruiting.GetTeam(team.TeamID)!.Scholarships.Add(commit.PlayerID);
        // 15 on the roster, a centre committed and a point guard coming: 4 centres, 17 in all.
        Assert.False(offseason.OpenSpace(team, Position.SF, true));
        offseason.TransferingInPlayers.Clear();
        // 16 in all and 4 centres: room only for the team's own player.
        Assert.True(offseason.OpenSpace(team, Position.SF, true));
        Assert.False(offseason.OpenSpace(team, Position.SF, false));
        Assert.True(offseason.OpenSpace(team, Position.C, true));
        Assert.False(offseason.OpenSpace(team, Position.C, false));
    }

    /// <summary>
    /// The order has three keys: the user's team, then the kind of departure, then ability. Kind
    /// outweighs ability, since the portal player rated 62 stands ahead of the graduate rated 90.
    /// </summary>
    [Fact]
    public void The_users_players_lead_the_leaving_list_portal_first_then_the_others_by_kind_and_ability()
    {
        using var league = new RecruitingLeague();
        var offseason = league.Game.OffseasonManager;
        var user = league.AddTeam("teamU");
        var other = league.AddTeam("teamO");
        league.SetUser(user);
        var userGraduate = Add(league, user, Position.C, 80, ClassYear.Senior);
        var userPortal = Add(league, user, Position.SG, 65);
        var strongGraduate = Add(league, other, Position.C, 90, ClassYear.Senior);
        var weakGraduate = Add(league, other, Position.PF, 70, ClassYear.Senior);
        var pro = Add(league, other, Position.SF, 75);
        var portal = Add(league, other, Position.PG, 62);
        // The weakest graduate goes in first and the user's player in the middle, so the expected
        // order cannot come from the order of adding.
        offseason.GraduatingPlayers.AddRange([weakGraduate.PlayerID, userGraduate.PlayerID, strongGraduate.PlayerID]);
        offseason.DraftPlayers.Add(pro.PlayerID);
        offseason.TransferingOutPlayers.AddRange([portal.PlayerID, userPortal.PlayerID]);

        var rows = offseason.GetPlayersLeaving();

        Assert.Equal([userPortal, userGraduate, portal, pro, strongGraduate, weakGraduate], rows.Select(r => r.Player));
        Assert.Equal([LeavingType.TransferPortal, LeavingType.Graduating], rows.Take(2).Select(r => r.Type));
    }

    /// <summary>
    /// The first half samples which teams would want a player; the second lets MoveTransfers carry
    /// out one transfer already settled and find a team for a player who has none.
    /// </summary>
    [Fact]
    public void A_portal_player_goes_to_his_auction_winner_or_to_a_division_1_team_that_wants_him_never_to_the_user()
    {
        using var league = new RecruitingLeague(seed: 8);
        var game = league.Game;
        var offseason = game.OffseasonManager;
        var old = league.AddTeam("teamA");
        var user = league.AddTeam("teamU");
        var deep = league.AddTeam("teamD");
        var empty = league.AddTeam("teamE");
        league.SetUser(user);
        var number = 0;
        foreach (var team in (Team[])[old, user, deep, empty])
        {
            foreach (var position in (Position[])[Position.SG, Position.C, Position.PF, Position.SF])
            {
                // One counter runs through the four teams, so the numbers 0 to 5 recur among them:
                // the first team gets 0 to 3, the user's 4, 5, 0 and 1. The closing loop requires
                // that a newcomer shares his number with no new team mate.
                Add(league, team, position, 70).Avatar.Number = number++ % 6;
            }
        }
        // Both are better than the 80 of the player sought, while teamE has no point guard at all.
        Add(league, deep, Position.PG, 85);
        Add(league, deep, Position.PG, 85);
        var sought = Add(league, old, Position.PG, 80);

        // No better point guard: always wanted; two better ones: a quarter of the time.
        var wanted = Enumerable.Range(0, 400).Select(_ => offseason.GetPotentialTransferTeams(sought, old)).ToList();
        Assert.All(wanted, teams => Assert.Contains(empty, teams));
        Assert.DoesNotContain(wanted, teams => teams.Contains(old) || teams.Contains(user));
        // A quarter of 400 calls is 100; the bounds allow 72 to 128.
        Assert.InRange(wanted.Count(teams => teams.Contains(deep)) / 400.0, 0.18, 0.32);

        var won = Add(league, old, Position.PG, 78);
        offseason.TransferingOutPlayers.AddRange([won.PlayerID, sought.PlayerID]);
        // This player already has a destination, and it is the user's team, which the sampling
        // above never offers. MoveTransfers must honour it and choose a team for the other player
        // only.
        offseason.AddTransfer(new Transfer { Player = won, OldTeamID = old.TeamID, NewTeamID = user.TeamID });

        offseason.MoveTransfers();

        Assert.Equal(user.TeamID, won.TeamID);
        Assert.Contains(won.PlayerID, user.Roster);
        Assert.DoesNotContain(won.PlayerID, old.Roster);
        // Assert.Single returns the record it matched, so this line also proves that the player
        // arrives once.
        var moved = Assert.Single(offseason.TransferingInPlayers, t => t.Player == sought);
        Assert.Equal(old.TeamID, moved.OldTeamID);
        Assert.Equal(sought.TeamID, moved.NewTeamID);
        Assert.Contains(sought.TeamID, (string[])[deep.TeamID, empty.TeamID]);
        // His record was there before the move; carrying it out must not add a second.
        Assert.Single(offseason.TransferingInPlayers, t => t.Player == won);
        foreach (var player in (Player[])[won, sought])
        {
            // He is on this roster himself by now and would otherwise clash with his own number.
            var mates = game.TeamManager.GetTeam(player.TeamID)!.Roster.Where(id => id != player.PlayerID);
            Assert.DoesNotContain(mates, id => game.PlayerManager.GetPlayer(id)!.Avatar.Number == player.Avatar.Number);
        }
    }

    /// <summary>
    /// The first ten players are seniors who graduate. From index 10 the class follows i % 4 and
    /// the seniors are redshirting, so player 10 is a junior and player 11 a redshirt senior who
    /// must stay out of the graduates.
    /// </summary>
    [Fact]
    public void Seniors_graduate_unless_redshirting_and_the_draft_looks_sixty_deep_with_a_chance_by_class()
    {
        using var fixture = new LeagueFixture();
        var game = fixture.Game;
        var team = fixture.Team();
        ClassYear[] years = [ClassYear.Freshman, ClassYear.Sophmore, ClassYear.Junior, ClassYear.Senior];
        var players = new List<Player>();
        for (var i = 0; i < 70; i++)
        {
            var year = i < 10 ? ClassYear.Senior : years[i % 4];
            var player = fixture.Player(team, Position.PG, year: year,
                redshirt: i >= 10 && year == ClassYear.Senior ? RedshirtStatus.CurrentRedshirt : RedshirtStatus.NoRedshirt);
            player.SeasonStats.Games = 10;
            // Points fall from 1000 to 310 over the same ten games, so the order of the list is
            // also the order of merit by which the draft's sixty places are filled.
            player.SeasonStats.Points = 1000 - 10 * i;
            players.Add(player);
        }
        var offseason = game.OffseasonManager;

        offseason.GetGraduatingPlayers();
        Assert.Equal(players.Take(10).Select(p => p.PlayerID), offseason.GraduatingPlayers);

        var drafted = new Dictionary<Player, int>();
        const int Drafts = 300;
        for (var n = 0; n < Drafts; n++)
        {
            // The tally relies on each call replacing the names of the last draw; names that piled
            // up would be counted again and push the rates far above their chances.
            offseason.GetDraftPlayers();
            foreach (var id in offseason.DraftPlayers)
            {
                var player = game.PlayerManager.GetPlayer(id)!;
                drafted[player] = drafted.GetValueOrDefault(player) + 1;
            }
        }
        // The graduates fill ten of the sixty places without being drafted.
        Assert.DoesNotContain(players.Take(10), drafted.ContainsKey);
        Assert.DoesNotContain(players.Skip(60), drafted.ContainsKey);
        foreach (var (year, chance) in (ReadOnlySpan<(ClassYear, double)>)[(ClassYear.Freshman, 0.31), (ClassYear.Sophmore, 0.46),
            (ClassYear.Junior, 0.66), (ClassYear.Senior, 0.81)])
        {
            // Indices 10 to 59 hold 12 freshmen, 12 sophomores, 13 juniors and 13 seniors. Over
            // 300 drafts the freshmen alone give 3600 trials, enough for a margin of 0.04.
            var pool = players.Skip(10).Take(50).Where(p => p.CollegiateClass == year).ToList();
            var rate = pool.Sum(p => drafted.GetValueOrDefault(p)) / (double)(pool.Count * Drafts);
            Assert.InRange(rate, chance - 0.04, chance + 0.04);
        }
    }
}
