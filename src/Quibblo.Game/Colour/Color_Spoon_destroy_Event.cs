using Quibblo.Engine;

namespace Quibblo.Game.Colour;

/// <summary>A colour swirl reaching its last keyframe: the colour is stirred in, the spoon goes, and half a second later the bar gives way to the next button.</summary>
public sealed class Color_Spoon_destroy_Event : Component
{
    public SceneObject spoom = null!;

    public void stop()
    {
        var main = Color_main.Live(World);
        if (main != null)
        {
            main.sounds[7].Play();
            main.hit.Play();
        }
        spoom.SetActive(false);
        if (GetComponent<Animator>() is { } clip) clip.Enabled = false;
        Invoke(nameof(bar_false), 0.5f);
    }

    public void bar_false()
    {
        if (Color_main.Live(World) is not { } main) return;
        main.healthbar.SetActive(false);
        main.Nextbtn.SetActive(true);
    }
}
