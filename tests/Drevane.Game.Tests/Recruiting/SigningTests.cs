/*
 * Checks when a recruit commits, to whom, and what a commitment changes on both sides. The tests
 * build a RecruitingLeague, hand out points and offers through Give, set the week and season
 * state, and then run RecruitSigning for a whole round or AddCommit for one recruit. Offers,
 * points and visits are held twice, by the recruit and by the team's record, so several tests end
 * with AssertSidesAgree. The last test follows the path to its end, where RecruitingOver moves the
 * committed recruits to their rosters and removes the others.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class SigningTests
{
    /// <summary>
    /// The offer is written straight into both Scholarships lists, because recruit and team each
    /// keep their own copy. This goes round OfferScholarship and its limit, so a test can set up
    /// any state it needs.
    /// </summary>
    private static void Give(RecruitingLeague league, Recruit recruit, Team team, int points, bool offer = true)
    {
        league.Recruiting.AddRecruitPoints(recruit.PlayerID, team.TeamID, points, -1);
        if (offer)
        {
            recruit.Scholarships.Add(team.TeamID);
            league.Recruiting.GetTeam(team.TeamID)!.Scholarships.Add(recruit.PlayerID);
        }
    }

    /// <summary>
    /// 50,000 points with an offer is 25 times the highest threshold tested below, 2000, so only
    /// the week can be what stops him.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void Nobody_signs_in_the_first_two_rounds(int week)
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("teamA");
        var recruit = league.AddRecruit();
        Give(league, recruit, team, 50_000);
        league.Game.GameInfo.Week = week;
        league.Game.GameInfo.SeasonState = 1;
        league.Recruiting.RecruitSigning();
        Assert.Equal("", recruit.Committed);
    }

    /// <summary>
    /// Each pair of weeks stands on either side of a step: half the regular season less one week
    /// still asks 2000, the half itself asks 1500. The week after the season's end asks nothing.
    /// </summary>
    [Fact]
    public void The_threshold_falls_through_the_season()
    {
        using var league = new RecruitingLeague();
        var info = league.Game.GameInfo;
        var end = info.RegularSeasonEndDate();
        Assert.Equal(2000, Signing.Threshold(info, 9));
        Assert.Equal(2000, Signing.Threshold(info, end / 2 - 1));
        Assert.Equal(1500, Signing.Threshold(info, end / 2));
        Assert.Equal(1500, Signing.Threshold(info, end - 1));
        Assert.Equal(1000, Signing.Threshold(info, info.ConferenceTournamentEndDate()));
        Assert.Equal(500, Signing.Threshold(info, info.SeasonEndDate()));
        Assert.Equal(0, Signing.Threshold(info, info.SeasonEndDate() + 1));
    }

    [Fact]
    public void In_week_nine_a_leader_below_2000_never_signs_and_one_at_2000_signs_about_half_the_time()
    {
        // The fixed seed makes the share of signings repeatable.
        using var league = new RecruitingLeague(seed: 5);
        var below = new List<Recruit>();
        var at = new List<Recruit>();
        // Each team gets only two recruits, so no team comes near the limit of five commitments,
        // which would cut the count for a reason other than chance.
        for (var i = 0; i < 300; i++)
        {
            var team = league.AddTeam("team" + Invariant.Str(i).PadLeft(2, '0'));
            below.Add(league.AddRecruit());
            at.Add(league.AddRecruit());
            Give(league, below[^1], team, 1999);
            Give(league, at[^1], team, 2000);
        }
        league.Game.GameInfo.Week = 9;
        league.Game.GameInfo.SeasonState = 1;
        league.Recruiting.RecruitSigning();
        Assert.All(below, r => Assert.Equal("", r.Committed));
        // An even chance over 300 recruits gives 150 on average with a deviation of about 8.7, so
        // the band leaves more than three deviations on each side.
        Assert.InRange(at.Count(r => r.IsCommitted), 120, 186);
    }

    [Fact]
    public void Only_an_offering_team_of_the_top_ten_is_eligible_and_a_later_visit_holds_him()
    {
        using var league = new RecruitingLeague();
        var leader = league.AddTeam("lead01");
        var fourth = league.AddTeam("four01");
        var second = league.AddTeam("secnd1");
        var third = league.AddTeam("third1");
        var recruit = league.AddRecruit();
        var visiting = league.AddRecruit();
        // The three teams with the most points have made no offer, so the choice must pass over
        // them to the fourth. He joins it with only 100 points, though the threshold test gives
        // 500 for this week, so the signing team's own total is not what has to reach the
        // threshold.
        Give(league, recruit, leader, 9000, offer: false);
        Give(league, recruit, second, 900, offer: false);
        Give(league, recruit, third, 800, offer: false);
        Give(league, recruit, fourth, 100);
        // This recruit has a leader with both points and an offer, so nothing but the visit below
        // can hold him back. The visit is to another team than the leader.
        Give(league, visiting, leader, 9000);
        // A visit of the round's own week was paid out already but still holds him this round.
        var week = league.Game.GameInfo.SeasonEndDate();
        visiting.Visits[week] = new Visit(second.TeamID, week);
        league.Recruiting.GetTeam(second.TeamID)!.AddVisit(visiting.PlayerID, week);

        league.Game.GameInfo.Week = week;
        league.Game.GameInfo.SeasonState = 4;
        league.Recruiting.RecruitSigning();
        Assert.Equal(fourth.TeamID, recruit.Committed);
        Assert.Equal("", visiting.Committed);
    }

    [Fact]
    public void A_commitment_takes_the_recruit_from_the_other_teams_but_leaves_their_points()
    {
        using var league = new RecruitingLeague();
        var winner = league.AddTeam("winner");
        var user = league.AddTeam("user01");
        var cpu = league.AddTeam("cpu001");
        league.SetUser(user);
        var recruit = league.AddRecruit(stars: 5);
        // Each team gets its own week, since a recruit's visits are keyed by week, and its own
        // total: 1003, 1006 and 1009. The winner has the fewest points, which shows that AddCommit
        // takes the team it is given and does not look for the leader.
        foreach (var (team, week) in new[] { (winner, 3), (user, 6), (cpu, 9) })
        {
            Give(league, recruit, team, 1000 + week);
            recruit.Visits[week] = new Visit(team.TeamID, week);
            league.Recruiting.GetTeam(team.TeamID)!.AddVisit(recruit.PlayerID, week);
            league.Recruiting.GetTeam(team.TeamID)!.AddTarget(recruit.PlayerID);
        }
        // The list is copied before the commitment, so that the later comparison is with the old
        // state and not with the same list.
        var top10 = recruit.Top10.ToList();
        league.Game.GameInfo.Week = 12;

        league.Recruiting.AddCommit(recruit, winner);

        Assert.Equal((winner.TeamID, 12), (recruit.Committed, recruit.CommitWeek));
        Assert.Equal([winner.TeamID], recruit.Scholarships);
        Assert.Equal([3], recruit.Visits.Keys);
        Assert.Equal(top10, recruit.Top10);
        Assert.Equal(1006, league.Points(recruit, user));
        // The user's board keeps the recruit after he has gone elsewhere, while a computer team's
        // board drops him. GetWeeklyCommits relies on this to count the user's lost targets.
        Assert.True(league.Recruiting.GetTeam(user.TeamID)!.Targeted(recruit.PlayerID));
        Assert.False(league.Recruiting.GetTeam(cpu.TeamID)!.Targeted(recruit.PlayerID));
        Assert.Equal([recruit], league.Recruiting.GetTeam(winner.TeamID)!.GetCommits(league.Game));
        Assert.Equal(1, league.Game.CoachManager.GetCoach(winner.CoachID)!.FiveStars);
        // TeamCommits counts the user's team alone, and this recruit went to another.
        Assert.Equal(0, league.Recruiting.TeamCommits);
        league.AssertSidesAgree();
    }

    [Fact]
    public void The_fifth_commitment_withdraws_every_open_offer_and_its_points()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("teamA");
        league.SetUser(team);
        var signed = Enumerable.Range(0, 5).Select(_ => league.AddRecruit()).ToList();
        var open = league.AddRecruit();
        signed.ForEach(r => Give(league, r, team, 500));
        // Five offers are already open and the sixth is still accepted: the limit is on
        // commitments, not on offers.
        Assert.True(league.Recruiting.OfferScholarship(team.TeamID, open.PlayerID));
        league.Game.GameInfo.Week = 12;

        signed.ForEach(r => league.Recruiting.AddCommit(r, team));

        Assert.Equal(5, league.Recruiting.TeamCommits);
        Assert.Empty(open.Scholarships);
        // Here the points go along with the offer, on both sides. A team that merely loses a
        // recruit to another keeps its points, as the test above shows.
        Assert.False(open.RecruitPoints.ContainsKey(team.TeamID));
        Assert.False(league.Recruiting.GetTeam(team.TeamID)!.RecruitPoints.ContainsKey(open.PlayerID));
        Assert.False(league.Recruiting.OfferScholarship(team.TeamID, open.PlayerID));
        league.AssertSidesAgree();
    }

    [Fact]
    public void Weekly_commits_count_the_users_his_targets_elsewhere_and_all()
    {
        using var league = new RecruitingLeague();
        var user = league.AddTeam("user01");
        var other = league.AddTeam("other1");
        league.SetUser(user);
        league.Game.GameInfo.Week = 15;
        var recruits = Enumerable.Range(0, 5).Select(_ => league.AddRecruit()).ToList();
        // The third recruit is the only target, and he goes to the other team. The result is two
        // for the user, one target lost and four in all, as the fifth committed in week 12 and not
        // in 15.
        league.Recruiting.GetTeam(user.TeamID)!.AddTarget(recruits[2].PlayerID);
        (recruits[0].Committed, recruits[0].CommitWeek) = (user.TeamID, 15);
        (recruits[1].Committed, recruits[1].CommitWeek) = (user.TeamID, 15);
        (recruits[2].Committed, recruits[2].CommitWeek) = (other.TeamID, 15);
        (recruits[3].Committed, recruits[3].CommitWeek) = (other.TeamID, 15);
        (recruits[4].Committed, recruits[4].CommitWeek) = (other.TeamID, 12);
        Assert.Equal([2, 1, 4], league.Recruiting.GetWeeklyCommits());
    }

    [Fact]
    public void The_end_of_recruiting_seats_the_commitments_and_deletes_the_rest()
    {
        var log = new GameLog();
        using var league = new RecruitingLeague();
        var team = league.AddTeam("teamA");
        league.SetUser(team);
        var veteran = league.AddRosterPlayer(team, Position.C);
        // A known number on the veteran gives the newcomers one they must not repeat; the check
        // for distinct numbers below covers the whole roster.
        veteran.Avatar.Number = 0;
        var signed = league.AddRecruit();
        var alsoSigned = league.AddRecruit(position: Position.SF);
        var unsigned = league.AddRecruit();
        Give(league, signed, team, 2000);
        Give(league, alsoSigned, team, 2000);
        league.Game.GameInfo.Week = league.Game.GameInfo.SeasonEndDate();
        league.Game.GameInfo.SeasonState = 4;

        // The signing round has to come first, because RecruitingOver deletes every recruit who
        // has no commitment by then.
        league.Recruiting.RecruitSigning();
        league.Recruiting.RecruitingOver();

        var players = league.Game.PlayerManager;
        Assert.Equal(team.TeamID, players.GetPlayer(signed.PlayerID)!.TeamID);
        Assert.Contains(alsoSigned.PlayerID, team.Roster);
        Assert.Null(players.GetPlayer(unsigned.PlayerID));
        var numbers = team.Roster.Select(id => players.GetPlayer(id)!.Avatar.Number).ToList();
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        // Only the unsigned recruit is counted, since the two others became roster players.
        Assert.Contains(league.Game.Log.Recent(), line => line.Text == "Deleted: 1");
        Assert.Empty(league.Recruiting.Recruits);
        var record = league.Recruiting.GetTeam(team.TeamID)!;
        Assert.Equal((0, 0), (record.RecruitTime, record.ScoutTime));
        Assert.Empty(record.Commits);
        Assert.NotNull(log);
    }
}
