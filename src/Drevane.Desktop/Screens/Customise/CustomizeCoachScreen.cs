/*
 * Fits the shared customise screen to a coach. The base class finds the coach by the screen's
 * value, takes a working copy and hands that copy to the editor and the preview here. Both read
 * the same copy, so an edit shows in the preview before it is applied.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Editors;
using Drevane.Desktop.Ui.Portraits;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>Renames a coach and changes his look.</summary>
public sealed class CustomizeCoachScreen : CustomizeScreen<Coach>
{
    public override string Key => "Customize Coach";

    public override string? HelpKey => "CustomizeCoachScreen";

    public override string HelpText =>
        "<b>Customize Coach:</b> Edit the coach's name and use the sliders to customize their appearance.\n\n<b>Apply Changes:</b> Make sure to tap \"Apply Changes\" to save any changes you made.";

    protected override string Noun => "coach";

    protected override string EditorHeading => "Coach";

    public override string ExampleValue() => Game.GameInfo.CoachID;

    protected override Coach? Find(string value) => Game.CoachManager.GetCoach(value);

    protected override CustomCopy<Coach> CopyOf(Coach original) => Customization.OfCoach(Game, original);

    /// <summary>
    /// The portrait goes in as a function, so the editor can have it drawn again from the copy as
    /// it then stands. The editor must call changed on an edit, or the base neither refreshes the
    /// preview nor warns on leaving.
    /// </summary>
    protected override Control Editor(Coach copy, Action changed) =>
        PersonEditor.ForCoach(Host, copy, () => PortraitView.Of(Game, copy, CustomizePlayerScreen.PortraitSize, "CoachPortrait"), changed);

    protected override Control Preview(Coach copy) =>
        Rows.Who(Badges.CoachPortrait(Game, copy, 48, "PreviewIcon"), "HEAD COACH", copy.GetName().ToUpperInvariant(),
            LeagueText.TeamName(Game, copy.TeamID), "PreviewName");
}
