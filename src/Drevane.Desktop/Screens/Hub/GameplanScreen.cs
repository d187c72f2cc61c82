/*
 * Lets the user's coach set three sliders and a defence, each written to the coach object as soon
 * as it moves. Build reads the present values, fills the controls and only then attaches the
 * handlers, so opening the page writes nothing back. Setting makes each slider block and gets its
 * target as a callback, so it knows nothing of the coach.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// The user coach's game plan: shot selection, tempo and substitutions on sliders from 0 to 10,
/// and the defence. Every change is the coach's at once; there is nothing to apply.
/// </summary>
public sealed class GameplanScreen : Screen
{
    /// <summary>
    /// The top of all three sliders; the coach's values are on this same scale from 0.
    /// </summary>
    public const int SliderMax = 10;

    public override string Key => "Gameplan";

    public override string Title => "Game Plan";

    public override string HelpKey => "GameplanScreen";

    public override string HelpText =>
        "<b>Shot Selection:</b> Determines how likely a player is to take a shot based on shot type (2PT/3PT). Toward 2PT your players "
        + "look for shots inside the arc; toward 3PT they let fly from beyond it.\n\n"
        + "<b>Subs:</b> How readily tired players are taken out. With less, your starters play on when they tire; with more, fresh "
        + "legs come in sooner.\n\n"
        + "<b>Tempo:</b> How much of the shot clock your team uses before it shoots. Take time to work the ball around, or shoot fast "
        + "to get more possessions.\n\n"
        + "<b>Defensive Strategy:</b> Man to man puts every defender on a player of his position; every other option is a zone defence, "
        + "in which each defender guards a spot on the floor.";

    public override Control Build()
    {
        // The sliders have nothing to read or write without a coach, so the page gives way to the
        // notice.
        if (Game.GameInfo.GetCoach() is not { } coach)
        {
            return LeaguePage.Gone("coach");
        }
        var defense = new ComboBox { Name = "Dropdown", HorizontalAlignment = HorizontalAlignment.Stretch, MinHeight = 40 };
        foreach (var strategy in Game.StrategyManager.DefensiveStrategies)
        {
            // The coach stores the position in this list, not the name, so the items must stay in
            // the order of DefensiveStrategies.
            defense.Items.Add(strategy.Name);
        }
        // Keeps a stored index that is past the end on a real choice: 9 with five strategies
        // selects 4. The inner Max holds the upper bound at 0 for an empty list, since Clamp
        // throws when its bounds cross.
        defense.SelectedIndex = Math.Clamp(coach.DefensiveStrategy, 0, Math.Max(0, defense.ItemCount - 1));
        defense.SelectionChanged += (_, _) =>
        {
            // A combo box reports -1 when nothing is selected, and that must not reach the coach.
            if (defense.SelectedIndex >= 0)
            {
                coach.DefensiveStrategy = defense.SelectedIndex;
            }
        };

        var plan = Stack(Gap,
            Setting("ShotSelection", "Shot selection", "More 2PT", "More 3PT", coach.ShotSelection, v => coach.ShotSelection = v),
            Setting("Tempo", "Tempo", "Take time", "Shoot fast", coach.Tempo, v => coach.Tempo = v),
            Setting("Substitution", "Substitutions", "Less", "More", coach.Substitution, v => coach.Substitution = v));
        var choice = Stack(SmallGap, Caption("Defensive strategy"), defense);
        choice.Name = "DefenseStrategy";
        var defensePanel = Panel("DefensePanel", "Defense", Stack(Gap, choice,
            Sentence("Man to man puts every defender on a player of his own position. Every other choice is a zone, in which each "
                + "defender guards a spot on the floor instead of a man.")));
        var about = Panel("AboutPanel", "How it plays",
            Sentence("Your team plays every game with the plan set here: the next game uses it as soon as you change it, and a save keeps it with your coach."));
        return Stack(Panels.CoachPreview(coach), Columns([1.4, 1], Panel("GameplanPanel", "Game plan", plan), Stack(Gap, defensePanel, about)));
    }

    /// <summary>
    /// Builds one slider with its label and number above and the meaning of its two ends below. The
    /// write callback gets each new value.
    /// </summary>
    private static StackPanel Setting(string name, string label, string low, string high, int value, Action<int> write)
    {
        var slider = new TooltipSlider { Name = "TooltipSlider", Minimum = 0, Maximum = SliderMax };
        // Set before the handler is attached, so the starting value is not written back as if the
        // user had changed it.
        slider.UpdateVal(value);
        var number = Text(Invariant.Str(value), "value", name + "Value");
        // The handle snaps to whole steps, so the stored value is always one of 0 to 10.
        slider.ValueChanged += (_, e) =>
        {
            // The slider works in doubles and the coach in whole numbers; the cast drops a
            // fraction, and the same v feeds both the coach and the number shown.
            var v = (int)e.NewValue;
            write(v);
            number.Text = Invariant.Str(v);
        };
        var head = new DockPanel();
        // The number is docked and added first so that the label, as the last child, fills the
        // rest of the line.
        DockPanel.SetDock(number, Dock.Right);
        head.Children.Add(number);
        head.Children.Add(SliderLabel(label));
        var ends = new DockPanel();
        var right = Text(high, "small", name + "High");
        DockPanel.SetDock(right, Dock.Right);
        ends.Children.Add(right);
        ends.Children.Add(Text(low, "small", name + "Low"));
        var stack = Stack(2, head, slider, ends);
        stack.Name = name;
        stack.Margin = new Thickness(0, 0, 0, 4);
        return stack;
    }
}
