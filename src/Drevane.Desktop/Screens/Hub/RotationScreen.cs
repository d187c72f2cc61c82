/*
 * Lets the user share out playing minutes, one position to a page, in a RotationPlan that lasts
 * for one visit. Opening drops the plan, Build makes it when there is none, and turning the page
 * rebuilds the controls around the same plan. A moved slider calls SetMinutes and then Refresh,
 * which updates every row and both totals without a rebuild. Apply hands the plan over, while
 * SaveWarning and OpenPlayer ask first if unapplied changes would be lost.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// The minutes each player of the user's team plays, one position at a time. Moving a slider
/// updates the minutes left and every other slider's limit in place, so the handle being dragged
/// stays under the mouse; nothing reaches the players until the plan is applied.
/// </summary>
public sealed class RotationScreen : Screen
{
    /// <summary>
    /// Null from Opening until the next Build, and also when there is no team; the methods that use
    /// it outside Build therefore check for null.
    /// </summary>
    private RotationPlan? _plan;

    public override string Key => "Rotation";

    public override string HelpKey => "RotationScreen";

    public override string HelpText =>
        "<b>Position:</b> Use the pagination buttons to scroll through the different positions.\n\n"
        + "<b>Edit Minutes:</b> Each slider sets how many minutes per game a player plays. The minutes of each position should add up "
        + "to exactly 40, and the player with the most minutes at a position starts there. The minutes are a target: foul trouble, "
        + "injuries and stamina can change how long a player really stays on the floor. A player sitting out his redshirt season has "
        + "no slider.\n\n"
        + "<b>Apply Changes:</b> Applies the minutes of every position at once; it needs all 40 minutes of each position handed out. "
        + "Changes that are not applied are lost when you leave.";

    /// <summary>
    /// Derived from the stored page number at each read and held within range: with five positions,
    /// a stored 7 gives 4 and a stored -1 gives 0.
    /// </summary>
    private Position Position => (Position)Math.Clamp(LeaguePage.Page(this, "PositionPage"), 0, Team.PositionCount - 1);

    public override Control Build()
    {
        var team = Game.GameInfo.GetTeam();
        if (team is null)
        {
            // Dropping the plan also keeps SaveWarning quiet, as there is nothing left to apply.
            _plan = null;
            return LeaguePage.Gone("team");
        }
        // Turning the page keeps the plan; each visit starts afresh (see Opening).
        var plan = _plan ??= new RotationPlan(Game, team);
        var position = Position;
        var players = plan.At(position);
        // Made empty here because the row callbacks need it; Refresh writes the number.
        var remaining = Text("", "value", "Remaining");
        var (positions, given) = PositionsPanel(plan, position);
        var rows = new List<Line>();
        foreach (var player in players)
        {
            // The callback holds the list itself and not a copy, so the first row's callback also
            // reaches the rows added after it.
            rows.Add(new Line(this, plan, player, () => Refresh(plan, position, rows, remaining, given)));
        }
        // Gives the rows and totals their first values; until then the sliders have no limits from
        // the plan and the texts are blank.
        Refresh(plan, position, rows, remaining, given);

        var stepper = Stepper.Build("Pagination", Player.GetPositionName(position), position > 0, position < Position.SF,
            () => Turn(-1), () => Turn(1), "position");
        var left = Stat("", "Minutes left", null, HorizontalAlignment.Left);
        // Puts the block that Refresh writes to in place of the one Stat made, whose text would
        // never change.
        left.Children[0] = remaining;
        Control list = rows.Count == 0
            ? Empty("Nobody plays this position. Its 40 minutes cannot be handed out until a player moves here or signs.")
            : Stack(0, [.. rows.Select(r => r.View)]);
        var panel = Panel("RotationPanel", "Rotation", Stack(12, left, list), stepper);
        var apply = PrimaryButton("SaveButton", Icons.ContentSaveOutline, "Apply Changes", Apply);
        apply.HorizontalAlignment = HorizontalAlignment.Stretch;
        var save = Panel("SavePanel", "Apply", Stack(12,
            Sentence("The minutes reach your players, and their next game, once you apply them. Each position needs all 40 minutes."), apply));
        // Apply comes before the summary, so that on a narrow window it follows the sliders closely.
        return Stack(Columns([1.6, 1], panel, Stack(Gap, save, positions)));
    }

    /// <summary>
    /// The minutes handed out at every position, so the player sees where minutes are still
    /// missing before he applies; a row turns the page to its position.
    /// </summary>
    private (Border Panel, TextBlock Shown) PositionsPanel(RotationPlan plan, Position shown)
    {
        var list = new StackPanel();
        // Only the shown position needs its figure kept, as the sliders on the page belong to its
        // players. The other rows get theirs when the page is rebuilt.
        TextBlock? shownFigure = null;
        foreach (var position in Enum.GetValues<Position>())
        {
            var stat = Stat(GivenText(plan, position), "Minutes", "Given" + Player.GetPositionName(position));
            if (position == shown)
            {
                // Relies on Stat placing the value first among its children, as Build does when it
                // swaps in the minutes left.
                shownFigure = (TextBlock)stat.Children[0];
            }
            var count = plan.At(position).Count;
            var target = position;
            // Turn takes a step and not a target, so the row passes the difference: from position
            // 1 to position 4 is a step of 3. The row already shown gets no action.
            list.Children.Add(PositionPager.SummaryRow("PositionRow" + Player.GetPositionName(position), position,
                count == 1 ? "1 player" : Invariant.Str(count) + " players", stat,
                position == shown ? null : () => Turn((int)target - (int)Position), position == shown));
        }
        return (Panel("PositionsPanel", "Minutes by position", list), shownFigure!);
    }

    /// <summary>
    /// Counts what is handed out from what is left: with 40 minutes to a position and 12 remaining
    /// it reads "28 / 40".
    /// </summary>
    private static string GivenText(RotationPlan plan, Position position) =>
        Invariant.Str(RotationPlan.PositionMinutes - plan.Remaining(position)) + " / " + Invariant.Str(RotationPlan.PositionMinutes);

    /// <summary>A new visit starts from the players' own minutes.</summary>
    public override void Opening() => _plan = null;

    /// <summary>
    /// False means there is nothing to lose. True means the question has been shown, and leaving
    /// then happens only through the popup's second action, which clears the popup and goes to the
    /// asked screen.
    /// </summary>
    public override bool SaveWarning(string screen)
    {
        if (_plan is null || !_plan.Changed)
        {
            return false;
        }
        var popups = Host.Popups;
        popups.ShowPopup(PopupTemplates.SaveWarning, RotationPlan.LoseChangesTitle, RotationPlan.LoseChangesMessage, popups.ClearPopupQueue, () =>
        {
            popups.ClearPopupQueue();
            Host.Screens.Back(screen, true);
        });
        return true;
    }

    /// <summary>
    /// Asks the same question as SaveWarning, but the second action goes on to the player's screen
    /// instead of back.
    /// </summary>
    private void OpenPlayer(Player player)
    {
        if (_plan is null || !_plan.Changed)
        {
            Host.Screens.OpenScreen("Player", player.PlayerID);
            return;
        }
        var popups = Host.Popups;
        popups.ShowPopup(PopupTemplates.SaveWarning, RotationPlan.LoseChangesTitle, RotationPlan.LoseChangesMessage, popups.ClearPopupQueue, () =>
        {
            popups.ClearPopupQueue();
            Host.Screens.OpenScreen("Player", player.PlayerID);
        });
    }

    private void Apply()
    {
        var popups = Host.Popups;
        // The plan decides whether it can be applied. If it refuses, it is kept, so the user can
        // close the error and go on from the same minutes.
        if (_plan is null || !_plan.Apply())
        {
            popups.ShowPopup(PopupTemplates.Error, "Error", RotationPlan.NotDistributedError, null, popups.ClearPopupQueue);
            return;
        }
        popups.ShowPopup(PopupTemplates.Success, RotationPlan.AppliedTitle, RotationPlan.AppliedMessage, null, popups.ClearPopupQueue);
    }

    /// <summary>
    /// The new page is stored before the rebuild because Build reads it through Position, which
    /// also pulls a step past either end back into range.
    /// </summary>
    private void Turn(int by)
    {
        UpdateTab("PositionPage", (int)Position + by);
        Rebuild();
    }

    /// <summary>
    /// Every row is updated and not just the one moved, since minutes given to one player change
    /// what is left for the others.
    /// </summary>
    private static void Refresh(RotationPlan plan, Position position, List<Line> rows, TextBlock remaining, TextBlock given)
    {
        remaining.Text = Invariant.Str(plan.Remaining(position));
        given.Text = GivenText(plan, position);
        foreach (var row in rows)
        {
            row.Update();
        }
    }

    /// <summary>One player's row; it keeps its slider for as long as the page shows the position.</summary>
    private sealed class Line
    {
        private readonly RotationPlan _plan;
        private readonly Player _player;
        private readonly TooltipSlider _slider;
        private readonly TextBlock _minutes;
        /// <summary>
        /// True while Update writes to the slider, so that those writes are not taken for the
        /// user's and sent back to the plan.
        /// </summary>
        private bool _updating;

        public Line(RotationScreen screen, RotationPlan plan, Player player, Action changed)
        {
            _plan = plan;
            _player = player;
            _minutes = Text("", "value", "MinutesValue");
            _minutes.MinWidth = 28;
            _minutes.TextAlignment = Avalonia.Media.TextAlignment.Right;
            // Every slider has the same Maximum, so equal minutes stand at equal places in all
            // rows; the player's own limit goes into ArtificialMax.
            _slider = new TooltipSlider
            {
                Name = "Minutes",
                Minimum = 0,
                Maximum = RotationPlan.PositionMinutes,
                UseArtificialMax = true,
                VerticalAlignment = VerticalAlignment.Center,
                // A player sitting out his redshirt season plays no minutes to plan.
                IsVisible = player.Redshirt != RedshirtStatus.CurrentRedshirt,
            };
            // Attached after the slider's first settings, so that setting them up does not reach
            // the plan.
            _slider.ValueChanged += (_, e) =>
            {
                if (_updating)
                {
                    return;
                }
                // The cast drops the fraction, so a handle at 12.8 asks for 12 minutes.
                _plan.SetMinutes(_player, (int)e.NewValue);
                changed();
            };
            var who = Ui.Rows.Who(Badges.PlayerPortrait(screen.Game, player, 44, "Portrait"), LeagueText.ClassText(player) + " · "
                + Invariant.Str(player.GetOverall(screen.Game, false)) + " OVR", player.GetName().ToUpperInvariant());
            var open = Kit.Button("Button", "card", who, () => screen.OpenPlayer(player), true, player.GetName());
            _minutes.VerticalAlignment = VerticalAlignment.Center;
            DockPanel.SetDock(_minutes, Dock.Right);
            _slider.HorizontalAlignment = HorizontalAlignment.Stretch;
            _slider.Margin = new Thickness(56, 0, 0, 0);
            // A DockPanel gives its last child the space left over, so the player's button must
            // come after the minutes.
            var top = new DockPanel { Children = { _minutes, open } };
            View = Surface("rowline", Stack(0, top, _slider), "RotationRow" + player.PlayerID);
        }

        public Border View { get; }

        /// <summary>
        /// Reads the row's limit from the plan and the minutes from the player, and shows both. It
        /// also runs for the row being dragged, as part of the refresh its own change set off.
        /// </summary>
        public void Update()
        {
            _updating = true;
            // A ceiling below zero is shown as zero, the slider's minimum.
            _slider.ArtificialMax = Math.Max(_plan.Ceiling(_player), 0);
            // A held handle at 12.6 with 12 minutes is left where it is, so it does not jump under
            // the mouse. If the player has 10 instead, the whole numbers differ and the slider is
            // moved to 10 even while held.
            if (!_slider.Held || (int)_slider.Value != _player.Minutes)
            {
                _slider.UpdateVal(_player.Minutes);
            }
            _minutes.Text = Invariant.Str(_player.Minutes);
            // Cleared only after the last write to the slider; any earlier and UpdateVal could
            // start another round of changes.
            _updating = false;
        }
    }
}
