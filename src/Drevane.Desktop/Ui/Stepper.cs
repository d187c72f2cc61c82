using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Previous and next around a label, for stepping through rounds, positions, award types or
/// seasons. A button at its end is greyed out, never hidden, so the label keeps its place.
/// </summary>
public static class Stepper
{
    public static StackPanel Build(string name, string label, bool canPrevious, bool canNext, Action previous, Action next)
    {
        var back = PagerButton(name + "Previous", Icons.ChevronLeft, "Previous", previous);
        back.IsEnabled = canPrevious;
        var forward = PagerButton(name + "Next", Icons.ChevronRight, "Next", next);
        forward.IsEnabled = canNext;
        var text = Text(label.ToUpperInvariant(), "heading", name + "Label");
        text.MinWidth = 70;
        text.TextAlignment = Avalonia.Media.TextAlignment.Center;
        var row = Row(SmallGap, back, text, forward);
        row.Name = name;
        row.VerticalAlignment = VerticalAlignment.Center;
        return row;
    }
}
