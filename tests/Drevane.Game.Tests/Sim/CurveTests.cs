using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class CurveTests
{
    [Fact]
    public void The_linear_map_is_evaluated_as_written()
    {
        Assert.Equal(4.111111f, SimulationHelper.RangeHelper(85, 80, 89, 3, 5), 0.00001f);
        Assert.Equal(79f, SimulationHelper.RangeHelper(80, 89, 80, 70, 79));
    }

    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(90f, 1f)]
    [InlineData(89.9f, 0.95f)]
    [InlineData(80f, 0.85f)]
    [InlineData(79.5f, 0.84f)]
    [InlineData(10f, 0.05f + 10f / 29f * 0.19f)]
    public void Effectiveness_falls_with_energy(float energy, float expected)
    {
        Assert.Equal(expected, SimulationHelper.GetPlayerEffectiveness(energy), 0.00001f);
    }

    [Theory]
    [InlineData(94, 6.6f, 8f, 15f)]
    [InlineData(95, 7f, 8f, 15f)]
    [InlineData(99, 9f, 12f, 20f)]
    [InlineData(60, 0f, 0f, 0f)]
    [InlineData(50, -2f, -2f, -3f)]
    [InlineData(1, -6f + 1f / 29f * 2f, -10f + 1f / 29f * 4f, -15f + 1f / 19f * 3f)]
    public void The_three_rating_curves(int rating, float skill, float foul, float shot)
    {
        Assert.Equal(skill, SimulationHelper.SkillCurve(rating), 0.0001f);
        Assert.Equal(foul, SimulationHelper.FoulCurve(rating), 0.0001f);
        Assert.Equal(shot, SimulationHelper.ShotCurve(rating), 0.0001f);
    }

    [Theory]
    [InlineData(100, 2f)]
    [InlineData(90, 2.5f)]
    [InlineData(80, 4f)]
    [InlineData(30, 8f)]
    [InlineData(29, 7.1f)]
    [InlineData(0, 10f)]
    public void Stamina_sets_the_energy_used_per_minute(int stamina, float perMinute)
    {
        Assert.Equal(perMinute, SimulationHelper.GetEnergyDepletion(stamina) * 60f, 0.0001f);
    }

    [Theory]
    [InlineData(29, -2.375f)]
    [InlineData(30, -3.5f)]
    [InlineData(70, 0f)]
    [InlineData(99, 5.75f)]
    [InlineData(0, -6f)]
    public void A_pass_helps_the_next_shot_by_the_passer_s_skill(int passing, float bonus)
    {
        Assert.Equal(bonus, SimulationHelper.GetPassBonus(passing), 0.0001f);
    }

    [Theory]
    [InlineData(80, 70)]
    [InlineData(89, 79)]
    [InlineData(99, 90)]
    [InlineData(95, 85)]
    [InlineData(24, 33)]
    [InlineData(1, 15)]
    public void Free_throw_percentage_by_rating(int rating, int percentage)
    {
        Assert.Equal(percentage, SimulationShooting.FreeThrowPercentage(rating));
    }

    [Fact]
    public void Rebound_factors_follow_nearness_to_the_basket()
    {
        var nodes = new GameNodeManager(null!);
        float[] offense = [0.15f, 0.15f, 0.15f, 0.15f, 0.15f, 0.15f, 0.7f, 0.7f, 0.95f, 0.7f, 0.95f, 0.7f];
        float[] defense = [0.18f, 0.18f, 0.18f, 0.84f, 0.18f, 0.18f, 0.72f, 1.14f, 0.72f, 1.14f, 1.14f];
        for (var i = 0; i < offense.Length; i++)
        {
            Assert.Equal(offense[i], SimulationHelper.ReboundFactor(GameNodeManager.GetDistance(nodes.GetOffensiveNode(i)), offense: true), 0.0001f);
        }
        for (var i = 0; i < defense.Length; i++)
        {
            Assert.Equal(defense[i], SimulationHelper.ReboundFactor(GameNodeManager.GetDistance(nodes.GetDefensiveNode(i)), offense: false), 0.0001f);
        }
    }

    [Theory]
    [InlineData(1, 840, 1, true)]
    [InlineData(1, 840, 0, false)]
    [InlineData(1, 839, 1, false)]
    [InlineData(1, 479, 3, true)]
    [InlineData(2, 720, 3, true)]
    [InlineData(2, 719, 3, false)]
    [InlineData(2, 240, 4, true)]
    [InlineData(2, 239, 4, false)]
    [InlineData(3, 300, 4, false)]
    public void Foul_trouble_by_half_and_clock(int half, int timeLeft, int fouls, bool trouble)
    {
        Assert.Equal(trouble, SimulationStrategy.FoulTrouble(half, timeLeft, fouls));
    }
}
