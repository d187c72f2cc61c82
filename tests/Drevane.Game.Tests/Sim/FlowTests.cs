using Drevane.Game.League;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

/// <summary>
/// The rules around the shots, tried on the game left behind by a finished game: its clock stands at
/// zero, so a rebound is the last thing that happens and nothing else runs on.
/// </summary>
public class FlowTests
{
    [Theory]
    [InlineData(FreethrowType.NonShooting, 6, 100, 0)]
    [InlineData(FreethrowType.NonShooting, 7, 100, 2)]
    [InlineData(FreethrowType.NonShooting, 7, 0, 1)]
    [InlineData(FreethrowType.NonShooting, 10, 0, 2)]
    [InlineData(FreethrowType.Two, 0, 100, 2)]
    [InlineData(FreethrowType.Three, 0, 100, 3)]
    [InlineData(FreethrowType.One, 0, 0, 1)]
    public void Free_throws_follow_the_foul_and_the_team_fouls(FreethrowType type, int teamFouls, int percent, int attempts)
    {
        using var f = new GameFixture(seed: 4);
        var g = Played(f);
        g.Possession = true;
        g.Defense.Fouls = teamFouls;
        var shooter = g.Offense.At(Position.SF);
        var passer = g.Offense.At(Position.SG);
        shooter.FreeThrowPercent = percent;
        g.LastPlayer = passer;
        g.BallLocation = Position.SF;
        g.ShotClock = 3;
        var (before, score) = (shooter.Stats.FreeThrowsAttempted, g.HomeSide.Score);

        g.ShootFreeThrows(shooter, type);

        Assert.Equal(attempts, shooter.Stats.FreeThrowsAttempted - before);
        if (attempts == 0)
        {
            // Below seven team fouls the offence inbounds: the point guard has the ball, the clock is
            // fresh and the last pass still counts.
            Assert.True(g.Possession);
            Assert.Equal(Position.PG, g.BallLocation);
            Assert.Same(passer, g.LastPlayer);
            Assert.Equal(30, g.ShotClock);
        }
        else if (percent == 100)
        {
            Assert.Equal(score + attempts, g.HomeSide.Score);
            Assert.False(g.Possession);
        }
    }

    [Fact]
    public void Among_rebounders_of_equal_chance_the_defence_comes_first()
    {
        using var f = new GameFixture(seed: 8);
        var g = Played(f);
        foreach (var side in new[] { g.HomeSide, g.AwaySide })
        {
            foreach (var position in SimGame.SlotOrder)
            {
                side.At(position).ReboundingCurve = -50f;
            }
        }
        int offence = 0, defenceBigs = 0;
        const int Rebounds = 400;
        for (var i = 0; i < Rebounds; i++)
        {
            g.SubTimer = 180;
            g.Possession = true;
            g.SetInitialOffense();
            g.SetInitialDefense();
            var boards = Boards(g.HomeSide);
            var bigs = Boards(g.AwaySide, Position.C, Position.PF, Position.SF);
            g.ReboundShot();
            offence += Boards(g.HomeSide) - boards;
            defenceBigs += Boards(g.AwaySide, Position.C, Position.PF, Position.SF) - bigs;
        }

        // Everyone is at the floor of 2 per cent, so the order of the tie decides: with the offence
        // first it would take about nine rebounds in ten.
        Assert.InRange(offence, 1, Rebounds / 4);
        Assert.True(defenceBigs > Rebounds * 7 / 10);
    }

    [Theory]
    [InlineData(5, 70f, true)]
    [InlineData(5, 71f, false)]
    [InlineData(0, 61f, false)]
    [InlineData(0, 60f, true)]
    [InlineData(10, 80f, true)]
    public void A_tired_player_comes_off_by_the_coach_s_standard(int substitution, float energy, bool replaced)
    {
        using var f = new GameFixture(seed: 2);
        var g = Played(f);
        var side = g.HomeSide;
        side.SetCoach(new Coach { Substitution = substitution }, f.Game.StrategyManager.DefensiveStrategies);
        var player = side.At(Position.SF);
        player.Energy = energy;

        g.TeamSubstitution(side, null);

        Assert.Equal(replaced, !ReferenceEquals(player, side.At(Position.SF)));
        Assert.Equal(!replaced, player.OnCourt);
    }

