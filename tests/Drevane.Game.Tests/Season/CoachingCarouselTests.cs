/*
 * Checks what happens to coaches after a season: retirements, firings, job offers to the user and
 * the filling of open jobs. OffseasonManager works in steps: SetCoachChanges decides who leaves
 * and makes the offers, AcceptOffer takes one, CoachHirings fills the open jobs and AdvanceCoaches
 * closes the year. Each step adds to or reads the shared JobOffers and CoachChanges lists. Where
 * chance decides, the tests use ages or job security that make the outcome certain, or count over
 * many coaches and allow a margin.
 */
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class CoachingCarouselTests
{
    [Fact]
    public void An_expiring_contract_brings_the_own_teams_offer_and_the_reachable_open_jobs_best_first()
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var user = league.Coach(league.Team(league.Conference("A"), prestige: 99));
        user.Age = 40;
        user.Contract = 1;
        user.JobSecurity = 100;
        game.GameInfo.CoachID = user.CoachID;
        // The best prestige the user can be offered: a job at exactly this value is offered, and
        // one a single point above is not.
        var reach = user.GetPrestigeValue() + 10;
        var d1 = league.Conference("B");
        // Coaches of 86 always retire, so each of these jobs comes open.
        var open = new[] { reach + 20, reach + 1, reach, reach - 10, reach - 20, reach - 30 }
            .Select(prestige => league.Team(d1, prestige: prestige)).ToList();
        // Lies between two jobs that are offered, so without the division 1 rule it would come
        // third in the list.
        open.Add(league.Team(league.Conference("C", division1: false), prestige: reach - 5));
        foreach (var team in open)
        {
            var coach = league.Coach(team);
            coach.Age = 86;
            coach.Contract = 3;
        }
        var offseason = game.OffseasonManager;

        offseason.SetCoachChanges();

        Assert.False(offseason.Fired);
        // The user's own team comes first although the others are sorted by prestige. After it
        // come reach, reach - 10 and reach - 20; the two jobs above reach and the one at reach -
        // 30 are left out.
        Assert.Equal([user.TeamID, open[2].TeamID, open[3].TeamID, open[4].TeamID], offseason.JobOffers.Select(o => o.Team!.TeamID));
        Assert.Equal(4, offseason.JobOffers[0].Length);
        Assert.All(offseason.JobOffers.Skip(1), o => Assert.InRange(o.Length, 3, 4));

        Assert.True(offseason.AcceptOffer(game.TeamManager.GetTeam(user.TeamID)!));
        offseason.CoachHirings();
        offseason.AdvanceCoaches();

        Assert.Empty(offseason.JobOffers);
        // The new contract still has its full four years after the coaches advance.
        Assert.Equal(4, user.Contract);
        var record = Assert.Single(offseason.CoachChanges, c => c.Coach == user);
        Assert.Equal(CoachChangeType.ContractExtension, record.Type);
        Assert.Same(record.OldTeam, record.NewTeam);
    }

    [Fact]
    public void Open_jobs_go_to_the_best_candidates_best_job_first_and_new_coaches_fill_the_rest()
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var conference = league.Conference("A");
        var jobs = new[] { 10, 50, 30, 40, 20 }.Select(prestige => league.Team(conference, prestige: prestige)).ToList();
        // Makes a coach without a job. Both sides of the link are cleared, the team's CoachID and
        // the coach's TeamID, so jobs[0] stays open and the coach is free to be hired.
        Coach Candidate(int prestige)
        {
            var coach = league.Coach(jobs[0]);
            jobs[0].CoachID = "";
            coach.TeamID = "";
            coach.Prestige = prestige;
            return coach;
        }
        var second = Candidate(60);
        var best = Candidate(80);

        game.OffseasonManager.CoachHirings();

        // The coach of prestige 80 gets the job of 50 and the coach of 60 the job of 40. The jobs
        // of 30, 20 and 10 go to three new coaches, which makes five in the league.
        Assert.Equal(best.CoachID, jobs[1].CoachID);
        Assert.Equal(second.CoachID, jobs[3].CoachID);
        Assert.All(jobs, team => Assert.Equal(team.TeamID, game.CoachManager.GetCoach(team.CoachID)!.TeamID));
        var changes = game.OffseasonManager.CoachChanges;
        Assert.Equal(5, changes.Count);
        Assert.All(changes, c => Assert.Equal(CoachChangeType.Hired, c.Type));
        Assert.Equal(5, game.CoachManager.Coaches.Count);
    }

    /// <summary>
    /// At 75 and 80 two chances apply, and a coach stays only if he passes both: 1 - 0.89 * 0.64 is
    /// about 0.43 and 1 - 0.64 * 0.24 about 0.85, so 80 is above the 0.76 of 84. From 85 on
    /// retirement is certain.
    /// </summary>
    [Theory]
    [InlineData(64, 0.0)]
    [InlineData(70, 0.11)]
    [InlineData(75, 1 - 0.89 * 0.64)]
    [InlineData(78, 0.36)]
    [InlineData(80, 1 - 0.64 * 0.24)]
    [InlineData(84, 0.76)]
    [InlineData(85, 1.0)]
    [InlineData(99, 1.0)]
    public void Coaches_retire_more_often_with_age(int age, double chance)
    {
        var rand = new Rand(17);
        var retired = Enumerable.Range(0, 4000).Count(_ => CoachingCarousel.Retires(rand, age)) / 4000.0;
        // Over 4000 draws the share strays by less than 0.01 as a rule, so 0.03 leaves ample room.
        Assert.InRange(retired, chance - 0.03, chance + 0.03);
    }

    [Fact]
    public void A_review_fires_a_coach_below_a_drawn_threshold_and_a_retiring_coach_fired_is_recorded_as_retired()
    {
        using var league = new LeagueFixture(seed: 4);
        var game = league.Game;
        var conference = league.Conference("A");
        var user = league.Coach(league.Team(conference));
        // Any other coach of this age would retire, so the absence of a record shows that the user
        // is left out of the draw.
        user.Age = 90;
        user.Contract = 3;
        user.JobSecurity = 100;
        game.GameInfo.CoachID = user.CoachID;
        var secure = new List<Coach>();
        var shaky = new List<Coach>();
        var old = new List<Coach>();
        for (var i = 0; i < 120; i++)
        {
            var coach = league.Coach(league.Team(conference));
            coach.Age = 40;
            coach.Contract = 1;
            // The highest draw is 89 and a coach is fired only when his security is below it, so
            // 89 can't be fired.
            coach.JobSecurity = 89;
            secure.Add(coach);
            coach = league.Coach(league.Team(conference));
            coach.Age = 40;
            coach.Contract = 1;
            coach.JobSecurity = 15;
            shaky.Add(coach);
            coach = league.Coach(league.Team(conference));
            coach.Age = 86;
            coach.Contract = 1;
            coach.JobSecurity = 15;
            old.Add(coach);
        }

        game.OffseasonManager.SetCoachChanges();

        var changes = game.OffseasonManager.CoachChanges;
        Assert.DoesNotContain(changes, c => c.Coach == user);
        Assert.DoesNotContain(changes, c => secure.Contains(c.Coach!) && c.Type != CoachChangeType.ContractExtension);
        // One year left: reviewed 91 times in 100, fired when 15 is below a draw of 0 to 89 (74 in 90).
        var fired = changes.Count(c => shaky.Contains(c.Coach!) && c.Type == CoachChangeType.Fired) / 120.0;
        Assert.InRange(fired, 0.91 * 74 / 90 - 0.12, 0.91 * 74 / 90 + 0.12);
        // Many of these coaches also fail the review, yet each must have one record and it must
        // say retired.
        Assert.All(old, coach => Assert.Equal(CoachChangeType.Retired, Assert.Single(changes, c => c.Coach == coach).Type));
        // A contract of -1 marks a coach who is leaving, whether retired or fired.
        Assert.All(old.Concat(shaky.Where(c => changes.Exists(x => x.Coach == c && x.Type == CoachChangeType.Fired))),
            coach => Assert.Equal(-1, coach.Contract));
    }
}
