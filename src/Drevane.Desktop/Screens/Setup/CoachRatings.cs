/*
 * Lays out a coach's ratings as rows of name, meter and number, with the overall in a small grid
 * of its own above them. Build walks the groups of RatingPanels.CoachGroups with one running row
 * counter, and Place puts each control in its cell, adding grid rows as they are needed.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// A coach's eleven ratings, each with its meter, under the captions and with the names the coach's
/// own screen gives them.
/// </summary>
internal static class CoachRatings
{
    public static Control Build(Coach coach)
    {
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto"), ColumnSpacing = 12, RowSpacing = 10 };
        // The next free row, shared by captions and ratings. A first group of three ratings puts
        // its caption in row 0 and the ratings in rows 1 to 3, so the next caption goes to row 4.
        var row = 0;
        foreach (var (group, ratings) in RatingPanels.CoachGroups)
        {
            var caption = Caption(group);
            if (row > 0)
            {
                caption.Margin = new Thickness(0, 6, 0, 0);
            }
            Place(grid, caption, row++, 0);
            Grid.SetColumnSpan(caption, 3);
            foreach (var (_, label, type) in ratings)
            {
                // A rating the coach does not have is shown as 0 instead of failing.
                var value = coach.GetRating(type)?.Value ?? 0;
                var name = Text(label);
                name.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
                var number = Text(Invariant.Str(value), "value", "Rating" + type);
                number.HorizontalAlignment = HorizontalAlignment.Right;
                number.MinWidth = 30;
                Place(grid, name, row, 0);
                Place(grid, Meter(value, 90), row, 1);
                // Only the last cell of a rating moves the counter on, which keeps all three on
                // one row.
                Place(grid, number, row++, 2);
            }
        }
        // The overall heads the list as a rating of its own, as on the coach's page.
        var overall = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto"), ColumnSpacing = 12 };
        var total = Text(Invariant.Str(coach.GetOverall()), "value", "CoachOverall");
        total.HorizontalAlignment = HorizontalAlignment.Right;
        // The two grids size their Auto columns separately; the same minimum as in the rows below
        // keeps the number columns equally wide while no number needs more than 30.
        total.MinWidth = 30;
        Place(overall, Text("Overall"), 0, 0);
        Place(overall, Meter(coach.GetOverall(), 90), 0, 1);
        Place(overall, total, 0, 2);
        return Stack(Gap, overall, grid);
    }

    private static void Place(Grid grid, Control control, int row, int column)
    {
        // Adds rows until the wanted index exists: for row 4 in a grid of four rows, one is added.
        while (grid.RowDefinitions.Count <= row)
        {
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
        }
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        grid.Children.Add(control);
    }
}
