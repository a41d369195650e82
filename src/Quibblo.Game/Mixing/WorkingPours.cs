/*
 * Sets up the pouring and carrying of steps 2 to 11: Build makes the objects, stores them on the
 * scene's controller and gives the handler components the zones, heaps, streams and bowl layers
 * they act on. From step 5 on, a pouring object with its handler and clip comes first, and a
 * spoonful with its own handler and clip follows. Clips name their handlers by method, so a
 * handler's component sits on the same object as its clip. Build reads main.spoon1,
 * main.new_spoon1, main.Bowl and main.Apply_items, which must therefore be filled beforehand.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Shared;
using static Quibblo.Game.Mixing.WorkingArea;
using static Quibblo.Game.Mixing.WorkingSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Mixing;

/// <summary>
/// What steps 2 to 11 pour and carry: the bottles pouring onto the worktop or the new spoon, the
/// heaps they leave, and the spoonfuls carried to the bowl, each with its keyframe component bound.
/// </summary>
internal static class WorkingPours
{
    /// <summary>Above the bowl, where a spoonful tips over.</summary>
    private static readonly Vector2 OverBowl = WorkingBowl.Forward + new Vector2(0.4f, 1.2f);

    public static void Build(World world, Ist_working_main main, WorkingBowl.Parts bowl, ScoopZones zones)
    {
        var heaps = world.Create("heaps");
        var pourings = world.Create("pourings");
        var spoonfuls = world.Create("spoonfuls");
        // Bowl pictures are looked up by name, so the keys used below have to match the names
        // WorkingBowl gives its layers.
        var layers = bowl.Layers;
        // Step 2: the powder falls from the box onto the spoon and from the spoon into the bowl.
        main.Baking_poder_items =
        [
            Grower(pourings, "powder falling", "bowl/powder_fall", at: SpoonRest + new Vector2(0.6f, 0.4f), order: PourOrder, full: WorkingLayout.FallingScale, size: 0.5f),
            main.spoon1.GetChild(3),
            layers["bowl powder"],
            Grower(pourings, "powder into bowl", "bowl/powder_fall", at: new(WorkingBowl.Forward.X, WorkingBowl.Forward.Y + 0.2f), order: PourOrder, full: 1, size: 0.4f),
        ];

        // Step 3: the paste tube squeezes onto the worktop; the spoon's own clip carries it to the bowl.
        var pasteHeap = Heaped(heaps, "paste heap", PasteHeap, Palette.Bubblegum);
        // The stream comes back through the out parameter because the handler needs it too, while
        // the clip finds the same object by name. Salt, starch, oil and hand wash discard it and
        // leave the stream to the clip.
        main.past_anim = Pouring(pourings, "past_anim", "paste", PasteHeap, Palette.Bubblegum, out var pasteStream);
        var pastePour = main.past_anim.AddComponent<past_anim_event1>();
        (pastePour.paste, pastePour.past2, pastePour.bowl, pastePour.spoon, pastePour.col3) = (pasteStream, pasteHeap, main.Bowl, main.spoon1, zones.col3);
        // Act1 comes at 1.3 seconds, the moment the clip hides the stream, and Act2 at 2 seconds.
        PourClip(main.past_anim, 150, (1.3f, nameof(past_anim_event1.Act1)), nameof(past_anim_event1.Act2));
        // Paste has no spoonful object of its own: handler and clip both go on spoon1, and the
        // clip is given the name of the spoon's child 4. ShowToPlay must not follow Waiting here,
        // as it would switch the spoon itself off.
        var pasteSpoon = main.spoon1.AddComponent<past_on_bowl_anim>();
        (pasteSpoon.paste, pasteSpoon.past2) = (pasteHeap, layers["bowl paste"]);
        Waiting(main.spoon1, WorkingClips.PasteSpoon(main.spoon1.GetChild(4).Name));

        // Step 4: the foam can sprays a heap of foam; the spoonful carries it.
        var foam = main.Apply_items[3];
        var foamHeap = Heaped(heaps, "foam heap", FoamHeap, Color.White);
        // The spray is a child of the foam can, so this offset is local to the can and the spray
        // goes wherever the can is dragged.
        var spray = Picture(foam, "foam spray", "bowl/stream_wide", at: new(0.9f, -1.7f), order: PourOrder, scale: 0.6f, degrees: 40, variant: Color.White).Owner;
        spray.SetActive(false);
        var foamEvent = foam.AddComponent<Foam_event>();
        (foamEvent.col5, foamEvent.bowl, foamEvent.spoon, foamEvent.item1, foamEvent.item2) = (zones.Col5, main.Bowl, main.spoon1, spray, foamHeap);
        // The can doubles as the pouring object and has to stay visible for the player to drag, so
        // its clip waits without ShowToPlay.
        Waiting(foam, WorkingClips.Spray(spray.Name));
        // This is the one spoonful whose load is kept, because its handler works on the load as
        // well as on the heap and the bowl layer.
        main.scoop = Spoonful(spoonfuls, "scoop", "spoon1_full", FoamHeap, Color.White, out var foamLoad);
        var foamSpoonful = main.scoop.AddComponent<Scoop2_Wvent>();
        (foamSpoonful.item1, foamSpoonful.item2, foamSpoonful.item3) = (foamLoad, layers["bowl foam"], foamHeap);
        OnShow(main.scoop, WorkingClips.Spoonful("scoop", FoamHeap, OverBowl, nameof(Scoop2_Wvent.Stop1), nameof(Scoop2_Wvent.stop2)));

        // Step 5: salt shaken onto the worktop.
        var saltHeap = Grower(heaps, "salt heap", "bowl/heap", at: Heap, order: HeapOrder, full: 1, variant: Color.White);
        main.salt2 = Pouring(pourings, "salt2", "salt", Heap, Color.White, out _);
        var salt = main.salt2.AddComponent<Salt_event>();
        (salt.col6, salt.bowl, salt.spoon, salt.scoop_salt) = (zones.Col6, main.Bowl, main.spoon1, saltHeap);
        PourClip(main.salt2, 140, (0.8f, nameof(Salt_event.salt_scoop_appear)), nameof(Salt_event.salt_tool_disappear));
        main.bowl_salt_scoop = Spoonful(spoonfuls, "bowl_salt_scoop", "spoon1_full", Heap, Color.White, out _);
        // The handler gets the worktop heap along with the bowl layer, since the salt leaves one
        // place and turns up in the other. Salt, both glues and starch share the point Heap, so a
        // heap left showing would lie in the same spot as the next one.
        var saltSpoonful = main.bowl_salt_scoop.AddComponent<Salt_in_bowl_Event>();
        (saltSpoonful.scoop_salt, saltSpoonful.bowl_salt) = (saltHeap, layers["bowl salt"]);
        OnShow(main.bowl_salt_scoop, WorkingClips.Spoonful("bowl_salt_scoop", Heap, OverBowl, nameof(Salt_in_bowl_Event.salt_in_boel_appear), nameof(Salt_in_bowl_Event.salt_scoop_false)));

        // Steps 6 and 7: the glues poured onto the worktop.
        var redHeap = Heaped(heaps, "red glue heap", Heap, Palette.Berry);
        main.red_glue_anim = Pouring(pourings, "red_glue_anim", "red_glue", Heap, Palette.Berry, out var redDrop);
        // The field red_glue_inScoop receives the heap on the worktop, not the load of the
        // spoonful made below.
        var red = main.red_glue_anim.AddComponent<Red_glue_event>();
        (red.col7, red.red_glue_inScoop, red.red_glue_drop) = (zones.Col7, redHeap, redDrop);
        PourClip(main.red_glue_anim, 150, (1.3f, nameof(Red_glue_event.red_glue_func)), nameof(Red_glue_event.false_obj));
        main.redglue_Scoop_bowl = Spoonful(spoonfuls, "redglue_Scoop_bowl", "spoon1_full", Heap, Palette.Berry, out _);
        var redSpoonful = main.redglue_Scoop_bowl.AddComponent<Red_glue_bown_event>();
        (redSpoonful.red_glue_scoop, redSpoonful.Bowl_red_glue) = (redHeap, layers["bowl red glue"]);
        OnShow(main.redglue_Scoop_bowl, WorkingClips.Spoonful("redglue_Scoop_bowl", Heap, OverBowl, nameof(Red_glue_bown_event.bowl_glue_show), nameof(Red_glue_bown_event.scoop_false)));

        var whiteHeap = Heaped(heaps, "white glue heap", Heap, Palette.Cream);
        main.white_glue_anim = Pouring(pourings, "white_glue_anim", "white_glue", Heap, Palette.Cream, out var whiteDrop);
        var white = main.white_glue_anim.AddComponent<white_glueEvent>();
        (white.col8, white.scoop_white_glue, white.drop) = (zones.Col8, whiteHeap, whiteDrop);
        PourClip(main.white_glue_anim, 150, (1.3f, nameof(white_glueEvent.scoop_glue_appear)), nameof(white_glueEvent.tool_destroy));
        main.white_glue_scoop = Spoonful(spoonfuls, "white_glue_scoop", "spoon1_full", Heap, Palette.Cream, out _);
        // The fields of this component carry red glue names, but here they take the white heap and
        // the white glue layer.
        var whiteSpoonful = main.white_glue_scoop.AddComponent<white_glue_bowl_event>();
        (whiteSpoonful.red_glue_scoop, whiteSpoonful.Bowl_red_glue) = (whiteHeap, layers["bowl white glue"]);
        OnShow(main.white_glue_scoop, WorkingClips.Spoonful("white_glue_scoop", Heap, OverBowl, nameof(white_glue_bowl_event.bowl_glue_show), nameof(white_glue_bowl_event.scoop_false)));

        // Step 8: starch shaken onto the worktop, scooped with the new spoon from the same zone.
        var starchHeap = Grower(heaps, "starch heap", "bowl/heap", at: Heap, order: HeapOrder, full: 1, variant: Palette.Cream);
        main.apply_starch_tool = Pouring(pourings, "apply_starch_tool", "starch", Heap, Color.White, out _);
        // Col8 already served the white glue in step 7 and is used again here, so that step must
        // leave the zone in the scene for the new spoon to dip into.
        var starch = main.apply_starch_tool.AddComponent<Starch_event>();
        (starch.col8, starch.spoon_starch) = (zones.Col8, starchHeap);
        PourClip(main.apply_starch_tool, 130, (0.8f, nameof(Starch_event.show_starch)), nameof(Starch_event.false_obj));
        main.starch_tool_anim = Spoonful(spoonfuls, "starch_tool_anim", "new_spoon_full", Heap, Palette.Cream, out _);
        var starchSpoonful = main.starch_tool_anim.AddComponent<new_spoon_bowl_starch_event>();
        (starchSpoonful.bowl_starch, starchSpoonful.scoop_starch) = (layers["bowl starch"], starchHeap);
        OnShow(main.starch_tool_anim, WorkingClips.Spoonful("starch_tool_anim", Heap, OverBowl, nameof(new_spoon_bowl_starch_event.starch_appear), nameof(new_spoon_bowl_starch_event.false_obj)));
        main.starch_hide = zones.Col8;

        // Steps 9 to 11: the bottles pour onto the new spoon, which carries the load to the bowl.
        var spoon = main.new_spoon1;
        main.baby_oil_anim = Pouring(pourings, "baby_oil_anim", "baby_oil", SpoonRest, Palette.Sunshine, out _);
        // No heap is needed, as the oil lands on the spoon, whose child 2 is the oil load.
        // Children 3 and 4 are the lotion and hand wash loads, and new_spoon_Collide uses those
        // same indices, so a change in the spoon's child order has to be made in both places.
        var oil = main.baby_oil_anim.AddComponent<baby_oil_Event>();
        (oil.col9, oil.scoop_oil) = (zones.Col9, spoon.GetChild(2));
        PourClip(main.baby_oil_anim, 150, (0.8f, nameof(baby_oil_Event.scoop_oil_appear)), nameof(baby_oil_Event.false_obj));
        // The bottle pours at SpoonRest, yet the spoonful starts at Heap: the player first drags
        // the loaded spoon to its zone, and new_spoon_Collide switches this object on after the
        // dip.
        main.bowl_scoop_oil_anim = Spoonful(spoonfuls, "bowl_scoop_oil_anim", "new_spoon_full", Heap, Palette.Sunshine, out _);
        main.bowl_scoop_oil_anim.AddComponent<bowl_oil_event>().bowl_oil = layers["bowl oil"];
        OnShow(main.bowl_scoop_oil_anim, WorkingClips.Spoonful("bowl_scoop_oil_anim", Heap, OverBowl, nameof(bowl_oil_event.bowl_oil_appear), nameof(bowl_oil_event.false_obj)));

        main.lotion_anim = Pouring(pourings, "lotion_anim", "lotion", SpoonRest, Palette.Sky, out var lotionDrop);
        var lotion = main.lotion_anim.AddComponent<lotion_first_event>();
        (lotion.col10, lotion.scoop_lotion, lotion.drop) = (zones.Col10, spoon.GetChild(3), lotionDrop);
        PourClip(main.lotion_anim, 150, (1.3f, nameof(lotion_first_event.scoop_lotion_appear)), nameof(lotion_first_event.tool_false));
        main.bowl_lotin_scoop = Spoonful(spoonfuls, "bowl_lotin_scoop", "new_spoon_full", Heap, Palette.Sky, out _);
        main.bowl_lotin_scoop.AddComponent<lotion_bowl_scoop_Event>().bowl_lotion = layers["bowl lotion"];
        OnShow(main.bowl_lotin_scoop, WorkingClips.Spoonful("bowl_lotin_scoop", Heap, OverBowl, nameof(lotion_bowl_scoop_Event.lotion_appear), nameof(lotion_bowl_scoop_Event.tool_false)));

        main.hand_wash_anim1 = Pouring(pourings, "hand_wash_anim1", "hand_wash", SpoonRest, Palette.Mint, out _);
        var wash = main.hand_wash_anim1.AddComponent<hand_Wash_event_one>();
        (wash.col11, wash.scoop_hand_wash) = (zones.Col11, spoon.GetChild(4));
        // Hand wash calls two handlers while pouring, at 0.8 and 1.2 seconds, and PourClip takes
        // only one, so the clip is put together here. It keeps the same frame: stream on from 0.5
        // to 1.3 seconds, ending handler at 2.
        Waiting(main.hand_wash_anim1, WorkingClips.Pour("hand_wash_anim1", 150,
            (0.8f, nameof(hand_Wash_event_one.first_scale)), (1.2f, nameof(hand_Wash_event_one.Second_scale)))
            .Active("hand_wash_anim1 stream", (0, false), (0.5f, true), (1.3f, false))
            .Event(2, nameof(hand_Wash_event_one.tool_false)));
        ShowToPlay(main.hand_wash_anim1);
        main.hand_wash_scoop2 = Spoonful(spoonfuls, "hand_wash_scoop2", "new_spoon_full", Heap, Palette.Mint, out _);
        // The last spoonful also gets both bowls and the stirring spoon, because the stirring
        // follows from here.
        var washSpoonful = main.hand_wash_scoop2.AddComponent<bowl_hand_wash_scoop_event>();
        (washSpoonful.old_bowl, washSpoonful.new_bowl, washSpoonful.spoon, washSpoonful.bowl_hand_wash) = (main.Bowl, bowl.StirBowl, bowl.StirSpoon, layers["bowl hand wash"]);
        OnShow(main.hand_wash_scoop2, WorkingClips.Spoonful("hand_wash_scoop2", Heap, OverBowl, nameof(bowl_hand_wash_scoop_event.func1), nameof(bowl_hand_wash_scoop_event.func3)));
    }

    /// <summary>
    /// Makes a heap that starts hidden; the handler components it is handed to decide when it
    /// shows.
    /// </summary>
    private static SceneObject Heaped(SceneObject heaps, string name, Vector2 at, Color color)
    {
        var heap = Picture(heaps, name, "bowl/heap", at: at, order: HeapOrder, variant: color).Owner;
        heap.SetActive(false);
        return heap;
    }

    /// <summary>
    /// A bottle pouring over a spot: the bottle above it, turned by its clip, and the stream
    /// between (returned) that its clip or handler shows and hides. Switched off until its step.
    /// </summary>
    private static SceneObject Pouring(SceneObject parent, string name, string art, Vector2 over, Color streamColor, out SceneObject stream)
    {
        // The pivot sits 1.2 above the spot. The stream hangs 0.9 below the pivot, so its centre
        // is 0.3 above the spot, and the bottle is drawn one order higher, in front of the stream.
        var at = over + new Vector2(0, 1.2f);
        var pouring = Place(parent, name, at.X, at.Y);
        Picture(pouring, name + " bottle", $"items/{art}", at: new(0.4f, 0.5f), order: PourOrder + 1, scale: ItemScale);
        stream = Picture(pouring, name + " stream", "bowl/stream_thin", at: new(0, -0.9f), order: PourOrder, scale: 0.55f, variant: streamColor).Owner;
        // Only the stream is switched off here. The pouring object itself goes off in ShowToPlay,
        // so a caller has to reach that through PourClip or directly.
        stream.SetActive(false);
        return pouring;
    }

    /// <summary>The pouring clip with one showing handler and the ending one, the stream shown by the clip until the showing handler.</summary>
    private static void PourClip(SceneObject pouring, float degrees, (float At, string Handler) show, string end)
    {
        // The stream stays on until 1.3 seconds at least, even when the handler comes earlier: a
        // show time of 0.8 gives Max(0.8, 1.3) = 1.3, so the heap appears while the stream still
        // runs. A later time such as 1.6 would stretch the stream to 1.6, and it should stay below
        // the ending event at 2. The stream is found by name, which must match the one Pouring
        // builds.
        var clip = WorkingClips.Pour(pouring.Name, degrees, show).Event(2, end)
            .Active(pouring.Name + " stream", (0, false), (0.5f, true), (MathF.Max(show.At, 1.3f), false));
        Waiting(pouring, clip);
        ShowToPlay(pouring);
    }

    /// <summary>An object whose clip plays each time a rule switches it on.</summary>
    private static void ShowToPlay(SceneObject obj)
    {
        // An Animator must already be on the object, or this line throws; both callers run Waiting
        // first. With the animator enabled and the object off, SetActive(true) is enough to start
        // the clip.
        obj.GetComponent<Animator>()!.Enabled = true;
        obj.SetActive(false);
    }

    /// <summary>A spoonful on its way to the bowl: the full spoon with its load at the scoop point, switched off until its step.</summary>
    private static SceneObject Spoonful(SceneObject parent, string name, string art, Vector2 from, Color color, out SceneObject load)
    {
        var spoonful = Place(parent, name, from.X, from.Y);
        // The spoon picture is shifted by 86 pixels, converted to world units, so that the load
        // rather than the handle lies on the pivot the clip moves. The load is drawn one order
        // above the spoon.
        Picture(spoonful, name + " spoon", $"items/{art}", at: new(86 / Screen.PixelsPerUnit, 0), order: HeldOrder, scale: 1, degrees: 90, variant: color);
        load = Picture(spoonful, name + " load", "items/spoonful", at: new(0, 0), order: HeldOrder + 1, scale: 0.9f, variant: color).Owner;
        return spoonful;
    }
}
