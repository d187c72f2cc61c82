/*
 * Gathers the choices for a new league, loads the league and sets it up. The choices live in the
 * screen's tab values rather than in fields: a card writes its value and rebuilds, and Build,
 * Summary and LoadingDone read them back. GenerateRosters takes one of three routes (defaults, a
 * save, a web address), and all three meet in LoadingDone, which checks the size, runs the set-up
 * and opens the team picker. The generating flag guards the whole trip, and each way of stopping
 * short has to release it.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// The first step of a new game: where the league comes from, how its rosters are made, how big it
/// is and which modes it plays. "Generate Rosters" loads and sets it up, then the team picker opens.
/// </summary>
public sealed class NewGameSettingsScreen : Screen
{
    /// <summary>
    /// Keys of the tab values. The first three hold a choice from 0 to 2, matching the order of the
    /// cards; the two modes hold 0 or 1.
    /// </summary>
    public const string ImportTab = "Import";
    public const string GenerateTab = "Generate";
    public const string SimulationTab = "Simulation";
    public const string RelegationTab = "RelegationMode";
    public const string CareerTab = "CareerMode";

    /// <summary>
    /// True from the press of Generate Rosters until the set-up ends, fails or is called off. A
    /// path that forgets to clear it leaves the button without effect until the screen is opened
    /// again.
    /// </summary>
    private bool _generating;

    public override string Key => "New Game Settings";

    public override string HelpKey => "NewGameSettingsScreen";

    public override bool ShowsRosterOverview => false;

    public override string HelpText =>
        "<b>Settings:</b> Go through each section and select which of the settings you want enabled.\n\n"
        + "<b>Game Mode:</b> In the game mode section you can toggle multiple options on at once.\n\n"
        + "<b>Generate Rosters:</b> Once you are happy with your settings, tap \"Generate Rosters\" to move on to the next step.";

    /// <summary>
    /// Tab values are floats, so the cast cuts off any fraction. The range is not checked here;
    /// code that uses the number as an index or an enum clamps it first.
    /// </summary>
    private int Import => (int)GetTab(ImportTab);

    private int Generate => (int)GetTab(GenerateTab);

    private int Simulation => (int)GetTab(SimulationTab);

    /// <summary>
    /// On only at exactly 1; any other stored value counts as off.
    /// </summary>
    private bool Relegation => GetTab(RelegationTab) == 1;

    private bool Career => GetTab(CareerTab) == 1;

    /// <summary>
    /// Only the guard is reset. The choices are left alone, so they are not cleared by coming back
    /// to this step.
    /// </summary>
    public override void Opening() => _generating = false;

    public override Control Build()
    {
        var import = Panel("ImportPanel", "Rosters", Stack(SmallGap,
            Choice("ImportDefault", Icons.Basketball, "Default League", "The league that comes with the game, ready to play.", ImportTab, 0),
            Choice("ImportSave", Icons.FolderOpenOutline, "Import From Save", "The teams, players and coaches of one of your saves.", ImportTab, 1),
            Choice("ImportURL", Icons.Web, "Import From URL", "A league file from the web, such as a shared export.", ImportTab, 2)));
        var generation = Panel("GenerationPanel", "Rosters and Coaches", Stack(SmallGap,
            Choice("GenerationDefault", Icons.TrophyOutline, "Default", "Talent follows prestige: the strong programs start strong.", GenerateTab, 0),
            Choice("GenerationRandom", Icons.Refresh, "Random", "Rosters and staffs drawn at random. Anyone can contend.", GenerateTab, 1),
            Choice("GenerationEven", Icons.SwapHorizontal, "Even", "Every team starts alike. Coaching makes the difference.", GenerateTab, 2)));
        var speed = Panel("SpeedPanel", "League Size", Stack(SmallGap,
            Choice("SpeedFast", Icons.LightningBolt, "Fast", "The 12 strongest division-1 conferences. Quick rounds.", SimulationTab, 0),
            Choice("SpeedMedium", Icons.TimerOutline, "Medium", "The 20 strongest division-1 conferences.", SimulationTab, 1),
            Choice("SpeedSlow", Icons.FormatListNumbered, "Slow", "Every conference: the full field, the longest rounds.", SimulationTab, 2)));

        // The Default mode has no value of its own: it is what shows when both modes are off, and
        // choosing it writes 0 to both.
        var anyMode = Relegation || Career;
        // Relegation and Career are independent switches: each flips its own value and passes the
        // other's through unchanged. With Career on and Relegation off, tapping Relegation calls
        // SetModes(1, 1), and both are then on.
        var mode = Panel("ModePanel", "Game Mode", Stack(SmallGap,
            OptionCard.Build("ModeDefault", Icons.Basketball, "Default", "Fixed conferences, and any college to start at.",
                !anyMode, anyMode, anyMode ? "SELECT" : "SELECTED", () => SetModes(0, 0)),
            OptionCard.Build("ModeRelegation", Icons.ArrowUpBoldCircleOutline, "Relegation", "Conferences become tiers: the best teams climb, the worst go down.",
                Relegation, true, Relegation ? "ON" : "OFF", () => SetModes(Relegation ? 0 : 1, GetTab(CareerTab))),
            OptionCard.Build("ModeCareer", Icons.SchoolOutline, "Career", "Start at one of the weakest colleges and earn your way up.",
                Career, true, Career ? "ON" : "OFF", () => SetModes(GetTab(RelegationTab), Career ? 0 : 1))));

        var summary = Sentence(Summary(), "SettingsSummary");
        summary.Classes.Add("muted");
        var generate = PrimaryButton("GenerateButton", Icons.Play, "Generate Rosters", GenerateRosters);
        DockPanel.SetDock(generate, Dock.Right);
        var continuePanel = Surface("panel", new DockPanel { Children = { generate, summary } }, "ContinuePanel");

        return Stack(Gap, Columns(Stack(Gap, import, generation), Stack(Gap, speed, mode)), continuePanel);
    }

    /// <summary>
    /// One card of a group where a single choice holds. The group is simply the cards sharing a tab
    /// key, so writing this card's value unmarks its neighbour at the rebuild.
    /// </summary>
    private Button Choice(string name, string icon, string title, string description, string tab, int value)
    {
        var chosen = (int)GetTab(tab) == value;
        return OptionCard.Build(name, icon, title, description, chosen, !chosen, chosen ? "SELECTED" : "SELECT", () =>
        {
            UpdateTab(tab, value);
            Rebuild();
        });
    }

    /// <summary>
    /// Writes both values before the one rebuild, so that the cards and the summary are never drawn
    /// with half of the change.
    /// </summary>
    private void SetModes(float relegation, float career)
    {
        UpdateTab(RelegationTab, relegation);
        UpdateTab(CareerTab, career);
        Rebuild();
    }

    /// <summary>
    /// Import 1, Generate 0, Simulation 2 and Career alone give "Rosters from one of your saves,
    /// filled by prestige, every conference, in career mode."
    /// </summary>
    private string Summary()
    {
        string[] sources = ["the default league", "one of your saves", "a league on the web"];
        string[] styles = ["by prestige", "at random", "evenly"];
        string[] sizes = ["12 conferences", "20 conferences", "every conference"];
        var modes = (Relegation, Career) switch
        {
            (true, true) => ", with relegation, in career mode",
            (true, false) => ", with relegation",
            (false, true) => ", in career mode",
            _ => "",
        };
        // Clamping keeps a stored value that is out of range from overrunning the arrays: a 5
        // would read as 2. The arrays must follow the order of the cards' values.
        return "Rosters from " + sources[Math.Clamp(Import, 0, 2)] + ", filled " + styles[Math.Clamp(Generate, 0, 2)]
            + ", " + sizes[Math.Clamp(Simulation, 0, 2)] + modes + ".";
    }

    private void GenerateRosters()
    {
        if (_generating)
        {
            return;
        }
        _generating = true;
        // Each case must end either in LoadingDone or in a release of the flag just taken.
        switch (Import)
        {
            case 1:
                // The first callback just frees the button again; the second carries on with the
                // set-up.
                ImportSavePopup.Show(Host, () => _generating = false, () => LoadingDone(ImportingMessage));
                break;
            case 2:
                ShowUrlPopup();
                break;
            default:
                // LoadDefaults answers null when it succeeds, which is turned into the true that
                // the completion callback expects. LoadingDone is called from that callback, not
                // from the work, because it starts a background run of its own.
                Host.RunInBackground("Generating Roster", DefaultsMessage,
                    () => new LeagueSetup(Game).LoadDefaults() is null,
                    (ok, reason) =>
                    {
                        if (ok)
                        {
                            LoadingDone(DefaultsMessage);
                            return;
                        }
                        Failed("Error", "An error occured when loading the default rosters.\nError Message: "
                            + (Game.SaveManager.ErrorStr != "" ? Game.SaveManager.ErrorStr : reason));
                    },
                    changesLeague: true, progress: () => Game.SaveManager.Status);
                break;
        }
    }

    /// <summary>
    /// The first callback abandons the import and frees the button. The second reads the address,
    /// and keeps the flag set because the work goes on.
    /// </summary>
    private void ShowUrlPopup()
    {
        var field = new TextBox { Name = "URL", PlaceholderText = "https://", MaxLength = 2000 };
        Host.Popups.ShowPopup(PopupTemplates.ImportUrl, "Import From URL", "URL should start with http:// and be a direct link to a text file.",
            () =>
            {
                _generating = false;
                Host.Popups.ClearPopupQueue();
            },
            () =>
            {
                var url = field.Text ?? "";
                Host.Popups.ClearPopupQueue();
                // Shown after the address popup is cleared, and given no callbacks, so the
                // import's own callback must remove it.
                Host.Popups.ShowPopup(PopupTemplates.Loading, "Generating Roster", ImportingMessage, null, null);
                Game.SaveManager.ImportFile(url, error =>
                {
                    Host.Popups.ClearPopupQueue();
                    if (error == "")
                    {
                        LoadingDone(ImportingMessage);
                        return;
                    }
                    // The host is told about the league before the error is shown, as this import
                    // has ended part of the way through the new game steps.
                    Host.MarkLeagueDamaged(error);
                    Failed("Import Error", "An error occured when attempting to import from a URL.\nError Message: " + error);
                });
                Host.PollWork();
            },
            field);
    }

    private const string DefaultsMessage = "Please wait while the default rosters are loaded";
    private const string ImportingMessage = "Please wait while the roster file is imported";

    /// <summary>
    /// The league is loaded: it must be big enough, and is then set up for a new game behind the
    /// same loading message, which stays until the set-up is done.
    /// </summary>
    private void LoadingDone(string message)
    {
        var setup = new LeagueSetup(Game);
        // A null answer means the league is big enough. A refusal stops here, before any set-up
        // work has begun.
        if (setup.CheckSize() is { } tooSmall)
        {
            Failed(tooSmall.Title, tooSmall.Message);
            return;
        }
        // The choices are read once, before the work starts, so that the set-up runs on fixed
        // values. The casts go by number, so the members of both enums must keep the order of the
        // cards.
        var options = new LeagueSetupOptions
        {
            Style = (GenerationStyle)Math.Clamp(Generate, 0, 2),
            Size = (LeagueSize)Math.Clamp(Simulation, 0, 2),
            RelegationMode = Relegation,
            CareerMode = Career,
        };
        // Carries the set-up's refusal from the work to the completion callback, since the run
        // itself passes on just success and a reason. That leaves three endings: success, a
        // refusal with its own title and message, and any other failure with the run's reason.
        Notice? refused = null;
        Host.RunInBackground("Generating Roster", message,
            () =>
            {
                refused = setup.SetupGame(options);
                return refused is null;
            },
            (ok, reason) =>
            {
                _generating = false;
                if (ok)
                {
                    Host.Screens.OpenScreen("New Game Team");
                    return;
                }
                if (refused is not null)
                {
                    Failed(refused.Title, refused.Message);
                    return;
                }
                Failed("Error", "An error occured when generating rosters.\nError Message: " + reason);
            },
            changesLeague: true);
    }

    /// <summary>
    /// The common way out for failures. The queue is cleared before the error is shown; the other
    /// way round, the clearing could take the new message with it.
    /// </summary>
    private void Failed(string title, string message)
    {
        _generating = false;
        Host.Popups.ClearPopupQueue();
        Host.ShowError(title, message);
    }
}
