namespace Drevane.Game.Sim;

/// <summary>
/// The piecewise-linear curves that turn ratings and energy into the engine's chances. A band table
/// is read from the top: the first band whose lower bound the value reaches gives the ends of the
/// line, which are not a range test.
/// </summary>
public static class SimulationHelper
{
    /// <summary>
    /// The line through (xLow, yLow) and (xHigh, yHigh), evaluated at <paramref name="value"/>
    /// without clamping; xHigh below xLow gives a falling line.
    /// </summary>
    public static float RangeHelper(int value, float xLow, float xHigh, float yLow, float yHigh) =>
        (value - xLow) / (xHigh - xLow) * (yHigh - yLow) + yLow;

    // The factor below 90 energy depends only on the whole part of the energy, and it is read several
    // times on every action, so it is read from a table worked out by the rule itself.
    private static readonly float[] _effectiveness = EffectivenessTable();

    /// <summary>The factor by which tiredness scales what a player brings, from his energy.</summary>
    internal static float GetPlayerEffectiveness(float energy)
    {
        // Energy is kept from 10 to 100 and the bands start at whole numbers, so the table answers
        // every read; the rule stands behind it.
        var e = (int)energy;
        var table = _effectiveness;
        return (uint)e < (uint)table.Length ? table[e] : Effectiveness(energy);
    }

    private static float[] EffectivenessTable()
    {
        var table = new float[101];
        for (var e = 0; e < table.Length; e++)
        {
            table[e] = Effectiveness(e);
        }
        return table;
    }

    private static float Effectiveness(float energy)
    {
        var e = (int)energy;
        return energy switch
        {
            >= 90f => 1f,
            >= 80f => RangeHelper(e, 80, 89, 0.85f, 0.95f),
            >= 70f => RangeHelper(e, 70, 79, 0.65f, 0.84f),
            >= 60f => RangeHelper(e, 60, 69, 0.45f, 0.64f),
            >= 30f => RangeHelper(e, 30, 59, 0.25f, 0.44f),
            _ => RangeHelper(e, 0, 29, 0.05f, 0.24f),
        };
    }

    // The rating curves are read for every player at every tip-off, from adjusted ratings that are
    // whole numbers from 1 to 99, so they too are read from tables worked out by the rules.
    private static readonly float[] _skillCurve = RatingTable(Skill);
    private static readonly float[] _foulCurve = RatingTable(Foul);
    private static readonly float[] _shotCurve = RatingTable(Shot);
    private static readonly float[] _energyDepletion = RatingTable(EnergyDepletion);
    private static readonly float[] _passBonus = RatingTable(PassBonus);

    /// <summary>A rule's value for every rating from 0 to 100.</summary>
    internal static T[] RatingTable<T>(Func<int, T> rule)
    {
        var table = new T[101];
        for (var v = 0; v < table.Length; v++)
        {
            table[v] = rule(v);
        }
        return table;
    }

    /// <summary>Stealing, ball handling, pass defence, passing and blocking: -6 to 9.</summary>
    internal static float SkillCurve(int v) => (uint)v < (uint)_skillCurve.Length ? _skillCurve[v] : Skill(v);

    /// <summary>Drawing fouls, fouling and rebounding: -10 to 12.</summary>
    internal static float FoulCurve(int v) => (uint)v < (uint)_foulCurve.Length ? _foulCurve[v] : Foul(v);

    /// <summary>Two- and three-point shooting, interior and perimeter defence: -15 to 20.</summary>
    internal static float ShotCurve(int v) => (uint)v < (uint)_shotCurve.Length ? _shotCurve[v] : Shot(v);

    /// <summary>Energy lost per second on the floor, from the adjusted stamina.</summary>
    internal static float GetEnergyDepletion(int stamina) =>
        (uint)stamina < (uint)_energyDepletion.Length ? _energyDepletion[stamina] : EnergyDepletion(stamina);

    /// <summary>Percentage points that a pass by this passer adds to the next shot.</summary>
    internal static float GetPassBonus(int passing) =>
        (uint)passing < (uint)_passBonus.Length ? _passBonus[passing] : PassBonus(passing);

    private static float Skill(int v) => v switch
    {
        >= 95 => RangeHelper(v, 95, 99, 7, 9),
        >= 90 => RangeHelper(v, 90, 95, 5, 7),
        >= 80 => RangeHelper(v, 80, 89, 3, 5),
        >= 70 => RangeHelper(v, 70, 79, 1, 3),
        >= 60 => RangeHelper(v, 60, 69, 0, 1),
        >= 50 => RangeHelper(v, 50, 59, -2, 0),
        >= 30 => RangeHelper(v, 30, 49, -4, -2),
        _ => RangeHelper(v, 0, 29, -6, -4),
    };

