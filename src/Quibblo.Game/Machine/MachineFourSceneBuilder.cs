using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineFourLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step four "Machine_working_four": the packing room with the box in the middle-left,
/// the bottles arriving on the right one at a time, the flap buttons on the open flaps and the
/// lids sliding in beside the box. Built back to front: room, box, bottles and lids, indicators,
/// then the interface canvas and the hint hand.
/// </summary>
public static class MachineFourSceneBuilder
{
    public const int Bottles = 13;
    public const string LidTemplateName = "lid";
    /// <summary>The name every lid copy gets; only the one in play is active.</summary>
    public const string LidName = LidTemplateName + "(Clone)";

    /// <summary>A box load: its bottles (numbers), the zone they are dropped on, its first flap button's number and the zone its lid goes on.</summary>
    public sealed record Load(int[] Bottles, string BottleZone, int FirstFlap, string LidZone);

    /// <summary>The four loads in order; the zone that takes them moves on as the box's zones switch over.</summary>
    public static readonly Load[] Loads =
    [
        new([1, 2, 3], "Box1", 1, "Box1"),
        new([4, 5, 6], "Box1", 3, "box2Col"),
        new([7, 8, 9], "box2Col", 5, "box3Col"),
        new([10, 11, 12, 13], "box3Col", 7, "box4Col"),
    ];

    /// <summary>Bottle k (1 to 13) as the drop zones know it.</summary>
    public static string BottleName(int k) => $"bot{k}";

    /// <summary>Flap button n (1 to 8), the number it sends.</summary>
    public static string FlapName(int n) => $"flap {n}";

    public static void Build(World world)
    {
        var room = world.Create("packing room");
        Kit.Picture(room, "packing room picture", "machine/bg_four", at: new(0, 0), order: RoomOrder);
        var controller = world.Create("MachineFourController");
        var main = controller.AddComponent<machine_work_four_main>();
        PackingDrag.Register(DragReactions.In(controller));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. PackingSounds.Select(clip => Pieces.Sound(controller, clip))];
        main.last_hits = [.. EndBursts.Select((at, i) => Pieces.Sparkles(room, $"end sparkles {i + 1}", at.X, at.Y))];
        var opening = OnBox(360, 200);
        main.hit = [.. Enumerable.Range(0, 4).Select(i => Pieces.Sparkles(room, $"box sparkles {i + 1}", World(opening.X + 60 * (i - 1.5f)), World(opening.Y)))];

        var zones = MachineFourBox.Build(room, main);
        var lids = MachineFourBottles.Build(room, main);
        main.indi =
        [
            Ring(room, 0, new(BottleX, BottleY), 1.2f),
            Ring(room, 1, OnBox(360, 330), 1.6f),
            Ring(room, 2, OnBox(FlapAt[0].X, FlapAt[0].Y), 0.8f),
            Ring(room, 3, OnBox(FlapAt[1].X, FlapAt[1].Y), 0.8f),
            Ring(room, 4, new(LidX, LidY), 1.9f),
            Ring(room, 5, OnBox(360, 330), 1.6f),
        ];

        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        Pieces.HomeButton(canvas, controller, nameof(machine_work_four_main.home_back));
        Pieces.SoundSwitch(canvas);
        var next = Ui.IconButton(canvas, "next", Palette.Grass, "ui/icon_next", 700, -370, 0.9f);
        next.Bind(controller, nameof(machine_work_four_main.Next_scene));
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        main.nxt_btn = next.Owner;
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), MachineFourHint.Rules(main, zones, lids));
    }

    /// <summary>
    /// The controller's sounds by index: 0–2 and 4–6 a bottle going in, 3 and 7 a box closed
    /// (and the last bottles), 8 a flap button.
    /// </summary>
    private static readonly AudioClip[] PackingSounds =
    [
        Sounds.Plop, Sounds.Pop, Sounds.Squish, Sounds.Success, Sounds.Plop, Sounds.Pop, Sounds.Squish, Sounds.Star, Sounds.Click,
    ];

    /// <summary>Indicator k: a pulsing ring round where the next move is, hidden until its step.</summary>
    private static SceneObject Ring(SceneObject room, int k, System.Numerics.Vector2 at, float scale)
    {
        var ring = Kit.Picture(room, $"indi {k}", "machine/press_ring", at: new(World(at.X), World(at.Y)), order: RingOrder, scale: scale).Owner;
        Pieces.Breathe(ring, 0.05f, 0.6f);
        ring.SetActive(false);
        return ring;
    }
}
