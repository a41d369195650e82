using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of lotion carried into the bowl (step 10); its end wakes the hand wash.</summary>
public sealed class lotion_bowl_scoop_Event : Component
{
    public SceneObject bowl_lotion = null!;

    public void lotion_appear() => bowl_lotion.SetActive(true);

    public void tool_false()
    {
        StepEvents.Finish(this, 5, 1);
        StepEvents.NextTrayItem(World, 10, 10);
    }
}
