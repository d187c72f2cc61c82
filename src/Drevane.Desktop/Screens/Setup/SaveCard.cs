using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>One saved league as the save lists show it: its coach, record, season, version and size, and its buttons.</summary>
internal static class SaveCard
{
    /// <param name="Removes">The button takes the save away, and says so in the colour of losses.</param>
    public sealed record Action(string Name, string Icon, string Text, System.Action OnClick, bool Main = false, bool Removes = false);

    /// <summary>The save's name, marked when it is a quick or an automatic save.</summary>
    public static string Title(Save save) =>
        save.SaveName + (save.QuickSave ? " (Quick Save)" : save.AutoSave ? " (Auto Save)" : "");

    public static Control Build(GameManager game, Save save, int index, params Action[] actions)
    {
        var suffix = Invariant.Str(index);
        var portrait = SetupArt.SavePortrait(game, save, 52, "Portrait" + suffix);
        portrait.VerticalAlignment = VerticalAlignment.Center;
        var title = Text(Title(save).ToUpperInvariant(), "name", "SaveName" + suffix);
        var coach = Text(save.FirstName + " " + save.LastName + (save.TeamName != "" ? " · " + save.TeamName : ""), "muted", "CoachName" + suffix);
        coach.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        var who = Stack(2, title, coach);
        who.VerticalAlignment = VerticalAlignment.Center;
        var head = new DockPanel { Children = { portrait, who } };
        DockPanel.SetDock(portrait, Dock.Left);
        who.Margin = new Thickness(12, 0, 0, 0);

        var stats = new Avalonia.Controls.Primitives.UniformGrid { Columns = 4 };
        stats.Children.Add(Stat(Invariant.Str(save.Record.Wins) + "-" + Invariant.Str(save.Record.Losses), "Record", "Record" + suffix));
        stats.Children.Add(Stat(Invariant.Str(save.Season), "Season", "Season" + suffix));
        stats.Children.Add(Stat(Invariant.Str(save.Version), "Version", "Version" + suffix));
        stats.Children.Add(Stat(save.SaveSize, "Size", "Size" + suffix));

        var buttons = new Avalonia.Controls.Primitives.UniformGrid { Columns = actions.Length, Margin = new Thickness(0, 0, -SmallGap, 0) };
        foreach (var action in actions)
        {
            // A button is named by its save's folder, not by its place in the list: after a deletion the
            // keyboard goes back to the button of the same name, which must not be the next save's.
            var buttonName = action.Name + save.GetFilename();
            var button = action.Main
                ? PrimaryButton(buttonName, action.Icon, action.Text, action.OnClick)
                : SecondaryButton(buttonName, action.Icon, action.Text, action.OnClick);
            button.Classes.Add("compact");
            if (action.Removes)
            {
                button.Classes.Add("remove");
            }
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            button.Margin = new Thickness(0, 0, SmallGap, 0);
            buttons.Children.Add(button);
        }
        var card = Well(Stack(12, head, stats, buttons), "Save" + suffix);
        // The grid lays cards edge to edge; a gap keeps one save's buttons apart from the next save.
        card.Margin = new Thickness(0, 0, 0, SmallGap);
        return card;
    }
}
