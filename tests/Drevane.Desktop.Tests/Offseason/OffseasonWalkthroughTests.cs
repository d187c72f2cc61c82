/*
 * Plays one league from its first week through the off-season into the next preseason, then saves
 * it, leaves and loads it again. PlayRound presses the hub's simulate button and PlayUntil repeats
 * that until a week is reached; between rounds the test opens pages from the hub and acts on them.
 * It is one long run in which the steps build on each other: the job accepted decides whose roster
 * is cut, which player is redshirted and whose schedule is edited. Values noted on the way are
 * compared with the loaded league at the end.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Offseason;

/// <summary>A whole off-season and the next preseason, played from the hub as a player would.</summary>
public class OffseasonWalkthroughTests
{
    /// <summary>Simulates one round from the hub and closes what it reports; the notice's title, if any.</summary>
    private static string? PlayRound(UiDriver app)
    {
        app.Click("SimulateWeek");
        // The loading popup stands while the round is simulated. The wait ends when another popup
        // has taken its place or none is left.
        app.WaitUntil(() => app.Popup?.Template != PopupTemplates.Loading, "the round");
        // Read before the popups are closed, since closing them loses it.
        var title = app.Popup?.Title;
        // Several notices can follow one another, so Escape is pressed until none is left; only
        // the first one's title is returned.
        while (app.Popup is not null)
        {
            app.Press(Key.Escape);
        }
        return title;
    }

    /// <summary>
    /// Asks before each round whether the goal is reached, so it may play none. A round that
    /// reports anything fails the test, and so does a goal not reached after 80 rounds, which keeps
    /// a stuck season from running for ever.
    /// </summary>
    private static void PlayUntil(UiDriver app, Func<bool> done)
    {
        for (var rounds = 0; !done(); rounds++)
        {
            Assert.True(rounds < 80, "the season never got there");
            Assert.Null(PlayRound(app));
        }
    }

    [AvaloniaFact]
    public void Fired_hired_cut_down_upgraded_then_a_redshirt_and_an_edited_schedule_survive_a_save_and_load()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        var team = LeagueFixture.Start(game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        // Marks the help as seen for each screen that has a help key, so that no first-visit help
        // covers a page or is taken for a notice of the round.
        foreach (var name in app.Host.Screens.ScreenNames)
        {
            if (app.Host.Screens.GetScreen(name)?.HelpKey is { } key)
            {
                app.Host.Preferences.SetInt(key, 1);
            }
        }
        app.Host.Screens.OpenScreen("Main Game");
        app.Settle();
        var info = game.GameInfo;
        var coach = info.GetCoach()!;

        // A coach on his last year with no security left is shown the door; his prestige draws offers.
        PlayUntil(app, () => info.Week >= info.SeasonEndDate());
        // Set only once the regular season is over, so that the rounds before it cannot change
        // these values.
        coach.Contract = 1;
        coach.JobSecurity = -1000;
        coach.XP = 2 * Coach.XPPerLevel;
        // The season's end settles his prestige; the carousel of the next round reads it.
        PlayUntil(app, () => info.Week >= info.SeasonEndDate() + 1);
        coach.Prestige = coach.GetPrestigeNeeded("A");
        PlayUntil(app, () => info.Week >= info.SeasonEndDate() + 2);
        Assert.True(game.OffseasonManager.Fired);
        Assert.NotEmpty(game.OffseasonManager.JobOffers);
        // Noted before accepting, because the checks after it need to know which team the offer
        // came from.
        var offer = game.OffseasonManager.JobOffers[0].Team!;

        app.Click("JobOffersTask");
        app.WaitForScreen("Job Offer");
        app.Settle();
        Pictures.Save(app, "JobOffer-offers-light-wide");
        app.Click("AcceptButton");
        app.WaitForPopup(PopupTemplates.Success);
        app.Press(Key.Enter);
        app.WaitForScreen("Main Game");
        Assert.Equal(offer.TeamID, coach.TeamID);
        Assert.NotEqual(team.TeamID, coach.TeamID);
        // Coach and team point at each other by ID, so both sides are checked.
        Assert.Equal(coach.CoachID, offer.CoachID);

        // Upgrade points go on a rating and are applied.
        var pitch = coach.Ratings[CoachRatingType.Pitch].Value;
        app.Click("UpgradeCoach");
        app.WaitForScreen("Upgrade Coach");
        // One of the points bought with the experience set earlier goes on this rating; the raised
        // value is checked again after the load.
        app.Click(Inside(app.Find<Border>("Pitch"), "UpgradePitch"));
        app.Click("SaveButton");
        app.WaitForPopup(PopupTemplates.Success);
        app.Press(Key.Enter);
        // Enter closes the success notice and Escape leaves the page. With the upgrade applied, no
        // warning comes between.
        app.Press(Key.Escape);
        app.WaitForScreen("Main Game");
        Assert.Equal(pitch + 1, coach.Ratings[CoachRatingType.Pitch].Value);

        // Three walk-ons too many: the last off-season round refuses until the roster is cut down.
        PlayUntil(app, () => info.Week >= info.SeasonEndDate() + 5);
        // Adds players until the count first passes the limit: with a limit of 15 it would stop at
        // 16.
        while (offer.Roster.Count <= TeamManager.RosterLimit)
        {
            var extra = new Player { FirstName = "Extra", LastName = "Walkon", Position = Position.SF };
            extra.SetBaseRatings(40);
            // The roster holds IDs that are looked up in the player manager, so a player is
            // entered there before he joins the team.
            Assert.True(game.PlayerManager.AddPlayer(extra));
            offer.AddPlayer(game, extra);
        }
        // The refusal is recognised by its title, where a round that went through gives null.
        Assert.Equal("Over Roster Limit", PlayRound(app));
        app.Click("CutPlayerTask");
        app.WaitForScreen("Cut Players");
        while (offer.CheckOverLimit(game))
        {
            // Worked out anew on each pass, because a cut changes the list and PaginationNext
            // changes the position.
            var page = PositionPage.Of(game, offer, PositionPager.Current(app.Host.Screens.Current!));
            if (page.Players.Count == 0)
            {
                // Nobody is left to cut at this position, so the next one is tried.
                app.Click("PaginationNext");
                continue;
            }
            app.Click(Inside(app.Find<DockPanel>("Player" + page.Players[^1].PlayerID), "CutButton" + page.Players[^1].PlayerID));
            app.WaitForPopup(PopupTemplates.Warning);
            app.ClickPopupButton("Confirm");
        }
        app.Press(Key.Escape);
        app.WaitForScreen("Main Game");
        // The same button that was refused now plays the round, which ends the off-season.
        Assert.Null(PlayRound(app));
        Assert.Equal(RoundEngine.Preseason, info.SeasonState);

        // The preseason: a redshirt, then a quick save, and the league comes back from it whole.
        app.Click("RedshirtTask");
        app.WaitForScreen("Redshirt");
        // Each player is judged on the page of his own position, and the first who may be
        // redshirted is taken; First throws if there is none.
        var redshirted = offer.Roster.Select(game.PlayerManager.GetPlayer).First(p =>
            PositionPage.Of(game, offer, p!.Position).CanRedshirt(p))!;
        while (PositionPager.Current(app.Host.Screens.Current!) != redshirted.Position)
        {
            app.Click("PaginationNext");
        }
        app.Click(Inside(app.Find<DockPanel>("Player" + redshirted.PlayerID), "RedshirtButton" + redshirted.PlayerID));
        Assert.Equal(RedshirtStatus.CurrentRedshirt, redshirted.Redshirt);
        app.Press(Key.Escape);
        app.WaitForScreen("Main Game");

        // An edited schedule: the first non-conference game of the new season changes hosts.
        var season = info.Season;
        // Looks through weeks 1 to Weeks. The pattern also passes over weeks without a game, as
        // null does not match it.
        var week = Enumerable.Range(1, MatchupManager.Weeks)
            .First(w => game.MatchupManager.GetMatchup(offer.TeamID, season, w) is { Type: MatchupType.OutOfConference });
        // Noted before the click, so that the test holds whichever side hosted at first.
        var hostedBefore = game.MatchupManager.GetMatchup(offer.TeamID, season, week)!.HomeTeam == offer.TeamID;
        app.Click("CustomScheduleTask");
        app.WaitForScreen("Custom Schedule");
        while (!app.Has("Round" + week))
        {
            app.Click("SchedulePanelNext");
        }
        app.Click(Inside(app.Find<DockPanel>("Round" + week), "HomeAwayButton" + week));
        // Read from the matchup manager, so the change has reached the league itself and not only
        // the row.
        Assert.Equal(!hostedBefore, game.MatchupManager.GetMatchup(offer.TeamID, season, week)!.HomeTeam == offer.TeamID);
        app.Press(Key.Escape);
        app.WaitForScreen("Main Game");

        app.Click("QuickSave");
        // Waits for either outcome, so that a failed save ends the wait at once and is then
        // reported by the next check.
        app.WaitUntil(() => app.Popup?.Template is PopupTemplates.Success or PopupTemplates.Error, "the save");
        Assert.Equal(PopupTemplates.Success, app.Popup!.Template);
        app.Press(Key.Enter);
        app.Click("MainMenu");
        app.WaitForPopup(PopupTemplates.Warning);
        app.ClickPopupButton("LEAVE");
        app.WaitForScreen("Main Menu");
        app.Click("LoadGame");
        app.WaitForScreen("Load Game");
        app.Click("LoadButton" + app.Host.Game.SaveManager.Saves[0].GetFilename());
        app.WaitForScreen("Main Game");

        // Read again through game, because coach and offer were fetched before the load. Those
        // older objects now serve only for IDs and expected values.
        var loaded = game.GameInfo.GetCoach()!;
        Assert.Equal(offer.TeamID, loaded.TeamID);
        Assert.Equal(pitch + 1, loaded.Ratings[CoachRatingType.Pitch].Value);
        Assert.Equal(RedshirtStatus.CurrentRedshirt, game.PlayerManager.GetPlayer(redshirted.PlayerID)?.Redshirt);
        Assert.False(game.TeamManager.GetTeam(offer.TeamID)!.CheckOverLimit(game));
        Assert.Equal(!hostedBefore, game.MatchupManager.GetMatchup(offer.TeamID, season, week)!.HomeTeam == offer.TeamID);
    }
}
