using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// The slime's answer to the hand beside the stretch hand: taking the hand up plays the stretch
/// sound; letting go squashes the slime once and lets it spring back to its rest scale.
/// </summary>
public sealed class SpringBack : Component
{
    public const float Seconds = 0.6f;

    public SceneObject slime = null!;
    public AudioSource sound = null!;

    /// <summary>The squash the slime springs back from, as a share of its rest scale.</summary>
    private static readonly Vector2 Squash = new(1.12f, 0.86f);

    private Vector3 _rest;

    public override void Start() => _rest = slime.LocalScale;

    public override void OnPointerDown()
    {
        World.Tweens.Add(TweenRequest.Stop(slime));
        sound.Play();
    }

    public override void OnPointerUp()
    {
        slime.LocalScale = new Vector3(_rest.X * Squash.X, _rest.Y * Squash.Y, _rest.Z);
        World.Tweens.Add(TweenRequest.ScaleTo(slime, x: _rest.X, y: _rest.Y, z: _rest.Z, duration: Seconds, ease: Ease.Spring, local: true));
    }
}
