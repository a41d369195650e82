using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Machine;

/// <summary>
/// The first machine scene "Machine_working_one": the toy-factory mixing room with the mixer
/// machine in the middle, the ingredient card sliding in at the left and the start button on the
/// floor at the right. Everything lives on one canvas, in reference pixels, built back to front.
/// </summary>
public static class MachineOneSceneBuilder
{
    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "machine/bg_one");
        var controller = Ui.Group(canvas, "MachineOneController");
        var main = controller.AddComponent<machine_work_one_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];
        main.sounds[0].Loop = true;
        main.sounds[1].Loop = true;

        var funnel = MachineOneMachine.Build(canvas, main);
        MachineOneFeeder.Build(canvas, main, funnel);
        main.hits =
        [
            Pieces.Sparkles(canvas, "machine sparkles left", MachineOneMachine.X - 260, 200),
            Pieces.Sparkles(canvas, "machine sparkles top", MachineOneMachine.X, 380),
            Pieces.Sparkles(canvas, "machine sparkles right", MachineOneMachine.X + 260, 200),
        ];

        Pieces.HomeButton(canvas, main.Owner, nameof(machine_work_one_main.home_fun));
        Pieces.SoundSwitch(canvas);
        var next = Ui.IconButton(canvas, "next", Palette.Grass, "ui/icon_next", 830, -330, 0.9f);
        next.Bind(main.Owner, nameof(machine_work_one_main.next_btn_func));
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        main.nxt_btn = next.Owner;

        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30),
        [
            .. main.buttons.Select(card => MachineOneFeeder.Feed(main, card, funnel.Owner)),
            HintRules.While(main.indi2, HintMove.Press(main.machine_play_btn)),
            HintRules.Press(main.nxt_btn),
        ]);
    }

    /// <summary>
    /// The controller's sounds by index: 0 the pouring loop of an ingredient, 1 the machine's hum
    /// while it runs, 2 the ingredient card pressed, 3 the machine starting, 4 unused, 5 the machine done.
    /// </summary>
    private static readonly AudioClip[] ControllerSounds =
    [
        Sounds.Pour, Sounds.Fizz, Sounds.Pop, Sounds.Play, Sounds.Sparkle, Sounds.Success,
    ];
}
