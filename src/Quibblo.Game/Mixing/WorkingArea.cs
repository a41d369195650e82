using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Mixing.WorkingSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The worktop: the eleven ingredients, the two working spoons, the glass and its stirring spoon,
/// and the drop and scoop zones; what steps 2 to 11 pour and carry comes from <see cref="WorkingPours"/>.
/// Each family sits under a lane object placed so the recipe's local moves land on the worktop:
/// the spoons lie flat at the back edge and dip, bowl end down, into the heap in front.
/// </summary>
internal static class WorkingArea
{
    /// <summary>The spoons' lane: a spoon's pivot is its handle end; its bowl end lies <see cref="Reach"/> to the left.</summary>
    public static readonly Vector2 SpoonLane = new(0.81f, -1.2f);
    public const float Reach = 3.4f;
    /// <summary>The ingredients' lane: they rise from below the screen to stand on the worktop.</summary>
    public static readonly Vector2 ItemLane = new(0.3f, -2.66f);
    public static readonly Vector2 GlassLane = new(-0.45f, -1.65f);
    public static readonly Vector2 StirLane = new(-2.6f, -2.4f);
    /// <summary>Where the scoop zones of steps 5 to 11 lie: under the spoon's bowl end in its heap dip.</summary>
    public static readonly Vector2 Heap = DipEnd(WorkingLayout.HeapDip);
    public static readonly Vector2 PasteHeap = DipEnd(WorkingLayout.PasteDip);
    public static readonly Vector2 FoamHeap = DipEnd(WorkingLayout.FoamDip);
    /// <summary>The glass after its stirring, waiting to be carried to the bowl.</summary>
    public static readonly Vector2 GlassStirred = GlassLane + WorkingLayout.GlassStirredBy;
    /// <summary>The new spoon's bowl end at rest, where the bottles of steps 9 to 11 pour.</summary>
    public static readonly Vector2 SpoonRest = SpoonLane + new Vector2(WorkingLayout.SpoonReady.X - Reach, WorkingLayout.SpoonReady.Y);
    public const float ItemScale = 0.8f;
    private static readonly Vector2 ScoopZone = new(1.6f, 1.0f);

    public static readonly string[] ItemNames =
    [
        "boraxCol", "baking_powder", "past1", "shaving_foam", "saltA", "red_glue_one",
        "white_glue_tool", "starch_tool", "baby_oil-tool", "lotion_tool", "hand-wash",
    ];
    public static readonly string[] ItemArt =
    [
        "borax", "baking_powder", "paste", "shaving_foam", "salt", "red_glue",
        "white_glue", "starch", "baby_oil", "lotion", "hand_wash",
    ];

    /// <summary>The bowl end of a spoon in the pose <paramref name="pose"/> (its pivot local to the lane, turned by its tilt).</summary>
    public static Vector2 DipEnd(WorkingLayout.SpoonPose pose)
    {
        float r = pose.Tilt * MathF.PI / 180;
        return SpoonLane + new Vector2(pose.X - Reach * MathF.Cos(r), pose.Y - Reach * MathF.Sin(r));
    }

    /// <summary>The zones where the spoon scoops up each step's ingredient, by the names the steps give them.</summary>
    public sealed record ScoopZones(SceneObject col3, SceneObject Col5, SceneObject Col6, SceneObject Col7, SceneObject Col8, SceneObject Col9, SceneObject Col10, SceneObject Col11)
    {
        public IEnumerable<SceneObject> All => [col3, Col5, Col6, Col7, Col8, Col9, Col10, Col11];
    }

    /// <summary>Builds the worktop and hands back its scoop zones.</summary>
    public static ScoopZones Build(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        BuildSpoons(world, main);
        BuildItems(world, main);
        BuildGlass(world, main, bowl);
        var zones = BuildZones(world, main, bowl);
        WorkingPours.Build(world, main, bowl, zones);
        return zones;
    }

