using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>
/// The starch carton pouring onto the drop zone (step 8). Its scoop zone is the white glue's
/// "Col8", whose collider that step's scoop switched off, so it is switched on again here.
/// </summary>
public sealed class Starch_event : Component
{
    public SceneObject col8 = null!;
    public SceneObject spoon_starch = null!;

    public void show_starch() => Moves.Grow(spoon_starch, 1, 1, 1.5f);

    public void false_obj()
    {
        StepEvents.Finish(this, 2, 5);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.new_spoon1, col8);
        Colliders.SetBox(col8, true);
    }
}
