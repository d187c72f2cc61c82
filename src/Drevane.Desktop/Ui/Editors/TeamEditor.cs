/*
 * Builds the compact panels that edit a team or a conference in place, each with a badge, two text
 * fields and a colour field. The handlers capture the object passed in and write to it directly,
 * so the caller must hand over its working copy. A colour edit writes, redraws the badge and then
 * reports, while a text edit reports before it writes; the change action therefore sees the new
 * colour but the old text.
 */
using Avalonia.Controls;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// The editors of a team and of a conference, bound to the screen's working copy: colour, names
/// and badge. Every edit is written into the copy and reported; the badge follows at once.
/// </summary>
public static class TeamEditor
{
    public const double BadgeSize = 72;

    public static Border ForTeam(Team team, Action changed, double badgeSize = BadgeSize)
    {
        var logo = TeamLogo.Of(team, badgeSize, "TeamIcon");
        var color = new ColorField(team.PrimaryColor, hex =>
        {
            team.PrimaryColor = hex;
            // The same logo control stays in the panel and is told to show the team again, so it
            // must be updated after the colour is written.
            logo.Show(team);
            changed();
        });
        var name = Field("Name", "Name", team.Name);
        var nickname = Field("Nickname", "Nickname", team.Nickname);
        // Filled before they are bound, so filling them is not an edit.
        FieldEdits.OnEdited(name.Box, text =>
        {
            changed();
            team.Name = text;
            logo.Show(team);
        });
        // Leaves the logo alone, unlike the name above.
        FieldEdits.OnEdited(nickname.Box, text =>
        {
            changed();
            team.Nickname = text;
        });
        return Surface("flat", Stack(Gap, logo, Columns(name.Row, nickname.Row), Stack(4, Caption("Team Color"), color)), "TeamPanel");
    }

    public static Border ForConference(Conference conference, Action changed, double badgeSize = BadgeSize)
    {
        var slot = new Border { Name = "ConferenceIconSlot", Child = Badges.ConferenceIcon(conference, badgeSize, "ConferenceIcon") };
        // The icon is built anew from the conference's present state, and the slot gives it a
        // fixed place in the layout to be swapped in.
        void Redraw() => slot.Child = Badges.ConferenceIcon(conference, badgeSize, "ConferenceIcon");
        var color = new ColorField(conference.PrimaryColor, hex =>
        {
            conference.PrimaryColor = hex;
            Redraw();
            changed();
        });
        var name = Field("Name", "Name", conference.Name);
        var abbreviation = Field("Abbreviation", "Abbreviation", conference.Abbreviation);
        FieldEdits.OnEdited(name.Box, text =>
        {
            changed();
            conference.UpdateName(text, conference.Abbreviation);
        });
        FieldEdits.OnEdited(abbreviation.Box, text =>
        {
            changed();
            // UpdateName takes both texts, so the name is read from the conference now, keeping
            // any edit made to it since the panel was built.
            conference.UpdateName(conference.Name, text);
            Redraw();
        });
        return Surface("flat", Stack(Gap, slot, Columns(name.Row, abbreviation.Row), Stack(4, Caption("Conference Color"), color)), "ConferencePanel");
    }

    private static (Control Row, TextBox Box) Field(string name, string label, string text)
    {
        // The text is set before the box is returned, and OnEdited takes it as the starting point
        // against which later texts are compared.
        var box = new TextBox { Name = name, Text = text, MaxLength = 32 };
        Avalonia.Automation.AutomationProperties.SetName(box, label);
        return (Stack(4, Caption(label), box), box);
    }
}
