/*
 * Adds a Cut button to the player lists of PositionScreen. The button only asks: AskCut shows a
 * warning, and PositionPage.Cut runs from its second callback, after which the screen is rebuilt.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>Cuts players from the league for good; walk-ons fill their places next round.</summary>
public sealed class CutPlayersScreen : PositionScreen
{
    public override string Key => "Cut Players";

    public override string? HelpKey => "CutScreen";

    public override string HelpText =>
        "<b>Cut Player:</b> Any players that you do not want on your team you can cut and they will be replaced next round with a walk-on.\n\n"
        + "<b>Note:</b> Walk-ons will be randomly generated 1 star recruits, who will almost always be worse than the player/s you cut.";

    /// <summary>
    /// Every player gets the button with no eligibility test, unlike the position change.
    /// </summary>
    protected override IEnumerable<Control> Actions(Team team, PositionPage page, Player player) =>
    [
        CutButton(player),
    ];

    private Button CutButton(Player player)
    {
        var button = SecondaryButton("CutButton" + player.PlayerID, Icons.DeleteOutline, "Cut", () => AskCut(player));
        button.Classes.Add("remove");
        // The visible label is the same on each row, so the accessible name adds the player's name
        // to tell the buttons apart.
        Avalonia.Automation.AutomationProperties.SetName(button, "Cut " + player.GetName());
        return button;
    }

    /// <summary>
    /// The first callback only dismisses the warning; the second cuts the player and rebuilds, so
    /// the list no longer rests on the old roster.
    /// </summary>
    private void AskCut(Player player) =>
        Host.Popups.ShowPopup(PopupTemplates.Warning, "Warning", "Are you sure you want to cut " + player.GetName() + "?",
            Host.Popups.ClearPopupQueue,
            () =>
            {
                PositionPage.Cut(Game, player);
                Rebuild();
                Host.Popups.ClearPopupQueue();
            });
}
