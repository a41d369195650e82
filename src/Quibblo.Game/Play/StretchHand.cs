using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// A hand pulled away from the slime. A drag component on the same object moves the hand; every
/// drag frame this stretches the strand from the anchor to the hand, sets the blob by the hand's
/// height, and fills the scene's bar with time held (not with movement). Releasing springs the
/// strand and the blob back; the bars keep their fill. Pressing does nothing by itself.
/// </summary>
[RequiresCollider]
public abstract class StretchHand : Component
{
    /// <summary>The strand's rest local scale.</summary>
    public Vector3 scale;
    /// <summary>The strand's rest local position.</summary>
    public Vector3 position;
    /// <summary>The strand between the anchor and the hand.</summary>
    public SceneObject scalobject = null!;
    /// <summary>The fixed anchor.</summary>
    public SceneObject point = null!;
    /// <summary>The slime blob that thins and grows.</summary>
    public SceneObject shapeAnimate = null!;

    protected abstract BlobLadder Ladder { get; }
    protected abstract Vector3 RestBlobScale { get; }
    /// <summary>True: the bar fills before the strand and blob follow; false: after them.</summary>
    protected virtual bool FillsFirst => true;
    /// <summary>True: the blob follows only while the primary button is down.</summary>
    protected virtual bool BlobOnlyWhileHeld => false;

    /// <summary>This variant's bar step, once per drag frame.</summary>
    protected abstract void Fill();

    public override void OnPointerDrag()
    {
        if (FillsFirst) Fill();
        bool held = World.Input.PointerHeld;
        if (held)
        {
            var from = point.Position;
            var hand = Owner.Position;
            float d = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(hand.X, hand.Y));
            scalobject.LocalScale = new Vector3(0.5f, d, 0.5f);
        }
        if ((held || !BlobOnlyWhileHeld) && Ladder.ScaleAt(Owner.Position.Y) is { } blob) shapeAnimate.LocalScale = blob;
        if (!FillsFirst) Fill();
    }

    public override void OnPointerUp()
    {
        scalobject.LocalPosition = position;
        scalobject.LocalScale = scale;
        shapeAnimate.LocalScale = RestBlobScale;
    }
}
