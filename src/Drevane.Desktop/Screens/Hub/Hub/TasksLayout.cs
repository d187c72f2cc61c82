using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// The task cards and the simulate buttons. Beside the other columns the cards get one fixed
/// height with the buttons under them, so the buttons stay where they are however many cards a
/// round brings. Once the columns fold into one, the buttons go on top, where the page opens,
/// and the cards take only the room they need.
/// </summary>
public sealed class TasksLayout : Panel
{
    /// <summary>The height of the cards' area beside the other columns: room for the busiest round's cards.</summary>
    public const double ListHeight = 404;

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
        var listHeight = SimulateOnTop ? double.PositiveInfinity : ListHeight;
        List.Measure(new Size(width, listHeight));
        var height = (SimulateOnTop ? List.DesiredSize.Height : ListHeight) + Kit.SmallGap + Simulate.DesiredSize.Height;
        return new Size(double.IsInfinity(width) ? Math.Max(List.DesiredSize.Width, Simulate.DesiredSize.Width) : width, height);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var width = finalSize.Width;
        var simulateHeight = Simulate.DesiredSize.Height;
        if (SimulateOnTop)
        {
            Simulate.Arrange(new Rect(0, 0, width, simulateHeight));
            List.Arrange(new Rect(0, simulateHeight + Kit.SmallGap, width, List.DesiredSize.Height));
        }
        else
        {
            List.Arrange(new Rect(0, 0, width, ListHeight));
            Simulate.Arrange(new Rect(0, ListHeight + Kit.SmallGap, width, simulateHeight));
        }
        return finalSize;
    }
}
