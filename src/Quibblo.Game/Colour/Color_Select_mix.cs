using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Colour;

/// <summary>
/// The wheel's press area: holding it spins the wheel (the selector's collider off, so nothing is
/// picked while it turns); letting go stops the wheel where it is and switches the selector back on.
/// </summary>
[RequiresCollider]
public sealed class Color_Select_mix : Component
{
    public SceneObject wheel = null!;
    public SceneObject arrow = null!;

    public override void OnPointerDown()
    {
        var main = Color_main.Live(World);
        if (main != null)
        {
            main.indi[0].SetActive(false);
            main.sounds[9].Play();
        }
        // 360 turns at 40 degrees a second with the default out-exponential ease: it turns for as long as a finger holds.
        World.Tweens.Add(TweenRequest.RotateBy(wheel, z: 360, speed: 40, loop: LoopType.Loop));
        SetSelector(false);
    }

    public override void OnPointerUp()
    {
        World.Tweens.Add(TweenRequest.Stop(wheel));
        SetSelector(true);
        Color_main.Live(World)?.sounds[9].Stop();
    }

    private void SetSelector(bool on)
    {
        Colliders.SetBox(arrow, on);
    }
}
