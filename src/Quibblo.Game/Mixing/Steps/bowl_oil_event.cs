using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of baby oil carried into the bowl (step 9); its end wakes the lotion and scrolls the tray.</summary>
public sealed class bowl_oil_event : Component
{
    public SceneObject bowl_oil = null!;

    public void bowl_oil_appear() => Moves.Grow(bowl_oil, WorkingLayout.ThickLayerScale.X, WorkingLayout.ThickLayerScale.Y, 1);

    public void false_obj()
    {
        StepEvents.Finish(this, 5, 2);
        StepEvents.NextTrayItem(World, 9, 9);
        StepEvents.ScrollTray(World, 4374, 0.5f);
    }
}
