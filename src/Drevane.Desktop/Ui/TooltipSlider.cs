using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A slider in whole steps whose handle shows its value in a bubble while it is held. It can be
/// held below its visible maximum, so several sliders can share one total: the track keeps its
/// full range, and the handle stops where the share runs out.
/// </summary>
public sealed class TooltipSlider : Slider
{
    private const double BubbleHeight = 24;
    private const double ThumbWidth = 20;

    public TooltipSlider()
    {
        IsSnapToTickEnabled = true;
        TickFrequency = 1;
        SmallChange = 1;
        LargeChange = 1;
        AddHandler(PointerPressedEvent, (_, _) => ShowBubble(true), RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(PointerReleasedEvent, (_, _) => ShowBubble(false), RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(PointerCaptureLostEvent, (_, _) => ShowBubble(false), RoutingStrategies.Bubble, handledEventsToo: true);
    }

    protected override Type StyleKeyOverride => typeof(Slider);

    /// <summary>What the bubble shows for one step of the slider.</summary>
    public int Multiplier { get; set; } = 1;

    public bool UseArtificialMax { get; set; }

    /// <summary>The highest value the handle may take while <see cref="UseArtificialMax"/> is on.</summary>
    public double ArtificialMax { get; set; }

    /// <summary>What the bubble reads: the value times the multiplier.</summary>
    public string BubbleText => Drevane.Game.Core.Invariant.Str((int)Value * Multiplier);

    /// <summary>Whether the bubble is up, that is whether the slider is being held.</summary>
    public bool Held { get; private set; }

    public int IntValue => (int)Value;

    /// <summary>Sets the value, held under the artificial maximum when that is on.</summary>
    public void UpdateVal(int value)
    {
        Value = value;
        Clamp();
        WriteBubble();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ValueProperty)
        {
            Clamp();
            WriteBubble();
        }
    }

    private void Clamp()
    {
        if (UseArtificialMax && Value > ArtificialMax)
        {
            Value = ArtificialMax;
        }
    }

    private void WriteBubble()
    {
        if (Held)
        {
            InvalidateVisual();
        }
    }

    /// <summary>
    /// The bubble is drawn beside the handle, level with the track, while the slider is held: it
    /// stays inside the slider's own box, so nothing around it clips it or has to make room.
    /// </summary>
    public override void Render(DrawingContext context)
    {
        base.Render(context);
        if (!Held)
        {
            return;
        }
        var ink = this.TryFindResource("InkBrush", ActualThemeVariant, out var i) ? i as IBrush : Brushes.Black;
        var paper = this.TryFindResource("PanelBrush", ActualThemeVariant, out var p) ? p as IBrush : Brushes.White;
        var text = new FormattedText(BubbleText, Drevane.Game.Core.Invariant.Culture, FlowDirection.LeftToRight,
            new Typeface(FontFamily, FontStyle.Normal, FontWeight.SemiBold), 13, paper);
        var range = Maximum - Minimum;
        var fraction = range <= 0 ? 0 : (Value - Minimum) / range;
        var x = ThumbWidth / 2 + fraction * Math.Max(0, Bounds.Width - ThumbWidth);
        var width = Math.Max(text.Width + 16, BubbleHeight);
        var right = x + ThumbWidth / 2 + 6;
        var left = right + width <= Bounds.Width ? right : x - ThumbWidth / 2 - 6 - width;
        var box = new Rect(left, (Bounds.Height - BubbleHeight) / 2, width, BubbleHeight);
        context.DrawRectangle(ink, null, box, 6, 6);
        context.DrawText(text, new Point(box.X + (width - text.Width) / 2, box.Y + (BubbleHeight - text.Height) / 2));
    }

    private void ShowBubble(bool held)
    {
        Held = held;
        InvalidateVisual();
    }
}
