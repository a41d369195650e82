using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step three "Machine_working_three": the colour room, a train of four gantry cars
/// (one per tab) with colour bottles hanging from their hooks, rolling along over the carriers
/// of jars; along the top the four tab lamps. Built back to front: room, carriers, gantry train,
/// indicators, then the interface canvas and the hint hand.
/// </summary>
public static class MachineThreeSceneBuilder
{
    public const int Bottles = 13;

    /// <summary>The name of colour bottle n (1 to 13), the object that is pressed.</summary>
    public static string BottleName(int n) => $"colour bottle {n}";

    public static void Build(World world)
    {
        var room = world.Create("colour room");
        Kit.Picture(room, "colour room picture", "machine/bg_three", at: new(0, 0), order: MachineThreeLayout.RoomOrder);
        var controller = world.Create("MachineThreeController");
        var main = controller.AddComponent<machine_work_three_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [Pieces.Sound(controller, Sounds.Pop), Pieces.Sound(controller, Sounds.Pour), Pieces.Sound(controller, Sounds.Success)];
        main.sounds[1].Loop = true;
        main.hit = [.. MachineThreeLayout.Bursts.Select((at, i) => Pieces.Sparkles(room, $"end sparkles {i + 1}", at.X, at.Y))];

        MachineThreeCarrier.Build(world, main);
        MachineThreeGantry.Build(world, main);
        main.indi = [.. MachineThreeLayout.HookX.Select((x, i) => Indicator(room, i, x))];

        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        Tabs(canvas, main);
        Pieces.HomeButton(canvas, controller, nameof(machine_work_three_main.home_fun));
        Pieces.SoundSwitch(canvas);
        var next = Ui.IconButton(canvas, "next", Palette.Grass, "ui/icon_next", 700, -370, 0.9f);
        next.Bind(controller, nameof(machine_work_three_main.Next_btn_fun));
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        main.Nextbtn = next.Owner;
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30),
        [
            .. main.tabs_btn.Select((bottle, i) => HintRules.WhileOn(main.indi[machine_work_three_main.PlaceOf(i + 1)], HintMove.Press(bottle))),
            HintRules.Press(main.Nextbtn),
        ]);
    }

    /// <summary>The pulsing ring round the label of the bottle hanging at hook place <paramref name="place"/> of the car in front.</summary>
    private static SceneObject Indicator(SceneObject room, int place, float x)
    {
        var ring = Kit.Picture(room, $"indi {place}", "machine/press_ring",
            at: new(MachineThreeLayout.World(x), MachineThreeLayout.World(MachineThreeLayout.LabelY)), order: MachineThreeLayout.RingOrder, scale: 0.75f).Owner;
        Pieces.Breathe(ring, 0.05f, 0.6f);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>
    /// The four tab lamps in a row: under each tab its waiting lamp, always shown; tabs 1–3 swap
    /// to open and to done over it, tab 4 from waiting to open.
    /// </summary>
    private static void Tabs(SceneObject canvas, machine_work_three_main main)
    {
        var row = Ui.Group(canvas, "tabs", 0, MachineThreeLayout.TabsY);
        SceneObject Lamp(string kind, int k, bool shown)
        {
            var lamp = Ui.Image(row, $"tab {k} {kind}", $"machine/tabs/tab_{kind}_{k}", MachineThreeLayout.TabX(k), 0, MachineThreeLayout.TabScale).Owner;
            lamp.SetActive(shown);
            return lamp;
        }
        SceneObject[] Tab(int k)
        {
            Lamp("wait", k, true);
            return [Lamp("open", k, k == 1), Lamp("done", k, false)];
        }
        main.tab1 = Tab(1);
        main.tab2 = Tab(2);
        main.tab3 = Tab(3);
        main.tab4 = [Lamp("wait", 4, true), Lamp("open", 4, false)];
    }
}
