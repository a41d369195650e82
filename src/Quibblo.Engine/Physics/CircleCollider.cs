/*
 * Derives a world centre and radius from the object's transform on each read; the bounds give
 * Physics a cheap first test before the exact Overlaps.
 */
using System.Numerics;

namespace Quibblo.Engine;

/// <summary>A circle, its radius in local units scaled by the larger of the object's x and y scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCentre => WorldCenter;

    public float WorldRadius
    {
        get
        {
            // Abs keeps a mirrored object's radius positive: radius 0.5 at scale (-3, 2) gives
            // 1.5, and the shape stays round.
            var s = Owner.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override Bounds WorldBounds
    {
        get
        {
            var c = WorldCentre;
            var r = WorldRadius;
            float z = Owner.Position.Z;
            return new Bounds(new Vector3(c.X - r, c.Y - r, z), new Vector3(c.X + r, c.Y + r, z));
        }
    }

    public override bool ContainsPoint(Vector2 world) => Vector2.DistanceSquared(world, WorldCentre) <= WorldRadius * WorldRadius;

    /// <summary>
    /// The mixed case passes the box first, as BoxCollider does, so either order gives the same
    /// answer.
    /// </summary>
    internal override bool Overlaps(Collider other) => other switch
    {
        CircleCollider c => Vector2.Distance(WorldCentre, c.WorldCentre) <= WorldRadius + c.WorldRadius,
        BoxCollider box => Shapes.BoxCircle(box.WorldBounds, WorldCentre, WorldRadius),
        _ => false,
    };
}
