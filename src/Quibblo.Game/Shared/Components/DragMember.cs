using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// The mechanism every drag component shares. A press picks the object up where the pointer is
/// and stores its position in the game's one pick-up slot (<see cref="GameManager.is_old_position"/>);
/// while held it follows the pointer in its own plane; the release puts it straight back at the
/// pick-up point. Members choose the cursor and release rules below; after each of their steps the
/// reactions the scene registered in its <see cref="DragReactions"/> for this kind of drag run.
/// A member destroyed while its object is held gets no release, so the object stays where it is.
/// </summary>
[RequiresCollider]
public abstract class DragMember : Component
{
    /// <summary>Depth of the pointer conversion; nothing sets it, so it stays 0.</summary>
    public Vector3 screenPoint;
    /// <summary>Object position minus the pointer's world point at the press.</summary>
    public Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected enum ReleaseRule
    {
        /// <summary>Cursor and event first, then back to the pick-up point.</summary>
        EventThenReturn,
        /// <summary>Back to the pick-up point first, then cursor and event.</summary>
        ReturnThenEvent,
        /// <summary>Cursor and event only: the object stays where it was dropped.</summary>
        Stay,
    }

    /// <summary>Whether a press may pick the object up now; a refused press is followed by nothing until the next.</summary>
    protected virtual bool CanPick => true;
    protected virtual bool HidesCursorOnPress => false;
    protected virtual bool ShowsCursorWhileDragging => true;
    protected virtual ReleaseRule OnRelease => ReleaseRule.EventThenReturn;

    /// <summary>After the common press steps.</summary>
    protected virtual void Picked() { }
    /// <summary>After each common drag step.</summary>
    protected virtual void Dragged() { }
    /// <summary>After the release steps (the object already back, unless it stays).</summary>
    protected virtual void Dropped() { }

    /// <summary>The pointer's world point at the conversion depth.</summary>
    protected Vector3 PointerPoint => World.PointerWorld + new Vector3(0, 0, screenPoint.Z);

    private bool _refused;

    public override void OnPointerDown()
    {
        _refused = !CanPick;
        if (_refused) return;
        offset = Owner.Position - PointerPoint;
        World.CursorVisible = !HidesCursorOnPress;
        ActionDownEvent?.Invoke();
        GameManager.Instance.is_old_position = Owner.Position;
        Picked();
        React(DragReactions.Step.Picked);
    }

    public override void OnPointerDrag()
    {
        if (_refused) return;
        Owner.Position = PointerPoint + offset;
        if (ShowsCursorWhileDragging) World.CursorVisible = true;
        ActionMoveEvent?.Invoke();
        Dragged();
        React(DragReactions.Step.Dragged);
    }

    public override void OnPointerUp()
    {
        if (_refused) return;
        if (OnRelease == ReleaseRule.ReturnThenEvent) PutBack();
        World.CursorVisible = true;
        ActionUpEvent?.Invoke();
        if (OnRelease == ReleaseRule.EventThenReturn) PutBack();
        Dropped();
        React(DragReactions.Step.Dropped);
    }

    private DragReactions? _reactions;

    /// <summary>Runs the scene's reactions to this step; the table is looked up once it exists, and again if its scene went.</summary>
    private void React(DragReactions.Step step)
    {
        if (_reactions is not { IsDestroyed: false }) _reactions = World.FindComponent<DragReactions>(includeInactive: true);
        _reactions?.Run(this, step);
    }

    private void PutBack() => Owner.Position = GameManager.Instance.is_old_position;
}
