/*
 * Breaks its visible children into rows by their wished widths, then spreads each row from edge to
 * edge. Measuring and arranging both call Rows, which reads DesiredSize, so the children must be
 * measured first.
 */
using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// Figures in one row, the first at the left, the last at the right and the rest spread between,
/// while they fit; on a narrower panel they flow into rows instead of being cut short.
/// </summary>
public sealed class SpreadPanel : Panel
{
    /// <summary>
    /// The least gap, used to decide what fits; the gap drawn is usually wider.
    /// </summary>
    public double Spacing { get; init; } = 12;

    public double RowSpacing { get; init; } = 10;

    protected override Size MeasureOverride(Size availableSize)
    {
        // With endless width no row ever breaks, and the widest row becomes the panel's width.
        var width = double.IsInfinity(availableSize.Width) ? double.MaxValue : availableSize.Width;
        foreach (var child in Children)
        {
            child.Measure(new Size(width, double.PositiveInfinity));
        }
        var rows = Rows(width);
        var height = rows.Sum(r => r.Max(c => c.DesiredSize.Height)) + RowSpacing * Math.Max(0, rows.Count - 1);
        var used = rows.Max(r => r.Sum(c => c.DesiredSize.Width) + Spacing * (r.Count - 1));
        return new Size(double.IsInfinity(availableSize.Width) ? used : availableSize.Width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        double y = 0;
        foreach (var row in Rows(finalSize.Width))
        {
            var height = row.Max(c => c.DesiredSize.Height);
            var free = finalSize.Width - row.Sum(c => c.DesiredSize.Width);
            // Widths 100, 80 and 60 in 300 leave 60, so two gaps of 30. A lone child gets no gap,
            // which avoids dividing by zero.
            var gap = row.Count > 1 ? free / (row.Count - 1) : 0;
            double x = 0;
            foreach (var child in row)
            {
                child.Arrange(new Rect(x, y, child.DesiredSize.Width, height));
                x += child.DesiredSize.Width + gap;
            }
            y += height + RowSpacing;
        }
        return finalSize;
    }

    private List<List<Control>> Rows(double width)
    {
        var rows = new List<List<Control>> { new() };
        double used = 0;
        foreach (var child in Children.Where(c => c.IsVisible))
        {
            var row = rows[^1];
            var needed = child.DesiredSize.Width + (row.Count > 0 ? Spacing : 0);
            // A child wider than the panel still gets a row, since an empty row accepts anything.
            if (row.Count > 0 && used + needed > width)
            {
                rows.Add([child]);
                used = child.DesiredSize.Width;
                continue;
            }
            row.Add(child);
            used += needed;
        }
        if (rows[^1].Count == 0)
        {
            rows.RemoveAt(rows.Count - 1);
        }
        return rows.Count == 0 ? [[]] : rows;
    }
}
