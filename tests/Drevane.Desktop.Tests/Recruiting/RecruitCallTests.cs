using Avalonia.Controls;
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
}
