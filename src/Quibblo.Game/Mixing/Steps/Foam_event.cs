using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The foam can spraying onto the drop zone (step 4); half a second after its end the bowl comes forward.</summary>
public sealed class Foam_event : Component
{
    public SceneObject col5 = null!;
    public SceneObject bowl = null!;
    public SceneObject spoon = null!;
    public SceneObject item1 = null!;
    public SceneObject item2 = null!;

    public void Stop1()
    {
        item1.SetActive(false);
        item2.SetActive(true);
    }

    public void stop2()
    {
        StepEvents.Finish(this, 2, 0);
        Invoke(nameof(fun2), 0.5f);
    }

    public void fun2()
    {
        MixMoves.BowlForward(bowl);
        StepEvents.SpoonToZone(spoon, col5);
    }
}
