using Avalonia.Controls;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Teams and conferences: banners, standings rows and conference cards.</summary>
public static class TeamPanels
{
    public static Border TeamPreview(GameHost host, Team team)
    {
        var game = host.Game;
        var conference = game.ConferenceManager.GetConference(team.ConferenceID);
        var (icon, tip, iconName) = RankMove(team);
        var move = Icon(icon, 14);
        move.Name = iconName;
        ToolTip.SetTip(move, tip);
        var extras = new List<Control?> { StateMap.Of(team.Location, 64, "State", true, game.Log) };
        if (conference is not null)
        {
            var button = Kit.Button("ConferenceButton", "badgeButton", Badges.ConferenceIcon(conference, 52, "ConferenceIcon"),
                () => host.Screens.OpenScreen("Conference", conference.ConferenceID), true, conference.Name);
            ToolTip.SetTip(button, conference.Name);
            extras.Add(button);
        }
        extras.Add(IconButton("EditButton", Icons.PencilOutline, "Edit team", () => host.Screens.OpenScreen("Customize Team", team.TeamID)));
        var banner = Banner.Build("ProfilePanel", team.PrimaryColor, Badges.TeamLogo(team, 96, "TeamIcon"),
            team.Name.ToUpperInvariant(), team.Nickname.ToUpperInvariant(), conference?.Name.ToUpperInvariant() ?? "",
            [
                Banner.Figure(LeagueText.SeasonRecordText(game, team), "Record", "Record"),
                Banner.Figure("#" + Invariant.Str(team.NationalRank), "Rank", "Rank", move),
                Banner.Figure(team.Location, "Location", "Location"),
            ], [.. extras]);
        return banner;
    }

    /// <summary>Which way the team went in the last poll: up, down, or nowhere (also before the first poll).</summary>
    public static (string Icon, string Tip, string Name) RankMove(Team team) =>
        team.LastNationalRank == 0 || team.LastNationalRank == team.NationalRank ? (Icons.Minus, "Same", "SameIcon")
        : team.LastNationalRank < team.NationalRank ? (Icons.ArrowDownBold, "Down", "DownIcon")
        : (Icons.ArrowUpBold, "Up", "UpIcon");

    /// <summary>A row of the standings: place, team, conference and overall record, and the relegation marks.</summary>
    // The logo and a long team name beside a standings row's figures, before the figures fold under them.
    private const double StandingNameWidth = 180;

    public static Button StandingCard(GameHost host, Team team, bool promotion, bool relegation)
    {
        var game = host.Game;
        // The mark sits under the name: among the figures it would squeeze a two-column standings' names.
        var mark = promotion ? Rows.Tag("PROMOTION", "good", "Promotion")
            : relegation ? Rows.Tag("RELEGATION", "bad", "Relegation")
            : null;
        var who = Rows.Who(Badges.TeamLogo(team, 40, "TeamIcon"), "", LeagueText.RankPrefix(team.NationalRank) + team.Name, team.Nickname, mark);
        // The figures go under the name where the row is too narrow for both, so that the name reads
        // whole. The fold goes by a width a name takes, not by the row's whole line under it: a mark
        // there gives way to the nickname and must not fold a wide window's rows.
        var figures = new StackPanel { Orientation = Avalonia.Layout.Orientation.Horizontal, Spacing = 4, VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center };
        Control[] stats =
        [
            Stat(LeagueText.RecordText(team.GetSeasonRecord(game, true)), "Conf", "ConferenceRecord"),
            Stat(LeagueText.RecordText(team.GetSeasonRecord(game)), "Overall", "Record"),
            Stat("#" + Invariant.Str(team.ConfRank), "Place", "Standing"),
        ];
        foreach (var stat in stats)
        {
            stat.MinWidth = Rows.StatWidth;
            figures.Children.Add(stat);
        }
        return Rows.Card("StandingCard" + team.TeamID, new FoldingRow(who, figures) { MinMainWidth = StandingNameWidth }, [],
            () => host.Screens.OpenScreen("Team", team.TeamID), PersonPanels.MineOf(game, team.TeamID));
    }

    public static Border ConferencePreview(GameHost host, Conference conference)
    {
        var game = host.Game;
        var stats = new List<(string, string, string)>
        {
            (Invariant.Str(conference.Teams.Count), "Teams", "Teams"),
            (GradeManager.GetLetterGrade(conference.ConferencePrestige), "Prestige", "Prestige"),
            ("#" + Invariant.Str(conference.ConferenceRank), game.GameInfo.RelegationMode ? "Tier" : "Rank", "Rank"),
        };
        if (game.GameInfo.RelegationMode)
        {
            stats.Add((Invariant.Str(conference.Promotions), "Promoted", "Promotion"));
            stats.Add((Invariant.Str(conference.Relegations), "Relegated", "Relegation"));
        }
        return Banner.Build("ProfilePanel", conference.PrimaryColor, Badges.ConferenceIcon(conference, 96, "ConferenceIcon"),
            conference.Division1 ? "DIVISION 1" : "", conference.Name.ToUpperInvariant(), conference.Abbreviation.ToUpperInvariant(), stats,
            IconButton("EditButton", Icons.PencilOutline, "Edit conference", () => host.Screens.OpenScreen("Customize Conference", conference.ConferenceID)));
    }

    /// <summary>
    /// A conference as a row that opens it. With <paramref name="foldFigures"/> the figures go under
    /// the name where the row is too narrow for both, so that the name reads whole.
    /// </summary>
    public static Button ConferenceCard(GameHost host, Conference conference, string name, string top, IEnumerable<Control> figures, bool foldFigures = false)
    {
        var who = Rows.Who(Badges.ConferenceIcon(conference, 40, "ConferenceIcon"), top, conference.Name.ToUpperInvariant());
        var mine = host.Game.GameInfo.GetTeam()?.ConferenceID == conference.ConferenceID;
        void Open() => host.Screens.OpenScreen("Conference", conference.ConferenceID);
        if (!foldFigures)
        {
            return Rows.Card(name, who, figures, Open, mine);
        }
        var row = new StackPanel { Orientation = Avalonia.Layout.Orientation.Horizontal, Spacing = 4, VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center };
        foreach (var figure in figures)
        {
            figure.MinWidth = Rows.StatWidth;
            row.Children.Add(figure);
        }
        return Rows.Card(name, new FoldingRow(who, row) { MinMainWidth = 0, KeepMainWhole = true }, [], Open, mine);
    }
}
