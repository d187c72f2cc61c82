using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Drevane.Game.League;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A team's round logo: its initial on its colour, in black or white by contrast, with a faint edge
/// that keeps a dark or a pale colour round on either theme. On a banner of the team's own colour
/// the edge is a light ring and the initial takes the banner's text colour. Without a team it is the
/// grey "TBD" logo (or the caller's own text) of a side still to be known.
/// </summary>
public sealed class TeamLogo : Control
{
    public const string NoTeamColor = "#A1A1A1";
    public const string NoTeamLetter = "TBD";

    public static readonly StyledProperty<string> LetterProperty =
        AvaloniaProperty.Register<TeamLogo, string>(nameof(Letter), NoTeamLetter);

    public static readonly StyledProperty<string> ColorProperty =
        AvaloniaProperty.Register<TeamLogo, string>(nameof(Color), NoTeamColor);

    public static readonly StyledProperty<bool> IsEmptyProperty =
        AvaloniaProperty.Register<TeamLogo, bool>(nameof(IsEmpty));

    public static readonly StyledProperty<bool> OnBannerProperty =
        AvaloniaProperty.Register<TeamLogo, bool>(nameof(OnBanner));

    // On a banner the ring is the text colour at this strength: a quiet edge, as a stitched crest's.
    private const double BannerRingOpacity = 0.3;

    static TeamLogo()
    {
        AffectsRender<TeamLogo>(LetterProperty, ColorProperty, OnBannerProperty, TextElement.ForegroundProperty);
    }

    public TeamLogo()
    {
        Width = 40;
        Height = 40;
        ActualThemeVariantChanged += (_, _) => InvalidateVisual();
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

    /// <summary>Whether it stands for a team not known (yet), on the grey of no team.</summary>
    public bool IsEmpty
    {
        get => GetValue(IsEmptyProperty);
        set => SetValue(IsEmptyProperty, value);
    }

    /// <summary>
    /// Whether it stands on a banner of its own colour, where it is the banner's crest: its ring
    /// and initial in the banner's text colour (the inherited foreground).
    /// </summary>
    public bool OnBanner
    {
        get => GetValue(OnBannerProperty);
        set => SetValue(OnBannerProperty, value);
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
        IsEmpty = team is null;
        Avalonia.Automation.AutomationProperties.SetName(this, team is null ? "To be decided" : team.Name + " " + team.Nickname);
    }

    public override void Render(DrawingContext context)
    {
        var side = Math.Min(Bounds.Width, Bounds.Height);
        if (side < 4)
        {
            return;
        }
        var centre = new Point(Bounds.Width / 2, Bounds.Height / 2);
        var radius = side / 2;
        IBrush ink;
        var color = Kit.ParseColor(Color);
        context.DrawEllipse(new ImmutableSolidColorBrush(color), null, centre, radius, radius);
        if (OnBanner)
        {
            // The crest of a banner: its colour, a light ring at its edge and the initial in the
            // banner's text colour, like the name beside it.
            ink = GetValue(TextElement.ForegroundProperty) ?? Brushes.White;
            var inkColor = ink is ISolidColorBrush solid ? solid.Color : Colors.White;
            var width = Math.Max(1.5, side * 0.02);
            var ring = new ImmutablePen(new ImmutableSolidColorBrush(inkColor, BannerRingOpacity), width);
            context.DrawEllipse(null, ring, centre, radius - width / 2, radius - width / 2);
        }
        else
        {
            ink = Kit.OnColor(color);
            // The edge takes the page's line colour, so that a dark colour on a dark panel or a pale
            // one on a light panel keeps its round.
            var width = Math.Max(1, side * 0.025);
            var edge = new ImmutablePen(Themed("DiscEdgeBrush", Brushes.Transparent).ToImmutable(), width);
            context.DrawEllipse(null, edge, centre, radius - width / 2, radius - width / 2);
        }
        if (Letter == "")
        {
            return;
        }
        var font = this.TryFindResource("DisplayFont", out var found) && found is FontFamily family ? family : FontFamily.Default;
        // A word ("TBD", "N/A") stays at a size that reads even on a small logo.
        var size = Letter.Length > 1 ? Math.Max(12, side * 0.4) : side * 0.56;
        var text = new FormattedText(Letter, CultureInfo.InvariantCulture, FlowDirection.LeftToRight,
            new Typeface(font, FontStyle.Normal, FontWeight.Bold), size, ink);
        context.DrawText(text, new Point(centre.X - text.Width / 2, centre.Y - text.Height / 2));
    }

    private IBrush Themed(string key, IBrush fallback) =>
        this.TryFindResource(key, ActualThemeVariant, out var found) && found is IBrush brush ? brush : fallback;
}
