using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The baby-oil bottle pouring onto the second spoon (step 9); the spoon's collider is already on from the tray.</summary>
public sealed class baby_oil_Event : Component
{
    public SceneObject col9 = null!;
    public SceneObject scoop_oil = null!;

    public void scoop_oil_appear() => Moves.Grow(scoop_oil, 1, 1, 1);

    public void false_obj()
    {
        StepEvents.Finish(this, 2, 1);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.new_spoon1, col9, colliderOn: false);
    }
}
