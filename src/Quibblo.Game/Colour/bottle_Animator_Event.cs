using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Colour;

/// <summary>The pouring bottle's keyframes: the liquid in the bowl rises in two steps, then the pour ends with a burst and the spoon slides into reach.</summary>
public sealed class bottle_Animator_Event : Component
{
    public SceneObject sp1 = null!;
    public SceneObject liquid = null!;

    public void liquid_scale1() => Rise(0.5f, 0.5f);

    public void liquid_scale2() => Rise(1, 1);

    public void anim_false()
    {
        if (Color_main.Live(World) is { } main)
        {
            main.sounds[0].Play();
            main.hit.Play();
        }
        if (GetComponent<Animator>() is { } clip) clip.Enabled = false;
        Moves.Move(sp1, 5.33f, 0.4513889f, 0.5f);
    }

    private void Rise(float scale, float seconds)
    {
        Moves.Grow(liquid, scale, scale, seconds);
        Color_main.Live(World)?.sounds[10].Play();
    }
}
