using Avalonia;
using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A root page of two parts: a picture that takes what the content leaves of the width, side by
/// side and full height on a wide window, and a band above the content on a narrow one.
/// </summary>
public sealed class HeroLayout : Panel
{
    /// <summary>The narrowest window at which the picture stands beside the content.</summary>
    public const double SideBySideWidth = 860;

    public const double ContentWidth = 520;

    public const double BandHeight = 200;

    public HeroLayout(Control hero, Control content)
    {
        Children.Add(hero);
        Children.Add(content);
    }

    private Control Hero => Children[0];

    private Control Content => Children[1];

    protected override Size MeasureOverride(Size availableSize)
    {
        var width = double.IsInfinity(availableSize.Width) ? 1280 : availableSize.Width;
        var height = double.IsInfinity(availableSize.Height) ? 0 : availableSize.Height;
        if (width >= SideBySideWidth)
        {
            Content.Measure(new Size(ContentWidth, double.PositiveInfinity));
            var tall = Math.Max(height, Content.DesiredSize.Height);
            Hero.Measure(new Size(width - ContentWidth, tall));
            return new Size(width, tall);
        }
        Content.Measure(new Size(width, double.PositiveInfinity));
        Hero.Measure(new Size(width, BandHeight));
        return new Size(width, Math.Max(height, BandHeight + Content.DesiredSize.Height));
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        if (finalSize.Width >= SideBySideWidth)
        {
            Content.Arrange(new Rect(0, 0, ContentWidth, finalSize.Height));
            Hero.Arrange(new Rect(ContentWidth, 0, finalSize.Width - ContentWidth, finalSize.Height));
        }
        else
        {
            Hero.Arrange(new Rect(0, 0, finalSize.Width, BandHeight));
            Content.Arrange(new Rect(0, BandHeight, finalSize.Width, finalSize.Height - BandHeight));
        }
        return finalSize;
    }
}
