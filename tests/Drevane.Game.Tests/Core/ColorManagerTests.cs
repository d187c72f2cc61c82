/*
 * Pins how colours turn into hex text and back, and which text counts as a colour at all. The
 * cases call the static ColorManager directly and share no state, so they run in any order.
 */
using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class ColorManagerTests
{
    /// <summary>
    /// Channels are clamped to 0..1 before scaling to 255, so -1 writes 00 and 2 writes FF; 0.5
    /// gives 127.5, which rounds up to 128, or 80.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "#FF8000")]
    [InlineData(0.2f, 0.2f, 0.2f, "#333333")]
    [InlineData(-1f, 2f, 0f, "#00FF00")]
    public void Colours_write_as_upper_case_hex(float r, float g, float b, string hex) =>
        Assert.Equal(hex, ColorManager.ColorToHex(new GameColor(r, g, b, 1)));

    [Theory]
    [InlineData("#2E2E2E", true)]
    [InlineData("#4db2ff", true)]
    [InlineData("#FFFFFF80", true)]
    [InlineData("2E2E2E", false)]
    [InlineData("#2E2E2", false)]
    [InlineData("#2E2E2E8", false)]
    [InlineData("#GG0000", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_hash_and_six_or_eight_hex_digits_are_colours(string? hex, bool valid)
    {
        Assert.Equal(valid, ColorManager.ValidHex(hex));
        if (!valid)
        {
            Assert.Equal(default, ColorManager.HexToColor(hex));
        }
    }

    [Fact]
    public void Texts_read_back_as_colours()
    {
        // Six digits read as fully opaque; an eighth-digit pair carries alpha, here 80 = 128 /
        // 255.
        Assert.Equal(new GameColor(1, 0, 3 / 255f, 1), ColorManager.HexToColor("#FF0003"));
        Assert.Equal(128 / 255f, ColorManager.HexToColor("#ffffff80").A);
        // The round trip compares text, so a palette entry in lower case would fail here.
        foreach (var hex in ColorManager.Colors)
        {
            Assert.Equal(hex, ColorManager.ColorToHex(ColorManager.HexToColor(hex)));
        }
        Assert.Equal(ColorManager.HexToColor("#FF0003"), ColorManager.GetStarsColor(0));
        Assert.Equal(ColorManager.HexToColor("#FF0003"), ColorManager.GetStarsColor(1));
        Assert.Equal(ColorManager.HexToColor("#96E03C"), ColorManager.GetGradeColor(90));
        Assert.Equal(ColorManager.HexToColor("#FFC047"), ColorManager.GetGradeColor(89));
    }
}
