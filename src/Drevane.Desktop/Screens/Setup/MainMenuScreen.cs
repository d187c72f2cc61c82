/*
 * Builds the main menu and starts the newest save straight from it. Build has the save manager
 * read its list, then makes the Continue button from the first entry and the tiles that open the
 * other screens. ContinueGame looks the save up again when pressed, loads it in the background and
 * opens the main game. Changing the theme rebuilds the whole menu, which also reads the saves
 * again.
 */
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
    /// <summary>
    /// Set while Continue is loading, so that a second press does not start a second load.
    /// </summary>
    private bool _loading;

    public override string Key => ScreenManager.MainMenu;

    public override string Title => "Drevane";

    public override bool ShowsRosterOverview => false;

    public override bool ShowsHeader => false;

    public override bool ShowsBack => false;

    public override bool FullBleed => true;

    public override Control Build()
    {
        // The saves are read again at every opening, so a save just written is the one Continue loads.
        var saves = Game.SaveManager;
        saves.GetSaves();
        // Takes the first entry as the newest, so it depends on the manager keeping its list
        // newest first. With no saves it is null, which disables both Continue and Load Game.
        var newest = saves.Saves.Count > 0 ? saves.Saves[0] : null;

        var mark = Icon(Icons.Basketball, 56, "accent");
        var title = Text("DREVANE", "menuTitle", "GameTitle");
        // On a narrow window the title shrinks to fit rather than run off the edge.
        var titleRow = new Viewbox { Child = Row(14, mark, title), Stretch = Avalonia.Media.Stretch.Uniform, StretchDirection = Avalonia.Media.StretchDirection.DownOnly, HorizontalAlignment = HorizontalAlignment.Left };
        var brand = Stack(6, titleRow, Text("College basketball. Your program, your call.", "menuTagline"));

        var newGame = SecondaryButton("NewGame", Icons.Basketball, "New Game", () => Host.Screens.OpenScreen("New Game Settings"));
        var loadGame = SecondaryButton("LoadGame", Icons.FolderOpenOutline, "Load Game", () => Host.Screens.OpenScreen("Load Game"), newest is not null);
        newGame.HorizontalAlignment = loadGame.HorizontalAlignment = HorizontalAlignment.Stretch;

        // The theme tile names the theme a tap leads to, not the current one: under "Dark" it
        // reads "Light Theme", and under anything else "Dark Theme". The community tile is
        // disabled when the settings hold no link.
        var more = Tiles(2,
            MenuTile("ChangeTheme", Icons.ThemeLightDark, Host.Theme == "Dark" ? "Light Theme" : "Dark Theme", ChangeTheme),
            MenuTile("Credits", Icons.InformationOutline, "Credits", () => Host.Screens.OpenScreen("Credits")),
            MenuTile("OtherGames", Icons.GamepadVariantOutline, "Other Games", () => Host.Screens.OpenScreen("Other Games")),
            MenuTile("Community", Icons.Web, "Community", () => Host.OpenLink(Host.Settings.CommunityUrl), Links.IsSet(Host.Settings.CommunityUrl)));

        var footer = Text("Version " + Invariant.Str(Game.Version), "caption", "Version");
        var menu = Stack(28,
            brand,
            Stack(SmallGap, ContinueButton(newest), Tiles(2, newGame, loadGame)),
            Stack(SmallGap, Caption("More"), more),
            footer);
        menu.Margin = new Thickness(PageMargin * 2, PageMargin * 2);
        menu.VerticalAlignment = VerticalAlignment.Center;

        var art = new CourtArt { InkResource = "OnBarBrush", Margin = new Thickness(PageMargin * 2) };
        var hero = Surface("hero", art, "MenuArt");
        return new HeroLayout(hero, menu) { Name = "MainMenu" };
    }

    // The menu stands on the page itself, where the panels' tiles would barely show: its small buttons
    // are outlined as New Game and Load Game are.
    private static Button MenuTile(string name, string icon, string text, Action onClick, bool enabled = true)
    {
        var button = Kit.Button(name, "secondary compact", Row(12, Icon(icon, 20, "accent"), Text(text)), onClick, enabled, text);
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        button.HorizontalContentAlignment = HorizontalAlignment.Left;
        return button;
    }

    /// <summary>
    /// Both forms share one control name and one style, so the menu keeps its shape with or without
    /// a save. Without one, the button is disabled and says why.
    /// </summary>
    private Button ContinueButton(Save? newest)
    {
        if (newest is null)
        {
            var words = Stack(2, Text("CONTINUE", "overline"), Text("No saved game yet: start a new one below", "overlineValue"));
            words.VerticalAlignment = VerticalAlignment.Center;
            return Kit.Button("ContinueGame", "primary continue", words, ContinueGame, false, "Continue");
        }
        // The team and the season stand on lines of their own, so that neither is cut short.
        var details = Stack(2,
            Text("CONTINUE", "overline"),
            Text(newest.SaveName.ToUpperInvariant(), "name", "ContinueName"),
            Text(Describe(newest), "overlineValue", "ContinueDetails"));
        if (newest.TeamName != "")
        {
            // Index 2 puts the team between the save's name and the season: the children are the
            // heading (0), the name (1) and the details (2), and the insert moves the details to
            // 3. A save with no team name keeps three lines.
            details.Children.Insert(2, Text(newest.TeamName, "overlineValue", "ContinueTeam"));
        }
        var play = Icon(Icons.Play, 28);
        DockPanel.SetDock(play, Dock.Right);
        var portrait = SetupArt.SavePortrait(Game, newest, 56, "ContinuePortrait");
        DockPanel.SetDock(portrait, Dock.Left);
        details.Margin = new Thickness(14, 0, 8, 0);
        details.VerticalAlignment = VerticalAlignment.Center;
        // The details come last because a DockPanel gives its last child the space that is left.
        // Put earlier, they would be docked to a side and the play icon or the portrait would be
        // stretched instead.
        var content = new DockPanel { Children = { portrait, play, details } };
        var button = Kit.Button("ContinueGame", "primary continue", content, ContinueGame, true, "Continue " + newest.SaveName);
        return button;
    }

    /// <summary>
    /// Season 3 with 20 wins and 5 losses reads "Season 3 · 20-5".
    /// </summary>
    private static string Describe(Save save) =>
        "Season " + Invariant.Str(save.Season) + " · " + Invariant.Str(save.Record.Wins) + "-" + Invariant.Str(save.Record.Losses);

    private void ChangeTheme()
    {
        Host.ToggleTheme();
        // The theme tile's label is worked out in Build, so it would go on naming the old choice
        // without this.
        Rebuild();
    }

    private void ContinueGame()
    {
        var saves = Game.SaveManager;
        // The count is checked again here because the list is read at the press, not taken from
        // the save the button was drawn with.
        if (_loading || saves.Saves.Count == 0)
        {
            return;
        }
        // Held in a local, so that the background work loads this save even if the manager's list
        // changes after the press.
        var save = saves.Saves[0];
        _loading = true;
        Host.RunInBackground("Loading Save", "Please wait while your last save is loaded.",
            () => saves.LoadSave(save.GetFilename()),
            (ok, reason) =>
            {
                // Cleared on success and failure alike; otherwise Continue would stay dead after a
                // failed load.
                _loading = false;
                if (ok)
                {
                    Host.Screens.OpenScreen(ScreenManager.MainGame);
                    return;
                }
                // The manager's message is preferred, and the background run's reason stands in
                // when it has none.
                var error = saves.ErrorStr != "" ? saves.ErrorStr : reason;
                Host.Popups.ShowPopup(PopupTemplates.Error, "Loading Error",
                    "An error occured when attempting to load your last save file.\nError Message: " + error,
                    null, Host.Popups.ClearPopupQueue);
            },
            progress: () => saves.Status);
    }
}
