using System.Collections.Concurrent;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The small vocabulary every screen is written in: panels, tiles, stats, meters, buttons and text
/// in the game's styles. Screens hold no colours, fonts or margins of their own.
/// </summary>
public static class Kit
{
    public const double PageMargin = 24;
    public const double Gap = 16;
    public const double SmallGap = 8;
    public const double MaxPageWidth = 1600;

    private static readonly ConcurrentDictionary<string, Geometry> _geometries = new();

    public static TextBlock Text(string text, string? classes = null, string? name = null)
    {
        var block = new TextBlock { Text = text, Name = name, VerticalAlignment = VerticalAlignment.Center };
        if (classes is not null)
        {
            block.Classes.AddRange(classes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        return block;
    }

    public static TextBlock Heading(string text) => Text(text.ToUpperInvariant(), "heading");

    public static TextBlock Caption(string text) => Text(text.ToUpperInvariant(), "caption");

    /// <summary>The name of a slider, beside its track or above it.</summary>
    public static TextBlock SliderLabel(string text)
    {
        var label = Text(text, "sentence");
        label.FontWeight = Avalonia.Media.FontWeight.SemiBold;
        label.TextWrapping = Avalonia.Media.TextWrapping.NoWrap;
        label.VerticalAlignment = VerticalAlignment.Center;
        return label;
    }

    /// <summary>The label column of a form of sliders: room for the longest label of a portrait editor.</summary>
    public const double SliderLabelWidth = 124;

    public static TextBlock Sentence(string text, string? name = null) => Text(text, "sentence", name);

    public static PathIcon Icon(string path, double size = 20, string? classes = null)
    {
        var icon = new PathIcon { Data = Geometry(path), Width = size, Height = size };
        if (classes is not null)
        {
            icon.Classes.Add(classes);
        }
        return icon;
    }

    /// <summary>Icon outlines are parsed once and shared.</summary>
    public static Geometry Geometry(string path) => _geometries.GetOrAdd(path, Avalonia.Media.Geometry.Parse);

    public static StackPanel Stack(params Control?[] children) => Stack(Gap, children);

    public static StackPanel Stack(double spacing, params Control?[] children)
    {
        var stack = new StackPanel { Spacing = spacing };
        stack.Children.AddRange(children.OfType<Control>());
        return stack;
    }

    public static StackPanel Row(double spacing, params Control?[] children)
    {
        var row = new StackPanel { Orientation = Orientation.Horizontal, Spacing = spacing };
        row.Children.AddRange(children.OfType<Control>());
        return row;
    }

    /// <summary>Columns of panels that fold to one on a narrow window.</summary>
    public static ColumnsPanel Columns(params Control[] columns) => Columns([], columns);

    public static ColumnsPanel Columns(double[] weights, params Control[] columns)
    {
        var panel = new ColumnsPanel { Weights = weights };
        panel.Children.AddRange(columns);
        return panel;
    }

    /// <summary>A white panel with its heading, an optional control at the heading's right, and its content.</summary>
    public static Border Panel(string name, string heading, Control content, Control? headerExtra = null)
    {
        var header = new DockPanel { Margin = new Thickness(0, 0, 0, 12), MinHeight = 28 };
        if (headerExtra is not null)
        {
            DockPanel.SetDock(headerExtra, Dock.Right);
            header.Children.Add(headerExtra);
        }
        header.Children.Add(Heading(heading));
        var body = new DockPanel();
        DockPanel.SetDock(header, Dock.Top);
        body.Children.Add(header);
        body.Children.Add(content);
        return Surface("panel", body, name);
    }

    /// <summary>A grey card inside a panel.</summary>
    public static Border Well(Control content, string? name = null) => Surface("well", content, name);

    public static Border Surface(string classes, Control content, string? name = null)
    {
        var border = new Border { Child = content, Name = name };
        border.Classes.Add(classes);
        return border;
    }

    public static Border Divider() => Surface("divider", new Panel());

    /// <summary>A grid of equal tiles, two to a row unless told otherwise.</summary>
    public static UniformGrid Tiles(int columns, params Control[] tiles)
    {
        var grid = new UniformGrid { Columns = columns };
        foreach (var tile in tiles)
        {
            tile.Margin = new Thickness(0, 0, SmallGap, SmallGap);
            grid.Children.Add(tile);
        }
        grid.Margin = new Thickness(0, 0, -SmallGap, -SmallGap);
        return grid;
    }

    /// <summary>A tile button: an accent icon and a label.</summary>
    public static Button Tile(string name, string icon, string text, Action onClick, bool enabled = true) =>
        Button(name, "tile", Row(12, Icon(icon, 20, "accent"), Text(text)), onClick, enabled, text);

    public static Button PrimaryButton(string name, string? icon, string text, Action onClick, bool enabled = true) =>
        Button(name, "primary", IconLabel(icon, text), onClick, enabled, text);

    public static Button SecondaryButton(string name, string? icon, string text, Action onClick, bool enabled = true) =>
        Button(name, "secondary", IconLabel(icon, text), onClick, enabled, text);

    /// <summary>An icon-only button with a tooltip and an accessible name.</summary>
    public static Button IconButton(string name, string icon, string tooltip, Action onClick, string classes = "icon")
    {
        var button = Button(name, classes, Icon(icon, 20), onClick, true, tooltip);
        TipOnHover(button, tooltip);
        return button;
    }

    /// <summary>A page or step button of a pager: a small chevron, lighter than the header's icons.</summary>
    public static Button PagerButton(string name, string icon, string tooltip, Action onClick)
    {
        var button = Button(name, "pager", Icon(icon, 16), onClick, true, tooltip);
        TipOnHover(button, tooltip);
        return button;
    }

    /// <summary>
    /// Gives the control its tooltip when the pointer first comes over it. A tip set as a page is
    /// built costs more than the button it is on, and a page of lists has dozens of them.
    /// </summary>
    public static void TipOnHover(Control control, string tip)
    {
        void Give(object? sender, Avalonia.Input.PointerEventArgs e)
        {
            control.PointerEntered -= Give;
            ToolTip.SetTip(control, tip);
        }
        control.PointerEntered += Give;
    }

    public static Button Button(string name, string classes, Control content, Action onClick, bool enabled, string accessibleName)
    {
        var button = new Button { Name = name, Content = content, IsEnabled = enabled };
        button.Classes.AddRange(classes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Avalonia.Automation.AutomationProperties.SetName(button, accessibleName);
        button.Click += (_, _) => onClick();
        return button;
    }

    private static Control IconLabel(string? icon, string text)
    {
        var label = Text(text);
        if (icon is null)
        {
            return label;
        }
        var glyph = Icon(icon, 18);
        return Row(10, glyph, label);
    }

    /// <summary>A figure over its caption, as in a broadcast's score bug.</summary>
    public static StackPanel Stat(string value, string caption, string? name = null, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var number = Text(value, "value", name);
        number.HorizontalAlignment = align;
        var label = Caption(caption);
        label.HorizontalAlignment = align;
        return new StackPanel { Spacing = 0, Children = { number, label } };
    }

    /// <summary>A bar for a rating from 0 to 100.</summary>
    public static Control Meter(int value, double width = 80) =>
        new MeterBar { Value = value, Width = width, VerticalAlignment = VerticalAlignment.Center };

    /// <summary>What an empty list says instead: why it is empty and what fills it.</summary>
    public static Control Empty(string sentence)
    {
        var text = Sentence(sentence);
        text.Classes.Add("muted");
        text.Margin = new Thickness(0, 8);
        return text;
    }

    /// <summary>Black or white, whichever has the higher contrast ratio against the colour.</summary>
    public static IBrush OnColor(Color color) => OnColors(color);

    /// <summary>
    /// Black or white for text that runs over all of the colours, as over a gradient between them:
    /// whichever keeps the higher contrast ratio against the colour on which it reads worst.
    /// </summary>
    public static IBrush OnColors(params Color[] colors)
    {
        var darkest = colors.Min(Luminance);
        var lightest = colors.Max(Luminance);
        // The contrast ratio of two colours is (L1 + 0.05) / (L2 + 0.05), the lighter one above.
        var black = (darkest + 0.05) / 0.05;
        var white = 1.05 / (lightest + 0.05);
        return black > white ? Brushes.Black : Brushes.White;
    }

    /// <summary>The relative luminance of a colour, from 0 for black to 1 for white.</summary>
    public static double Luminance(Color color)
    {
        static double Channel(byte c)
        {
            var v = c / 255.0;
            return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(color.R) + 0.7152 * Channel(color.G) + 0.0722 * Channel(color.B);
    }

    /// <summary>
    /// A team or conference colour as the game reads it: "#RRGGBB", or "#RRGGBBAA" with its alpha
    /// last; any other text is transparent.
    /// </summary>
    public static Color ParseColor(string? hex)
    {
        var c = ColorManager.HexToColor(hex);
        return Color.FromArgb(Channel(c.A), Channel(c.R), Channel(c.G), Channel(c.B));

        static byte Channel(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255f);
    }
}
