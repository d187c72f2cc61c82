using Avalonia.Controls;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// The user's edits of a text field. A text box reports a new text only after the fact, also the
/// text it was filled with, so an edit is a text that differs from the last one the field held:
/// filling the field, before or after binding it, is never an edit.
/// </summary>
public sealed class TextEdits
{
    private readonly TextBox _box;
    private string _last;

    public TextEdits(TextBox box, Action<string> edit)
    {
        _box = box;
        _last = box.Text ?? "";
        box.TextChanged += (_, _) =>
        {
            var text = box.Text ?? "";
            if (text == _last)
            {
                return;
            }
            _last = text;
            edit(text);
        };
    }

    /// <summary>Shows a text that is no edit.</summary>
    public void Fill(string text)
    {
        _last = text;
        _box.Text = text;
    }
}
