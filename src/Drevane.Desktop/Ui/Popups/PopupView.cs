using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Draws the visible popup over a dimmed page and keeps the focus inside it.</summary>
public sealed class PopupView : Panel
{
    private readonly Popup _popup;
    private readonly TextBlock _message;
    private readonly TextBlock _status;
    private readonly List<Button> _buttons = [];

    public PopupView(Popup popup)
    {
        _popup = popup;
        Name = "Popup";
        var scrim = new Border();
        scrim.Bind(Border.BackgroundProperty, scrim.GetResourceObservable("ScrimBrush"));
        Children.Add(scrim);

        var title = Text(popup.Title, "title", "PopupTitle");
        title.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
        var tone = PopupTemplates.Tone(popup.Template);
        var heading = tone switch
        {
            PopupTone.Bad => Row(10, Icon(Icons.AlertCircleOutline, 26, "bad"), title),
            PopupTone.Good => Row(10, Icon(Icons.CheckCircle, 26, "good"), title),
            _ => (Control)title,
        };

        _message = Sentence("", "PopupMessage");
        RichText.SetMarkup(_message, popup.Message);
        _message.IsVisible = popup.Message != "";
        _status = Text(popup.Status, "caption", "Status");
        _status.IsVisible = popup.Status != "";
        var body = Stack(12, _message);
        if (popup.Template == PopupTemplates.Loading)
        {
            body.Children.Add(new ProgressBar { IsIndeterminate = true, Height = 4, Margin = new Thickness(0, 8, 0, 0) });
            body.Children.Add(_status);
        }
        if (popup.Content is { } content)
        {
            if (content.Parent is Panel oldParent)
            {
                oldParent.Children.Remove(content);
            }
            body.Children.Add(content);
        }

        // The title and the buttons stay in view; a message or form taller than the window scrolls between them.
        heading.Margin = new Thickness(0, 0, 0, 12);
        DockPanel.SetDock(heading, Dock.Top);
        var layout = new DockPanel { Children = { heading } };
        if (popup.ButtonCount > 0)
        {
            var row = Row(SmallGap);
            DockPanel.SetDock(row, Dock.Bottom);
            row.HorizontalAlignment = HorizontalAlignment.Right;
            row.Margin = new Thickness(0, 12, 0, 0);
            // A popup whose content holds its own actions, such as the simulation choices, only
            // closes with its lone button: the accent stays with the actions.
            var closesOnly = popup.ButtonCount == 1 && popup.Content is { } actions
                && Avalonia.LogicalTree.LogicalExtensions.GetLogicalDescendants(actions).OfType<Button>().Any();
            for (var i = 0; i < popup.ButtonCount; i++)
            {
                var index = i;
                var isMain = i == popup.ButtonCount - 1 && !closesOnly;
                var button = isMain
                    ? PrimaryButton($"PopupButton{i}", null, popup.Captions[i], () => _popup.Press(index))
                    : SecondaryButton($"PopupButton{i}", null, popup.Captions[i], () => _popup.Press(index));
                button.MinWidth = 110;
                button.MinHeight = 44;
                if (isMain && Destructive)
                {
                    button.Classes.Add("danger");
                }
                _buttons.Add(button);
                row.Children.Add(button);
            }
            layout.Children.Add(row);
        }
        layout.Children.Add(new ScrollViewer
        {
            Name = "PopupScroll",
            Content = body,
            HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled,
        });

        var card = Surface("popup", layout, "PopupCard");
        // The roster overview's table of seven columns reads whole on a wide window; every other popup is a message or a small form.
        card.MaxWidth = popup.Template == PopupTemplates.Roster ? 820 : 520;
        card.MinWidth = 320;
        card.Margin = new Thickness(24);
        card.HorizontalAlignment = HorizontalAlignment.Center;
        card.VerticalAlignment = VerticalAlignment.Center;
        KeyboardNavigation.SetTabNavigation(card, KeyboardNavigationMode.Cycle);
        Children.Add(card);

        // Enter in the popup's own field answers with its last button, as typing a name and pressing Enter should.
        if (popup.ButtonCount > 0)
        {
            card.AddHandler(KeyDownEvent, (_, e) =>
            {
                if (e.Key == Key.Enter && e.Source is TextBox)
                {
                    e.Handled = true;
                    _popup.Press(_popup.ButtonCount - 1);
                }
            }, Avalonia.Interactivity.RoutingStrategies.Bubble);
        }

        popup.Changed += () =>
        {
            RichText.SetMarkup(_message, _popup.Message);
            _message.IsVisible = _popup.Message != "";
            _status.Text = _popup.Status;
            _status.IsVisible = _popup.Status != "";
        };
    }

    public Popup Popup => _popup;

    private bool Destructive => _popup.ButtonCount > 1 && PopupTemplates.AcceptIsDestructive(_popup.Template);

    /// <summary>
    /// Gives the keyboard to the popup's field, else to its last button, unless that button throws
    /// something away: then the first, safe one, so that Enter pressed by habit loses nothing.
    /// </summary>
    public void TakeFocus()
    {
        var first = _popup.Content is { } content ? FindFocusable(content) : null;
        var button = _buttons.Count == 0 ? null : Destructive ? _buttons[0] : _buttons[^1];
        (first ?? button)?.Focus(NavigationMethod.Tab);
    }

    private static Control? FindFocusable(Control root) =>
        root is TextBox ? root : Avalonia.VisualTree.VisualExtensions.GetVisualDescendants(root).OfType<TextBox>().FirstOrDefault();
}
