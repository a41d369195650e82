/*
 * Checks the arithmetic that fits a 1920×1080 reference picture into a window of another shape. A
 * Letterbox takes the window size and yields a scale, an exact offset for the bars and a viewport
 * in whole pixels; the tests compare these with each other and send points through both mappings.
 * Rounding the viewport can move it up to half a pixel from the exact offset, which is why several
 * checks allow a tolerance.
 */
using System.Numerics;

namespace Quibblo.Engine.Raylib.Tests;

public class LetterboxTests
{
    /// <summary>
    /// For 1024×768 the ratios are 0.533 across and 0.711 down; the smaller wins, the picture is
    /// 576 high, and (768 - 576) / 2 leaves bars of 96.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.0f, 0f, 0f)]
    [InlineData(1280, 720, 2f / 3f, 0f, 0f)]
    [InlineData(1024, 768, 1024f / 1920f, 0f, 96f)]   // 4:3: bars above and below
    [InlineData(2560, 1080, 1.0f, 320f, 0f)]          // 21:9: bars at the sides
    [InlineData(1000, 1000, 1000f / 1920f, 0f, 218.75f)]
    [InlineData(32, 9, 9f / 1080f, 8f, 0f)]          // tiny and wide
    public void Scales_by_the_smaller_ratio_and_centres(int w, int h, float scale, float barX, float barY)
    {
        var view = new Letterbox(w, h);

        Assert.Equal(scale, view.Scale, 5);
        Assert.Equal(barX, view.Offset.X, 3);
        Assert.Equal(barY, view.Offset.Y, 3);
        var v = view.Viewport;
        Assert.Equal((int)MathF.Round(barX), v.X);
        Assert.Equal((int)MathF.Round(barY), v.Y);
        // Whole pixels cannot always split evenly: at 1000×1000 the bar of 218.75 rounds to 219,
        // so two bars and the viewport may miss the window size by one.
        Assert.Equal(w, v.X * 2 + v.Width, 1f);
        Assert.Equal(h, v.Y * 2 + v.Height, 1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(32, 9)]
    public void Window_and_reference_pixels_map_both_ways(int w, int h)
    {
        var view = new Letterbox(w, h);
        foreach (var reference in new Vector2[] { new(0, 0), new(1920, 1080), new(960, 540), new(123.5f, 1000f) })
        {
            var window = view.ReferenceToWindow(reference);
            var back = view.WindowToReference(window);
            Assert.Equal(reference.X, back.X, 2);
            Assert.Equal(reference.Y, back.Y, 2);
        }
        // The picture's corners land on the viewport's corners.
        var topLeft = view.ReferenceToWindow(Vector2.Zero);
        var bottomRight = view.ReferenceToWindow(new Vector2(1920, 1080));
        Assert.Equal(view.Viewport.X, topLeft.X, 0.5f);
        Assert.Equal(view.Viewport.Y, topLeft.Y, 0.5f);
        Assert.Equal(view.Viewport.X + view.Viewport.Width, bottomRight.X, 0.5f);
        Assert.Equal(view.Viewport.Y + view.Viewport.Height, bottomRight.Y, 0.5f);
    }

    [Fact]
    public void Points_in_the_bars_fall_outside_the_picture()
    {
        // The picture spans x from 320 to 2240 at scale 1, so window x 100 maps to -220 and 2500
        // to 2180. Points are not clamped to the picture, which lets a caller tell a bar from an
        // edge.
        var sides = new Letterbox(2560, 1080);
        Assert.True(sides.WindowToReference(new Vector2(100, 540)).X < 0);
        Assert.True(sides.WindowToReference(new Vector2(2500, 540)).X > 1920);

        var topAndBottom = new Letterbox(1024, 768);
        Assert.True(topAndBottom.WindowToReference(new Vector2(512, 40)).Y < 0);
        Assert.True(topAndBottom.WindowToReference(new Vector2(512, 740)).Y > 1080);
    }

    [Fact]
    public void The_window_centre_is_the_picture_centre()
    {
        var centre = new Letterbox(1000, 1000).WindowToReference(new Vector2(500, 500));
        Assert.Equal(960f, centre.X, 3);
        Assert.Equal(540f, centre.Y, 3);
    }

    [Fact]
    public void A_minimised_window_of_no_size_still_maps_to_finite_points()
    {
        // With no size the scale would come to zero, and mapping back divides by it, so both the
        // points and the viewport need a lower limit.
        var view = new Letterbox(0, 0);
        var p = view.WindowToReference(Vector2.Zero);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
        Assert.True(view.Viewport.Width >= 1 && view.Viewport.Height >= 1);
    }

    [Theory]
    [InlineData(972, 972)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void Cropped_to_its_viewport_the_picture_keeps_its_scale_and_loses_its_bars(int w, int h)
    {
        var view = new Letterbox(w, h);
        var cropped = view.CroppedToViewport();

        Assert.Equal(view.Scale, cropped.Scale);
        Assert.Equal((view.Viewport.Width, view.Viewport.Height), (cropped.WindowWidth, cropped.WindowHeight));
        var shift = new Vector2(view.Viewport.X, view.Viewport.Y);
        var p = new Vector2(700, 300);
        // Both sides must agree exactly, so cropping may only subtract the viewport's whole-pixel
        // corner and must not work out a new scale from the rounded size.
        Assert.Equal(view.ReferenceToWindow(p) - shift, cropped.ReferenceToWindow(p));
        // The fraction lost in rounding stays in the offset: at 972×972 the bar is 212.625, the
        // viewport starts at 213, and -0.375 is left.
        Assert.InRange(cropped.Offset.X, -0.5f, 0.5f);
        Assert.InRange(cropped.Offset.Y, -0.5f, 0.5f);
    }
}
