/*
 * Checks the popup queue, first on a bare PopupManager and then through the window, where keys and
 * clicks answer the popup. Pressing a button only runs its action: the popup stays until something
 * calls ClosePopup, which brings up the next in line, or ClearPopupQueue, which drops them all.
 * That is why the actions passed in the window tests clear the queue themselves.
 */
using Avalonia;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Framework;

public sealed class PopupTests
{
    [Fact]
    public void Popups_wait_their_turn_and_a_clear_empties_the_queue()
    {
        var popups = new PopupManager();
        var pressed = new List<string>();
        Assert.True(popups.ShowPopup(PopupTemplates.Warning, "First", "", () => pressed.Add("cancel"), () => pressed.Add("accept")));
        // Accepted while First is still showing, so it waits; the return value tells whether the
        // popup was taken, not whether it is visible. An unknown template is turned down with
        // false.
        Assert.True(popups.ShowPopup(PopupTemplates.Success, "Second", "", null, () => pressed.Add("ok")));
        Assert.False(popups.ShowPopup("No Such Template", "Third", "", null, null));
        Assert.Equal("First", popups.Visible!.Title);
        Assert.Equal(["Cancel", "Confirm"], popups.Visible.Captions);
        popups.Visible.Press(0);
        Assert.Equal(["cancel"], pressed);

        popups.ClosePopup();
        Assert.Equal("Second", popups.Visible?.Title);
        // One action goes to the first button.
        popups.Visible!.Press(0);
        Assert.Equal(["cancel", "ok"], pressed);
        popups.ShowPopup(PopupTemplates.Error, "Third", "", null, null);
        // Second is still showing and Third is waiting here, so the clear has both a visible and a
        // queued popup to drop.
        popups.ClearPopupQueue();
        Assert.Null(popups.Visible);
        // Had Third survived the clear, this close would bring it up. With nothing left, closing
        // is harmless.
        popups.ClosePopup();
        Assert.Null(popups.Visible);
    }

    [AvaloniaFact]
    public void Escape_answers_a_question_with_its_first_button_but_never_closes_a_loading_popup()
    {
        using var app = new UiDriver();
        var popups = app.Host.Popups;
        var answer = "";
        popups.ShowPopup(PopupTemplates.Warning, "Warning", "Sure?", () =>
        {
            answer = "cancel";
            // Without this the warning would stay in front, and the loading popup below would only
            // join the queue behind it.
            popups.ClearPopupQueue();
        }, () => answer = "accept");
        app.Press(Key.Escape);
        Assert.Equal("cancel", answer);

        popups.ShowPopup(PopupTemplates.Loading, "Loading Save", "Please wait", null, null);
        app.Press(Key.Escape);
        Assert.Equal(PopupTemplates.Loading, app.Popup?.Template);
        Assert.Equal("Main Menu", app.CurrentScreen);

        // A help text's bold markers are drawn as bold, not shown as text.
        popups.ClearPopupQueue();
        popups.ShowPopup(PopupTemplates.Help, "Help", "<b>Load:</b> Pick a save.", null, popups.ClearPopupQueue);
        app.Settle();
        Assert.Equal("Load: Pick a save.", app.TextOf("PopupMessage"));
    }

    [AvaloniaTheory]
    [InlineData(PopupTemplates.SaveWarning, "stay")]
    [InlineData(PopupTemplates.Warning, "stay")]
    [InlineData(PopupTemplates.Filter, "go")]
    public void Enter_on_a_fresh_question_never_takes_its_destructive_answer(string template, string expected)
    {
        using var app = new UiDriver();
        var popups = app.Host.Popups;
        var answer = "";
        popups.ShowPopup(template, "Changes Will Be Lost", "Are you sure?", () =>
        {
            answer = "stay";
            popups.ClearPopupQueue();
        }, () =>
        {
            answer = "go";
            popups.ClearPopupQueue();
        });
        app.Settle();
        app.Press(Key.Enter);
        // The same two actions are given to each template, so the word recorded shows which button
        // Enter took: the first for the two warnings, the second for the filter.
        Assert.Equal(expected, answer);
        Assert.Null(app.Popup);
    }

    [AvaloniaTheory]
    [InlineData(1280, 800)]
    [InlineData(420, 560)]
    public void A_message_taller_than_the_window_scrolls_between_the_title_and_the_buttons(double width, double height)
    {
        using var app = new UiDriver(width: width, height: height);
        var popups = app.Host.Popups;
        var text = string.Join("\n\n", Enumerable.Repeat("<b>Rounds:</b> A paragraph of help that goes on for a while, as the hub's does.", 20));
        popups.ShowPopup(PopupTemplates.Help, "Help", text, null, popups.ClearPopupQueue);
        app.Settle();
        foreach (var name in new[] { "PopupTitle", "PopupButton0" })
        {
            var control = app.Find<Avalonia.Controls.Control>(name);
            var top = control.TranslatePoint(default, app.Window)!.Value.Y;
            // The upper limit leaves room for the control's own height, so its bottom edge is in
            // view too: a button 40 high in a window of 560 may start no lower than 520.
            Assert.InRange(top, 0, height - control.Bounds.Height);
        }
        app.Click("PopupButton0");
        Assert.Null(app.Popup);
    }
}
