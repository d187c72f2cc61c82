/*
 * Paints a portrait as flat vector shapes from PortraitPaths, laid out on a 100 by 100 grid that
 * is scaled to the control's bounds. The Of overloads get the Portrait from the game's
 * AvatarManager and pass it to Make, which fills the styled properties; a change to the portrait
 * or the team colour triggers Render again. Render sets the scale and round clip, then paints from
 * back to front, handing hair, beards and what is worn to the Draw helpers. The order of those
 * calls is the layering, so moving one changes what covers what.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Desktop.Ui.Portraits;

/// <summary>
/// A round portrait of a player or a coach, drawn from the layers the game picks for his avatar
/// and tinted in his team's colour. It scales to any size and is drawn only when it changes.
/// </summary>
public sealed class PortraitView : Control
{
    public static readonly StyledProperty<Portrait?> PortraitProperty =
        AvaloniaProperty.Register<PortraitView, Portrait?>(nameof(Portrait));

    public static readonly StyledProperty<string> TeamColorProperty =
        AvaloniaProperty.Register<PortraitView, string>(nameof(TeamColor), AvatarManager.NoTeamColor);

    /// <summary>
    /// Must stay above _pupils, which reads it: static fields initialise in textual order, so a
    /// later _ink would still be transparent there.
    /// </summary>
    private static readonly Color _ink = Color.Parse("#1B1512");
    /// <summary>
    /// Pen widths are in grid units and scale with the portrait: 1.6 comes out near 0.8 pixels at
    /// size 48.
    /// </summary>
    private static readonly IPen _jerseyEdge = new ImmutablePen(Brushes.White, 1.6);
    private static readonly IBrush _shadow = new ImmutableSolidColorBrush(Colors.Black, 0.14);
    private static readonly IPen _nose = new ImmutablePen(new ImmutableSolidColorBrush(Colors.Black, 0.3), 1.3, lineCap: PenLineCap.Round);
    private static readonly IPen _mouth = new ImmutablePen(new ImmutableSolidColorBrush(Colors.Black, 0.55), 1.4, lineCap: PenLineCap.Round);
    private static readonly IBrush _pupils = new ImmutableSolidColorBrush(_ink);
    private static readonly Geometry _circle = new EllipseGeometry(new Rect(0, 0, 100, 100));

    static PortraitView()
    {
        // Without this, setting either property would store the value but leave the old picture on
        // screen.
        AffectsRender<PortraitView>(PortraitProperty, TeamColorProperty);
    }

    public PortraitView()
    {
        Width = 96;
        Height = 96;
    }

    /// <summary>What to draw; null keeps an empty circle in the team's colour.</summary>
    public Portrait? Portrait
    {
        get => GetValue(PortraitProperty);
        set => SetValue(PortraitProperty, value);
    }

    /// <summary>The "#RRGGBB" colour behind the figure.</summary>
    public string TeamColor
    {
        get => GetValue(TeamColorProperty);
        set => SetValue(TeamColorProperty, value);
    }

    /// <summary>A player in his team's colour.</summary>
    public static PortraitView Of(GameManager game, Player player, double size = 96, string? name = null) =>
        Make(game.AvatarManager.GetPortrait(player), game.TeamManager.GetTeam(player.TeamID)?.PrimaryColor, size, name);

    /// <summary>A coach in his team's colour.</summary>
    public static PortraitView Of(GameManager game, Coach coach, double size = 96, string? name = null) =>
        Make(game.AvatarManager.GetPortrait(coach), game.TeamManager.GetTeam(coach.TeamID)?.PrimaryColor, size, name);

    /// <summary>Any avatar in a given colour, such as a recruit in the colour of the team he chose.</summary>
    public static PortraitView Of(GameManager game, Avatar avatar, string teamColor, double size = 96, string? name = null) =>
        Make(game.AvatarManager.GetPortrait(avatar, teamColor), teamColor, size, name);

    /// <summary>
    /// A null colour, as when no team is found, falls back to NoTeamColor. The size given here
    /// replaces the constructor's 96.
    /// </summary>
    private static PortraitView Make(Portrait? portrait, string? color, double size, string? name) => new()
    {
        Portrait = portrait,
        TeamColor = color ?? AvatarManager.NoTeamColor,
        Width = size,
        Height = size,
        Name = name ?? "Portrait",
    };

    public override void Render(DrawingContext context)
    {
        var side = Math.Min(Bounds.Width, Bounds.Height);
        // Too small to show anything; this also keeps a zero size from giving a zero scale.
        if (side < 4)
        {
            return;
        }
        var scale = side / 100;
        var team = Kit.ParseColor(TeamColor);
        // Scales first, then moves, so the offset is in control pixels. In bounds of 48 by 60 the
        // side is 48, the scale 0.48 and the offset (0, 6), which puts grid point (50, 50) at (24,
        // 30), the centre.
        using var transform = context.PushTransform(Matrix.CreateScale(scale, scale)
            * Matrix.CreateTranslation((Bounds.Width - side) / 2, (Bounds.Height - side) / 2));
        // Pushed after the transform, so the circle is read in grid units.
        using var clip = context.PushGeometryClip(_circle);
        // White under the 18% tint keeps the disc opaque and pale whatever the page's colour:
        // black gives a grey of about 209.
        context.DrawRectangle(Brushes.White, null, new Rect(0, 0, 100, 100));
        context.DrawRectangle(new ImmutableSolidColorBrush(team, 0.18), null, new Rect(0, 0, 100, 100));
        if (Portrait is not { } p)
        {
            return;
        }

        var skin = Brush(p.Skin);
        var hairTint = p.HairTint is { } h ? Brush(h) : _pupils;
        // The hair art is drawn in two passes: its back part here, under the shoulders and head,
        // and the rest after the face.
        if (p.Hair is { } hair)
        {
            DrawParts(context, hair, hairTint, back: true);
        }
        context.DrawGeometry(skin, null, Kit.Geometry(PortraitPaths.Shoulders));
        context.DrawGeometry(_shadow, null, Kit.Geometry(PortraitPaths.NeckShadow));
        // A jersey wins over clothes; with neither, the shoulders stay bare.
        if (p.Jersey)
        {
            DrawJersey(context, p.JerseyTint is { } j ? ToColor(j) : team, p.JerseyNumber);
        }
        else if (p.Clothes is { } clothes)
        {
            DrawClothes(context, clothes, p.ClothesTints);
        }
        // Ears come before the head, which covers their inner edges.
        context.DrawGeometry(skin, null, Kit.Geometry(PortraitPaths.Ears));
        context.DrawGeometry(skin, null, Kit.Geometry(PortraitPaths.Head));
        if (p.FacialHair is { } facial)
        {
            DrawParts(context, facial, Brush(p.FacialHairTint), back: false);
        }
        if (p.Hair is { } front)
        {
            DrawParts(context, front, hairTint, back: false);
        }
        // Goes over the front hair, in the team's colour unless it has its own tint.
        if (p.Headband)
        {
            context.DrawGeometry(p.HeadbandTint is { } band ? Brush(band) : new ImmutableSolidColorBrush(team), null, Kit.Geometry(PortraitPaths.Headband));
        }
        var brows = new ImmutablePen(Brush(p.EyebrowsTint), 2, lineCap: PenLineCap.Round);
        context.DrawGeometry(null, brows, Kit.Geometry(PortraitPaths.Eyebrows));
        context.DrawGeometry(Brushes.White, null, Kit.Geometry(PortraitPaths.EyeWhites));
        context.DrawGeometry(_pupils, null, Kit.Geometry(PortraitPaths.Pupils));
        context.DrawGeometry(null, _nose, Kit.Geometry(PortraitPaths.Nose));
        context.DrawGeometry(null, _mouth, Kit.Geometry(PortraitPaths.Mouth));
    }

    private static void DrawParts(DrawingContext context, PortraitArt art, IBrush tint, bool back)
    {
        foreach (var part in art.Parts)
        {
            // Keeps the parts of the wanted pass and skips those without a drawing: for "Afro",
            // back takes "Afro.Back" and leaves "Afro.Front" for the later call.
            if ((part == PortraitPaths.BackPart) != back || PortraitPaths.Get(art.Name, part) is not { } path)
            {
                continue;
            }
            // Popped at the end of each turn, so the 0.35 of stubble does not fade the next part.
            using var faint = context.PushOpacity(PortraitPaths.Opacity(art.Name, part));
            // Each shape is filled on its own, so overlaps between shapes do not cut holes and a
            // fill rule set in one does not reach the others.
            foreach (var shape in path.Split('|'))
            {
                context.DrawGeometry(tint, null, Kit.Geometry(shape));
            }
        }
    }

    /// <summary>
    /// Not static, unlike the other helpers, because the font is looked up in the resources from
    /// this control.
    /// </summary>
    private void DrawJersey(DrawingContext context, Color color, string number)
    {
        context.DrawGeometry(new ImmutableSolidColorBrush(color), _jerseyEdge, Kit.Geometry(PortraitPaths.Jersey));
        if (number == "")
        {
            return;
        }
        var font = this.TryFindResource("DisplayFont", out var found) && found is FontFamily family ? family : FontFamily.Default;
        var text = new FormattedText(number, CultureInfo.InvariantCulture, FlowDirection.LeftToRight,
            new Typeface(font, FontStyle.Normal, FontWeight.Bold), 15, Kit.OnColor(color));
        // Centres the number and sets its baseline at y 97, since DrawText takes the top left
        // corner: a text 18 wide starts at x 41.
        context.DrawText(text, new Point(50 - text.Width / 2, 97 - text.Baseline));
    }

    private static void DrawClothes(DrawingContext context, PortraitArt clothes, IReadOnlyList<GameColor> tints)
    {
        // Tints pair with parts by their listed position, so they are joined before the sort; a
        // part beyond the tints is white. Parts listed as Suit, Tie, Shirt are drawn Shirt, Tie,
        // Suit, each keeping its own tint.
        var parts = clothes.Parts
            .Select((part, i) => (part, tint: i < tints.Count ? tints[i] : new GameColor(1, 1, 1, 1)))
            .OrderBy(x => PortraitPaths.ClothesDepth(clothes.Name, x.part));
        foreach (var (part, tint) in parts)
        {
            if (PortraitPaths.Get(clothes.Name, part) is { } path)
            {
                context.DrawGeometry(Brush(tint), null, Kit.Geometry(path));
            }
        }
    }

    private static ImmutableSolidColorBrush Brush(GameColor color) => new ImmutableSolidColorBrush(ToColor(color));

    /// <summary>
    /// Clamping before the cast keeps values outside 0 to 1 from wrapping round in a byte: 1.2
    /// gives 255, and 0.5 gives 128.
    /// </summary>
    private static Color ToColor(GameColor c) => Color.FromArgb(
        (byte)Math.Round(Math.Clamp(c.A, 0, 1) * 255),
        (byte)Math.Round(Math.Clamp(c.R, 0, 1) * 255),
        (byte)Math.Round(Math.Clamp(c.G, 0, 1) * 255),
        (byte)Math.Round(Math.Clamp(c.B, 0, 1) * 255));
}
