using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Cards in rows of equal columns, as many as fit up to <see cref="Columns"/>, so that a list of
/// cards keeps three to a row on a wide window and one on a narrow one. Rows are as tall as their
/// tallest card.
/// </summary>
public sealed class CardGrid : Panel
{
    /// <summary>The narrowest a card may get before a column is dropped.</summary>
    public const double MinCardWidth = 260;

    public int Columns { get; init; } = 1;

    public double ColumnGap { get; init; }

    private int Fit(double width)
    {
        var columns = Math.Max(1, Columns);
        while (columns > 1 && width < MinCardWidth * columns + ColumnGap * (columns - 1))
        {
            columns--;
        }
        return columns;
    }

    private double CardWidth(double width, int columns) => Math.Max(0, (width - ColumnGap * (columns - 1)) / columns);

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? MinCardWidth * Math.Max(1, Columns) : availableSize.Width;
        var columns = Fit(width);
        var cardWidth = CardWidth(width, columns);
        double height = 0, row = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Measure(new Size(cardWidth, double.PositiveInfinity));
            row = Math.Max(row, Children[i].DesiredSize.Height);
            if (i % columns == columns - 1 || i == Children.Count - 1)
            {
                height += row;
                row = 0;
            }
        }
        return new Size(width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var columns = Fit(finalSize.Width);
        var cardWidth = CardWidth(finalSize.Width, columns);
        double y = 0;
        for (var start = 0; start < Children.Count; start += columns)
        {
            double row = 0;
            for (var i = start; i < Math.Min(Children.Count, start + columns); i++)
            {
                row = Math.Max(row, Children[i].DesiredSize.Height);
            }
            for (var i = start; i < Math.Min(Children.Count, start + columns); i++)
            {
                Children[i].Arrange(new Rect((i - start) * (cardWidth + ColumnGap), y, cardWidth, row));
            }
            y += row;
        }
        return finalSize;
    }
}
