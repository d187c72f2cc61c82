/*
 * Tests the recruiting turns of computer teams: dropping lost targets, paying points to the rest,
 * making offers, booking visits and taking on new targets. CpuRecruiting without an argument is
 * used to show which teams get a turn; with a team it plays that team's turn alone, which keeps
 * the other teams' points and boards as the test set them. Much of the behaviour is drawn at
 * random, so tests compare ranges or use recruits whose outcome is certain. AssertSidesAgree
 * checks that the recruits' records and the teams' records still match after a turn.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class ComputerRecruitingTests
{
    /// <summary>
    /// Writes the offer into both records by hand, the recruit's and the team's, because
    /// AssertSidesAgree compares them. Unlike OfferScholarship it adds no points.
    /// </summary>
    private static void Offer(RecruitingLeague league, Recruit recruit, Team team)
    {
        recruit.Scholarships.Add(team.TeamID);
        league.Recruiting.GetTeam(team.TeamID)!.Scholarships.Add(recruit.PlayerID);
    }

    [Fact]
    public void The_users_team_and_a_full_class_take_no_turn()
    {
        using var league = new RecruitingLeague();
        var user = league.AddTeam("user01");
        var full = league.AddTeam("full01");
        var cpu = league.AddTeam("cpu001");
        league.SetUser(user);
        for (var i = 0; i < TeamRecruiting.MaxScholarships; i++)
        {
            // These ids belong to no recruit; they only bring the class up to its limit.
            league.Recruiting.GetTeam(full.TeamID)!.AddCommit("gone" + i);
        }
        for (var i = 0; i < 5; i++)
        {
            league.AddRecruit(stars: 1);
        }
        league.Game.GameInfo.Week = 3;
        league.Game.GameInfo.SeasonState = 1;

        league.Recruiting.CpuRecruiting();

        Assert.Empty(league.Recruiting.GetTeam(user.TeamID)!.TargetBoard);
        Assert.Empty(league.Recruiting.GetTeam(full.TeamID)!.RecruitPoints);
        // A one-star recruit passes every gate, so the computer team takes all five and pays them all.
        var board = league.Recruiting.GetTeam(cpu.TeamID)!.TargetBoard;
        Assert.Equal(5, board.Count);
        Assert.All(league.Recruiting.Recruits.Values, r => Assert.True(league.Points(r, cpu) > 0));
        league.AssertSidesAgree();
    }

    [Fact]
    public void A_target_is_dropped_only_when_the_leader_is_more_than_1500_ahead()
    {
        using var league = new RecruitingLeague();
        var cpu = league.AddTeam("cpu001", prestige: 70);
        var leader = league.AddTeam("lead01");
        league.SetUser(leader);
        // Five-star recruits never pass a prestige-70 team's gate, so a dropped one cannot come back.
        var far = league.AddRecruit(stars: 5);
        var near = league.AddRecruit(stars: 5);
        // The computer team has no points with either recruit, so the leads are exactly 1501 and
        // 1500, one on each side of the limit.
        league.Recruiting.AddRecruitPoints(far.PlayerID, leader.TeamID, 1501, -1);
        league.Recruiting.AddRecruitPoints(near.PlayerID, leader.TeamID, 1500, -1);
        var record = league.Recruiting.GetTeam(cpu.TeamID)!;
        record.AddTarget(far.PlayerID);
        record.AddTarget(near.PlayerID);

        league.Recruiting.CpuRecruiting(cpu);

        Assert.Equal([near.PlayerID], record.TargetBoard);
        // The dropped recruit got nothing in this turn, so targets are pruned before the others
        // are paid.
        Assert.Equal(0, league.Points(far, cpu));
        Assert.True(league.Points(near, cpu) > 0);
    }

    /// <summary>
    /// The limits follow from the formula below: 5 + 60 × 0.7 = 47, and just under 19 + 60 × 1.5 =
    /// 109 gives 108. For a covered position the factor 0.7 applies to the prestige part alone: 5 +
    /// 29.4 is cut to 34, and just under 19 + 63 = 82 gives 81.
    /// </summary>
    [Theory]
    // Prestige 60: k from 5 to 19 plus the prestige times u in [0.7, 1.5), or 0.7 of that once his position is covered.
    [InlineData(false, 47, 108)]
    [InlineData(true, 34, 81)]
    public void A_round_pays_a_target_by_prestige_and_by_the_need_at_his_position(bool covered, int least, int most)
    {
        using var league = new RecruitingLeague(seed: 3);
        var cpu = league.AddTeam("cpu001", prestige: 60);
        if (covered)
        {
            // Three juniors, who will still be there next season, cover the position.
            for (var i = 0; i < 3; i++)
            {
                league.AddRosterPlayer(cpu, Position.PG, ClassYear.Junior);
            }
        }
        // A graduating senior frees his place; one in his redshirt year does not.
        league.AddRosterPlayer(cpu, Position.PG, ClassYear.Senior);
        var recruit = league.AddRecruit(stars: 1, position: Position.PG);
        // With an offer already standing the team cannot make one during the rounds, so no gain
        // includes the 1,200 points of an offer.
        Offer(league, recruit, cpu);
        league.Recruiting.GetTeam(cpu.TeamID)!.AddTarget(recruit.PlayerID);
        league.Game.GameInfo.Week = 0;

        var gains = new List<int>();
        for (var round = 0; round < 200; round++)
        {
            // Points add up over the rounds, so the gain of one round is the difference before and
            // after it.
            var before = league.Points(recruit, cpu);
            league.Recruiting.CpuRecruiting(cpu);
            gains.Add(league.Points(recruit, cpu) - before);
        }

        // In 200 rounds the extremes should come within 10 of the limits. This catches a formula
        // whose range is too narrow as well as one that is too wide.
        Assert.InRange(gains.Min(), least, least + 10);
        Assert.InRange(gains.Max(), most - 10, most);
        league.AssertSidesAgree();
    }

    [Fact]
    public void After_the_regular_season_a_team_in_his_top_ten_always_offers_and_books_no_visit()
    {
        using var league = new RecruitingLeague();
        var cpu = league.AddTeam("cpu001", prestige: 95);
        var rival = league.AddTeam("riv001");
        var recruits = Enumerable.Range(0, 10).Select(_ => league.AddRecruit(stars: 1)).ToList();
        var info = league.Game.GameInfo;
        // A home game in every week of the regular season means that a missing visit cannot be
        // blamed on the schedule.
        for (var week = 1; week <= info.RegularSeasonEndDate(); week++)
        {
            league.AddGame(cpu, rival, week);
        }

        // Week 27 lies past three quarters of the regular season: too late for visits, still offers by chance.
        info.Week = 27;
        league.Recruiting.CpuRecruiting(cpu);
        var offered = recruits.Count(r => r.Scholarships.Contains(cpu.TeamID));
        // Neither none nor all ten, which shows that the offers are still a matter of chance at
        // this point.
        Assert.InRange(offered, 1, 9);
        Assert.All(recruits, r => Assert.Empty(r.Visits));

        info.Week = info.RegularSeasonEndDate() + 1;
        league.Recruiting.CpuRecruiting(cpu);
        Assert.All(recruits, r => Assert.Contains(cpu.TeamID, r.Scholarships));
        // Strictly more than an offer is worth, so each recruit was also paid for a round as a
        // target.
        Assert.All(recruits, r => Assert.True(league.Points(r, cpu) > Offers.OfferPoints));
        league.AssertSidesAgree();
    }

    [Fact]
    public void Early_in_the_season_a_strong_team_books_visits_in_its_home_weeks_and_leaves_the_last_slot()
    {
        using var league = new RecruitingLeague(seed: 2);
        var cpu = league.AddTeam("cpu001", prestige: 95);
        var rival = league.AddTeam("riv001");
        var recruits = Enumerable.Range(0, 12).Select(_ => league.AddRecruit(stars: 1)).ToList();
        // One recruit already holds three visits elsewhere: the fourth slot is not for a computer team.
        var busy = recruits[0];
        for (var week = 20; week <= 22; week++)
        {
            var host = league.AddTeam("host" + week);
            // The visit is written to both sides directly. Weeks 20 to 22 leave the home weeks 6,
            // 9 and 15 free for him, so only his three visits can keep the computer team away.
            busy.Visits[week] = new Visit(host.TeamID, week);
            league.Recruiting.GetTeam(host.TeamID)!.AddVisit(busy.PlayerID, week);
        }
        var info = league.Game.GameInfo;
        var homeWeeks = new[] { 6, 9, 15 };
        foreach (var week in homeWeeks)
        {
            league.AddGame(cpu, rival, week);
        }
        // An away game, so week 12 must not appear among the booked weeks.
        league.AddGame(rival, cpu, 12);
        info.Week = 3;

        league.Recruiting.CpuRecruiting(cpu);

        var booked = recruits.Where(r => r.GetVisitWeek(cpu.TeamID) >= 0).ToList();
        Assert.NotEmpty(booked);
        Assert.DoesNotContain(busy, booked);
        Assert.All(booked, r => Assert.Contains(r.GetVisitWeek(cpu.TeamID), homeWeeks));
        league.AssertSidesAgree();
    }

    [Fact]
    public void New_targets_pass_the_gate_of_stars_and_prestige_or_already_know_the_team_and_crowded_recruits_never()
    {
        using var league = new RecruitingLeague(seed: 2);
        var cpu = league.AddTeam("cpu001", prestige: 70);
        var user = league.AddTeam("user01");
        league.SetUser(user);
        var others = Enumerable.Range(0, 20).Select(i => league.AddTeam("oth" + Invariant.Str(i).PadLeft(3, '0'))).ToList();
        // Thirty chances for a five-star recruit to slip through the gate, so that a small wrong
        // probability is likely to show.
        for (var i = 0; i < 30; i++)
        {
            league.AddRecruit(stars: 5);
        }
        var ones = Enumerable.Range(0, 10).Select(_ => league.AddRecruit(stars: 1)).ToList();
        var courted = league.AddRecruit(stars: 5);
        league.Recruiting.AddRecruitPoints(courted.PlayerID, cpu.TeamID, 10, -1);
        var crowded = league.AddRecruit(stars: 1);
        // Twenty teams with one point each crowd him by their number alone. The next recruit has
        // only ten teams, but with 1,200 points each they hold his top ten against a newcomer.
        foreach (var team in others)
        {
            league.Recruiting.AddRecruitPoints(crowded.PlayerID, team.TeamID, 1, -1);
        }
        var closed = league.AddRecruit(stars: 1);
        foreach (var team in others.Take(10))
        {
            league.Recruiting.AddRecruitPoints(closed.PlayerID, team.TeamID, 1200, -1);
        }
        var record = league.Recruiting.GetTeam(cpu.TeamID)!;

        league.Recruiting.CpuRecruiting(cpu);

        // A prestige-70 team never gains a five-star recruit unless it is in his top ten already, and
        // one-star recruits always pass; there is room for all of them, but not for the crowded ones.
        Assert.Contains(courted.PlayerID, record.TargetBoard);
        Assert.All(ones, r => Assert.Contains(r.PlayerID, record.TargetBoard));
        // The exact count, 10 + 1 = 11, also proves that the thirty other five-star recruits and
        // both crowded ones stayed off the board.
        Assert.Equal(ones.Count + 1, record.TargetBoard.Count);
    }

    [Fact]
    public void Places_freed_by_pruning_are_filled_only_in_the_next_round()
    {
        using var league = new RecruitingLeague();
        var cpu = league.AddTeam("cpu001", prestige: 70);
        var leader = league.AddTeam("lead01");
        league.SetUser(leader);
        var record = league.Recruiting.GetTeam(cpu.TeamID)!;
        for (var i = 0; i < TeamRecruiting.MaxTargets; i++)
        {
            var target = league.AddRecruit(stars: 1);
            record.AddTarget(target.PlayerID);
            if (i < 3)
            {
                // A lead of 5000 is far over the limit of 1500, so these three targets are dropped
                // in the first round.
                league.Recruiting.AddRecruitPoints(target.PlayerID, leader.TeamID, 5000, -1);
            }
        }
        league.AddRecruit(stars: 1);

        league.Recruiting.CpuRecruiting(cpu);
        // The board was full when the round began, so the spare recruit is not taken although
        // three places came free during it. In the next round he and the three dropped ones are
        // four candidates for three places.
        Assert.Equal(TeamRecruiting.MaxTargets - 3, record.TargetBoard.Count);

        // The next round has three places for the new recruit and the dropped ones, who pass again.
        league.Recruiting.CpuRecruiting(cpu);
        Assert.Equal(TeamRecruiting.MaxTargets, record.TargetBoard.Count);
    }
}
