using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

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
        World.Tweens.Add(TweenRequest.MoveTo(sp1, x: 5.33f, y: 0.4513889f, duration: 0.5f, ease: Ease.Linear, local: true));
    }

    private void Rise(float scale, float seconds)
    {
        World.Tweens.Add(TweenRequest.ScaleTo(liquid, x: scale, y: scale, duration: seconds, ease: Ease.Linear, local: true));
        Color_main.Live(World)?.sounds[10].Play();
    }
}
