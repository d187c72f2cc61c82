using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// The editor of a team's or a conference's two names and colour, bound to the screen's working
/// copy: every edit is written straight into it and reported through the change action, and the
/// logo is drawn again whenever what it shows changes. Filling the editor is never an edit.
/// </summary>
public sealed class BadgeEditor : Border
{
    public const double LogoSize = 168;

    private readonly Border _logoSlot = new() { Name = "LogoSlot", HorizontalAlignment = HorizontalAlignment.Center };
    private readonly Func<Control> _logo;

    private BadgeEditor(string name, Func<Control> logo, Control names, ColorEditor color)
    {
        Name = name;
        _logo = logo;
        var identity = Stack(Gap, _logoSlot, names);
        identity.VerticalAlignment = VerticalAlignment.Top;
        Child = Columns(identity, color);
        DrawLogo();
    }

    /// <summary>A team's name, nickname and colour; its logo shows the name's initial on the colour.</summary>
    public static BadgeEditor ForTeam(Team team, Action changed)
    {
        var name = NameField("Name", "Name", team.Name);
        var nickname = NameField("Nickname", "Nickname", team.Nickname);
        BadgeEditor? editor = null;
        var color = new ColorEditor("Team Color", team.PrimaryColor, hex =>
        {
            team.PrimaryColor = hex;
            editor!.DrawLogo();
            changed();
        });
        editor = new BadgeEditor("TeamPanel", () => TeamLogo.Of(team, LogoSize, "TeamIcon"), Stack(SmallGap, name.Row, nickname.Row), color);
        _ = new TextEdits(name.Box, text =>
        {
            changed();
            team.Name = text;
            editor.DrawLogo();
        });
        _ = new TextEdits(nickname.Box, text =>
        {
            changed();
            team.Nickname = text;
        });
        return editor;
    }

    /// <summary>A conference's name, abbreviation and colour; its icon shows the abbreviation.</summary>
    public static BadgeEditor ForConference(Conference conference, Action changed)
    {
        var name = NameField("Name", "Name", conference.Name);
        var abbreviation = NameField("Abbreviation", "Abbreviation", conference.Abbreviation);
        abbreviation.Box.MaxLength = 8;
        BadgeEditor? editor = null;
        var color = new ColorEditor("Conference Color", conference.PrimaryColor, hex =>
        {
            conference.PrimaryColor = hex;
            editor!.DrawLogo();
            changed();
        });
        editor = new BadgeEditor("ConferencePanel", () => Badges.ConferenceIcon(conference, LogoSize, "ConferenceIcon"),
            Stack(SmallGap, name.Row, abbreviation.Row), color);
        _ = new TextEdits(name.Box, text =>
        {
            changed();
            conference.UpdateName(text, conference.Abbreviation);
        });
        _ = new TextEdits(abbreviation.Box, text =>
        {
            changed();
            conference.UpdateName(conference.Name, text);
            editor.DrawLogo();
        });
        return editor;
    }

    private static (Control Row, TextBox Box) NameField(string name, string label, string text)
    {
        var box = new TextBox { Name = name, Text = text, MaxLength = 24 };
        Avalonia.Automation.AutomationProperties.SetName(box, label);
        return (Stack(4, Caption(label), box), box);
    }

    private void DrawLogo() => _logoSlot.Child = _logo();
}
