/*
 * Lets the user rework his non-conference games round by round. Build reads the schedule's size,
 * makes a row for a round through RoundRow, and puts Summary's grade and counts beside the list.
 * Switching hosts and removing a game act on the matchup manager at once and then call Rebuild,
 * which reads everything again, so rows, counts and grade stay in step. Adding or replacing a game
 * opens CustomScheduleGameScreen with the round number as text. No copy of the schedule is kept
 * between builds.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>
/// The user's schedule before the season, round by round: his non-conference games can change
/// hosts, take another opponent or go, and an open round can take a game. Every change goes
/// straight into the season's schedule.
/// </summary>
public sealed class CustomScheduleScreen : Screen
{
    /// <summary>
    /// CustomScheduleGameScreen passes this same key to its own paged list, so a change here
    /// reaches both screens.
    /// </summary>
    public const string PageTab = "SchedulePage";

    // Two columns of nine fill the window's height: the season's 33 rounds take two pages.
    public const int RoundsPerPage = 18;

    public override string Key => "Custom Schedule";

    /// <summary>
    /// The host stores this key in the preferences once the help has opened by itself; under a
    /// changed key, players who have seen the help would get it again.
    /// </summary>
    public override string? HelpKey => "CustomScheduleScreen";

    /// <summary>
    /// The game limits are put in from MatchupManager's constants, so the text follows when they
    /// change.
    /// </summary>
    public override string HelpText =>
        "<b>Custom Schedule:</b> Here you are able to customize your out of conference schedule for the upcoming year. "
        + "Conference games are set by your conference and cannot be changed.\n\n"
        + "<b>Games:</b> A schedule holds at most " + Invariant.Str(MatchupManager.MaxMatchups) + " games. If yours has fewer than "
        + Invariant.Str(MatchupManager.MinMatchups) + " when the season starts, games against other teams are added to fill it.\n\n"
        + "<b>Home/Away:</b> Switch which team hosts a non-conference game.\n\n"
        + "<b>Replace:</b> Choose another opponent for a non-conference game, or tap \"Schedule\" on an open round to add a game. "
        + "A new game is played at the opponent's gym until you switch it. A team that already plays a conference game that round cannot be scheduled, "
        + "and a non-conference game it has that round gives way to yours. With " + Invariant.Str(MatchupManager.MaxMatchups) + " games you cannot schedule more.\n\n"
        + "<b>Remove:</b> Take a non-conference game off your schedule.\n\n"
        + "<b>Strength of Schedule:</b> The grade of how hard your schedule is. Every opponent counts by where he stands in the national rankings, "
        + "and a little more when you play at his gym.";

    public override Control Build()
    {
        var team = Game.GameInfo.GetTeam();
        if (team is null)
        {
            return Empty("You have no team to schedule games for.");
        }
        var season = Game.GameInfo.Season;
        // Counted once for the whole build: the rows use it to tell whether the schedule is full,
        // and the summary shows it.
        var games = Game.MatchupManager.GetScheduleSize(team.TeamID, season);
        // Rounds count from 1, and open ones are listed too, since they are where a game can be
        // added. With 33 rounds the first page holds 1 to 18 and the second 19 to 33.
        var rounds = Enumerable.Range(1, MatchupManager.Weeks).ToList();
        var list = new PagedList<int>("SchedulePanel", "Schedule", Tabs, PageTab, rounds, RoundsPerPage,
            (week, _) => RoundRow(team, season, week, games), "", columns: 2, downColumns: true);
        return Columns([2.2, 1], list, Summary(team, games));
    }

    // A row's buttons carry the round in their names: a rebuild puts the keyboard back on the
    // button of that name, which must never be the same button of another round.
    private Control RoundRow(Team team, int season, int week, int games)
    {
        var round = Invariant.Str(week);
        var matchup = Game.MatchupManager.GetMatchup(team.TeamID, season, week);
        // With no matchup this compares null to an id and is false; the value is read only after
        // the open round has returned.
        var home = matchup?.HomeTeam == team.TeamID;
        var label = Stack(0, Text("ROUND " + round, "caption", "Value"));
        label.Name = "Week";
        // A fixed width keeps what follows the label starting at the same place in every row,
        // whether the round has one digit or two.
        label.Width = 68;
        label.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(label, Dock.Left);
        var row = new DockPanel { Name = "Round" + round, MinHeight = RowHeight };
        row.Children.Add(label);

        if (matchup is null)
        {
            // The limit itself counts as full: at MaxMatchups an open round shows the locked tag,
            // and at one game fewer it shows the button again. Removing a game therefore unlocks
            // the open rounds on the rebuild that follows.
            Control action = games >= MatchupManager.MaxMatchups
                ? Locked("Your schedule is full at 29 games.")
                : SecondaryButton("ScheduleButton" + round, Icons.Plus, "Schedule", () => Host.Screens.OpenScreen(CustomScheduleGameScreen.ScreenKey, round));
            action.Classes.Add("small");
            action.VerticalAlignment = VerticalAlignment.Center;
            DockPanel.SetDock(action, Dock.Right);
            row.Children.Add(action);
            var open = Text("OPEN ROUND", "small", "Open");
            open.VerticalAlignment = VerticalAlignment.Center;
            row.Children.Add(open);
            return Line(row);
        }

        // Added only past the open round's return, so an open round's label carries its number
        // alone.
        label.Children.Add(Text(home ? "VS" : "@", "name", "HomeGame"));
        var opponent = Game.TeamManager.GetTeam(home ? matchup.AwayTeam : matchup.HomeTeam);
        var conference = matchup.Type == MatchupType.Conference;
        var actions = Row(4);
        actions.VerticalAlignment = VerticalAlignment.Center;
        // The matchup's type alone decides whether the row can be edited; a conference game gets a
        // tag in place of the three buttons, so no handler here can reach it.
        if (conference)
        {
            actions.Children.Add(Locked("Conference games are fixed."));
        }
        else
        {
            // The tip names what the click will do, not how things stand: a home game offers "Play
            // at their gym". The rebuild afterwards turns both the tip and the "VS" or "@" around.
            actions.Children.Add(Tool("HomeAwayButton" + round, Icons.SwapHorizontal, home ? "Play at their gym" : "Play at home", () =>
            {
                Game.MatchupManager.SwapHomeAway(team.TeamID, season, week);
                Rebuild();
            }));
            // This click only opens the list of opponents; the present game stays on the schedule
            // while the player chooses, and going back without a choice changes nothing.
            actions.Children.Add(Tool("SwapButton" + round, Icons.Refresh, "Choose another opponent",
                () => Host.Screens.OpenScreen(CustomScheduleGameScreen.ScreenKey, round)));
            // The handler holds the id of the matchup this row was built from. The rebuild
            // replaces the row, and the round comes back as open.
            actions.Children.Add(Tool("RemoveButton" + round, Icons.DeleteOutline, "Remove the game", () =>
            {
                Game.MatchupManager.RemoveMatchup(matchup.MatchupID);
                Rebuild();
            }, "remove"));
        }

        var logo = Badges.TeamLogo(opponent, 36, "TeamIcon");
        logo.Margin = new Thickness(0, 0, 10, 0);
        logo.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(logo, Dock.Left);
        var names = new StackPanel { VerticalAlignment = VerticalAlignment.Center };
        names.Children.Add(Text(conference ? "CONFERENCE" : "NON-CONFERENCE", "small", "Type"));
        // A team that cannot be found leaves the name and nickname empty, and the row with its
        // buttons is still built.
        var name = Text(opponent is null ? "" : LeagueText.RankPrefix(opponent.NationalRank) + opponent.Name.ToUpperInvariant(), "name", "Name");
        name.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        names.Children.Add(name);
        names.Children.Add(Text(opponent?.Nickname.ToUpperInvariant() ?? "", "small", "Nickname"));
        // On a narrow window the buttons fold under the opponent rather than squeeze his name.
        var game = new DockPanel { Children = { logo, names } };
        row.Children.Add(new FoldingRow(game, actions) { MinMainWidth = 170 });
        return Line(row);
    }

    /// <summary>
    /// The games count comes from Build, so it is the same number the rows were locked by; the
    /// grade and the home games are worked out here from the schedule as it stands.
    /// </summary>
    private Border Summary(Team team, int games)
    {
        var season = Game.GameInfo.Season;
        var strength = ScheduleStrength.OfSchedule(Game, team);
        var who = Rows.Who(Badges.TeamLogo(team, 48), Game.ConferenceManager.GetConference(team.ConferenceID)?.Name.ToUpperInvariant() ?? "",
            team.Name.ToUpperInvariant(), team.Nickname.ToUpperInvariant());
        var home = Game.MatchupManager.GetHomeGameCount(team.TeamID, season);
        // The grade stands in line with the counts, in the same size over the same baseline.
        var figures = Row(Gap,
            Stat(GradeManager.GetLetterGrade(strength), "Strength", "Grade"),
            Stat(Invariant.Str(games) + " / " + Invariant.Str(MatchupManager.MaxMatchups), "Games", "Games"),
            Stat(Invariant.Str(home), "At home", "HomeGames"));
        // Exactly MinMatchups games are enough: the filling-up notice shows from one game fewer.
        var note = Sentence(games < MatchupManager.MinMatchups
            ? "Fewer than " + Invariant.Str(MatchupManager.MinMatchups) + " games: the rest are scheduled when the season starts."
            : "Conference games are fixed; the others are yours to change.", "ScheduleNote");
        note.Classes.Add("muted");
        var panel = Panel("StrengthOfSchedule", "Season " + Invariant.Str(season), Stack(Gap, who, figures, note));
        panel.VerticalAlignment = VerticalAlignment.Top;
        return panel;
    }

    // A round's three lines of text stand close to its dividers, so that nine rounds fit a column.
    internal const double RowHeight = 56;

    /// <summary>
    /// Shared with CustomScheduleGameScreen, so the rows of both lists match. The padding adds 6
    /// above and 6 below, so a row of RowHeight 56 takes at least 68 in all.
    /// </summary>
    internal static Border Line(Control row)
    {
        var line = Surface("rowline", row);
        line.Padding = new Thickness(0, 6);
        return line;
    }

    /// <summary>
    /// Stands where a button would be and has no click action; the reason for the lock is in the
    /// tooltip.
    /// </summary>
    private static Border Locked(string why)
    {
        var tag = Rows.Tag("LOCKED", null, "Locked");
        ToolTip.SetTip(tag, why);
        return tag;
    }

    /// <summary>
    /// The tone is a second style class beside "tool": "remove" gives "tool remove", and null
    /// leaves "tool" alone.
    /// </summary>
    private static Button Tool(string name, string icon, string tip, Action onClick, string? tone = null) =>
        IconButton(name, icon, tip, onClick, tone is null ? "tool" : "tool " + tone);
}
