using System.Runtime.CompilerServices;

namespace Drevane.Game.Core;

/// <summary>
/// The one source of chance in a league: every draw and every identifier comes from here, so one
/// seed replays one career exactly. The game seeds it afresh on every start; tests and the
/// benchmark pass a seed.
/// </summary>
public sealed class Rand
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    // xoshiro256**: fast, small, and the same sequence on every platform and runtime version.
    private ulong _s0, _s1, _s2, _s3;

    public Rand(int? seed = null)
    {
        Reseed((ulong)(seed ?? System.Random.Shared.Next()));
    }

    /// <summary>Starts the sequence of <paramref name="seed"/> afresh, as a new source of that seed would.</summary>
    public void Reseed(ulong seed)
    {
        var state = seed;
        _s0 = SplitMix(ref state);
        _s1 = SplitMix(ref state);
        _s2 = SplitMix(ref state);
        _s3 = SplitMix(ref state);
    }

    /// <summary>A seed for a source of its own, drawn from this one.</summary>
    public ulong NextSeed() => NextULong();

    /// <summary>A uniform integer with min ≤ result &lt; max; min itself when max ≤ min.</summary>
    // Inlined for speed: the game engine draws several times on every action.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }
        var range = (ulong)((long)max - min);
        var x = NextULong() >> 11;
        // 53 bits times a range of up to 11 bits fit in 64. A wider range, such as a draw among
        // the thousands of last names, needs the whole product: cut to 64 bits it would never
        // reach past 2,047.
        if (range <= 1UL << 11)
        {
            return (int)(min + (long)(x * range >> 53));
        }
        var high = Math.BigMul(x, range, out var low);
        return (int)(min + (long)((high << 11) | (low >> 53)));
    }

    /// <summary>Next(min, max) passed through a float, as the rules that use it expect.</summary>
    public int RandInt(int min, int max) => (int)(float)Next(min, max);

    /// <summary>min + u × (max − min) for a uniform u in [0, 1), rounded to a float.</summary>
    public float RandF(float min, float max)
    {
        float span = max - min;
        return (float)(min + NextDouble() * span);
    }

    /// <summary>A normal draw by the Box–Muller sine form, in float arithmetic.</summary>
    public float RandGaussian(float mean, float stdDev)
    {
        var u1 = (float)(1.0 - NextDouble());
        var u2 = (float)(1.0 - NextDouble());
        float z = MathF.Sqrt(-2f * MathF.Log(u1)) * MathF.Sin(6.2831855f * u2);
        return z * stdDev + mean;
    }

    /// <summary>A bell-shaped whole number from min to max; max only when the draw clamps to 1.</summary>
    public float RandDist(int min, int max)
    {
        var g = RandGaussian(0.5f, 0.22f);
        g = MathF.Max(MathF.Min(g, 1f), 0f);
        float span = max - min;
        return MathF.Floor(g * span) + min;
    }

    /// <summary>An identifier of the given length from the 62 letters and digits.</summary>
    public string GetID(int length)
    {
        return string.Create(length, this, static (chars, rand) =>
        {
            for (var i = 0; i < chars.Length; i++)
            {
                chars[i] = IdAlphabet[rand.RandInt(0, IdAlphabet.Length)];
            }
        });
    }

    /// <summary>A uniform double in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    // Through a signed integer, which holds the 53 bits exactly and converts in one instruction.
    public double NextDouble() => (long)(NextULong() >> 11) * (1.0 / (1UL << 53));

    // The state is read into locals and written back once: the generator's steps then run in
    // registers instead of reading and writing each field several times.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong NextULong()
    {
        var s0 = _s0;
        var s1 = _s1;
        var s2 = _s2 ^ s0;
        var s3 = _s3 ^ s1;
        var result = RotateLeft(s1 * 5, 7) * 9;
        _s0 = s0 ^ s3;
        _s1 = s1 ^ s2;
        _s2 = s2 ^ (s1 << 17);
        _s3 = RotateLeft(s3, 45);
        return result;
    }

    private static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
