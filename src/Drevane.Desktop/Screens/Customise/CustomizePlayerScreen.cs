/*
 * Fits the shared customise screen to a player: name, look and jersey number. The base class
 * drives the order: find the player, copy him, build the editor on the copy, then redraw the
 * preview row after each edit. The portrait size declared here is also used by the coach,
 * conference and team screens.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Editors;
using Drevane.Desktop.Ui.Portraits;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>Renames a player, gives him another free jersey number and changes his look.</summary>
public sealed class CustomizePlayerScreen : CustomizeScreen<Player>
{
    /// <summary>
    /// Changing this resizes the large picture on all four customise screens, not just the
    /// player's.
    /// </summary>
    public const double PortraitSize = 184;

    public override string Key => "Customize Player";

    public override string? HelpKey => "CustomizePlayerScreen";

    public override string HelpText =>
        "<b>Customize Player:</b> Edit the player's name and use the sliders to customize their appearance. "
        + "The portrait shows every change at once.\n\n"
        + "<b>Jersey Number:</b> Type a number from 0 to 55 whose two digits are each 0 to 5, such as 3, 24 or 50, that no teammate wears yet. "
        + "Any other number is ignored and the player keeps the one he has.\n\n"
        + "<b>Apply Changes:</b> Make sure to tap \"Apply Changes\" to save any changes you made.";

    protected override string Noun => "player";

    protected override string EditorHeading => "Player";

    /// <summary>
    /// Replaces the base text because a player also has a number to keep to: 50 fits, 48 does not,
    /// since 8 is above 5. This only tells the rules; a refusal comes from the copy's Apply, which
    /// the base shows in a popup.
    /// </summary>
    protected override string Rules =>
        "Names may use letters, numbers and spaces only, and neither may be left empty. A jersey number's digits are each 0 to 5, and no teammate may wear it.";

    /// <summary>
    /// The pattern asks for a team and at least one roster entry before index 0 is read, so no team
    /// or an empty roster gives an empty string instead of an exception.
    /// </summary>
    public override string ExampleValue() =>
        Game.GameInfo.GetTeam() is { Roster.Count: > 0 } team ? team.Roster[0] : "";

    protected override Player? Find(string value) => Game.PlayerManager.GetPlayer(value);

    protected override CustomCopy<Player> CopyOf(Player original) => Customization.OfPlayer(Game, original);

    protected override Control Editor(Player copy, Action changed) =>
        PersonEditor.ForPlayer(Host, copy, () => PortraitView.Of(Game, copy, PortraitSize, "PlayerPortrait"), changed);

    protected override Control Preview(Player copy) =>
        Rows.Who(Badges.PlayerPortrait(Game, copy, 48, "PreviewIcon"), Player.GetPositionName(copy.Position) + " · #" + Invariant.Str(copy.Avatar.Number),
            copy.GetName().ToUpperInvariant(), LeagueText.TeamName(Game, copy.TeamID), "PreviewName");
}
