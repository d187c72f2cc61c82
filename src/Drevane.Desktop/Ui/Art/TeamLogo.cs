using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Drevane.Game.League;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A team's round logo: its initial on its colour, in black or white by contrast, inside a thin
/// ring. Without a team it is the grey "TBD" logo of a game still waiting for its side.
/// </summary>
public sealed class TeamLogo : Control
{
    public const string NoTeamColor = "#A1A1A1";
    public const string NoTeamLetter = "TBD";

    public static readonly StyledProperty<string> LetterProperty =
        AvaloniaProperty.Register<TeamLogo, string>(nameof(Letter), NoTeamLetter);

    public static readonly StyledProperty<string> ColorProperty =
        AvaloniaProperty.Register<TeamLogo, string>(nameof(Color), NoTeamColor);

    static TeamLogo()
    {
        AffectsRender<TeamLogo>(LetterProperty, ColorProperty);
    }

    public TeamLogo()
    {
        Width = 40;
        Height = 40;
    }

    /// <summary>What the logo reads: the first letter of the team's name, "" for an empty name.</summary>
    public string Letter
    {
        get => GetValue(LetterProperty);
        set => SetValue(LetterProperty, value);
    }

    /// <summary>The team's "#RRGGBB" colour.</summary>
    public string Color
    {
        get => GetValue(ColorProperty);
        set => SetValue(ColorProperty, value);
    }

    /// <summary>The logo of a team, or the grey "TBD" logo for none.</summary>
    public static TeamLogo Of(Team? team, double size = 40, string name = "TeamIcon")
    {
        var logo = new TeamLogo { Width = size, Height = size, Name = name };
        logo.Show(team);
        return logo;
    }

    /// <summary>The team's initial, upper-cased; "" for a team without a name.</summary>
    public static string LetterOf(Team team) =>
        team.Name.Length == 0 ? "" : char.ToUpperInvariant(team.Name[0]).ToString();

    public void Show(Team? team)
    {
        Letter = team is null ? NoTeamLetter : LetterOf(team);
        Color = team is null ? NoTeamColor : team.PrimaryColor;
        Avalonia.Automation.AutomationProperties.SetName(this, team is null ? "To be decided" : team.Name + " " + team.Nickname);
    }

    public override void Render(DrawingContext context)
    {
        var side = Math.Min(Bounds.Width, Bounds.Height);
        if (side < 4)
        {
            return;
        }
        var color = Kit.ParseColor(Color);
        var ink = Kit.OnColor(color);
        var centre = new Point(Bounds.Width / 2, Bounds.Height / 2);
        var radius = side / 2;
        context.DrawEllipse(new ImmutableSolidColorBrush(color), null, centre, radius, radius);
        // The ring sets the letter off from the colour, as a stitched patch would.
        var ring = new ImmutablePen(new ImmutableSolidColorBrush(((ISolidColorBrush)ink).Color, 0.35), Math.Max(1, side * 0.03));
        context.DrawEllipse(null, ring, centre, radius * 0.84, radius * 0.84);
        if (Letter == "")
        {
            return;
        }
        var font = this.TryFindResource("DisplayFont", out var found) && found is FontFamily family ? family : FontFamily.Default;
        var size = Letter.Length > 1 ? side * 0.32 : side * 0.56;
        var text = new FormattedText(Letter, CultureInfo.InvariantCulture, FlowDirection.LeftToRight,
            new Typeface(font, FontStyle.Normal, FontWeight.Bold), size, ink);
        context.DrawText(text, new Point(centre.X - text.Width / 2, centre.Y - text.Height / 2));
    }
}
