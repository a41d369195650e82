using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Turns a strand that grows up from its base so that it points at what pulls it, after the
/// stretching hand has set its length. With an anchor, the base also rides on it (a point on a
/// growing slime), so a hand pulled sideways still holds the strand's far end.
/// </summary>
public sealed class StrandAim : Component
{
    [Optional] public SceneObject? anchor;
    public SceneObject towards = null!;

    public override void LateUpdate()
    {
        if (anchor != null) Owner.Position = anchor.Position with { Z = Owner.Position.Z };
        var d = towards.Position - Owner.Position;
        if (d.X == 0 && d.Y == 0) return;
        float degrees = -MathF.Atan2(d.X, d.Y) * 180 / MathF.PI;
        Owner.LocalEuler = Owner.LocalEuler with { Z = degrees };
    }
}
