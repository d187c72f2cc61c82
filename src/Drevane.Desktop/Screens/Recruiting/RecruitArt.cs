using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Portraits;
using Drevane.Game.Core;
using Drevane.Game.League;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The pictures of the recruiting pages: portraits (a recruit in the colour of the team he chose),
/// team logos, state outlines, the star rating and the user's marks.
/// </summary>
internal static class RecruitArt
{
    /// <summary>A recruit in the colour of the team he committed to; a player of a team in its colour.</summary>
    public static Control Portrait(GameManager game, Player player, Team? team, double size, string name = "Portrait") =>
        PortraitView.Of(game, player.Avatar, team?.PrimaryColor ?? AvatarManager.NoTeamColor, size, name);

    public static Control CoachPortrait(GameManager game, Coach coach, double size, string name = "Portrait") =>
        PortraitView.Of(game, coach, size, name);

    public static Control TeamLogo(Team? team, double size, string name = "TeamIcon") => Ui.TeamLogo.Of(team, size, name);

    /// <summary>The home state's outline, or its abbreviation where there is none; on a banner in the banner's text colour.</summary>
    public static Control StateThumb(string abbreviation, double size, string name = "State", bool onBanner = false) =>
        StateMap.Has(abbreviation) ? StateMap.Of(abbreviation, size, name, onBanner) : Text(abbreviation, "value", name);

    /// <summary>Five stars, the first <paramref name="stars"/> lit.</summary>
    public static StarRating Stars(int stars, double size = 16, string name = "Stars")
    {
        var rating = new StarRating { Name = name, Stars = stars, StarSize = size, VerticalAlignment = VerticalAlignment.Center };
        Avalonia.Automation.AutomationProperties.SetName(rating, stars + (stars == 1 ? " star" : " stars"));
        return rating;
    }

    public static void Tip(Control control, string text) => Kit.TipOnHover(control, text);

    /// <summary>An icon button of a card, drawn light: a card list holds dozens of them.</summary>
    public static Button Tool(string name, string icon, string tooltip, Action onClick)
    {
        var button = Kit.Button(name, "tool", Glyph.Of(icon, 20), onClick, true, tooltip);
        Tip(button, tooltip);
        return button;
    }

    /// <summary>
    /// The summary panel at the top of a recruiting page: its figures spread in equal columns across
    /// the panel, and the page's action, if it has one, at the right. Every such panel is as high as
    /// the action button, with a button or without, so that the pages line up.
    /// </summary>
    public static Border Summary(string name, Control? action, params Control[] figures)
    {
        var strip = new FigureStrip { VerticalAlignment = VerticalAlignment.Center };
        foreach (var figure in figures)
        {
            strip.Add(figure);
        }
        var row = new DockPanel { MinHeight = SummaryHeight };
        if (action is not null)
        {
            action.VerticalAlignment = VerticalAlignment.Center;
            action.Margin = new Avalonia.Thickness(16, 0, 0, 0);
            DockPanel.SetDock(action, Dock.Right);
            row.Children.Add(action);
        }
        row.Children.Add(strip);
        return Surface("panel", row, name);
    }

    /// <summary>The height of a primary button, which the summary keeps whether it holds one or not.</summary>
    public const double SummaryHeight = 51;

    /// <summary>A small accent flag with an icon and a word.</summary>
    public static Border Mark(string name, string icon, string text, string? valueName = null)
    {
        var label = Text(text, null, valueName);
        var mark = Surface("flag", Row(3, Glyph.Of(icon, 12), label), name);
        mark.VerticalAlignment = VerticalAlignment.Center;
        return mark;
    }
}
