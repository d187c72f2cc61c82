using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A rating's bar, drawn in one pass: the line colour for the track and the accent for the part
/// filled. One control in place of three, since a page of ratings holds dozens of them.
/// </summary>
public sealed class MeterBar : Control
{
    public const double Thickness = 6;

    private IBrush? _track;
    private IBrush? _fill;

    /// <summary>The rating from 0 to 100.</summary>
    public int Value { get; init; }

    public MeterBar() => ActualThemeVariantChanged += (_, _) => Resolve();

    protected override Size MeasureOverride(Size availableSize) => new(double.IsNaN(Width) ? 80 : Width, Thickness);

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        Resolve();
    }

    private void Resolve()
    {
        _track = this.TryFindResource("LineBrush", ActualThemeVariant, out var line) ? line as IBrush : null;
        _fill = this.TryFindResource("AccentBrush", ActualThemeVariant, out var accent) ? accent as IBrush : null;
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        var width = Bounds.Width;
        var y = (Bounds.Height - Thickness) / 2;
        var radius = Thickness / 2;
        context.DrawRectangle(_track, null, new Rect(0, y, width, Thickness), radius, radius);
        var filled = width * Math.Clamp(Value, 0, 100) / 100.0;
        if (filled > 0)
        {
            context.DrawRectangle(_fill, null, new Rect(0, y, filled, Thickness), radius, radius);
        }
    }
}
