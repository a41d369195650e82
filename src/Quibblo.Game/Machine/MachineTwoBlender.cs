using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Machine.MachineTwoLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// Step two's blender on the right, hanging on its arm from above: a sprite button that, pressed,
/// comes down from <see cref="BlenderUpY"/> to <see cref="BlenderDownY"/> (its arm's units) so its whisk dips into the jar below, whirrs
/// and goes back up; beside its head the round "mix" plate until it is first pressed.
/// </summary>
internal static class MachineTwoBlender
{
    /// <summary>The arm's units are 5/3 canvas pixels, so the 114 between up and down is a 190-pixel dip.</summary>
    public const float ArmScale = 5f / 3f;
    /// <summary>The blender's scale on the canvas.</summary>
    public const float Scale = 0.6f;
    /// <summary>The blender's centre up, on the canvas: its head on the screen, its arm going up past the top.</summary>
    public const float UpCentreY = 415;
    /// <summary>The head, the part a child presses, in the drawing's pixels about its centre (the drawing is 420×580).</summary>
    private static readonly Vector2 HeadSize = new(320, 290), HeadOffset = new(0, -25);

    public static void Build(SceneObject canvas, machine_work_two_main main)
    {
        var arm = Ui.Group(canvas, "blender arm", BlenderX, UpCentreY - BlenderUpY * ArmScale, ArmScale);
        var blender = Ui.Group(arm, "blender", 0, BlenderUpY, Scale / ArmScale);
        // The whisk hangs from the socket at (210, 540), drawn behind the head.
        main.mixer = Ui.Image(blender, "mixer", "machine/mixer", 0, 290 - 540 - 140).Owner;
        Kit.Waiting(main.mixer, MachineTwoClips.Whisk("mixed sparkles"));
        var mixed = Ui.Group(main.mixer, "mixed sparkles", 0, -60);
        var shown = mixed.AddComponent<WhenShown>();
        shown.sound = Pieces.Sound(mixed, Sounds.Sparkle);
        shown.bursts = [Pieces.Sparkles(mixed, "mixed burst", 0, 0)];
        mixed.SetActive(false);
        Ui.Image(blender, "blender picture", "machine/blender");

        var box = Kit.Box(blender, HeadSize, HeadOffset, enabled: false);
        box.IsTrigger = false;
        var button = blender.AddComponent<SpriteButton>();
        button.targetObject = main.Owner;
        button.ActionUp = nameof(machine_work_two_main.machine_btn_func);
        button.buttonDownSprite = button.buttonUpSprite = button.buttonPressedSprite = "";
        button.Enabled = false;
        main.blender = blender;

        var plate = Ui.Image(canvas, "blender hint", "machine/blender_btn", BlenderX + 165, UpCentreY + 40, 0.55f).Owner;
        Pieces.Breathe(plate);
        main.blnder_btn = [plate];
    }

    /// <summary>The ring round the blender's head, <c>indi</c>[4].</summary>
    public static SceneObject Ring(SceneObject canvas) =>
        Kit.Ring(canvas, "blender ring", BlenderX, UpCentreY + HeadOffset.Y * Scale, 1.15f);
}
