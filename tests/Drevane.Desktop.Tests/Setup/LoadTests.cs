/*
 * Covers reading saves back through the window: Continue, an empty list, a save with a missing
 * file, and export. The tests prepare saves through the game object or delete them straight from
 * disk, then act by clicks, so the list in memory and the folder can disagree on purpose. Going to
 * Credits and back with Escape makes the main menu open anew and read the saves again.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Setup;

public sealed class LoadTests
{
    [AvaloniaFact]
    public void Continue_loads_the_newest_save_and_the_main_menu_reads_the_saves_at_every_opening()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        game.GameInfo.SetSaveName("Older");
        Assert.True(game.SaveManager.SaveFile());
        // More than a full second passes, so the two saves differ in time even if it is kept in
        // whole seconds. The second holds week 3 and is the one Continue must pick.
        Thread.Sleep(1100);
        game.GameInfo.Week = 3;
        Assert.True(game.SaveManager.QuickSave());

        app.Host.Screens.OpenScreen("Credits");
        app.Press(Key.Escape);
        Assert.Equal("Main Menu", app.CurrentScreen);
        Assert.Equal("OLDER", app.TextOf("ContinueName"));
        Assert.True(app.Has("ContinuePortrait"));

        // Changed in memory alone, so the week 3 expected below can come just from the loaded
        // save.
        game.GameInfo.Week = 0;
        app.Click("ContinueGame");
        app.WaitForScreen("Main Game");
        Assert.Equal((3, "Older"), (game.GameInfo.Week, game.GameInfo.SaveName));
    }

    [AvaloniaFact]
    public void Without_saves_the_load_page_says_why_its_list_is_empty()
    {
        using var app = new UiDriver();
        app.Host.Screens.OpenScreen("Load Game");
        app.WaitForScreen("Load Game");
        app.Click("PopupButton0");
        Assert.StartsWith("You have no saved games.", app.Find<TextBlock>("NoneText").Text);
        Assert.NotNull(app.Find<Border>("None"));
        Pictures.Save(app, "LoadGame-empty-light-wide");
    }

    [AvaloniaFact]
    public void A_save_whose_files_are_gone_fails_to_load_with_its_reason_and_the_league_is_not_saved_over_another()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        game.GameInfo.SetSaveName("Gone");
        Assert.True(game.SaveManager.SaveFile());
        // The save's folder stays, and the save is still listed; the loss shows when it is loaded.
        File.Delete(Path.Combine(game.Options.DataFolder, "SAVE_Gone", "save.vlx"));
        app.Host.Screens.OpenScreen("Credits");
        app.Press(Key.Escape);
        app.Click("LoadGame");
        app.WaitForScreen("Load Game");
        app.Press(Key.Escape);

        // Looked up by name, as its place in the list is not assumed; were it not listed, the
        // index would be -1 and the next line would throw.
        var gone = game.SaveManager.Saves.FindIndex(s => s.SaveName == "Gone");
        app.Click("LoadButton" + game.SaveManager.Saves[gone].GetFilename());
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Equal("Loading Error", app.Popup!.Title);
        Assert.EndsWith("Error Message: Missing file", app.Popup.Message);
        // After the failed load SaveBlock must hold some text, which the test takes as saving
        // being held back.
        Assert.NotEqual("", game.SaveManager.SaveBlock);
        app.Press(Key.Escape);
        Assert.Equal("Load Game", app.CurrentScreen);
    }

    [AvaloniaFact]
    public void Export_tells_the_path_of_the_file_and_reports_a_failure_instead_of_success()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        app.Host.Screens.OpenScreen("Load Game");
        app.Press(Key.Escape);

        app.Click("ExportButton" + game.SaveManager.Saves[0].GetFilename());
        app.WaitForPopup(PopupTemplates.Success);
        Assert.Equal("Save Exported!", app.Popup!.Title);
        Assert.EndsWith(game.SaveManager.ExportPath, app.Popup.Message);
        Assert.Equal([game.SaveManager.ExportPath], app.Share.Shown);
        Assert.StartsWith(":GAMEINFO", File.ReadAllText(game.SaveManager.ExportPath));
        app.Press(Key.Escape);

        // The folder goes while the page is open, so its export button is still there and the
        // failure comes from the export itself.
        Directory.Delete(Path.Combine(game.Options.DataFolder, "SAVE_" + LeagueFixture.SaveName), recursive: true);
        app.Click("ExportButton" + game.SaveManager.Saves[0].GetFilename());
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Contains("Missing file", app.Popup!.Message);
        // Still the one path from the first export: the failed one shared nothing.
        Assert.Single(app.Share.Shown);
    }
}
