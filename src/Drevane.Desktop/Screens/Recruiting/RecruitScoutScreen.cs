using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// One recruit's ratings as far as the user's team has scouted them, group by group, and the
/// scouting that reveals more: a letter range, then the letter, then the number.
/// </summary>
public sealed class RecruitScoutScreen : RecruitPage
{
    public override string Key => "Recruit Scout";

    public override string Title => "Scout Prospect";

    public override string HelpKey => "RecruitScoutScreen";

    public override string HelpText =>
        "<b>Scouting:</b> You can scout Offense, Defense, and General to find out how good a recruit actually is. Scouting has 3 different stages. "
        + "Stage 1 reveals a letter grade range (ex: A-B). Stage 2 reveals the actual letter grade (ex: B). Stage 3 reveals the actual value (ex: 86).\n\n";

    protected override Control BuildRecruit()
    {
        var scouting = Record.GetPlayer(Player.PlayerID);
        var overall = Stat(Scouting.ShownOverall(Game, Player, scouting), "Overall", "Overall");
        var summary = Row(32, overall);
        if (!IsCommitted)
        {
            var time = Stat(RecruitingManager.Time(Record.ScoutTime), "Scouting time left", "ScoutingTime");
            time.Name = "ScoutingTimePanel";
            summary.Children.Insert(0, time);
        }
        var note = Sentence(IsCommitted
            ? "He has committed, so his scouting stays where it is."
            : "Each stage reveals more of a group's ratings; the overall shows once all three groups are fully scouted.");
        note.VerticalAlignment = VerticalAlignment.Center;
        // The sentence goes beside the figures where it fits on one line, and under them where it does not.
        var line = new WrapPanel { ItemSpacing = 32, LineSpacing = SmallGap, Children = { summary, note } };
        var groups = RatingGroups.All.Select(g => (Control)GroupPanel(g.Group, g.Title, g.Word, g.Ratings, scouting)).ToArray();
        var ratings = Columns([1, 1, 1], groups);
        ratings.Name = "RatingsPanel";
        return Stack(Profile(), Panel("ScoutingSummary", "Scouting", line), ratings);
    }

    private const double RowHeight = 38;

    // Every group keeps room for as many rows as the largest has, so that the three panels end, and
    // their scouting cards stand, level with one another.
    private static readonly int _mostRows = RatingGroups.All.Max(g => g.Ratings.Length);

    private Border GroupPanel(ScoutingType group, string title, string word, (RatingType Type, string Row, string Label)[] ratings, Scouting? scouting)
    {
        var level = Scouting.LevelOf(scouting, group);
        // Each row stands under its one-pixel divider.
        var rows = new StackPanel { MinHeight = _mostRows * (RowHeight + 1) };
        foreach (var (type, row, label) in ratings)
        {
            var skill = (int)type < Recruit.Skills.Count ? Recruit.Skills[(int)type] : null;
            var value = Text(Recruit.ShownRating(type, level), "value", row + "Value");
            value.MinWidth = 44;
            value.TextAlignment = Avalonia.Media.TextAlignment.Right;
            var right = Row(10);
            if (level == Scouting.Complete && skill is not null)
            {
                right.Children.Add(Meter(skill.ActualRating, 90));
            }
            right.Children.Add(value);
            DockPanel.SetDock(right, Dock.Right);
            var line = new DockPanel { Name = row, MinHeight = RowHeight, Children = { right, Text(label) } };
            rows.Children.Add(Stack(0, Divider(), line));
        }

        var shown = Scouting.ShownGroupOverall(Game, Player, scouting, group);
        Control? partial = shown is null ? null : Text(shown, "value", title + "Overall");
        var content = Stack(12, rows);
        if (!IsCommitted)
        {
            content.Children.Add(ScoutCard(group, word, level));
        }
        return Panel(title + "Panel", title, content, partial);
    }

    private Border ScoutCard(ScoutingType group, string word, int level)
    {
        var cost = Record.PlayerScoutCost(Game, Player.PlayerID, group);
        var description = level switch
        {
            -1 => "Reveals letter grade range for all " + word + " ratings.",
            0 => "Reveals precise letter grade for all " + word + " ratings.",
            1 => "Reveal actual rating value for all " + word + " ratings.",
            _ => "Fully scouted already",
        };
        var label = level >= 2 ? "SCOUTED" : "SCOUT: " + RecruitingManager.Time(cost);
        var name = group switch
        {
            ScoutingType.Offense => "Offense",
            ScoutingType.Defense => "Defense",
            _ => "General",
        };
        var button = PrimaryButton(name + "ScoutButton", Icons.AccountSearchOutline, label, () =>
        {
            Record.ScoutPlayer(Game, Player.PlayerID, group);
            Rebuild();
        }, Record.CanScoutPlayer(Game, Player.PlayerID, group));
        button.Classes.Add("small");
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        var text = Sentence(description, name + "Description");
        // Two lines for every stage's sentence, so that the button stays where it was after a scouting.
        text.MinHeight = 40;
        return Well(Stack(SmallGap, text, button), name + "Card");
    }
}
