/*
 * Checks the two imports that can begin a new league: from a save picked in a list, and from an
 * address typed into a popup. In both, the Generate button opens a popup first, and closing that
 * popup must leave the button usable. Each test has its own driver and opens the settings page
 * directly.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Setup;

public sealed class ImportTests
{
    [AvaloniaFact]
    public void A_new_league_comes_from_a_save_once_the_list_is_closed_and_reopened()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        // Taken before the import, which replaces the teams in this same game object; sorting both
        // sides keeps dictionary order out of the comparison.
        var teams = game.TeamManager.AllTeams.Keys.Order(StringComparer.Ordinal).ToList();
        app.Host.Screens.OpenScreen("New Game Settings");
        app.Press(Key.Escape);
        app.Click("ImportSave");
        app.Click("SpeedSlow");

        app.Click("GenerateButton");
        Assert.Equal(PopupTemplates.ImportSave, app.Popup?.Template);
        Assert.Equal(LeagueFixture.SaveName.ToUpperInvariant(), app.TextOf("SaveName0"));
        // Closing the list gives the button back.
        app.Press(Key.Escape);
        Assert.Null(app.Popup);
        app.Click("GenerateButton");
        app.Click("ImportButton0");
        app.WaitForScreen("New Game Team");
        // The saved league's own colleges, all of them kept by the largest size.
        Assert.Equal(teams, game.TeamManager.AllTeams.Keys.Order(StringComparer.Ordinal));
    }

    [AvaloniaFact]
    public void An_address_that_is_not_a_web_address_fails_with_its_reason_and_the_button_works_again()
    {
        using var app = new UiDriver();
        app.Host.Screens.OpenScreen("New Game Settings");
        app.Press(Key.Escape);
        app.Click("ImportURL");
        app.Click("GenerateButton");
        Assert.Equal("Import From URL", app.Popup?.Title);
        // A well-formed address whose scheme is file rather than http or https, so it is the kind
        // of address that is refused.
        app.TypeInto("URL", "file:///etc/passwd");
        app.ClickPopupButton("Import");
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Equal("Import Error", app.Popup!.Title);
        Assert.EndsWith("Error Message: " + Drevane.Game.Persistence.SaveManager.UrlNotFound, app.Popup.Message);
        app.Press(Key.Escape);

        // Reopened after the error and again after Cancel, as each closes the popup in its own
        // way.
        app.Click("GenerateButton");
        Assert.Equal("Import From URL", app.Popup?.Title);
        app.ClickPopupButton("Cancel");
        app.Click("GenerateButton");
        Assert.Equal("Import From URL", app.Popup?.Title);
    }
}
