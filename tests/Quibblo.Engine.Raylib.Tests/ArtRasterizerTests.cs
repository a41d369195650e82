/*
 * Samples single pixels of the bitmaps that ArtRasterizer makes. Pictures come from an ArtSource
 * over two in-memory SVGs, one in two colours and one in a single colour, so the right colour at a
 * chosen point is known beforehand. RoundedBox and SoftDot draw shapes of their own and need no
 * source. Each test disposes its bitmaps.
 */
using SkiaSharp;

namespace Quibblo.Engine.Raylib.Tests;

public class ArtRasterizerTests
{
    private readonly ArtSource _source = new(
        new DictionaryArt(new() { ["halves"] = DictionaryArt.TwoHalves, ["solid"] = DictionaryArt.Solid }),
        new MemoryLog());

    /// <summary>
    /// None of the sizes but the first is square like the drawing, so keeping its proportions would
    /// leave clear margins. For 300x120 the samples lie at x 75 and 224, the middle of each half.
    /// </summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(300, 120)]
    [InlineData(17, 250)]
    public void A_drawing_is_stretched_to_the_requested_size(int w, int h)
    {
        using var bitmap = ArtRasterizer.Drawing(_source.Picture("halves", null)!, w, h);

        Assert.Equal((w, h), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColorType.Rgba8888, bitmap.ColorType);
        // Left half placeholder magenta, right half blue, edge to edge.
        Assert.Equal(new SKColor(255, 0, 255), bitmap.GetPixel(w / 4, h / 2));
        Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(w - 1 - w / 4, h / 2));
        Assert.Equal(255, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(255, bitmap.GetPixel(w - 1, h - 1).Alpha);
    }

    [Fact]
    public void The_variant_colour_replaces_the_placeholder_and_nothing_else()
    {
        using var bitmap = ArtRasterizer.Drawing(_source.Picture("halves", Color.Hex("#33cc66"))!, 100, 100);

        Assert.Equal(new SKColor(0x33, 0xcc, 0x66), bitmap.GetPixel(25, 50));
        Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(75, 50));
    }

    [Fact]
    public void Two_variants_of_one_drawing_are_two_pictures()
    {
        var red = _source.Picture("solid", Color.Hex("#ff0000"))!;
        var green = _source.Picture("solid", Color.Hex("#00ff00"))!;
        using var a = ArtRasterizer.Drawing(red, 8, 8);
        using var b = ArtRasterizer.Drawing(green, 8, 8);

        Assert.Equal(new SKColor(255, 0, 0), a.GetPixel(4, 4));
        Assert.Equal(new SKColor(0, 255, 0), b.GetPixel(4, 4));
        // Asking again with an equal colour must give the same object, so the source finds
        // pictures by name and colour value.
        Assert.Same(red, _source.Picture("solid", Color.Hex("#ff0000")));
    }

    [Theory]
    [InlineData(0.25f, 75, 25, 25, 25)]    // a quarter: the top-right quadrant only
    [InlineData(0.5f, 75, 75, 25, 75)]     // a half: the right side only
    [InlineData(0.75f, 25, 75, 25, 25)]    // three quarters: all but the top-left quadrant
    public void A_radial_fill_sweeps_clockwise_from_the_top(float amount, int inX, int inY, int outX, int outY)
    {
        // The centre is (50, 50). At 0.25 the point (75, 25) is filled and (25, 25) is clear; a
        // counterclockwise sweep would give the reverse.
        using var bitmap = ArtRasterizer.Drawing(_source.Picture("solid", null)!, 100, 100, amount);

        Assert.Equal(255, bitmap.GetPixel(inX, inY).Alpha);
        Assert.Equal(0, bitmap.GetPixel(outX, outY).Alpha);
    }

    [Fact]
    public void A_plain_box_is_filled_with_its_colour_and_rounded_at_the_corners()
    {
        using var bitmap = ArtRasterizer.RoundedBox(200, 100, SKColors.White);

        Assert.Equal(SKColors.White, bitmap.GetPixel(100, 50));
        // The middle of the top edge is filled, so the box reaches the bitmap's border and only
        // the corners are cut.
        Assert.Equal(SKColors.White, bitmap.GetPixel(100, 0));
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
    }

    [Fact]
    public void A_soft_dot_is_solid_in_the_middle_and_fades_to_nothing_at_the_rim()
    {
        using var bitmap = ArtRasterizer.SoftDot(64);

        Assert.Equal(255, bitmap.GetPixel(32, 32).Alpha);
        // Two pixels below the top edge the dot must still be faintly visible; the wide range
        // leaves the exact falloff open.
        var nearRim = bitmap.GetPixel(32, 2).Alpha;
        Assert.InRange(nearRim, 1, 100);
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
    }
}
