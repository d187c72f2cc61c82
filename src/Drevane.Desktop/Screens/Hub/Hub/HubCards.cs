using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Portraits;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The hub's own cards: the coach's banner, the task cards and the last and next game.</summary>
public static class HubCards
{
    /// <summary>The user's coach in his team's colour: who he is, his season and his job.</summary>
    public static Control CoachBanner(GameHost host, Coach coach)
    {
        var game = host.Game;
        var team = game.TeamManager.GetTeam(coach.TeamID);
        var color = team?.PrimaryColor ?? AvatarManager.NoTeamColor;
        var ink = OnColor(ParseColor(color));

        var portrait = Button("CoachButton", "hubBadge", PortraitView.Of(game, coach, 96), () => host.Screens.OpenScreen("Coach", coach.CoachID), true,
            coach.FirstName + " " + coach.LastName);
        ToolTip.SetTip(portrait, "Your coach page");
        var first = Text(coach.FirstName.ToUpperInvariant(), "hubTop", "FirstName");
        var last = Text(coach.LastName.ToUpperInvariant(), "banner", "LastName");
        var teamName = Text(team is null ? "" : RankPrefix(team.NationalRank) + team.GetFullName().ToUpperInvariant(), "hubSub", "TeamName");
        foreach (var text in new[] { first, last, teamName })
        {
            text.Foreground = ink;
        }
        var names = new StackPanel { VerticalAlignment = VerticalAlignment.Center, Children = { first, last, teamName } };
        var who = new DockPanel { Children = { portrait, names } };
        DockPanel.SetDock(portrait, Dock.Left);
        portrait.Margin = new Thickness(0, 0, 20, 0);

        var stats = new SpreadPanel { VerticalAlignment = VerticalAlignment.Center, Spacing = 8 };
        foreach (var (value, caption, name) in new[]
        {
            (SeasonRecord(game, team), "Record", "SeasonRecord"),
            (coach.GetPrestigeGrade(), "Prestige", "Prestige"),
            (Invariant.Str(coach.Year), "Seasons", "Seasons"),
            (Invariant.Str(coach.Contract), "Contract", "Contract"),
            (Security(coach.JobSecurity), "Security", "Security"),
        })
        {
            var number = Text(value, "bannerValue", name);
            var label = Text(caption.ToUpperInvariant(), "caption hubCaption");
            number.Foreground = label.Foreground = ink;
            number.HorizontalAlignment = label.HorizontalAlignment = HorizontalAlignment.Center;
            stats.Children.Add(new StackPanel { Margin = new Thickness(0, 4), MinWidth = 56, Children = { number, label } });
        }
        var marks = Row(4);
        marks.VerticalAlignment = VerticalAlignment.Center;
        if (team is not null)
        {
            var logo = Button("TeamButton", "hubBadge", TeamLogo.Of(team, 56), () => host.Screens.OpenScreen("Team", team.TeamID), true, team.GetFullName());
            ToolTip.SetTip(logo, team.GetFullName());
            logo.Margin = new Thickness(8, 0, 0, 0);
            marks.Children.Add(logo);
        }
        var edit = IconButton("EditButton", Icons.PencilOutline, "Edit coach", () => host.Screens.OpenScreen("Customize Coach", coach.CoachID));
        edit.Foreground = ink;
        edit.VerticalAlignment = VerticalAlignment.Center;
        marks.Children.Add(edit);
        stats.Children.Add(marks);
        var figures = stats;

        var banner = Surface("hubBanner", Columns([1, 1.35], who, figures), "ProfilePanel");
        banner.Background = new Avalonia.Media.LinearGradientBrush
        {
            StartPoint = new RelativePoint(0, 0, RelativeUnit.Relative),
            EndPoint = new RelativePoint(1, 1, RelativeUnit.Relative),
            GradientStops =
            {
                new Avalonia.Media.GradientStop(ParseColor(color), 0),
                new Avalonia.Media.GradientStop(Darker(ParseColor(color)), 1),
            },
        };
        return banner;
    }

    /// <summary>A task: an icon, what it offers, and the way to it.</summary>
    public static Button Task(string name, string icon, string label, Action onClick)
    {
        var text = Text(label, null, name + "Label");
        text.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        var chevron = Icon(Icons.ChevronRight, 18);
        DockPanel.SetDock(chevron, Dock.Right);
        var glyph = Icon(icon, 20, "accent");
        glyph.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(glyph, Dock.Left);
        var body = new DockPanel { Children = { chevron, glyph, text } };
        var button = Button(name, "tile task", body, onClick, true, label);
        button.HorizontalContentAlignment = HorizontalAlignment.Stretch;
        return button;
    }

