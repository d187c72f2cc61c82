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

    public RecordList() => Clear();

    public StatRecord Points { get => _entries[0]; set => _entries[0] = value; }

    public StatRecord FieldGoalsMade { get => _entries[1]; set => _entries[1] = value; }

    public StatRecord FieldGoalsAttempted { get => _entries[2]; set => _entries[2] = value; }

    public StatRecord TwoPointersMade { get => _entries[3]; set => _entries[3] = value; }

    public StatRecord TwoPointersAttempted { get => _entries[4]; set => _entries[4] = value; }

    public StatRecord ThreePointersMade { get => _entries[5]; set => _entries[5] = value; }

    public StatRecord ThreePointersAttempted { get => _entries[6]; set => _entries[6] = value; }

    public StatRecord FreeThrowsMade { get => _entries[7]; set => _entries[7] = value; }

    public StatRecord FreeThrowsAttempted { get => _entries[8]; set => _entries[8] = value; }

    public StatRecord OffRebounds { get => _entries[9]; set => _entries[9] = value; }

    public StatRecord DefRebounds { get => _entries[10]; set => _entries[10] = value; }

    public StatRecord TotalRebounds { get => _entries[11]; set => _entries[11] = value; }

    public StatRecord Assists { get => _entries[12]; set => _entries[12] = value; }

    public StatRecord Steals { get => _entries[13]; set => _entries[13] = value; }

    public StatRecord Blocks { get => _entries[14]; set => _entries[14] = value; }

    public StatRecord Fouls { get => _entries[15]; set => _entries[15] = value; }

    public StatRecord Minutes { get => _entries[16]; set => _entries[16] = value; }

    public StatRecord QuadrupleDoubles { get => _entries[17]; set => _entries[17] = value; }

    public StatRecord TripleDoubles { get => _entries[18]; set => _entries[18] = value; }

    public StatRecord DoubleDoubles { get => _entries[19]; set => _entries[19] = value; }

    /// <summary>The twenty entries in category order.</summary>
    public IReadOnlyList<StatRecord> Entries => _entries;

    /// <summary>Gives the book twenty new, empty entries.</summary>
    public void Clear()
    {
        for (var i = 0; i < Categories; i++)
        {
            _entries[i] = new StatRecord();
        }
    }

    public void UpdateRecords(Stats stats, RecordType recordType, string personOrTeamID, string info)
    {
        Span<float> candidates = stackalloc float[Categories];
        Candidates(stats, candidates);
        for (var i = 0; i < Categories; i++)
        {
            var candidate = candidates[i];
            if (_entries[i].Value < candidate)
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
        for (var i = 0; i < Categories; i++)
        {
            var candidate = candidates[i];
            if (_entries[i].Value < candidate)
            {
                name ??= player.GetName();
                text ??= info.Text();
                _entries[i].Update(RecordType.Person, name, text, candidate);
            }
        }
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
        // The last place is written first, so the writes below it need no bounds checks.
        destination[19] = stats.DoubleDouble;
        destination[0] = stats.Points;
        destination[1] = stats.FieldGoalMade;
        destination[2] = stats.FieldGoalAttempted;
        destination[3] = stats.TwoPointersMade;
        destination[4] = stats.TwoPointersAttempted;
        destination[5] = stats.ThreePointersMade;
        destination[6] = stats.ThreePointersAttempted;
        destination[7] = stats.FreeThrowsMade;
        destination[8] = stats.FreeThrowsAttempted;
        destination[9] = stats.OffensiveRebounds;
        destination[10] = stats.DefensiveRebounds;
        destination[11] = stats.OffensiveRebounds + stats.DefensiveRebounds;
        destination[12] = stats.Assists;
        destination[13] = stats.Steals;
        destination[14] = stats.Blocks;
        destination[15] = stats.Fouls;
        destination[16] = MathF.Ceiling(stats.SecondsPlayed / 60f);
        destination[17] = stats.QuadrupleDouble;
        destination[18] = stats.TripleDouble;
    }
}
