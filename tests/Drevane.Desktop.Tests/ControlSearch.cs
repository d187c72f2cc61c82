using Avalonia.Controls;
using Avalonia.VisualTree;

namespace Drevane.Desktop.Tests;

/// <summary>
/// Finds a visible control by name inside one part of the window, where the same name stands in
/// many places (a row per player, a card per team). Imported into every test file.
/// </summary>
internal static class ControlSearch
{
    public static Control Inside(Control parent, string name) => Inside<Control>(parent, name);

    public static T Inside<T>(Control parent, string name)
        where T : Control =>
        parent.GetVisualDescendants().OfType<T>().FirstOrDefault(c => c.Name == name && c.IsEffectivelyVisible)
        ?? throw new InvalidOperationException($"No visible {typeof(T).Name} named {name} inside {parent.Name}.");

    public static bool HasInside(Control parent, string name) =>
        parent.GetVisualDescendants().OfType<Control>().Any(c => c.Name == name && c.IsEffectivelyVisible);

    /// <summary>The text of the named text block inside the parent; "" when it has none.</summary>
    public static string TextOf(Control parent, string name) => Inside<TextBlock>(parent, name).Text ?? "";
}
