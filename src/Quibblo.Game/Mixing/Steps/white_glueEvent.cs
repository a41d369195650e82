using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The white-glue bottle pouring onto the drop zone (step 7); at its end the spoon can scoop the glue.</summary>
public sealed class white_glueEvent : Component
{
    public SceneObject col8 = null!;
    public SceneObject scoop_white_glue = null!;
    public SceneObject drop = null!;

    public void scoop_glue_appear()
    {
        scoop_white_glue.SetActive(true);
        drop.SetActive(false);
    }

    public void tool_destroy()
    {
        StepEvents.Finish(this, 2, 2);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.spoon1, col8);
    }
}
