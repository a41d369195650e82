using System.Numerics;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// A picture's rectangle on the window (pixels, y down): centre, size, the turn of its bottom
/// edge in degrees clockwise, and whether a negative scale mirrors it.
/// </summary>
public readonly record struct Quad(Vector2 Center, float Width, float Height, float Rotation, bool Mirrored)
{
    /// <summary>Reads the rectangle from its window corners (bottom-left, bottom-right, top-right, top-left).</summary>
    public static Quad FromCorners(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft)
    {
        var across = bottomRight - bottomLeft;
        var up = topLeft - bottomLeft;
        // Unmirrored pictures have "up" turned anticlockwise from "across" on a y-down window.
        bool mirrored = across.X * up.Y - across.Y * up.X > 0;
        var axis = mirrored ? -across : across;
        float rotation = MathF.Atan2(axis.Y, axis.X) * (180f / MathF.PI);
        return new Quad((bottomLeft + topRight) / 2f, across.Length(), up.Length(), rotation, mirrored);
    }
}
