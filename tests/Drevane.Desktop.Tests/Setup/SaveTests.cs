using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Screens.Setup;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Setup;

public sealed class SaveTests
{
    private static string SaveFile(UiDriver app, string folder) => Path.Combine(app.Host.Game.Options.DataFolder, "SAVE_" + folder, "save.vlx");

    [AvaloniaFact]
    public void Game_saved_appears_only_once_the_league_is_written_and_a_damaged_league_is_never_written_over_a_good_save()
    {
        var disk = new SwitchableDisk();
        using var app = new UiDriver(files: disk);
        LeagueFixture.Start(app.Host.Game);
        app.Host.Screens.OpenScreen("Save Game");
        app.Press(Key.Escape);
        var good = File.ReadAllBytes(SaveFile(app, LeagueFixture.SaveName));

        // A full disk: the player hears why, and the save on disk is the one that was there.
        disk.Full = true;
        app.Click("SaveButton" + app.Host.Game.SaveManager.Saves[0].GetFilename());
        Assert.Equal(SaveGameScreen.OverwriteQuestion, app.Popup?.Message);
        app.ClickPopupButton("Confirm");
        app.WaitUntil(() => app.Popup?.Template == PopupTemplates.Error, "the error");
        Assert.Equal("Saving Error", app.Popup!.Title);
        Assert.Contains("No space left on device", app.Popup.Message);
        app.Press(Key.Escape);
        Assert.Equal(good, File.ReadAllBytes(SaveFile(app, LeagueFixture.SaveName)));

        // A round that failed part-way leaves a league that is refused before anything is written.
        disk.Full = false;
        app.Host.MarkLeagueDamaged("The round failed");
        app.Click("SaveButton" + app.Host.Game.SaveManager.Saves[0].GetFilename());
        app.ClickPopupButton("Confirm");
        Assert.Equal(PopupTemplates.Error, app.Popup?.Template);
        Assert.Contains("The round failed", app.Popup!.Message);
        app.Press(Key.Escape);
        Assert.Equal(good, File.ReadAllBytes(SaveFile(app, LeagueFixture.SaveName)));

        // A whole league saves under a new name, and only then says so.
        // Loading the good save lifts the refusal.
        Assert.True(app.Host.Game.SaveManager.LoadSave(LeagueFixture.SaveName));
        app.Click("SaveButton");
        app.TypeInto("SaveName", "Second_QuickSave");
        app.ClickPopupButton("Save");
        Assert.Equal(Drevane.Game.Season.GameStart.ProtectedSaveNameError, app.Popup?.Message);
        app.Press(Key.Escape);
        app.Click("SaveButton");
        app.TypeInto("SaveName", "Second");
        // Enter in the name field saves, as the Save button does.
        app.Press(Key.Enter);
        app.WaitForPopup(PopupTemplates.Success);
        Assert.Equal("Game Saved", app.Popup!.Title);
        app.Press(Key.Escape);
        Assert.True(File.Exists(SaveFile(app, "Second")));
        Assert.Equal("Second", app.Host.Game.GameInfo.SaveName);
        Assert.Equal(2, app.Host.Game.SaveManager.Saves.Count);
    }

    [AvaloniaFact]
    public void Saving_over_a_quick_save_writes_that_folder_and_keeps_only_a_trailing_mark_off_the_league_name()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        game.GameInfo.SaveName = "Cup_QuickSave_Run";
        Assert.True(game.SaveManager.QuickSave());
        app.Host.Screens.OpenScreen("Save Game");
        app.Press(Key.Escape);

        var index = game.SaveManager.Saves.FindIndex(s => s.QuickSave);
        Assert.EndsWith("(QUICK SAVE)", app.TextOf("SaveName" + index));
        var before = File.GetLastWriteTimeUtc(SaveFile(app, "Cup_QuickSave_Run_QuickSave"));
        Thread.Sleep(20);
        app.Click("SaveButton" + game.SaveManager.Saves[index].GetFilename());
        app.ClickPopupButton("Confirm");
        app.WaitForPopup(PopupTemplates.Success);
        Assert.True(File.GetLastWriteTimeUtc(SaveFile(app, "Cup_QuickSave_Run_QuickSave")) > before);
        // Only the mark at the end names the kind of save; the one inside the name stays.
        Assert.Equal("Cup_QuickSave_Run", game.GameInfo.SaveName);
    }

    [AvaloniaFact]
    public void Deleting_asks_first_closes_the_question_before_the_work_and_redraws_the_list()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        Assert.True(game.SaveManager.QuickSave());
        app.Host.Screens.OpenScreen("Save Game");
        app.Press(Key.Escape);
        Assert.Equal(2, game.SaveManager.Saves.Count);

        app.Click("DeleteButton" + game.SaveManager.Saves[0].GetFilename());
        Assert.Equal("Deleting Save", app.Popup?.Title);
        app.ClickPopupButton("Cancel");
        Assert.Equal(2, game.SaveManager.Saves.Count);

        var kept = game.SaveManager.Saves[1].GetFilename();
        app.Click("DeleteButton" + game.SaveManager.Saves[0].GetFilename());
        var question = app.Popup;
        app.Settle();
        // The keyboard starts on the safe answer; the deletion is one Tab away.
        app.Press(Key.Tab);
        app.Press(Key.Enter);
        // The question is gone at once, so it cannot be pressed a second time while the deletion runs.
        Assert.NotSame(question, app.Popup);
        question!.Press(1);
        app.WaitUntil(() => app.Popup is null, "the deletion");
        app.Settle();
        Assert.Equal(kept, Assert.Single(game.SaveManager.Saves).GetFilename());
        Assert.True(app.Has("Save0"));
        Assert.False(app.Has("Save1"));
        // The keyboard is not handed to the delete button of the save that is left.
        var focused = app.Window.FocusManager?.GetFocusedElement() as Avalonia.Controls.Control;
        Assert.False(focused?.Name?.StartsWith("DeleteButton", StringComparison.Ordinal) == true, "focus on " + focused?.Name);
    }
}
