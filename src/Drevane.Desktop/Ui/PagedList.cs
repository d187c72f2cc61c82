using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A panel that shows a list a page at a time, with the pager in its heading. Its page lives in
/// the screen's tabs, so Back returns to the same page; paging redraws this panel alone.
/// </summary>
public sealed class PagedList<T> : Border
{
    private readonly Dictionary<string, float> _tabs;
    private readonly string _tab;
    private readonly string _heading;
    private readonly IReadOnlyList<T> _items;
    private readonly int _pageSize;
    private readonly int _columns;
    private readonly Func<T, int, Control> _row;
    private readonly string _empty;
    private readonly bool _keepCardWidth;
    private readonly bool _pagerBelow;
    private readonly bool _downColumns;
    private readonly bool _centreLastRow;
    private readonly Control? _lead;
    private readonly string? _emptyIcon;

    public PagedList(string name, string heading, Dictionary<string, float> tabs, string tab, IReadOnlyList<T> items,
        int pageSize, Func<T, int, Control> row, string empty, int columns = 1, bool keepCardWidth = true, bool pagerBelow = false, bool downColumns = false, bool centreLastRow = false, Control? lead = null, string? emptyIcon = null)
    {
        _downColumns = downColumns;
        _centreLastRow = centreLastRow;
        _lead = lead;
        _emptyIcon = emptyIcon;
        _keepCardWidth = keepCardWidth;
        _pagerBelow = pagerBelow;
        Name = name;
        _tabs = tabs;
        _tab = tab;
        _heading = heading;
        _items = items;
        _pageSize = Math.Max(1, pageSize);
        _columns = Math.Max(1, columns);
        _row = row;
        _empty = empty;
        Classes.Add("panel");
        Draw();
    }

    // A subclass takes no style of its base by itself; the list is drawn as any panel.
    protected override Type StyleKeyOverride => typeof(Border);

    public int PageCount => Math.Max(1, (_items.Count + _pageSize - 1) / _pageSize);

    public int Page
    {
        get => Math.Clamp((int)_tabs.GetValueOrDefault(_tab), 0, PageCount - 1);
        private set => _tabs[_tab] = value;
    }

    private void Draw()
    {
        var page = Page;
        Page = page;

        Control content;
        if (_items.Count == 0)
        {
            // With an icon the empty list reads as a page waiting to fill, as the pages do whose list is all they show.
            content = _emptyIcon is null ? Empty(_empty) : EmptyState.Build(_emptyIcon, _empty);
        }
        else
        {
            var grid = new CardGrid { MaxColumns = _columns, KeepCardWidth = _keepCardWidth, DownColumns = _downColumns, CentreLastRow = _centreLastRow, Name = Name + "Rows" };
            var first = page * _pageSize;
            for (var i = first; i < Math.Min(_items.Count, first + _pageSize); i++)
            {
                var row = _row(_items[i], i);
                grid.Children.Add(row);
            }
            content = grid;
        }

        // Both page buttons stay in place on a list of one page, or of none, greyed out where they
        // lead nowhere, so that every paged list has its pager in the same spot.
        var previous = PagerButton(Name + "Previous", Icons.ChevronLeft, "Previous page", () => Turn(-1));
        previous.IsEnabled = page > 0;
        var next = PagerButton(Name + "Next", Icons.ChevronRight, "Next page", () => Turn(1));
        next.IsEnabled = _pageSize * (page + 1) < _items.Count;
        var label = Text($"{page + 1} / {PageCount}", "muted", Name + "PageLabel");
        label.FontSize = 13;
        var pager = Row(SmallGap, previous, label, next);
        pager.VerticalAlignment = VerticalAlignment.Center;

        var header = new DockPanel { Margin = new Thickness(0, 0, 0, 2), MinHeight = 28 };
        var body = new DockPanel();
        if (_pagerBelow)
        {
            // Under the list, where a page's help may send the player to it.
            pager.HorizontalAlignment = HorizontalAlignment.Center;
            pager.Margin = new Thickness(0, 4, 0, 0);
            DockPanel.SetDock(pager, Dock.Bottom);
            body.Children.Add(pager);
        }
        else
        {
            DockPanel.SetDock(pager, Dock.Right);
            header.Children.Add(pager);
        }
        if (_lead is null)
        {
            header.Children.Add(Heading(_heading));
        }
        else
        {
            // A control of the page's own in the heading's place, such as a bracket's round switcher;
            // a turn of the page draws a new header, and the control moves over to it.
            (_lead.Parent as Panel)?.Children.Remove(_lead);
            _lead.VerticalAlignment = VerticalAlignment.Center;
            header.Children.Add(_lead);
        }
        DockPanel.SetDock(header, Dock.Top);
        body.Children.Add(header);
        body.Children.Add(content);
        Child = body;
    }

    private void Turn(int step)
    {
        Page = Page + step;
        Draw();
    }
}
