namespace Drevane.Game.League;

/// <summary>
/// A record book: the best single value so far in each of twenty box-score categories.
/// </summary>
public sealed class RecordList
{
    /// <summary>The number of categories.</summary>
    public const int Categories = 20;

    public StatRecord Points { get; set; } = new();

    public StatRecord FieldGoalsMade { get; set; } = new();

    public StatRecord FieldGoalsAttempted { get; set; } = new();

    public StatRecord TwoPointersMade { get; set; } = new();

    public StatRecord TwoPointersAttempted { get; set; } = new();

    public StatRecord ThreePointersMade { get; set; } = new();

    public StatRecord ThreePointersAttempted { get; set; } = new();

    public StatRecord FreeThrowsMade { get; set; } = new();

    public StatRecord FreeThrowsAttempted { get; set; } = new();

    public StatRecord OffRebounds { get; set; } = new();

    public StatRecord DefRebounds { get; set; } = new();

    public StatRecord TotalRebounds { get; set; } = new();

    public StatRecord Assists { get; set; } = new();

    public StatRecord Steals { get; set; } = new();

    public StatRecord Blocks { get; set; } = new();

    public StatRecord Fouls { get; set; } = new();

    public StatRecord Minutes { get; set; } = new();

    public StatRecord QuadrupleDoubles { get; set; } = new();

    public StatRecord TripleDoubles { get; set; } = new();

    public StatRecord DoubleDoubles { get; set; } = new();

    /// <summary>The twenty entries in category order.</summary>
    public IReadOnlyList<StatRecord> Entries =>
    [
        Points, FieldGoalsMade, FieldGoalsAttempted, TwoPointersMade, TwoPointersAttempted,
        ThreePointersMade, ThreePointersAttempted, FreeThrowsMade, FreeThrowsAttempted, OffRebounds,
        DefRebounds, TotalRebounds, Assists, Steals, Blocks, Fouls, Minutes, QuadrupleDoubles,
        TripleDoubles, DoubleDoubles,
    ];

    /// <summary>Gives the book twenty new, empty entries.</summary>
    public void Clear() => throw new NotImplementedException();

    public void UpdateRecords(Stats stats, RecordType recordType, string personOrTeamID, string info) => throw new NotImplementedException();

    /// <summary>The same as the text form, building the context text only if a record falls.</summary>
    public void UpdateRecords(Stats stats, RecordType recordType, string personOrTeamID, in RecordInfo info) => throw new NotImplementedException();

    public string Output(GameManager game, RecordType recordType) => throw new NotImplementedException();

    public bool Load(GameManager game, RecordType recordType, string line) => throw new NotImplementedException();
}
