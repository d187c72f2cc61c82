using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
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

        var grid = new Grid { ColumnSpacing = 16, Name = name + "Table" };
        grid.ColumnDefinitions.Add(new ColumnDefinition(new GridLength(0.9, GridUnitType.Star)));
        foreach (var _ in columns)
        {
            grid.ColumnDefinitions.Add(new ColumnDefinition(new GridLength(1, GridUnitType.Star)));
        }
        grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
        for (var c = 0; c < columns.Count; c++)
        {
            Place(grid, Caption(columns[c].Caption), 0, c + 1);
        }
        var r = 1;
        foreach (var (row, label, pick, totalsOnly) in _rows)
        {
            var cells = columns.Select(c => c.SingleGame && totalsOnly ? null : pick(c.List)).ToList();
            if (cells.All(x => x is null || x.Value == 0))
            {
                continue;
            }
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
            // One line under the whole row, and each cell a single block of text: a table of
            // twenty categories stays a few dozen controls.
            var line = Surface("rowline", new Panel());
            Grid.SetColumnSpan(line, columns.Count + 1);
            Place(grid, line, r, 0);
            var caption = Text(label, "rowhead");
            caption.Margin = new Thickness(0, 8);
            Place(grid, caption, r, 0);
            for (var c = 0; c < columns.Count; c++)
            {
                if (cells[c] is { Value: not 0 } record)
                {
                    Place(grid, Cell(host, columns[c].Name + row, record), r, c + 1);
                }
            }
            r++;
        }
        return Panel(name, heading, grid);
    }

    /// <summary>The figure, then who holds it and when, in one block.</summary>
    private static TextBlock Cell(GameHost host, string name, StatRecord record)
    {
        var cell = new TextBlock { Name = name, Margin = new Thickness(0, 6), TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis };
        cell.Classes.Add("recordCell");
        cell.Inlines!.Add(new Run(LeagueText.RecordValue(record.Value)) { Classes = { "recordValue" } });
        cell.Inlines.Add(new Run("  " + record.GetName(host.Game)));
        if (record.Info != "")
        {
            cell.Inlines.Add(new LineBreak());
            cell.Inlines.Add(new Run(record.Info) { Classes = { "recordInfo" } });
        }
        return cell;
    }

    private static void Place(Grid grid, Control control, int row, int column)
    {
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        grid.Children.Add(control);
    }
}
