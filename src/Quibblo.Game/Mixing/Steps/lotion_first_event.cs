/*
 * Swaps the drop for the lotion on the spoon, then ends the pour by hiding the bottle, bringing
 * the bowl forward and showing col10 for the second spoon, whose collider is left as it was.
 */
using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The lotion bottle pouring onto the second spoon (step 10).</summary>
public sealed class lotion_first_event : Component
{
    public SceneObject col10 = null!;
    public SceneObject scoop_lotion = null!;
    public SceneObject drop = null!;

    public void scoop_lotion_appear()
    {
        drop.SetActive(false);
        scoop_lotion.SetActive(true);
    }

    public void tool_false()
    {
        StepEvents.Finish(this, 2, 7);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.new_spoon1, col10, colliderOn: false);
    }
}
