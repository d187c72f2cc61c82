using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The table of a record book: a label for each category and, in each column, a figure and who
/// holds it. The figures of a column share one width, so the holders start at one line from row to
/// row, with a clear gap before the next column's figure. The labels keep one line while the cells
/// have room beside them, and the columns share the rest by what their holders need. Where a label
/// beside the cells would be too narrow to be read, each label takes a line of its own above its cells.
/// </summary>
public sealed class RecordTable : Panel
{
    /// <summary>The narrowest a label column may be: the longest word of a category fits in it.</summary>
    public const double MinLabelWidth = 104;

    /// <summary>Between a figure and its holder.</summary>
    public const double FigureGap = 8;

    /// <summary>Between a holder and the next column, and between the labels and the first column.</summary>
    public const double ColumnGap = 12;

    // The row line's own padding and the cell's margin of the former row layout, so rows keep their height.
    private const double RowPadding = 14;
    private const double StackedLabelGap = 2;

    private readonly int _columns;
    private readonly List<Control> _captions = [];
    private readonly List<RecordTableRow> _rows = [];

    // From the last measure: the labels' width on one line, and each column's widest figure, holder and holder's first line.
    private double _labelWidth;
    private readonly double[] _figure;
    private readonly double[] _holder;
    private readonly double[] _firstLine;

    public RecordTable(int columns)
    {
        _columns = Math.Max(1, columns);
        _figure = new double[_columns];
        _holder = new double[_columns];
        _firstLine = new double[_columns];
    }

    /// <summary>Whether the labels stood above their cells at the last layout.</summary>
    public bool IsStacked { get; private set; }

    public void AddCaption(Control caption)
    {
        _captions.Add(caption);
        Children.Add(caption);
    }

    /// <summary>A row: its line (drawn behind it), its label and, for each column, a figure and a holder or nothing.</summary>
    public void AddRow(Border line, TextBlock label, IReadOnlyList<(Control Figure, Control Holder)?> cells)
    {
        Children.Add(line);
        Children.Add(label);
        foreach (var cell in cells)
        {
            if (cell is { } c)
            {
                Children.Add(c.Figure);
                Children.Add(c.Holder);
            }
        }
        _rows.Add(new RecordTableRow(line, label, cells));
    }

    /// <summary>The least a holder keeps before the labels give up their single line.</summary>
    public const double MinHolderWidth = 80;

    private double Gap(int column) => column < _columns - 1 ? ColumnGap : 0;

    /// <summary>What the cells of a column need at the least before their labels wrap: a figure and a short holder.</summary>
    private double LeastCells() => Enumerable.Range(0, _columns).Sum(c => _figure[c] + FigureGap + MinHolderWidth + Gap(c));

    /// <summary>The longest label on one line where the cells keep their least beside it; a narrower, wrapping one where they would not.</summary>
    private double LabelColumn(double width) => Math.Min(_labelWidth + ColumnGap, Math.Max(MinLabelWidth + ColumnGap, width - LeastCells()));

    private bool Stacked(double width) => width - LeastCells() < MinLabelWidth + ColumnGap;

    /// <summary>
    /// The left edge and the width of each column's cells, shared by what they need. Each column asks
    /// for its widest figure and holder; room over is shared evenly. Where there is less, each column
    /// keeps its holders' first lines (the names) whole and the rest is shared in proportion to what
    /// the second lines still lack, so that a long line takes the room a short one leaves. Where even
    /// the names do not fit, a column that needs less than an even share gets what it needs and the
    /// others share the rest evenly.
    /// </summary>
    private (double[] Left, double[] Width) Cells(double width)
    {
        var start = Stacked(width) ? 0 : LabelColumn(width);
        var free = Math.Max(0, width - start);
        var need = Enumerable.Range(0, _columns).Select(c => _figure[c] + FigureGap + _holder[c] + Gap(c)).ToArray();
        var least = Enumerable.Range(0, _columns).Select(c => _figure[c] + FigureGap + _firstLine[c] + Gap(c)).ToArray();
        var widths = new double[_columns];
        if (need.Sum() <= free)
        {
            var over = (free - need.Sum()) / _columns;
            for (var c = 0; c < _columns; c++)
            {
                widths[c] = need[c] + over;
            }
        }
        else if (least.Sum() <= free)
        {
            var lacking = need.Sum() - least.Sum();
            for (var c = 0; c < _columns; c++)
            {
                widths[c] = least[c] + (free - least.Sum()) * (need[c] - least[c]) / lacking;
            }
        }
        else
        {
            var left = free;
            var open = Enumerable.Range(0, _columns).OrderBy(c => need[c]).ToList();
            while (open.Count > 0)
            {
                var share = left / open.Count;
                var c = open[0];
                if (need[c] > share)
                {
                    // Every column still open needs more than an even share: they take one each.
                    foreach (var rest in open)
                    {
                        widths[rest] = share;
                    }
                    break;
                }
                widths[c] = need[c];
                left -= need[c];
                open.RemoveAt(0);
            }
        }
        var edges = new double[_columns];
        var x = start;
        for (var c = 0; c < _columns; c++)
        {
            edges[c] = x;
            x += widths[c];
        }
        return (edges, widths);
    }

