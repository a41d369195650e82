using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>
/// The spoonful of hand wash carried into the bowl (step 11), the last ingredient: the stirring
/// bowl takes the place of the bowl and the stirring spoon comes in. No tray button wakes.
/// </summary>
public sealed class bowl_hand_wash_scoop_event : Component
{
    public SceneObject old_bowl = null!;
    public SceneObject spoon = null!;
    public SceneObject new_bowl = null!;
    public SceneObject bowl_hand_wash = null!;

    public void func1() => Moves.Grow(bowl_hand_wash, WorkingLayout.HandWashLayerScale.X, WorkingLayout.HandWashLayerScale.Y, 0.5f);

    public void func3()
    {
        StepEvents.Finish(this, 5, 0);
        if (StepEvents.Main(this) is { } main) main.Steps[11].SetActive(false);
        new_bowl.SetActive(true);
        old_bowl.SetActive(false);
        Moves.Move(spoon, 5.1f, -0.2f, 0.5f, Ease.Spring);
    }
}
