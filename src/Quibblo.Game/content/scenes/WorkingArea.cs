using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Mixing;
using static Quibblo.Game.Content.Scenes.WorkingSceneBuilder;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// The worktop: the eleven ingredients, the two working spoons, the glass and its stirring spoon,
/// the drop and scoop zones, the heaps poured onto the worktop and the pouring and spoonful
/// animations. Each family sits under a lane object placed so the recipe's local moves land on the
/// worktop: the spoons lie flat at the back edge and dip, bowl end down, into the heap in front.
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
    /// <summary>Where the scoop zones of steps 5 to 11 lie: under the spoon's bowl end dipped at (-0.9, 1.14), 100.9°.</summary>
    public static readonly Vector2 Heap = DipEnd(-0.9f, 1.14f, 100.9f);
    public static readonly Vector2 PasteHeap = DipEnd(0.16f, 1.56f, 90.29f);
    public static readonly Vector2 FoamHeap = DipEnd(0.39f, 1.21f, 93.93f);
    /// <summary>The glass after its stirring, waiting to be carried to the bowl.</summary>
    public static readonly Vector2 GlassStirred = GlassLane + new Vector2(4.4f, 1);
    /// <summary>The new spoon's bowl end at rest, where the bottles of steps 9 to 11 pour.</summary>
    public static readonly Vector2 SpoonRest = SpoonLane + new Vector2(3.492f - Reach, 0.52f);
    /// <summary>Above the bowl, where a spoonful tips over.</summary>
    private static readonly Vector2 OverBowl = WorkingBowl.Forward + new Vector2(0.4f, 1.2f);
    private const float ItemScale = 0.8f;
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

    /// <summary>The bowl end of a spoon whose pivot is at local (x, y) and which is turned by <paramref name="degrees"/>.</summary>
    public static Vector2 DipEnd(float x, float y, float degrees)
    {
        float r = degrees * MathF.PI / 180;
        return SpoonLane + new Vector2(x - Reach * MathF.Cos(r), y - Reach * MathF.Sin(r));
    }

    public static void Build(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        var heaps = world.Create("heaps");
        var pourings = world.Create("pourings");
        var spoonfuls = world.Create("spoonfuls");
        BuildSpoons(world, main);
        BuildItems(world, main);
        BuildGlass(world, main, bowl);
        BuildZones(world, main);

        var layers = bowl.Layers;
        // Step 2: the powder falls from the box onto the spoon and from the spoon into the bowl.
        main.Baking_poder_items =
        [
            Grower(pourings, "powder falling", "mixing/bowl/powder_fall", SpoonRest.X + 0.6f, SpoonRest.Y + 0.4f, PourOrder, 0.3f, 0.5f),
            main.spoon1.GetChild(3),
            layers["bowl powder"],
            Grower(pourings, "powder into bowl", "mixing/bowl/powder_fall", WorkingBowl.Forward.X, WorkingBowl.Forward.Y + 0.2f, PourOrder, 1, 0.4f),
        ];

        // Step 3: the paste tube squeezes onto the worktop; the spoon's own clip carries it to the bowl.
        var pasteHeap = Heaped(heaps, "paste heap", PasteHeap, Palette.Bubblegum);
        main.past_anim = Pouring(pourings, "past_anim", "paste", PasteHeap, Palette.Bubblegum, out var pasteStream);
        var pastePour = main.past_anim.AddComponent<past_anim_event1>();
        (pastePour.paste, pastePour.past2, pastePour.bowl, pastePour.spoon, pastePour.col3) = (pasteStream, pasteHeap, main.Bowl, main.spoon1, Zone(world, "col3"));
        PourClip(main.past_anim, 150, (1.3f, nameof(past_anim_event1.Act1)), nameof(past_anim_event1.Act2));
        var pasteSpoon = main.spoon1.AddComponent<past_on_bowl_anim>();
        (pasteSpoon.paste, pasteSpoon.past2) = (pasteHeap, layers["bowl paste"]);
        Waiting(main.spoon1, WorkingClips.PasteSpoon(main.spoon1.GetChild(4).Name));

        // Step 4: the foam can sprays a heap of foam; the spoonful carries it.
        var foam = main.Apply_items[3];
        var foamHeap = Heaped(heaps, "foam heap", FoamHeap, Color.White);
        var spray = Picture(foam, "foam spray", "mixing/bowl/stream_wide", 0.9f, -1.7f, PourOrder, 0.6f, 40, Color.White).Owner;
        spray.SetActive(false);
        var foamEvent = foam.AddComponent<Foam_event>();
        (foamEvent.col5, foamEvent.bowl, foamEvent.spoon, foamEvent.item1, foamEvent.item2) = (Zone(world, "Col5"), main.Bowl, main.spoon1, spray, foamHeap);
        Waiting(foam, WorkingClips.Spray(spray.Name));
        main.scoop = Spoonful(spoonfuls, "scoop", "spoon1_full", FoamHeap, Color.White, out var foamLoad);
        var foamSpoonful = main.scoop.AddComponent<Scoop2_Wvent>();
        (foamSpoonful.item1, foamSpoonful.item2, foamSpoonful.item3) = (foamLoad, layers["bowl foam"], foamHeap);
        OnShow(main.scoop, WorkingClips.Spoonful("scoop", FoamHeap, OverBowl, [(1.2f, nameof(Scoop2_Wvent.Stop1))], nameof(Scoop2_Wvent.stop2)));

        // Step 5: salt shaken onto the worktop.
        var saltHeap = Grower(heaps, "salt heap", "mixing/bowl/heap", Heap.X, Heap.Y, HeapOrder, 1, variant: Color.White);
        main.salt2 = Pouring(pourings, "salt2", "salt", Heap, Color.White, out _);
        var salt = main.salt2.AddComponent<Salt_event>();
        (salt.col6, salt.bowl, salt.spoon, salt.scoop_salt) = (Zone(world, "Col6"), main.Bowl, main.spoon1, saltHeap);
        PourClip(main.salt2, 140, (0.8f, nameof(Salt_event.salt_scoop_appear)), nameof(Salt_event.salt_tool_disappear));
        main.bowl_salt_scoop = Spoonful(spoonfuls, "bowl_salt_scoop", "spoon1_full", Heap, Color.White, out _);
        var saltSpoonful = main.bowl_salt_scoop.AddComponent<Salt_in_bowl_Event>();
        (saltSpoonful.scoop_salt, saltSpoonful.bowl_salt) = (saltHeap, layers["bowl salt"]);
        OnShow(main.bowl_salt_scoop, WorkingClips.Spoonful("bowl_salt_scoop", Heap, OverBowl, [(1.2f, nameof(Salt_in_bowl_Event.salt_in_boel_appear))], nameof(Salt_in_bowl_Event.salt_scoop_false)));

        // Steps 6 and 7: the glues poured onto the worktop.
        var redHeap = Heaped(heaps, "red glue heap", Heap, Palette.Berry);
        main.red_glue_anim = Pouring(pourings, "red_glue_anim", "red_glue", Heap, Palette.Berry, out var redDrop);
        var red = main.red_glue_anim.AddComponent<Red_glue_event>();
        (red.col7, red.red_glue_inScoop, red.red_glue_drop) = (Zone(world, "Col7"), redHeap, redDrop);
        PourClip(main.red_glue_anim, 150, (1.3f, nameof(Red_glue_event.red_glue_func)), nameof(Red_glue_event.false_obj));
        main.redglue_Scoop_bowl = Spoonful(spoonfuls, "redglue_Scoop_bowl", "spoon1_full", Heap, Palette.Berry, out _);
        var redSpoonful = main.redglue_Scoop_bowl.AddComponent<Red_glue_bown_event>();
        (redSpoonful.red_glue_scoop, redSpoonful.Bowl_red_glue) = (redHeap, layers["bowl red glue"]);
        OnShow(main.redglue_Scoop_bowl, WorkingClips.Spoonful("redglue_Scoop_bowl", Heap, OverBowl, [(1.2f, nameof(Red_glue_bown_event.bowl_glue_show))], nameof(Red_glue_bown_event.scoop_false)));

        var whiteHeap = Heaped(heaps, "white glue heap", Heap, Palette.Cream);
        main.white_glue_anim = Pouring(pourings, "white_glue_anim", "white_glue", Heap, Palette.Cream, out var whiteDrop);
        var white = main.white_glue_anim.AddComponent<white_glueEvent>();
        (white.col8, white.scoop_white_glue, white.drop) = (Zone(world, "Col8"), whiteHeap, whiteDrop);
        PourClip(main.white_glue_anim, 150, (1.3f, nameof(white_glueEvent.scoop_glue_appear)), nameof(white_glueEvent.tool_destroy));
        main.white_glue_scoop = Spoonful(spoonfuls, "white_glue_scoop", "spoon1_full", Heap, Palette.Cream, out _);
        var whiteSpoonful = main.white_glue_scoop.AddComponent<white_glue_bowl_event>();
        (whiteSpoonful.red_glue_scoop, whiteSpoonful.Bowl_red_glue) = (whiteHeap, layers["bowl white glue"]);
        OnShow(main.white_glue_scoop, WorkingClips.Spoonful("white_glue_scoop", Heap, OverBowl, [(1.2f, nameof(white_glue_bowl_event.bowl_glue_show))], nameof(white_glue_bowl_event.scoop_false)));

        // Step 8: starch shaken onto the worktop, scooped with the new spoon from the same zone.
        var starchHeap = Grower(heaps, "starch heap", "mixing/bowl/heap", Heap.X, Heap.Y, HeapOrder, 1, variant: Palette.Cream);
        main.apply_starch_tool = Pouring(pourings, "apply_starch_tool", "starch", Heap, Color.White, out _);
        var starch = main.apply_starch_tool.AddComponent<Starch_event>();
        (starch.col8, starch.spoon_starch) = (Zone(world, "Col8"), starchHeap);
        PourClip(main.apply_starch_tool, 130, (0.8f, nameof(Starch_event.show_starch)), nameof(Starch_event.false_obj));
        main.starch_tool_anim = Spoonful(spoonfuls, "starch_tool_anim", "new_spoon_full", Heap, Palette.Cream, out _);
        var starchSpoonful = main.starch_tool_anim.AddComponent<new_spoon_bowl_starch_event>();
        (starchSpoonful.bowl_starch, starchSpoonful.scoop_starch) = (layers["bowl starch"], starchHeap);
        OnShow(main.starch_tool_anim, WorkingClips.Spoonful("starch_tool_anim", Heap, OverBowl, [(1.2f, nameof(new_spoon_bowl_starch_event.starch_appear))], nameof(new_spoon_bowl_starch_event.false_obj)));
        main.starch_hide = Zone(world, "Col8");

        // Steps 9 to 11: the bottles pour onto the new spoon, which carries the load to the bowl.
        var spoon = main.new_spoon1;
        main.baby_oil_anim = Pouring(pourings, "baby_oil_anim", "baby_oil", SpoonRest, Palette.Sunshine, out _);
        var oil = main.baby_oil_anim.AddComponent<baby_oil_Event>();
        (oil.col9, oil.scoop_oil) = (Zone(world, "Col9"), spoon.GetChild(2));
        PourClip(main.baby_oil_anim, 150, (0.8f, nameof(baby_oil_Event.scoop_oil_appear)), nameof(baby_oil_Event.false_obj));
        main.bowl_scoop_oil_anim = Spoonful(spoonfuls, "bowl_scoop_oil_anim", "new_spoon_full", Heap, Palette.Sunshine, out _);
        main.bowl_scoop_oil_anim.AddComponent<bowl_oil_event>().bowl_oil = layers["bowl oil"];
        OnShow(main.bowl_scoop_oil_anim, WorkingClips.Spoonful("bowl_scoop_oil_anim", Heap, OverBowl, [(1.2f, nameof(bowl_oil_event.bowl_oil_appear))], nameof(bowl_oil_event.false_obj)));

        main.lotion_anim = Pouring(pourings, "lotion_anim", "lotion", SpoonRest, Palette.Sky, out var lotionDrop);
        var lotion = main.lotion_anim.AddComponent<lotion_first_event>();
        (lotion.col10, lotion.scoop_lotion, lotion.drop) = (Zone(world, "Col10"), spoon.GetChild(3), lotionDrop);
        PourClip(main.lotion_anim, 150, (1.3f, nameof(lotion_first_event.scoop_lotion_appear)), nameof(lotion_first_event.tool_false));
        main.bowl_lotin_scoop = Spoonful(spoonfuls, "bowl_lotin_scoop", "new_spoon_full", Heap, Palette.Sky, out _);
        main.bowl_lotin_scoop.AddComponent<lotion_bowl_scoop_Event>().bowl_lotion = layers["bowl lotion"];
        OnShow(main.bowl_lotin_scoop, WorkingClips.Spoonful("bowl_lotin_scoop", Heap, OverBowl, [(1.2f, nameof(lotion_bowl_scoop_Event.lotion_appear))], nameof(lotion_bowl_scoop_Event.tool_false)));

        main.hand_wash_anim1 = Pouring(pourings, "hand_wash_anim1", "hand_wash", SpoonRest, Palette.Mint, out _);
        var wash = main.hand_wash_anim1.AddComponent<hand_Wash_event_one>();
        (wash.col11, wash.scoop_hand_wash) = (Zone(world, "Col11"), spoon.GetChild(4));
        Waiting(main.hand_wash_anim1, WorkingClips.Pour("hand_wash_anim1", 150,
            (0.8f, nameof(hand_Wash_event_one.first_scale)), (1.2f, nameof(hand_Wash_event_one.Second_scale)))
            .Active("hand_wash_anim1 stream", (0, false), (0.5f, true), (1.3f, false))
            .Event(2, nameof(hand_Wash_event_one.tool_false)));
        ShowToPlay(main.hand_wash_anim1);
        main.hand_wash_scoop2 = Spoonful(spoonfuls, "hand_wash_scoop2", "new_spoon_full", Heap, Palette.Mint, out _);
        var washSpoonful = main.hand_wash_scoop2.AddComponent<bowl_hand_wash_scoop_event>();
        (washSpoonful.old_bowl, washSpoonful.new_bowl, washSpoonful.spoon, washSpoonful.bowl_hand_wash) = (main.Bowl, bowl.StirBowl, bowl.StirSpoon, layers["bowl hand wash"]);
        OnShow(main.hand_wash_scoop2, WorkingClips.Spoonful("hand_wash_scoop2", Heap, OverBowl, [(1.2f, nameof(bowl_hand_wash_scoop_event.func1))], nameof(bowl_hand_wash_scoop_event.func3)));
    }

    /// <summary>The hint hand's targets in the story's order of priority: the stirring spoon, then each zone's marker (shown only while it is live).</summary>
    public static SceneObject[] Targets(World world) =>
    [
        world.Find(BowlStirring.SpoonName, includeInactive: true)!,
        .. ((string[])["Bowl_Anim", "Col11", "Col10", "Col9", "Col8", "Collide4", "Col7", "Col6", "Col5", "col3", "Bowl", "Collide2", "Collide", "new_Spoon", "Spoon1"])
            .Select(name => world.Find(name + " marker", includeInactive: true)!),
    ];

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
        Load(spoon2, "new_Spoon hand wash", Palette.Mint, 0.9f);
        main.new_spoon1 = spoon2;
    }

    /// <summary>
    /// A working spoon at home, off the table: its pivot at the handle end, the drawing lying flat
    /// with the bowl end <see cref="Reach"/> to the left; child 1 is its marker, the loads follow.
    /// </summary>
    private static SceneObject Spoon(SceneObject lane, string name, string art)
    {
        var spoon = Place(lane, name, -6.9f, -14.6f);
        // The drawing's bowl centre sits 86 pixels above its middle; turned a quarter left, that is to the left.
        var picture = Picture(spoon, name + " picture", $"mixing/items/{art}", 86 / Screen.PixelsPerUnit - Reach, 0, ToolOrder, 1, 90);
        var size = new Vector2(picture.Size.Y, picture.Size.X);
        var box = Box(spoon, size, new Vector2(picture.Owner.LocalPosition.X, 0), enabled: false);
        Marker(spoon, box.Offset);
        return spoon;
    }

    /// <summary>A load carried in a spoon's bowl end, growing from nothing to <paramref name="full"/>.</summary>
    private static SceneObject Load(SceneObject spoon, string name, Color color, float full) =>
        Grower(spoon, name, "mixing/items/spoonful", -Reach, 0, ToolOrder + 1, full, 0.9f, color);

    private static void BuildItems(World world, Ist_working_main main)
    {
        var lane = world.Create("ingredient lane");
        lane.LocalPosition = new Vector3(ItemLane, 0);
        main.Apply_items = new SceneObject[ItemNames.Length];
        for (int i = 0; i < ItemNames.Length; i++)
        {
            var item = Picture(lane, ItemNames[i], $"mixing/items/{ItemArt[i]}", i < 3 ? -3 : -2, -6, HeldOrder, ItemScale);
            Box(item.Owner, item.Size, enabled: i >= 2);
            item.Owner.AddComponent<Drag1>();
            main.Apply_items[i] = item.Owner;
        }
        // Step 1: the borax falls from the box onto the spoon.
        main.borax_spoon[0] = Grower(world.Create("borax pouring"), "borax falling", "mixing/bowl/powder_fall", SpoonRest.X, SpoonRest.Y + 0.35f, PourOrder, 0.3f, 0.5f);
    }

    private static void BuildGlass(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        var lane = world.Create("glass lane");
        lane.LocalPosition = new Vector3(GlassLane, 0);
        var glass = Picture(lane, "Glass", "mixing/items/glass", -10, -0.75f, ToolOrder);
        Box(glass.Owner, glass.Size);
        var water = Picture(glass.Owner, "glass plain water", "mixing/items/glass_water", 0, 0, ToolOrder + 1).Owner;
        var borax = Grower(glass.Owner, "glass borax", "mixing/bowl/heap", 0, -0.75f, ToolOrder + 2, 0.4f, 0.8f, Color.White);
        var mixed = Picture(glass.Owner, "glass mixed water", "mixing/items/glass_water_mixed", 0, 0, ToolOrder + 1).Owner;
        mixed.SetActive(false);
        var inGlass = Picture(glass.Owner, "spoon in glass", "mixing/items/stir", 0.3f, 0.7f, ToolOrder + 3, 0.7f, -15).Owner;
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
        var stir = Picture(stirLane, "stir", "mixing/items/stir", 14, 1, ToolOrder);
        Box(stir.Owner, stir.Size);
        stir.Owner.AddComponent<Drag1>();
        stir.Owner.AddComponent<Trig_one>();
        main.spoon2 = stir.Owner;

        var pour = world.Create("glass pouring");
        var mouth = SpoonLane + new Vector2(0.33f - Reach * MathF.Cos(39.38f * MathF.PI / 180), 2.24f - Reach * MathF.Sin(39.38f * MathF.PI / 180));
        main.layer3 = Grower(pour, "borax into glass", "mixing/bowl/powder_fall", mouth.X, mouth.Y - 0.3f, PourOrder, 1, 0.3f, Color.White);
        main.glass_water_flow = Grower(pour, "water into bowl", "mixing/bowl/stream_thin", WorkingBowl.Forward.X + 0.35f, -0.7f, PourOrder, 1, 1, Palette.Sky);
        main.water3 = Picture(pour, "water splash", "mixing/bowl/drops", WorkingBowl.Forward.X + 0.35f, WorkingBowl.Forward.Y + 0.6f, PourOrder, 0.8f, variant: Palette.Sky).Owner;
        OnShow(main.water3, WorkingClips.Splash());
    }

    private static void BuildZones(World world, Ist_working_main main)
    {
        main.Col2 = DropZone(world, "Collide2", new Vector2(1.1f, -2.0f), new Vector2(2.0f, 1.4f));
        main.Col2.AddComponent<Trig_two>();
        main.trig3 = DropZone(world, "Collide4", new Vector2(1.2f, -3.05f), new Vector2(2.2f, 1.4f));
        main.trig3.AddComponent<Trig_three>();
        // The scoop zones sit a little above and right of their heaps, so they stay on the worktop and clear of the bowl.
        var above = new Vector2(0.25f, 0.15f);
        DropZone(world, "col3", PasteHeap + above, ScoopZone);
        DropZone(world, "Col5", FoamHeap + above, ScoopZone);
        foreach (var name in (string[])["Col6", "Col7", "Col8", "Col9", "Col10", "Col11"])
            DropZone(world, name, Heap + above, ScoopZone);
        Marker(main.Bowl, Vector2.Zero);
        Marker(world.Find("Collide", includeInactive: true)!, Vector2.Zero);
        Marker(world.Find(BowlStirring.BowlName, includeInactive: true)!, Vector2.Zero);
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
        var marker = Picture(zone, zone.Name + " marker", "mixing/bowl/drop_zone", at.X, at.Y, HeapOrder - 1, 0.6f / parentScale).Owner;
        zone.AddComponent<ZoneMarker>().marker = marker;
    }

    private static SceneObject Zone(World world, string name) => world.Find(name, includeInactive: true)!;

    private static SceneObject Heaped(SceneObject heaps, string name, Vector2 at, Color color)
    {
        var heap = Picture(heaps, name, "mixing/bowl/heap", at.X, at.Y, HeapOrder, variant: color).Owner;
        heap.SetActive(false);
        return heap;
    }

    /// <summary>
    /// A bottle pouring over a spot: the bottle above it, turned by its clip, and the stream
    /// between (returned) that its clip or handler shows and hides. Switched off until its step.
    /// </summary>
    private static SceneObject Pouring(SceneObject parent, string name, string art, Vector2 over, Color streamColor, out SceneObject stream)
    {
        var at = over + new Vector2(0, 1.2f);
        var pouring = Place(parent, name, at.X, at.Y);
        Picture(pouring, name + " bottle", $"mixing/items/{art}", 0.4f, 0.5f, PourOrder + 1, ItemScale);
        stream = Picture(pouring, name + " stream", "mixing/bowl/stream_thin", 0, -0.9f, PourOrder, 0.55f, variant: streamColor).Owner;
        stream.SetActive(false);
        return pouring;
    }

    /// <summary>The pouring clip with one showing handler and the ending one, the stream shown by the clip until the showing handler.</summary>
    private static void PourClip(SceneObject pouring, float degrees, (float At, string Handler) show, string end)
    {
        var clip = WorkingClips.Pour(pouring.Name, degrees, show).Event(2, end)
            .Active(pouring.Name + " stream", (0, false), (0.5f, true), (MathF.Max(show.At, 1.3f), false));
        Waiting(pouring, clip);
        ShowToPlay(pouring);
    }

    /// <summary>An object whose clip plays each time a rule switches it on.</summary>
    private static void ShowToPlay(SceneObject obj)
    {
        obj.GetComponent<Animator>()!.Enabled = true;
        obj.SetActive(false);
    }

    /// <summary>A spoonful on its way to the bowl: the full spoon with its load at the scoop point, switched off until its step.</summary>
    private static SceneObject Spoonful(SceneObject parent, string name, string art, Vector2 from, Color color, out SceneObject load)
    {
        var spoonful = Place(parent, name, from.X, from.Y);
        Picture(spoonful, name + " spoon", $"mixing/items/{art}", 86 / Screen.PixelsPerUnit, 0, HeldOrder, 1, 90, color);
        load = Picture(spoonful, name + " load", "mixing/items/spoonful", 0, 0, HeldOrder + 1, 0.9f, variant: color).Owner;
        return spoonful;
    }
}
