using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// An icon drawn straight from its path, in the text colour around it or its own. It is one visual
/// where an icon control with a template is four, which counts on a page of many small icons such
/// as the stars and buttons of a list of cards.
/// </summary>
public sealed class Glyph : Control
{
    public static readonly StyledProperty<Geometry?> DataProperty =
        AvaloniaProperty.Register<Glyph, Geometry?>(nameof(Data));

    public static readonly StyledProperty<IBrush?> ForegroundProperty =
        TextElement.ForegroundProperty.AddOwner<Glyph>();

    // The icon paths are drawn on a square of this side.
    private const double PathSize = 24;

    static Glyph()
    {
        AffectsRender<Glyph>(DataProperty, ForegroundProperty);
    }

    public Geometry? Data
    {
        get => GetValue(DataProperty);
        set => SetValue(DataProperty, value);
    }

    public IBrush? Foreground
    {
        get => GetValue(ForegroundProperty);
        set => SetValue(ForegroundProperty, value);
    }

    public static Glyph Of(string path, double size, string? classes = null)
    {
        var glyph = new Glyph { Data = Kit.Geometry(path), Width = size, Height = size };
        if (classes is not null)
        {
            glyph.Classes.AddRange(classes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        return glyph;
    }

    public override void Render(DrawingContext context)
    {
        if (Data is not { } data || Foreground is not { } brush)
        {
            return;
        }
        var scale = Math.Min(Bounds.Width, Bounds.Height) / PathSize;
        using (context.PushTransform(Matrix.CreateScale(scale, scale)))
        {
            context.DrawGeometry(brush, null, data);
        }
    }
}
