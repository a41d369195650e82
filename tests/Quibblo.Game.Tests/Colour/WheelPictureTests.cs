using System.Numerics;
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared;
using SkiaSharp;

namespace Quibblo.Game.Tests.Colour;

/// <summary>The wheel as drawn: after a spin, the colour painted under the selector's tip is the colour that was picked.</summary>
public class WheelPictureTests
{
    private static readonly Lazy<SKBitmap> Drawing = new(() =>
    {
        using var source = new ArtSource(Art.Library, new MemoryLog());
        return ArtRasterizer.Drawing(source.Picture("colour/wheel", null)!, 640, 640);
    });

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.7)]
    [InlineData(1.1)]
    [InlineData(1.6)]
    [InlineData(2.5)]
    [InlineData(3.3)]
    [InlineData(4.2)]
    public void The_colour_drawn_under_the_tip_after_a_spin_is_the_one_picked(double held)
    {
        var play = new ColourPlay();
        play.Spin(held);
        var wheel = play.Get("wheel");
        var tip = play.Get("arrow").GetComponent<Collider>()!.WorldBounds.Center;
        Matrix4x4.Invert(wheel.WorldMatrix, out var toWheel);
        var local = Vector3.Transform(tip, toWheel) * Screen.PixelsPerUnit;
        Assert.True(play.Anim > 0, "nothing was picked");
        Assert.Contains(play.Anim, ColoursAround(new Vector2(local.X, local.Y)));
    }

    /// <summary>
    /// The colour drawn at a point of the wheel (its own pixels, y up from the centre); on a divider's
    /// outline, the colours just either side of it, since a tip on the line is over both.
    /// </summary>
    private static int[] ColoursAround(Vector2 at)
    {
        var pixel = PixelAt(at);
        if (NearestColour(pixel) is { } n) return [n];
        var across = Vector2.Normalize(new Vector2(-at.Y, at.X)) * 6;
        return [NearestColour(PixelAt(at + across)) ?? 0, NearestColour(PixelAt(at - across)) ?? 0];
    }

    private static SKColor PixelAt(Vector2 at) => Drawing.Value.GetPixel((int)MathF.Round(320 + at.X), (int)MathF.Round(320 - at.Y));

    /// <summary>The slime colour nearest a drawn pixel (the wheel darkens a little towards its rim), or null when the plum outline is nearer.</summary>
    private static int? NearestColour(SKColor pixel)
    {
        int? best = null;
        float bestDistance = Distance(Palette.Plum, pixel);
        for (int n = 1; n <= SlimeColours.Count; n++)
        {
            float d = Distance(SlimeColours.Of(n), pixel);
            if (d < bestDistance) (best, bestDistance) = (n, d);
        }
        return best;
    }

    private static float Distance(Color c, SKColor pixel) => Sq(c.R * 255 - pixel.Red) + Sq(c.G * 255 - pixel.Green) + Sq(c.B * 255 - pixel.Blue);

    private static float Sq(float x) => x * x;
}
