using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The decoration scene "Ist Working Shape_Decoration": the slime on the party table at the left,
/// the grid panel on the right, and between them the place where the flower plate, the glitter
/// shaker and the sprinkle jar slide in. Built back to front: table, slime and its decorations,
/// the three items, then the interface canvas and the hint hand.
/// </summary>
public static class DecorationSceneBuilder
{
    /// <summary>World sprites' drawing order: the table, the slime and what lands on it, the pouring props over it, items in hand on top.</summary>
    internal const int TableOrder = -10, SlimeOrder = 0, TextureOrder = 1, GlitterOrder = 2, FlowerOrder = 3, SprinkleOrder = 4, PropOrder = 10, ItemOrder = 20;

    /// <summary>The slime's centre on the table (x 700, y 600 of the 1920×1080 picture).</summary>
    public static readonly Vector2 SlimeAt = new(-2.41f, -0.56f);
    /// <summary>Where the items come to rest beside the slime, between it and the panel.</summary>
    public static readonly Vector2 Landing = new(2.25f, -0.6f);

    /// <summary>The twelve sounds by index: 0 an item picked, 1 sprinkles done, 2 glitter done, 3 flowers done, 9 the next grid; the rest are never played.</summary>
    private static readonly AudioClip[] ControllerSounds =
    [
        Sounds.Pop, Sounds.Success, Sounds.Sparkle, Sounds.Star, Sounds.Click,
        Sounds.Click, Sounds.Click, Sounds.Click, Sounds.Click, Sounds.Whoosh,
    ];

    public static void Build(World world)
    {
        var table = world.Create("party table");
        Picture(table, "party table picture", DecorationArt.Background, at: new(0, 0), order: TableOrder);
        var controller = world.Create("DecorationController");
        var main = controller.AddComponent<decoration_main>();
        DecorDrag.Register(DragReactions.In(controller));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];

        BuildSlime(world, main);
        // The items' lane: its local (5.04, 0.14) is the landing place, its local 13.14 lies off the right edge.
        var lane = world.Create("item lane");
        lane.LocalPosition = new Vector3(Landing - new Vector2(decoration_main.ReachX, decoration_main.SlideY), 0);
        main.indi = Place(lane, "indi", decoration_main.ReachX, decoration_main.SlideY);
        main.indi.SetActive(false);
        DecorationFlowers.Build(world, main, lane);
        DecorationGlitter.Build(world, main, lane);
        DecorationSprinkles.Build(world, main, lane);
        var hud = DecorationGrids.Build(world, main);
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), HintMoves(main, hud));
    }

    /// <summary>
    /// The hint's moves, latest step first: next; the item of the open grid carried onto the slime
    /// once it is in reach (its cue shown); then a tile of the open grid, the next-grid button before
    /// the texture tiles it follows.
    /// </summary>
    private static HintRule[] HintMoves(decoration_main main, DecorationGrids.Hud hud) =>
    [
        HintRules.Press(main.Next_btn),
        CarryOn(main, main.Grids[1], main.plate),
        CarryOn(main, main.Grids[2], main.glitter_obj),
        CarryOn(main, main.Grids[3], main.bunti_bottle),
        .. HintRules.Presses([hud.FirstTiles[3], hud.FirstTiles[2], hud.FirstTiles[1], main.next_grid_btn, hud.FirstTiles[0]]),
    ];

    /// <summary>The item of <paramref name="grid"/> onto the slime, while that grid is open and the item's cue shows.</summary>
    private static HintRule CarryOn(decoration_main main, SceneObject grid, SceneObject item)
    {
        var carry = HintMove.Drag(item, main.col);
        return () => grid.ActiveInHierarchy && main.indi.ActiveInHierarchy ? carry : null;
    }

    /// <summary>The slime with its texture layer, its colour's mark, the drop zone "col1" over it and the success burst.</summary>
    private static void BuildSlime(World world, decoration_main main)
    {
        var stand = world.Create("slime stand");
        stand.LocalPosition = new Vector3(SlimeAt, 0);
        main.All_slime = SlimeColours.Sprites(DecorationArt.Slime);
        var slime = Picture(stand, "slime", DecorationArt.Slime, at: new(0, 0), order: SlimeOrder, variant: SlimeColours.Of(1));
        main.slime = slime.Owner;
        var texture = slime.Owner.World.Create("texture_obj", slime.Owner).AddComponent<SpriteRenderer>();
        texture.Size = slime.Size;
        texture.SortingOrder = TextureOrder;
        main.texture_obj = texture.Owner;
        main.All_texture = [.. Enumerable.Range(1, DecorationArt.Textures).Select(k => Art.Sprite(DecorationArt.Texture(k)))];
        var mark = Picture(slime.Owner, "slime mark", SlimeColours.Mark(1), at: new(2.35f, -1.55f), order: SprinkleOrder + 1, scale: 0.5f);
        mark.Owner.AddComponent<ColourMark>();

        main.col = Place(stand, DecorDrag.DropZone, 0, 0);
        Box(main.col, slime.Size);
        main.col.SetActive(false);
        main.hit = Pieces.Sparkles(stand, "decorated sparkles", 0, 0.5f);
    }
}
