using Drevane.Game.League;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class EloTests
{
    private static (Team, Team) Pair(int awayRank, int homeRank) =>
        (new Team { NationalRank = awayRank }, new Team { NationalRank = homeRank });

    [Fact]
    public void A_close_win_between_ranked_teams_moves_fifty_one_points()
    {
        var (away, home) = Pair(10, 20);
        SimulationManager.UpdateElo(300, away, home, 70 - 68);
        Assert.Equal(1551, home.EloRank);
        Assert.Equal(1449, away.EloRank);
    }

    [Theory]
    [InlineData(300, 250, 200, 50f * 1.0f)]
    [InlineData(300, 10, 200, 50f * 1.5f)]
    [InlineData(300, 100, 200, 50f * 1.15f)]
    [InlineData(300, 3, 100, 70f)]
    [InlineData(300, 200, 3, 150f)]
    public void Beating_a_weak_team_is_worth_less_unless_the_winner_is_far_better_ranked(int teams, int rankA, int rankB, float unclamped)
    {
        var (a, b) = Pair(rankA, rankB);
        Assert.Equal(Math.Clamp(unclamped, 20f, 60f), SimulationManager.GetPotential(teams, a, b), 0.0001f);
    }

    [Fact]
    public void A_big_away_win_over_a_weak_home_team()
    {
        var (away, home) = Pair(110, 200);
        SimulationManager.UpdateElo(300, away, home, 70 - 90);
        var gain = 50f * 1.15f * 1.1f;
        Assert.Equal((int)(1500 + gain), away.EloRank);
        Assert.Equal((int)(1500 - gain), home.EloRank);
    }
}
