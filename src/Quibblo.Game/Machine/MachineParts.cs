using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Machine;

/// <summary>The switches the four machine scenes repeat: a control's button, an animator, the wheels.</summary>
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
}
