using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Lays its children side by side in weighted columns, and one under the other once the page is
/// too narrow for them, so every screen works from a wide monitor down to 420 pixels.
/// </summary>
public sealed class ColumnsPanel : Panel
{
    public const double Gap = 16;

    /// <summary>The narrowest a column may get before the columns fold.</summary>
    public const double MinColumnWidth = 300;

    public double[] Weights { get; init; } = [];

    /// <summary>The narrowest a column of this panel may get before they fold: less for columns of rows inside a panel.</summary>
    public double ColumnMinWidth { get; init; } = MinColumnWidth;

    /// <summary>Between the columns once they stand one under the other; none after a column with nothing in it.</summary>
    public double FoldedGap { get; init; } = Gap;

    /// <summary>
    /// The children in the order they stand once folded, by their index; those left out follow in
    /// their own order. A page whose main job is in a side column puts that column first on a narrow window.
    /// </summary>
    public int[] FoldedOrder { get; init; } = [];

    /// <summary>
    /// Whether, side by side, every column is as tall as the tallest, so that panels beside each
    /// other end on one line and a card beside rows fills their height. Folded, each keeps its own.
    /// </summary>
    public bool EvenHeights { get; init; }

    /// <summary>Whether the columns stand one under the other at the last layout; set before the children are measured.</summary>
    public bool IsFolded { get; private set; }

    private bool Folded(double width) => Children.Count < 2 || width < ColumnMinWidth * Children.Count + Gap * (Children.Count - 1);

    private double Weight(int i) => i < Weights.Length ? Weights[i] : 1;

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? 1280 : availableSize.Width;
        IsFolded = Folded(width);
        if (IsFolded)
        {
            double height = 0;
            var shown = 0;
            foreach (var child in Children)
            {
                child.Measure(new Size(width, double.PositiveInfinity));
                height += child.DesiredSize.Height;
                shown += child.DesiredSize.Height > 0 ? 1 : 0;
            }
            height += FoldedGap * Math.Max(0, shown - 1);
            return new Size(width, height);
        }

        var total = Enumerable.Range(0, Children.Count).Sum(Weight);
        var free = width - Gap * (Children.Count - 1);
        double tallest = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Measure(new Size(free * Weight(i) / total, double.PositiveInfinity));
            tallest = Math.Max(tallest, Children[i].DesiredSize.Height);
        }
        return new Size(width, tallest);
    }

    private IEnumerable<Control> InFoldedOrder()
    {
        var first = FoldedOrder.Where(i => i >= 0 && i < Children.Count).Distinct().ToList();
        return first.Select(i => Children[i]).Concat(Children.Where((_, i) => !first.Contains(i)));
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        if (Folded(width))
        {
            double y = 0;
            foreach (var child in InFoldedOrder())
            {
                child.Arrange(new Rect(0, y, width, child.DesiredSize.Height));
                y += child.DesiredSize.Height > 0 ? child.DesiredSize.Height + FoldedGap : 0;
            }
            return finalSize;
        }

        var total = Enumerable.Range(0, Children.Count).Sum(Weight);
        var free = width - Gap * (Children.Count - 1);
        double x = 0;
        var tallest = Children.Max(c => c.DesiredSize.Height);
        for (var i = 0; i < Children.Count; i++)
        {
            var w = free * Weight(i) / total;
            Children[i].Arrange(new Rect(x, 0, w, EvenHeights ? tallest : Children[i].DesiredSize.Height));
            x += w + Gap;
        }
        return finalSize;
    }
}
