/*
 * Tests the order and the figures of ClassRankings.Build. The Team helper makes a team, names its
 * coach and signs recruits with the given stars, making an offer before each commitment.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class ClassRankingsTests
{
    [Fact]
    public void Classes_rank_by_score_then_by_their_best_commitments()
    {
        using var league = new RecruitingLeague();
        var deep = Team(league, "deep", "Dan", "Deep", 5, 3, 3, 1);
        var fiveStar = Team(league, "five", "Fay", "Five", 5);
        var twoThrees = Team(league, "threes", "Tom", "Three", 3, 3);
        var fourAndTwo = Team(league, "fourtwo", "Fox", "Four", 4, 2);
        var nobodyB = Team(league, "nob", "Bea", "Nobody");
        var nobodyA = Team(league, "noa", "Abe", "Nobody");
        var coachless = Team(league, "gone", "Gus", "Gone", 5, 5);
        // Done after Team has named the coach, which needs the CoachID. Two five-star recruits do
        // not keep a team without a coach in the rankings.
        coachless.CoachID = "";

        var rankings = ClassRankings.Build(league.Game);

        // The two empty classes come last, and noa precedes nob although it was added later.
        Assert.Equal([deep, fiveStar, fourAndTwo, twoThrees, nobodyA, nobodyB], rankings.Select(r => r.Team));
        // Commitments of 5, 3, 3 and 1 stars count as one of four or five stars, two of three
        // stars and four in all.
        Assert.Equal(new ClassRanking(rankings[0].Coach, deep, 1, 2, 4, 19), rankings[0]);
        Assert.Equal((0, 0, 0), (rankings[^1].Stars45, rankings[^1].Stars3, rankings[^1].Commits));
    }

    private static Team Team(RecruitingLeague league, string id, string first, string last, params int[] commits)
    {
        var team = league.AddTeam(id);
        league.Game.CoachManager.GetCoach(team.CoachID)!.SetName(first, last);
        foreach (var stars in commits)
        {
            var recruit = league.AddRecruit(stars);
            Assert.True(league.Recruiting.OfferScholarship(team.TeamID, recruit.PlayerID));
            league.Recruiting.AddCommit(recruit, team);
        }
        return team;
    }
}
