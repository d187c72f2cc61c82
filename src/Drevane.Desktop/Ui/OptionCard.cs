using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// One choice among several: an icon, a title and a sentence, with a chip that says whether it is
/// chosen. A chosen card shows the accent frame; a choice that is already made cannot be pressed.
/// </summary>
public static class OptionCard
{
    public static Button Build(string name, string icon, string title, string description, bool selected, bool interactable,
        string label, Action onSelect)
    {
        var chip = Surface("chip", Text(label, "chipLabel", name + "Label"), name + "SelectedBackground");
        chip.VerticalAlignment = VerticalAlignment.Center;
        if (selected)
        {
            chip.Classes.Add("on");
        }
        DockPanel.SetDock(chip, Dock.Right);
        var glyph = Icon(icon, 26, "accent");
        glyph.VerticalAlignment = VerticalAlignment.Center;
        glyph.Margin = new Thickness(0, 0, 14, 0);
        DockPanel.SetDock(glyph, Dock.Left);
        var heading = Text(title, "name");
        var sentence = Sentence(description);
        sentence.Classes.Add("muted");
        sentence.Classes.Add("small");
        var words = Stack(2, heading, sentence);
        words.Margin = new Thickness(0, 0, 12, 0);
        words.VerticalAlignment = VerticalAlignment.Center;
        var content = new DockPanel { Children = { glyph, chip, words } };
        var button = Kit.Button(name, "option", content, onSelect, interactable, title);
        if (selected)
        {
            button.Classes.Add("selected");
        }
        return button;
    }
}
