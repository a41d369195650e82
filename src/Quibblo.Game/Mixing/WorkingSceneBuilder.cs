using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The first working scene "Ist Working Scene": the kitchen worktop with the bowl, the glass, the
/// spoons and the ingredients in world units (the recipe's moves are local coordinates of their
/// parents, placed so each one lands on the worktop), and on the right the tray of eleven buttons.
/// Built back to front: kitchen, work area, bowl, then the interface canvas and the hint hand.
/// </summary>
public static class WorkingSceneBuilder
{
    /// <summary>World sprites' drawing order: the kitchen, the bowl behind what is poured, then tools in hand on top.</summary>
    internal const int KitchenOrder = -10, BowlOrder = 0, LayerOrder = 1, BowlFrontOrder = 12, HeapOrder = 14, ToolOrder = 16, PourOrder = 18, HeldOrder = 20;

    public static void Build(World world)
    {
        var room = world.Create("kitchen");
        Kit.Picture(room, "kitchen picture", "bowl/bg_kitchen", at: new(0, 0), order: KitchenOrder);
        var controller = world.Create("WorkController");
        var main = controller.AddComponent<Ist_working_main>();
        BowlStirring.Register(DragReactions.In(controller));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sound = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];
        main.sound[9].Loop = true;

        var bowl = WorkingBowl.Build(world, main);
        var zones = WorkingArea.Build(world, main, bowl);
        // Slots 0 and 3 are never played; they share the bursts of their neighbours.
        var poured = Pieces.Sparkles(room, "poured sparkles", WorkingArea.Heap.X, WorkingArea.Heap.Y);
        var inBowl = Pieces.Sparkles(room, "bowl sparkles", WorkingBowl.Forward.X, WorkingBowl.Forward.Y + 1);
        main.hits =
        [
            inBowl,
            Pieces.Sparkles(room, "glass stirred sparkles", WorkingArea.GlassStirred.X, WorkingArea.GlassStirred.Y),
            poured,
            poured,
            Pieces.Sparkles(room, "glass mixed sparkles", WorkingArea.GlassStirred.X, WorkingArea.GlassStirred.Y + 1),
            inBowl,
        ];
        var next = WorkingTray.Build(world, main, bowl);
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), WorkingHint.Rules(main, bowl, zones, next));
    }

    /// <summary>
    /// The controller's sounds by index: 0 a step's feedback, 1 something leaves the spoon, 2 a glue
    /// poured, 3 a big success, 4 starch in the bowl, 5 powder, 6 paste and glue, 7 a plop, 8 the
    /// tray button, 9 the pouring loop.
    /// </summary>
    private static readonly AudioClip[] ControllerSounds =
    [
        Sounds.Sparkle, Sounds.Plop, Sounds.Squish, Sounds.Success, Sounds.Fizz,
        Sounds.Whoosh, Sounds.Squish, Sounds.Plop, Sounds.Click, Sounds.Pour,
    ];
}
