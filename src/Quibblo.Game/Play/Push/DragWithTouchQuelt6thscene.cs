using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>The slime ends of the sixth playing scene, slid sideways along the table; twenty seconds of pushing fill the bar and show the next button.</summary>
public sealed class DragWithTouchQuelt6thscene : FingerFollow
{
    public const float SecondsToFill = 20;

    protected override float? FixedY => DragWithTouchQuelt.TableY;

    protected override void Progress(SceneObject over)
    {
        if (healthimage.GrowFill(World.DeltaTime / SecondsToFill) && World.FindComponent<SIX_SLIME_MAIN>() is { } main)
            main.nxtbtn.SetActive(true);
    }
}
