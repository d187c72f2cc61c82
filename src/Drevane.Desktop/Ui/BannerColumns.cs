using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The banner's two sides: the name at the left, the figures at the right. The figures take the room
/// they need, up to their share of a 1 : 1.25 split, and the name has all the rest, so a long name is
/// trimmed only where the figures leave it no room; both are centred on the banner's middle. A
/// narrow banner stacks them as <see cref="ColumnsPanel"/> does.
/// </summary>
public sealed class BannerColumns : Panel
{
    private const double FiguresShare = 1.25 / 2.25;

    private static bool Folded(double width) => width < ColumnsPanel.MinColumnWidth * 2 + ColumnsPanel.Gap;

    private Control Left => Children[0];

    private Control Right => Children[1];

    private double FiguresWidth(double width) =>
        Math.Min(Right.DesiredSize.Width, (width - ColumnsPanel.Gap) * FiguresShare);

    public static BannerColumns Of(Control name, Control figures) => new() { Children = { name, figures } };

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? 1280 : availableSize.Width;
        if (Folded(width))
        {
            Left.Measure(new Size(width, double.PositiveInfinity));
            Right.Measure(new Size(width, double.PositiveInfinity));
            return new Size(width, Left.DesiredSize.Height + ColumnsPanel.Gap + Right.DesiredSize.Height);
        }
        Right.Measure(new Size((width - ColumnsPanel.Gap) * FiguresShare, double.PositiveInfinity));
        Left.Measure(new Size(width - ColumnsPanel.Gap - FiguresWidth(width), double.PositiveInfinity));
        return new Size(width, Math.Max(Left.DesiredSize.Height, Right.DesiredSize.Height));
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        if (Folded(width))
        {
            Left.Arrange(new Rect(0, 0, width, Left.DesiredSize.Height));
            Right.Arrange(new Rect(0, Left.DesiredSize.Height + ColumnsPanel.Gap, width, Right.DesiredSize.Height));
            return finalSize;
        }
        // Side by side, each side is centred on the banner's middle, whichever is the taller.
        var figures = FiguresWidth(width);
        var height = finalSize.Height;
        Left.Arrange(new Rect(0, (height - Left.DesiredSize.Height) / 2, width - ColumnsPanel.Gap - figures, Left.DesiredSize.Height));
        Right.Arrange(new Rect(width - figures, (height - Right.DesiredSize.Height) / 2, figures, Right.DesiredSize.Height));
        return finalSize;
    }
}
