/*
 * Plays the hub as a user does, through a UiDriver with a freshly started league, and checks
 * labels, popups and focus against the state of the game behind them. OpenHub brings a test to the
 * same starting point, with the help popup closed. Rounds, saves and exports are still running
 * when the click returns, so tests wait for the hub or for a popup before they read the result.
 * Rare events are not played for: a test sets the flag or breaks the data itself, then lets the
 * hub react. Many steps also save pictures of the window.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Screens.Hub;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using Drevane.Game.Persistence;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Hub;

public sealed class MainGameTests
{
    /// <summary>A new league on the hub, its first-visit help read and closed.</summary>
    private static UiDriver OpenHub(double width = 1280, int seed = 1)
    {
        var app = new UiDriver(seed, width);
        LeagueFixture.Start(app.Host.Game);
        app.Host.Screens.OpenScreen(ScreenManager.MainGame);
        app.Settle();
        // The help has to be closed before the driver is handed over, or it would still be the
        // visible popup when a test looks for its own. The caller disposes the driver.
        Assert.Equal(PopupTemplates.Help, app.Popup?.Template);
        Assert.StartsWith("<b>Rounds:</b> Each simulation phase is considered a \"Round\".", app.Popup!.Message, StringComparison.Ordinal);
        app.Click("PopupButton0");
        return app;
    }

    /// <summary>
    /// A label without a text compares as an empty string, so a failed check shows what was there
    /// instead of throwing.
    /// </summary>
    private static string TextOf(UiDriver app, string name) => app.Find<TextBlock>(name).Text ?? "";

    /// <summary>
    /// Asks for the current screen on each call and does not keep it, since navigation can put
    /// another one in its place. The cast fails when the hub is not in front.
    /// </summary>
    private static MainGameScreen Hub(UiDriver app) => (MainGameScreen)app.Host.Screens.Current!;

    [AvaloniaFact]
    public void Simulate_round_moves_the_season_on_and_keeps_its_place_and_focus()
    {
        using var app = OpenHub();
        Assert.Equal(("Pre-Season", "Round 1", "3 Rounds", "NEXT RECRUIT UPDATE"),
            (TextOf(app, "Phase"), TextOf(app, "Round"), TextOf(app, "Recruiting"), TextOf(app, "RecruitingInfo")));
        Assert.True(app.Has("RedshirtTask") && app.Has("CustomScheduleTask"));
        Assert.Equal("(0)", TextOf(app, "Points"));
        Pictures.Save(app, "hub-preseason-light-wide");
        Assert.True(app.Find<Button>("SimulateWeek").IsFocused);
        // Remembered so that the button can be shown not to move from under the pointer or the
        // focus when the phase, and with it the cards, changes.
        var place = app.Find<Button>("SimulateWeek").TranslatePoint(default, app.Window);

        app.Click("SimulateWeek");
        app.WaitForScreen(ScreenManager.MainGame);
        Assert.Null(app.Popup);
        Assert.Equal(("Regular Season", "Round 1"), (TextOf(app, "Phase"), TextOf(app, "Round")));
        Assert.False(app.Has("RedshirtTask"));

        // Looked up again after the round, because the page may have been built anew and the
        // earlier button dropped.
        var button = app.Find<Button>("SimulateWeek");
        Assert.Equal(place, button.TranslatePoint(default, app.Window));
        Assert.True(button.IsFocused);
        // The focused button takes the next round from the keyboard, again and again.
        for (var round = 2; round <= 4; round++)
        {
            app.Press(Key.Enter);
            app.WaitForScreen(ScreenManager.MainGame);
            Assert.Equal("Round " + round, TextOf(app, "Round"));
            Assert.True(app.Find<Button>("SimulateWeek").IsFocused);
            Assert.Equal(place, app.Find<Button>("SimulateWeek").TranslatePoint(default, app.Window));
        }
        // Which of the two cards is there depends on the schedule the league was given, so either
        // will do.
        Assert.True(app.Has("LastGame") || app.Has("NextGame"));
        Pictures.Save(app, "hub-season-light-wide");
    }

    [AvaloniaFact]
    public void At_420_wide_the_hub_opens_at_its_top_with_the_simulate_buttons_in_view_above_the_cards()
    {
        using var app = OpenHub(420);
        Pictures.Save(app, "hub-preseason-light-narrow");
        // The first-visit help, longer than the window, could be closed: its button stays in view.
        Assert.Null(app.Popup);
        var scroll = app.Find<ScrollViewer>("ScrollView");
        for (var round = 0; round < 3; round++)
        {
            var button = app.Find<Button>("SimulateWeek");
            Assert.True(button.IsFocused);
            // The button has the focus, and giving it focus must not have scrolled the page away
            // from its top.
            Assert.Equal(0, scroll.Offset.Y);
            var top = button.TranslatePoint(default, app.Window)!.Value.Y;
            // Top plus height is the button's bottom edge, so the button as a whole has to fit in
            // the window, not just its upper part.
            Assert.InRange(top + button.Bounds.Height, 0, app.Window.Height);
            var firstCard = app.Find<StackPanel>("TaskList").Children[0];
            Assert.True(top < firstCard.TranslatePoint(default, app.Window)!.Value.Y);
            app.Press(Key.Enter);
            app.WaitForScreen(ScreenManager.MainGame);
        }
        // Three rounds were played from the pre-season: the first leads to Round 1 of the regular
        // season, the next two to Round 2 and Round 3.
        Assert.Equal("Round 3", TextOf(app, "Round"));
    }

    [AvaloniaFact]
    public void The_advanced_simulation_plays_to_the_end_of_the_regular_season()
    {
        using var app = OpenHub();
        app.Click("AdvancedSimulate");
        Assert.Equal(PopupTemplates.AdvancedSimulation, app.Popup?.Template);
        // The choices follow the phase. Before the season the national tournament is not on offer;
        // once the regular season is over, its own choice is gone and the conference tournaments
        // take its place, as the end of this test checks.
        Assert.True(app.Has("SimulateNextGame") && app.Has("SimulateRegularSeason"));
        Assert.False(app.Has("SimulateNationalTournament"));
        Pictures.Save(app, "popup-advanced-simulation");

        app.Click("SimulateRegularSeason");
        Assert.Equal("Please wait while the regular season is simulated.", app.Popup?.Message);
        // A whole regular season is played here, hence the long limit.
        app.WaitForScreen(ScreenManager.MainGame, TimeSpan.FromMinutes(3));
        var info = app.Host.Game.GameInfo;
        Assert.Equal(RoundEngine.ConferenceTournaments, info.SeasonState);
        Assert.Equal(("Conference Tournament", "Round 1"), (TextOf(app, "Phase"), TextOf(app, "Round")));
        Assert.Equal("View Conference Tournament", TextOf(app, "TournamentTaskLabel"));
        // A record still at zero would mean the phase had moved on without the team's games being
        // counted.
        Assert.NotEqual("0-0 (0-0)", TextOf(app, "SeasonRecord"));
        Pictures.Save(app, "hub-late-light-wide");
        app.Host.ToggleTheme();
        app.Settle();
        Pictures.Save(app, "hub-late-dark-wide");
        app.Window.Width = 420;
        app.Settle();
        Pictures.Save(app, "hub-late-dark-narrow");
        app.Host.ToggleTheme();
        app.Settle();
        Pictures.Save(app, "hub-late-light-narrow");
        // The theme has been toggled twice and is light again; with the width put back too, the
        // rest of the test goes on from the layout it began with.
        app.Window.Width = 1280;
        app.Settle();

        app.Click("AdvancedSimulate");
        Assert.True(app.Has("SimulateConferenceTournaments"));
        // The choices carry the accent; the popup's lone button only closes it.
        Assert.DoesNotContain("primary", app.Find<Button>("PopupButton0").Classes);
        app.Window.Width = 420;
        app.Settle();
        Pictures.Save(app, "popup-advanced-simulation-narrow");
        Assert.False(app.Has("SimulateRegularSeason"));
    }

    [AvaloniaFact]
    public void A_coach_without_a_contract_is_refused_and_nothing_changes()
    {
        using var app = OpenHub();
        var game = app.Host.Game;
        game.GameInfo.GetCoach()!.Contract = 0;
        // Planted so that the zero checked below means something: the refused click still resets
        // the commits, while the week stays where it was.
        game.RecruitingManager.TeamCommits = 2;
        app.Click("SimulateWeek");
        Assert.Equal((PopupTemplates.Error, "Contract Expired", "Your contract has expired and you have no job offers. Game over."),
            (app.Popup?.Template, app.Popup?.Title, app.Popup?.Message));
        Assert.Equal(0, game.GameInfo.Week);
        Assert.Equal(0, game.RecruitingManager.TeamCommits);
        // As the only answer to an error this button carries the accent, unlike the closing button
        // of the advanced simulation, whose choices carry it.
        Assert.Contains("primary", app.Find<Button>("PopupButton0").Classes);
        app.Click("PopupButton0");
        Assert.Null(app.Popup);

        // A fired coach without a team still has his hub, without a team's games or roster overview.
        game.OffseasonManager.Fired = true;
        game.GameInfo.GetCoach()!.TeamID = "";
        // Goes by way of the main menu because opening the hub from the hub, with the same value,
        // would be refused and leave the old page standing.
        app.Host.Screens.OpenScreen(ScreenManager.MainMenu);
        app.Host.Screens.OpenScreen(ScreenManager.MainGame);
        app.Settle();
        Assert.False(app.Has("TeamButton") || app.Has("OverviewButton") || app.Has("NextGame"));
        // The contract is still 0 from the first half, so this message also shows that being fired
        // is looked at before an expired contract.
        app.Click("SimulateWeek");
        Assert.Equal(("Fired", "You were fired and you have no job offers. Game over."), (app.Popup?.Title, app.Popup?.Message));
    }

    [AvaloniaFact]
    public void A_promotion_is_celebrated_once_in_the_team_colour()
    {
        using var app = OpenHub();
        var game = app.Host.Game;
        // Set by hand, so that no season has to be played until the team really earns a promotion.
        game.ConferenceManager.Promotion = true;
        app.Click("SimulateWeek");
        app.WaitForPopup(PopupTemplates.Success);
        var team = game.GameInfo.GetTeam()!;
        var abbreviation = game.ConferenceManager.GetConference(team.ConferenceID)!.Abbreviation.ToUpperInvariant();
        Assert.Equal(("Team Promoted!", "Congratulations to the " + team.Name + " " + team.Nickname + " on being promoted to the " + abbreviation + "."),
            (app.Popup!.Title, app.Popup.Message));
        var confetti = Hub(app).Confetti!;
        Assert.True(confetti.Playing && confetti.IsVisible);
        // Moves the paper on by half a second, so that the saved picture catches it in flight.
        confetti.Advance(0.5);
        Pictures.Save(app, "popup-promoted");

        app.Click("PopupButton0");
        Assert.False(game.ConferenceManager.Promotion);
        Assert.False(confetti.Playing || confetti.IsVisible);
        // The flag was lowered when the popup was closed, so the same button now plays a round and
        // ends with no popup.
        app.Click("SimulateWeek");
        app.WaitForScreen(ScreenManager.MainGame);
        Assert.Null(app.Popup);
    }

    [AvaloniaFact]
    public void A_title_won_during_the_rounds_is_celebrated_when_they_are_done()
    {
        using var app = OpenHub();
        var game = app.Host.Game;
        app.Click("AdvancedSimulate");
        app.Click("SimulateRegularSeason");
        // The loading popup proves that the rounds are under way, so the flag set next arrives in
        // the middle of them.
        Assert.Equal(PopupTemplates.Loading, app.Popup?.Template);
        // The round engine says so when the user's coach wins the national championship.
        Hub(app).Commands.Goal.Winner = true;
        // The flag is acted on only after the last round, so the wait has to cover a whole regular
        // season.
        app.WaitForPopup(PopupTemplates.Winner, TimeSpan.FromMinutes(3));
        var team = game.GameInfo.GetTeam()!;
        Assert.Equal(("Congratulations!", "Congratulations to the " + team.Name + " " + team.Nickname + " on winning the 2020 National Championship!"),
            (app.Popup!.Title, app.Popup.Message));
        Assert.True(Hub(app).Confetti!.Playing);
        // The paper falls over the dimmed hub but under the popup's card, never over its words.
        var view = app.Find<Panel>("Popup");
        // A panel draws its children in order, later ones on top. Taking children until the one
        // that holds the title gives those that lie under the card, and the confetti has to be
        // among them.
        var below = view.Children.TakeWhile(c => !c.GetVisualDescendants().OfType<TextBlock>().Any(t => t.Name == "PopupTitle"));
        Assert.Contains(below, c => c.GetVisualDescendants().Contains(Hub(app).Confetti!));
        // Lowered as soon as the popup is up, before it is answered, so one title cannot be
        // celebrated twice.
        Assert.False(Hub(app).Commands.Goal.Winner);
        app.Click("PopupButton0");
        Assert.Null(app.Popup);
        Assert.False(Hub(app).Confetti!.Playing);
        Assert.True(app.Find<Button>("SimulateWeek").IsFocused);
    }

    [AvaloniaFact]
    public void Confetti_stops_by_itself_after_ten_seconds_or_at_once_when_told()
    {
        // Needs no window and no real waiting: Advance is told how many seconds have passed.
        var confetti = new Confetti();
        confetti.Play();
        confetti.Advance(9.9);
        Assert.True(confetti.Playing);
        // 9.9 and 0.2 make 10.1, just past the ten seconds. The timer then goes back to 0 and does
        // not stay at the sum.
        confetti.Advance(0.2);
        Assert.Equal(0, confetti.Timer);
        Assert.False(confetti.IsVisible);
        confetti.Play();
        confetti.Stop();
        Assert.Equal((0.0, false), (confetti.Timer, confetti.Playing));
    }

    [AvaloniaFact]
    public void A_failed_round_says_why_and_the_half_changed_league_is_not_saved()
    {
        using var app = OpenHub();
        var game = app.Host.Game;
        var players = game.PlayerManager;
        // A player who is null makes the round fail once it has begun, which leaves the league
        // partly changed.
        players.SetPlayer(players.Players.Keys.First(), null!);

        app.Click("SimulateWeek");
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Equal("Simulation Failed", app.Popup!.Title);
        Assert.Contains("Error Message: ", app.Popup.Message, StringComparison.Ordinal);
        app.Click("PopupButton0");

        // The failed round has set a block on saving, so this ends in an error and no folder is
        // written; an earlier good save is not replaced by a broken league.
        app.Click("QuickSave");
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Equal("Save Failed", app.Popup!.Title);
        Assert.Contains("good save", app.Popup.Message, StringComparison.Ordinal);
        Assert.Equal(SaveManager.HalfChangedLeague, game.SaveManager.SaveBlock);
        Assert.False(game.FileManager.DirectoryExists("SAVE_" + LeagueFixture.SaveName + "_QuickSave"));
        // A refused save must also lower this flag, or the hub would go on acting as if a save
        // were running.
        Assert.False(Hub(app).Saving);
    }

    [AvaloniaFact]
    public void Quick_save_and_export_run_one_at_a_time_and_report_what_happened()
    {
        using var app = OpenHub();
        var hub = Hub(app);
        // Called directly and back to back, with nothing settled in between, so the second save
        // and the export meet a save still in progress. They return without starting a thread,
        // which leaves exactly one.
        hub.QuickSave();
        hub.QuickSave();
        hub.ExportGame();
        Assert.Single(app.Host.Game.ThreadManager.Threads);
        app.WaitForPopup(PopupTemplates.Success);
        Assert.Equal(("Game Saved", "Your game has been saved successfully!"), (app.Popup!.Title, app.Popup.Message));
        Assert.True(app.Host.Game.FileManager.DirectoryExists("SAVE_" + LeagueFixture.SaveName + "_QuickSave"));
        app.Click("PopupButton0");

        // The first save has reported and is over, so the export is now let through.
        app.Click("Export");
        app.WaitForPopup(PopupTemplates.Success);
        Assert.Equal("Save Exported!", app.Popup!.Title);
        Assert.Contains(app.Host.Game.SaveManager.ExportPath, app.Popup.Message, StringComparison.Ordinal);
        Assert.True(File.Exists(app.Host.Game.SaveManager.ExportPath));
    }

    [AvaloniaFact]
    public void The_panel_buttons_open_their_screens_by_name_and_main_menu_asks_first()
    {
        using var app = OpenHub();
        var screens = app.Host.Screens;
        // A stub is enough, since the test is about the name the button opens and not about the
        // page behind it.
        screens.Register("Top 25", () => new StubScreen("Top 25"));
        app.Click("Top25");
        Assert.Equal("Top 25", app.CurrentScreen);
        app.Click("BackButton");
        app.WaitForScreen(ScreenManager.MainGame);

        // A screen the game does not have opens nothing and leaves the hub as it was.
        Assert.False(screens.OpenScreen("No Such Screen"));
        app.Settle();
        Assert.Equal(ScreenManager.MainGame, app.CurrentScreen);
        Assert.True(app.Has("SimulateWeek"));

        app.Click("MainMenu");
        Assert.Equal(PopupTemplates.Warning, app.Popup?.Template);
        // Button 1 is the one that leaves; the first button, as in other questions, is the answer
        // that stays.
        app.Click("PopupButton1");
        Assert.Equal(ScreenManager.MainMenu, app.CurrentScreen);
    }

    private sealed class StubScreen(string key) : Screen
    {
        public override string Key => key;

        public override Control Build() => new TextBlock { Text = key };
    }
}
