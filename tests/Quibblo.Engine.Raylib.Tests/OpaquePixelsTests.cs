/*
 * Checks the search for a rectangle of fully opaque pixels inside RGBA bytes. Inside takes the
 * pixels with their width and height and answers an empty rectangle when it finds none or when the
 * size does not match the data. Small byte arrays pin down the alpha rule, and drawn boxes show
 * how it fares with rounded corners, faint colour and holes.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class OpaquePixelsTests
{
    [Theory]
    [InlineData(new byte[] { 10, 20, 30, 255, 0, 0, 0, 255 }, 2, 1, 2)]
    [InlineData(new byte[] { 0, 0, 0, 254, 10, 20, 30, 255 }, 2, 1, 1)]   // one pixel a shade see-through
    [InlineData(new byte[] { 255, 255, 255, 0 }, 1, 1, 0)]
    [InlineData(new byte[] { }, 0, 0, 0)]                                 // nothing is not a cover
    [InlineData(new byte[] { 1, 2, 3, 255 }, 2, 1, 0)]                    // fewer pixels than the size says
    public void Only_pixels_whose_alpha_is_full_count_as_solid(byte[] rgba, int width, int height, int solidWidth) =>
        Assert.Equal(solidWidth, OpaquePixels.Inside(rgba, width, height).Width);

    [Fact]
    public void Rasterised_art_that_fills_its_box_is_solid_all_over_and_a_rounded_box_is_not()
    {
        using var filled = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(64, 32, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
        filled.Erase(new SkiaSharp.SKColor(30, 60, 90));
        using var box = ArtRasterizer.RoundedBox(64, 32, SkiaSharp.SKColors.White);

        Assert.Equal(new PixelRect(0, 0, 64, 32), OpaquePixels.Inside(filled.GetPixelSpan(), 64, 32));
        Assert.NotEqual(new PixelRect(0, 0, 64, 32), OpaquePixels.Inside(box.GetPixelSpan(), 64, 32));
    }

    [Fact]
    public void The_solid_inside_of_a_rounded_card_is_found_and_a_see_through_one_has_none()
    {
        using var card = ArtRasterizer.RoundedBox(200, 100, SkiaSharp.SKColors.White);
        var inside = OpaquePixels.Inside(card.GetPixelSpan(), 200, 100);

        Assert.InRange(inside.Width, 160, 200);
        Assert.InRange(inside.Height, 60, 100);
        // Size alone would not prove the answer, so each pixel in the rectangle is read back;
        // Right and Bottom are exclusive.
        for (int y = inside.Y; y < inside.Bottom; y++)
            for (int x = inside.X; x < inside.Right; x++)
                Assert.Equal(255, card.GetPixel(x, y).Alpha);

        using var faint = ArtRasterizer.RoundedBox(200, 100, SkiaSharp.SKColors.White.WithAlpha(200));
        Assert.True(OpaquePixels.Inside(faint.GetPixelSpan(), 200, 100).IsEmpty);
        // At four bytes a pixel the card holds 80,000 bytes where 100×100 needs 40,000, so too
        // much data is turned down just as too little is.
        Assert.True(OpaquePixels.Inside(card.GetPixelSpan(), 100, 100).IsEmpty);   // sizes that do not fit the pixels
    }

    [Fact]
    public void A_hole_inside_the_solid_rectangle_gives_none()
    {
        using var card = ArtRasterizer.RoundedBox(200, 100, SkiaSharp.SKColors.White);
        // One clear pixel well inside the card makes the answer empty, not a smaller rectangle
        // beside the hole.
        card.SetPixel(60, 30, SkiaSharp.SKColors.Transparent);
        Assert.True(OpaquePixels.Inside(card.GetPixelSpan(), 200, 100).IsEmpty);
    }
}
