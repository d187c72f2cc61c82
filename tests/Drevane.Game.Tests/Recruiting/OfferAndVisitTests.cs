/*
 * Tests scholarship offers and campus visits: when they are accepted or refused, and what they add
 * to a recruit's points. Offers and visits are recorded twice, with the recruit and with the team,
 * so most tests end with AssertSidesAgree to show that a success changed both records and a
 * refusal neither. Visits are first booked for a home week and paid out later by CompleteVisits,
 * which works on the week set in GameInfo.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class OfferAndVisitTests
{
    [Fact]
    public void An_offer_adds_1200_and_a_withdrawal_takes_them_back_leaving_the_entry()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("teamA");
        var recruit = league.AddRecruit();
        league.Recruiting.AddRecruitPoints(recruit.PlayerID, team.TeamID, 150, -1);

        Assert.True(league.Recruiting.OfferScholarship(team.TeamID, recruit.PlayerID));
        Assert.Equal(1350, league.Points(recruit, team));
        league.AssertSidesAgree();

        Assert.True(league.Recruiting.RemoveScholarship(team.TeamID, recruit.PlayerID));
        // The withdrawal subtracts the 1,200 points of the offer, 1350 - 1200 = 150, and does not
        // reset the entry. A second withdrawal finds no offer and is refused, so points cannot be
        // taken twice.
        Assert.Equal(150, league.Points(recruit, team));
        Assert.Empty(recruit.Scholarships);
        Assert.False(league.Recruiting.RemoveScholarship(team.TeamID, recruit.PlayerID));
        league.AssertSidesAgree();
    }

    [Fact]
    public void A_refused_offer_changes_nothing()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("teamA");
        var full = league.AddTeam("teamB");
        var recruit = league.AddRecruit();
        var committed = league.AddRecruit();
        // Set directly, since only the recruit's own state matters for the refusal.
        committed.Committed = full.TeamID;

        // A second offer is refused and the first one stays, with its points.
        Assert.True(league.Recruiting.OfferScholarship(team.TeamID, recruit.PlayerID));
        Assert.False(league.Recruiting.OfferScholarship(team.TeamID, recruit.PlayerID));
        Assert.Contains(team.TeamID, recruit.Scholarships);
        Assert.Contains(recruit.PlayerID, league.Recruiting.GetTeam(team.TeamID)!.Scholarships);
        Assert.Equal(1200, league.Points(recruit, team));

        Assert.False(league.Recruiting.OfferScholarship(team.TeamID, committed.PlayerID));
        for (var i = 0; i < TeamRecruiting.MaxScholarships; i++)
        {
            // Made-up ids fill the class to its limit, which must block an offer to a recruit who
            // is still open.
            league.Recruiting.GetTeam(full.TeamID)!.AddCommit("c" + i);
        }
        Assert.False(league.Recruiting.OfferScholarship(full.TeamID, recruit.PlayerID));
        Assert.DoesNotContain(full.TeamID, recruit.Scholarships);
        Assert.Equal(0, league.Points(recruit, full));
        league.AssertSidesAgree();
    }

    [Fact]
    public void Visits_need_a_home_week_open_to_both_and_a_refusal_keeps_the_visit_booked()
    {
        using var league = new RecruitingLeague();
        var a = league.AddTeam("teamA");
        var b = league.AddTeam("teamB");
        var c = league.AddTeam("teamC");
        // The first team named plays at home: a in weeks 3 and 6, b in weeks 4 and 6, and c only
        // in week 9.
        league.AddGame(a, b, 3);
        league.AddGame(b, a, 4);
        league.AddGame(a, c, 6);
        league.AddGame(b, c, 6);
        league.AddGame(c, b, 9);
        var recruit = league.AddRecruit();
        var other = league.AddRecruit();
        var r = league.Recruiting;

        Assert.Equal([3, 6], league.Recruiting.GetTeam(a.TeamID)!.MutualWeeks(league.Game, recruit.PlayerID));
        Assert.False(r.ScheduleVisit(a.TeamID, recruit.PlayerID, 4)); // away game
        Assert.True(r.ScheduleVisit(a.TeamID, recruit.PlayerID, 3));
        Assert.False(r.ScheduleVisit(a.TeamID, recruit.PlayerID, 6)); // a second visit of the same team
        Assert.Equal(3, recruit.GetVisitWeek(a.TeamID));
        Assert.True(league.Recruiting.GetTeam(a.TeamID)!.Visits[3].ContainsKey(recruit.PlayerID));
        Assert.True(r.ScheduleVisit(a.TeamID, other.PlayerID, 3)); // two recruits in one week
        Assert.True(r.ScheduleVisit(b.TeamID, recruit.PlayerID, 6));
        Assert.False(r.ScheduleVisit(c.TeamID, recruit.PlayerID, 6)); // his week is taken
        league.AssertSidesAgree();

        // Moves past the visit of week 3 but not that of week 6. The earlier one stays on record
        // as history, while the later one can still be cancelled, after which GetVisitWeek gives
        // -1.
        league.Game.GameInfo.Week = 4;
        Assert.False(r.RemoveVisit(a.TeamID, recruit.PlayerID)); // in the past
        Assert.Equal(3, recruit.GetVisitWeek(a.TeamID));
        Assert.True(r.RemoveVisit(b.TeamID, recruit.PlayerID));
        Assert.Equal(-1, recruit.GetVisitWeek(b.TeamID));
        league.AssertSidesAgree();
    }

    [Fact]
    public void A_recruit_takes_at_most_four_visits_and_open_weeks_start_now()
    {
        using var league = new RecruitingLeague();
        var recruit = league.AddRecruit();
        var info = league.Game.GameInfo;
        Assert.Equal(1, recruit.GetOpenWeeks(league.Game)[0]);
        Assert.Equal(info.RegularSeasonEndDate(), recruit.GetOpenWeeks(league.Game)[^1]);
        info.Week = 7;
        Assert.Equal(7, recruit.GetOpenWeeks(league.Game)[0]);
        foreach (var week in new[] { 8, 9, 10, 11 })
        {
            // This books on the recruit's side alone: it accepts ids of teams that do not exist
            // and asks for no home game. Those checks belong to the league's ScheduleVisit.
            Assert.True(recruit.ScheduleVisit("t" + week, week));
        }
        // Many weeks are still free by the calendar, but the fourth visit closes them all at once.
        Assert.Empty(recruit.GetOpenWeeks(league.Game));
    }

    [Theory]
    [InlineData(80, 70, true, 1.5f)]    // a home win by 10 over a conference rival
    [InlineData(60, 80, false, 0.75f)]  // a loss by 20 to an outsider
    [InlineData(70, 71, true, 0.8f)]    // a one-point loss to a rival
    public void A_visit_pays_by_the_home_result(int homeScore, int awayScore, bool rival, float multiplier)
    {
        using var league = new RecruitingLeague(seed: 4);
        var outsiders = new Conference("West", "conf02", "WEST", 50, 1);
        league.Game.ConferenceManager.Conferences[outsiders.ConferenceID] = outsiders;
        var host = league.AddTeam("host01");
        var guest = league.AddTeam("guest1", conference: rival ? null : outsiders);
        league.AddGame(host, guest, 12, homeScore, awayScore);
        // Forty recruits visit the same game because the points are drawn at random; one recruit
        // would say little about the range.
        var recruits = Enumerable.Range(0, 40).Select(_ => league.AddRecruit()).ToList();
        foreach (var recruit in recruits)
        {
            Assert.True(league.Recruiting.ScheduleVisit(host.TeamID, recruit.PlayerID, 12));
        }
        league.Game.GameInfo.Week = 12;
        league.Recruiting.CompleteVisits();
        // A visit is worth 100 to 250 points times the multiplier: 150 to 375 for 1.5, 75 to 187
        // for 0.75 and 80 to 200 for 0.8, cut to whole points.
        Assert.All(recruits, r => Assert.InRange(league.Points(r, host), (int)(multiplier * 100), (int)(multiplier * 250)));
        // Many different values show that the points are drawn for each recruit and not once for
        // the game.
        Assert.True(recruits.Select(r => league.Points(r, host)).Distinct().Count() > 10);
        Assert.True(league.Game.GameInfo.Touched);
        league.AssertSidesAgree();
    }

    [Fact]
    public void Visits_pay_nothing_to_a_committed_recruit_after_the_season_or_without_the_home_game()
    {
        using var league = new RecruitingLeague();
        var host = league.AddTeam("host01");
        var guest = league.AddTeam("guest1");
        var game = league.AddGame(host, guest, 12, 80, 60);
        league.AddGame(host, guest, 15, 80, 60);
        var committed = league.AddRecruit();
        var open = league.AddRecruit();
        Assert.True(league.Recruiting.ScheduleVisit(host.TeamID, committed.PlayerID, 12));
        // Booked while the home game of week 15 still exists, since a visit without one would be
        // refused.
        Assert.True(league.Recruiting.ScheduleVisit(host.TeamID, open.PlayerID, 15));
        committed.Committed = guest.TeamID;

        league.Game.GameInfo.Week = 12;
        league.Recruiting.CompleteVisits();
        Assert.Equal(0, league.Points(committed, host));

        // Removes the games from the league and from the host's own list, while the visit itself
        // stays booked. CompleteVisits must cope with a visit whose game is gone and pay nothing.
        league.Game.MatchupManager.Matchups.Clear();
        host.Matchups.Clear();
        league.Game.GameInfo.Week = 15;
        league.Recruiting.CompleteVisits();
        Assert.Equal(0, league.Points(open, host));

        // Reset first so that the last check can tell whether CompleteVisits did anything; past
        // the regular season it must leave the flag alone.
        league.Game.GameInfo.Touched = false;
        league.Game.GameInfo.Week = league.Game.GameInfo.RegularSeasonEndDate() + 1;
        league.Recruiting.CompleteVisits();
        Assert.False(league.Game.GameInfo.Touched);
        Assert.NotNull(game);
    }

    [Fact]
    public void A_visit_is_said_to_pay_in_exactly_the_weeks_whose_round_pays_visits_out()
    {
        using var league = new RecruitingLeague();
        var info = league.Game.GameInfo;
        var end = info.RegularSeasonEndDate();
        // Runs six weeks past the regular season, so that recruiting weeks beyond its end are
        // compared too.
        for (var week = 0; week <= end + 6; week++)
        {
            info.Week = week;
            // The round engine pays this week's visits with its recruiting round, and none after the regular season.
            Assert.Equal(info.SimRecruitingWeek() && week <= end, league.Recruiting.VisitPays(week));
        }
        // Two fixed weeks make sure that the loop did not agree merely because both sides were
        // always false. The current week is now end + 6, so the answer depends on the week passed
        // in.
        Assert.False(league.Recruiting.VisitPays(4));
        Assert.True(league.Recruiting.VisitPays(6));
    }
}
