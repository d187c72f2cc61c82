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

    /// <summary>A row of figures that wraps on a narrow window.</summary>
    public static WrapPanel Figures(params Control[] figures)
    {
        var wrap = new WrapPanel { ItemSpacing = 40, LineSpacing = 8, VerticalAlignment = VerticalAlignment.Center };
        wrap.Children.AddRange(figures);
        return wrap;
    }

    /// <summary>A small accent flag with an icon and a word.</summary>
    public static Border Mark(string name, string icon, string text, string? valueName = null)
    {
        var label = Text(text, null, valueName);
        var mark = Surface("flag", Row(3, Glyph.Of(icon, 12), label), name);
        mark.VerticalAlignment = VerticalAlignment.Center;
        return mark;
    }
}
