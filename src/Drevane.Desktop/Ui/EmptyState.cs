using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// What a page shows in place of a list that has nothing in it yet: the page's icon in a soft
/// circle over the sentence that says why the list is empty and what fills it, centred in a well
/// that keeps the panel the height of a short list, so the page reads as waiting, not unfinished.
/// </summary>
public static class EmptyState
{
    public const double MinHeight = 220;

    public const double TextWidth = 460;

    /// <summary>The well alone, for a panel that keeps other controls around its list.</summary>
    public static Border Build(string icon, string sentence, string name = "None")
    {
        var badge = new Border { Child = Icon(icon, 28, "accent") };
        badge.Classes.Add("emptyBadge");
        var text = Sentence(sentence, name + "Text");
        text.Classes.Add("muted");
        text.TextAlignment = TextAlignment.Center;
        text.TextWrapping = TextWrapping.Wrap;
        text.MaxWidth = TextWidth;
        text.HorizontalAlignment = HorizontalAlignment.Center;
        var stack = Stack(12, badge, text);
        stack.HorizontalAlignment = HorizontalAlignment.Center;
        stack.VerticalAlignment = VerticalAlignment.Center;
        var well = Surface("emptyState", stack, name);
        well.MinHeight = MinHeight;
        return well;
    }

    /// <summary>A panel of its own heading holding the well, for a page whose list is all it shows.</summary>
    public static Border Panel(string name, string heading, string icon, string sentence, Control? headerExtra = null) =>
        Kit.Panel(name, heading, Build(icon, sentence), headerExtra);
}
