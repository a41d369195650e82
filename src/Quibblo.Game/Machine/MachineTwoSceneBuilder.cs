using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Machine;

/// <summary>
/// The second machine scene "Machine_working_two": the conveyor hall with a conveyor along the
/// floor carrying thirteen jars from left to right, a row of four droppers hanging over them,
/// and on the right the blender that comes down to mix each jar. Built back to front on one canvas.
/// </summary>
public static class MachineTwoSceneBuilder
{
    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "machine/bg_two");
        var controller = Ui.Group(canvas, "MachineTwoController");
        var main = controller.AddComponent<machine_work_two_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];
        main.sounds[1].Loop = true;
        main.sounds[2].Loop = true;

        MachineTwoConveyor.BuildFrame(canvas, main);
        MachineTwoDroppers.Build(canvas, main);
        MachineTwoBlender.Build(canvas, main);
        MachineTwoConveyor.BuildLoad(canvas, main);
        main.indi = [.. Enumerable.Range(0, 4).Select(k => Kit.Ring(canvas, $"dropper ring {k + 1}",
            MachineTwoLayout.RingX(k), MachineTwoDroppers.CentreY, 1)), MachineTwoBlender.Ring(canvas)];
        main.hit = [.. new[] { -600f, -200, 200, 600 }.Select((x, i) => Pieces.Sparkles(canvas, $"finish sparkles {i + 1}", x, 120))];

        Pieces.HomeButton(canvas, main.Owner, nameof(machine_work_two_main.home_fun));
        Pieces.SoundSwitch(canvas);
        var next = Ui.IconButton(canvas, "next", Palette.Grass, "ui/icon_next", 760, -400, 0.9f);
        next.Bind(main.Owner, nameof(machine_work_two_main.next_btn_func));
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        main.nxt_btn = next.Owner;

        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30),
        [
            .. main.dropper_btn.Select((dropper, n) => HintRules.WhileOn(main.indi[n % 4], HintMove.Press(dropper))),
            HintRules.While(main.indi[4], HintMove.Press(main.blender)),
            HintRules.Press(main.nxt_btn),
        ]);
    }

    /// <summary>
    /// The controller's sounds by index: 0 a dropper squeezed, 1 the drops falling, 2 the whisk's
    /// whirr while it mixes, 3 the blender pressed, 4 the last jar done.
    /// </summary>
    private static readonly AudioClip[] ControllerSounds =
    [
        Sounds.Squish, Sounds.Pour, Sounds.Fizz, Sounds.Beep, Sounds.Success,
    ];
}
