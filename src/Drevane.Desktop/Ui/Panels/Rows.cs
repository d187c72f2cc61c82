using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.LogicalTree;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>The shapes the panels are made of: a clickable row with a line over it, a name block and a rating with its meter.</summary>
public static class Rows
{
    public const double StatWidth = 58;

    /// <summary>A row of a list: what it is about at the left, its figures at the right; the whole row is the button.</summary>
    public static Button Card(string name, Control left, IEnumerable<Control> figures, Action? onClick, bool mine = false, double statWidth = StatWidth)
    {
        var right = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        foreach (var figure in figures)
        {
            if (figure is StackPanel { Orientation: Orientation.Vertical })
            {
                figure.MinWidth = statWidth;
            }
            right.Children.Add(figure);
        }
        DockPanel.SetDock(right, Dock.Right);
        var dock = new DockPanel { Children = { right, left } };
        var line = Surface(mine ? "mine" : "rowline", dock);
        if (mine)
        {
            foreach (var text in left.GetLogicalDescendants().OfType<TextBlock>().Where(t => t.Classes.Contains("name")))
            {
                text.Classes.Add("mine");
            }
        }
        var button = Kit.Button(name, "card", line, onClick ?? (() => { }), true, name);
        if (mine)
        {
            button.Classes.Add("mine");
        }
        if (onClick is null)
        {
            button.Cursor = null;
        }
        return button;
    }

    /// <summary>A badge, a small line over a name, and an optional line under it.</summary>
    public static Control Who(Control badge, string top, string name, string? under = null, string? nameName = null) =>
        Who(badge, top, name, under, null, nameName);

    /// <summary>
    /// The same, with a mark (a tag) at the end of the line under the name, where it leaves the name
    /// the row's width instead of taking it from the figures' side. With <paramref name="wrapUnder"/>
    /// the line under the name runs on to a second line rather than lose its end.
    /// </summary>
    public static Control Who(Control badge, string top, string name, string? under, Control? mark, string? nameName = null, bool wrapUnder = false)
    {
        var names = new StackPanel { VerticalAlignment = VerticalAlignment.Center };
        if (top != "")
        {
            names.Children.Add(Text(top, "small"));
        }
        names.Children.Add(Text(name, "name", nameName));
        if (mark is not null)
        {
            // The mark keeps its size at the line's end; a long line under the name gives way to it.
            mark.Margin = new Thickness(8, 0, 0, 0);
            DockPanel.SetDock(mark, Dock.Right);
            var line = new DockPanel { Children = { mark } };
            if (!string.IsNullOrEmpty(under))
            {
                var text = Text(under, "small");
                text.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
                line.Children.Add(text);
            }
            names.Children.Add(line);
        }
        else if (!string.IsNullOrEmpty(under))
        {
            var text = Text(under, "small");
            if (wrapUnder)
            {
                text.TextTrimming = Avalonia.Media.TextTrimming.None;
                text.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
            }
            names.Children.Add(text);
        }
        badge.Margin = new Thickness(0, 0, 12, 0);
        badge.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(badge, Dock.Left);
        return new DockPanel { Children = { badge, names } };
    }

    /// <summary>A label, a meter and the number, as one rating reads.</summary>
    public static Control Rating(string name, string label, int value, string? text = null, Control? after = null)
    {
        var row = new DockPanel();
        // Controls that belong to the row, such as its step buttons, stand at its end above the same divider.
        if (after is not null)
        {
            DockPanel.SetDock(after, Dock.Right);
            row.Children.Add(after);
        }
        var number = Text(text ?? Invariant.Str(value), "value", name);
        number.MinWidth = 34;
        number.TextAlignment = Avalonia.Media.TextAlignment.Right;
        var meter = Meter(value, 72);
        meter.Margin = new Thickness(12, 0);
        DockPanel.SetDock(number, Dock.Right);
        DockPanel.SetDock(meter, Dock.Right);
        var caption = Text(label);
        caption.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        row.Children.AddRange([number, meter, caption]);
        var line = Surface("rowline", row);
        if (after is not null)
        {
            // The buttons stand taller than the text: the row gives up padding for them rather than grow.
            line.Padding = new Thickness(0, 2);
        }
        return line;
    }

    /// <summary>
    /// An overall rating as a figure of its own: the number large beside its meter, its caption under
    /// them, centred on a card that fills the height of the rows beside it.
    /// </summary>
    public static Border Headline(string name, string caption, int value)
    {
        var number = Text(Invariant.Str(value), "bannerValue", name);
        number.VerticalAlignment = VerticalAlignment.Center;
        var figure = Row(12, number, Meter(value, 80));
        figure.HorizontalAlignment = HorizontalAlignment.Center;
        var label = Caption(caption);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        var card = Well(new StackPanel { Spacing = 2, VerticalAlignment = VerticalAlignment.Center, Children = { figure, label } }, name + "Card");
        card.Padding = new Thickness(12, 8);
        return card;
    }

    /// <summary>A label and a value, as a line of a panel of facts.</summary>
    public static Control Fact(string name, string label, string value)
    {
        var number = Text(value, "value", name);
        DockPanel.SetDock(number, Dock.Right);
        var caption = Text(label);
        caption.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        return Surface("rowline", new DockPanel { Children = { number, caption } });
    }

    /// <summary>A caption over a group of rows.</summary>
    public static Control Group(string caption, params Control[] rows)
    {
        var head = Caption(caption);
        head.Margin = new Thickness(0, 8, 0, 0);
        var stack = Stack(0, rows);
        stack.Children.Insert(0, head);
        return stack;
    }

    /// <summary>A word in a pill: a game's type, a change of coach, a promotion.</summary>
    public static Border Tag(string text, string? tone = null, string? name = null)
    {
        return Surface("tag", Text(text, tone is null ? "tagText" : "tagText " + tone), name);
    }
}
