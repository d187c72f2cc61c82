using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Threading;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The window's content: the page header, the page of the current screen in a scroll view, and
/// the popup layer above both.
/// </summary>
public sealed class Shell : UserControl
{
    // The page stands 16 below the header and 16 above the window's foot, 24 from its sides.
    private static readonly Thickness _pageFrame = new(PageMargin, PageMargin - 8, PageMargin, PageMargin - 8);

    private readonly GameHost _host;
    private readonly TextBlock _title;
    private readonly Button _back;
    private readonly Button _help;
    private readonly Button _overview;
    private readonly Button _home;
    private readonly Border _header;
    private readonly ScrollViewer _scroll;
    private readonly Border _page;
    private readonly Panel _popupLayer;
    private readonly Panel _layers;
    private Screen? _shown;
    private Control? _focusBeforePopup;

    public Shell(GameHost host)
    {
        _host = host;
        _back = IconButton("BackButton", Icons.ArrowLeft, "Back", () => _host.Screens.Back());
        _title = Text("", "title", "ScreenTitle");
        _title.Foreground = null;
        _title.Bind(TextBlock.ForegroundProperty, _title.GetResourceObservable("OnBarBrush"));
        _title.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        _overview = IconButton("OverviewButton", Icons.AccountGroup, "Roster overview", () => _host.ShowRosterOverview());
        _help = IconButton("InfoButton", Icons.HelpCircleOutline, "Help", () => _host.OpenHelp(_shown));
        _home = IconButton("HomeButton", Icons.HomeOutline, "Home", () => _host.Screens.GoHome());

        // A screen without help hides its button but keeps its place, so the other icons stand
        // where they stand on every screen.
        var helpSlot = new Panel { Name = "InfoSlot", Children = { _help } };
        helpSlot.Bind(WidthProperty, _help.GetObservable(WidthProperty));
        var right = Row(4, _overview, helpSlot, _home);
        DockPanel.SetDock(right, Dock.Right);
        var left = Row(12, _back, _title);
        var headerContent = new DockPanel { Margin = new Thickness(16, 0), Children = { right, left } };
        var header = Surface("bar", headerContent, "PageHeader");
        DockPanel.SetDock(header, Dock.Top);
        _header = header;

        _page = new Border
        {
            MaxWidth = MaxPageWidth,
            Margin = _pageFrame,
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        _scroll = new ScrollViewer
        {
            Name = "ScrollView",
            Content = _page,
            HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled,
        };

        _scroll.PropertyChanged += (_, e) =>
        {
            if (e.Property == ScrollViewer.ViewportProperty)
            {
                FitPage();
            }
        };

        var root = new DockPanel { Children = { header, _scroll } };
        _popupLayer = new Panel { IsVisible = false };
        _layers = new Panel { Children = { root, _popupLayer, Celebration } };
        Content = _layers;
        Bind(BackgroundProperty, this.GetResourceObservable("PageBrush"));

        _host.Popups.VisibleChanged += ShowPopup;
    }

    /// <summary>The page's vertical position: 1 at the top, 0 at the bottom.</summary>
    public double ScrollPosition
    {
        get
        {
            var range = _scroll.Extent.Height - _scroll.Viewport.Height;
            return range <= 0 ? 1 : 1 - Math.Clamp(_scroll.Offset.Y / range, 0, 1);
        }
    }

    public Screen? Shown => _shown;

    internal void Show(Screen screen)
    {
        _shown = screen;
        _title.Text = screen.Title.ToUpperInvariant();
        _help.IsVisible = screen.HelpText != "";
        _overview.IsVisible = screen.ShowsRosterOverview && _host.HasRosterOverview;
        _back.IsVisible = screen.ShowsBack;
        _header.IsVisible = screen.ShowsHeader;
        FitPage();
        screen.Opening();
        _page.Child = screen.Build();
        RestoreScroll(screen.ScrollPosition);
        screen.Opened();
        _host.ShowFirstVisitHelp(screen);
    }

    internal void Rebuild(Screen screen)
    {
        if (_shown != screen)
        {
            return;
        }
        var offset = _scroll.Offset;
        var focused = TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement() as Control;
        // A name shared by several controls (one button a row) cannot say which of them had the
        // focus, so the focus comes back only to a control its name alone picks out.
        var focusedName = focused?.Name is { } named && _page.Child?.FindUniqueControl(named) == focused ? named : null;
        _page.Child = screen.Build();
        // What the page shows may have moved on, the hub's season with it.
        _title.Text = screen.Title.ToUpperInvariant();
        _overview.IsVisible = screen.ShowsRosterOverview && _host.HasRosterOverview;
        Dispatcher.UIThread.Post(() =>
        {
            _scroll.Offset = offset;
            if (focusedName is not null && _page.Child?.FindUniqueControl(focusedName) is { } again)
            {
                again.Focus(NavigationMethod.Tab);
            }
        }, DispatcherPriority.Loaded);
    }

    /// <summary>
    /// Gives a control the keyboard focus, with its focus frame, without scrolling the page to it:
    /// a page opens at the place it is restored to, even when its default button lies further down.
    /// </summary>
    public void FocusInPlace(Control control)
    {
        var offset = _scroll.Offset;
        control.Focus(NavigationMethod.Tab);
        _scroll.Offset = offset;
    }

    // An edge-to-edge page fills the window; any other keeps the page margins and width.
    private void FitPage()
    {
        if (_shown?.FullBleed == true)
        {
            _page.Margin = default;
            _page.MaxWidth = double.PositiveInfinity;
            _page.MinHeight = _scroll.Viewport.Height;
            _page.VerticalAlignment = VerticalAlignment.Stretch;
        }
        else
        {
            _page.Margin = _pageFrame;
            _page.MaxWidth = MaxPageWidth;
            _page.MinHeight = 0;
            // A short page keeps its panels their own height instead of stretching them down the window.
            _page.VerticalAlignment = VerticalAlignment.Top;
        }
    }

    private void RestoreScroll(double position)
    {
        _scroll.Offset = default;
        if (position >= 1)
        {
            return;
        }
        Dispatcher.UIThread.Post(() =>
        {
            var range = _scroll.Extent.Height - _scroll.Viewport.Height;
            _scroll.Offset = new Vector(0, Math.Max(0, (1 - position) * range));
        }, DispatcherPriority.Loaded);
    }

    /// <summary>
    /// What celebrates over the whole window, such as confetti: over the page, and over a popup's
    /// dimming but under its card, so that it never covers the popup's words. It takes no input.
    /// </summary>
    public Panel Celebration { get; } = new() { Name = "Celebration", IsHitTestVisible = false };

    private void ShowPopup(Popup? popup)
    {
        var hadPopup = _popupLayer.Children.Count > 0;
        (Celebration.Parent as Panel)?.Children.Remove(Celebration);
        _popupLayer.Children.Clear();
        _popupLayer.IsVisible = popup is not null;
        if (popup is null)
        {
            _layers.Children.Add(Celebration);
            _scroll.IsHitTestVisible = true;
            KeyboardNavigation.SetTabNavigation(_scroll, KeyboardNavigationMode.Continue);
            // The keyboard goes back to where it was before the popup, so Tab and Enter carry on.
            var back = _focusBeforePopup;
            _focusBeforePopup = null;
            if (back is { IsEffectivelyVisible: true } && TopLevel.GetTopLevel(back) is not null)
            {
                back.Focus(NavigationMethod.Tab);
            }
            return;
        }
        if (!hadPopup)
        {
            _focusBeforePopup = TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement() as Control;
        }
        // The page takes neither the mouse nor the keyboard while a popup is up.
        _scroll.IsHitTestVisible = false;
        KeyboardNavigation.SetTabNavigation(_scroll, KeyboardNavigationMode.None);
        var view = new PopupView(popup);
        view.Children.Insert(1, Celebration);
        _popupLayer.Children.Add(view);
        Dispatcher.UIThread.Post(view.TakeFocus, DispatcherPriority.Loaded);
    }

}
