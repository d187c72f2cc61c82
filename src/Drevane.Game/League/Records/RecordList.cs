using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Drevane.Game.League;

/// <summary>
/// A record book: the best single value so far in each of twenty box-score categories.
/// </summary>
public sealed class RecordList
{
    /// <summary>The number of categories.</summary>
    public const int Categories = 20;

    private static readonly string _linePattern = string.Join(',', Enumerable.Repeat("[%s]", Categories));

    private readonly StatRecord[] _entries = new StatRecord[Categories];

    /// <summary>The entries' values, in category order: each entry reads and writes its own slot.</summary>
    private float[] _values;

    public RecordList() => Clear();

    public StatRecord Points => _entries[0];

    public StatRecord FieldGoalsMade => _entries[1];

    public StatRecord FieldGoalsAttempted => _entries[2];

    public StatRecord TwoPointersMade => _entries[3];

    public StatRecord TwoPointersAttempted => _entries[4];

    public StatRecord ThreePointersMade => _entries[5];

    public StatRecord ThreePointersAttempted => _entries[6];

    public StatRecord FreeThrowsMade => _entries[7];

    public StatRecord FreeThrowsAttempted => _entries[8];

    public StatRecord OffRebounds => _entries[9];

    public StatRecord DefRebounds => _entries[10];

    public StatRecord TotalRebounds => _entries[11];

    public StatRecord Assists => _entries[12];

    public StatRecord Steals => _entries[13];

    public StatRecord Blocks => _entries[14];

    public StatRecord Fouls => _entries[15];

    public StatRecord Minutes => _entries[16];

    public StatRecord QuadrupleDoubles => _entries[17];

    public StatRecord TripleDoubles => _entries[18];

    public StatRecord DoubleDoubles => _entries[19];

    /// <summary>The twenty entries in category order.</summary>
    public IReadOnlyList<StatRecord> Entries => _entries;

    /// <summary>Gives the book twenty new, empty entries.</summary>
    [MemberNotNull(nameof(_values))]
    public void Clear()
    {
        // A fresh array, so that an entry taken out before keeps its value as it was.
        _values = new float[Categories];
        for (var i = 0; i < Categories; i++)
        {
            _entries[i] = new StatRecord(_values, i);
        }
    }

    public void UpdateRecords(Stats stats, RecordType recordType, string personOrTeamID, string info)
    {
        Span<float> candidates = stackalloc float[Categories];
        Candidates(stats, candidates);
        for (var i = 0; i < Categories; i++)
        {
            var candidate = candidates[i];
            if (_values[i] < candidate)
            {
                _entries[i].Update(recordType, personOrTeamID, info, candidate);
            }
        }
    }

    /// <summary>
    /// The same for a player's record, with his name and the context built only if a record falls:
    /// the end of every game offers each roster player to ten books.
    /// </summary>
    public void UpdateRecords(Stats stats, Player player, in RecordInfo info)
    {
        Span<float> candidates = stackalloc float[Categories];
        Candidates(stats, candidates);
        UpdateRecords(candidates, player, info);
    }

    /// <summary>
    /// The same with the box score's values already taken by <see cref="Candidates"/>, for a box
    /// score offered to several books.
    /// </summary>
    public void UpdateRecords(ReadOnlySpan<float> candidates, Player player, in RecordInfo info)
    {
        string? name = null;
        string? text = null;
        UpdateRecords(candidates, player, ref name, info, ref text);
    }

    /// <summary>
    /// The same with the player's name and the context's text kept by the caller: each is built at
    /// the first record it goes with and then given to every book it is offered to, as the end of a
    /// game offers a player to ten books and a side's players to the same contexts.
    /// </summary>
    // Inlined, so that the usual offer, which beats nothing, costs its caller one comparison.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void UpdateRecords(ReadOnlySpan<float> candidates, Player player, ref string? name, in RecordInfo info, ref string? text)
    {
        if (BeatsAny(candidates))
        {
            SetRecords(candidates, player, ref name, info, ref text);
        }
    }

    private void SetRecords(ReadOnlySpan<float> candidates, Player player, ref string? name, in RecordInfo info, ref string? text)
    {
        for (var i = 0; i < Categories; i++)
        {
            var candidate = candidates[i];
            if (_values[i] < candidate)
            {
                name ??= player.GetName();
                text ??= info.Text();
                _entries[i].Update(RecordType.Person, name, text, candidate);
            }
        }
    }

    /// <summary>
    /// Whether any candidate is above its category's value. Most box scores beat none of the
    /// twenty, and three overlapping lanes of eight settle that without touching the entries.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool BeatsAny(ReadOnlySpan<float> candidates)
    {
        candidates = candidates[..Categories];
        ReadOnlySpan<float> values = _values;
        return Vector256.GreaterThanAny(Vector256.Create(candidates), Vector256.Create(values))
            | Vector256.GreaterThanAny(Vector256.Create(candidates[8..]), Vector256.Create(values[8..]))
            | Vector256.GreaterThanAny(Vector256.Create(candidates[12..]), Vector256.Create(values[12..]));
    }

    public string Output(GameManager game, RecordType recordType)
    {
        var parts = new string[Categories];
        for (var i = 0; i < Categories; i++)
        {
            parts[i] = "[" + _entries[i].Output(game, recordType) + "]";
        }
        return string.Join(',', parts);
    }

    /// <summary>Reads the twenty entries; false at the first that does not read, those before it kept.</summary>
    public bool Load(GameManager game, RecordType recordType, string line)
    {
        if (!Parser.ReadLine(line, _linePattern, out var v))
        {
            return false;
        }
        for (var i = 0; i < Categories; i++)
        {
            if (!_entries[i].Load(game, recordType, v[i].S))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A box score's value in each of the twenty categories, in category order.</summary>
    public static void Candidates(Stats stats, Span<float> destination)
    {
        destination = destination[..Categories];
        // A counter that is a category sits in the category's own slot, so three lanes convert
        // them all; the two categories that are worked out from counters are put in after.
        var counters = stats.Counters;
        Vector256.ConvertToSingle(Vector256.Create(counters)).CopyTo(destination);
        Vector256.ConvertToSingle(Vector256.Create(counters[8..])).CopyTo(destination[8..]);
        Vector256.ConvertToSingle(Vector256.Create(counters[12..])).CopyTo(destination[12..]);
        destination[11] = stats.OffensiveRebounds + stats.DefensiveRebounds;
        destination[16] = MathF.Ceiling(stats.SecondsPlayed / 60f);
    }
}
