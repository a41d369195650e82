using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Machine;

namespace Quibblo.Game.Content.Scenes;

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

    /// <summary>
    /// A picture hung from a point of its drawing: the returned holder sits at (x, y) and the
    /// picture is offset so that <paramref name="pivot"/> (drawing pixels, y down) lies on the
    /// holder, so scaling and turning the holder happen about that point.
    /// </summary>
    internal static SceneObject Pivoted(SceneObject parent, string name, string art, float x, float y, Vector2 pivot, float scale = 1, Color? variant = null)
    {
        var holder = Ui.Group(parent, name, x, y, scale);
        var size = Art.Library.NativeSize(art);
        Ui.Image(holder, name + " picture", art, size.X / 2 - pivot.X, pivot.Y - size.Y / 2, variant: variant);
        return holder;
    }

    /// <summary>The pulsing "press here" ring round a target, hidden until its step.</summary>
    internal static SceneObject Ring(SceneObject parent, string name, float x, float y, float scale)
    {
        var ring = Ui.Image(parent, name, "machine/press_ring", x, y, scale).Owner;
        Pieces.Breathe(ring, 0.05f, 0.6f);
        ring.SetActive(false);
        return ring;
    }
}
