namespace Drevane.Game.Sim;

/// <summary>The defensive chances: coverage, steals, interceptions, blocks, shooting fouls and the shot malus.</summary>
internal static class SimulationDefense
{
    /// <summary>Grades the coverage by a foot race: each side draws below his speed.</summary>
    internal static Guarded GetGuarded(Rand rand, SimPlayer offensivePlayer, SimPlayer defensivePlayer)
    {
        var a = rand.Next(0, offensivePlayer.Speed);
        var b = rand.Next(0, defensivePlayer.Speed);
        var d = b - a;
        // Counted rather than branched on: the race is a coin toss for the processor's predictor.
        // 0 and above is Great, -1 to -25 Good, -26 to -49 Poor, below that Terrible.
        return (Guarded)((d < 0 ? 1 : 0) + (d < -25 ? 1 : 0) + (d < -49 ? 1 : 0));
    }

    // The coverage's weights by grade, read by index instead of a branch on a grade that is drawn.
    private static ReadOnlySpan<float> BlockHeightWeight => [2f, 1f, 0.75f, 0.25f];

    private static ReadOnlySpan<float> BlockSkillWeight => [1.75f, 1.25f, 0.75f, 0.5f];

    private static ReadOnlySpan<float> DefendingWeight => [1.15f, 1f, 0.5f, 0.25f];

    /// <summary>How much a quick-handed defender gains on the player with the ball.</summary>
    internal static float StealMultiplier(int diff) => diff switch
    {
        >= 30 => 1.5f,
        >= 20 => 1.25f,
        >= 10 => 1.15f,
        >= 5 => 1.05f,
        >= -4 => 0.5f,
        _ => 0.95f,
    };

    internal static bool CheckSteal(Rand rand, SimPlayer ballHandler, SimPlayer? defender)
    {
        if (defender is null)
        {
            return false;
        }
        var chance = StealMultiplier(defender.Stealing - ballHandler.BallHandling) * defender.Effectiveness * defender.StealingCurve
            + 10f - ballHandler.BallHandlingCurve;
        return rand.RandF(0f, 100f) <= Math.Clamp(chance, 2f, 98f);
    }

    internal static bool CheckIntercept(Rand rand, SimPlayer passer, SimPlayer receiver, SimPlayer? defender)
    {
        if (defender is null)
        {
            return false;
        }
        var chance = StealMultiplier(defender.Stealing - receiver.BallHandling) * defender.Effectiveness * defender.PassDefenseCurve
            + 10f - passer.PassingCurve;
        return rand.RandF(0f, 100f) <= Math.Clamp(chance, 2f, 98f);
    }

    internal static float BlockChance(float distance, SimPlayer shooter, SimPlayer defender, Guarded guarded)
    {
        float basis = distance <= 2f ? 14 : distance <= 5.5f ? 4 : 3;
        var h = defender.Height - shooter.Height;
        var k = 1f;
        if ((uint)guarded < (uint)BlockSkillWeight.Length)
        {
            basis += BlockHeightWeight[(int)guarded] * h;
            k = BlockSkillWeight[(int)guarded];
        }
        return Math.Clamp(basis + k * defender.Effectiveness * defender.BlockingCurve, 2f, 98f);
    }

    internal static bool CheckBlock(Rand rand, float distance, SimPlayer shooter, SimPlayer? defender, Guarded guarded) =>
        defender is not null && rand.RandF(0f, 100f) <= BlockChance(distance, shooter, defender, guarded);

    internal static bool CheckFoul(Rand rand, float distance, SimPlayer shooter, SimPlayer? defender, Guarded guarded)
    {
        if (defender is null)
        {
            return false;
        }
        float basis = distance <= 2f ? 18 : distance <= 5.5f ? 12 : 8;
        return rand.RandF(0f, 100f) <= SimulationHelper.GetFoulPercent(basis, defender, shooter, guarded);
    }

    /// <summary>What the defender takes off the shot percentage; a poor defender adds to it.</summary>
    internal static int NormalizeDefending(float distance, Guarded guarded, SimPlayer defender)
    {
        var curve = distance < SimulationShooting.RatingSplit ? defender.InteriorDefenseCurve : defender.PerimeterDefenseCurve;
        var k = (uint)guarded < (uint)DefendingWeight.Length ? DefendingWeight[(int)guarded] : 1f;
        return (int)MathF.Floor(curve * k * defender.Effectiveness);
    }
}
