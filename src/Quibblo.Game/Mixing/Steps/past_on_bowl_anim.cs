using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>
/// The scooping spoon's own clip carrying the paste into the bowl (step 3). At its end the spoon
/// goes away; the jump home and the end of the step follow as delayed calls, which still run.
/// </summary>
public sealed class past_on_bowl_anim : Component
{
    public SceneObject paste = null!;
    public SceneObject past2 = null!;

    public void Act1()
    {
        paste.SetActive(false);
        past2.SetActive(true);
    }

    public void Act2()
    {
        StepEvents.StopOwn(this);
        Invoke(nameof(func), 0);
        Invoke(nameof(fun2), 0.5f);
    }

    public void func()
    {
        if (StepEvents.Main(this) is { } main) MixMoves.SpoonHome(main.spoon1);
    }

    public void fun2()
    {
        if (StepEvents.Main(this) is not { } main) return;
        StepEvents.ScrollTray(World, 1488, 1);
        main.hits[5].Play();
        main.sound[7].Play();
        StepEvents.NextTrayItem(World, 3, 3);
    }
}
