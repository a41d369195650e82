using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Keeps a strand's base on its anchor and turns the strand towards the hand, after the stretch
/// hand has set its length: the anchor rides on the growing slime, and a hand pulled sideways
/// still holds the strand's far end.
/// </summary>
public sealed class StrandFollow : Component
{
    public SceneObject anchor = null!;
    public SceneObject hand = null!;

    public override void LateUpdate()
    {
        var root = anchor.Position;
        var to = hand.Position;
        Owner.Position = root with { Z = Owner.Position.Z };
        float degrees = -MathF.Atan2(to.X - root.X, to.Y - root.Y) * 180f / MathF.PI;
        Owner.LocalEuler = Owner.LocalEuler with { Z = degrees };
    }
}
