namespace Quibblo.Engine.Raylib.Tests;

public class OpaquePixelsTests
{
    [Theory]
    [InlineData(new byte[] { 10, 20, 30, 255, 0, 0, 0, 255 }, true)]
    [InlineData(new byte[] { 10, 20, 30, 255, 0, 0, 0, 254 }, false)]   // one pixel a shade see-through
    [InlineData(new byte[] { 255, 255, 255, 0 }, false)]
    [InlineData(new byte[] { }, false)]                                 // nothing is not a cover
    [InlineData(new byte[] { 1, 2, 3 }, false)]                         // not whole pixels
    public void A_picture_is_opaque_only_when_every_alpha_is_full(byte[] rgba, bool opaque) =>
        Assert.Equal(opaque, OpaquePixels.All(rgba));

    [Fact]
    public void Rasterised_art_is_opaque_when_it_fills_its_box_and_not_when_its_corners_are_round()
    {
        using var filled = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(64, 32, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
        filled.Erase(new SkiaSharp.SKColor(30, 60, 90));
        using var box = ArtRasterizer.RoundedBox(64, 32, SkiaSharp.SKColors.White);

        Assert.True(OpaquePixels.All(filled.GetPixelSpan()));
        Assert.False(OpaquePixels.All(box.GetPixelSpan()));
    }
}
