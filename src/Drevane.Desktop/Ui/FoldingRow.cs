using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A row of a main part and a side part, such as a name and its figures: side by side where both
/// fit, the side part under the main one, at the right, where they do not.
/// </summary>
public sealed class FoldingRow : Panel
{
    public FoldingRow(Control main, Control side)
    {
        Children.Add(main);
        Children.Add(side);
    }

    /// <summary>The least width the main part keeps beside the side part.</summary>
    public double MinMainWidth { get; init; } = 150;

    /// <summary>Whether the side part folds under as soon as the main part would lose a letter beside it.</summary>
    public bool KeepMainWhole { get; init; }

    public double Spacing { get; init; } = 8;

    // The main part's own width, from the last measure, where it is to be kept whole.
    private double _mainWidth;

    // The side part's width on one line, from the last measure: it decides the fold.
    private double _sideWidth;

    /// <summary>Room kept above and below the two parts once they stand one under the other, for a row drawn close where they fit side by side.</summary>
    public double FoldedPadding { get; init; }

    private Control Main => Children[0];

    private Control Side => Children[1];

    private bool Fits(double width) => width - _sideWidth - Spacing >= Math.Max(MinMainWidth, _mainWidth);

    protected override Size MeasureOverride(Size availableSize)
    {
        Side.Measure(Size.Infinity);
        _sideWidth = Side.DesiredSize.Width;
        if (KeepMainWhole)
        {
            Main.Measure(Size.Infinity);
            _mainWidth = Main.DesiredSize.Width;
        }
        var width = availableSize.Width;
        if (double.IsInfinity(width) || Fits(width))
        {
            var mainWidth = double.IsInfinity(width) ? double.PositiveInfinity : width - Side.DesiredSize.Width - Spacing;
            Main.Measure(new Size(mainWidth, availableSize.Height));
            return new Size(Main.DesiredSize.Width + Spacing + Side.DesiredSize.Width, Math.Max(Main.DesiredSize.Height, Side.DesiredSize.Height));
        }
        Main.Measure(new Size(width, availableSize.Height));
        // Under the main part the side has the row's whole width, and a side that folds in turn, as
        // another folding row does, folds to it.
        Side.Measure(new Size(width, double.PositiveInfinity));
        return new Size(width, FoldedPadding * 2 + Main.DesiredSize.Height + Spacing / 2 + Side.DesiredSize.Height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var side = Side.DesiredSize;
        if (Fits(finalSize.Width))
        {
            var mainWidth = finalSize.Width - side.Width - Spacing;
            Main.Arrange(new Rect(0, (finalSize.Height - Main.DesiredSize.Height) / 2, mainWidth, Main.DesiredSize.Height));
            Side.Arrange(new Rect(finalSize.Width - side.Width, (finalSize.Height - side.Height) / 2, side.Width, side.Height));
        }
        else
        {
            Main.Arrange(new Rect(0, FoldedPadding, finalSize.Width, Main.DesiredSize.Height));
            var width = Math.Min(side.Width, finalSize.Width);
            Side.Arrange(new Rect(finalSize.Width - width, FoldedPadding + Main.DesiredSize.Height + Spacing / 2, width, side.Height));
        }
        return finalSize;
    }
}
