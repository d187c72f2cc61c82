using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// A colour picker in step with a "#RRGGBB" field: a colour picked on the control fills the field
/// and is reported; a valid text typed into the field moves the control, which then does the same;
/// an incomplete text changes nothing. Setting the starting colour reports nothing.
/// </summary>
public sealed class ColorField : Border
{
    private readonly ColorPicker _picker;
    private readonly TextBox _hex;
    private readonly Border _preview;
    private bool _filling;

    public ColorField(string startingColor, Action<string> picked)
    {
        Name = "Color";
        var start = ColorManager.HexToColor(startingColor);
        // The swatch beside the field already shows the colour, so the picker's own button carries
        // an icon rather than a second swatch.
        _picker = new ColorPicker
        {
            Name = "ColorPicker",
            IsAlphaEnabled = false,
            IsAlphaVisible = false,
            Content = Icon(Icons.PaletteOutline, 20, "accent"),
            HorizontalContentAlignment = HorizontalAlignment.Center,
            VerticalContentAlignment = VerticalAlignment.Center,
        };
        Avalonia.Automation.AutomationProperties.SetName(_picker, "Color");
        ToolTip.SetTip(_picker, "Pick a color");
        _hex = new TextBox { Name = "InputField", MaxLength = 9, Width = 120 };
        Avalonia.Automation.AutomationProperties.SetName(_hex, "Color as #RRGGBB");
        _preview = new Border { Name = "Preview", Width = 40, Height = 40, CornerRadius = new CornerRadius(8) };

        _filling = true;
        SetPicker(start);
        ShowPreview(start);
        _filling = false;

        _picker.ColorChanged += (_, e) =>
        {
            var chosen = ToGame(e.NewColor);
            ShowPreview(chosen);
            if (!_filling)
            {
                picked(ColorManager.ColorToHex(chosen));
            }
        };
        _hex.TextChanged += (_, _) =>
        {
            var text = _hex.Text ?? "";
            if (!_filling && ColorManager.ValidHex(text))
            {
                SetPicker(ColorManager.HexToColor(text));
            }
        };
        var row = Row(SmallGap, _preview, _hex, _picker);
        row.VerticalAlignment = VerticalAlignment.Center;
        Child = row;
    }

    /// <summary>The colour the field shows, as "#RRGGBB".</summary>
    public string Hex => ColorManager.ColorToHex(ToGame(_picker.Color));

    private void SetPicker(GameColor color) =>
        _picker.Color = Color.FromRgb(Byte(color.R), Byte(color.G), Byte(color.B));

    private void ShowPreview(GameColor color)
    {
        _preview.Background = new SolidColorBrush(Color.FromRgb(Byte(color.R), Byte(color.G), Byte(color.B)));
        var text = ColorManager.ColorToHex(color);
        if (!string.Equals(_hex.Text, text, StringComparison.OrdinalIgnoreCase))
        {
            // Filling the field from the control must not move the control back.
            var was = _filling;
            _filling = true;
            _hex.Text = text;
            _filling = was;
        }
    }

    private static GameColor ToGame(Color color) => new(color.R / 255f, color.G / 255f, color.B / 255f, 1);

    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f, MidpointRounding.ToEven), 0, 255);
}
