/*
 * Turns text with bold markers into runs on a text block, or strips the markers for plain reading.
 * SetMarkup scans left to right, adding a plain run for what precedes each opening marker and a
 * bold run for what it encloses.
 */
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>Texts that carry bold markers, such as the help pages: "&lt;b&gt;Save:&lt;/b&gt; Tapping ...".</summary>
public static class RichText
{
    private const string Open = "<b>";
    private const string Close = "</b>";

    public static void SetMarkup(TextBlock block, string text)
    {
        block.Inlines ??= [];
        block.Inlines.Clear();
        if (!text.Contains(Open, StringComparison.Ordinal))
        {
            block.Text = text;
            return;
        }
        // Plain text and inlines are alternatives, so the text is cleared before runs are added.
        block.Text = null;
        var at = 0;
        while (at < text.Length)
        {
            var start = text.IndexOf(Open, at, StringComparison.Ordinal);
            if (start < 0)
            {
                block.Inlines.Add(new Run(text[at..]));
                break;
            }
            if (start > at)
            {
                block.Inlines.Add(new Run(text[at..start]));
            }
            // For "<b>Save:</b> Tap", start is 0 and end 8, so "Save:" is bold and the scan
            // resumes at 12. Without a closing marker, the rest is bold.
            var end = text.IndexOf(Close, start, StringComparison.Ordinal);
            var bold = end < 0 ? text[(start + Open.Length)..] : text[(start + Open.Length)..end];
            block.Inlines.Add(new Run(bold) { FontWeight = FontWeight.Bold });
            at = end < 0 ? text.Length : end + Close.Length;
        }
    }

    /// <summary>The text as it reads, without the markers.</summary>
    public static string Plain(string text) => text.Replace(Open, "", StringComparison.Ordinal).Replace(Close, "", StringComparison.Ordinal);
}
