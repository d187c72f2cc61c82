/*
 * Lays out children in equal columns, choosing the column count from the width. Measuring gives
 * each child its column's width and adds up the row heights; arranging works out the columns again
 * from the final width and places children by the heights they asked for when measured.
 */
using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Equal columns of cards, row by row, that fold to fewer columns once a card would get narrower
/// than <see cref="MinTileWidth"/>; each row is as tall as its tallest card.
/// </summary>
public sealed class TileGrid : Panel
{
    public int Columns { get; init; } = 2;

    public double MinTileWidth { get; init; } = 300;

    public double Spacing { get; init; } = Kit.SmallGap;

    private int ColumnsFor(double width)
    {
        // n cards need n widths but only n - 1 gaps, hence the extra Spacing above. With 300 wide
        // cards and gaps of 10, 610 fits two and 609 one.
        var fit = (int)((width + Spacing) / (MinTileWidth + Spacing));
        // At least one column remains however narrow the panel, which also keeps the division by
        // columns valid.
        return Math.Clamp(fit, 1, Math.Max(1, Columns));
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        // The returned size must be finite, so an unbounded width is replaced.
        var width = double.IsInfinity(availableSize.Width) ? MinTileWidth * Columns : availableSize.Width;
        var columns = ColumnsFor(width);
        var tile = (width - Spacing * (columns - 1)) / columns;
        double height = 0;
        for (var start = 0; start < Children.Count; start += columns)
        {
            double row = 0;
            for (var i = start; i < Math.Min(Children.Count, start + columns); i++)
            {
                Children[i].Measure(new Size(tile, double.PositiveInfinity));
                row = Math.Max(row, Children[i].DesiredSize.Height);
            }
            height += row + (start > 0 ? Spacing : 0);
        }
        return new Size(width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var columns = ColumnsFor(finalSize.Width);
        var tile = (finalSize.Width - Spacing * (columns - 1)) / columns;
        double y = 0;
        for (var start = 0; start < Children.Count; start += columns)
        {
            var end = Math.Min(Children.Count, start + columns);
            // The tallest card must be known before any card in the row is placed.
            double row = 0;
            for (var i = start; i < end; i++)
            {
                row = Math.Max(row, Children[i].DesiredSize.Height);
            }
            for (var i = start; i < end; i++)
            {
                Children[i].Arrange(new Rect((i - start) * (tile + Spacing), y, tile, row));
            }
            y += row + Spacing;
        }
        return finalSize;
    }
}
