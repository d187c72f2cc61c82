using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// The task cards and the simulate buttons, the panel as tall as the round's cards. Beside the
/// other columns the buttons close the list, under its last card; once the columns fold into one,
/// they go on top, where the page opens.
/// </summary>
public sealed class TasksLayout : Panel
{
    public TasksLayout(Control list, Control simulate)
    {
        List = list;
        Simulate = simulate;
        Children.Add(list);
        Children.Add(simulate);
    }

    public Control List { get; }

    public Control Simulate { get; }

    /// <summary>Whether the buttons stand above the cards, as they do in a single column.</summary>
    public bool SimulateOnTop => this.FindAncestorOfType<ColumnsPanel>()?.IsFolded == true;

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = availableSize.Width;
        Simulate.Measure(new Size(width, double.PositiveInfinity));
        List.Measure(new Size(width, double.PositiveInfinity));
        var height = List.DesiredSize.Height + Kit.SmallGap + Simulate.DesiredSize.Height;
        return new Size(double.IsInfinity(width) ? Math.Max(List.DesiredSize.Width, Simulate.DesiredSize.Width) : width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        var listHeight = List.DesiredSize.Height;
        var simulateHeight = Simulate.DesiredSize.Height;
        if (SimulateOnTop)
        {
            Simulate.Arrange(new Rect(0, 0, width, simulateHeight));
            List.Arrange(new Rect(0, simulateHeight + Kit.SmallGap, width, listHeight));
        }
        else
        {
            List.Arrange(new Rect(0, 0, width, listHeight));
            Simulate.Arrange(new Rect(0, listHeight + Kit.SmallGap, width, simulateHeight));
        }
        return finalSize;
    }
}
