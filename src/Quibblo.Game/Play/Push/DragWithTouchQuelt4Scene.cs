using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>Slime pushed within the lower stage (x −3.9..3.9, y −2..−0.5); twenty seconds of pushing fill the bar and show its own next button.</summary>
public sealed class DragWithTouchQuelt4Scene : FingerFollow
{
    public const float SecondsToFill = 20;
    public const float MinX = -3.9f, MaxX = 3.9f, MinY = -2, MaxY = -0.5f;

    public SceneObject nxtbtn = null!;

    protected override void Follow(SceneObject held, Vector3 p) =>
        base.Follow(held, new Vector3(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), p.Z));

    protected override void Progress(SceneObject over)
    {
        if (healthimage.GrowFill(World.DeltaTime / SecondsToFill)) nxtbtn.SetActive(true);
    }
}
