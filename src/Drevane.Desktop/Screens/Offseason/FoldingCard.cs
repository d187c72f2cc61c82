using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>
/// A list card of a player whose figures stand beside his name where the row is wide enough, and
/// under it where it is not, so that a narrow window still shows his name whole.
/// </summary>
internal static class FoldingCard
{
    // What the portrait and the name keep beside the figures before the figures fold under them.
    private const double NameWidth = 180;

    public static Button Build(string name, Control who, IEnumerable<Control> figures, Action onClick, bool mine = false)
    {
        var row = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        foreach (var figure in figures)
        {
            figure.MinWidth = Rows.StatWidth;
            row.Children.Add(figure);
        }
        return Rows.Card(name, new FoldingRow(who, row) { MinMainWidth = NameWidth }, [], onClick, mine);
    }
}
