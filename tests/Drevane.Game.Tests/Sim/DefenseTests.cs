using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class DefenseTests
{
    private static SimPlayer Fixture(int speed = 50, int height = 78, float energy = 100f)
    {
        var p = new SimTeam(new GameClock(), home: true).Add();
        p.Height = height;
        p.Energy = energy;
        Array.Fill(p.Ratings, 50);
        p.Ratings[(int)RatingType.Speed] = speed;
        return p;
    }

    [Theory]
    [InlineData(30, 1.5f)]
    [InlineData(29, 1.25f)]
    [InlineData(10, 1.15f)]
    [InlineData(5, 1.05f)]
    [InlineData(4, 0.5f)]
    [InlineData(0, 0.5f)]
    [InlineData(-4, 0.5f)]
    [InlineData(-5, 0.95f)]
    public void Steal_multiplier_by_the_gap_in_hands(int diff, float multiplier)
    {
        Assert.Equal(multiplier, SimulationDefense.StealMultiplier(diff));
    }

    [Fact]
    public void A_player_of_speed_one_is_always_tightly_guarded()
    {
        var rand = new Rand(3);
        var slow = Fixture(speed: 1);
        var quick = Fixture(speed: 99);
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(Guarded.Great, SimulationDefense.GetGuarded(rand, slow, quick));
        }
    }

    [Fact]
    public void Steals_and_interceptions_stay_within_two_and_ninety_eight()
    {
        var rand = new Rand(5);
        var hopeless = Fixture();
        hopeless.StealingCurve = -100f;
        hopeless.PassDefenseCurve = -100f;
        var thief = Fixture();
        thief.StealingCurve = 1000f;
        var handler = Fixture();
        var steals = 0;
        var impossible = 0;
        for (var i = 0; i < 5000; i++)
        {
            steals += SimulationDefense.CheckSteal(rand, handler, thief) ? 1 : 0;
            impossible += SimulationDefense.CheckIntercept(rand, handler, handler, hopeless) ? 1 : 0;
        }
        Assert.InRange(steals, 4800, 4960);
        Assert.InRange(impossible, 50, 200);
        Assert.False(SimulationDefense.CheckSteal(rand, handler, null));
    }

    [Theory]
    [InlineData(Guarded.Great, 18f + 1.75f)]
    [InlineData(Guarded.Good, 16f + 1.25f)]
    [InlineData(Guarded.Poor, 15.5f + 0.75f)]
    [InlineData(Guarded.Terrible, 14.5f + 0.5f)]
    public void A_taller_defender_blocks_more_at_the_rim(Guarded guarded, float chance)
    {
        var shooter = Fixture(height: 76);
        var defender = Fixture(height: 78);
        defender.BlockingCurve = 1f;
        Assert.Equal(chance, SimulationDefense.BlockChance(2f, shooter, defender, guarded), 0.0001f);
    }

    [Theory]
    [InlineData(8.5f, Guarded.Great, 30)]
    [InlineData(8.5f, Guarded.Terrible, 65)]
    [InlineData(5.5f, Guarded.Good, 40)]
    [InlineData(2f, Guarded.Poor, 80)]
    [InlineData(0.5f, (Guarded)7, 45)]
    public void Base_percentage_by_distance_and_coverage(float distance, Guarded guarded, int percentage)
    {
        Assert.Equal(percentage, SimulationShooting.GetExpectedPercentage(distance, guarded));
    }

    [Fact]
    public void A_shot_uses_the_skills_of_its_side_of_the_arc_and_stays_within_ten_and_ninety_five()
    {
        var shooter = Fixture();
        shooter.TwoPointCurve = 6f;
        shooter.ThreePointCurve = -6f;
        var defender = Fixture();
        defender.InteriorDefenseCurve = 10f;
        defender.PerimeterDefenseCurve = 2f;

        // Inside the arc: 40 + 6 - floor(10 × 1.0) + 1.5.
        Assert.Equal(37.5f, SimulationShooting.ShotPercentage(5.5f, shooter, defender, Guarded.Good, 1.5f));
        // Beyond it: 38 - 6 - 2.
        Assert.Equal(30f, SimulationShooting.ShotPercentage(8.5f, shooter, defender, Guarded.Good, 0f));
        Assert.Equal(10f, SimulationShooting.ShotPercentage(8.5f, shooter, defender, Guarded.Great, -40f));
        Assert.Equal(95f, SimulationShooting.ShotPercentage(0.5f, shooter, null, Guarded.Terrible, 20f));
    }

    [Fact]
    public void Tiredness_shrinks_a_defender_s_malus_and_a_negative_curve_floors_downwards()
    {
        var defender = Fixture(energy: 80f);
        defender.InteriorDefenseCurve = 10f;
        Assert.Equal(9, SimulationDefense.NormalizeDefending(2f, Guarded.Great, defender)); // 10 × 1.15 × 0.85 = 9.775
        defender.InteriorDefenseCurve = -3f;
        Assert.Equal(-3, SimulationDefense.NormalizeDefending(2f, Guarded.Good, defender)); // -2.55
    }

    [Fact]
    public void The_foul_chance_weighs_coverage_and_is_zero_without_a_player()
    {
        var fouler = Fixture();
        fouler.FoulCurve = 4f;
        var fouled = Fixture();
        fouled.DrawFoulCurve = 2f;
        Assert.Equal(8f + 2f - 4f, SimulationHelper.GetFoulPercent(8f, fouler, fouled, Guarded.Great));
        Assert.Equal(8f + 2f - 1f, SimulationHelper.GetFoulPercent(8f, fouler, fouled, Guarded.Terrible));
        Assert.Equal(2f, SimulationHelper.GetFoulPercent(-50f, fouler, fouled, Guarded.Good));
        Assert.Equal(0f, SimulationHelper.GetFoulPercent(8f, null, fouled, Guarded.Good));
    }
}
