using Avalonia.Controls;

namespace Drevane.Desktop.Ui.Editors;

internal static class FieldEdits
{
    /// <summary>
    /// Runs <paramref name="edited"/> for each text the player gives the field. A text box reports
    /// its changes after the fact, so the report of filling it would otherwise arrive as an edit;
    /// only a text that differs from the last one counts.
    /// </summary>
    public static void OnEdited(TextBox box, Action<string> edited)
    {
        var last = box.Text ?? "";
        box.TextChanged += (_, _) =>
        {
            var text = box.Text ?? "";
            if (text == last)
            {
                return;
            }
            last = text;
            edited(text);
        };
    }
}
