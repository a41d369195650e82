using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The salt shaker pouring onto the drop zone (step 5); half a second after its end the bowl comes forward, a little quicker than in the other steps.</summary>
public sealed class Salt_event : Component
{
    public SceneObject col6 = null!;
    public SceneObject bowl = null!;
    public SceneObject spoon = null!;
    public SceneObject scoop_salt = null!;

    public void salt_scoop_appear() => Moves.Grow(scoop_salt, 1, 1, 1.2f);

    public void salt_tool_disappear()
    {
        StepEvents.Finish(this, 2, 7);
        Invoke(nameof(bowl_appear), 0.5f);
    }

    public void bowl_appear()
    {
        MixMoves.BowlForward(bowl, 0.5f);
        StepEvents.SpoonToZone(spoon, col6);
    }
}
