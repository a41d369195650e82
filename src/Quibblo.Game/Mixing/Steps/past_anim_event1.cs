using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The paste pouring onto its zone (step 3); the poured paste stays in view until the spoon scoops it.</summary>
public sealed class past_anim_event1 : Component
{
    public SceneObject col3 = null!;
    public SceneObject bowl = null!;
    public SceneObject spoon = null!;
    public SceneObject paste = null!;
    public SceneObject past2 = null!;

    public void Act1()
    {
        paste.SetActive(false);
        past2.SetActive(true);
    }

    public void Act2()
    {
        StepEvents.Finish(this, 2, 6, hideOwn: false);
        MixMoves.BowlForward(bowl);
        StepEvents.SpoonToZone(spoon, col3);
    }
}
