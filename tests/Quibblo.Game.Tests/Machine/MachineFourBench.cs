using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// Machine step four as its initial state asks: the box "box" at x −908 carrying the drop zone
/// "Box1" (a 4×4 trigger) and, hidden, "box2", "box3" and "box4" with their zones at the same place;
/// the flap buttons 4 below it (the first load's shown, sprite buttons and colliders off; the others
/// hidden, sprite buttons on, colliders off); thirteen bottles "bot1" … "bot13" tagged "box" waiting
/// at x 3000, rows 3 apart; the lid template "spawn_obj" tagged "top" (hidden) at (3000, −3); the
/// lids' final parent "fourth_working" at the origin.
/// </summary>
internal sealed class MachineFourBench() : MachineBench<machine_work_four_main>(Bind)
{
    public const int Bottles = 13;
    public const float WaitingX = 3000, BoxX = MachineFourLayout.BoxBackAt;
    public static readonly string[] ZoneNames = ["Box1", "box2Col", "box3Col", "box4Col"];

    public SceneObject LidParent => Get(machine_work_four_main.LidParentName);

    /// <summary>The lid copies made so far, under "fourth_working".</summary>
    public List<SceneObject> Lids => [.. LidParent.Children];

    /// <summary>The one drop zone that can take something now; fails when there is none or more than one.</summary>
    public SceneObject LiveZone() =>
        Assert.Single(ZoneNames.Select(Get), z => z.ActiveInHierarchy && BoxOn(z));

    public static float RowY(int b) => 3 * b;

    private static void Bind(World w, machine_work_four_main main)
    {
        main.hnsound = Sound(main.Owner);
        PackingDrag.Register(DragReactions.In(main.Owner));
        main.last_hits = Bursts(w, "final bursts", 3);
        main.sounds = SoundRow(main.Owner, 9);
        var box = Obj(w, "box", x: BoxX);
        Zone<Bottle_trigger>(w, "Box1", box);
        main.box4 = Obj(w, "box4", active: false, parent: box);
        Zone<box4_trigger>(w, "box4Col", main.box4);
        main.nxt_btn = ExitButtons(w, main, nameof(machine_work_four_main.Next_scene), nameof(machine_work_four_main.home_back));
        main.box3 = Obj(w, "box3", active: false, parent: box);
        Zone<box3_trig>(w, "box3Col", main.box3);
        main.box2 = Obj(w, "box2", active: false, parent: box);
        Zone<box2_trigger>(w, "box2Col", main.box2);
        main.spawn_obj = Draggable(w, "spawn_obj", BoxDropZone.LidTag, new Vector2(WaitingX, -3));
        main.spawn_obj.SetActive(false);
        main._position = Obj(w, "lid spawn", x: 40, y: -40);
        Obj(w, machine_work_four_main.LidParentName);
        main.close_layer = Row(w, "flap closed", 2, active: false, parent: box);
        main.indi = Row(w, "indi", 6, active: false);
        main.hit = Bursts(w, "bursts", 4);
        main.box1 = box;
        main.box1_bottles = [.. Enumerable.Range(0, Bottles).Select(b => Draggable(w, $"bot{b + 1}", BoxDropZone.BottleTag, new Vector2(WaitingX, RowY(b))))];
        main.bottle_in_box1 = Row(w, "packed", Bottles, active: false, parent: box);
        main.box1_btns = [.. Enumerable.Range(0, 8).Select(i => FlapButton(w, main, box, i))];
        main.box1_top = Obj(w, "lid on box", active: false, parent: box);
    }

    private static void Zone<T>(World w, string name, SceneObject parent) where T : Component, new()
    {
        var zone = Obj(w, name, parent: parent);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector2(4, 4);
        box.IsTrigger = true;
        zone.AddComponent<T>();
    }

    private static SceneObject Draggable(World w, string name, string tag, Vector2 at)
    {
        var obj = Obj(w, name, x: at.X, y: at.Y);
        obj.Tag = tag;
        obj.AddComponent<BoxCollider>();
        obj.AddComponent<Drag2>();
        return obj;
    }

    private static SceneObject FlapButton(World w, machine_work_four_main main, SceneObject box, int i)
    {
        var flap = SpriteButtonAt(w, $"flap {i + 1}", main, nameof(machine_work_four_main.box_btn_func),
            new Vector2(i % 2 == 0 ? -1.5f : 1.5f, -4), itemNumber: i + 1, parent: box);
        flap.GetComponent<BoxCollider>()!.Enabled = false;
        bool firstLoad = i < 2;
        flap.GetComponent<SpriteButton>()!.Enabled = !firstLoad;
        flap.SetActive(firstLoad);
        return flap;
    }
}
