using Avalonia;
using Avalonia.Controls;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Tests.Recruiting;

public class RecruitCallTests
{
    [Avalonia.Headless.XUnit.AvaloniaFact]
    public void A_visit_whose_game_was_taken_off_the_schedule_shows_its_round_and_no_opponent()
    {
        using var app = new UiDriver(seed: 2);
        var team = RecruitingLeague.Start(app);
        var game = app.Host.Game;
        var record = game.RecruitingManager.GetTeam(team.TeamID)!;
        var recruit = game.RecruitingManager.GetScoutedRecruits(team.TeamID).First(r => record.MutualWeeks(game, r.PlayerID).Count > 0);
        var week = record.MutualWeeks(game, recruit.PlayerID)[0];
        Assert.True(game.RecruitingManager.ScheduleVisit(team.TeamID, recruit.PlayerID, week));
        // The preseason schedule editor takes the game away.
        Assert.True(game.MatchupManager.RemoveMatchup(team.TeamID, game.GameInfo.Season, week));

        app.Host.Preferences.SetInt("RecruitCallScreen", 1);
        Assert.True(app.Host.Screens.OpenScreen("Recruit Call", recruit.PlayerID));
        app.Settle();

        Assert.Equal("ROUND " + week, app.Find<TextBlock>("Visit0Week").Text);
        Assert.Equal(team.Name.ToUpperInvariant(), app.Find<TextBlock>("Visit0Name").Text);
        Assert.Equal("NO GAME THAT ROUND", app.Find<TextBlock>("Visit0Type").Text);
        Assert.False(app.Has("Visit0Button"));
    }

    /// <summary>
    /// The call is made in a 1280 by 800 window without scrolling, with five teams in his interest:
    /// while the user can still book a visit and other teams have booked theirs, the topics, the
    /// interest, the promises and the first games to book at are in view, the other teams' visits
    /// all on one page below; once the user has booked, the whole page fits.
    /// </summary>
    [Avalonia.Headless.XUnit.AvaloniaFact]
    public void The_call_fits_the_window_before_and_after_the_visit_is_booked()
    {
        using var app = new UiDriver(seed: 3);
        var team = RecruitingLeague.Start(app);
        var game = app.Host.Game;
        var recruiting = game.RecruitingManager;
        var record = recruiting.GetTeam(team.TeamID)!;
        var recruit = recruiting.GetScoutedRecruits(team.TeamID).First(r => r.Committed == "" && record.MutualWeeks(game, r.PlayerID).Count > 1);
        var rivals = game.TeamManager.GetTeams(game.TeamManager.GetD1Teams()).Where(t => t.TeamID != team.TeamID).ToList();
        foreach (var rival in rivals.Take(6))
        {
            recruiting.OfferScholarship(rival.TeamID, recruit.PlayerID);
        }
        Assert.True(recruit.Top10.Count >= 5);
        // Two other teams book visits at their own home games.
        var booked = 0;
        foreach (var rival in rivals.Take(6))
        {
            var weeks = recruiting.GetTeam(rival.TeamID)!.MutualWeeks(game, recruit.PlayerID);
            if (booked < 2 && weeks.Count > 0 && recruiting.ScheduleVisit(rival.TeamID, recruit.PlayerID, weeks[^1]))
            {
                booked++;
            }
        }
        Assert.Equal(2, booked);
        app.Host.Preferences.SetInt("RecruitCallScreen", 1);

        Assert.True(app.Host.Screens.OpenScreen("Recruit Call", recruit.PlayerID));
        app.Settle();
        Assert.True(app.Has("ScheduleVisitPanel"));
        AssertInView(app, "RecruitPanel", "InterestPanel", "PromisesPanel", "Schedule1");
        Assert.False(app.IsEnabled("VisitsPanelNext"));
        Assert.True(app.Has("Visit1"));

        app.Click("Schedule0Button");
        Assert.False(app.Has("ScheduleVisitPanel"));
        Assert.True(recruit.GetVisitWeek(team.TeamID) > 0);
        AssertFits(app);
    }

    private static void AssertInView(UiDriver app, params string[] names)
    {
        var page = app.Find<ScrollViewer>("ScrollView");
        Assert.Equal(0, page.Offset.Y);
        foreach (var name in names)
        {
            var control = app.Find<Control>(name);
            var bottom = control.TranslatePoint(new Point(0, control.Bounds.Height), page)!.Value.Y;
            Assert.True(bottom <= page.Viewport.Height, $"{name} ends at {bottom} in a view of {page.Viewport.Height}");
        }
    }

    private static void AssertFits(UiDriver app)
    {
        var page = app.Find<ScrollViewer>("ScrollView");
        Assert.True(page.Extent.Height <= page.Viewport.Height, $"the page is {page.Extent.Height} high in a view of {page.Viewport.Height}");
    }
}
