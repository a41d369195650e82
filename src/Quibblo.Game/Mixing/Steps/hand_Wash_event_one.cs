using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The hand-wash bottle pumping onto the second spoon (step 11), the load growing in two pumps.</summary>
public sealed class hand_Wash_event_one : Component
{
    public SceneObject col11 = null!;
    public SceneObject scoop_hand_wash = null!;

    public void first_scale() => Moves.Grow(scoop_hand_wash, 0.5f, 0.5f, 0.1f);

    public void Second_scale() => Moves.Grow(scoop_hand_wash, WorkingLayout.HandWashLoadScale, WorkingLayout.HandWashLoadScale, 0.1f);

    public void tool_false()
    {
        StepEvents.Finish(this, 2, 0);
        if (StepEvents.Main(this) is not { } main) return;
        MixMoves.BowlForward(main.Bowl);
        StepEvents.SpoonToZone(main.new_spoon1, col11, colliderOn: false);
    }
}
