using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Components;

/// <summary>
/// The bobbing hand that shows the next move: it points at the first of its targets that is
/// active and shows nothing while none is. Scenes list their targets in the order of the story.
/// </summary>
public sealed class HintPointer : Component
{
    public SceneObject[] targets = [];
    public UIImage hand = null!;
    /// <summary>The fingertip's offset from the hand picture's centre, in the picture's pixels (y up).</summary>
    public Vector2 fingertip = new(-70, 110);

    private const float BobUnits = 0.18f;
    private const float BobPerSecond = 1.6f;

    /// <summary>
    /// Where the fingertip rests: towards the lower right of the target's collider, so the hand
    /// sits on the edge of a big card and covers little of a small button.
    /// </summary>
    private static Vector3 AimPoint(SceneObject target)
    {
        if (target.GetComponent<Collider>() is not { } collider) return target.Position + new Vector3(0.25f, -0.25f, 0);
        var b = collider.WorldBounds;
        return new Vector3(b.Center.X + 0.3f * b.Size.X, b.Center.Y - 0.3f * b.Size.Y, target.Position.Z);
    }

    /// <summary>The object the hand points at now, if any.</summary>
    public SceneObject? Current { get; private set; }

    public override void LateUpdate()
    {
        Current = null;
        foreach (var t in targets)
            if (t is { IsDestroyed: false, ActiveInHierarchy: true }) { Current = t; break; }
        hand.Enabled = Current != null;
        if (Current == null) return;
        float bob = BobUnits * (0.5f + 0.5f * MathF.Sin((float)World.Time * BobPerSecond * 2 * MathF.PI));
        var scale = hand.Owner.LossyScale;
        var tip = new Vector3(fingertip.X * scale.X, fingertip.Y * scale.Y, 0);
        var aim = AimPoint(Current) + new Vector3(bob, -bob, 0);
        hand.Owner.Position = aim - tip;
    }
}
