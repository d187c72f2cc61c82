using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The root of everything: a new league, the saves, the theme, and the pages about the game.</summary>
public sealed class MainMenuScreen : Screen
{
    private bool _loading;

    public override string Key => ScreenManager.MainMenu;

    public override string Title => "Drevane";

    public override bool ShowsRosterOverview => false;

    public override Control Build()
    {
        var saves = Game.SaveManager;
        saves.GetSaves();
        var newest = saves.Saves.Count > 0 ? saves.Saves[0] : null;

        var title = Text("DREVANE", "banner", "GameTitle");
        title.FontSize = 84;
        var tagline = Text("College basketball. Your program, your call.", "muted");
        tagline.FontSize = 18;

        var continueButton = PrimaryButton("ContinueGame", Icons.Play, newest is null ? "Continue" : "Continue: " + Describe(newest), ContinueGame, newest is not null);
        continueButton.HorizontalAlignment = HorizontalAlignment.Stretch;
        var newGame = SecondaryButton("NewGame", Icons.Basketball, "New Game", () => Host.Screens.OpenScreen("New Game Settings"));
        var loadGame = SecondaryButton("LoadGame", Icons.FolderOpenOutline, "Load Game", () => Host.Screens.OpenScreen("Load Game"), newest is not null);
        newGame.HorizontalAlignment = loadGame.HorizontalAlignment = HorizontalAlignment.Stretch;

        var more = Tiles(2,
            Tile("ChangeTheme", Icons.ThemeLightDark, Host.Theme == "Dark" ? "Light Theme" : "Dark Theme", ChangeTheme),
            Tile("Credits", Icons.InformationOutline, "Credits", () => Host.Screens.OpenScreen("Credits")),
            Tile("OtherGames", Icons.GamepadVariantOutline, "Other Games", () => Host.Screens.OpenScreen("Other Games")),
            Tile("Community", Icons.Web, "Community", () => Host.OpenLink(Host.Settings.CommunityUrl), Links.IsSet(Host.Settings.CommunityUrl)));

        var menu = Stack(Gap,
            Stack(4, title, tagline),
            Stack(SmallGap, continueButton, Tiles(2, newGame, loadGame)),
            more);
        menu.MaxWidth = 460;
        menu.VerticalAlignment = VerticalAlignment.Center;
        menu.Margin = new Thickness(0, 24);

        var art = new CourtArt { Name = "MenuArt", MinHeight = 360 };
        return Columns([1, 1.15], menu, art);
    }

    private static string Describe(Drevane.Game.Persistence.Save save) =>
        save.TeamName == "" ? save.SaveName : save.SaveName + " · " + save.TeamName;

    private void ChangeTheme()
    {
        Host.ToggleTheme();
        Rebuild();
    }

    private void ContinueGame()
    {
        var saves = Game.SaveManager;
        if (_loading || saves.Saves.Count == 0)
        {
            return;
        }
        var save = saves.Saves[0];
        _loading = true;
        Host.RunInBackground("Loading Save", "Please wait while your last save is loaded.",
            () => saves.LoadSave(save.GetFilename()),
            (ok, reason) =>
            {
                _loading = false;
                if (ok)
                {
                    Host.Screens.OpenScreen(ScreenManager.MainGame);
                    return;
                }
                var error = saves.ErrorStr != "" ? saves.ErrorStr : reason;
                Host.Popups.ShowPopup(PopupTemplates.Error, "Loading Error",
                    "An error occured when attempting to load your last save file.\nError Message: " + error,
                    null, Host.Popups.ClearPopupQueue);
            });
    }
}
