using System.Runtime.Intrinsics;

namespace Drevane.Game.League;

/// <summary>
/// The arithmetic behind a player's adjusted ratings and overalls. Everything here works on rating
/// values indexed by <see cref="RatingType"/>, so the game engine can take a player's values once a
/// game and compute from them without touching the player again.
/// </summary>
public static class PlayerRatings
{
    /// <summary>Hot and cold streaks scale a rating by these factors.</summary>
    public const float HotFactor = 1.05f;
    public const float ColdFactor = 0.95f;

    /// <summary>Adjusted ratings stay within these bounds, stored ones within 0..100.</summary>
    public const int AdjustedMin = 1;
    public const int AdjustedMax = 99;

    // Position weights doubled, so that every weight is whole: the overall is the floor of the
    // weighted sum over the total, exactly as with the half weights, in integer arithmetic.
    // Columns: PG, SG, C, PF, SF.
    private static readonly int[,] _doubledWeights =
    {
        //        PG  SG   C  PF  SF
        /* FT  */ { 4,  4,  4,  4,  4 },
        /* 2PT */ { 4,  3,  6,  6,  5 },
        /* 3PT */ { 5,  8,  1,  1,  2 },
        /* REB */ { 2,  2,  8,  6,  6 },
        /* STA */ { 2,  2,  2,  2,  2 },
        /* SPD */ { 6,  6,  2,  2,  3 },
        /* PAS */ { 8,  6,  2,  2,  3 },
        /* BH  */ { 8,  6,  1,  1,  2 },
        /* DF  */ { 1,  1,  4,  4,  3 },
        /* ID  */ { 2,  2,  8,  8,  4 },
        /* PD  */ { 8,  8,  2,  3,  4 },
        /* BLK */ { 1,  1,  6,  4,  3 },
        /* STL */ { 8,  7,  1,  2,  3 },
        /* PDF */ { 7,  8,  1,  2,  5 },
        /* FOU */ { 1,  1,  4,  5,  3 },
        /* POT */ { 4,  4,  4,  4,  4 },
        /* INJ */ { 2,  2,  2,  2,  2 },
    };

    private static readonly int[] _doubledTotals = ColumnTotals();

    // The same weights a position after another, each position's seventeen padded to a width of
    // lanes, so that an overall is a sum of lane-wise products: whole numbers, so in any order the same.
    private const int WeightRow = 24;

    private static readonly int[] _weightRows = WeightRows();

    // All ones in the lanes of the ratings that coaching, injury and form move; potential and injury
    // are only kept in bounds.
    private static readonly int[] _adjustedLanes = AdjustedLanes();

    /// <summary>The coach rating that raises or lowers a player rating in games; null for none.</summary>
    public static CoachRatingType? CoachingArea(RatingType type) => type switch
    {
        RatingType.FreeThrowShooting or RatingType.Rebounding or RatingType.Speed => CoachRatingType.Motivation,
        RatingType.TwoPointShooting or RatingType.ThreePointShooting or RatingType.Passing
            or RatingType.BallHandling or RatingType.DrawFoul => CoachRatingType.OffensiveCoaching,
        RatingType.Stamina => CoachRatingType.Conditioning,
        RatingType.InteriorDefense or RatingType.PerimeterDefense or RatingType.Blocking
            or RatingType.Stealing or RatingType.PassDefense or RatingType.Foul => CoachRatingType.DefensiveCoaching,
        _ => null,
    };

