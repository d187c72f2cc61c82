namespace Drevane.Game.Sim;

/// <summary>The shooting rules: the base percentage by distance and coverage, the shooter's bonus, the roll.</summary>
internal static class SimulationShooting
{
    /// <summary>Where the rating rules switch from two-point to three-point skills.</summary>
    internal const float RatingSplit = 7.5f;

    /// <summary>The base percentage of a shot from this far against this coverage.</summary>
    internal static int GetExpectedPercentage(float distance, Guarded guarded)
    {
        if ((uint)guarded > (uint)Guarded.Terrible)
        {
            return 45;
        }
        var row = distance <= 2f ? 0 : distance <= 6f ? 1 : 2;
        return ExpectedPercentages[row * 4 + (int)guarded];
    }

    // By distance (up to 2, up to 6, beyond) and coverage (Great, Good, Poor, Terrible), read by
    // index: the coverage is drawn, so a branch on it would be a coin toss for the processor.
    private static ReadOnlySpan<int> ExpectedPercentages =>
    [
        40, 50, 80, 90,
        35, 40, 70, 80,
        30, 38, 55, 65,
    ];

    /// <summary>The shooter's own bonus: his shooting curve, scaled by his energy.</summary>
    internal static int NormalizeShooting(float distance, SimPlayer shooter)
    {
        var curve = distance < RatingSplit ? shooter.TwoPointCurve : shooter.ThreePointCurve;
        return (int)MathF.Floor(curve * shooter.Effectiveness);
    }

    /// <summary>The chance of the shot going in, 10 to 95.</summary>
    internal static float ShotPercentage(float distance, SimPlayer shooter, SimPlayer? defender, Guarded guarded, float passBonus)
    {
        float p = GetExpectedPercentage(distance, guarded) + NormalizeShooting(distance, shooter);
        if (defender is not null)
        {
            p -= SimulationDefense.NormalizeDefending(distance, guarded, defender);
        }
        p += passBonus;
        return Math.Clamp(p, 10f, 95f);
    }

    internal static int ExpectedPercentage(float distance, SimPlayer shooter, SimPlayer? defender, Guarded guarded, float passBonus) =>
        (int)ShotPercentage(distance, shooter, defender, guarded, passBonus);

    /// <summary>
    /// Rolls one shot. The block and the foul are drawn first; a made shot is never blocked, so a
    /// block only turns a miss into a block.
    /// </summary>
    internal static ShotResult AttemptShot(Rand rand, float distance, SimPlayer shooter, SimPlayer? defender, Guarded guarded, bool canFoul, float passBonus)
    {
        var p = ShotPercentage(distance, shooter, defender, guarded, passBonus);
        var block = false;
        var foul = false;
        if (defender is not null)
        {
            block = SimulationDefense.CheckBlock(rand, distance, shooter, defender, guarded);
            foul = canFoul && SimulationDefense.CheckFoul(rand, distance, shooter, defender, guarded);
        }
        if (rand.RandF(0f, 100f) <= p)
        {
            return foul ? ShotResult.MadeFoul : ShotResult.Made;
        }
        return foul ? ShotResult.Foul : block ? ShotResult.Blocked : ShotResult.Missed;
    }

    internal static bool AttemptFreethrow(Rand rand, SimPlayer player) => rand.RandF(0f, 100f) <= player.FreeThrowPercent;

    private static readonly int[] _freeThrowPercentage = SimulationHelper.RatingTable(FreeThrow);

    /// <summary>The whole-number free-throw percentage of an adjusted free-throw rating.</summary>
    internal static int FreeThrowPercentage(int v) =>
        (uint)v < (uint)_freeThrowPercentage.Length ? _freeThrowPercentage[v] : FreeThrow(v);

    private static int FreeThrow(int v)
    {
        var percentage = v switch
        {
            > 98 => 90f,
            >= 95 => SimulationHelper.RangeHelper(v, 95, 98, 85, 90),
            >= 90 => SimulationHelper.RangeHelper(v, 90, 94, 80, 85),
            >= 80 => SimulationHelper.RangeHelper(v, 80, 89, 70, 79),
            >= 75 => SimulationHelper.RangeHelper(v, 75, 79, 55, 69),
            >= 50 => SimulationHelper.RangeHelper(v, 50, 74, 45, 54),
            >= 25 => SimulationHelper.RangeHelper(v, 25, 49, 35, 49),
            _ => SimulationHelper.RangeHelper(v, 0, 25, 15, 34),
        };
        return (int)MathF.Floor(percentage);
    }
}
