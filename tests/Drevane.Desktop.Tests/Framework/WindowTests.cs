/*
 * Tests the main window as a whole: closing it during a league, and using the menu and theme
 * across a restart. The first test holds the disk back to keep a save unfinished while the window
 * is asked to close. The second runs two drivers one after the other on the same root folder, the
 * second standing for the restarted game.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Tests.Setup;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Desktop.Tests.Framework;

public sealed class WindowTests
{
    [AvaloniaFact]
    public void Closing_the_window_inside_a_league_asks_first_and_waits_for_a_save_being_written()
    {
        var disk = new SwitchableDisk();
        using var app = new UiDriver(files: disk);
        LeagueFixture.Start(app.Host.Game);
        TestScreen.Register(app.Host, ScreenManager.MainGame);
        app.Host.Screens.OpenScreen(ScreenManager.MainGame);
        var closed = false;
        app.Window.Closed += (_, _) => closed = true;

        app.Window.Close();
        app.Settle();
        Assert.Equal(MainWindow.QuitQuestion, app.Popup?.Message);
        app.ClickPopupButton("CANCEL");
        Assert.False(closed);

        // Holds the writing back until Set is called below; otherwise the save could be over
        // before the window is asked to close.
        disk.Open.Reset();
        app.Host.SaveLeague("Slow", (_, _) => { });
        app.WaitUntil(() => app.Host.Game.SaveManager.Saving, "the save to start");
        app.Window.Close();
        // Gives a window that does not wait the time to close, so that the check after it means
        // something.
        Thread.Sleep(100);
        app.Settle();
        Assert.False(closed);
        disk.Open.Set();
        app.WaitUntil(() => closed, "the window to close once the save is written", TimeSpan.FromSeconds(20));
        Assert.True(File.Exists(Path.Combine(app.Host.Game.Options.DataFolder, "SAVE_Slow", "save.vlx")));
    }

    [AvaloniaFact]
    public void The_main_menu_works_from_the_keyboard_and_the_theme_survives_a_restart()
    {
        var root = Path.Combine(Path.GetTempPath(), "drevane-ui-" + Guid.NewGuid().ToString("N"));
        // KeepFolder leaves the folder in place when this driver is disposed, for the next one to
        // read the theme from.
        using (var app = new UiDriver(root: root) { KeepFolder = true })
        {
            Assert.Equal("Light", app.Host.Theme);
            app.Click("ChangeTheme");
            Assert.Equal("Dark", app.Host.Theme);
            // The button is named after the theme it would switch to, so it says Light while Dark
            // is on.
            Assert.Equal("Light Theme", app.Find<Avalonia.Controls.Button>("ChangeTheme").GetValue(Avalonia.Automation.AutomationProperties.NameProperty));
        }
        using var again = new UiDriver(root: root);
        Assert.Equal("Dark", again.Host.Theme);
        Assert.Equal(Avalonia.Styling.ThemeVariant.Dark, Avalonia.Application.Current!.RequestedThemeVariant);

        // Tab reaches the buttons in order and Enter presses the one that has the focus.
        for (var i = 0; i < 12 && again.Window.FocusManager?.GetFocusedElement() is not Avalonia.Controls.Button { Name: "NewGame" }; i++)
        {
            again.Press(Key.Tab);
        }
        again.Press(Key.Enter);
        Assert.Equal("New Game Settings", again.CurrentScreen);
        again.Host.ShowDefaultTheme();
        Assert.Equal("Light", again.Host.Theme);
        Assert.Equal(Avalonia.Styling.ThemeVariant.Light, Avalonia.Application.Current!.RequestedThemeVariant);
    }
}
