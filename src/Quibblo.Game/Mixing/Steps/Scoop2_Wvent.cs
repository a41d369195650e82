using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The spoonful of shaving foam carried into the bowl (step 4); half a second after its end the salt wakes.</summary>
public sealed class Scoop2_Wvent : Component
{
    public SceneObject item3 = null!;
    public SceneObject item1 = null!;
    public SceneObject item2 = null!;

    public void Stop1()
    {
        item1.SetActive(false);
        item2.SetActive(true);
    }

    public void stop2()
    {
        StepEvents.StopOwn(this);
        Invoke(nameof(func1), 0.5f);
    }

    public void func1()
    {
        if (StepEvents.Main(this) is not { } main) return;
        main.hits[5].Play();
        main.sound[3].Play();
        StepEvents.NextTrayItem(World, 4, 4);
        item3.SetActive(false);
    }
}
