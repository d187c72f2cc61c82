/*
 * Drives a whole season through the window: a league is set up over three pages, simulated phase
 * by phase to the off-season, saved under a second name, left for the main menu and loaded again.
 * The steps run as one chain, each starting from the screen the one before it left. The game
 * object is read to check progress, and touched directly just once, to empty the league before
 * Continue. The champion noted before saving is what the reloaded league is compared with.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Setup;

public sealed class CareerTests
{
    [AvaloniaFact]
    public void A_season_is_played_to_its_national_champion_saved_left_and_continued_by_clicks_and_keys_alone()
    {
        using var app = new UiDriver(seed: 3);
        var game = app.Host.Game;

        app.Click("NewGame");
        app.WaitForScreen("New Game Settings");
        // Escape does not go back here: it clears what the page opened with, and the next click is
        // on that same page.
        app.Press(Key.Escape);
        app.Click("GenerateButton");
        app.WaitForScreen("New Game Team");
        app.Press(Key.Escape);
        app.Click("GenerateButton");
        app.WaitForScreen("New Game Coach");
        app.Press(Key.Escape);
        app.TypeInto("FirstName", "Dana");
        app.TypeInto("LastName", "Whitlock");
        app.TypeInto("SaveName", "Title_Run");
        app.Click("StartButton");
        app.WaitForScreen(ScreenManager.MainGame);
        app.Press(Key.Escape);

        // The advanced simulation, phase by phase, until the national tournament is decided.
        for (var step = 0; step < 8 && game.GameInfo.SeasonState < RoundEngine.Offseason; step++)
        {
            app.Click("AdvancedSimulate");
            // The goal's name completes the button's: in the conference tournaments the click goes
            // to SimulateConferenceTournaments. Preseason and regular season share one goal.
            var goal = game.GameInfo.SeasonState switch
            {
                RoundEngine.Preseason or RoundEngine.RegularSeason => SimulationGoal.RegularSeason,
                RoundEngine.ConferenceTournaments => SimulationGoal.ConferenceTournaments,
                _ => SimulationGoal.NationalTournament,
            };
            app.Click("Simulate" + goal);
            // Having no popup at all also ends the wait, since null differs from Loading.
            app.WaitUntil(() => app.Popup?.Template != PopupTemplates.Loading, "the simulation", TimeSpan.FromMinutes(3));
            // A title for the player's own team is celebrated; any other popup is only read.
            while (app.Popup is not null)
            {
                app.Press(Key.Escape);
            }
        }
        // The loop also stops after eight passes, so a season that no longer advances fails here
        // instead of looping on.
        Assert.Equal(RoundEngine.Offseason, game.GameInfo.SeasonState);
        var champion = game.TournamentManager.GetNationalChamps();
        Assert.NotNull(champion);

        app.Click("SaveGame");
        app.WaitForScreen("Save Game");
        app.Press(Key.Escape);
        app.Click("SaveButton");
        app.TypeInto("SaveName", "Champions");
        app.ClickPopupButton("Save");
        app.WaitForPopup(PopupTemplates.Success);
        app.Press(Key.Enter);
        Assert.Null(app.Popup);

        // Home leads back to the hub, and from there the main menu is left for only after a question.
        app.Click("HomeButton");
        Assert.Equal(ScreenManager.MainGame, app.CurrentScreen);
        app.Click("MainMenu");
        app.ClickPopupButton("LEAVE");
        app.WaitForScreen(ScreenManager.MainMenu);
        Assert.Equal("CHAMPIONS", app.TextOf("ContinueName"));

        // The league in memory is dropped, and Continue brings the saved one back.
        game.SaveManager.Clear();
        app.Click("ContinueGame");
        app.WaitForScreen(ScreenManager.MainGame);
        // The off-season state and the second name show that the later save was loaded.
        Assert.Equal(("Champions", RoundEngine.Offseason, 2020), (game.GameInfo.SaveName, game.GameInfo.SeasonState, game.GameInfo.Season));
        Assert.Equal(champion.TeamID, game.TournamentManager.GetNationalChamps()?.TeamID);
        Assert.Equal("Dana", game.GameInfo.GetCoach()?.FirstName);
    }
}
