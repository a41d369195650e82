using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of starch carried into the bowl (step 8); its end wakes the baby oil.</summary>
public sealed class new_spoon_bowl_starch_event : Component
{
    public SceneObject bowl_starch = null!;
    public SceneObject scoop_starch = null!;

    public void starch_appear()
    {
        Moves.Grow(bowl_starch, WorkingLayout.ThickLayerScale.X, WorkingLayout.ThickLayerScale.Y, 1);
        Moves.Grow(scoop_starch, 0, 0, 1);
    }

    public void false_obj()
    {
        StepEvents.Finish(this, 5, 4);
        StepEvents.NextTrayItem(World, 8, 8);
    }
}
