using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Cards in as many columns as fit, up to <see cref="MaxColumns"/>, filled down each column
/// first so that a ranked list reads in order; one column on a narrow window.
/// </summary>
public sealed class CardGrid : Panel
{
    public const double MinCardWidth = 320;

    public int MaxColumns { get; init; } = 3;

    /// <summary>The same as <see cref="MaxColumns"/>, for a grid that names its columns.</summary>
    public int Columns
    {
        get => MaxColumns;
        init => MaxColumns = value;
    }

    public double ColumnGap { get; init; } = 16;

    /// <summary>
    /// Whether a few cards keep the width they have in a full grid, instead of sharing the row out
    /// between them. On by default: a lone save or award stretched across the page reads as a banner,
    /// not as one of a set.
    /// </summary>
    public bool KeepCardWidth { get; init; } = true;

    private int ColumnsFor(double width)
    {
        var fit = (int)((width + ColumnGap) / (MinCardWidth + ColumnGap));
        return Math.Clamp(fit, 1, Math.Max(1, KeepCardWidth ? MaxColumns : Math.Min(MaxColumns, Children.Count)));
    }

    private (int Columns, int Rows, double Width) Layout(double available)
    {
        var width = double.IsInfinity(available) ? 1280 : available;
        var columns = ColumnsFor(width);
        var rows = (Children.Count + columns - 1) / columns;
        return (columns, rows, (width - ColumnGap * (columns - 1)) / columns);
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var (columns, rows, cardWidth) = Layout(availableSize.Width);
        var heights = new double[columns];
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Measure(new Size(cardWidth, double.PositiveInfinity));
            heights[i / Math.Max(1, rows)] += Children[i].DesiredSize.Height;
        }
        var width = double.IsInfinity(availableSize.Width) ? cardWidth * columns + ColumnGap * (columns - 1) : availableSize.Width;
        return new Size(width, heights.Length == 0 ? 0 : heights.Max());
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var (_, rows, cardWidth) = Layout(finalSize.Width);
        var y = 0.0;
        for (var i = 0; i < Children.Count; i++)
        {
            var column = i / Math.Max(1, rows);
            if (i % Math.Max(1, rows) == 0)
            {
                y = 0;
            }
            var child = Children[i];
            child.Arrange(new Rect(column * (cardWidth + ColumnGap), y, cardWidth, child.DesiredSize.Height));
            y += child.DesiredSize.Height;
        }
        return finalSize;
    }

    public static CardGrid Of(IEnumerable<Control> cards, int maxColumns, string? name = null)
    {
        var grid = new CardGrid { MaxColumns = maxColumns, Name = name };
        grid.Children.AddRange(cards);
        return grid;
    }
}