    /// <summary>A game of the user's team: both sides, and the score or the round it is played in.</summary>
    public static Button GameCard(GameHost host, string name, string caption, Matchup matchup, Tournament? tournament)
    {
        var game = host.Game;
        var played = matchup.HomeScore != matchup.AwayScore;
        var type = tournament is not null ? Tournament.GetName(tournament.Type)
            : matchup.Type switch { MatchupType.Conference => "Conference", MatchupType.OutOfConference => "Non-Conference", _ => "" };
        var head = new DockPanel { Margin = new Thickness(0, 0, 0, 6) };
        var week = Caption(played ? "Final" : "Round " + Invariant.Str(matchup.Week));
        week.Name = "Week";
        DockPanel.SetDock(week, Dock.Right);
        head.Children.Add(week);
        var kind = Caption(type == "" ? caption : caption + " · " + type);
        kind.Name = "Type";
        head.Children.Add(kind);
        var body = Stack(6, head,
            Side(game, "AwayInfo", matchup.AwayTeam, matchup.AwayRank, matchup.AwayScore, matchup.HomeScore, played, tournament),
            Side(game, "HomeInfo", matchup.HomeTeam, matchup.HomeRank, matchup.HomeScore, matchup.AwayScore, played, tournament));
        return Button(name, "card", Well(body), () => host.Screens.OpenScreen("Game", matchup.MatchupID), true, caption);
    }

    private static DockPanel Side(GameManager game, string name, string teamID, int rank, int score, int other, bool played, Tournament? tournament)
    {
        var team = game.TeamManager.GetTeam(teamID);
        var prefix = GameRankPrefix(rank, team);
        if (tournament is not null && team is not null)
        {
            prefix += "(" + Invariant.Str(tournament.GetSeed(game, team.TeamID, false)) + ") ";
        }
        var title = Text(team is null ? "TBD" : prefix + team.Name.ToUpperInvariant(), "name", name + "Name");
        var nickname = Caption(team?.Nickname ?? "");
        var logo = TeamLogo.Of(team, 36, name + "Icon");
        logo.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(logo, Dock.Left);
        var dock = new DockPanel { Name = name };
        if (played)
        {
            var value = Text(Invariant.Str(score), score > other ? "score" : "score muted", name + "Score");
            var winner = Icon(Icons.Play, 10, "accent");
            winner.Name = name + "Winner";
            winner.Opacity = score > other ? 1 : 0;
            var right = Row(10, winner, value);
            right.VerticalAlignment = VerticalAlignment.Center;
            DockPanel.SetDock(right, Dock.Right);
            dock.Children.Add(right);
        }
        dock.Children.Add(logo);
        dock.Children.Add(new StackPanel { VerticalAlignment = VerticalAlignment.Center, Children = { title, nickname } });
        return dock;
    }

    /// <summary>"#7 " before a name in the top 25, else nothing.</summary>
    private static string RankPrefix(int rank) => rank is > 0 and <= 25 ? "#" + Invariant.Str(rank) + " " : "";

    // The rank the game was played at; before it is recorded, the team's present rank.
    private static string GameRankPrefix(int rank, Team? team) =>
        rank != 0 ? RankPrefix(rank) : team is null ? "" : RankPrefix(team.NationalRank);

    private static string SeasonRecord(GameManager game, Team? team)
    {
        if (team is null)
        {
            return "";
        }
        var all = team.GetSeasonRecord(game, false);
        var conference = team.GetSeasonRecord(game, true);
        return $"{Invariant.Str(all.Wins)}-{Invariant.Str(all.Losses)} ({Invariant.Str(conference.Wins)}-{Invariant.Str(conference.Losses)})";
    }

    // Whole percent, halves to the even number.
    private static string Security(float security) =>
        Invariant.Str((int)Math.Round(security, MidpointRounding.ToEven)) + "%";

    private static Avalonia.Media.Color Darker(Avalonia.Media.Color c) =>
        Avalonia.Media.Color.FromRgb((byte)(c.R * 0.62), (byte)(c.G * 0.62), (byte)(c.B * 0.62));
}
