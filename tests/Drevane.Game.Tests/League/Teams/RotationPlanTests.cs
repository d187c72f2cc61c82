/*
 * Checks the rotation plan, a draft of playing time in which a position has 40 minutes to share.
 * Tests build a full team, change minutes through SetMinutes, and see what was granted, what
 * Remaining reports and whether Changed is set. The players' own minutes move only when Apply
 * succeeds.
 */
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.League.Teams;

public sealed class RotationPlanTests
{
    /// <summary>A team of five positions, two players each, every position planned 25 + 15.</summary>
    private static (GameManager Game, Team Team) FullTeam(TestGame t)
    {
        var game = t.Game;
        var team = TinyLeague.AddTeam(game, "T1");
        foreach (var position in Enum.GetValues<Position>())
        {
            var first = TinyLeague.AddPlayer(game, position + "1", "T1", position, rating: 70);
            var second = TinyLeague.AddPlayer(game, position + "2", "T1", position, rating: 60);
            // 25 + 15 fills the 40 minutes, so a new plan starts with nothing left over and the
            // tests must free minutes before adding any.
            first.Minutes = 25;
            second.Minutes = 15;
            team.Roster.Add(first.PlayerID);
            team.Roster.Add(second.PlayerID);
        }
        return (game, team);
    }

    [Fact]
    public void APositionNeverHoldsMoreThanFortyMinutes()
    {
        using var t = new TestGame();
        var (game, team) = FullTeam(t);
        var plan = new RotationPlan(game, team);
        var (best, other) = (plan.At(Position.PG)[0], plan.At(Position.PG)[1]);
        Assert.Equal("PG1", best.PlayerID);

        // The other player still holds 15, so a request for 30 is cut to 40 - 15 = 25, and the
        // return value tells what was granted.
        Assert.Equal(25, plan.SetMinutes(best, 30));
        Assert.Equal(5, plan.SetMinutes(other, 5));
        // 25 + 5 are in use, which leaves 10. The next request, for 40, can therefore rise to 35
        // only.
        Assert.Equal(10, plan.Remaining(Position.PG));
        Assert.Equal(35, plan.SetMinutes(best, 40));
        Assert.Equal(0, plan.Remaining(Position.PG));
        // The plan was never applied, so the player keeps his 25.
        Assert.Equal(25, game.PlayerManager.GetPlayer("PG1")!.Minutes);
    }

    [Fact]
    public void AppliesOnlyWhenEveryMinuteIsHandedOut()
    {
        using var t = new TestGame();
        var (game, team) = FullTeam(t);
        var plan = new RotationPlan(game, team);
        var sg = plan.At(Position.SG);

        // 25 + 10 leaves 5 minutes unassigned, so Apply refuses and writes nothing to the players.
        plan.SetMinutes(sg[1], 10);
        Assert.True(plan.Changed);
        Assert.False(plan.Apply());
        Assert.Equal(15, game.PlayerManager.GetPlayer("SG2")!.Minutes);

        plan.SetMinutes(sg[0], 30);
        Assert.True(plan.Apply());
        // After a successful Apply the written minutes become the new starting point for Changed.
        Assert.False(plan.Changed);
        Assert.Equal((30, 10), (game.PlayerManager.GetPlayer("SG1")!.Minutes, game.PlayerManager.GetPlayer("SG2")!.Minutes));
    }

    [Fact]
    public void MovingAMinuteAwayAndBackIsNoChange()
    {
        using var t = new TestGame();
        var (game, team) = FullTeam(t);
        var plan = new RotationPlan(game, team);
        var c = plan.At(Position.C)[0];
        plan.SetMinutes(c, 20);
        // Changed compares with the starting minutes and doesn't remember that something was
        // touched, so 25 to 20 to 25 counts as untouched.
        plan.SetMinutes(c, 25);
        Assert.False(plan.Changed);
    }
}
