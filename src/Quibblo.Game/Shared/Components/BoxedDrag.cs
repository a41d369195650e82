using System.Numerics;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// A draggable kept inside a box of local coordinates: after the press and after every drag step
/// the object is pushed back in, one side at a time (top, bottom, right, left). Each push writes a
/// local position made of the box edge and the object's current world coordinate on the other
/// axis, with depth 0, so the box is meant for objects whose parent frame matches the world.
/// It leaves the cursor alone while dragging and returns the object before raising its release event.
/// </summary>
public abstract class BoxedDrag : DragMember
{
    public float max_x;
    public float min_x;
    public float max_y;
    public float min_y;

    protected override bool ShowsCursorWhileDragging => false;
    protected override ReleaseRule OnRelease => ReleaseRule.ReturnThenEvent;

    protected override void Picked() => KeepInBox();

    protected override void Dragged() => KeepInBox();

    private void KeepInBox()
    {
        if (Owner.LocalPosition.Y > max_y) Owner.LocalPosition = new Vector3(Owner.Position.X, max_y, 0);
        if (Owner.LocalPosition.Y < min_y) Owner.LocalPosition = new Vector3(Owner.Position.X, min_y, 0);
        if (Owner.LocalPosition.X > max_x) Owner.LocalPosition = new Vector3(max_x, Owner.Position.Y, 0);
        if (Owner.LocalPosition.X < min_x) Owner.LocalPosition = new Vector3(min_x, Owner.Position.Y, 0);
    }
}
