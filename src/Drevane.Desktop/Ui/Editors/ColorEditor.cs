using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// A colour picker kept in step with a hexadecimal field and a swatch. A colour picked on the
/// picker shows in the swatch and the field and is reported as "#RRGGBB"; a valid text typed into
/// the field moves the picker, which then does the same; a text that is not a colour yet changes
/// nothing. Filling it with the starting colour reports nothing.
/// </summary>
public sealed class ColorEditor : Border
{
    private readonly ColorView _picker;
    private readonly TextBox _field;
    private readonly TextEdits _typed;
    private readonly Border _swatch;
    private bool _filling;

    public ColorEditor(string label, string startingColor, Action<string> picked)
    {
        Name = "Color";
        _picker = new ColorView
        {
            Name = "ColorPicker",
            IsAlphaEnabled = false,
            IsAlphaVisible = false,
            IsHexInputVisible = false,
            IsAccentColorsVisible = false,
            IsColorModelVisible = false,
            IsColorPreviewVisible = false,
            HorizontalAlignment = HorizontalAlignment.Left,
        };
        Avalonia.Automation.AutomationProperties.SetName(_picker, label);
        _field = new TextBox { Name = "InputField", MaxLength = 9, MinWidth = 120 };
        Avalonia.Automation.AutomationProperties.SetName(_field, label + " hex value");
        _swatch = new Border { Name = "Preview", Width = 36, Height = 36 };
        _swatch.Classes.Add("swatch");

        var field = new DockPanel { Children = { _swatch, _field } };
        DockPanel.SetDock(_swatch, Dock.Left);
        _swatch.Margin = new Avalonia.Thickness(0, 0, SmallGap, 0);
        Child = Stack(SmallGap, Caption(label), field, _picker);

        // A valid colour typed moves the picker; a text that is no colour yet waits.
        _typed = new TextEdits(_field, text =>
        {
            if (ColorManager.ValidHex(text))
            {
                _picker.Color = ToColor(text);
            }
        });
        // Filled before the picker is bound, so that the starting colour is no edit.
        Fill(ToColor(startingColor));
        _picker.ColorChanged += (_, e) =>
        {
            if (_filling)
            {
                return;
            }
            Fill(e.NewColor);
            picked(ToHex(e.NewColor));
        };
    }

    /// <summary>The colour as it is stored: "#" and three upper-case channels.</summary>
    public static string ToHex(Color color) =>
        ColorManager.ColorToHex(new GameColor(color.R / 255f, color.G / 255f, color.B / 255f, 1f));

    private static Color ToColor(string hex)
    {
        var c = ColorManager.HexToColor(hex);
        return Color.FromRgb((byte)Math.Round(c.R * 255), (byte)Math.Round(c.G * 255), (byte)Math.Round(c.B * 255));
    }

    private void Fill(Color color)
    {
        _filling = true;
        try
        {
            var opaque = Color.FromRgb(color.R, color.G, color.B);
            _picker.Color = opaque;
            _swatch.Background = new SolidColorBrush(opaque);
            // A text that already names this colour stays as typed, so the caret does not jump.
            var hex = ToHex(opaque);
            if (!string.Equals(_field.Text, hex, StringComparison.OrdinalIgnoreCase))
            {
                _typed.Fill(hex);
            }
        }
        finally
        {
            _filling = false;
        }
    }
}
