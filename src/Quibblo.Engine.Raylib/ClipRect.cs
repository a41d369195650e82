using System.Numerics;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window pixels a clip lets through: its visible world box mapped through the camera and the
/// letterbox, in whole pixels, never outside the picture. What the scissor is set to while its items draw.
/// </summary>
public static class ClipRect
{
    /// <summary>The picture itself for an unclipped item, else the clip's box cut to the picture; empty when nothing shows.</summary>
    public static PixelRect Of(UIClip? clip, Camera? camera, in Letterbox view)
    {
        var viewport = view.Viewport;
        if (clip == null) return viewport;
        var box = clip.VisibleBounds;
        if (box.Min.X > box.Max.X || box.Min.Y > box.Max.Y) return new PixelRect(viewport.X, viewport.Y, 0, 0);
        // World y points up and window y down: the box's top-left is its min x and max y.
        var a = view.ReferenceToWindow(Camera.WorldToScreen(camera, new Vector3(box.Min.X, box.Max.Y, 0)));
        var b = view.ReferenceToWindow(Camera.WorldToScreen(camera, new Vector3(box.Max.X, box.Min.Y, 0)));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        int x0 = viewport.X, x1 = viewport.X + viewport.Width, y0 = viewport.Y, y1 = viewport.Y + viewport.Height;
        int left = Math.Clamp((int)MathF.Round(min.X), x0, x1), right = Math.Clamp((int)MathF.Round(max.X), x0, x1);
        int top = Math.Clamp((int)MathF.Round(min.Y), y0, y1), bottom = Math.Clamp((int)MathF.Round(max.Y), y0, y1);
        return new PixelRect(left, top, right - left, bottom - top);
    }

    /// <summary>Whether a window box (min and max corners, y down) meets the rectangle at all.</summary>
    public static bool Meets(in PixelRect rect, Vector2 min, Vector2 max) =>
        rect.Width > 0 && rect.Height > 0 &&
        max.X > rect.X && min.X < rect.X + rect.Width && max.Y > rect.Y && min.Y < rect.Y + rect.Height;
}
