using System.Numerics;
using Raylib_cs;

namespace Quibblo.Engine.Raylib.Tests;

public class PlainBoxTests
{
    private static readonly PixelRect Window = new(0, 0, 1280, 720);

    /// <summary>A box drawn over (left, top, width, height) from a texture of the same size.</summary>
    private static bool AsRectangle(float left, float top, float width, float height, float rotation = 0f, PixelRect? cut = null)
    {
        var d = new TextureDraw(new Rectangle(0, 0, width, height), new Rectangle(left + width / 2, top + height / 2, width, height), new Vector2(width / 2, height / 2), rotation);
        return PlainBox.ShowsAsRectangle(d, (int)width, (int)height, cut ?? Window);
    }

    [Theory]
    [InlineData(-40f, -40f, 1360f, 800f, 0f, true)]     // a cover larger than the window: no corner shows
    [InlineData(0f, 0f, 1280f, 720f, 0f, false)]        // exactly the window: its round corners show
    [InlineData(-40f, -40f, 1360f, 800f, 5f, false)]    // turned: left as a picture
    [InlineData(100f, 100f, 300f, 200f, 0f, false)]     // a panel in view
    public void A_box_becomes_a_rectangle_only_when_none_of_its_round_corners_shows(float left, float top, float width, float height, float rotation, bool rectangle) =>
        Assert.Equal(rectangle, AsRectangle(left, top, width, height, rotation));

    [Fact]
    public void A_clip_that_hides_the_corners_lets_a_panel_be_a_rectangle()
    {
        var inside = new PixelRect(150, 150, 200, 100);
        Assert.True(AsRectangle(100, 100, 300, 200, cut: inside));
        Assert.False(AsRectangle(100, 100, 300, 200, cut: new PixelRect(100, 100, 40, 40)));
    }

    [Fact]
    public void Away_from_its_corners_a_rasterised_box_is_solid_white_to_its_edges()
    {
        using var box = ArtRasterizer.RoundedBox(200, 100, SkiaSharp.SKColors.White);
        int corner = (int)MathF.Ceiling(ArtRasterizer.CornerRadius(200, 100));
        foreach (var (x, y) in new[] { (100, 0), (100, 99), (0, 50), (199, 50), (corner, 0), (199 - corner, 99), (0, corner), (199, 99 - corner) })
            Assert.Equal(SkiaSharp.SKColors.White, box.GetPixel(x, y));
        Assert.NotEqual(SkiaSharp.SKColors.White, box.GetPixel(0, 0));
    }
}
