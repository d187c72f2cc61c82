/*
 * Collects the coach, his rating focus and a save name, then creates the game. Opening makes a
 * fresh coach, which the editor and the rating cards then work on, while the typed save name is
 * kept in a field so that it outlives a rebuild. StartGame checks the coach's name and passes on
 * to Start, which checks the save name, asks about overwriting and runs the creation in the
 * background. Start calls itself once more when the player agrees to overwrite. The creating flag
 * spans all of this, popups included.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Editors;
using Drevane.Desktop.Ui.Navigation;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// The last step of a new game: the coach's name and look, his rating focus, and the save's name.
/// "Start Game" checks the names, asks before overwriting, then starts the first season and saves it.
/// </summary>
public sealed class NewGameCoachScreen : Screen
{
    /// <summary>
    /// A row's position is the number passed to DistributeRatings, so reordering the rows would
    /// make a card apply other ratings than it describes. The figures in the descriptions are plain
    /// text and must be kept in step with that method by hand.
    /// </summary>
    private static readonly (string Name, string Icon, string Title, string Description)[] _distributions =
    [
        ("Default", Icons.Basketball, "Balanced", "Every rating 67: no strength, no weakness."),
        ("Recruiting", Icons.AccountSearchOutline, "Recruiter", "Scouting, call time and pitch at 73; the rest at 65."),
        ("Practice", Icons.WhistleOutline, "Teacher", "The four kinds of training at 71; the rest at 65."),
        ("Gameday", Icons.ClipboardTextOutline, "Tactician", "Offense, defense, conditioning and motivation at 71; the rest at 65."),
    ];

    private Coach _coach = new();
    private int _distribution;
    /// <summary>
    /// Held from the first check until a popup is answered or the creation fails. Success leaves it
    /// set, and Opening clears it at the next visit.
    /// </summary>
    private bool _creating;
    private string _saveName = "";

    public override string Key => "New Game Coach";

    public override string HelpKey => "NewGameCoachScreen";

    public override bool ShowsRosterOverview => false;

    public override string HelpText =>
        "<b>Customize Coach:</b> Enter a name for your coach and use the sliders to customize your coach's look. All of it can be edited again later in the game.\n\n"
        + "<b>Ratings:</b> Choose how your coach's ratings are distributed: a balanced coach, a recruiter, a teacher in practice or a tactician on game day. The \"Ratings\" panel shows what each choice gives. The distribution is permanent, but your coach earns upgrade points as he wins and gains experience.\n\n"
        + "<b>Start Game:</b> Enter a name for your save file, made of letters, numbers and underscores, and tap \"Start Game\". The first season is set up and saved under that name.";

    public override void Opening()
    {
        // Every visit starts over: a new coach, the balanced ratings and no save name.
        _creating = false;
        // DistributeRatings is not called here, so the first card is rightly marked as selected
        // only while NewCoach gives the balanced ratings itself.
        _coach = new GameStart(Game).NewCoach();
        _distribution = 0;
        _saveName = "";
    }

    public override Control Build()
    {
        // The team may be missing; the panel then has a general title and the portrait a neutral
        // colour.
        var team = Game.TeamManager.GetTeam(_coach.TeamID);
        var color = team?.PrimaryColor ?? AvatarManager.NoTeamColor;
        // The portrait is passed as a function rather than a finished control, so that it can be
        // drawn again from the coach's avatar as it is at that moment.
        var editor = PersonEditor.ForCoach(Host, _coach, () => Ui.Portraits.PortraitView.Of(Game, _coach.Avatar, color, 120, "CoachPortrait"), () => { });
        var coachPanel = Panel("CoachPanelFrame", team is null ? "Your Coach" : "Head Coach · " + team.GetFullName(), editor);

        var cards = _distributions.Select((d, i) => (Control)OptionCard.Build(d.Name, d.Icon, d.Title, d.Description,
            i == _distribution, i != _distribution, i == _distribution ? "SELECTED" : "SELECT", () => UpdateDistribution(i))).ToArray();
        var distribution = Panel("DistributionPanel", "Rating Focus", Stack(SmallGap, cards));
        var ratings = Panel("RatingsPanel", "Ratings", CoachRatings.Build(_coach));

        var field = new TextBox { Name = "SaveName", Text = _saveName, MaxLength = 40, PlaceholderText = "Such as MyCareer" };
        // Each change is stored at once because picking a rating focus rebuilds the screen with a
        // new text box, which is filled from this field. A null text is kept as an empty one.
        field.TextChanged += (_, _) => _saveName = field.Text ?? "";
        Avalonia.Automation.AutomationProperties.SetName(field, "Save name");
        var start = PrimaryButton("StartButton", Icons.Play, "Start Game", StartGame);
        DockPanel.SetDock(start, Dock.Right);
        start.Margin = new Thickness(SmallGap, 0, 0, 0);
        start.VerticalAlignment = VerticalAlignment.Bottom;
        var nameRow = new DockPanel { Children = { start, Stack(4, Caption("Save name"), field) } };
        var continuePanel = Surface("panel", nameRow, "ContinuePanel");

        return Columns(coachPanel, Stack(Gap, distribution, continuePanel), ratings);
    }

    private void UpdateDistribution(int type)
    {
        _distribution = type;
        // Changes the coach in place, so the rebuild that follows shows the new ratings along with
        // the newly marked card.
        _coach.DistributeRatings(type);
        Rebuild();
    }

    private void StartGame()
    {
        // Runs before the creating flag is taken, so this early exit has nothing to release.
        if (GameStart.CheckCoachName(_coach) is { } nameError)
        {
            Host.ShowError("Error", nameError);
            return;
        }
        Start(overwrite: false);
    }

    /// <summary>
    /// Goes through its checks in order: already running, bad save name, name in use. The overwrite
    /// argument skips just the last of them, so the second pass after the warning still checks the
    /// name.
    /// </summary>
    private void Start(bool overwrite)
    {
        if (_creating)
        {
            return;
        }
        // Taken before the checks, so that pressing Start Game again under an open popup does
        // nothing. Each popup's callbacks must therefore release it.
        _creating = true;
        // The name is fixed here, so that the name checked is the one the game is created under,
        // whatever is typed later.
        var name = _saveName;
        var popups = Host.Popups;
        if (GameStart.CheckSaveName(name) is { } saveError)
        {
            popups.ShowPopup(PopupTemplates.Error, "Error", saveError, null, () =>
            {
                _creating = false;
                popups.ClearPopupQueue();
            });
            return;
        }
        var start = new GameStart(Game);
        if (!overwrite && start.SaveExists(name))
        {
            popups.ShowPopup(PopupTemplates.Warning, "Warning", GameStart.OverwriteWarning,
                () =>
                {
                    _creating = false;
                    popups.ClearPopupQueue();
                },
                () =>
                {
                    // Must come before the call to Start, which would otherwise stop at its own
                    // guard and never create the game.
                    _creating = false;
                    popups.ClearPopupQueue();
                    Start(overwrite: true);
                });
            return;
        }
        var coach = _coach;
        Host.RunInBackground("Starting Game", "Please wait while the game is setup.",
            () => start.CreateGame(coach, name),
            (ok, reason) =>
            {
                if (ok)
                {
                    Host.Screens.OpenScreen(ScreenManager.MainGame);
                    return;
                }
                // The season started but was not written: the player hears why, and may try again.
                _creating = false;
                var error = Game.SaveManager.ErrorStr != "" ? Game.SaveManager.ErrorStr : reason;
                Host.ShowError("Error", "An error occured when starting the game.\nError Message: " + error);
            },
            changesLeague: true);
    }
}
