using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A slider in whole steps whose handle shows its value in a bubble while it is held. It can be
/// held below its visible maximum, so several sliders can share one total: the track keeps its
/// full range, and the handle stops where the share runs out.
/// </summary>
public sealed class TooltipSlider : Slider
{
    private readonly TextBlock _bubbleText = new() { Classes = { "bubbleText" } };
    private readonly Border _bubble;

    public TooltipSlider()
    {
        IsSnapToTickEnabled = true;
        TickFrequency = 1;
        SmallChange = 1;
        LargeChange = 1;
        _bubble = new Border { Child = _bubbleText };
        _bubble.Classes.Add("bubble");
        ToolTip.SetTip(this, _bubble);
        ToolTip.SetPlacement(this, PlacementMode.Top);
        ToolTip.SetShowDelay(this, int.MaxValue);
        AddHandler(PointerPressedEvent, (_, _) => ShowBubble(true), RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(PointerReleasedEvent, (_, _) => ShowBubble(false), RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(PointerCaptureLostEvent, (_, _) => ShowBubble(false), RoutingStrategies.Bubble, handledEventsToo: true);
        WriteBubble();
    }

    protected override Type StyleKeyOverride => typeof(Slider);

    /// <summary>What the bubble shows for one step of the slider.</summary>
    public int Multiplier { get; set; } = 1;

    public bool UseArtificialMax { get; set; }

    /// <summary>The highest value the handle may take while <see cref="UseArtificialMax"/> is on.</summary>
    public double ArtificialMax { get; set; }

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
        _bubbleText.Text = Drevane.Game.Core.Invariant.Str((int)Value * Multiplier);
        var range = Maximum - Minimum;
        var fraction = range <= 0 ? 0 : (Value - Minimum) / range;
        ToolTip.SetHorizontalOffset(this, (fraction - 0.5) * Math.Max(0, Bounds.Width - 20));
    }

    private void ShowBubble(bool held)
    {
        Held = held;
        WriteBubble();
        ToolTip.SetIsOpen(this, held);
    }
}
