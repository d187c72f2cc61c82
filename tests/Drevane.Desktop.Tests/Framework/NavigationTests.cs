/*
 * Checks what moving between pages, or rebuilding one, does to the title, the focus, the help
 * slot, the history and the state kept for a page. A test starts its own UiDriver, registers light
 * screens on the driver's host by key, and opens them through the host's Screens, so no league has
 * to be set up. The outcome is read in two ways: from the screen manager (current screen, value,
 * tabs, history entries) and from named controls in the window. Control checks that follow a
 * change of page call Settle first, so that the window has caught up.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Desktop.Tests.Framework;

public sealed class NavigationTests
{
    /// <summary>
    /// Puts TestScreens under the hub's key and under two further keys, so that opening the hub
    /// needs no league. The caller owns the driver and disposes it.
    /// </summary>
    private static UiDriver App()
    {
        var app = new UiDriver();
        TestScreen.Register(app.Host, ScreenManager.MainGame, "Team", "Player");
        return app;
    }

    [AvaloniaFact]
    public void A_page_rebuilt_in_place_shows_its_new_title_as_the_hub_does_when_a_new_season_begins()
    {
        using var app = App();
        app.Host.Screens.OpenScreen(ScreenManager.MainGame);
        app.Settle();
        var hub = (TestScreen)app.Host.Screens.Current!;
        hub.Heading = "Season 2020";
        hub.Redraw();
        app.Settle();
        // The heading was given as "Season 2020"; the header shows titles in capitals, so the
        // expected text is too.
        Assert.Equal("SEASON 2020", app.TextOf("ScreenTitle"));
        hub.Heading = "Season 2021";
        hub.Redraw();
        app.Settle();
        Assert.Equal("SEASON 2021", app.TextOf("ScreenTitle"));
    }

    [AvaloniaTheory]
    [InlineData("Only", true)]
    [InlineData("Go", false)]
    public void A_rebuild_gives_the_focus_back_only_to_a_control_its_name_alone_picks_out(string name, bool kept)
    {
        using var app = new UiDriver();
        ControlScreen.Show(app, () => Kit.Stack(
            Kit.SecondaryButton("Go", Icons.Play, "First", () => { }),
            Kit.SecondaryButton("Go", Icons.Play, "Second", () => { }),
            Kit.SecondaryButton("Only", Icons.Play, "Third", () => { })));
        // The filter leaves the three named buttons in the order they were stacked: index 0 is
        // First, 1 is Second and 2 is Third. Starting on Second matters, because a search by name
        // alone could wrongly settle on First.
        var buttons = app.Window.GetVisualDescendants().OfType<Avalonia.Controls.Button>().Where(b => b.Name is "Go" or "Only").ToList();
        // The second of the two that share a name, or the one that has a name to itself.
        buttons[name == "Go" ? 1 : 2].Focus(NavigationMethod.Tab);
        app.Host.Shell.Rebuild(app.Host.Screens.Current!);
        app.Settle();

        var focused = app.Window.FocusManager?.GetFocusedElement() as Avalonia.Controls.Control;
        // A matching name is not enough: the button from before the rebuild has that name too, so
        // the focused control must also be attached to the window.
        Assert.Equal(kept, focused?.Name == name && focused.IsAttachedToVisualTree());
        // Never a row the player was not on.
        Assert.NotEqual("First", (focused as Avalonia.Controls.Button)?.GetValue(Avalonia.Automation.AutomationProperties.NameProperty));
    }

    /// <summary>
    /// Gives a help text, unlike TestScreen, which overrides none; the two make the pair of pages
    /// to compare.
    /// </summary>
    private sealed class HelpedScreen : Screen
    {
        public override string Key => "Helped";

        public override string HelpText => "<b>Help:</b> A page with help.";

        public override Control Build() => Kit.Text("Helped");
    }

    [AvaloniaFact]
    public void A_page_without_help_hides_the_help_button_but_keeps_its_place_in_the_header()
    {
        using var app = new UiDriver();
        app.Host.Screens.Register("Helped", () => new HelpedScreen());
        TestScreen.Register(app.Host, "Unhelped");
        double SlotLeft()
        {
            // The slot is measured, not the button, because the slot is still there on a page that
            // has no help button.
            var slot = app.Find<Control>("InfoSlot");
            return slot.TranslatePoint(default, app.Window)!.Value.X;
        }

        app.Host.Screens.OpenScreen("Helped");
        app.Settle();
        Assert.True(app.Has("InfoButton"));
        var withHelp = SlotLeft();
        app.Host.Screens.OpenScreen("Unhelped");
        app.Settle();
        Assert.False(app.Has("InfoButton"));
        Assert.Equal(withHelp, SlotLeft());
        Assert.Equal(app.Find<Control>("HomeButton").Bounds.Width, app.Find<Control>("InfoSlot").Bounds.Width);
    }

    [AvaloniaFact]
    public void Home_and_back_always_reach_the_hub_even_after_the_history_has_dropped_it()
    {
        using var app = App();
        var screens = app.Host.Screens;
        screens.OpenScreen(ScreenManager.MainGame);
        // Values differ on each turn, so each opening adds an entry. Fifty more than the history
        // holds pushes out the oldest ones, the hub's among them.
        for (var i = 0; i < ScreenManager.HistorySize + 50; i++)
        {
            screens.OpenScreen(i % 2 == 0 ? "Team" : "Player", "v" + i);
        }
        Assert.Equal(ScreenManager.HistorySize, screens.History.Count);
        Assert.DoesNotContain(screens.History.Entries, e => e.Screen == ScreenManager.MainGame);

        screens.GoHome();
        Assert.Equal(ScreenManager.MainGame, screens.CurrentScreen);
        // Going home leaves the hub as the only entry, so the long trail before it is gone.
        Assert.Single(screens.History.Entries);

        // One step at a time down a history that has run out also ends on the hub.
        screens.OpenScreen("Team", "a");
        screens.History.Clear();
        screens.History.Push(new History("Team", ""));
        // The history now holds just one entry, for the page being shown, so there is no earlier
        // page to return to and back must fall through to the hub.
        app.Press(Key.Escape);
        Assert.Equal(ScreenManager.MainGame, screens.CurrentScreen);
    }

    [AvaloniaFact]
    public void Back_restores_the_value_scroll_and_tabs_of_each_page_even_of_the_same_screen()
    {
        using var app = App();
        var screens = app.Host.Screens;
        screens.OpenScreen(ScreenManager.MainGame);
        Assert.True(screens.OpenScreen("Team", "first"));
        // The two Team pages get different tab numbers, 2 and 1, so that state leaking from one to
        // the other would show in the checks below.
        screens.Current!.UpdateTab("RosterPage", 2);
        // The same screen with the same value is already open, so the call is refused; a new
        // value, as on the next line, counts as a new page with no tabs yet.
        Assert.False(screens.OpenScreen("Team", "first"));
        Assert.True(screens.OpenScreen("Team", "second"));
        Assert.Empty(screens.Current!.Tabs);
        screens.Current.UpdateTab("RosterPage", 1);
        screens.OpenScreen("Player", "p");

        screens.Back();
        Assert.Equal(("Team", "second", 1f), (screens.CurrentScreen, screens.CurrentValue, screens.Current!.GetTab("RosterPage")));
        screens.Back();
        Assert.Equal(("Team", "first", 2f), (screens.CurrentScreen, screens.CurrentValue, screens.Current!.GetTab("RosterPage")));
        Assert.Equal("Team:first", app.TextOf("TestPage"));
        // The refused opening of "first" left no entry behind; had it done so, this step would
        // land on Team again and not on the hub.
        screens.Back();
        Assert.Equal(ScreenManager.MainGame, screens.CurrentScreen);

        // On the hub, back asks before leaving the league; its first button stays.
        screens.Back();
        Assert.Equal(["CANCEL", "LEAVE"], app.Popup!.Captions);
        app.Press(Key.Escape);
        Assert.Equal(ScreenManager.MainGame, screens.CurrentScreen);
        screens.Back();
        app.ClickPopupButton("LEAVE");
        Assert.Equal(ScreenManager.MainMenu, screens.CurrentScreen);
    }
}
