namespace Quibblo.Engine.Raylib;

/// <summary>
/// How a plain box (a white rounded box, tinted) is drawn mostly as plain rectangles: upright and
/// shown whole, its window pixels split into the four corner squares, where the round corners'
/// soft edges are and which keep drawing the texture, and three bands between them, where every
/// pixel would sample solid white and a rectangle in the tint gives the same bytes. Each piece is
/// drawn with the box's own quad, cut to the piece by the scissor, so none is drawn twice.
/// </summary>
public static class PlainBox
{
    /// <summary>Texels beyond the corner's radius that its soft edge and the smooth filter still reach.</summary>
    private const float EdgeTexels = 2f;

    /// <summary>The bands (top, middle, bottom) and corners (top-left, top-right, bottom-left, bottom-right), in window pixels.</summary>
    public readonly record struct Pieces(PixelRect Top, PixelRect Middle, PixelRect Bottom, PixelRect TopLeft, PixelRect TopRight, PixelRect BottomLeft, PixelRect BottomRight);

    /// <summary>False when the box is turned or too small for bands between its corners.</summary>
    public static bool Split(in TextureDraw d, int textureWidth, int textureHeight, out Pieces pieces)
    {
        pieces = default;
        if (d.Rotation != 0f || textureWidth <= 0 || textureHeight <= 0) return false;
        float width = d.Dest.Width, height = d.Dest.Height, x = d.Dest.X - d.Origin.X, y = d.Dest.Y - d.Origin.Y;
        if (!float.IsFinite(x + y + width + height) || width <= 0f || height <= 0f) return false;
        // Every pixel the quad can touch, and the corner squares in whole pixels, rounded outwards.
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        int right = (int)MathF.Ceiling(x + width), bottom = (int)MathF.Ceiling(y + height);
        float corner = ArtRasterizer.CornerRadius(textureWidth, textureHeight) + EdgeTexels;
        int cx = (int)MathF.Ceiling(corner * width / textureWidth) + 1, cy = (int)MathF.Ceiling(corner * height / textureHeight) + 1;
        if (2 * cx >= right - left || 2 * cy >= bottom - top) return false;
        int w = right - left, h = bottom - top;
        pieces = new Pieces(
            Top: new PixelRect(left + cx, top, w - 2 * cx, cy),
            Middle: new PixelRect(left, top + cy, w, h - 2 * cy),
            Bottom: new PixelRect(left + cx, bottom - cy, w - 2 * cx, cy),
            TopLeft: new PixelRect(left, top, cx, cy),
            TopRight: new PixelRect(right - cx, top, cx, cy),
            BottomLeft: new PixelRect(left, bottom - cy, cx, cy),
            BottomRight: new PixelRect(right - cx, bottom - cy, cx, cy));
        return true;
    }
}
