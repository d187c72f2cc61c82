/*
 * Draws the hub of a running season and carries out its saving, export and theme commands. Opening
 * resets what a visit must not inherit, Build lays the panels out in three columns, and Opened
 * puts the focus on the simulate button. Most tiles only pass a screen name to Open. QuickSave and
 * ExportGame share the _saving flag, so neither starts while the other is running, and both finish
 * in a callback that clears the flag before it reports.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// The home of a running league: where the season stands, the tasks it offers now, the way to
/// every other screen of the season, the simulate commands, the saves and the theme.
/// </summary>
public sealed partial class MainGameScreen : Screen
{
    public const string HelpKeyName = "MainGameScreen";

    /// <summary>
    /// Names buttons and panels by their labels, so a label changed in the panels must be changed
    /// here too.
    /// </summary>
    private const string Help =
        "<b>Rounds:</b> Each simulation phase is considered a \"Round\". A team plays at most one game in a round, and there are about three rounds in a week of the season. "
        + "The regular season, the conference tournaments, the National Tournament and the off-season each count their rounds from 1, and the Season panel shows the phase and the round you are in.\n\n"
        + "<b>Recruiting Cycle:</b> A recruiting cycle lasts three rounds. At the end of each cycle the recruits weigh their offers, visits take place and some of them commit. "
        + "The Season panel counts down the rounds to the next recruiting update, and tells you when the final update of the season is coming, so that your calls, visits and offers are in before it.\n\n"
        + "<b>Simulation:</b> Press \"Simulate Round\" in the Tasks panel to play the next round. \"Advanced\" runs several rounds at once: on to your next game, or to the end of the regular season, of the conference tournaments or of the National Tournament. "
        + "The Tasks panel also shows your last and next game and what the moment asks of you, such as new commits, redshirts before the season, or the screens of each off-season round.\n\n"
        + "<b>Save:</b> The game is not saved automatically. Use \"Save Game\" to save under a name of your choice, \"Quick Save\" to save beside your league's own save at once, and \"Export\" to write the whole league to a text file that you can keep or share.";

    /// <summary>
    /// Made on first use and then kept for as long as this screen object lives, so its Goal carries
    /// over from one visit to the next unless Opening resets it.
    /// </summary>
    private SimulateCommands? _commands;
    private bool _saving;
    /// <summary>
    /// Set once the popup handler is attached; without it each visit would attach one more, and a
    /// closing popup would ask for the focus several times.
    /// </summary>
    private bool _watchingPopups;

    public override string Key => ScreenManager.MainGame;

    public override string Title => "Season " + Invariant.Str(Game.GameInfo.Season);

    public override string HelpText => Help;

    public override string? HelpKey => HelpKeyName;

    /// <summary>True from the start of a quick save or an export until it has reported.</summary>
    public bool Saving => _saving;

    /// <summary>The rules of the simulate commands, for the league this window holds.</summary>
    public SimulateCommands Commands => _commands ??= new SimulateCommands(Game);

    /// <summary>
    /// Puts the simulate goal back to a single round with no winner asked for, since Commands
    /// outlives the visit and would otherwise keep the goal last chosen.
    /// </summary>
    public override void Opening()
    {
        _saving = false;
        Commands.Goal.Winner = false;
        Commands.Goal.AdvancedSimulation = SimulationGoal.OneRound;
    }

    public override void Opened()
    {
        if (!_watchingPopups)
        {
            // Whatever popup closes on the hub, the focus goes back to the simulate button.
            Host.Popups.VisibleChanged += popup =>
            {
                // A null popup means that none is showing any more. The handler is never detached,
                // so it also runs while other screens are open and must check that the hub is the
                // current one.
                if (popup is null && Host.Screens.Current == this)
                {
                    FocusSimulate();
                }
            };
            _watchingPopups = true;
        }
        FocusSimulate();
    }

    /// <summary>
    /// The column widths are shares: 315 units before gaps would split into 110, 110 and 95.
    /// Without a coach the preview is null and Stack simply leaves it out, while CoachPanel still
    /// appears.
    /// </summary>
    public override Control Build()
    {
        var coach = Game.GameInfo.GetCoach();
        var columns = Columns([1.1, 1.1, 0.95],
            TasksPanel(),
            Stack(Gap, InfoPanel(), CoachPanel(coach), RecruitingPanel()),
            Stack(Gap, LeaguePanel(), SavesPanel(), SettingsPanel()));
        return Stack(Gap, coach is null ? null : PersonPanels.CoachPreview(Host, coach, coachButton: true), columns);
    }

    private Border InfoPanel()
    {
        var hub = HubInfo.Of(Game.GameInfo);
        var help = Kit.Button("SeasonHelp", "inline", Icon(Icons.InformationOutline, 18), () => Host.OpenHelp(this), true, "Help");
        ToolTip.SetTip(help, "How rounds, recruiting and saving work");

        // The figure is made even when there is no recruiting to show and is only hidden, so the
        // list of children below stays the same in both cases.
        var recruiting = Figure(hub.Recruiting, hub.RecruitingInfo, "Recruiting", "RecruitingInfo", HorizontalAlignment.Right);
        recruiting.IsVisible = hub.ShowRecruiting;
        var figures = new SpreadPanel
        {
            Children =
            {
                Figure(hub.Phase, "Phase", "Phase", "PhaseCaption", HorizontalAlignment.Left),
                Figure(hub.RoundText, "Round", "Round", "RoundCaption", HorizontalAlignment.Center),
                recruiting,
            },
        };
        return Panel("InfoPanel", "Season", figures, help);
    }

    /// <summary>
    /// Stacks the value over its caption with the same alignment. Both get names so that they can
    /// be found in the tree, and the caption is kept from being shortened with dots.
    /// </summary>
    private static StackPanel Figure(string value, string caption, string name, string captionName, HorizontalAlignment align)
    {
        var number = Text(value, "figure", name);
        var label = Caption(caption);
        label.Name = captionName;
        label.TextTrimming = Avalonia.Media.TextTrimming.None;
        number.HorizontalAlignment = label.HorizontalAlignment = align;
        return new StackPanel { Children = { number, label } };
    }

    /// <summary>
    /// Without a coach the upgrade tile shows "(0)" and all the tiles stay in place.
    /// </summary>
    private Border CoachPanel(Coach? coach)
    {
        var points = Text("(" + Invariant.Str(coach?.GetUpgradePoints() ?? 0) + ")", null, "Points");
        var upgrade = Kit.Button("UpgradeCoach", "tile", Row(12, Icon(Icons.ArrowUpBoldCircleOutline, 20, "accent"), Row(4, Text("Upgrade"), points)),
            () => Open("Upgrade Coach"), true, "Upgrade coach");
        return Panel("CoachPanel", "Coach", Tiles(2,
            upgrade,
            Tile("Prestige", Icons.MedalOutline, "Prestige", () => Open("Prestige Overview")),
            Tile("Rotation", Icons.TimerOutline, "Rotation", () => Open("Rotation")),
            Tile("ChangePositions", Icons.SwapHorizontal, "Positions", () => Open("Change Positions")),
            Tile("Gameplan", Icons.ClipboardTextOutline, "Gameplan", () => Open("Gameplan"))));
    }

    private Border RecruitingPanel() => Panel("RecruitingPanel", "Recruiting", Tiles(2,
        Tile("Scout", Icons.MapSearchOutline, "Scout States", () => Open("Scouting")),
        Tile("FindProspects", Icons.AccountSearchOutline, "Find Prospects", () => Open("Recruit Search")),
        Tile("Target", Icons.CrosshairsGps, "Target Board", () => Open("Target Board")),
        Tile("Commits", Icons.AccountCheckOutline, "Commits", () => Open("Commits"))));

    private Border LeaguePanel() => Panel("LeaguePanel", "League", Tiles(2,
        Tile("Conferences", Icons.FormatListNumbered, "Conferences", () => Open("Conferences List")),
        Tile("Top25", Icons.Podium, "Top 25", () => Open("Top 25")),
        Tile("Scoreboard", Icons.ScoreboardOutline, "Scoreboard", () => Open("Scoreboard")),
        Tile("TopPlayers", Icons.AccountStarOutline, "Top Players", () => Open("Top Players")),
        Tile("Awards", Icons.TrophyOutline, "Awards", () => Open("Awards"))));

    private Border SavesPanel() => Panel("SavesPanel", "Saves", Tiles(2,
        Tile("SaveGame", Icons.ContentSaveOutline, "Save Game", () => Open("Save Game")),
        Tile("QuickSave", Icons.LightningBolt, "Quick Save", QuickSave),
        Tile("Export", Icons.ExportVariant, "Export", ExportGame)));

    /// <summary>
    /// The theme tile is labelled with the theme a press leads to, so under "Dark" it reads "Light
    /// Theme". The label is worked out only when the panel is built.
    /// </summary>
    private Border SettingsPanel() => Panel("SettingsPanel", "Settings", Tiles(2,
        Tile("ChangeTheme", Icons.ThemeLightDark, Host.Theme == "Dark" ? "Light Theme" : "Dark Theme", ChangeTheme),
        Tile("MainMenu", Icons.ExitToApp, "Main Menu", () => Host.Screens.Back())));

    /// <summary>Opens a screen of the season by its name; a screen the game does not have opens nothing.</summary>
    private void Open(string screen) => Host.Screens.OpenScreen(screen);

    /// <summary>
    /// The rebuild must follow the toggle, because the tile's label is read from Host.Theme during
    /// Build.
    /// </summary>
    private void ChangeTheme()
    {
        Host.ToggleTheme();
        Rebuild();
    }

    /// <summary>Saves beside the league's own save, behind the "Saving Game" popup, and says how it went.</summary>
    public void QuickSave()
    {
        // A second press, or a press during an export, is dropped without a message.
        if (_saving)
        {
            return;
        }
        // Set before the save starts, so that a callback which runs at once still leaves the flag
        // cleared.
        _saving = true;
        // The suffix gives the quick save a name different from the league's own save, which is
        // therefore not the one written here.
        Host.SaveLeague(Game.GameInfo.SaveName + Save.QuickSaveSuffix, (ok, reason) =>
        {
            _saving = false;
            if (ok)
            {
                Host.Popups.ShowPopup(PopupTemplates.Success, "Game Saved", "Your game has been saved successfully!", null, Host.Popups.ClearPopupQueue);
                return;
            }
            Host.ShowError("Save Failed", "Your game could not be saved.\nError Message: " + Reason(reason));
        });
    }

    /// <summary>Writes the whole league to one text file and shows the player where it is.</summary>
    public void ExportGame()
    {
        // The same guard as in QuickSave, on the same flag, so an export cannot begin while a
        // quick save is running.
        if (_saving)
        {
            return;
        }
        _saving = true;
        var saves = Game.SaveManager;
        // Cleared first, so that a failure of this export is not explained with the message of an
        // earlier one.
        saves.ErrorStr = "";
        Host.Popups.ShowPopup(PopupTemplates.Loading, "Exporting Save", "Please wait while your save is exported.", null, null);
        saves.ExportFile(ok =>
        {
            _saving = false;
            // Takes the "Exporting Save" popup away before the result is shown; otherwise it would
            // still be in the queue along with the outcome.
            Host.Popups.ClearPopupQueue();
            if (ok)
            {
                Host.ShowExported(saves.ExportPath);
                return;
            }
            Host.ShowError("Export Failed", "Your game could not be exported.\nError Message: " + Reason(saves.ErrorStr));
        });
        Host.PollWork();
    }

    private static string Reason(string reason) => reason != "" ? reason : "Unknown error.";

    /// <summary>
    /// Posted at Loaded priority, so it runs after pending layout and render work, when a freshly
    /// built button is in place to take the focus.
    /// </summary>
    private void FocusSimulate()
    {
        Avalonia.Threading.Dispatcher.UIThread.Post(() =>
        {
            // Checked inside the posted work because a popup may have opened, or the screen
            // changed, since it was queued. An open popup keeps the focus, and a missing button is
            // passed over.
            if (Host.Popups.Visible is null && Host.Shell.FindControlDeep("SimulateWeek") is { } button)
            {
                Host.Shell.FocusInPlace(button);
            }
        }, Avalonia.Threading.DispatcherPriority.Loaded);
    }
}