    /// <summary>The points a head coach's rating adds to his players' ratings; the top band runs on past 99.</summary>
    public static float CoachBonus(int k) => k switch
    {
        >= 95 => SimulationHelper.RangeHelper(k, 95, 99, 4, 6),
        >= 90 => SimulationHelper.RangeHelper(k, 90, 94, 3, 4),
        >= 85 => SimulationHelper.RangeHelper(k, 85, 89, 2, 3),
        >= 80 => SimulationHelper.RangeHelper(k, 80, 84, 1, 2),
        >= 75 => SimulationHelper.RangeHelper(k, 75, 79, 0, 1),
        >= 70 => SimulationHelper.RangeHelper(k, 70, 74, -0.5f, 0),
        >= 65 => SimulationHelper.RangeHelper(k, 65, 69, -1, -0.5f),
        >= 60 => SimulationHelper.RangeHelper(k, 60, 64, -1.5f, -1),
        _ => SimulationHelper.RangeHelper(k, 0, 59, -2, -1.5f),
    };

    /// <summary>
    /// One adjusted value: the stored value plus the coaching bonus, times the injury factor and the
    /// streak factor, kept in 1..99 and floored. Potential and injury are only kept in bounds.
    /// </summary>
    public static int Adjust(RatingType type, int stored, Coach? coach, float injuryFactor, int streak) =>
        Adjust(type, stored, CoachBonus(coach, type), injuryFactor, streak);

    /// <summary>
    /// The bonus a head coach gives one rating: 0 for no coach or a rating he does not coach, which
    /// leaves the whole-number value unchanged when added.
    /// </summary>
    public static float CoachBonus(Coach? coach, RatingType type) =>
        coach is not null && CoachingArea(type) is { } area && coach.GetRating(area) is { } k ? CoachBonus(k.Value) : 0f;

    /// <summary>The bonus of every rating type from one coach, so a team's players are adjusted without asking him again.</summary>
    public static void CoachBonuses(Coach? coach, Span<float> destination)
    {
        for (var t = 0; t < Player.RatingCount; t++)
        {
            destination[t] = CoachBonus(coach, (RatingType)t);
        }
    }

    /// <summary>One adjusted value with the coach's bonus for that rating already worked out.</summary>
    public static int Adjust(RatingType type, int stored, float coachBonus, float injuryFactor, int streak)
    {
        float v = stored;
        if (type is not (RatingType.Potential or RatingType.Injury))
        {
            v += coachBonus;
            v *= injuryFactor;
            if (streak >= 2)
            {
                v *= HotFactor;
            }
            else if (streak <= -2)
            {
                v *= ColdFactor;
            }
        }
        v = MathF.Min(MathF.Max(v, AdjustedMin), AdjustedMax);
        return (int)MathF.Floor(v);
    }

    /// <summary>
    /// Every adjusted value at once, indexed by <see cref="RatingType"/>, each as
    /// <see cref="Adjust(RatingType, int, float, float, int)"/> gives it: the game engine adjusts
    /// both rosters at every tip-off, so eight values are worked out at a time. In the lanes of
    /// potential and injury the bonus is 0 and the factors 1, which leave a whole number as it is,
    /// and each lane takes the same steps in the same order as the one-by-one rule.
    /// </summary>
    public static void AdjustAll(ReadOnlySpan<int> stored, ReadOnlySpan<float> coachBonuses, float injuryFactor, int streak, Span<int> destination)
    {
        var t = 0;
        // A factor that is not a number is left to the one-by-one rule, whose bounds treat it as
        // their own.
        if (Vector256.IsHardwareAccelerated && float.IsFinite(injuryFactor))
        {
            var form = streak >= 2 ? HotFactor : streak <= -2 ? ColdFactor : 1f;
            var one = Vector256<float>.One;
            for (; t + Vector256<float>.Count <= Player.RatingCount; t += Vector256<float>.Count)
            {
                var adjusted = Vector256.Create((ReadOnlySpan<int>)_adjustedLanes.AsSpan(t)).AsSingle();
                var v = Vector256.ConvertToSingle(Vector256.Create(stored[t..]));
                v += Vector256.ConditionalSelect(adjusted, Vector256.Create(coachBonuses[t..]), Vector256<float>.Zero);
                v *= Vector256.ConditionalSelect(adjusted, Vector256.Create(injuryFactor), one);
                v *= Vector256.ConditionalSelect(adjusted, Vector256.Create(form), one);
                v = Vector256.Min(Vector256.Max(v, Vector256.Create((float)AdjustedMin)), Vector256.Create((float)AdjustedMax));
                Vector256.ConvertToInt32(Vector256.Floor(v)).CopyTo(destination[t..]);
            }
        }
        for (; t < Player.RatingCount; t++)
        {
            destination[t] = Adjust((RatingType)t, stored[t], coachBonuses[t], injuryFactor, streak);
        }
    }

