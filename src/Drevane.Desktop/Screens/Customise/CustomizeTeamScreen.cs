/*
 * Fits the shared customise screen to a team, whose names and colour are edited on a working copy.
 * The base class supplies the flow of finding, copying, editing and applying; the members here
 * supply what differs for a team. The preview also looks up the team's conference, which is not
 * part of the copy.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Editors;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>Renames and recolours a team.</summary>
public sealed class CustomizeTeamScreen : CustomizeScreen<Team>
{
    public override string Key => "Customize Team";

    public override string? HelpKey => "CustomizeTeamScreen";

    public override string HelpText =>
        "<b>Customize Team:</b> Edit the team's name and nickname. Use the \"Team Color\" section to edit the team's primary color. You can either use the color picker or enter the hex value. \n\n<b>Apply Changes:</b> Make sure to tap \"Apply Changes\" to save any changes you made.";

    protected override string Noun => "team";

    protected override string EditorHeading => "Team";

    public override string ExampleValue() => Game.GameInfo.GetTeam()?.TeamID ?? "";

    protected override Team? Find(string value) => Game.TeamManager.GetTeam(value);

    protected override CustomCopy<Team> CopyOf(Team original) => Customization.OfTeam(Game, original);

    /// <summary>
    /// The editor works on the copy and reports through changed, which marks the copy as changed;
    /// the warning on leaving depends on that mark.
    /// </summary>
    protected override Control Editor(Team copy, Action changed) => TeamEditor.ForTeam(copy, changed, CustomizePlayerScreen.PortraitSize);

    protected override Control Preview(Team copy)
    {
        // The lookup may find nothing. The null-conditional chain on the next line then skips the
        // upper-casing as well, and the row gets an empty line in place of the conference's name.
        var conference = Game.ConferenceManager.GetConference(copy.ConferenceID);
        return Rows.Who(Badges.TeamLogo(copy, 48, "PreviewIcon"), conference?.Name.ToUpperInvariant() ?? "",
            LeagueText.RankPrefix(copy.NationalRank) + copy.Name.ToUpperInvariant(), copy.Nickname.ToUpperInvariant(), "PreviewName");
    }
}
