using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The hub's own cards: the task cards and the last and next game.</summary>
public static class HubCards
{
    /// <summary>A task: an icon, what it offers, and the way to it.</summary>
    public static Button Task(string name, string icon, string label, Action onClick)
    {
        var text = Text(label, null, name + "Label");
        text.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
        var chevron = Icon(Icons.ChevronRight, 18);
        chevron.Margin = new Thickness(SmallGap, 0, 0, 0);
        DockPanel.SetDock(chevron, Dock.Right);
        var glyph = Icon(icon, 20, "accent");
        glyph.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(glyph, Dock.Left);
        var body = new DockPanel { Children = { chevron, glyph, text } };
        var button = Button(name, "tile task", body, onClick, true, label);
        button.HorizontalContentAlignment = HorizontalAlignment.Stretch;
        return button;
    }

    /// <summary>A game of the user's team, led by what it is to him: his last game or his next.</summary>
    public static Button GameCard(GameHost host, string name, string caption, Matchup matchup, Tournament? tournament)
    {
        var card = GameCards.ScheduleCard(host, matchup, tournament, caption);
        card.Margin = default;
        card.Name = name;
        return card;
    }
}
