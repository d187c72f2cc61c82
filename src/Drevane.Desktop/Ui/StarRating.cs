using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Five stars in a row, the first <see cref="Stars"/> of them lit, drawn as one visual: a list of
/// cards shows a rating on every card.
/// </summary>
public sealed class StarRating : Control
{
    public static readonly StyledProperty<int> StarsProperty =
        AvaloniaProperty.Register<StarRating, int>(nameof(Stars));

    public static readonly StyledProperty<IBrush?> ForegroundProperty =
        TextElement.ForegroundProperty.AddOwner<StarRating>();

    public static readonly StyledProperty<IBrush?> LitProperty =
        AvaloniaProperty.Register<StarRating, IBrush?>(nameof(Lit));

    public const int Count = 5;

    // The icon paths are drawn on a square of this side.
    private const double PathSize = 24;
    private const double UnlitOpacity = 0.3;

    static StarRating()
    {
        AffectsRender<StarRating>(StarsProperty, ForegroundProperty, LitProperty);
    }

    public int Stars
    {
        get => GetValue(StarsProperty);
        set => SetValue(StarsProperty, value);
    }

    public IBrush? Foreground
    {
        get => GetValue(ForegroundProperty);
        set => SetValue(ForegroundProperty, value);
    }

    /// <summary>The colour of a lit star.</summary>
    public IBrush? Lit
    {
        get => GetValue(LitProperty);
        set => SetValue(LitProperty, value);
    }

    /// <summary>The side of one star; the row is five of them with a little room between.</summary>
    public double StarSize { get; init; } = 16;

    protected override Size MeasureOverride(Size availableSize) => new(StarSize * Count + (Count - 1), StarSize);

    public override void Render(DrawingContext context)
    {
        var lit = Kit.Geometry(Icons.Star);
        var unlit = Kit.Geometry(Icons.StarOutline);
        var scale = StarSize / PathSize;
        for (var i = 0; i < Count; i++)
        {
            var on = Stars >= i + 1;
            using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(i * (StarSize + 1), 0)))
            using (on ? default : context.PushOpacity(UnlitOpacity))
            {
                context.DrawGeometry(on ? Lit ?? Foreground : Foreground, null, on ? lit : unlit);
            }
        }
    }
}
