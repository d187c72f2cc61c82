/*
 * Lets the user move points in and out of his coach's ratings on a working copy, held in a
 * CoachUpgrade, and hands them over only on Apply. Build creates the copy when there is none and
 * draws the rows and point totals from it. Each plus or minus press changes the copy through Step,
 * which rebuilds the screen. Opening the screen, or confirming the warning on leaving, drops the
 * copy; a successful Apply replaces it with a new one.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>Spends the user's upgrade points on his coach's ratings, on a copy until applied.</summary>
public sealed class UpgradeCoachScreen : Screen
{
    // Each rating's row name, its label under its group's caption and its whole name for the buttons.
    private static readonly Dictionary<CoachRatingType, (string Row, string Label, string Whole)> _rows = new()
    {
        [CoachRatingType.Scouting] = ("Scouting", "Scouting", "scouting"),
        [CoachRatingType.Time] = ("CallTime", "Call time", "call time"),
        [CoachRatingType.Pitch] = ("Pitch", "Pitch", "pitch"),
        [CoachRatingType.TrainingShooting] = ("Shooting", "Shooting", "shooting training"),
        [CoachRatingType.TrainingPhysical] = ("Physical", "Physical", "physical training"),
        [CoachRatingType.TrainingTechnique] = ("Technique", "Technique", "technique training"),
        [CoachRatingType.TrainingConditioning] = ("TrainingConditioning", "Conditioning", "conditioning training"),
        [CoachRatingType.OffensiveCoaching] = ("Offense", "Offense", "offense"),
        [CoachRatingType.DefensiveCoaching] = ("Defense", "Defense", "defense"),
        [CoachRatingType.Conditioning] = ("Conditioning", "Conditioning", "game conditioning"),
        [CoachRatingType.Motivation] = ("Motivation", "Motivation", "motivation"),
    };

    /// <summary>
    /// The unapplied work, kept here because every step rebuilds the controls. Null means that
    /// nothing is pending and that the next Build must make a copy.
    /// </summary>
    private CoachUpgrade? _upgrade;

    public override string Key => "Upgrade Coach";

    public override string? HelpKey => "UpgradeCoachScreen";

    public override string HelpText =>
        "<b>XP:</b> You gain XP by winning games, winning tournaments, getting highly ranked recruits, etc. Every 125 XP gives you one upgrade point, and each point raises one rating by 1.\n\n"
        + "<b>Recruiting:</b> Scouting is the time you get each recruiting round to scout states and recruits, call time the time you get to call recruits, and pitch makes every pitch you give a recruit count for more.\n\n"
        + "<b>Training:</b> In the off-season your players improve by your training ratings: shooting trains free throws, two- and three-pointers; physical trains speed, rebounding and strength; technique trains passing, ball handling and defense; conditioning trains stamina.\n\n"
        + "<b>Game:</b> Offense and defense raise your players' ratings at each end of the floor in games, motivation keeps them playing well, and conditioning keeps their energy up.\n\n"
        + "<b>Apply:</b> Use the plus and minus buttons to spend or take back points, then tap \"Apply Changes\" to keep them. Leaving without applying drops them.";

    public override Control Build()
    {
        var coach = Game.GameInfo.GetCoach();
        if (coach is null)
        {
            return Empty("There is no coach to upgrade.");
        }
        // Rebuilds after a step keep the copy; opening the screen again starts a fresh one.
        if (_upgrade is null || _upgrade.Original != coach)
        {
            // The comparison with Original also replaces the copy when the user's coach is another
            // one than it was made from, so points meant for one coach are not applied to another.
            _upgrade = new CoachUpgrade(Game, coach);
        }
        // The row buttons capture this local rather than the field, which can be set to null while
        // they still exist.
        var upgrade = _upgrade;
        var panels = new Panels(Host);
        // The points to spend as a card beside the three recruiting rows, training beside coaching under
        // them, as the coach's own page shows his ratings: no line of either column left empty.
        var figures = Row(Gap * 2,
            Stat(Invariant.Str(upgrade.Points), "Upgrade points", "Points"),
            Stat(Invariant.Str(upgrade.XPNeeded), "XP to next point", "XPNeeded"));
        figures.HorizontalAlignment = HorizontalAlignment.Center;
        figures.VerticalAlignment = VerticalAlignment.Center;
        var points = Well(figures, "PointsCard");
        points.Margin = new Avalonia.Thickness(0, 8, 0, 0);
        // The rows keep the upgrade order, which falls into the three groups of the coach's ratings: recruiting, training and coaching.
        var rows = CoachUpgrade.Order.Select(type => UpgradeRow(upgrade, type)).ToList();
        // The groups are cut by position in CoachUpgrade.Order: the first 3 rows are recruiting,
        // the next 4 training, and the rest, from the eighth on, coaching. A rating added to or
        // moved within that order shifts the later rows under another caption unless these numbers
        // change with it.
        var upgradePanel = Panel("UpgradePanel", "Upgrade", Stack(SmallGap,
            new ColumnsPanel { EvenHeights = true, FoldedOrder = [1], Children = { Rows.Group("Recruiting", [.. rows.Take(3)]), points } },
            Columns(Rows.Group("Training", [.. rows.Skip(3).Take(4)]), Rows.Group("Coaching", [.. rows.Skip(7)]))));
        var apply = PrimaryButton("SaveButton", Icons.ContentSaveOutline, "Apply Changes", Apply);
        apply.HorizontalAlignment = HorizontalAlignment.Stretch;
        var save = Panel("SavePanel", "Apply", Stack(12,
            Sentence("The points reach your coach once you apply them. Leaving without applying drops them."), apply));
        // The preview is given the original coach, while the rows read the copy, so the two can
        // differ until the points are applied.
        return Stack(Gap, panels.CoachPreview(upgrade.Original), Columns([2.2, 1], upgradePanel, save));
    }

    public override void Opening() => _upgrade = null;

    /// <summary>
    /// Returns false when there is nothing to lose, and true once the warning is up, in which case
    /// leaving waits for the user's answer in the popup.
    /// </summary>
    public override bool SaveWarning(string screen)
    {
        // Changes is read rather than the mere existence of a copy, as Build makes one even if no
        // button is pressed.
        if (_upgrade is null || _upgrade.Changes <= 0)
        {
            return false;
        }
        Host.Popups.ShowPopup(PopupTemplates.SaveWarning, "Changes Will Be Lost",
            "If you do not tap \"Apply Changes\" then you will lose upgrades you made to this coach. Are you sure you want to continue?",
            Host.Popups.ClearPopupQueue,
            () =>
            {
                Host.Popups.ClearPopupQueue();
                // The copy goes before the call to Back, so that a further SaveWarning on the way
                // out finds nothing pending and does not ask again.
                _upgrade = null;
                Host.Screens.Back(screen, true);
            });
        return true;
    }

    // The step buttons carry their row's name: a rebuild gives the keyboard back to the button of the
    // same name, which must be this row's and not the first row's.
    private Control UpgradeRow(CoachUpgrade upgrade, CoachRatingType type)
    {
        // Every type in CoachUpgrade.Order needs an entry in _rows, or this lookup throws and the
        // screen cannot be built.
        var (row, label, whole) = _rows[type];
        // Whether the button is enabled is settled here, when the row is built, so it is right
        // only until the next change; Step rebuilds for that reason.
        var minus = Button("Downgrade" + row, "step downgrade", Icon(Icons.Minus, 18), () => Step(() => upgrade.Downgrade(type)),
            upgrade.CanDowngrade(type), "Take back a point from " + whole);
        var plus = Button("Upgrade" + row, "step upgrade", Icon(Icons.Plus, 18), () => Step(() => upgrade.Upgrade(type)),
            upgrade.CanUpgrade(type), "Spend a point on " + whole);
        TipOnHover(minus, "Take back a point from " + whole);
        TipOnHover(plus, "Spend a point on " + whole);
        var steps = Row(SmallGap, minus, plus);
        steps.Margin = new Avalonia.Thickness(Gap, 0, 0, 0);
        // The value comes from the copy, so it moves with each step before anything is applied.
        var rating = Rows.Rating("Value", label, upgrade.Copy.Ratings[type].Value, after: steps);
        // The row name is used and not the label, since two rows are labelled "Conditioning": one
        // is named TrainingConditioning, the other Conditioning.
        rating.Name = row;
        return rating;
    }

    /// <summary>
    /// Rebuilds the whole screen rather than one row, because a point spent on one rating changes
    /// the points left and so may enable or disable the buttons of the others.
    /// </summary>
    private void Step(Action change)
    {
        change();
        Rebuild();
    }

    private void Apply()
    {
        if (_upgrade is null)
        {
            return;
        }
        // A null result means success; otherwise it is the text to show. After a refusal the copy
        // is kept, so the user's steps are still there to adjust.
        var refusal = _upgrade.Apply();
        if (refusal is not null)
        {
            Host.Popups.ShowPopup(PopupTemplates.Error, "Error", refusal, null, Host.Popups.ClearPopupQueue);
            return;
        }
        // Further steps start from the coach as he now stands. The new copy must exist before
        // Rebuild, which draws the points and rows from it.
        _upgrade = new CoachUpgrade(Game, _upgrade.Original);
        Rebuild();
        Host.Popups.ShowPopup(PopupTemplates.Success, "Coach Upgraded", "You have successfully applied upgrades to your coach.",
            null, Host.Popups.ClearPopupQueue);
    }
}
