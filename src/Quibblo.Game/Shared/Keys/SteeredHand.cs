using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Keys;

/// <summary>
/// The big glove that shows where the keys, the pad or the one switch have the pointer. It shows
/// only while they have it (never for the mouse), its fingertip on the pointer, a little smaller
/// while the finger is down.
/// </summary>
public sealed class SteeredHand : Component
{
    private const float PressedScale = 0.9f;

    public UIImage hand = null!;
    /// <summary>The fingertip's offset from the picture's centre, in the picture's pixels (y up).</summary>
    public Vector2 fingertip = new(-73, 102);

    private Vector3 _restScale;

    public override void Start() => _restScale = hand.Owner.LocalScale;

    public override void LateUpdate()
    {
        var input = World.Input;
        hand.Enabled = input.Steering.InCharge;
        if (!hand.Enabled) return;
        var owner = hand.Owner;
        owner.LocalScale = input.PointerHeld ? _restScale * PressedScale : _restScale;
        var tip = Camera.ScreenToWorld(World.MainCamera, input.PointerPosition);
        var scale = owner.LossyScale;
        owner.Position = new Vector3(tip.X - fingertip.X * scale.X, tip.Y - fingertip.Y * scale.Y, owner.Position.Z);
    }
}
