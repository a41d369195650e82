using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The red-glue bottle pouring onto the drop zone (step 6); at its end the spoon can scoop the glue.</summary>
public sealed class Red_glue_event : Component
{
    public SceneObject col7 = null!;
    public SceneObject red_glue_inScoop = null!;
    public SceneObject red_glue_drop = null!;

    public void red_glue_func()
    {
        red_glue_drop.SetActive(false);
        red_glue_inScoop.SetActive(true);
    }

    public void false_obj()
    {
        StepEvents.Finish(this, 2, 6);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.spoon1, col7);
    }
}
