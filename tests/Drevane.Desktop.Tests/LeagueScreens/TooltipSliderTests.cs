/*
 * Checks without a window how TooltipSlider limits a value that is too high and how it turns its
 * value into the bubble's text.
 */
using Avalonia.Headless.XUnit;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.LeagueScreens;

public sealed class TooltipSliderTests
{
    [AvaloniaFact]
    public void TheHandleStopsAtTheArtificialMaximumAndTheBubbleShowsTheMultipliedValue()
    {
        var slider = new TooltipSlider { Minimum = 0, Maximum = 40, UseArtificialMax = true, ArtificialMax = 12, Multiplier = 10 };
        slider.UpdateVal(30);
        Assert.Equal(12, slider.IntValue);
        // The fraction is cut off, not rounded: 3.6 counts as 3, and the bubble shows 3 times 10,
        // not 36.
        slider.Value = 3.6;
        Assert.Equal(("3", "30"), (slider.IntValue.ToString(Drevane.Game.Core.Invariant.Culture), slider.BubbleText));

        // With no artificial maximum in use, the ordinary Maximum is the limit.
        var free = new TooltipSlider { Minimum = 0, Maximum = 10 };
        free.UpdateVal(30);
        Assert.Equal(10, free.IntValue);
    }
}
