using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A picture drawn centred on its object: a sprite tinted by a colour, in a box of local units
/// (world units for sprites; reference pixels under a canvas).
/// </summary>
public abstract class Graphic : Renderable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Width and height in the parent's units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The four corners in world space (bottom-left, bottom-right, top-right, top-left).</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        var m = Owner.WorldMatrix;
        var h = Size / 2f;
        corners[0] = Vector3.Transform(new Vector3(-h.X, -h.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(h.X, -h.Y, 0), m);
        corners[2] = Vector3.Transform(new Vector3(h.X, h.Y, 0), m);
        corners[3] = Vector3.Transform(new Vector3(-h.X, h.Y, 0), m);
    }

    /// <summary>The world-space box around the drawn picture.</summary>
    public Bounds Bounds
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            WorldCorners(c);
            var min = Vector3.Min(Vector3.Min(c[0], c[1]), Vector3.Min(c[2], c[3]));
            var max = Vector3.Max(Vector3.Max(c[0], c[1]), Vector3.Max(c[2], c[3]));
            return new Bounds(min, max);
        }
    }
}

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
}
