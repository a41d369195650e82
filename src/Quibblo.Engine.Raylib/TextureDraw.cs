using System.Numerics;
using Rectangle = Raylib_cs.Rectangle;

namespace Quibblo.Engine.Raylib;

/// <summary>The part of a texture to show, as fractions of its width and height (v down).</summary>
public readonly record struct TexturePart(float U0, float V0, float U1, float V1)
{
    public static readonly TexturePart Whole = new(0, 0, 1, 1);

    /// <summary>The left part, for a bar that fills from the left.</summary>
    public static TexturePart FromLeft(float amount) => new(0, 0, amount, 1);

    /// <summary>The bottom part, for a bar that fills upwards.</summary>
    public static TexturePart FromBottom(float amount) => new(0, 1 - amount, 1, 1);

    public bool IsEmpty => U1 <= U0 || V1 <= V0;
}

/// <summary>
/// The arguments of one DrawTexturePro call that puts part of a texture where it belongs in a
/// quad: the source rectangle (negative width mirrors), the destination, the pivot and the turn.
/// </summary>
public readonly record struct TextureDraw(Rectangle Source, Rectangle Dest, Vector2 Origin, float Rotation)
{
    public static TextureDraw For(Quad quad, int textureWidth, int textureHeight, TexturePart part, bool flipX)
    {
        bool flip = flipX ^ quad.Mirrored;
        // Where the shown part lands across the quad: a mirrored picture shows its left on the right.
        float x0 = flip ? 1 - part.U1 : part.U0;
        float x1 = flip ? 1 - part.U0 : part.U1;
        float w = quad.Width, h = quad.Height;
        var source = new Rectangle(
            part.U0 * textureWidth,
            part.V0 * textureHeight,
            (part.U1 - part.U0) * textureWidth * (flip ? -1 : 1),
            (part.V1 - part.V0) * textureHeight);
        var dest = new Rectangle(quad.Center.X, quad.Center.Y, w * (x1 - x0), h * (part.V1 - part.V0));
        var origin = new Vector2(w / 2 - x0 * w, h / 2 - part.V0 * h);
        return new TextureDraw(source, dest, origin, quad.Rotation);
    }
}
