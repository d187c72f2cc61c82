/*
 * Drives the schedule editor by clicks in a headless window and checks the results both in the
 * matchup manager's data and in the text on the rows. A single test takes one league through a
 * chain of edits, so each step rests on the state the step before it left: a host swap, a removal,
 * a new opponent for the emptied week and last the team's page. Round turns the pager to a week's
 * row, and after an edit the test finds the row again instead of reusing the earlier control.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Screens.Customise;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Customise;

public class CustomScheduleScreenTests
{
    /// <summary>Turns the schedule's pages until the round's row is on the page.</summary>
    private static DockPanel Round(UiDriver app, int week)
    {
        // Goes back to the first page so that the forward search can start from wherever the last
        // call left the pager. Without it a week on an earlier page would not be reached.
        while (app.Has("SchedulePanelPrevious") && app.IsEnabled("SchedulePanelPrevious"))
        {
            app.Click("SchedulePanelPrevious");
        }
        // The row coming into view is the loop's only exit, so the week must be one that has a row
        // on some page.
        while (!app.Has("Round" + week))
        {
            app.Click("SchedulePanelNext");
        }
        return app.Find<DockPanel>("Round" + week);
    }

    [AvaloniaFact]
    public void The_preseason_schedule_changes_hosts_loses_a_game_and_takes_a_new_opponent_by_clicks()
    {
        using var app = new UiDriver();
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var game = app.Host.Game;
        var matchups = game.MatchupManager;
        var season = game.GameInfo.Season;
        // Asks the manager anew on each call, so a check after a click sees the edited schedule.
        // Null means the team has no game that week.
        Matchup? At(int week) => matchups.GetMatchup(team.TeamID, season, week);
        var weeks = Enumerable.Range(1, MatchupManager.Weeks).ToList();
        var nonConference = weeks.Where(w => At(w) is { Type: MatchupType.OutOfConference }).ToList();
        var conferenceWeek = weeks.First(w => At(w) is { Type: MatchupType.Conference });
        // The first non-conference week has its host swapped and the second is emptied and
        // refilled, so the edits never meet in one game. The league must give the team at least
        // two such weeks.
        var (swapped, removed) = (nonConference[0], nonConference[1]);
        var games = matchups.GetScheduleSize(team.TeamID, season);

        app.Host.Screens.OpenScreen("Main Game");
        // Drops what the main screen has queued, so the popup seen after the next click is the
        // schedule's own help.
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
        app.Click("CustomScheduleTask");
        app.WaitForScreen("Custom Schedule");
        Assert.Equal(PopupTemplates.Help, app.Popup?.Template);
        app.Press(Key.Escape);
        Assert.Equal(GradeManager.GetLetterGrade(ScheduleStrength.OfSchedule(game, team)), app.TextOf("Grade"));

        // A conference game is locked.
        var conference = Round(app, conferenceWeek);
        Assert.Equal("CONFERENCE", ((TextBlock)Inside(conference, "Type")).Text);
        Assert.True(HasInside(conference, "Locked"));
        Assert.False(HasInside(conference, "HomeAwayButton" + conferenceWeek));

        // Read before the click because At returns live data. A team that was at home must now be
        // away, and its row must change from VS to @.
        var wasHome = At(swapped)!.HomeTeam == team.TeamID;
        app.Click(Inside(Round(app, swapped), "HomeAwayButton" + swapped));
        Assert.Equal(!wasHome, At(swapped)!.HomeTeam == team.TeamID);
        Assert.Equal(wasHome ? "@" : "VS", ((TextBlock)Inside(Round(app, swapped), "HomeGame")).Text);

        // Keeps the matchup after it leaves the schedule, because its ID is needed at the end to
        // show that the team's page has dropped it.
        var gone = At(removed)!;
        app.Click(Inside(Round(app, removed), "RemoveButton" + removed));
        app.Settle();
        Assert.Null(At(removed));
        // The keyboard is not left on another round's remove button, where Enter would take a second game.
        var focused = app.Window.FocusManager?.GetFocusedElement() as Control;
        Assert.False(focused?.Name?.StartsWith("RemoveButton", StringComparison.Ordinal) == true, "focus on " + focused?.Name);
        Assert.Equal(games - 1, matchups.GetScheduleSize(team.TeamID, season));
        Assert.True(HasInside(Round(app, removed), "Open"));

        app.Click(Inside(Round(app, removed), "ScheduleButton" + removed));
        app.WaitForScreen("Custom Schedule Game");
        // A listed team that plays a conference game that round could not take the game.
        var opponent = matchups.GetPotentialMatchups(removed).Take(CustomScheduleGameScreen.TeamsPerPage)
            .First(t => matchups.GetMatchup(t.TeamID, season, removed) is not { Type: MatchupType.Conference });
        // The opponent was picked from the first TeamsPerPage candidates, so its row is on the
        // page that opens and no paging is needed.
        app.Click(Inside(app.Find<DockPanel>("Team" + opponent.TeamID), "ScheduleButton"));
        app.WaitForScreen("Custom Schedule");

        var added = At(removed)!;
        Assert.Equal((opponent.TeamID, team.TeamID, MatchupType.OutOfConference), (added.HomeTeam, added.AwayTeam, added.Type));
        Assert.Equal("@", ((TextBlock)Inside(Round(app, removed), "HomeGame")).Text);
        Assert.Equal(LeagueText.RankPrefix(opponent.NationalRank) + opponent.Name.ToUpperInvariant(),
            ((TextBlock)Inside(Round(app, removed), "Name")).Text);

        // The season's schedule on the team's page shows the new game and not the removed one.
        app.Host.Screens.OpenScreen("Team", team.TeamID);
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
        // The team keeps its own list of matchup IDs beside the manager's lookup, so both have to
        // follow the edits.
        Assert.Contains(added.MatchupID, team.Matchups);
        Assert.DoesNotContain(gone.MatchupID, team.Matchups);
        Assert.True(app.Has("MatchupCard" + added.MatchupID));
        Assert.False(app.Has("MatchupCard" + gone.MatchupID));
    }
}
