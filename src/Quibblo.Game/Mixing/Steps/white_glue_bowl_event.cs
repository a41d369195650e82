using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of white glue carried into the bowl (step 7); its end wakes the starch.</summary>
public sealed class white_glue_bowl_event : Component
{
    public SceneObject red_glue_scoop = null!;
    public SceneObject Bowl_red_glue = null!;

    public void bowl_glue_show() => Bowl_red_glue.SetActive(true);

    public void scoop_false()
    {
        red_glue_scoop.SetActive(false);
        StepEvents.Finish(this, 5, 6);
        StepEvents.NextTrayItem(World, 7, 7);
    }
}
