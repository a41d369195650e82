using System.Numerics;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// When a plain box (a white rounded box, tinted) may be drawn as a plain rectangle: upright,
/// shown whole, and with none of its rounded corners inside the scissor, so every pixel that
/// shows would have sampled solid white. A full-screen cover is the usual case.
/// </summary>
public static class PlainBox
{
    /// <summary>Texels beyond the corner's radius that its soft edge and the smooth filter still reach.</summary>
    private const float EdgeTexels = 2f;

    public static bool ShowsAsRectangle(in TextureDraw d, int textureWidth, int textureHeight, in PixelRect cut)
    {
        if (d.Rotation != 0f || textureWidth <= 0 || textureHeight <= 0) return false;
        float width = MathF.Abs(d.Dest.Width), height = d.Dest.Height;
        float left = d.Dest.X - d.Origin.X, top = d.Dest.Y - d.Origin.Y;
        float corner = ArtRasterizer.CornerRadius(textureWidth, textureHeight) + EdgeTexels;
        var size = new Vector2(corner * width / textureWidth, corner * height / textureHeight);
        var topLeft = new Vector2(left, top);
        var bottomRight = new Vector2(left + width, top + height);
        return !ClipRect.Meets(cut, topLeft, topLeft + size)
            && !ClipRect.Meets(cut, new Vector2(bottomRight.X - size.X, top), new Vector2(bottomRight.X, top + size.Y))
            && !ClipRect.Meets(cut, new Vector2(left, bottomRight.Y - size.Y), new Vector2(left + size.X, bottomRight.Y))
            && !ClipRect.Meets(cut, bottomRight - size, bottomRight);
    }
}
