using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Shapes;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A page's summary figures in equal columns across the width, each centred in its column, with a
/// thin rule between columns. When one row is too narrow for them all, they fold into even rows
/// (as many figures in each row), never a short row left over.
/// </summary>
public sealed class FigureStrip : Panel
{
    private readonly List<Control> _figures = [];
    private readonly List<Control> _rules = [];

    /// <summary>The least room left beside the widest figure in its column.</summary>
    public double Gap { get; init; } = 10;

    public double RowSpacing { get; init; } = 8;

    public void Add(Control figure)
    {
        if (_figures.Count > 0)
        {
            var rule = new Rectangle { Width = 1, IsHitTestVisible = false };
            rule.Bind(Shape.FillProperty, rule.GetResourceObservable("LineBrush"));
            _rules.Add(rule);
            Children.Add(rule);
        }
        _figures.Add(figure);
        Children.Add(figure);
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        foreach (var child in Children)
        {
            child.Measure(new Size(double.PositiveInfinity, double.PositiveInfinity));
        }
        if (_figures.Count == 0)
        {
            return default;
        }
        var (widest, tallest) = Largest();
        var columns = Columns(_figures.Count, widest, availableSize.Width);
        var rows = (_figures.Count + columns - 1) / columns;
        var width = double.IsInfinity(availableSize.Width) ? widest * columns : availableSize.Width;
        return new Size(width, rows * tallest + (rows - 1) * RowSpacing);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        if (_figures.Count == 0)
        {
            return finalSize;
        }
        var (widest, tallest) = Largest();
        var columns = Columns(_figures.Count, widest, finalSize.Width);
        var rows = (_figures.Count + columns - 1) / columns;
        var cell = finalSize.Width / columns;
        var top = Math.Max(0, (finalSize.Height - (rows * tallest + (rows - 1) * RowSpacing)) / 2);
        for (var i = 0; i < _figures.Count; i++)
        {
            var child = _figures[i];
            var column = i % columns;
            var rowTop = top + (i / columns) * (tallest + RowSpacing);
            var x = column * cell + (cell - child.DesiredSize.Width) / 2;
            child.Arrange(new Rect(x, rowTop + (tallest - child.DesiredSize.Height) / 2, child.DesiredSize.Width, child.DesiredSize.Height));
            if (i > 0)
            {
                // A rule stands between two figures of one row, none at the start of a row.
                var rule = _rules[i - 1];
                var inset = Math.Min(6, tallest / 4);
                rule.Arrange(column == 0
                    ? default
                    : new Rect(Math.Round(column * cell), rowTop + inset, 1, Math.Max(0, tallest - 2 * inset)));
            }
        }
        return finalSize;
    }

    private (double Widest, double Tallest) Largest() =>
        (_figures.Max(c => c.DesiredSize.Width) + Gap, _figures.Max(c => c.DesiredSize.Height));

    /// <summary>The most columns that fit and leave every row as full as the others.</summary>
    private static int Columns(int count, double widest, double width)
    {
        for (var columns = count; columns > 1; columns--)
        {
            if (count % columns == 0 && columns * widest <= width)
            {
                return columns;
            }
        }
        return 1;
    }
}
