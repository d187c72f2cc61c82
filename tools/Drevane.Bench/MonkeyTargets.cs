using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;

namespace Drevane.Bench;

/// <summary>
/// The controls a player could use right now: visible, enabled and not covered, in the window
/// and in any drop-down open over it. While a popup is up only its own controls count.
/// </summary>
public static class MonkeyTargets
{
    /// <summary>The window and every drop-down or menu open above it.</summary>
    public static IEnumerable<Visual> Roots(Window window)
    {
        yield return window;
        foreach (var popup in window.GetVisualDescendants().OfType<Avalonia.Controls.Primitives.Popup>().ToList())
        {
            if (popup.IsOpen && popup.Child is { } child && TopLevel.GetTopLevel(child) is { } top && top != window)
            {
                yield return top;
            }
        }
    }

    /// <summary>Whether a drop-down, flyout or menu is open over the window; a click anywhere else closes it.</summary>
    public static bool DropDownOpen(Window window) =>
        window.GetVisualDescendants().OfType<Avalonia.Controls.Primitives.Popup>().Any(p => p.IsOpen && p.IsLightDismissEnabled)
        // A flyout's light-dismiss layer is not a public type; it is known by its name.
        || window.GetVisualDescendants().OfType<Control>().Any(l => l.GetType().Name == "LightDismissOverlayLayer" && l.IsEffectivelyVisible && l.IsHitTestVisible);

    public static List<Control> Usable(Window window)
    {
        var found = new List<Control>();
        var popupUp = window.GetVisualDescendants().OfType<PopupView>().FirstOrDefault();
        // A drop-down opened inside a popup draws its items over the whole window.
        var overlay = OverlayLayer.GetOverlayLayer(window);
        foreach (var root in Roots(window))
        {
            foreach (var control in root.GetVisualDescendants().OfType<Control>())
            {
                if (IsUsable(control)
                    && (root != window || popupUp is null || popupUp.IsVisualAncestorOf(control) || overlay?.IsVisualAncestorOf(control) == true))
                {
                    found.Add(control);
                }
            }
        }
        return found;
    }

    public static bool IsPressable(Control control) => control is Button or TabItem or ListBoxItem or ComboBox or ToggleSwitch;

    private static bool IsUsable(Control control) =>
        (IsPressable(control) || control is Slider or TextBox)
        && control.IsEffectivelyVisible
        && control.IsEffectivelyEnabled
        && control.IsHitTestVisible
        && control.Bounds.Width > 0
        && control.Bounds.Height > 0
        // A slider's own track buttons are pressed by dragging the slider, and a page is scrolled to what is pressed.
        && control.FindAncestorOfType<Slider>() is null
        && control.FindAncestorOfType<ScrollBar>() is null
        && control.FindAncestorOfType<TextBox>() is null;

    /// <summary>The centre of the control in its top level, if the pointer there would reach the control itself.</summary>
    public static Point? Reachable(Control control, Point offset)
    {
        if (TopLevel.GetTopLevel(control) is not { } top)
        {
            return null;
        }
        var point = control.TranslatePoint(offset, top);
        if (point is not { } at || top.InputHitTest(at) is not Visual hit)
        {
            return null;
        }
        return hit == control || control.IsVisualAncestorOf(hit) ? at : null;
    }

    public static Point Centre(Control control) => new(control.Bounds.Width / 2, control.Bounds.Height / 2);
}
