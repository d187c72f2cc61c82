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
    /// <summary>The stepper; <paramref name="subject"/> names what it steps through in its buttons' tips, such as "position".</summary>
    public static StackPanel Build(string name, string label, bool canPrevious, bool canNext, Action previous, Action next, string subject = "")
    {
        var tail = subject == "" ? "" : " " + subject;
        var back = PagerButton(name + "Previous", Icons.ChevronLeft, "Previous" + tail, previous);
        back.IsEnabled = canPrevious;
        var forward = PagerButton(name + "Next", Icons.ChevronRight, "Next" + tail, next);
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
