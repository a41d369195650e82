using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Turns a strand that grows up from its base so that it points at what pulls it; its length is
/// the stretching hand's business.
/// </summary>
public sealed class StrandAim : Component
{
    public SceneObject towards = null!;

    public override void LateUpdate()
    {
        var d = towards.Position - Owner.Position;
        if (d.X == 0 && d.Y == 0) return;
        float degrees = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
        Owner.LocalEuler = new Vector3(0, 0, degrees);
    }
}
