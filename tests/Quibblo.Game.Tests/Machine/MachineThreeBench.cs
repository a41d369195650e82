using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// Machine step three: thirteen bottle buttons in a row 2 apart, all off; the base at x 6000 with
/// its wheels' clip off, the container carrier at 0; each tab's open state shown and its done state
/// hidden (the fourth tab's two states likewise); colour and container layers 0.1 high.
/// </summary>
internal sealed class MachineThreeBench() : MachineBench<machine_work_three_main>(Bind)
{
    public const int Bottles = 13;
    public const float BaseStart = 6000, LayerStart = 0.1f;

    /// <summary>The one bottle that can be pressed now, or null; fails when more than one can.</summary>
    public SceneObject? LiveBottle()
    {
        var live = Main.tabs_btn.Where(ButtonOn).ToList();
        Assert.True(live.Count <= 1, $"{live.Count} bottles are live at {World.Time:0.00}s: {string.Join(", ", live)}");
        return live.SingleOrDefault();
    }

    private static void Bind(World w, machine_work_three_main main)
    {
        main.hnsound = Sound(main.Owner);
        main.sounds = SoundRow(main.Owner, 3);
        main.hit = Bursts(w, "bursts", 4);
        main.Nextbtn = ExitButtons(w, main, nameof(machine_work_three_main.Next_btn_fun), nameof(machine_work_three_main.home_fun));
        main.tab4 = Tab(w, 4);
        main.tab2 = Tab(w, 2);
        main.tab3 = Tab(w, 3);
        main.cont_obj = Obj(w, "carrier");
        main.tab1 = Tab(w, 1);
        main.wheel_anim = Animated(w, "wheels");
        main.base_move = Obj(w, "base", x: BaseStart);
        main.color_drop = Row(w, "pour", Bottles, active: false);
        main.color_appear = Layers(w, "colour");
        main.tabs_btn = [.. Enumerable.Range(0, Bottles).Select(i => UiButton(w, $"bottle {i + 1}", main,
            nameof(machine_work_three_main.tab_btn_func), new Vector2(-12 + 2 * i, 3), enabled: false, number: i + 1))];
        main.indi = Row(w, "indi", 4, active: false);
        main.container_color = Layers(w, "container colour");
    }

    private static SceneObject[] Tab(World w, int k) => [Obj(w, $"tab {k} open"), Obj(w, $"tab {k} done", active: false)];

    private static SceneObject[] Layers(World w, string name)
    {
        var layers = Row(w, name, Bottles);
        foreach (var layer in layers) layer.LocalScale = new Vector3(1, LayerStart, 1);
        return layers;
    }
}
