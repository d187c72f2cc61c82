/*
 * Lists the teams that GetTop25 returns as cards in three columns, filled downwards, with up to
 * LeagueText.PollSize of them on a page. Build hands each team to Card, which sets its rank beside
 * its crest and opens the team's screen when pressed.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The national poll on one page, the user's team marked.</summary>
public sealed class Top25Screen : Screen
{
    public override string Key => "Top 25";

    public override Control Build()
    {
        var teams = Game.TeamManager.GetTop25();
        return Stack(new PagedList<Team>("Top25Panel", "Top 25", Tabs, "TeamPage", teams, LeagueText.PollSize, (t, _) => Card(t),
            "Nobody is ranked yet. The poll is made when the league is set up and after every round.", columns: 3, downColumns: true));
    }

    private Button Card(Team team)
    {
        var rank = Text("#" + Invariant.Str(team.NationalRank), "value", "Rank");
        // A shared minimum width lets the names line up whether the rank has one digit or two, as
        // in "#9" and "#10".
        rank.MinWidth = 40;
        var who = Ui.Rows.Who(Badges.TeamLogo(team, 40, "TeamIcon"), "", team.Name.ToUpperInvariant(), team.Nickname.ToUpperInvariant());
        Avalonia.Controls.DockPanel.SetDock(rank, Avalonia.Controls.Dock.Left);
        var left = new DockPanel { Children = { rank, who } };
        return Ui.Rows.Card("Top25Card" + team.TeamID, left,
            [Stat(LeagueText.RecordText(team.GetSeasonRecord(Game, false)), "Record", "Record")],
            () => Host.Screens.OpenScreen("Team", team.TeamID), PersonPanels.MineOf(Game, team.TeamID));
    }
}
