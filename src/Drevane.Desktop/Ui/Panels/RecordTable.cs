using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The table of a record book: a label for each category and, in each column, a figure and who
/// holds it. The figures of a column share one width, so the holders start at one line from row to
/// row, with a clear gap before the next column's figure. Where a label beside the cells would be too
/// narrow to be read, each label takes a line of its own above its cells.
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

    // The labels' width on one line, from the last measure.
    private double _labelWidth = double.PositiveInfinity;

    public RecordTable(int columns) => _columns = Math.Max(1, columns);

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

    /// <summary>An equal share with the columns, or less where the longest label needs less, the rest going to the holders.</summary>
    private double LabelColumn(double width) => Math.Min(width / (_columns + 1), _labelWidth + ColumnGap);

    private bool Stacked(double width) => width / (_columns + 1) - ColumnGap < MinLabelWidth;

    /// <summary>The left edge of each column's cells and the width a column's figures share.</summary>
    private (double[] Left, double[] Figure, double CellWidth) Cells(double width)
    {
        var stacked = Stacked(width);
        var start = stacked ? 0 : LabelColumn(width);
        var cellWidth = (width - start) / _columns;
        var left = new double[_columns];
        var figure = new double[_columns];
        for (var c = 0; c < _columns; c++)
        {
            left[c] = start + c * cellWidth;
            figure[c] = _rows.Select(r => r.Cells.Count > c && r.Cells[c] is { } cell ? cell.Figure.DesiredSize.Width : 0).DefaultIfEmpty(0).Max();
        }
        return (left, figure, cellWidth);
    }

    private double HolderWidth(int column, double cellWidth, double figure) =>
        Math.Max(0, cellWidth - figure - FigureGap - (column < _columns - 1 ? ColumnGap : 0));

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? 600 : availableSize.Width;
        IsStacked = Stacked(width);
        _labelWidth = 0;
        foreach (var row in _rows)
        {
            row.Label.Measure(Size.Infinity);
            _labelWidth = Math.Max(_labelWidth, row.Label.DesiredSize.Width);
            foreach (var cell in row.Cells)
            {
                cell?.Figure.Measure(Size.Infinity);
            }
        }
        var (_, figure, cellWidth) = Cells(width);
        var labelWidth = IsStacked ? width : LabelColumn(width) - ColumnGap;

        double height = 0;
        foreach (var caption in _captions)
        {
            caption.Measure(new Size(cellWidth, double.PositiveInfinity));
            height = Math.Max(height, caption.DesiredSize.Height);
        }
        foreach (var row in _rows)
        {
            row.Label.Measure(new Size(labelWidth, double.PositiveInfinity));
            var cells = 0.0;
            for (var c = 0; c < row.Cells.Count; c++)
            {
                if (row.Cells[c] is { } cell)
                {
                    cell.Holder.Measure(new Size(HolderWidth(c, cellWidth, figure[c]), double.PositiveInfinity));
                    cells = Math.Max(cells, Math.Max(cell.Figure.DesiredSize.Height, cell.Holder.DesiredSize.Height));
                }
            }
            var content = IsStacked ? row.Label.DesiredSize.Height + StackedLabelGap + cells : Math.Max(row.Label.DesiredSize.Height, cells);
            row.Height = content + 2 * RowPadding + 1;
            row.Line.Measure(new Size(width, row.Height));
            height += row.Height;
        }
        return new Size(width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        var stacked = Stacked(width);
        var (left, figure, cellWidth) = Cells(width);

        var y = 0.0;
        for (var c = 0; c < _captions.Count; c++)
        {
            var caption = _captions[c];
            y = Math.Max(y, caption.DesiredSize.Height);
            caption.Arrange(new Rect(c < _columns ? left[c] : 0, 0, cellWidth, caption.DesiredSize.Height));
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
            for (var c = 0; c < row.Cells.Count; c++)
            {
                if (row.Cells[c] is not { } cell)
                {
                    continue;
                }
                // The figure to the right of its column's shared width, the holder after it.
                var f = cell.Figure.DesiredSize;
                cell.Figure.Arrange(new Rect(left[c] + figure[c] - f.Width, top + (cells - f.Height) / 2, f.Width, f.Height));
                var h = cell.Holder.DesiredSize;
                var holderWidth = HolderWidth(c, cellWidth, figure[c]);
                cell.Holder.Arrange(new Rect(left[c] + figure[c] + FigureGap, top + (cells - h.Height) / 2, holderWidth, h.Height));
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
