/*
 * Builds a world-space box from the object's matrix on each read, and point and overlap tests both
 * work from that box.
 */
using System.Numerics;

namespace Quibblo.Engine;

/// <summary>A box, sized in local units and turned with its object (tested as its world-space box).</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds WorldBounds
    {
        get
        {
            var m = Owner.WorldMatrix;
            var h = Size / 2f;
            // All four corners are needed because rotation can make any of them the extreme: a 1×1
            // box turned 45° gets bounds about 1.41 wide. Min and Max also keep the bounds ordered
            // under mirroring, which Math.Clamp in BoxCircle requires.
            var a = Vector3.Transform(new Vector3(Offset.X - h.X, Offset.Y - h.Y, 0), m);
            var b = Vector3.Transform(new Vector3(Offset.X + h.X, Offset.Y - h.Y, 0), m);
            var c = Vector3.Transform(new Vector3(Offset.X + h.X, Offset.Y + h.Y, 0), m);
            var d = Vector3.Transform(new Vector3(Offset.X - h.X, Offset.Y + h.Y, 0), m);
            return new Bounds(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
        }
    }

    public override bool ContainsPoint(Vector2 world) => WorldBounds.Contains(world);

    /// <summary>
    /// Physics skips this call for two boxes, having compared their bounds already.
    /// </summary>
    internal override bool Overlaps(Collider other) => other switch
    {
        BoxCollider box => Shapes.BoxBox(WorldBounds, box.WorldBounds),
        CircleCollider circle => Shapes.BoxCircle(WorldBounds, circle.WorldCentre, circle.WorldRadius),
        _ => false,
    };
}
