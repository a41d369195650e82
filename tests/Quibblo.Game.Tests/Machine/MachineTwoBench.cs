using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// Machine step two: four dropper groups (the first at x 0, the others waiting at (4795, 5)) with
/// their droppers 2 apart, all off; the conveyor at x −3000 carrying thirteen containers with their
/// mixing clips off; colour layers 0.2 high; the blender "blender" up on its arm, a sprite button that
/// sends <see cref="machine_work_two_main.machine_btn_func"/> with no number, off with its collider.
/// </summary>
internal sealed class MachineTwoBench() : MachineBench<machine_work_two_main>(Bind)
{
    public const int Droppers = 13;
    public const float ConveyorStart = -3000, LayerStart = 0.2f;
    public static readonly Vector3 GroupWaiting = new(4795, 5, 0);

    /// <summary>The one control that can be pressed now, or null; fails when more than one can.</summary>
    public SceneObject? LiveControl()
    {
        var live = Main.dropper_btn.Where(ButtonOn).ToList();
        if (ButtonOn(Main.blender) && BoxOn(Main.blender)) live.Add(Main.blender);
        Assert.True(live.Count <= 1, $"{live.Count} controls are live at {World.Time:0.00}s: {string.Join(", ", live)}");
        return live.SingleOrDefault();
    }

    private static void Bind(World w, machine_work_two_main main)
    {
        main.hnsound = Sound(main.Owner);
        main.sounds = SoundRow(main.Owner, 5);
        main.hit = Bursts(w, "bursts", 4);
        main.nxt_btn = ExitButtons(w, main, nameof(machine_work_two_main.next_btn_func), nameof(machine_work_two_main.home_fun));
        main.dropper_parent = [.. Enumerable.Range(0, 4).Select(g => Obj(w, $"group {g}",
            x: g == 0 ? 0 : GroupWaiting.X, y: g == 0 ? 0 : GroupWaiting.Y))];
        main.mixer = Animated(w, "mixer");
        main.blnder_btn = [Obj(w, "blender hint")];
        main.wheel_anim = Animated(w, "wheels");
        main.rolling_obj = Obj(w, "conveyor", x: ConveyorStart);
        main.indi = Row(w, "indi", 5, active: false);
        main.dropper_btn = [.. Enumerable.Range(0, Droppers).Select(i => UiButton(w, $"dropper {i + 1}", main,
            nameof(machine_work_two_main.dropper_btn_func), new Vector2(-3 + 2 * (i % 4), 2), enabled: false,
            number: i + 1, parent: main.dropper_parent[i / 4]))];
        main.fill_layer = Row(w, "drops", Droppers, active: false);
        main.container = [.. Enumerable.Range(0, Droppers).Select(i => Animated(w, $"container {i}", parent: main.rolling_obj))];
        main.color_appear = Row(w, "colour", Droppers);
        foreach (var layer in main.color_appear) layer.LocalScale = new Vector3(LayerStart, LayerStart, 1);
        main.blender = SpriteButtonAt(w, "blender", main, nameof(machine_work_two_main.machine_btn_func), new Vector2(0, MachineTwoLayout.BlenderUpY));
        main.blender.GetComponent<SpriteButton>()!.Enabled = false;
        main.blender.GetComponent<BoxCollider>()!.Enabled = false;
    }
}
