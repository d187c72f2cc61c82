using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>A recruit's own page: his profile, and the way to his call and his scouting.</summary>
public sealed class RecruitScreen : RecruitPage
{
    // Room for a group's overall, two digits at most.
    private const double GroupFigureWidth = 20;

    public override string Key => "Recruit";

    public override string HelpKey => "RecruitScreen";

    public override string HelpText =>
        "<b>Scout Prospect:</b> Spend scouting points to determine player's skill ratings.\n\n"
        + "<b>Call Prospect:</b> Pitch your school, schedule a visit, make promises, and offer scholarship to prospect.";

    protected override Control BuildRecruit()
    {
        var call = Option("PitchButton", Icons.Phone, "Call Prospect",
            "Pitch your school, schedule a visit, make promises, and offer a scholarship.",
            () => Host.Screens.OpenScreen("Recruit Call", Player.PlayerID));
        var scout = Option("ScoutButton", Icons.AccountSearchOutline, "Scout Prospect",
            "Spend scouting time to learn how good he really is, rating by rating.",
            () => Host.Screens.OpenScreen("Recruit Scout", Player.PlayerID));
        // The two options stand side by side over the scouting and the standing, which match in depth.
        var options = Panel("OptionsPanel", "Options", Columns([1, 1], call, scout));
        return Stack(Profile(), options, Columns([1, 1], Scouted(), Standing()));
    }

    /// <summary>How far the user's team has scouted him, group by group: what the scouting page will show.</summary>
    private Border Scouted()
    {
        var scouting = Record.GetPlayer(Player.PlayerID);
        var rows = Stack(0);
        foreach (var (group, title, _, _) in RatingGroups.All)
        {
            var level = Scouting.LevelOf(scouting, group);
            var stage = level switch
            {
                0 => "LETTER RANGES",
                1 => "LETTER GRADES",
                2 => "FULLY SCOUTED",
                _ => "NOT SCOUTED",
            };
            // General has no overall of its own; its slot stays, so that the stages line up.
            var figure = Text(Scouting.ShownGroupOverall(Game, Player, scouting, group) ?? "", "value", title + "Overall");
            figure.MinWidth = GroupFigureWidth;
            figure.TextAlignment = Avalonia.Media.TextAlignment.Right;
            var right = Row(16, Text(stage, "caption", title + "Stage"), figure);
            right.VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center;
            DockPanel.SetDock(right, Dock.Right);
            rows.Children.Add(Stack(0, Divider(), new DockPanel { Name = title, MinHeight = 40, Children = { right, Text(title.ToUpperInvariant(), "name") } }));
        }
        // The overall stands in the groups' column of figures, its caption beside it.
        var overall = Text(Scouting.ShownOverall(Game, Player, scouting), "value", "Overall");
        overall.MinWidth = GroupFigureWidth;
        overall.TextAlignment = Avalonia.Media.TextAlignment.Right;
        var caption = Caption("Overall");
        caption.VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center;
        var heading = Row(16, caption, overall);
        heading.VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center;
        return Panel("ScoutedPanel", "Scouting", rows, heading);
    }

    private static Button Option(string name, string icon, string title, string sentence, Action open)
    {
        var text = Stack(2, Text(title.ToUpperInvariant(), "heading"), Sentence(sentence));
        var glyph = Icon(icon, 26, "accent");
        glyph.Margin = new Avalonia.Thickness(0, 0, 14, 0);
        DockPanel.SetDock(glyph, Dock.Left);
        var content = new DockPanel { Children = { glyph, text } };
        var button = Button(name, "tile", content, open, true, title);
        button.Padding = new Avalonia.Thickness(16, 12);
        button.HorizontalContentAlignment = Avalonia.Layout.HorizontalAlignment.Stretch;
        return button;
    }

    /// <summary>Where the user's team stands with him, in figures the user can see anyway.</summary>
    private Border Standing()
    {
        var place = Recruit.GetInterest(Team.TeamID);
        var visit = Recruit.GetVisitWeek(Team.TeamID);
        var committed = IsCommitted ? Game.TeamManager.GetTeam(Recruit.Committed) : null;
        var tiles = Tiles(2,
            Well(Stat(place > 0 ? "#" + place : "—", "Your place in his interest", "InterestPlace")),
            Well(Stat(Record.Scholarships.Contains(Player.PlayerID) ? "YES" : "NO", "Scholarship offered", "Offered")),
            Well(Stat(RecruitingManager.Time(Record.CallTimeSpent(Player.PlayerID)) + " / " + RecruitingManager.Time(TeamRecruiting.MaxWeeklyTime), "Called this round", "CalledTime")),
            Well(Stat(visit > 0 ? "ROUND " + visit : "NONE", "Your visit", "VisitWeek")));
        var status = committed is null
            ? Sentence("He has not committed yet.", "CommitStatus")
            : Sentence("He has committed to " + committed.GetFullName() + ".", "CommitStatus");
        return Panel("StandingPanel", "Your recruiting", Stack(12, tiles, status));
    }
}
