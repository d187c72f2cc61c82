using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Layout;
using Avalonia.LogicalTree;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The band at the top of a page in the colour of the team it shows: a badge, the name in large
/// type with a line above and below it, and the key figures at the right. Its text is black or
/// white, whichever reads on the colour; on a narrow window the figures move under the name.
/// </summary>
public static class Banner
{
    private const double NarrowWidth = 560;

    /// <summary>
    /// The colour of a banner that stands for the whole league rather than one team, such as the
    /// national tournament's: the slate of a prospect's banner.
    /// </summary>
    public const string LeagueColor = "#34506F";

    /// <summary>The padding and frame of a badge button's ring, on each side.</summary>
    private const double BadgeRing = 4;

    public static Border Build(string name, string color, Control badge, string top, string title, string sub,
        IEnumerable<(string Value, string Caption, string Name)> stats, params Control?[] extras) =>
        Build(name, color, badge, top, title, sub, stats.Select(s => Figure(s.Value, s.Caption, s.Name)), extras);

    /// <summary>A figure over its caption; an optional mark, such as a poll move, beside the figure.</summary>
    public static Control Figure(string value, string caption, string name, Control? mark = null)
    {
        var number = Text(value, "bannerValue", name);
        Control top = number;
        if (mark is not null)
        {
            mark.VerticalAlignment = VerticalAlignment.Center;
            top = Row(4, number, mark);
        }
        top.HorizontalAlignment = HorizontalAlignment.Center;
        var label = Text(caption.ToUpperInvariant(), "caption bannerCaption");
        label.HorizontalAlignment = HorizontalAlignment.Center;
        return new StackPanel { Margin = new Thickness(12, 4), MinWidth = 56, Children = { top, label } };
    }

    public static Border Build(string name, string color, Control badge, string top, string title, string sub,
        IEnumerable<Control> figuresList, params Control?[] extras)
    {
        var baseColor = ParseColor(color);
        // The band fades from a touch lighter than the colour to a third darker at its right end,
        // where the figures stand: its text is picked to read at both ends.
        var light = Lighten(baseColor, 0.06);
        var dark = Darken(baseColor, 0.35);
        var ink = OnColors(light, dark);

        var topText = Text(top, "bannerTop", name + "Top");
        var titleText = Text(title, "banner", name + "Name");
        var subText = Text(sub, "bannerSub", name + "Sub");
        topText.IsVisible = top != "";
        subText.IsVisible = sub != "";
        var names = new StackPanel { Spacing = 0, VerticalAlignment = VerticalAlignment.Center, Children = { topText, titleText, subText } };
        var left = new DockPanel { Children = { badge, names } };
        DockPanel.SetDock(badge, Dock.Left);
        // A badge that is a button draws its ring in the banner's padding, so the portrait and the
        // name stand where they do on every other banner and the banner keeps its height.
        badge.Margin = badge.Classes.Contains("badgeButton")
            ? new Thickness(-BadgeRing, -BadgeRing, 20 - BadgeRing, -BadgeRing)
            : new Thickness(0, 0, 20, 0);
        badge.VerticalAlignment = VerticalAlignment.Center;

        // A mark of the banner's own colour, the team's logo on its own banner, is drawn as its crest.
        foreach (var part in extras.Prepend(badge).OfType<Control>())
        {
            foreach (var mark in part.GetLogicalDescendants().OfType<Control>().Prepend(part))
            {
                if (Badges.FillOf(mark) == baseColor)
                {
                    Badges.OnBanner(mark, ink);
                }
            }
        }

        var figures = new WrapPanel { HorizontalAlignment = HorizontalAlignment.Right, VerticalAlignment = VerticalAlignment.Center };
        foreach (var figure in figuresList)
        {
            foreach (var label in figure.GetLogicalDescendants().OfType<TextBlock>().Where(t => t.Classes.Contains("bannerCaption")))
            {
                label.Foreground = ink;
            }
            figures.Children.Add(figure);
        }
        foreach (var extra in extras)
        {
            if (extra is null)
            {
                continue;
            }
            if (extra is Button button)
            {
                button.Foreground = ink;
            }
            extra.Margin = new Thickness(8, 0, 0, 0);
            extra.VerticalAlignment = VerticalAlignment.Center;
            figures.Children.Add(extra);
        }

        var border = new Border
        {
            Name = name,
            Background = new LinearGradientBrush
            {
                StartPoint = new RelativePoint(0, 0, RelativeUnit.Relative),
                EndPoint = new RelativePoint(1, 1, RelativeUnit.Relative),
                GradientStops = { new GradientStop(light, 0), new GradientStop(dark, 1) },
            },
            Child = BannerColumns.Of(left, figures),
        };
        border.Classes.Add("banner");
        // On a narrow window the name steps down a size and, like the line under it, takes a
        // second line rather than lose its end.
        border.SizeChanged += (_, e) =>
        {
            var narrow = e.NewSize.Width < NarrowWidth;
            titleText.Classes.Set("narrow", narrow);
            subText.Classes.Set("narrow", narrow);
        };
        TextElement.SetForeground(border, ink);
        return border;
    }

    private static Color Darken(Color c, double by) =>
        Color.FromRgb((byte)(c.R * (1 - by)), (byte)(c.G * (1 - by)), (byte)(c.B * (1 - by)));

    private static Color Lighten(Color c, double by) =>
        Color.FromRgb((byte)(c.R + (255 - c.R) * by), (byte)(c.G + (255 - c.G) * by), (byte)(c.B + (255 - c.B) * by));
}
