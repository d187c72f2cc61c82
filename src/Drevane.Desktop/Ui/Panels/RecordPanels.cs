using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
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
    /// A panel of up to three record tables side by side (single game, season, career); a table
    /// with no record set is left out, and the panel says so when all are.
    /// </summary>
    public static Border Records(GameHost host, string name, string heading, string empty,
        RecordList? game, RecordList? season, RecordList? career)
    {
        var tables = new List<Control>();
        AddTable(host, tables, name + "Game", "Single game", game, true);
        AddTable(host, tables, name + "Season", "Season", season, false);
        AddTable(host, tables, name + "Career", "Career", career, false);
        Control content = tables.Count == 0 ? Empty(empty) : Columns([.. tables]);
        return Panel(name, heading, content);
    }

    private static void AddTable(GameHost host, List<Control> tables, string name, string caption, RecordList? list, bool singleGame)
    {
        if (list is null)
        {
            return;
        }
        var rows = new List<Control>();
        foreach (var (row, label, pick, totalsOnly) in _rows)
        {
            if (singleGame && totalsOnly)
            {
                continue;
            }
            var record = pick(list);
            if (record.Value == 0)
            {
                continue;
            }
            rows.Add(Line(host, name + row, label, record));
        }
        if (rows.Count > 0)
        {
            tables.Add(Rows.Group(caption, [.. rows]));
        }
    }

    private static Border Line(GameHost host, string name, string label, StatRecord record)
    {
        var value = Text(LeagueText.RecordValue(record.Value), "value", name);
        value.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(value, Dock.Right);
        var who = new StackPanel
        {
            Children =
            {
                Text(label, "small"),
                Text(record.GetName(host.Game), null, name + "Name"),
                Text(record.Info, "small", name + "Info"),
            },
        };
        ((TextBlock)who.Children[1]).TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        who.Children[2].IsVisible = record.Info != "";
        value.Margin = new Thickness(8, 0, 0, 0);
        return Surface("rowline", new DockPanel { Children = { value, who } });
    }
}
