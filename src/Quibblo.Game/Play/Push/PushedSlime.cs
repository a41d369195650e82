using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// The jelly of a slime blob pushed along the table: it stretches and leans back while it slides,
/// and when it stops it springs back to round with a wobble. While a finger holds it, an open hand
/// shows on the side it is pushed from.
/// </summary>
public sealed class PushedSlime : Component
{
    /// <summary>How strongly the jelly pulls back to its shape, and how quickly its wobble dies.</summary>
    private const float Stiffness = 170, Damping = 8;
    private const float StretchPerSpeed = 0.05f, MostStretch = 0.24f;
    private const float LeanPerSpeed = 2.2f, MostLean = 12;
    /// <summary>Sideways speed (units a second) that turns the hand to the other side.</summary>
    private const float TurnSpeed = 0.6f;

    /// <summary>The finger-follow component that moves this blob.</summary>
    public FingerFollow follow = null!;
    /// <summary>The holder at the blob's base that is stretched and leant.</summary>
    public SceneObject body = null!;
    /// <summary>The pushing hand: placed and leant for one side, mirrored for the other.</summary>
    public SceneObject hand = null!;

    private Vector3 _rest;
    private Vector3 _handAt;
    private float _handTilt;
    private float _lastX;
    private float _stretch, _stretchSpeed, _lean, _leanSpeed;
    private bool _fromRight;

    public override void Start()
    {
        _rest = body.LocalScale;
        _handAt = hand.LocalPosition;
        _handTilt = MathF.Abs(hand.LocalEuler.Z);
        _lastX = Owner.Position.X;
        _fromRight = _handAt.X > 0;
        hand.SetActive(false);
    }

    public override void Update()
    {
        float dt = World.DeltaTime;
        if (dt <= 0) return;
        float x = Owner.Position.X;
        float speed = (x - _lastX) / dt;
        _lastX = x;

        Spring(ref _stretch, ref _stretchSpeed, Math.Min(MathF.Abs(speed) * StretchPerSpeed, MostStretch), dt);
        Spring(ref _lean, ref _leanSpeed, Math.Clamp(-speed * LeanPerSpeed, -MostLean, MostLean), dt);
        body.LocalScale = new Vector3(_rest.X * (1 + _stretch), _rest.Y * (1 - 0.6f * _stretch), _rest.Z);
        body.LocalEuler = new Vector3(0, 0, _lean);

        if (speed > TurnSpeed) _fromRight = false;
        else if (speed < -TurnSpeed) _fromRight = true;
        bool held = follow.Holds(Owner);
        hand.SetActive(held);
        if (!held) return;
        hand.LocalPosition = _handAt with { X = _fromRight ? MathF.Abs(_handAt.X) : -MathF.Abs(_handAt.X) };
        hand.LocalEuler = new Vector3(0, 0, _fromRight ? _handTilt : -_handTilt);
        if (hand.GetComponent<SpriteRenderer>() is { } picture) picture.FlipX = _fromRight;
    }

    /// <summary>One step of a damped spring pulling <paramref name="value"/> towards <paramref name="target"/>.</summary>
    private static void Spring(ref float value, ref float velocity, float target, float dt)
    {
        velocity += (-Stiffness * (value - target) - Damping * velocity) * dt;
        value += velocity * dt;
    }
}
