using Quibblo.Engine;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>The stirring bowl's clip reaching its end after enough stirring (step 12): the spoon goes, and half a second later the bar gives way to the next button.</summary>
public sealed class bowl_mix_spoon_Event : Component
{
    public SceneObject nextbtn = null!;
    public SceneObject bar = null!;
    public SceneObject spoon = null!;

    public void spoon_false()
    {
        if (StepEvents.Main(this) is { } main)
        {
            main.hits[5].Play();
            main.sound[3].Play();
        }
        spoon.SetActive(false);
        StepEvents.StopOwn(this, hideOwn: false);
        Invoke(nameof(bar_false), 0.5f);
    }

    public void bar_false()
    {
        bar.SetActive(false);
        nextbtn.SetActive(true);
    }
}
