/*
 * Drives the edit screens for teams, players, coaches and conferences and checks the rule they
 * share: an edit goes to a working copy, and the league's own object changes only when SaveButton
 * is clicked. The tests type through Retype, jump to a screen through Open, and compare the game's
 * object with the text on screen before and after applying. A screen's first visit raises a help
 * popup that takes the first Escape, so a test that arrives by EditButton closes it before going
 * on, while Open clears it.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Customise;

public class CustomiseScreenTests
{
    /// <summary>
    /// Selects the whole text first so that typing replaces it instead of adding to it. An empty
    /// text types nothing and leaves the old one selected, so the caller must then press Back to
    /// clear the field.
    /// </summary>
    private static void Retype(UiDriver app, string field, string text)
    {
        app.Click(field);
        app.Press(Key.A, RawInputModifiers.Control);
        app.Type(text);
    }

    /// <summary>Opens a screen straight away, past its first-visit help, laid out and ready for clicks.</summary>
    private static void Open(UiDriver app, string screen, string value)
    {
        Assert.True(app.Host.Screens.OpenScreen(screen, value), screen);
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
    }

    private static string Letter(UiDriver app, string logo) => app.Find<TeamLogo>(logo).Letter;

    /// <summary>
    /// Runs in two drivers over one folder. The first ends with its block, so the league the second
    /// one checks has to come from the save on disk and not from objects still in memory.
    /// </summary>
    [AvaloniaFact]
    public void A_team_edit_applied_survives_a_save_and_load_and_an_abandoned_one_leaves_no_trace()
    {
        string root;
        string teamID;
        using (var app = new UiDriver())
        {
            // The second driver loads from this folder, so it has to outlive the first driver. The
            // test deletes it itself on its last line.
            app.KeepFolder = true;
            root = app.Root;
            var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
            teamID = team.TeamID;
            // Taken before any typing, so the comparison below shows that the edits have not
            // reached the league's team.
            var (name, nickname, color) = (team.Name, team.Nickname, team.PrimaryColor);
            app.Host.Screens.OpenScreen("Main Game");
            Open(app, "Team", team.TeamID);
            app.Click("EditButton");
            app.WaitForScreen("Customize Team");
            // The first visit shows the help once.
            Assert.Equal(PopupTemplates.Help, app.Popup?.Template);
            app.Press(Key.Escape);

            Retype(app, "Name", "Harbor City");
            Retype(app, "Nickname", "Gulls");
            Retype(app, "InputField", "#1a7f5c");
            // The logo follows at once; the league's team waits for Apply.
            Assert.Equal(("H", "#1A7F5C"), (Letter(app, "TeamIcon"), app.Find<TeamLogo>("TeamIcon").Color));
            // The field may show the hex digits in either case, while the logo, and the team after
            // Apply, hold them in capitals.
            Assert.Equal("#1A7F5C", app.TextOf("InputField"), ignoreCase: true);
            Assert.Equal((name, nickname, color), (team.Name, team.Nickname, team.PrimaryColor));

            app.Click("SaveButton");
            Assert.Null(app.Popup);
            Assert.Equal(("Harbor City", "Gulls", "#1A7F5C"), (team.Name, team.Nickname, team.PrimaryColor));

            // An edit after Apply asks before leaving; cancel stays, accept drops the edit.
            Retype(app, "Name", "Dropped");
            Retype(app, "InputField", "#000000");
            app.Press(Key.Escape);
            app.WaitForPopup(PopupTemplates.SaveWarning);
            Assert.Equal("Changes Will Be Lost", app.Popup!.Title);
            // PopupButton0 cancels and PopupButton1 accepts. The edit must still be pending after
            // the cancel, or the second Escape would leave without asking again.
            app.Click("PopupButton0");
            Assert.Equal("Customize Team", app.CurrentScreen);
            app.Press(Key.Escape);
            app.WaitForPopup(PopupTemplates.SaveWarning);
            app.Click("PopupButton1");
            app.WaitForScreen("Team");
            Assert.Equal(("Harbor City", "#1A7F5C"), (team.Name, team.PrimaryColor));
            Assert.Equal("HARBOR CITY", app.TextOf("ProfilePanelTop"));

            // A fresh opening shows the league's team and leaving at once asks nothing.
            app.Click("EditButton");
            app.WaitForScreen("Customize Team");
            Assert.Equal("Harbor City", app.TextOf("Name"));
            app.Press(Key.Escape);
            app.WaitForScreen("Team");

            Open(app, "Save Game", "");
            // A save's button is named after its file. The click raises a warning first, and
            // PopupButton1 confirms it.
            app.Click("SaveButton" + app.Host.Game.SaveManager.Saves[0].GetFilename());
            app.WaitForPopup(PopupTemplates.Warning);
            app.Click("PopupButton1");
            // The driver is disposed right after this, so the test waits for the success popup to
            // be sure that the save has finished.
            app.WaitUntil(() => app.Popup?.Template == PopupTemplates.Success, "the save");
        }

        using var again = new UiDriver(root: root);
        again.Click("LoadGame");
        again.WaitForScreen("Load Game");
        again.Host.Popups.ClearPopupQueue();
        again.Settle();
        again.Click("LoadButton" + again.Host.Game.SaveManager.Saves[0].GetFilename());
        again.WaitForScreen("Main Game");
        // Looked up by ID, which the edit leaves alone, whereas the name is one of the values
        // under test.
        var loaded = again.Host.Game.TeamManager.GetTeam(teamID)!;
        Assert.Equal(("Harbor City", "Gulls", "#1A7F5C"), (loaded.Name, loaded.Nickname, loaded.PrimaryColor));
        Directory.Delete(root, recursive: true);
    }

    [AvaloniaFact]
    public void Bad_names_are_refused_with_the_screens_message_and_the_edits_wait_to_be_corrected()
    {
        using var app = new UiDriver();
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var game = app.Host.Game;
        var conference = game.ConferenceManager.GetConference(team.ConferenceID)!;
        var coach = game.GameInfo.GetCoach()!;
        // Each case spoils one field of an otherwise valid object, with a full stop, an empty
        // text, an apostrophe or a hyphen, and expects the message of that screen.
        var cases = new (string Screen, string Value, string Field, string Text, string Message)[]
        {
            ("Customize Team", team.TeamID, "Name", "St. Mary", "You must enter a name and nickname for this team. You cannot use symbols in names."),
            ("Customize Team", team.TeamID, "Nickname", "", "You must enter a name and nickname for this team. You cannot use symbols in names."),
            ("Customize Coach", coach.CoachID, "LastName", "O'Neil", "You must enter a first and last name for this coach. You cannot use symbols in names."),
            ("Customize Conference", conference.ConferenceID, "Abbreviation", "A-10",
                "You must enter a name and an abbreviation for this conference. You cannot use symbols in names."),
        };
        foreach (var (screen, value, field, text, message) in cases)
        {
            app.Host.Screens.OpenScreen("Main Game");
            Open(app, screen, value);
            Retype(app, field, text);
            // Retype has only selected the old text here, so Back is what empties the field.
            if (text == "")
            {
                app.Press(Key.Back);
            }
            app.Click("SaveButton");
            Assert.Equal((PopupTemplates.Error, message), (app.Popup?.Template, app.Popup?.Message));
            // This Escape only closes the error popup. The screen stays open with the refused text
            // still in its field, and the next Escape is the one that tries to leave.
            app.Press(Key.Escape);
            Assert.Equal(text, app.TextOf(field));
            // The refused copy is still unapplied, so leaving asks.
            app.Press(Key.Escape);
            Assert.Equal(PopupTemplates.SaveWarning, app.Popup?.Template);
            app.Click("PopupButton1");
        }
        Assert.Equal((team.Name, coach.LastName), (game.TeamManager.GetTeam(team.TeamID)!.Name, coach.LastName));
        // The refused "A-10" would have brought a hyphen into the league's conference.
        Assert.DoesNotContain("-", conference.Abbreviation, StringComparison.Ordinal);
    }

    [AvaloniaFact]
    public void A_player_takes_a_free_number_and_a_new_look_and_a_conference_a_new_abbreviation()
    {
        using var app = new UiDriver();
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var game = app.Host.Game;
        var player = game.PlayerManager.GetPlayer(team.Roster[0])!;
        // The second player on the roster supplies a number that is already taken, and
        // ValidNumbers supplies one that is not.
        var worn = game.PlayerManager.GetPlayer(team.Roster[1])!.Avatar.Number;
        var free = game.TeamManager.ValidNumbers(team)[0];
        var headband = player.Avatar.Headband;
        var own = player.Avatar.Number;
        app.Host.Screens.OpenScreen("Main Game");
        Open(app, "Player", player.PlayerID);
        app.Click("EditButton");
        app.WaitForScreen("Customize Player");
        app.Press(Key.Escape);

        // A teammate's number and letters are ignored; a free number is taken.
        Retype(app, "Number", Invariant.Str(worn));
        Retype(app, "Number", "x");
        // Neither attempt has reached the working copy, or the status would speak of unapplied
        // changes.
        Assert.Equal("No changes to apply.", app.TextOf("Status"));
        Retype(app, "Number", Invariant.Str(free));
        Assert.Equal("You have changes that are not applied yet.", app.TextOf("Status"));
        var slider = app.Find<TooltipSlider>("HeadbandSlider");
        app.Click(slider);
        // The slider stands at 1 for a headband and 0 for none. Setting the opposite of what the
        // player wears makes this a real change whichever player the league has made.
        slider.Value = headband ? 0 : 1;
        app.Settle();
        // The free number is only in the working copy so far, so the player still wears his own
        // until the save.
        Assert.Equal(own, player.Avatar.Number);
        app.Click("SaveButton");
        Assert.Equal((free, !headband), (player.Avatar.Number, player.Avatar.Headband));
        Assert.Equal("Your changes are applied.", app.TextOf("Status"));

        var conference = game.ConferenceManager.GetConference(team.ConferenceID)!;
        Open(app, "Customize Conference", conference.ConferenceID);
        Retype(app, "Abbreviation", "Big8");
        var icon = app.Find<Border>("ConferenceIcon");
        // The icon already draws the working copy's abbreviation, in capitals, while the
        // conference keeps its old one. After the save it is stored as typed, "Big8".
        Assert.Contains(icon.GetVisualDescendants().OfType<TextBlock>(), t => t.Text == "BIG8");
        Assert.NotEqual("Big8", conference.Abbreviation);
        app.Click("SaveButton");
        Assert.Equal("Big8", conference.Abbreviation);
    }

    [AvaloniaFact]
    public void Escape_first_closes_the_open_colour_picker_and_only_then_goes_back()
    {
        using var app = new UiDriver();
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        Open(app, "Team", team.TeamID);
        app.Click("EditButton");
        app.WaitForScreen("Customize Team");
        // Closes the first-visit help, so that the Escape after the next click goes to the colour
        // picker.
        app.Press(Key.Escape);
        app.Click("ColorPicker");
        // Searches the window anew on each call, so the same check serves for the open and for the
        // closed picker.
        bool Spectrum() => app.Window.GetVisualDescendants().OfType<Avalonia.Controls.Primitives.ColorSpectrum>().Any(c => c.IsEffectivelyVisible);
        Assert.True(Spectrum());
        app.Press(Key.Escape);
        Assert.False(Spectrum());
        Assert.Equal("Customize Team", app.CurrentScreen);
        // No colour was picked, so this Escape leaves the screen without a warning about lost
        // changes.
        app.Press(Key.Escape);
        app.WaitForScreen("Team");
    }
}
