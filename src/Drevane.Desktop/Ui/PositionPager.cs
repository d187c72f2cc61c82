using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The user's roster one position at a time, PG to SF, with the pager in the heading. The position
/// lives in the screen's tabs under "PositionPage", so Back returns to it.
/// </summary>
public static class PositionPager
{
    public const string Tab = "PositionPage";

    private static readonly string[] _names = ["POINT GUARDS", "SHOOTING GUARDS", "CENTERS", "POWER FORWARDS", "SMALL FORWARDS"];

    /// <summary>The players of a position, as a heading names them: "POINT GUARDS" for PG.</summary>
    public static string GroupName(Position position) => _names[(int)position];

    public static Position Current(Screen screen) => (Position)Math.Clamp((int)screen.GetTab(Tab), 0, 4);

    /// <summary>
    /// The panel: <paramref name="rows"/> builds the page's rows, or returns none for the empty
    /// sentence; <paramref name="turn"/> rebuilds the screen once the page has changed. A
    /// <paramref name="caption"/> under the heading says what the rows' buttons do.
    /// </summary>
    public static Border Build(string name, Screen screen, IReadOnlyList<Control> rows, string empty, Action turn, string? caption = null)
    {
        var position = Current(screen);
        // The same stepper as every other position pager's, so "< PG >" reads alike on every screen.
        var pager = Stepper.Build("Pagination", Player.GetPositionName(position), position > 0, (int)position < 4,
            () => Step(screen, -1, turn), () => Step(screen, 1, turn), "position");

        var header = new DockPanel { Margin = new Thickness(0, 0, 0, 12), MinHeight = 28 };
        DockPanel.SetDock(pager, Dock.Right);
        header.Children.Add(pager);
        header.Children.Add(Heading(_names[(int)position]));
        DockPanel.SetDock(header, Dock.Top);

        Control content = rows.Count == 0 ? Empty(empty) : Stack(SmallGap, [.. rows]);
        content.Name = rows.Count == 0 ? "None" : "Content";
        var body = new DockPanel { Children = { header } };
        if (caption is not null)
        {
            var line = Sentence(caption, "HowTo");
            line.Classes.Add("muted");
            line.Margin = new Thickness(0, 0, 0, 8);
            DockPanel.SetDock(line, Dock.Top);
            body.Children.Add(line);
        }
        body.Children.Add(content);
        var panel = new Border { Name = name, Child = body };
        panel.Classes.Add("panel");
        return panel;
    }

    /// <summary>
    /// A position's line in a summary of the roster by position: its abbreviation over a short line,
    /// and its figure over a caption; the page shown is the user's own row.
    /// </summary>
    public static Button SummaryRow(string name, Position position, string under, Control figure, Action? onClick, bool shown)
    {
        var who = Stack(0, Text(Player.GetPositionName(position), "name"), Text(under, "small"));
        who.VerticalAlignment = VerticalAlignment.Center;
        return Rows.Card(name, who, [figure], onClick, shown);
    }

    private static void Step(Screen screen, int step, Action turn)
    {
        screen.UpdateTab(Tab, Math.Clamp((int)Current(screen) + step, 0, 4));
        turn();
    }
}