    /// <summary>
    /// The width of a holder's first line, measured on one line: a text's first line, or the first
    /// line of a holder made of lines one under the other; the whole holder where it is neither.
    /// </summary>
    private static double FirstLine(Control holder) => holder switch
    {
        TextBlock { TextLayout.TextLines: [var first, ..] } => Math.Min(first.WidthIncludingTrailingWhitespace, holder.DesiredSize.Width),
        StackPanel { Orientation: Avalonia.Layout.Orientation.Vertical, Children: [var first, ..] } => FirstLine(first),
        _ => holder.DesiredSize.Width,
    };

    private double HolderWidth(int column, double cellWidth) => Math.Max(0, cellWidth - _figure[column] - FigureGap - Gap(column));

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? 600 : availableSize.Width;
        _labelWidth = 0;
        Array.Clear(_figure);
        Array.Clear(_holder);
        Array.Clear(_firstLine);
        foreach (var row in _rows)
        {
            row.Label.Measure(Size.Infinity);
            _labelWidth = Math.Max(_labelWidth, row.Label.DesiredSize.Width);
            for (var c = 0; c < row.Cells.Count && c < _columns; c++)
            {
                if (row.Cells[c] is { } cell)
                {
                    cell.Figure.Measure(Size.Infinity);
                    cell.Holder.Measure(Size.Infinity);
                    _figure[c] = Math.Max(_figure[c], cell.Figure.DesiredSize.Width);
                    _holder[c] = Math.Max(_holder[c], cell.Holder.DesiredSize.Width);
                    _firstLine[c] = Math.Max(_firstLine[c], FirstLine(cell.Holder));
                }
            }
        }
        IsStacked = Stacked(width);
        var (_, cellWidth) = Cells(width);
        var labelWidth = IsStacked ? width : LabelColumn(width) - ColumnGap;

        double height = 0;
        for (var c = 0; c < _captions.Count; c++)
        {
            var caption = _captions[c];
            caption.Measure(new Size(c < _columns ? cellWidth[c] : width, double.PositiveInfinity));
            height = Math.Max(height, caption.DesiredSize.Height);
        }
        // Every row stands as tall as the tallest, so that the rows keep one step down the table and
        // beside a table of the same records.
        var tallest = 0.0;
        foreach (var row in _rows)
        {
            row.Label.Measure(new Size(labelWidth, double.PositiveInfinity));
            var cells = 0.0;
            for (var c = 0; c < row.Cells.Count && c < _columns; c++)
            {
                if (row.Cells[c] is { } cell)
                {
                    cell.Holder.Measure(new Size(HolderWidth(c, cellWidth[c]), double.PositiveInfinity));
                    cells = Math.Max(cells, Math.Max(cell.Figure.DesiredSize.Height, cell.Holder.DesiredSize.Height));
                }
            }
            var content = IsStacked ? row.Label.DesiredSize.Height + StackedLabelGap + cells : Math.Max(row.Label.DesiredSize.Height, cells);
            tallest = Math.Max(tallest, content + 2 * RowPadding + 1);
        }
        foreach (var row in _rows)
        {
            row.Height = tallest;
            row.Line.Measure(new Size(width, row.Height));
            height += row.Height;
        }
        return new Size(width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        var stacked = Stacked(width);
        var (left, cellWidth) = Cells(width);

        var y = 0.0;
        for (var c = 0; c < _captions.Count; c++)
        {
            var caption = _captions[c];
            y = Math.Max(y, caption.DesiredSize.Height);
            caption.Arrange(new Rect(c < _columns ? left[c] : 0, 0, c < _columns ? cellWidth[c] : width, caption.DesiredSize.Height));
        }
        foreach (var row in _rows)
        {
            row.Line.Arrange(new Rect(0, y, width, row.Height));
            var label = row.Label.DesiredSize;
            double top, cells;
            if (stacked)
            {
                row.Label.Arrange(new Rect(0, y + RowPadding, width, label.Height));
                top = y + RowPadding + label.Height + StackedLabelGap;
                cells = row.Height - 2 * RowPadding - 1 - label.Height - StackedLabelGap;
            }
            else
            {
                top = y + RowPadding;
                cells = row.Height - 2 * RowPadding - 1;
                row.Label.Arrange(new Rect(0, top + (cells - label.Height) / 2, LabelColumn(width) - ColumnGap, label.Height));
            }
            for (var c = 0; c < row.Cells.Count && c < _columns; c++)
            {
                if (row.Cells[c] is not { } cell)
                {
                    continue;
                }
                // The figure to the right of its column's shared width, the holder after it.
                var f = cell.Figure.DesiredSize;
                cell.Figure.Arrange(new Rect(left[c] + _figure[c] - f.Width, top + (cells - f.Height) / 2, f.Width, f.Height));
                var h = cell.Holder.DesiredSize;
                cell.Holder.Arrange(new Rect(left[c] + _figure[c] + FigureGap, top + (cells - h.Height) / 2, HolderWidth(c, cellWidth[c]), h.Height));
            }
            y += row.Height;
        }
        return finalSize;
    }

    private sealed class RecordTableRow(Border line, TextBlock label, IReadOnlyList<(Control Figure, Control Holder)?> cells)
    {
        public Border Line { get; } = line;

        public TextBlock Label { get; } = label;

        public IReadOnlyList<(Control Figure, Control Holder)?> Cells { get; } = cells;

        public double Height { get; set; }
    }
}
