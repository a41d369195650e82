using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of red glue carried into the bowl (step 6); its end wakes the white glue and scrolls the tray.</summary>
public sealed class Red_glue_bown_event : Component
{
    public SceneObject red_glue_scoop = null!;
    public SceneObject Bowl_red_glue = null!;

    public void bowl_glue_show() => Bowl_red_glue.SetActive(true);

    public void scoop_false()
    {
        StepEvents.Finish(this, 5, 7);
        StepEvents.NextTrayItem(World, 6, 6);
        red_glue_scoop.SetActive(false);
        StepEvents.ScrollTray(World, 2945, 0.5f);
    }
}
