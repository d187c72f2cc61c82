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
        var reach = user.GetPrestigeValue() + 10;
        var d1 = league.Conference("B");
        // Coaches of 86 always retire, so each of these jobs comes open.
        var open = new[] { reach + 20, reach + 1, reach, reach - 10, reach - 20, reach - 30 }
            .Select(prestige => league.Team(d1, prestige: prestige)).ToList();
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
        Assert.Equal([user.TeamID, open[2].TeamID, open[3].TeamID, open[4].TeamID], offseason.JobOffers.Select(o => o.Team!.TeamID));
        Assert.Equal(4, offseason.JobOffers[0].Length);
        Assert.All(offseason.JobOffers.Skip(1), o => Assert.InRange(o.Length, 3, 4));

        Assert.True(offseason.AcceptOffer(game.TeamManager.GetTeam(user.TeamID)!));
        offseason.CoachHirings();
        offseason.AdvanceCoaches();

        Assert.Empty(offseason.JobOffers);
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

        Assert.Equal(best.CoachID, jobs[1].CoachID);
        Assert.Equal(second.CoachID, jobs[3].CoachID);
        Assert.All(jobs, team => Assert.Equal(team.TeamID, game.CoachManager.GetCoach(team.CoachID)!.TeamID));
        var changes = game.OffseasonManager.CoachChanges;
        Assert.Equal(5, changes.Count);
        Assert.All(changes, c => Assert.Equal(CoachChangeType.Hired, c.Type));
        Assert.Equal(5, game.CoachManager.Coaches.Count);
    }
}
