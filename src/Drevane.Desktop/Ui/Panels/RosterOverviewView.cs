/*
 * Lays a list of overview rows out as a scrollable grid with a header row and a label column.
 * Build defines the grid's rows and columns first, then hands each control to Place, which sets
 * its cell and its alignment. The last entry of the list is taken for the total, so the caller's
 * order matters. Nothing is kept between calls.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Game.Core;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>The roster overview's table: for each position, who is there and how that changes by next season.</summary>
public static class RosterOverviewView
{
    /// <summary>
    /// Matched by index with the cells array in Build, so both must change together. The header
    /// without its spaces also ends each figure's control name: "Transfer in" gives "Transferin".
    /// </summary>
    private static readonly string[] _columns = ["Roster", "Commits", "Transfer in", "Transfer out", "Graduating", "Pro", "Next year"];

    public static Control Build(IReadOnlyList<RosterOverviewRow> rows)
    {
        // Room under the last row for the scroll bar a narrow window needs.
        var grid = new Grid { Name = "Container", ColumnSpacing = 14, RowSpacing = 6, Margin = new Thickness(0, 0, 0, 14) };
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto));
        foreach (var _ in _columns)
        {
            grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto));
        }
        // The last row is the whole roster's total: a rule across the table stands over it in a row of its own.
        var total = rows.Count - 1;
        // Six entries give 8 grid rows (headers, entries, rule), one entry gives 2 and an empty
        // list only the headers.
        for (var r = 0; r <= rows.Count + (total > 0 ? 1 : 0); r++)
        {
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
        }
        for (var c = 0; c < _columns.Length; c++)
        {
            Place(grid, Caption(_columns[c]), 0, c + 1);
        }
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            string[] cells =
            [
                Invariant.Str(row.Roster),
                RosterOverview.ChangeText(row.Commits, '+'),
                RosterOverview.ChangeText(row.TransferIn, '+'),
                RosterOverview.ChangeText(row.TransferOut, '-'),
                RosterOverview.ChangeText(row.Graduating, '-'),
                RosterOverview.ChangeText(row.Pro, '-'),
                Invariant.Str(row.Projected),
            ];
            var line = r + 1;
            // With six entries the rule takes grid row 6 and the total moves down to 7; a lone
            // entry gets no rule.
            if (r == total && total > 0)
            {
                var rule = Divider();
                Grid.SetColumnSpan(rule, _columns.Length + 1);
                Place(grid, rule, line, 0);
                // Place has just aligned the rule left as a control of column 0, so this must come
                // after it.
                rule.HorizontalAlignment = HorizontalAlignment.Stretch;
                line++;
            }
            Place(grid, Text(row.Label, "heading"), line, 0);
            for (var c = 0; c < cells.Length; c++)
            {
                Place(grid, Text(cells[c], "value", $"{row.Label}{_columns[c].Replace(" ", "", StringComparison.Ordinal)}"), line, c + 1);
            }
        }
        return new ScrollViewer { Content = grid, HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Auto, Margin = new Thickness(0, 4) };
    }

    private static void Place(Grid grid, Control control, int row, int column)
    {
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        control.HorizontalAlignment = column == 0 ? HorizontalAlignment.Left : HorizontalAlignment.Right;
        grid.Children.Add(control);
    }
}
