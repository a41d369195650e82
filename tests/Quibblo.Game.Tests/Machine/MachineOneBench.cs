using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// Machine step one: nine ingredient buttons waiting at x 0 one above another (rows 3 apart), the
/// start button "start" (off), the bar, body and three wheels tagged "whl" with their clips off, and
/// five fill layers 0.1 high.
/// </summary>
internal sealed class MachineOneBench() : MachineBench<machine_work_one_main>(Bind)
{
    public const float LayerStart = 0.1f;

    public static float RowY(int i) => 3 * i;

    private static void Bind(World w, machine_work_one_main main)
    {
        main.hnsound = Sound(main.Owner);
        main.sounds = SoundRow(main.Owner, 6);
        main.nxt_btn = ExitButtons(w, main, nameof(machine_work_one_main.next_btn_func), nameof(machine_work_one_main.home_fun));
        main.indi2 = Obj(w, "indi2", active: false);
        main.machine_play_btn = UiButton(w, "start", main, nameof(machine_work_one_main.Machine_btn), new Vector2(4, -4), enabled: false);
        main.bar = Animated(w, "bar");
        main.machine_anim = Animated(w, "machine");
        for (int i = 0; i < 3; i++) Animated(w, $"wheel {i}", MachineParts.WheelTag);
        main.indi = Obj(w, "indi", active: false);
        main.buttons = [.. Enumerable.Range(0, 9).Select(i => UiButton(w, $"ingredient {i + 1}", main,
            nameof(machine_work_one_main.buttons_func), new Vector2(0, RowY(i)), number: i + 1))];
        main.particles = Row(w, "effect", 2, active: false);
        main.hits = Bursts(w, "bursts", 3);
        main.items = Row(w, "layer", 5);
        foreach (var layer in main.items) layer.LocalScale = new Vector3(1, LayerStart, 1);
    }
}
