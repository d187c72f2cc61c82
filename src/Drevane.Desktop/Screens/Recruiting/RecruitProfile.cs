using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The banner on top of a recruit's pages: who he is and where he is from, his stars, what the
/// user's team has done with him (target, offer, call this round, visit), the college he chose,
/// and the target-board buttons. It shows no rating: those are the scouting page's to reveal.
/// </summary>
internal static class RecruitProfile
{
    public static Control Build(GameHost host, Player player, Recruit recruit, Team team, TeamRecruiting record, Action changed)
    {
        var game = host.Game;
        var committedTo = recruit.Committed == "" ? null : game.TeamManager.GetTeam(recruit.Committed);

        var first = Text(player.FirstName.ToUpperInvariant(), "bannerName", "FirstName");
        var last = Text(player.LastName.ToUpperInvariant(), "banner", "LastName");
        var home = Text(player.City == "" ? player.State : player.City + ", " + player.State, null, "HomeTown");
        // The marks sit beside the first name, where a line of four of them still leaves the banner its height.
        var top = Marks(recruit, team, record);
        top.ItemSpacing = 8;
        first.Margin = new Thickness(0, 0, 4, 0);
        first.VerticalAlignment = VerticalAlignment.Center;
        top.Children.Insert(0, first);
        var line = Row(10, RecruitArt.Stars(recruit.Stars, 18), home);
        var identity = Stack(2, top, last, line);
        identity.VerticalAlignment = VerticalAlignment.Center;
        var left = new DockPanel();
        var portrait = RecruitArt.Portrait(game, player, committedTo, 96);
        portrait.Margin = new Thickness(0, 0, 20, 0);
        DockPanel.SetDock(portrait, Dock.Left);
        left.Children.Add(portrait);
        left.Children.Add(identity);

        // His figures keep together: on a narrow window they take the first line under the name, whole,
        // and the buttons the next, as on a team's banner.
        var figures = new WrapPanel { VerticalAlignment = VerticalAlignment.Center };
        var details = new WrapPanel { HorizontalAlignment = HorizontalAlignment.Right, VerticalAlignment = VerticalAlignment.Center, Children = { figures } };
        void Place(Panel to, Control control, double across)
        {
            control.Margin = new Thickness(across, 6);
            control.VerticalAlignment = VerticalAlignment.Center;
            to.Children.Add(control);
        }
        void Add(Control control) => Place(details, control, 12);
        Place(figures, BannerStat(Player.GetPositionName(player.Position), "Position", "Position"), 12);
        Place(figures, BannerStat(player.GetHeight() + ", " + player.Weight + " LBS", "Size", "Size"), 12);
        Place(figures, RecruitArt.StateThumb(player.State, 56, "StateMap", true), 8);
        if (committedTo is not null)
        {
            // The banner takes the colour of the team he chose, so its logo on the button is the banner's crest.
            var crest = RecruitArt.TeamLogo(committedTo, 28);
            Badges.OnBanner(crest, OnColor(ParseColor(committedTo.PrimaryColor)));
            var teamButton = Button("TeamButton", "secondary", Row(10, crest,
                Stack(0, Text("COMMITTED TO", "bannerCaption"), Text(committedTo.Name.ToUpperInvariant(), "bannerName"))),
                () => host.Screens.OpenScreen("Team", committedTo.TeamID), true, "Committed to " + committedTo.GetFullName());
            Add(teamButton);
        }
        var targeted = record.Targeted(player.PlayerID);
        if (targeted && recruit.Committed != team.TeamID)
        {
            Add(SecondaryButton("RemoveTargetButton", Icons.Minus, "Remove Target", () =>
            {
                record.RemoveTarget(player.PlayerID);
                changed();
            }));
        }
        else if (!targeted && recruit.Committed == "")
        {
            Add(SecondaryButton("AddTargetButton", Icons.Plus, "Add Target", () =>
            {
                record.AddTarget(player.PlayerID);
                changed();
            }, record.TargetBoard.Count < TeamRecruiting.MaxTargets));
        }

        var banner = Surface("profile", BannerColumns.Of(left, details), "ProfilePanel");
        if (committedTo is not null)
        {
            var color = ParseColor(committedTo.PrimaryColor);
            banner.Background = new SolidColorBrush(color);
            Avalonia.Controls.Documents.TextElement.SetForeground(banner, OnColor(color));
        }
        return banner;
    }

    /// <summary>What the user's team has done with him: on the board, offered, called this round, visiting.</summary>
    public static WrapPanel Marks(Recruit recruit, Team team, TeamRecruiting record)
    {
        var row = new WrapPanel { Name = "Marks", ItemSpacing = 6, LineSpacing = 4 };
        if (record.Targeted(recruit.PlayerID))
        {
            row.Children.Add(RecruitArt.Mark("Target", Icons.CrosshairsGps, "TARGET"));
        }
        if (recruit.Scholarships.Contains(team.TeamID) && recruit.Committed == "")
        {
            row.Children.Add(RecruitArt.Mark("Scholarship", Icons.SchoolOutline, "OFFERED"));
        }
        if (record.CalledThisRound(recruit.PlayerID))
        {
            row.Children.Add(RecruitArt.Mark("Recruited", Icons.Phone, "CALLED"));
        }
        var visit = recruit.GetVisitWeek(team.TeamID);
        if (visit > 0)
        {
            row.Children.Add(RecruitArt.Mark("Visit", Icons.CalendarMonthOutline, "VISIT R" + visit, "VisitValue"));
        }
        return row;
    }

    private static StackPanel BannerStat(string value, string caption, string name)
    {
        var number = Text(value, "bannerValue", name);
        number.HorizontalAlignment = HorizontalAlignment.Center;
        var label = Text(caption.ToUpperInvariant(), "bannerCaption");
        label.HorizontalAlignment = HorizontalAlignment.Center;
        var stat = Stack(0, number, label);
        stat.MinWidth = 56;
        return stat;
    }
}
