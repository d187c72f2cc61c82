/*
 * Adds a position change to the player lists of PositionScreen. Actions offers a Change button
 * where the page allows it, and AskChange opens a prompt with a position picker that previews the
 * player's overall. Nothing is changed until the prompt is accepted; PositionPage.ChangePosition
 * then makes the move or returns an error to show. A successful change rebuilds the screen.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>Moves a player to another position, showing his overall there before the move.</summary>
public sealed class ChangePositionsScreen : PositionScreen
{
    /// <summary>
    /// An index into this array is cast straight to Position and back, so the enum's values must
    /// run from 0 without gaps. Reordering or filtering the names would make the picker choose the
    /// wrong position.
    /// </summary>
    private static readonly string[] _positionNames =
        [.. Enum.GetValues<Position>().Select(Player.GetPositionName)];

    public override string Key => "Change Positions";

    public override string? HelpKey => "ChangePositionScreen";

    public override string HelpText =>
        "<b>Position:</b> Use the pagination buttons to scroll through the different positions.\n\n"
        + "<b>Change Position:</b> Tap \"Change\" beside a player and pick his new position. Before you accept, the prompt shows his overall at the position you picked, so you can see how well he would play there.\n\n"
        + "<b>Rotation:</b> A change resets your minutes rotation, which gives each position's minutes to its best players again.\n\n"
        + "<b>Limits:</b> A position keeps at least 3 healthy players who are not redshirted, and holds at most 4 players. Injured players cannot change position.";

    protected override string HowTo(PositionPage page) => page.Players.Any(page.CanChangePosition)
        ? "Press Change beside a player to move him to another position."
        : "Nobody here can change position now: a position keeps 3 healthy players who are not redshirted, and injured players stay where they are.";

    protected override string RosterNote =>
        "A position keeps 3 healthy players who are not redshirted and holds at most 4. Injured players stay where they are.";

    /// <summary>
    /// Yields nothing for a player who cannot move, so his row has no Change button.
    /// </summary>
    protected override IEnumerable<Control> Actions(Team team, PositionPage page, Player player)
    {
        if (page.CanChangePosition(player))
        {
            yield return SecondaryButton("ChangeButton" + player.PlayerID, Icons.SwapHorizontal, "Change", () => AskChange(team, player));
        }
    }

    /// <summary>
    /// The team and player are captured by the prompt's callbacks, which run later, when the user
    /// answers.
    /// </summary>
    internal void AskChange(Team team, Player player)
    {
        var overall = Text("", "value", "Overall");
        overall.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Center;
        var positions = new ComboBox { Name = "Dropdown", ItemsSource = _positionNames, MinWidth = 140, HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Center };
        Avalonia.Automation.AutomationProperties.SetName(positions, "New position");
        // SelectedIndex is -1 while nothing is picked; Max turns that into 0 so that the preview
        // asks for a defined position.
        positions.SelectionChanged += (_, _) => overall.Text =
            "OVERALL: " + Invariant.Str(player.GetOverall(Game, (Position)Math.Max(0, positions.SelectedIndex), false));
        // Set after the handler is attached, because this first selection is what fills the empty
        // overall text. The index starts at -1, so even a player at position 0 raises the event.
        positions.SelectedIndex = (int)player.Position;
        var container = Stack(Gap, Badges.PlayerPortrait(Game, player, 96, "Portrait"), positions, overall);
        container.Name = "Container";
        container.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Center;

        Host.Popups.ShowPopup(PopupTemplates.ChangePosition, player.GetName().ToUpperInvariant(), "",
            Host.Popups.ClearPopupQueue,
            () =>
            {
                // The prompt is cleared before the move is tried, so that clearing cannot also
                // remove the error popup shown below.
                Host.Popups.ClearPopupQueue();
                var error = PositionPage.ChangePosition(Game, team, player, (Position)positions.SelectedIndex);
                // A null error means the move was made; otherwise its text is shown and the screen
                // is left as it was.
                if (error is not null)
                {
                    Host.Popups.ShowPopup(PopupTemplates.Error, "Error", error, null, Host.Popups.ClearPopupQueue);
                    return;
                }
                Rebuild();
            },
            container);
    }
}
