/*
 * Walks one simulated league from the hub through its pages by clicking named controls, checking
 * that each link leads to the right page and the right record. A single test owns the route: it
 * plays six rounds, opens the hub directly once, and from then on moves only by clicks. Each click
 * depends on the page the step before left open, so the steps can't be reordered freely. Reached
 * checks an arrival and Home goes back to the hub between branches. The closing stretches advance
 * the season from the hub until the tournament and coach-change tasks appear.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui.Navigation;
using Drevane.Game.League;
using Drevane.Game.Persistence;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.LeagueScreens;

/// <summary>Every league page, reached the way a player reaches it: by clicks, starting on the hub.</summary>
public sealed class FromTheHubTests
{
    /// <summary>
    /// The value is the record id a page was opened with; a page without one must report an empty
    /// string, so the default is itself a check.
    /// </summary>
    private static void Reached(UiDriver app, string screen, string value = "")
    {
        app.WaitForScreen(screen);
        Assert.Equal(value, app.Host.Screens.CurrentValue);
        Assert.False(app.Has("GonePanel"));
    }

    private static void Home(UiDriver app)
    {
        app.Click("HomeButton");
        app.WaitForScreen(ScreenManager.MainGame);
    }

    [AvaloniaFact]
    public void EveryLeaguePageOpensFromTheHubByClicks()
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds: 6);
        var game = app.Host.Game;
        var coach = game.GameInfo.GetCoach()!;
        app.Host.Screens.OpenScreen(ScreenManager.MainGame);
        app.WaitForScreen(ScreenManager.MainGame);

        foreach (var (tile, screen) in new[]
        {
            ("Top25", "Top 25"), ("Scoreboard", "Scoreboard"), ("TopPlayers", "Top Players"), ("Awards", "Awards"),
            ("Prestige", "Prestige Overview"), ("Rotation", "Rotation"), ("Gameplan", "Gameplan"),
        })
        {
            app.Click(app.Find<Button>(tile));
            Reached(app, screen);
            Home(app);
        }

        app.Click(app.Find<Button>("CoachButton"));
        Reached(app, "Coach", coach.CoachID);
        app.Click(app.Find<Button>("TeamButton"));
        Reached(app, "Team", team.TeamID);
        app.Click("StatsButton");
        Reached(app, "Team Stats", team.TeamID);
        app.Click("BackButton");
        var player = team.Roster[0];
        app.Click("PlayerCard" + player);
        Reached(app, "Player", player);
        app.Click("BackButton");
        // The six rounds played at the start supply this finished game; First throws if the team
        // has none.
        var played = team.GetMatchups(game).First(m => m.IsPlayed);
        app.Click("MatchupCard" + played.MatchupID);
        Reached(app, "Game", played.MatchupID);
        Home(app);

        app.Click(app.Find<Button>("Conferences"));
        Reached(app, "Conferences List");
        app.Click("ConferenceCard" + team.ConferenceID);
        Reached(app, "Conference", team.ConferenceID);
        foreach (var (button, screen) in new[] { ("StatsButton", "Conference Stats"), ("LeadersButton", "Top Players"), ("Awards", "Awards") })
        {
            // The name alone may match a button that isn't showing, so only an effectively visible
            // one is taken.
            app.Click(app.Window.GetVisualDescendants().OfType<Button>().First(b => b.Name == button && b.IsEffectivelyVisible));
            Reached(app, screen, team.ConferenceID);
            app.Click("BackButton");
        }
        app.Click("StandingCard" + team.TeamID);
        Reached(app, "Team", team.TeamID);
        Home(app);

        // The brackets come with the end of the regular season, the carousel with the off-season.
        while (!app.Has("TournamentTask") && game.GameInfo.SeasonState < RoundEngine.Offseason)
        {
            app.Click("SimulateWeek");
            app.WaitForScreen(ScreenManager.MainGame);
            app.Host.Popups.ClearPopupQueue();
        }
        // The loop above also stops at the off-season, so a task that never appears can't keep it
        // running.
        app.Click("TournamentTask");
        Reached(app, "Tournament", HubTasks.TournamentOf(game)!.TournamentID);
        Home(app);

        // Here the bound is the season number: the loop gives up once the first season is over.
        while (!app.Has("CoachChangesTask") && game.GameInfo.Season == GameInfo.FirstSeason)
        {
            app.Click("SimulateWeek");
            app.WaitForScreen(ScreenManager.MainGame);
            app.Host.Popups.ClearPopupQueue();
        }
        app.Click("CoachChangesTask");
        Reached(app, "Coach Changes");
    }
}
