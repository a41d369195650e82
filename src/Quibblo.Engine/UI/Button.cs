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
        if (!_held) return;
        _held = false;
        Owner.LocalScale = _restScale;
        if (!Interactable || !IsReleasedOverSelf()) return;
        foreach (var call in OnClick.ToArray()) call.Send();
    }

    public override void OnDisable()
    {
        if (!_held) return;
        _held = false;
        Owner.LocalScale = _restScale;
    }

    private bool IsReleasedOverSelf()
    {
        var p = World.PointerWorld;
        var hit = World.Physics.PointerHit(new Vector2(p.X, p.Y));
        return hit != null && hit.Owner == Owner;
    }
}
