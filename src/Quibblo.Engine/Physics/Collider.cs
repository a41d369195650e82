using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A 2D collision shape on its object. Disabled colliders take no part in contacts or hits.
/// <see cref="Depth"/> gives the shape a thickness along z, for rays from the camera.
/// </summary>
public abstract class Collider : Component
{
    internal int ColliderId;

    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
    public float Depth { get; set; } = 0.2f;

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds WorldBounds { get; }

    public abstract bool ContainsPoint(Vector2 world);

    internal abstract bool Overlaps(Collider other);

    /// <summary>Switched off (or its object deactivated): its contacts end at once, even if it is back before the next physics pass.</summary>
    public override void OnDisable() => World.Physics.EndContacts(this);

    /// <summary>The nearest z of the shape, where a camera ray along +z first meets it.</summary>
    public float FrontZ => Owner.Position.Z - Depth / 2f;

    protected Vector2 WorldCenter
    {
        get
        {
            var p = Vector3.Transform(new Vector3(Offset, 0), Owner.WorldMatrix);
            return new Vector2(p.X, p.Y);
        }
    }
}
