using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Cards in as many columns as fit, up to <see cref="MaxColumns"/>, filled row by row as a page is
/// read, so that a set of cards runs left to right and then down; each row is as tall as its
/// tallest card, which keeps the lines between rows level. A ranked or ordered list, read as a
/// column is, fills <see cref="DownColumns"/> instead. One column on a narrow window.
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

    /// <summary>
    /// Whether the cards run down each column before the next, as a ranked list or a schedule is
    /// read, and as a list does that falls into groups by its columns, such as the season's goals
    /// before the national tournament's.
    /// </summary>
    public bool DownColumns { get; init; }

    /// <summary>
    /// Whether a last row of fewer cards than columns stands in the middle, as a bracket's later
    /// rounds do, rather than at the left.
    /// </summary>
    public bool CentreLastRow { get; init; }

    private int ColumnsFor(double width)
    {
        var fit = (int)((width + ColumnGap) / (MinCardWidth + ColumnGap));
        return Math.Clamp(fit, 1, Math.Max(1, KeepCardWidth ? MaxColumns : Math.Min(MaxColumns, Children.Count)));
    }

    private (int Columns, double Width) Layout(double available)
    {
        var width = double.IsInfinity(available) ? 1280 : available;
        var columns = ColumnsFor(width);
        return (columns, (width - ColumnGap * (columns - 1)) / columns);
    }

    // The grid's row and column of a card: across the rows, or down the columns of this many rows.
    private (int Row, int Column) Cell(int index, int columns)
    {
        if (!DownColumns)
        {
            return (index / columns, index % columns);
        }
        var rows = Math.Max(1, (Children.Count + columns - 1) / columns);
        return (index % rows, index / rows);
    }

    private double[] RowHeights(int columns)
    {
        var rows = (Children.Count + columns - 1) / columns;
        var heights = new double[rows];
        for (var i = 0; i < Children.Count; i++)
        {
            var (row, _) = Cell(i, columns);
            heights[row] = Math.Max(heights[row], Children[i].DesiredSize.Height);
        }
        return heights;
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var (columns, cardWidth) = Layout(availableSize.Width);
        foreach (var child in Children)
        {
            child.Measure(new Size(cardWidth, double.PositiveInfinity));
        }
        var width = double.IsInfinity(availableSize.Width) ? cardWidth * columns + ColumnGap * (columns - 1) : availableSize.Width;
        return new Size(width, RowHeights(columns).Sum());
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var (columns, cardWidth) = Layout(finalSize.Width);
        var heights = RowHeights(columns);
        var tops = new double[heights.Length];
        for (var row = 1; row < heights.Length; row++)
        {
            tops[row] = tops[row - 1] + heights[row - 1];
        }
        // Across the rows, the last row holds the cards left over from the full ones.
        var lastCount = CentreLastRow && !DownColumns ? Children.Count % columns : 0;
        var lastRow = heights.Length - 1;
        var step = cardWidth + ColumnGap;
        for (var i = 0; i < Children.Count; i++)
        {
            var (row, column) = Cell(i, columns);
            var left = column * step + (lastCount > 0 && row == lastRow ? (columns - lastCount) * step / 2 : 0);
            Children[i].Arrange(new Rect(left, tops[row], cardWidth, heights[row]));
        }
        return finalSize;
    }

    public static CardGrid Of(IEnumerable<Control> cards, int maxColumns, string? name = null, bool downColumns = false)
    {
        var grid = new CardGrid { MaxColumns = maxColumns, Name = name, DownColumns = downColumns };
        grid.Children.AddRange(cards);
        return grid;
    }
}
