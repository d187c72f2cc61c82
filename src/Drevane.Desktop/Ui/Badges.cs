using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The round marks that stand for a team, a conference or a person: a letter on the team's colour,
/// the conference's abbreviation on its colour, and the portrait's place.
/// </summary>
public static class Badges
{
    public const string NoTeamColor = Ui.TeamLogo.NoTeamColor;

    // The share of a circle's width that text may take and still clear its curve.
    private const double InnerWidth = 0.8;

    /// <summary>The team's round logo; the grey "TBD" logo for a side not yet known.</summary>
    public static TeamLogo TeamLogo(Team? team, double size = 40, string? name = null) =>
        Ui.TeamLogo.Of(team, size, name ?? "TeamIcon");

    /// <summary>A logo in place of a team, with its own text: "N/A" for a coach with no team.</summary>
    public static TeamLogo TeamLogo(Team? team, string missing, double size = 40, string? name = null)
    {
        var logo = TeamLogo(team, size, name);
        if (team is null)
        {
            logo.Letter = missing;
        }
        return logo;
    }

    public static Border ConferenceIcon(Conference conference, double size = 40, string? name = null) =>
        Circle(conference.Abbreviation.ToUpperInvariant(), conference.PrimaryColor, size, name);

    /// <summary>The empty circle where a person no longer in the league would be.</summary>
    public static Control Portrait(double size, string? name = null)
    {
        var slot = new Border
        {
            Name = name,
            Width = size,
            Height = size,
            CornerRadius = new CornerRadius(size / 2),
            Child = Icon(Icons.AccountTie, size * 0.55, "portraitIcon"),
        };
        slot.Classes.Add("badge");
        slot.Classes.Add("portrait");
        return slot;
    }

    public static Control CoachPortrait(GameManager game, Coach coach, double size = 48, string? name = null) =>
        Portraits.PortraitView.Of(game, coach, size, name);

    /// <summary>
    /// A portrait with the marks of a player's form, each in a corner of its own so that an injured
    /// player on a streak shows both: the injury at the right, a hot or cold streak at the left.
    /// </summary>
    public static Control PlayerPortrait(GameManager game, Player player, double size = 48, string? name = null)
    {
        var panel = new Panel { Width = size, Height = size, Name = name };
        panel.Children.Add(Portraits.PortraitView.Of(game, player, size));
        if (player.InjuryLength > 0)
        {
            panel.Children.Add(Mark("Injury", Icons.HospitalBoxOutline, "bad", "Injured"));
        }
        if (player.Streak > 1)
        {
            panel.Children.Add(Mark("Hot", Icons.Fire, "accent", "Hot streak", HorizontalAlignment.Left));
        }
        else if (player.Streak < -1)
        {
            panel.Children.Add(Mark("Cold", Icons.Snowflake, "cold", "Cold streak", HorizontalAlignment.Left));
        }
        return panel;
    }

    private static Border Mark(string name, string icon, string tone, string tip, HorizontalAlignment side = HorizontalAlignment.Right)
    {
        var mark = new Border { Name = name, Child = Icon(icon, 13, tone), HorizontalAlignment = side };
        mark.Classes.Add("mark");
        ToolTip.SetTip(mark, tip);
        return mark;
    }

    private static Border Circle(string text, string color, double size, string? name)
    {
        var fill = ParseColor(color);
        var letter = Text(text, "badgeText", name is null ? null : name + "Letter");
        letter.FontSize = text.Length > 1 ? size * 0.34 : size * 0.5;
        letter.Foreground = OnColor(fill);
        var circle = new Border
        {
            Name = name,
            Width = size,
            Height = size,
            CornerRadius = new CornerRadius(size / 2),
            Background = new SolidColorBrush(fill),
            // A long abbreviation ("CONF12") shrinks to the circle's middle instead of running past its edge.
            Child = new Viewbox
            {
                Child = letter,
                Stretch = Stretch.Uniform,
                StretchDirection = StretchDirection.DownOnly,
                MaxWidth = size * InnerWidth,
                HorizontalAlignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Center,
            },
            VerticalAlignment = VerticalAlignment.Center,
        };
        circle.Classes.Add("badge");
        // Its edge keeps the round of a dark colour on a dark panel and of a pale one on a light panel.
        circle.Classes.Add("disc");
        return circle;
    }

    /// <summary>
    /// Draws a mark that stands on a banner of its own colour as the banner's crest: a light ring at
    /// its edge and its letters in the banner's text colour, which the banner's name has too.
    /// A team's logo draws itself so; a conference's circle takes the same look here.
    /// </summary>
    public static void OnBanner(Control mark, IBrush ink)
    {
        if (mark is TeamLogo logo)
        {
            // Its own, as a button around it has the theme's text colour.
            logo.SetValue(Avalonia.Controls.Documents.TextElement.ForegroundProperty, ink);
            logo.OnBanner = true;
            return;
        }
        if (mark is Border { Classes: var classes } circle && classes.Contains("disc"))
        {
            var color = ink is ISolidColorBrush solid ? solid.Color : Colors.White;
            circle.Classes.Add("onBanner");
            circle.BorderBrush = new SolidColorBrush(color, 0.3);
            if (circle.Child is Viewbox { Child: TextBlock letter })
            {
                letter.Foreground = ink;
            }
        }
    }

    /// <summary>The colour a logo or a conference's circle is filled with, or null for another control.</summary>
    public static Color? FillOf(Control mark) => mark switch
    {
        TeamLogo { IsEmpty: false } logo => ParseColor(logo.Color),
        Border { Background: ISolidColorBrush fill } circle when circle.Classes.Contains("disc") => fill.Color,
        _ => null,
    };
}
