using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// "4rthPlayingSlime 1": a slime puddle on the playroom table with a peak in its middle, pinched
/// by a hand. Pulling the hand up draws a column of slime out of the peak and heaps the puddle up
/// taller after it; letting go springs it back. The slime and the hand are world sprites, in world
/// units; the interface lies over them on canvases.
/// </summary>
public static class PlayStretchFourth
{
    private const float Ppu = Screen.PixelsPerUnit;
    /// <summary>The column's rest length in world units: a short tip on the peak under the hand.</summary>
    public const float ColumnRest = 0.6f;
    /// <summary>slime_up's length from its open bottom to the grip point, in its pixels.</summary>
    private const float ColumnPixels = 520;
    private const int SlimeOrder = 0, ColumnOrder = 1, HandOrder = 2;
    /// <summary>The slime's colour when the child made none this run.</summary>
    private const int FirstColour = 6;

    public static void Build(World world)
    {
        var colour = SlimeColours.Of(PlayScene.StartColour(world, FirstColour));
        var room = world.Create("room");
        Kit.Picture(room, "background", PlayStretchParts.Background, at: new(0, 0), order: -10);
        var controller = world.Create("PlayController");
        var main = controller.AddComponent<fourth_slime_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);

        var (sx, sy) = (PlayStretchParts.SlimeX / Ppu, PlayStretchParts.SlimeY / Ppu);
        var slime = Kit.Place(room, "slime", sx, sy);
        var down = Kit.Picture(slime, "slime down", "play/slime_down", at: new(0, 130 / Ppu), order: SlimeOrder, variant: colour);
        var point = Kit.Place(slime, "point", 0, 200 / Ppu);
        var rest = new Vector3(sx, sy + 200 / Ppu, 0);

        var column = Kit.Place(room, "strand", rest.X, rest.Y);
        column.LocalScale = new Vector3(0.5f, ColumnRest, 0.5f);
        var up = Kit.Picture(column, "slime up", "play/slime_up", at: new(0, 280 / ColumnPixels), order: ColumnOrder, variant: colour);
        up.Owner.LocalScale = new Vector3(2, Ppu / ColumnPixels, 1);

        var hand = Hand(room, rest.X, rest.Y + ColumnRest);
        var stretch = hand.AddComponent<scale_hand4thscene>();
        (stretch.scale, stretch.position, stretch.scalobject, stretch.point, stretch.shapeAnimate) = (column.LocalScale, rest, column, point, slime);
        var aim = column.AddComponent<StrandAim>();
        (aim.anchor, aim.towards) = (point, hand);
        var spring = hand.AddComponent<SpringBack>();
        (spring.slime, spring.sound) = (slime, Pieces.Sound(hand, Sounds.Stretch));

        var cheers = PlayStretchParts.Cheering(world, controller, new Vector2(PlayStretchParts.SlimeX, PlayStretchParts.SlimeY + 200));
        var hud = PlayStretchParts.Interface(world, controller, cheers, nameof(main.grid_items_btn_fun), nameof(main.grid_items_btn_fun2));
        stretch.healthbar = hud.Bar;
        var hintLayer = PlayStretchParts.HintLayer(world);
        var finished = PlayStretchParts.FinishedView(hud, hintLayer);
        PlayStretchParts.Hint(hintLayer, finished, hud, hand);

        main.items = [hud.BarGroup, hud.Grid, finished.Root, hand, column];
        main.fire = cheers.Fireworks;
        main.nxtbtn = hud.Next;
        main.sounds = cheers.Sounds;
        main.hits = cheers.Hits;
        main.up_slime = up;
        main.down_slime = down;
        main.AllUp_slime = SlimeColours.Sprites("play/slime_up");
        main.Alldown_slime = SlimeColours.Sprites("play/slime_down");
        main.healthbar5 = hud.Bar;
    }

    /// <summary>The pinching hand with its object on the grip point, at the column's top; the whole picture takes the press.</summary>
    private static SceneObject Hand(SceneObject room, float x, float y)
    {
        var hand = Kit.Place(room, "hand", x, y);
        var offset = new Vector2(10, 118) / Ppu;
        var picture = Kit.Picture(hand, "hand picture", "play/hand_pinch", at: offset, order: HandOrder);
        var box = hand.AddComponent<BoxCollider>();
        (box.Size, box.Offset) = (picture.Size, offset);
        hand.AddComponent<Drag3>();
        return hand;
    }
}
