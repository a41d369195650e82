using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of salt carried into the bowl (step 5); its end wakes the red glue.</summary>
public sealed class Salt_in_bowl_Event : Component
{
    public SceneObject scoop_salt = null!;
    public SceneObject bowl_salt = null!;

    public void salt_in_boel_appear() => Moves.Grow(bowl_salt, 1, 1, 1);

    public void salt_scoop_false()
    {
        StepEvents.Finish(this, 5, 0);
        StepEvents.NextTrayItem(World, 5, 5);
        scoop_salt.SetActive(false);
    }
}