    private static float Foul(int v) => v switch
    {
        >= 95 => RangeHelper(v, 95, 99, 8, 12),
        >= 90 => RangeHelper(v, 90, 94, 6, 8),
        >= 80 => RangeHelper(v, 80, 89, 4, 6),
        >= 70 => RangeHelper(v, 70, 79, 2, 4),
        >= 60 => RangeHelper(v, 60, 69, 0, 2),
        >= 50 => RangeHelper(v, 50, 59, -2, 0),
        >= 30 => RangeHelper(v, 30, 49, -6, -2),
        _ => RangeHelper(v, 0, 29, -10, -6),
    };

    private static float Shot(int v) => v switch
    {
        >= 95 => RangeHelper(v, 95, 99, 15, 20),
        >= 90 => RangeHelper(v, 90, 94, 12, 15),
        >= 80 => RangeHelper(v, 80, 89, 9, 12),
        >= 70 => RangeHelper(v, 70, 79, 6, 9),
        >= 60 => RangeHelper(v, 60, 69, 0, 6),
        >= 50 => RangeHelper(v, 50, 59, -3, 0),
        >= 40 => RangeHelper(v, 40, 49, -6, -3),
        >= 30 => RangeHelper(v, 30, 39, -9, -6),
        >= 20 => RangeHelper(v, 20, 29, -12, -9),
        _ => RangeHelper(v, 0, 19, -15, -12),
    };

    private static float EnergyDepletion(int stamina)
    {
        var v = stamina;
        var perMinute = v switch
        {
            >= 90 => (v - 90) / -10f * 0.5f + 2.5f,
            >= 80 => (v - 80) / -9f * 1.5f + 4f,
            >= 70 => (v - 70) / -9f + 5f,
            >= 60 => (v - 60) / -9f + 6f,
            >= 30 => (v - 30) / -29f * 2f + 8f,
            _ => v / -20f * 2f + 10f,
        };
        return perMinute / 60f;
    }

    private static float PassBonus(int passing)
    {
        var v = passing;
        return v switch
        {
            >= 90 => (v - 90) / 10f * 2.5f + 3.5f,
            >= 80 => (v - 80) / 9f * 2.5f + 1f,
            >= 70 => (v - 70) / 9f,
            >= 60 => (v - 60) / 9f * 2f - 2f,
            >= 30 => (v - 30) / 29f * 1.5f - 3.5f,
            _ => v / 20f * 2.5f - 6f,
        };
    }

    /// <summary>
    /// The chance that <paramref name="fouler"/> fouls <paramref name="fouled"/>: the fouled player's
    /// knack for drawing fouls against the fouler's discipline, weighed by how closely he guards.
    /// </summary>
    internal static float GetFoulPercent(float percent, SimPlayer? fouler, SimPlayer? fouled, Guarded guarded)
    {
        if (fouler is null || fouled is null)
        {
            return 0f;
        }
        var m = (uint)guarded < (uint)FoulWeight.Length ? FoulWeight[(int)guarded] : 1f;
        var chance = fouled.DrawFoulCurve + percent - m * fouler.Effectiveness * fouler.FoulCurve;
        return Math.Clamp(chance, 2f, 98f);
    }

    // How much a fouler's discipline counts at each grade of coverage, read by index: the grade is drawn.
    private static ReadOnlySpan<float> FoulWeight => [1f, 0.85f, 0.5f, 0.25f];

    /// <summary>A rebounder's chance from his spot's nearness factor and his rebounding curve.</summary>
    internal static float GetReboundPercent(float factor, float reboundingCurve) =>
        Math.Clamp(factor * reboundingCurve, 2f, 98f);

    /// <summary>
    /// How much a spot's nearness to the basket helps its player to a rebound, from the distance
    /// rounded to whole court units; the defence's spots count 1.2 times as much.
    /// </summary>
    internal static float ReboundFactor(float distance, bool offense)
    {
        var g = (int)MathF.Round(distance);
        var factor = g switch
        {
            <= 1 => RangeHelper(g, 0, 1, 0.95f, 0.98f),
            2 => RangeHelper(g, 1, 2, 0.8f, 0.95f),
            <= 5 => RangeHelper(g, 2, 5, 0.5f, 0.8f),
            _ => 0.15f,
        };
        return offense ? factor : factor * 1.2f;
    }
}