    private static void BuildSpoons(World world, Ist_working_main main)
    {
        var lane = world.Create("spoon lane");
        lane.LocalPosition = new Vector3(SpoonLane, 0);
        var spoon1 = Spoon(lane, "Spoon1", "spoon1");
        spoon1.AddComponent<Trig_one>();
        Load(spoon1, "Spoon1 borax", Color.White, 1);
        Load(spoon1, "Spoon1 powder", Palette.Cream, 1);
        Load(spoon1, "Spoon1 paste", Palette.Bubblegum, 1).SetActive(false);
        main.spoon1 = spoon1;
        main.borax_spoon = [null!, spoon1.GetChild(2), null!];

        var spoon2 = Spoon(lane, "new_Spoon", "new_spoon");
        spoon2.AddComponent<new_spoon_Collide>();
        Load(spoon2, "new_Spoon oil", Palette.Sunshine, 1);
        var lotion = Load(spoon2, "new_Spoon lotion", Palette.Sky, 1);
        lotion.LocalScale = Vector3.One;
        lotion.SetActive(false);
        Load(spoon2, "new_Spoon hand wash", Palette.Mint, WorkingLayout.HandWashLoadScale);
        main.new_spoon1 = spoon2;
    }

    /// <summary>
    /// A working spoon at home, off the table: its pivot at the handle end, the drawing lying flat
    /// with the bowl end <see cref="Reach"/> to the left; child 1 is its marker, the loads follow.
    /// </summary>
    private static SceneObject Spoon(SceneObject lane, string name, string art)
    {
        var spoon = Place(lane, name, WorkingLayout.SpoonHomeSpot.X, WorkingLayout.SpoonHomeSpot.Y);
        // The drawing's bowl centre sits 86 pixels above its middle; turned a quarter left, that is to the left.
        var picture = Picture(spoon, name + " picture", $"items/{art}", at: new(86 / Screen.PixelsPerUnit - Reach, 0), order: ToolOrder, scale: 1, degrees: 90);
        var size = new Vector2(picture.Size.Y, picture.Size.X);
        var box = Box(spoon, size, new Vector2(picture.Owner.LocalPosition.X, 0), enabled: false);
        Marker(spoon, box.Offset);
        return spoon;
    }

    /// <summary>A load carried in a spoon's bowl end, growing from nothing to <paramref name="full"/>.</summary>
    private static SceneObject Load(SceneObject spoon, string name, Color color, float full) =>
        Grower(spoon, name, "items/spoonful", at: new(-Reach, 0), order: ToolOrder + 1, full: full, size: 0.9f, variant: color);

    private static void BuildItems(World world, Ist_working_main main)
    {
        var lane = world.Create("ingredient lane");
        lane.LocalPosition = new Vector3(ItemLane, 0);
        main.Apply_items = new SceneObject[ItemNames.Length];
        for (int i = 0; i < ItemNames.Length; i++)
        {
            var item = Picture(lane, ItemNames[i], $"items/{ItemArt[i]}", at: new(WorkingLayout.ItemX(i + 1), -6), order: HeldOrder, scale: ItemScale);
            Box(item.Owner, item.Size, enabled: i >= 2);
            item.Owner.AddComponent<Drag1>();
            main.Apply_items[i] = item.Owner;
        }
        // Step 1: the borax falls from the box onto the spoon.
        main.borax_spoon[0] = Grower(world.Create("borax pouring"), "borax falling", "bowl/powder_fall", at: new(SpoonRest.X, SpoonRest.Y + 0.35f), order: PourOrder, full: WorkingLayout.FallingScale, size: 0.5f);
    }

