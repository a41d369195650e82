/*
 * Compares the cache's measurer with a TextRasterizer created directly, so layout gets the same
 * widths and line heights from either, and checks that loading the fonts logged no error.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class TextCacheTests
{
    [Theory]
    [InlineData("WWWW", 48f, false)]
    [InlineData("Quibblo slime", 24f, true)]
    public void Text_measures_as_the_fonts_loaded_in_the_background_measure_it(string text, float size, bool bold)
    {
        using var fonts = TextRasterizer.TryCreate() ?? throw new InvalidOperationException("no font found through Skia");
        var log = new MemoryLog();
        using var cache = new TextCache(log);

        Assert.Equal(fonts.Measure(text, size, bold), cache.Measure.Measure(text, size, bold));
        Assert.Equal(fonts.LineHeight(size, bold), cache.Measure.LineHeight(size, bold));
        Assert.Empty(log.Errors);
    }
}
