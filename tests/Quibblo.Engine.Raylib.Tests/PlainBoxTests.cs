/*
 * Checks how a rounded box is cut into three bands and four corner squares, so that the bands hold
 * plain white only. The Split helper builds an ordinary centred texture draw and hands it to
 * PlainBox.Split, which refuses turned or very small boxes. The remaining tests take the pieces
 * and check them first as geometry, then against the pixels of a box from ArtRasterizer.
 */
using System.Numerics;
using Raylib_cs;

namespace Quibblo.Engine.Raylib.Tests;

public class PlainBoxTests
{
    /// <summary>A box drawn over (left, top, width, height) from a texture of the same size.</summary>
    private static bool Split(float left, float top, float width, float height, out PlainBox.Pieces pieces, float rotation = 0f)
    {
        // The destination is given by its pivot, so half the size is added to the corner here and
        // taken off again by the origin; rotation then turns about the centre.
        var d = new TextureDraw(new Rectangle(0, 0, width, height), new Rectangle(left + width / 2, top + height / 2, width, height), new Vector2(width / 2, height / 2), rotation);
        return PlainBox.Split(d, (int)width, (int)height, out pieces);
    }

    private static PixelRect[] All(in PlainBox.Pieces p) => [p.Top, p.Middle, p.Bottom, p.TopLeft, p.TopRight, p.BottomLeft, p.BottomRight];

    [Theory]
    [InlineData(0f, 0f, 1280f, 720f, 0f, true)]
    [InlineData(100.5f, 40.25f, 300f, 200f, 0f, true)]
    [InlineData(0f, 0f, 1280f, 720f, 5f, false)]   // turned: drawn as a picture
    [InlineData(10f, 10f, 12f, 8f, 0f, false)]     // too small for bands between its corners
    public void An_upright_box_with_room_between_its_corners_splits(float left, float top, float width, float height, float rotation, bool splits) =>
        Assert.Equal(splits, Split(left, top, width, height, out _, rotation));

    [Theory]
    [InlineData(0f, 0f, 1280f, 720f)]
    [InlineData(100.5f, 40.25f, 300f, 200f)]
    public void The_pieces_cover_every_pixel_the_box_can_touch_exactly_once(float left, float top, float width, float height)
    {
        Assert.True(Split(left, top, width, height, out var pieces));
        // A box at a fraction touches partly covered pixels too: from 100.5 with width 300 it
        // reaches 400.5, so pixels 100 up to 401 count, 301 in all.
        int x0 = (int)MathF.Floor(left), y0 = (int)MathF.Floor(top);
        int x1 = (int)MathF.Ceiling(left + width), y1 = (int)MathF.Ceiling(top + height);
        var all = All(pieces);
        // Equal total area, no piece outside the bounds and no two overlapping together prove an
        // exact cover; any one of these alone would let a gap or a double draw through.
        Assert.Equal((long)(x1 - x0) * (y1 - y0), all.Sum(r => r.Area));
        Assert.All(all, r => Assert.Equal(r, r.Intersect(new PixelRect(x0, y0, x1 - x0, y1 - y0))));
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                Assert.False(all[i].Overlaps(all[j]), $"{all[i]} and {all[j]}");
    }

    [Fact]
    public void The_bands_hold_only_solid_white_texels_and_the_corner_squares_hold_the_round_corners()
    {
        const int w = 200, h = 100;
        using var box = ArtRasterizer.RoundedBox(w, h, SkiaSharp.SKColors.White);
        Assert.True(Split(0, 0, w, h, out var pieces));
        // Drawn at its own size, a window pixel is the texel under it and its neighbours, which the smooth filter mixes.
        foreach (var band in new[] { pieces.Top, pieces.Middle, pieces.Bottom })
            for (int y = band.Y; y < band.Bottom; y++)
                for (int x = band.X; x < band.Right; x++)
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                            Assert.Equal(SkiaSharp.SKColors.White, box.GetPixel(Math.Clamp(x + dx, 0, w - 1), Math.Clamp(y + dy, 0, h - 1)));
        // The outermost pixel of a corner square must not be plain white, or the curve would lie
        // outside the squares meant to carry it.
        Assert.NotEqual(SkiaSharp.SKColors.White, box.GetPixel(pieces.TopLeft.X, pieces.TopLeft.Y));
        Assert.NotEqual(SkiaSharp.SKColors.White, box.GetPixel(pieces.BottomRight.Right - 1, pieces.BottomRight.Bottom - 1));
    }
}
