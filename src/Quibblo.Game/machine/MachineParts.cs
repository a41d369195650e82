using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.Game.Machine;

/// <summary>The switches and slides the four machine scenes repeat: a control's button, an animator, the wheels, a part sliding along x.</summary>
public static class MachineParts
{
    /// <summary>The wheels of the first machine, found by this tag when it starts and stops.</summary>
    public const string WheelTag = "whl";

    /// <summary>The object's press control on or off: its interface button, or its sprite button.</summary>
    public static void SetButton(SceneObject obj, bool on)
    {
        if (obj.GetComponent<Button>() is { } button) button.Enabled = on;
        if (obj.GetComponent<SpriteButton>() is { } sprite) sprite.Enabled = on;
    }

    /// <summary>Enabling plays the object's clip from the start; disabling freezes it where it is.</summary>
    public static void SetAnimator(SceneObject obj, bool on)
    {
        if (obj.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }

    /// <summary>Every active object tagged <see cref="WheelTag"/> turns or stops.</summary>
    public static void SetWheels(World world, bool on)
    {
        foreach (var wheel in world.FindAllWithTag(WheelTag)) SetAnimator(wheel, on);
    }

    /// <summary>A local move along x (y too when given), linear unless told otherwise.</summary>
    public static void SlideX(SceneObject obj, float x, float seconds, Ease ease = Ease.Linear, float delay = 0, float? y = null) =>
        obj.World.Tweens.Add(TweenRequest.MoveTo(obj, x: x, y: y, duration: seconds, ease: ease, local: true, delay: delay));

    /// <summary>A local move along y, linear.</summary>
    public static void SlideY(SceneObject obj, float y, float seconds) =>
        obj.World.Tweens.Add(TweenRequest.MoveTo(obj, y: y, duration: seconds, ease: Ease.Linear, local: true));

    /// <summary>A linear scale of the given axes; the others keep their value.</summary>
    public static void Grow(SceneObject obj, float? x, float? y, float seconds) =>
        obj.World.Tweens.Add(TweenRequest.ScaleTo(obj, x: x, y: y, duration: seconds, ease: Ease.Linear, local: true));
}
