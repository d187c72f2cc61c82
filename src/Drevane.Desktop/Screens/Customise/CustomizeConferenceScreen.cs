/*
 * Fits the shared customise screen to a conference, whose name, abbreviation and colour are edited
 * on a working copy. The base class calls the lookup, then the copy, then the editor and preview,
 * and runs the preview again after each reported edit.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Editors;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>Renames and recolours a conference.</summary>
public sealed class CustomizeConferenceScreen : CustomizeScreen<Conference>
{
    public override string Key => "Customize Conference";

    public override string? HelpKey => "CustomizeConferenceScreen";

    public override string HelpText =>
        "<b>Customize Conference:</b> Edit the conference's name and abbreviation. Use the \"Conference Color\" section to edit the team's primary color. You can either use the color picker or enter the hex value. \n\n<b>Apply Changes:</b> Make sure to tap \"Apply Changes\" to save any changes you made.";

    protected override string Noun => "conference";

    protected override string EditorHeading => "Conference";

    /// <summary>
    /// Gives an empty string when the game has no current team, so a caller gets no null.
    /// </summary>
    public override string ExampleValue() => Game.GameInfo.GetTeam()?.ConferenceID ?? "";

    protected override Conference? Find(string value) => Game.ConferenceManager.GetConference(value);

    protected override CustomCopy<Conference> CopyOf(Conference original) => Customization.OfConference(Game, original);

    protected override Control Editor(Conference copy, Action changed) => TeamEditor.ForConference(copy, changed, CustomizePlayerScreen.PortraitSize);

    /// <summary>
    /// The line above the name is filled for division 1 only; another conference leaves it empty.
    /// Upper case is applied to the shown text alone, so the copy keeps the name as typed.
    /// </summary>
    protected override Control Preview(Conference copy) =>
        Rows.Who(Badges.ConferenceIcon(copy, 48, "PreviewIcon"), copy.Division1 ? "DIVISION 1" : "", copy.Name.ToUpperInvariant(),
            copy.Abbreviation.ToUpperInvariant(), "PreviewName");
}
