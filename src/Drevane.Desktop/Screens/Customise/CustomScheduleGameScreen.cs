/*
 * Books an opponent for the round whose number is read from Value. Build checks the team and the
 * round, asks the matchup manager for the candidates once and keeps them in _teams, and sets the
 * paged list beside a panel on the round's present game. A row's button adds the matchup and goes
 * back, so the result is seen on the schedule and not here.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>
/// The opponents the user may schedule in one round, best-ranked first. Choosing one puts the game
/// on the schedule, at the opponent's gym, and goes back to the schedule.
/// </summary>
public sealed class CustomScheduleGameScreen : Screen
{
    public const string ScreenKey = "Custom Schedule Game";

    /// <summary>
    /// Build lays these out in two columns, nine teams to a column.
    /// </summary>
    public const int TeamsPerPage = 18;

    private List<Team>? _teams;

    public override string Key => ScreenKey;

    public override string Title => "Choose Opponent";

    public override string ExampleValue() => "1";

    /// <summary>
    /// Without this reset, a second opening for another round would still list the teams found for
    /// the first, because Build fills _teams only when it is null.
    /// </summary>
    public override void Opening() => _teams = null;

    public override Control Build()
    {
        var team = Game.GameInfo.GetTeam();
        // NumberStyles.None takes digits alone: "7" gives round 7, while "", "-1" and " 7" end at
        // the message below.
        if (team is null || !int.TryParse(Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var week))
        {
            return Empty("There is no round to schedule a game in.");
        }
        // The list is taken once an opening, as the schedule stood when the screen opened.
        _teams ??= Game.MatchupManager.GetPotentialMatchups(week);
        var list = new PagedList<Team>("SchedulePanel", "Opponents", Tabs, CustomScheduleScreen.PageTab, _teams, TeamsPerPage,
            (opponent, _) => OpponentRow(team, opponent, week),
            "No team outside your conference has room for another game against you.", columns: 2, downColumns: true);
        return Columns([2.2, 1], list, RoundPanel(team, week));
    }

    private Control OpponentRow(Team team, Team opponent, int week)
    {
        var conference = Game.ConferenceManager.GetConference(opponent.ConferenceID);
        var who = Rows.Who(Badges.TeamLogo(opponent, 40, "TeamIcon"), conference?.Name.ToUpperInvariant() ?? "",
            LeagueText.RankPrefix(opponent.NationalRank) + opponent.Name.ToUpperInvariant(), opponent.Nickname.ToUpperInvariant(), "Name");
        var schedule = SecondaryButton("ScheduleButton", Icons.Plus, "Schedule", () =>
        {
            // A refused game leaves the schedule as it was, which the schedule then shows.
            Game.MatchupManager.AddMatchup(team.TeamID, opponent.TeamID, Game.GameInfo.Season, week);
            Host.Screens.Back();
        });
        schedule.Classes.Add("small");
        schedule.VerticalAlignment = VerticalAlignment.Center;
        // The button is docked and stands first among the children, so that the team, as the last
        // child, fills the width left over.
        DockPanel.SetDock(schedule, Dock.Right);
        return CustomScheduleScreen.Line(new DockPanel { Name = "Team" + opponent.TeamID, MinHeight = CustomScheduleScreen.RowHeight, Children = { schedule, who } });
    }

    private Border RoundPanel(Team team, int week)
    {
        var current = Game.MatchupManager.GetMatchup(team.TeamID, Game.GameInfo.Season, week);
        Control now;
        if (current is null)
        {
            now = Sentence("This round is open.", "Current");
        }
        else
        {
            // One side of the matchup is the user's, so the other is the opponent: with the user's
            // team as HomeTeam, AwayTeam is looked up and the label reads "NOW: VS", otherwise
            // HomeTeam and "NOW: @". A team that is not found leaves its texts blank.
            var home = current.HomeTeam == team.TeamID;
            var opponent = Game.TeamManager.GetTeam(home ? current.AwayTeam : current.HomeTeam);
            now = Rows.Who(Badges.TeamLogo(opponent, 40), home ? "NOW: VS" : "NOW: @",
                (opponent is null ? "" : LeagueText.RankPrefix(opponent.NationalRank) + opponent.Name.ToUpperInvariant()), opponent?.Nickname.ToUpperInvariant(), "Current");
        }
        var note = Sentence("The new game is played at the opponent's gym; switch the hosts on your schedule. "
            + "A team with a conference game this round cannot take it, and a non-conference game it has this round gives way to yours.", "RoundNote");
        note.Classes.Add("muted");
        var panel = Panel("RoundPanel", "Round " + Invariant.Str(week), Stack(Gap, now, note));
        panel.VerticalAlignment = VerticalAlignment.Top;
        return panel;
    }
}
