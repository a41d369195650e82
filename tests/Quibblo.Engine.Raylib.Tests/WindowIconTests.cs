/*
 * Checks that an SVG drawing becomes window icons of the requested sizes, in RGBA with straight
 * alpha, and that art which is missing or unreadable gives an empty result and one logged error.
 */
using SkiaSharp;

namespace Quibblo.Engine.Raylib.Tests;

public class WindowIconTests
{
    /// <summary>A half-transparent red square in the middle of a clear drawing.</summary>
    private const string Glass =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>" +
        "<rect x='25' y='25' width='50' height='50' fill='#ff0000' fill-opacity='0.5'/></svg>";

    private readonly MemoryLog _log = new();

    [Fact]
    public void The_icon_is_a_square_of_each_asked_size_with_straight_alpha()
    {
        var icons = WindowIcon.Rasterise(new DictionaryArt(new() { ["icon"] = Glass }), "icon", [16, 256], _log);

        Assert.Equal([16, 256], icons.Select(i => i.Width));
        foreach (var icon in icons)
        {
            int size = icon.Width;
            Assert.Equal((size, SKColorType.Rgba8888, SKAlphaType.Unpremul), (icon.Height, icon.ColorType, icon.AlphaType));
            // The bytes GLFW reads: full red at half alpha in the middle (premultiplied would halve the red), nothing at the corner.
            var bytes = icon.GetPixelSpan();
            // Offset of the centre pixel: half the rows, each RowBytes long, then half a row at
            // four bytes a pixel.
            int middle = size / 2 * icon.RowBytes + size / 2 * 4;
            Assert.Equal(255, bytes[middle]);
            Assert.Equal((0, 0), (bytes[middle + 1], bytes[middle + 2]));
            // Half opacity is 127.5 of 255, so a small range allows for rounding either way.
            Assert.InRange(bytes[middle + 3], 126, 129);
            Assert.Equal(0, bytes[3]);
            // The caller owns the returned bitmaps and has to release them.
            icon.Dispose();
        }
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData(null, "art \"icon\" not found")]
    [InlineData("icon", "art \"icon\" could not be read: disk error reading icon")]
    public void An_icon_that_cannot_be_read_gives_nothing_and_is_reported_once(string? failing, string message)
    {
        // A null name leaves the art simply absent, while "icon" makes reading it fail; two sizes
        // are asked for, yet only one message may appear.
        var art = new DictionaryArt([], failing);

        Assert.Empty(WindowIcon.Rasterise(art, "icon", [16, 64], _log));
        Assert.Equal([message], _log.Errors);
    }
}
