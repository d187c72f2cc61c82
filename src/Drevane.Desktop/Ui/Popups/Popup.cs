using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>One popup, waiting in the queue or on screen: its texts, its buttons' actions, and any controls of its own.</summary>
public sealed class Popup
{
    private readonly PopupManager _owner;

    internal Popup(PopupManager owner, string template, string title, string message, string[] captions, Action[] actions, Control? content)
    {
        _owner = owner;
        Template = template;
        Title = title;
        Message = message;
        Captions = captions;
        Actions = actions;
        Content = content;
    }

    public string Template { get; }

    public string Title { get; }

    /// <summary>The message; a loading popup's text may change while it is up.</summary>
    public string Message { get; private set; }

    public string[] Captions { get; }

    public Action[] Actions { get; }

    /// <summary>The popup's own controls (a name field, a filter), shown between the message and the buttons.</summary>
    public Control? Content { get; }

    public int ButtonCount => Actions.Length;

    /// <summary>Raised when the message changes, for the view to follow.</summary>
    public event Action? Changed;

    /// <summary>Does what a click on that button does.</summary>
    public void Press(int index)
    {
        if (index >= 0 && index < Actions.Length && _owner.Visible == this)
        {
            Actions[index]();
        }
    }

    /// <summary>The progress line under a loading popup's message, such as "Loading teams...".</summary>
    public string Status { get; private set; } = "";

    public void SetStatus(string status)
    {
        if (Status != status)
        {
            Status = status;
            Changed?.Invoke();
        }
    }

    public void SetMessage(string message)
    {
        if (Message != message)
        {
            Message = message;
            Changed?.Invoke();
        }
    }
}
