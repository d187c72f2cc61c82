using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// Every message, question and progress notice is a popup. One is shown at a time; the rest wait
/// in order. A popup dims the page and takes the mouse and the keyboard until it closes.
/// </summary>
public sealed class PopupManager
{
    private readonly Queue<Popup> _waiting = new();

    public Popup? Visible { get; private set; }

    /// <summary>Raised whenever the visible popup changes (to another, or to none).</summary>
    public event Action<Popup?>? VisibleChanged;

    public bool ShowPopup(string template, string title, string message, Action? cancel, Action? accept, Control? content = null) =>
        ShowPopup(template, title, message, [], cancel, accept, content);

    /// <summary>
    /// Queues a popup. With both actions the first button cancels and the second accepts; with one
    /// action it goes to the first button. False for a template the game does not have.
    /// </summary>
    public bool ShowPopup(string template, string title, string message, string[] labels, Action? cancel, Action? accept, Control? content = null)
    {
        var defaults = PopupTemplates.DefaultCaptions(template);
        if (defaults is null)
        {
            return false;
        }
        Action[] actions = [.. new[] { cancel, accept }.OfType<Action>()];
        var captions = new string[actions.Length];
        for (var i = 0; i < actions.Length; i++)
        {
            captions[i] = i < labels.Length ? labels[i]
                : defaults.Length == 0 ? "OK"
                : defaults[Math.Clamp(defaults.Length - actions.Length + i, 0, defaults.Length - 1)];
        }
        _waiting.Enqueue(new Popup(this, template, title, message, captions, actions, content));
        ShowNext();
        return true;
    }

    /// <summary>Hides the visible popup and shows the next waiting one.</summary>
    public void ClosePopup()
    {
        if (Visible is null)
        {
            return;
        }
        Visible = null;
        ShowNext();
        if (Visible is null)
        {
            VisibleChanged?.Invoke(null);
        }
    }

    /// <summary>Closes every popup, shown or waiting.</summary>
    public void ClearPopupQueue()
    {
        _waiting.Clear();
        if (Visible is not null)
        {
            Visible = null;
            VisibleChanged?.Invoke(null);
        }
    }

    public Popup? GetPopup() => Visible;

    private void ShowNext()
    {
        if (Visible is null && _waiting.TryDequeue(out var next))
        {
            Visible = next;
            VisibleChanged?.Invoke(next);
        }
    }
}
