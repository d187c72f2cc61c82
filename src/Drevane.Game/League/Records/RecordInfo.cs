namespace Drevane.Game.League;

/// <summary>
/// The context of a record-book entry, kept in parts so that its text is built only when a
/// record falls: the team, "vs " and the opponent, and the season in brackets, each when given,
/// joined by blanks.
/// </summary>
public readonly struct RecordInfo(string? team = null, string? opponent = null, int? season = null)
{
    public string? Team { get; } = team;

    public string? Opponent { get; } = opponent;

    public int? Season { get; } = season;

    public string Text()
    {
        var text = Team ?? "";
        if (Opponent is not null)
        {
            text = (text.Length > 0 ? text + " vs " : "vs ") + Opponent;
        }
        if (Season is { } season)
        {
            var year = "(" + Invariant.Str(season) + ")";
            text = text.Length > 0 ? text + " " + year : year;
        }
        return text;
    }

    public override string ToString() => Text();
}
