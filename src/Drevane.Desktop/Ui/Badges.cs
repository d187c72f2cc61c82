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
        // A large mark sits on a banner of its own colour; a ring keeps its edge.
        if (size >= 56)
        {
            circle.Classes.Add("ring");
        }
        return circle;
    }
}