    private static void BuildGlass(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        var lane = world.Create("glass lane");
        lane.LocalPosition = new Vector3(GlassLane, 0);
        var glass = Picture(lane, "Glass", "items/glass", at: new(-10, -0.75f), order: ToolOrder);
        Box(glass.Owner, glass.Size);
        var water = Picture(glass.Owner, "glass plain water", "items/glass_water", at: new(0, 0), order: ToolOrder + 1).Owner;
        var borax = Grower(glass.Owner, "glass borax", "bowl/heap", at: new(0, -0.75f), order: ToolOrder + 2, full: WorkingLayout.GlassBoraxScale, size: 0.8f, variant: Color.White);
        var mixed = Picture(glass.Owner, "glass mixed water", "items/glass_water_mixed", at: new(0, 0), order: ToolOrder + 1).Owner;
        mixed.SetActive(false);
        var inGlass = Picture(glass.Owner, "spoon in glass", "items/stir", at: new(0.3f, 0.7f), order: ToolOrder + 3, scale: 0.7f, degrees: -15).Owner;
        inGlass.SetActive(false);
        var stirring = glass.Owner.AddComponent<Glass_anim_destroy>();
        stirring.stirr = Pieces.Sound(glass.Owner, Sounds.Squish);
        stirring.stirr.Loop = true;
        (stirring.bowl, stirring.Col, stirring.Glass_items, stirring.Spoon) = (main.Bowl, bowl.Pour, [water, borax, mixed], inGlass);
        Waiting(glass.Owner, WorkingClips.GlassStirring(inGlass.Name));
        main.Glass = glass.Owner;
        main.glass_water = mixed;
        main.borax_spoon[2] = borax;

        var stirLane = world.Create("stir lane");
        stirLane.LocalPosition = new Vector3(StirLane, 0);
        var stir = Picture(stirLane, "stir", "items/stir", at: new(14, 1), order: ToolOrder);
        Box(stir.Owner, stir.Size);
        stir.Owner.AddComponent<Drag1>();
        stir.Owner.AddComponent<Trig_one>();
        main.spoon2 = stir.Owner;

        var pour = world.Create("glass pouring");
        var mouth = DipEnd(WorkingLayout.GlassPour);
        main.layer3 = Grower(pour, "borax into glass", "bowl/powder_fall", at: new(mouth.X, mouth.Y - 0.3f), order: PourOrder, full: 1, size: 0.3f, variant: Color.White);
        main.glass_water_flow = Grower(pour, "water into bowl", "bowl/stream_thin", at: new(WorkingBowl.Forward.X + 0.35f, -0.7f), order: PourOrder, full: 1, size: 1, variant: Palette.Sky);
        main.water3 = Picture(pour, "water splash", "bowl/drops", at: WorkingBowl.Forward + new Vector2(0.35f, 0.6f), order: PourOrder, scale: 0.8f, variant: Palette.Sky).Owner;
        OnShow(main.water3, WorkingClips.Splash());
    }

    private static ScoopZones BuildZones(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        main.Col2 = DropZone(world, "Collide2", new Vector2(1.1f, -2.0f), new Vector2(2.0f, 1.4f));
        main.Col2.AddComponent<Trig_two>();
        main.trig3 = DropZone(world, "Collide4", new Vector2(1.2f, -3.05f), new Vector2(2.2f, 1.4f));
        main.trig3.AddComponent<Trig_three>();
        // The scoop zones sit a little above and right of their heaps, so they stay on the worktop and clear of the bowl.
        var above = new Vector2(0.25f, 0.15f);
        var paste = DropZone(world, "col3", PasteHeap + above, ScoopZone);
        var foam = DropZone(world, "Col5", FoamHeap + above, ScoopZone);
        var atHeap = ((string[])["Col6", "Col7", "Col8", "Col9", "Col10", "Col11"]).Select(name => DropZone(world, name, Heap + above, ScoopZone)).ToArray();
        Marker(main.Bowl, Vector2.Zero);
        Marker(bowl.Pour, Vector2.Zero);
        Marker(bowl.StirBowl, Vector2.Zero);
        return new ScoopZones(paste, foam, atHeap[0], atHeap[1], atHeap[2], atHeap[3], atHeap[4], atHeap[5]);
    }

    /// <summary>A zone things are dropped on: a trigger box with its marker, switched off until the recipe needs it.</summary>
    private static SceneObject DropZone(World world, string name, Vector2 at, Vector2 size)
    {
        var zone = Place(world.Create(name + " place"), name, at.X, at.Y);
        Box(zone, size);
        Marker(zone, Vector2.Zero);
        zone.SetActive(false);
        return zone;
    }

    /// <summary>A glowing outline under a zone that is shown while the zone's collider is on.</summary>
    private static void Marker(SceneObject zone, Vector2 at)
    {
        var parentScale = zone.LossyScale.X;
        var marker = Picture(zone, zone.Name + " marker", "bowl/drop_zone", at: at, order: HeapOrder - 1, scale: 0.6f / parentScale).Owner;
        zone.AddComponent<ZoneMarker>().marker = marker;
    }
}