    /// <summary>The weighted mean of all seventeen ratings at a position, rounded down.</summary>
    public static int Overall(ReadOnlySpan<int> r, Position position)
    {
        var column = (int)position;
        if (column is < 0 or > 4)
        {
            return FloorDiv(
                r[(int)RatingType.Stamina] + r[(int)RatingType.Injury]
                + 2 * r[(int)RatingType.Potential] + 2 * r[(int)RatingType.FreeThrowShooting], 6);
        }
        ReadOnlySpan<int> weights = _weightRows.AsSpan(column * WeightRow, WeightRow);
        var t = 0;
        var sum = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var sums = Vector256<int>.Zero;
            for (; t + Vector256<int>.Count <= Player.RatingCount; t += Vector256<int>.Count)
            {
                sums += Vector256.Create(weights[t..]) * Vector256.Create(r[t..]);
            }
            sum = Vector256.Sum(sums);
        }
        for (; t < Player.RatingCount; t++)
        {
            sum += weights[t] * r[t];
        }
        return FloorDiv(sum, _doubledTotals[column]);
    }

    public static int GeneralOverall(ReadOnlySpan<int> r) => FloorDiv(
        2 * r[(int)RatingType.Speed] + 4 * r[(int)RatingType.Rebounding] + r[(int)RatingType.Stamina]
        + r[(int)RatingType.Injury] + 2 * r[(int)RatingType.Potential], 10);

    public static int OffenseOverall(ReadOnlySpan<int> r) => FloorDiv(
        2 * r[(int)RatingType.FreeThrowShooting] + 3 * r[(int)RatingType.TwoPointShooting]
        + 2 * r[(int)RatingType.ThreePointShooting] + 2 * r[(int)RatingType.Passing]
        + r[(int)RatingType.BallHandling] + r[(int)RatingType.DrawFoul], 11);

    public static int DefenseOverall(ReadOnlySpan<int> r) => FloorDiv(
        3 * r[(int)RatingType.InteriorDefense] + 2 * r[(int)RatingType.PerimeterDefense]
        + r[(int)RatingType.Blocking] + 2 * r[(int)RatingType.PassDefense]
        + r[(int)RatingType.Stealing] + r[(int)RatingType.Foul], 10);

    // Stored values can be set below zero directly; those must round down like the float quotient.
    private static int FloorDiv(int a, int b)
    {
        var q = a / b;
        return (a % b != 0 && a < 0) ? q - 1 : q;
    }

    private static int[] WeightRows()
    {
        var rows = new int[5 * WeightRow];
        for (var c = 0; c < 5; c++)
        {
            for (var t = 0; t < Player.RatingCount; t++)
            {
                rows[c * WeightRow + t] = _doubledWeights[t, c];
            }
        }
        return rows;
    }

    private static int[] AdjustedLanes()
    {
        var lanes = new int[Player.RatingCount];
        for (var t = 0; t < lanes.Length; t++)
        {
            lanes[t] = (RatingType)t is RatingType.Potential or RatingType.Injury ? 0 : -1;
        }
        return lanes;
    }

    private static int[] ColumnTotals()
    {
        var totals = new int[5];
        for (var t = 0; t < Player.RatingCount; t++)
        {
            for (var c = 0; c < 5; c++)
            {
                totals[c] += _doubledWeights[t, c];
            }
        }
        return totals;
    }
}