    [Fact]
    public void A_fifth_foul_takes_the_player_off_at_once_and_the_best_other_player_stands_in_when_no_centre_is_left()
    {
        using var f = new GameFixture(seed: 6);
        var g = Played(f);
        var side = g.AwaySide;
        var centre = side.At(Position.C);
        centre.Player.Fouls = 4;
        g.AddFoul(centre, side, null);
        Assert.False(centre.OnCourt);
        var next = side.At(Position.C);
        Assert.Equal(Position.C, next.Position);

        for (var i = 0; i < side.Count; i++)
        {
            if (side.Roster[i].Position == Position.C && !ReferenceEquals(side.Roster[i], next))
            {
                side.Roster[i].CurrentRedshirt = true;
            }
        }
        next.Player.Fouls = 4;
        g.AddFoul(next, side, null);
        Assert.False(next.OnCourt);
        Assert.NotEqual(Position.C, side.At(Position.C).Position);
        Assert.Equal(5, Enumerable.Range(0, side.Count).Count(i => side.Roster[i].OnCourt));
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, true)]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    public void With_four_fouls_a_player_may_foul_only_while_two_others_could_take_his_place(int fouls, int redshirted, bool mayFoul)
    {
        using var f = new GameFixture(seed: 9);
        var g = Played(f);
        var side = g.HomeSide;
        var centre = side.At(Position.C);
        centre.Player.Fouls = fouls;
        var others = Enumerable.Range(0, side.Count).Select(i => side.Roster[i])
            .Where(p => p.Position == Position.C && !ReferenceEquals(p, centre)).ToList();
        Assert.Equal(3, others.Count);
        foreach (var other in others.Take(redshirted))
        {
            other.CurrentRedshirt = true;
        }

        Assert.Equal(mayFoul, g.CanFoul(centre, side));
    }

    [Fact]
    public void A_level_game_late_in_the_second_half_holds_the_ball()
    {
        using var f = new GameFixture(seed: 13);
        var g = LateTurn(f, half: 2, timeLeft: 100, home: 60, away: 60);
        var shots = Shots(g);

        g.GameFlow();

        Assert.InRange(100 - g.TimeLeft, 5, 6);
        Assert.Equal(shots, Shots(g));
    }

    [Fact]
    public void The_trailing_defence_fouls_on_purpose_in_the_last_minute()
    {
        using var f = new GameFixture(seed: 14);
        var g = LateTurn(f, half: 2, timeLeft: 50, home: 72, away: 60);

        g.GameFlow();

        Assert.InRange(50 - g.TimeLeft, 3, 4);
        Assert.Equal(1, g.AwaySide.Fouls);
        Assert.Equal(0, g.HomeSide.Fouls);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Three_down_at_the_end_of_the_game_the_ball_handler_heaves_from_the_top_of_the_arc(int half, bool three)
    {
        using var f = new GameFixture(seed: 15);
        var g = LateTurn(f, half, timeLeft: 4, home: 57, away: 60);
        g.BallLocation = Position.C;
        var shooter = g.BallHandler;
        var (threes, twos, freeThrows) = (shooter.Stats.ThreePointersAttempted, shooter.Stats.TwoPointersAttempted, shooter.Stats.FreeThrowsAttempted);

        g.GameFlow();

        // From his own spot under the basket a centre shoots two; sent to the top of the arc, three.
        var tried = three
            ? shooter.Stats.ThreePointersAttempted - threes == 1 || shooter.Stats.FreeThrowsAttempted - freeThrows == 3
            : shooter.Stats.TwoPointersAttempted - twos == 1 || shooter.Stats.FreeThrowsAttempted - freeThrows == 2;
        Assert.True(tried);
    }

    /// <summary>The home team has the ball at the start of a possession, at this score and time.</summary>
    private static SimGame LateTurn(GameFixture f, int half, int timeLeft, int home, int away)
    {
        var g = Played(f);
        g.Half = half;
        g.TimeLeft = timeLeft;
        g.SubTimer = 180;
        Array.Clear(g.HomeSide.ScoreHalf);
        Array.Clear(g.AwaySide.ScoreHalf);
        g.HomeSide.ScoreHalf[0] = home;
        g.AwaySide.ScoreHalf[0] = away;
        g.HomeSide.Fouls = 0;
        g.AwaySide.Fouls = 0;
        g.ChangePossession(true);
        return g;
    }

    private static int Shots(SimGame g)
    {
        var total = 0;
        foreach (var side in new[] { g.HomeSide, g.AwaySide })
        {
            for (var i = 0; i < side.Count; i++)
            {
                total += side.Roster[i].Stats.FieldGoalAttempted;
            }
        }
        return total;
    }

    [Fact]
    public void The_floor_tires_and_the_bench_rests_to_full_and_swaps_change_who_does_which()
    {
        using var f = new GameFixture(seed: 3);
        var g = Played(f);
        var side = g.HomeSide;
        var floor = side.At(Position.SF);
        var spent = side.At(Position.PG);
        var bench = new List<SimPlayer>();
        for (var i = 0; i < side.Count; i++)
        {
            if (!side.Roster[i].OnCourt)
            {
                bench.Add(side.Roster[i]);
            }
        }
        floor.EnergyPerSecond = 0.5f;
        floor.SetDrain(0.5f);
        floor.Energy = 50f;
        spent.SetDrain(0.5f);
        spent.Energy = 11f;
        bench[0].Energy = 99.5f;
        bench[1].Energy = 40f;

        side.Clock.Run(2);
        side.Clock.Run(4);

        Assert.Equal(47f, floor.Energy);
        Assert.Equal(10f, spent.Energy);
        Assert.Equal(100f, bench[0].Energy);
        Assert.Equal(40f + 6 * 0.16666667f, bench[1].Energy, 0.0001f);

        // Held at the bounds, however long it runs.
        side.Clock.Run(600);
        Assert.Equal(10f, spent.Energy);
        Assert.Equal(100f, bench[0].Energy);

        // The player taken off now rests from what he has, the one put on now tires.
        floor.Energy = 47f;
        bench[1].EnergyPerSecond = 0.125f;
        bench[1].Energy = 60f;
        side.Place(Position.SF, bench[1], g.Clock);
        side.Clock.Run(6);

        Assert.Equal(48f, floor.Energy);
        Assert.Equal(59.25f, bench[1].Energy);

        // Half time gives everyone forty, to at most a hundred.
        g.UpdateEnergyHalftime();
        Assert.Equal(88f, floor.Energy);
        Assert.Equal(99.25f, bench[1].Energy);
        Assert.Equal(100f, bench[0].Energy);
    }

    private static SimGame Played(GameFixture f)
    {
        f.Play(f.AddTeam(), f.AddTeam());
        var g = f.Game.SimulationManager.Current;
        Assert.Equal(0, g.TimeLeft);
        return g;
    }

    private static int Boards(SimTeam side, params Position[] positions)
    {
        var total = 0;
        for (var i = 0; i < side.Count; i++)
        {
            var p = side.Roster[i];
            if (positions.Length == 0 || positions.Contains(p.Position))
            {
                total += p.Stats.OffensiveRebounds + p.Stats.DefensiveRebounds;
            }
        }
        return total;
    }
}
