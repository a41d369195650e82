using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing;

namespace Quibblo.Game.Content.Scenes;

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
        Picture(room, "kitchen picture", "mixing/bowl/bg_kitchen", at: new(0, 0), order: KitchenOrder);
        var controller = world.Create("WorkController");
        var main = controller.AddComponent<Ist_working_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sound = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];
        main.sound[9].Loop = true;

        var bowl = WorkingBowl.Build(world, main);
        WorkingArea.Build(world, main, bowl);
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
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), WorkingHint.Rules(world, main, next));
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

    /// <summary>A world picture at its native size (reference pixels turned into world units), times <paramref name="scale"/>.</summary>
    internal static SpriteRenderer Picture(SceneObject parent, string name, string art, Vector2 at, int order, float scale = 1, float degrees = 0, Color? variant = null)
    {
        var obj = Place(parent, name, at.X, at.Y, scale, degrees);
        var picture = obj.AddComponent<SpriteRenderer>();
        picture.Sprite = Art.Sprite(art, variant);
        picture.Size = picture.Sprite.NativeSize / Screen.PixelsPerUnit;
        picture.SortingOrder = order;
        return picture;
    }

    internal static SceneObject Place(SceneObject parent, string name, float x, float y, float scale = 1, float degrees = 0)
    {
        var obj = parent.World.Create(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        obj.LocalScale = new Vector3(scale, scale, 1);
        obj.LocalEuler = new Vector3(0, 0, degrees);
        return obj;
    }

    /// <summary>
    /// Something that grows from nothing to a handler's scale <paramref name="full"/>: the holder
    /// starts at scale 0 and its picture is drawn at 1/<paramref name="full"/>, so at the handler's
    /// scale it shows at its natural size times <paramref name="size"/>.
    /// </summary>
    internal static SceneObject Grower(SceneObject parent, string name, string art, Vector2 at, int order, float full, float size = 1, Color? variant = null, Vector2? stretch = null)
    {
        var holder = Place(parent, name, at.X, at.Y, 0);
        var picture = Picture(holder, name + " picture", art, at: new(0, 0), order: order, scale: size, variant: variant);
        var s = stretch ?? new Vector2(full, full);
        picture.Owner.LocalScale = new Vector3(size / s.X, size / s.Y, 1);
        return holder;
    }

    /// <summary>A trigger box the size of a picture (at least <paramref name="least"/> world units each way), turned with its object.</summary>
    internal static BoxCollider Box(SceneObject obj, Vector2 size, Vector2 offset = default, float least = 1, bool enabled = true)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = Vector2.Max(size, new Vector2(least, least));
        box.Offset = offset;
        box.IsTrigger = true;
        box.Enabled = enabled;
        return box;
    }

    /// <summary>An animator that waits, disabled, until a rule or a handler enables it.</summary>
    internal static Animator Waiting(SceneObject obj, AnimationClip clip)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Enabled = false;
        animator.Clip = clip;
        return animator;
    }

    /// <summary>An animator that plays its clip each time its object is switched on.</summary>
    internal static Animator OnShow(SceneObject obj, AnimationClip clip)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Clip = clip;
        obj.SetActive(false);
        return animator;
    }
}
