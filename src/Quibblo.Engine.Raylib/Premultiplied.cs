using RColor = Raylib_cs.Color;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Colours for drawing: everything is blended with premultiplied alpha (textures are stored
/// that way), so a tint or a shape colour carries its alpha in its red, green and blue too.
/// </summary>
internal static class Premultiplied
{
    public static RColor From(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new RColor(Color.To255(c.R * a), Color.To255(c.G * a), Color.To255(c.B * a), Color.To255(a));
    }

    /// <summary>The dark plum of the bars around the picture.</summary>
    public static readonly RColor Bars = new(0x1d, 0x12, 0x28, 0xff);
}
