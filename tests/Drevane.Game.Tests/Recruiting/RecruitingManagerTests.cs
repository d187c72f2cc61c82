/*
 * Tests recruiting as a whole league sees it: creating and clearing a class, promises, a team's
 * grades, the states scouted at the start of a season, and saving. Each test builds its own
 * RecruitingLeague, calls the manager or a team's record, and reads the outcome from the shared
 * managers. Points, offers and visits are held twice, by the recruit and by the team, so tests
 * that change them finish by checking that both sides agree. The saving test also fixes the order
 * of loading: teams, recruits, call log, then FinishLoading.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class RecruitingManagerTests
{
    [Fact]
    public void A_class_has_five_recruits_a_division_one_team_who_first_hear_from_teams_near_home()
    {
        using var league = new RecruitingLeague(seed: 4);
        // Division 0 keeps this conference's team out of recruiting, so only the five teams below
        // count towards the class: 5 × 5 = 25 recruits.
        var lower = new Conference("Lower", "conf02", "LOW", 40, 0);
        league.Game.ConferenceManager.Conferences[lower.ConferenceID] = lower;
        var outside = league.AddTeam("low001", state: "TX", conference: lower);
        foreach (var (id, state) in new[] { ("tx0001", "TX"), ("tx0002", "TX"), ("ok0001", "OK"), ("ca0001", "CA"), ("ga0001", "GA") })
        {
            league.AddTeam(id, state: state);
        }

        league.Recruiting.CreateClass();

        var recruits = league.Recruiting.Recruits.Values.ToList();
        Assert.Equal(25, recruits.Count);
        Assert.Null(league.Recruiting.GetTeam(outside.TeamID));
        foreach (var recruit in recruits)
        {
            var player = league.Game.PlayerManager.GetPlayer(recruit.PlayerID)!;
            Assert.Equal((ClassYear.Recruit, 17), (player.CollegiateClass, recruit.Skills.Count));
            Assert.InRange(recruit.Stars, 1, 5);
            // Near home means the player's own state or one that borders it.
            var near = league.Game.StateManager.GetState(player.State)!.AdjacentStates.Select(n => n.State).Append(player.State).ToHashSet();
            foreach (var (teamID, points) in recruit.RecruitPoints)
            {
                Assert.Contains(league.Game.TeamManager.GetTeam(teamID)!.Location, near);
                Assert.InRange(points.Points, 100, 995);
                Assert.Empty(points.Categories);
            }
            // The sum over the teams has the same ceiling of 995 as a single team's points, so
            // several interested teams share that range.
            Assert.InRange(recruit.TotalInterest(), 0, 995);
        }
        // The checks in the loop pass without testing anything when a recruit has no points, so at
        // least one must have some.
        Assert.Contains(recruits, r => r.TotalInterest() > 0);
        league.AssertSidesAgree();
    }

    /// <summary>
    /// Low draws are the good ones, and each limit belongs to the better band: 2 still gives five
    /// stars and 2.01 gives four.
    /// </summary>
    [Theory]
    [InlineData(2f, 5)]
    [InlineData(2.01f, 4)]
    [InlineData(17f, 4)]
    [InlineData(47f, 3)]
    [InlineData(82f, 2)]
    [InlineData(82.01f, 1)]
    public void Stars_by_draw(float draw, int stars) => Assert.Equal(stars, RecruitingClass.StarsFor(draw));

    [Fact]
    public void A_new_class_keeps_only_the_users_promises_to_his_first_year_players()
    {
        using var league = new RecruitingLeague();
        var user = league.AddTeam("user01");
        var cpu = league.AddTeam("cpu001");
        league.SetUser(user);
        var freshman = league.AddRosterPlayer(user, Position.C, ClassYear.Freshman);
        var sophomore = league.AddRosterPlayer(user, Position.C, ClassYear.Sophmore);
        var satOut = league.AddRosterPlayer(user, Position.C, ClassYear.Freshman);
        // He is a freshman by class but has already sat out a season, so his promise is dropped
        // like the sophomore's.
        satOut.Redshirt = RedshirtStatus.PreviousRedshirt;
        // AddRecruit sets no team, so this player does not belong to the user, and the promise to
        // him goes.
        var signedElsewhere = league.AddRecruit();
        // He matches the freshman whose promise is kept in all but his team, which shows that
        // promises of other teams are dropped whatever the player's year.
        var cpuFreshman = league.AddRosterPlayer(cpu, Position.C, ClassYear.Freshman);
        var userRecord = league.Recruiting.GetTeam(user.TeamID)!;
        foreach (var player in new[] { freshman.PlayerID, sophomore.PlayerID, satOut.PlayerID, signedElsewhere.PlayerID })
        {
            userRecord.Promises.Add(new RecruitPromise(player) { Type = PromiseType.Start10Games });
        }
        league.Recruiting.GetTeam(cpu.TeamID)!.Promises.Add(new RecruitPromise(cpuFreshman.PlayerID));
        league.Recruiting.CallLog.Add(new RecruitingCallLog { PlayerID = signedElsewhere.PlayerID });

        league.Recruiting.ClearRecruits();

        Assert.Equal([freshman.PlayerID], userRecord.Promises.Select(p => p.PlayerID));
        Assert.Empty(league.Recruiting.GetTeam(cpu.TeamID)!.Promises);
        Assert.Empty(league.Recruiting.Recruits);
        Assert.Empty(league.Recruiting.CallLog);
    }

    [Fact]
    public void A_promise_earns_points_once_by_the_coachs_grade_and_is_settled_once()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("team01");
        var coach = league.Game.CoachManager.GetCoach(team.CoachID)!;
        coach.Prestige = 2000;
        var recruit = league.AddRecruit();
        var record = league.Recruiting.GetTeam(team.TeamID)!;

        record.AddPromise(league.Game, recruit.PlayerID, team, PromiseType.WinTournament);
        // Repeating the same promise must add neither points nor a second entry, so the recruit
        // stays at 250.
        record.AddPromise(league.Game, recruit.PlayerID, team, PromiseType.WinTournament);
        Assert.Equal(250, league.Points(recruit, team));
        Assert.Single(record.Promises);

        // He joins the team; keeping the promise lifts his coach, a later failing call changes nothing.
        var player = league.Game.PlayerManager.GetPlayer(recruit.PlayerID)!;
        // Joining is done by hand on both sides, the player's team and the roster, before the
        // promise is settled.
        player.TeamID = team.TeamID;
        team.Roster.Add(player.PlayerID);
        record.UpdatePromiseTeam(league.Game, team, PromiseType.WinTournament, 2);
        // Result 2 means kept and adds 25 to the coach's prestige. Result 1 would cost 75 for this
        // promise, but a settled promise is left alone, so 2025 stands.
        record.UpdatePromiseTeam(league.Game, team, PromiseType.WinTournament, 1);
        Assert.Equal((2, 2025), (record.Promises[0].Result, coach.Prestige));
        league.AssertSidesAgree();
    }

    [Fact]
    public void A_teams_grade_on_each_topic()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("team01", prestige: 81, state: "TX");
        var recruit = league.AddRecruit(state: "OK");
        // Topics 0 to 4 are the real ones; 5 is asked for as well to show that an unknown topic
        // grades as 0.
        int[] Grades(string playerID) =>
            [.. Enumerable.Range(0, 6).Select(topic => league.Recruiting.GetTeamGrade(playerID, team.TeamID, topic))];

        // Oklahoma borders Texas; a new coach is grade F; the conference has prestige 60; an empty roster leaves all the time.
        Assert.Equal([95, 81, 55, 60, 100, 0], Grades(recruit.PlayerID));
        // For an unknown player the topics that depend on him, distance and playing time, fall to
        // 0, while prestige, coach and conference come from the team alone.
        Assert.Equal([0, 81, 55, 60, 0, 0], Grades("nobody"));
    }

    [Fact]
    public void A_team_outside_the_users_control_starts_the_season_knowing_more_states()
    {
        using var league = new RecruitingLeague();
        var user = league.AddTeam("user01", state: "OR");
        var cpu = league.AddTeam("cpu001", state: "OR");
        league.SetUser(user);
        foreach (var team in new[] { user, cpu })
        {
            // Three players from one state make a pipeline; two from another do not.
            for (var i = 0; i < 3; i++)
            {
                league.AddRosterPlayer(team, Position.SF, state: "OH");
            }
            league.AddRosterPlayer(team, Position.SF, state: "MI");
            league.AddRosterPlayer(team, Position.SF, state: "MI");
        }

        league.Recruiting.ResetScouting();

        // The user's team knows its home state and the pipeline state; MI with its two players is
        // missing. The sets have no order of their own, so both are sorted before comparing.
        Assert.Equal(["OH", "OR"], league.Recruiting.GetTeam(user.TeamID)!.StatesScouted.Order());
        // The other team also knows the four neighbours of OR, which are CA, ID, NV and WA, and in
        // addition FL, GA, TX and VA.
        Assert.Equal(["CA", "FL", "GA", "ID", "NV", "OH", "OR", "TX", "VA", "WA"], league.Recruiting.GetTeam(cpu.TeamID)!.StatesScouted.Order());
    }

    [Fact]
    public void Saving_and_loading_gives_back_both_sides_of_recruiting()
    {
        using var league = new RecruitingLeague();
        var user = league.AddTeam("user01");
        var cpu = league.AddTeam("cpu001");
        league.SetUser(user);
        var info = league.Game.GameInfo;
        // The user's home game is in week 6, the week of the visit scheduled below, and the
        // current week is set to 4, before it.
        league.AddGame(user, cpu, 6);
        info.Week = 4;
        var recruits = Enumerable.Range(0, 6).Select(_ => league.AddRecruit()).ToList();
        var recruiting = league.Recruiting;
        recruiting.GetTeam(user.TeamID)!.WeeklyReset(league.Game);
        Assert.True(recruiting.Pitch(recruits[0].PlayerID, user.TeamID, 1, 30) > 0);
        Assert.True(recruiting.OfferScholarship(user.TeamID, recruits[0].PlayerID));
        Assert.True(recruiting.ScheduleVisit(user.TeamID, recruits[0].PlayerID, 6));
        Assert.True(recruiting.OfferScholarship(cpu.TeamID, recruits[0].PlayerID));
        var userRecord = recruiting.GetTeam(user.TeamID)!;
        userRecord.AddTarget(recruits[1].PlayerID);
        userRecord.ScoutPlayer(league.Game, recruits[1].PlayerID, ScoutingType.Offense);
        userRecord.AddPromise(league.Game, recruits[1].PlayerID, user, PromiseType.NoRedshirt);
        // The last four recruits commit to the other team. The first holds offers from both teams
        // and the second a scouting report and a promise, so the saved state covers each kind of
        // entry.
        for (var i = 2; i < recruits.Count; i++)
        {
            Assert.True(recruiting.OfferScholarship(cpu.TeamID, recruits[i].PlayerID));
            recruiting.AddCommit(recruits[i], cpu);
        }

        // Adds the team's points, topics, offers, commitments and visits to its saved line. They
        // are sorted because loading may fill the collections in another order, which is no
        // difference in content.
        string Snapshot() => string.Join("\n", recruiting.Teams.Values.Select(t =>
            t.Output() + "|" + string.Join(",", t.RecruitPoints.Values.OrderBy(p => p.Uid).Select(p => p.Uid + ":" + p.Points + ":" + string.Join("", p.Categories.Order())))
            + "|" + string.Join(",", t.Scholarships.Order()) + "|" + string.Join(",", t.Commits.Order())
            + "|" + string.Join(",", t.Visits.SelectMany(w => w.Value.Keys.Select(p => w.Key + p)).Order())));
        var before = Snapshot();
        var lines = recruiting.Output();

        // Emptied first, so whatever the later comparison finds must have come from the saved
        // lines.
        recruiting.Clear();
        // Finds where a section starts. The ranges below skip the marker itself and stop before
        // the next one; the call log is last and runs to the end.
        int At(string marker) => lines.IndexOf(marker);
        Assert.True(recruiting.LoadTeamRecruiting(lines[(At(":TEAMS_RECRUITING") + 1)..At(":RECRUITS")]));
        Assert.True(recruiting.LoadRecruits(lines[(At(":RECRUITS") + 1)..At(":CALL_LOG")]));
        Assert.True(recruiting.LoadCallLogs(lines[(At(":CALL_LOG") + 1)..]));
        // Called after all three sections are in and before anything is compared, as the
        // comparison covers the teams' side of points, offers and visits too.
        recruiting.FinishLoading();

        Assert.Equal(before, Snapshot());
        Assert.Equal(lines, recruiting.Output());
        Assert.Single(recruiting.CallLog);
        league.AssertSidesAgree();
    }
}
