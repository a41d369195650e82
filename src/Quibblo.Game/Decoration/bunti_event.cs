using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>The end of a sprinkle pouring clip: the jar goes, the sprinkles stop, and the next button shows.</summary>
public sealed class bunti_event : Component
{
    public void bunti_anim_false()
    {
        if (GetComponent<Animator>() is { } clip) clip.Enabled = false;
        if (decoration_main.Live(World) is not { } main) return;
        main.clr_bottle2.SetActive(false);
        main.bunti_particle[0].Stop();
        main.hit.Play();
        main.sounds[1].Play();
        main.Next_btn.SetActive(true);
    }
}
