using Avalonia.Controls;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Record books and season leaders: for each category the figure, who holds it and when.</summary>
public static class RecordPanels
{
    private static readonly (string Row, string Label, Func<RecordList, StatRecord> Pick, bool TotalsOnly)[] _rows =
    [
        ("Points", "Points", r => r.Points, false), ("Assists", "Assists", r => r.Assists, false),
        ("FGAttempted", "Field goals attempted", r => r.FieldGoalsAttempted, false), ("FGMade", "Field goals made", r => r.FieldGoalsMade, false),
        ("2PTAttempted", "Two-pointers attempted", r => r.TwoPointersAttempted, false), ("2PTMade", "Two-pointers made", r => r.TwoPointersMade, false),
        ("3PTAttempted", "Three-pointers attempted", r => r.ThreePointersAttempted, false), ("3PTMade", "Three-pointers made", r => r.ThreePointersMade, false),
        ("FTAttempted", "Free throws attempted", r => r.FreeThrowsAttempted, false), ("FTMade", "Free throws made", r => r.FreeThrowsMade, false),
        ("Steals", "Steals", r => r.Steals, false), ("Blocks", "Blocks", r => r.Blocks, false),
        ("OffRebounds", "Offensive rebounds", r => r.OffRebounds, false), ("DefRebounds", "Defensive rebounds", r => r.DefRebounds, false),
        ("TotalRebounds", "Rebounds", r => r.TotalRebounds, false),
        ("Fouls", "Fouls", r => r.Fouls, true), ("Minutes", "Minutes", r => r.Minutes, true),
        ("DoubleDoubles", "Double-doubles", r => r.DoubleDoubles, true), ("TripleDoubles", "Triple-doubles", r => r.TripleDoubles, true),
        ("QuadrupleDoubles", "Quadruple-doubles", r => r.QuadrupleDoubles, true),
    ];

    /// <summary>
    /// A table of up to three record columns (single game, season, career): for each category the
    /// figure, who holds it and when. A column with no record set is left out, a category that no
    /// column holds too, and the panel says so when nothing is left.
    /// </summary>
    public static Border Records(GameHost host, string name, string heading, string empty,
        RecordList? game, RecordList? season, RecordList? career)
    {
        var columns = new List<(string Name, string Caption, RecordList List, bool SingleGame)>();
        void Add(string key, string caption, RecordList? list, bool singleGame)
        {
            if (list is not null && _rows.Any(r => !(singleGame && r.TotalsOnly) && r.Pick(list).Value != 0))
            {
                columns.Add((name + key, caption, list, singleGame));
            }
        }
        Add("Game", "Single game", game, true);
        Add("Season", "Season", season, false);
        Add("Career", "Career", career, false);
        if (columns.Count == 0)
        {
            return Panel(name, heading, Empty(empty));
        }

        // One panel lays the whole table out, so that the figures of a column share a width and the
        // holders line up from row to row: a table of twenty categories stays one simple layout pass.
        var table = new RecordTable(columns.Count) { Name = name + "Table" };
        foreach (var column in columns)
        {
            table.AddCaption(Caption(column.Caption));
        }
        foreach (var (row, label, pick, totalsOnly) in _rows)
        {
            var cells = columns.Select(c => c.SingleGame && totalsOnly ? null : pick(c.List)).ToList();
            if (cells.All(x => x is null || x.Value == 0))
            {
                continue;
            }
            var head = Text(label, "rowhead");
            // A label too long for its column takes a second line rather than losing its last word.
            head.TextTrimming = TextTrimming.None;
            head.TextWrapping = TextWrapping.Wrap;
            head.Margin = default;
            var line = Surface("rowline", new Panel());
            table.AddRow(line, head, [.. cells.Select((cell, c) => cell is { Value: not 0 } record ? Cell(host, columns[c].Name + row, record) : ((Control, Control)?)null)]);
        }
        return Panel(name, heading, table);
    }

    /// <summary>
    /// The figure, and who holds it over when and against whom: each on one line, trimmed where the
    /// column is too narrow, so that every record stands as tall as the next, and whole in a tip.
    /// </summary>
    private static (Control Figure, Control Holder) Cell(GameHost host, string name, StatRecord record)
    {
        var value = Text(LeagueText.RecordValue(record.Value), "value", name);
        var holder = new StackPanel { VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center };
        var holderName = record.GetName(host.Game);
        holder.Children.Add(Text(holderName, "recordCell", name + "Name"));
        if (record.Info != "")
        {
            holder.Children.Add(InfoLine(record.Info, name + "Info"));
            // Where the column trims the line, the pointer reads it whole.
            ToolTip.SetTip(holder, holderName + "\n" + record.Info);
        }
        return (value, holder);
    }

    /// <summary>
    /// The line under a holder's name. The season in brackets at its end keeps its place where the
    /// line is too long: the team and the opponent before it give way.
    /// </summary>
    private static Control InfoLine(string info, string name)
    {
        var open = info.LastIndexOf(" (", StringComparison.Ordinal);
        if (open <= 0 || !info.EndsWith(')'))
        {
            return Text(info, "recordCell muted", name);
        }
        var season = Text(info[(open + 1)..], "recordCell muted", name + "Season");
        season.Margin = new Avalonia.Thickness(4, 0, 0, 0);
        DockPanel.SetDock(season, Dock.Right);
        // Left-aligned, the line is no wider than its text, so the season follows the opponent closely.
        return new DockPanel { HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Left, Children = { season, Text(info[..open], "recordCell muted", name) } };
    }
}
