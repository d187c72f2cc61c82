using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Setup;

public sealed class NewGameTests
{
    [AvaloniaFact]
    public void A_new_game_is_set_up_by_clicks_and_keys_and_saved_under_its_name()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        Assert.False(app.IsEnabled("ContinueGame"));
        Assert.False(app.IsEnabled("LoadGame"));

        app.Click("NewGame");
        app.WaitForScreen("New Game Settings");
        // The first visit shows the help once; Escape answers it.
        Assert.Equal(PopupTemplates.Help, app.Popup?.Template);
        app.Press(Key.Escape);
        Assert.Null(app.Popup);

        // Relegation toggles; "Default" turns every mode off again.
        app.Click("ModeRelegation");
        app.Click("ModeCareer");
        Assert.Equal("ON", app.TextOf("ModeRelegationLabel"));
        Assert.Equal("SELECT", app.TextOf("ModeDefaultLabel"));
        app.Click("ModeRelegation");
        Assert.Equal("OFF", app.TextOf("ModeRelegationLabel"));
        app.Click("ModeDefault");
        Assert.Equal("OFF", app.TextOf("ModeCareerLabel"));
        Assert.Equal("SELECTED", app.TextOf("ModeDefaultLabel"));
        Assert.False(app.IsEnabled("ModeDefault"));

        app.Click("GenerateButton");
        app.WaitForScreen("New Game Team");
        app.Press(Key.Escape);
        Assert.Equal(12, game.ConferenceManager.Conferences.Values.Count(c => c.Division1));

        // Select Team stands under the lists beside the teams, and under the teams on a narrow window.
        Point At(string name) => app.Find<Control>(name).TranslatePoint(default, app.Window)!.Value;
        Assert.True(At("ContinuePanel").X < At("TeamsPanel").X);
        app.Window.Width = 420;
        app.Settle();
        Assert.True(At("ContinuePanel").Y >= At("TeamsPanel").Y + app.Find<Control>("TeamsPanel").Bounds.Height);
        app.Window.Width = 1280;
        app.Settle();
        Assert.True(At("ContinuePanel").X < At("TeamsPanel").X);

        // A fresh list starts on its first team; the bottom list is the weakest division-1 teams.
        app.Click("Bot25");
        Assert.Equal("Bottom 25".ToUpperInvariant(), app.TextOf("Bot25Title"));
        app.Click("Team2");
        app.Click("GenerateButton");
        app.WaitForScreen("New Game Coach");
        app.Press(Key.Escape);
        var team = game.TeamManager.GetTeam(game.GameInfo.StartingTeam)!;
        Assert.Equal(team.TeamID, new Drevane.Game.Season.StartingTeams(game).BottomList()[2].TeamID);

        // Back on the team picker the same list and team are chosen, and on to a fresh coach again.
        app.Click("BackButton");
        Assert.Equal("New Game Team", app.CurrentScreen);
        Assert.False(app.IsEnabled("Bot25"));
        Assert.False(app.IsEnabled("Team2"));
        app.Click("GenerateButton");
        Assert.Equal("New Game Coach", app.CurrentScreen);

        // Each rating focus redraws the ratings at once.
        app.Click("Recruiting");
        Assert.Equal("73", app.TextOf("RatingScouting"));
        app.Click("Default");
        Assert.Equal("67", app.TextOf("RatingScouting"));

        app.Click("StartButton");
        Assert.Equal(Drevane.Game.Season.GameStart.CoachNameError, app.Popup?.Message);
        app.Press(Key.Escape);
        app.TypeInto("FirstName", "Dana");
        app.TypeInto("LastName", "Whitlock");
        app.TypeInto("SaveName", "Save_Me2");
        // The old coach of the college is replaced by the new one, whose season starts at week 0.
        var oldCoach = team.CoachID;
        app.Click("StartButton");
        // The hub greets a new player with its help.
        app.WaitUntil(() => app.Popup?.Template == PopupTemplates.Help && game.SaveManager.Saves.Count > 0, "the first save");

        var coach = game.GameInfo.GetCoach()!;
        Assert.Equal(("Dana", "Whitlock", team.TeamID), (coach.FirstName, coach.LastName, coach.TeamID));
        Assert.Equal(coach.CoachID, team.CoachID);
        Assert.Null(game.CoachManager.GetCoach(oldCoach));
        Assert.Equal((2020, 0, "Save_Me2"), (game.GameInfo.Season, game.GameInfo.Week, game.GameInfo.SaveName));
        Assert.True(Directory.Exists(Path.Combine(game.Options.DataFolder, "SAVE_Save_Me2")));
    }

    [AvaloniaFact]
    public void Start_game_refuses_bad_save_names_and_asks_before_overwriting_even_a_quick_save()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        app.Host.Screens.OpenScreen("New Game Coach");
        app.Press(Key.Escape);
        app.TypeInto("FirstName", "Dana");
        app.TypeInto("LastName", "Whitlock");

        (string Name, string Error)[] refused =
        [
            ("", Drevane.Game.Season.GameStart.EmptySaveNameError),
            ("my save", Drevane.Game.Season.GameStart.SaveNameCharactersError),
            // A name is matched whole: a trailing line break would end up in the folder's name.
            ("mine\n", Drevane.Game.Season.GameStart.SaveNameCharactersError),
            ("SAVE_mine", Drevane.Game.Season.GameStart.ProtectedSaveNameError),
            ("mine_QuickSave", Drevane.Game.Season.GameStart.ProtectedSaveNameError),
        ];
        foreach (var (name, error) in refused)
        {
            app.Find<Avalonia.Controls.TextBox>("SaveName").Text = name;
            app.Click("StartButton");
            Assert.Equal(error, app.Popup?.Message);
            app.Press(Key.Escape);
        }

        Directory.CreateDirectory(Path.Combine(game.Options.DataFolder, "SAVE_mine_QuickSave"));
        app.Find<Avalonia.Controls.TextBox>("SaveName").Text = "mine";
        app.Click("StartButton");
        Assert.Equal(Drevane.Game.Season.GameStart.OverwriteWarning, app.Popup?.Message);
        app.ClickPopupButton("Cancel");
        Assert.Null(app.Popup);
        // Cancelling gave control back, so the button works again, and accepting starts the game once.
        app.Click("StartButton");
        app.ClickPopupButton("Confirm");
        // A fast machine may have finished the start already, help popup and all.
        Assert.True(app.Popup?.Template is PopupTemplates.Loading || app.CurrentScreen == "Main Game");
        app.WaitUntil(() => app.Popup?.Template is null or PopupTemplates.Help && app.CurrentScreen == "Main Game", "the start");
        Assert.Equal("Dana", game.GameInfo.GetCoach()?.FirstName);
        Assert.Single(game.CoachManager.Coaches.Values, c => c.FirstName == "Dana");
    }
}
