using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// An interface button: a press and a release over its own collider call its handlers by name.
/// While held it shrinks a little, so a child sees it go down. A non-interactable or disabled
/// button ignores the pointer.
/// </summary>
public sealed class Button : Component
{
    private const float PressedScale = 0.93f;
    private Vector3 _restScale;
    private bool _held;

    public bool Interactable { get; set; } = true;
    public List<HandlerCall> OnClick { get; } = [];

    /// <summary>Binds a handler on a target object; the content check verifies that it exists.</summary>
    public Button Bind(SceneObject target, string handler, object? argument = null)
    {
        OnClick.Add(new HandlerCall(target, handler, argument));
        return this;
    }

    public override void OnPointerDown()
    {
        if (!Interactable) return;
        _held = true;
        _restScale = Owner.LocalScale;
        Owner.LocalScale = _restScale * PressedScale;
    }

    public override void OnPointerUp()
    {
        if (Lift() && Interactable && IsReleasedOverSelf()) Click();
    }

    /// <summary>Calls the click handlers, as a release over the button does.</summary>
    public void Click()
    {
        foreach (var call in OnClick.ToArray()) call.Send();
    }

    /// <summary>Lets go of a press without a click, as when a drag takes the press over; the button comes back up.</summary>
    public void Cancel() => Lift();

    public override void OnDisable() => Lift();

    /// <summary>A held button comes back up; false when it was not held.</summary>
    private bool Lift()
    {
        if (!_held) return false;
        _held = false;
        Owner.LocalScale = _restScale;
        return true;
    }

    private bool IsReleasedOverSelf()
    {
        var p = World.PointerWorld;
        var hit = World.Physics.PointerHit(new Vector2(p.X, p.Y));
        return hit != null && hit.Owner == Owner;
    }
}
