/*
 * Checks that FileSize.ToSize starts at the given unit and steps down while the value is below
 * one: 500000 bytes are under one MB, so 500000 / 1024 gives "488.28 KB". The German culture shows
 * that the decimal point stays.
 */
using System.Globalization;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public class FileSizeTests
{
    [Theory]
    [InlineData(1288490L, SizeUnits.MB, "1.23 MB")]
    [InlineData(500000L, SizeUnits.MB, "488.28 KB")]
    [InlineData(1024L, SizeUnits.MB, "1.00 KB")]
    [InlineData(0L, SizeUnits.MB, "0.00 B")]
    [InlineData(5L * 1024 * 1024 * 1024, SizeUnits.MB, "5120.00 MB")]
    public void Sizes_step_down_to_the_first_whole_unit(long bytes, SizeUnits unit, string text)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(text, FileSize.ToSize(bytes, unit));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
