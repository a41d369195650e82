using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// "1stPlayingSlime": a big glossy slime on the playroom table, its puddle around its foot, and a
/// hand pinching its top. Pulling the hand up draws a strand out of the slime, which thins and
/// grows tall after it; letting go springs it back. All of it lives on canvases, in pixels.
/// </summary>
public static class PlayStretchFirst
{
    /// <summary>The slime's rest scale, which letting go of the hand restores.</summary>
    public const float RestScale = 0.7376393f;
    /// <summary>The strand's rest length in world units: a short neck between slime and hand.</summary>
    public const float StrandRest = 0.35f;
    /// <summary>The rope picture's width factor, so the strand is a slime rope rather than a thread.</summary>
    private const float RopeWidth = 2.4f;
    /// <summary>The anchor under the blob's top, in the blob picture's pixels above its bottom centre.</summary>
    private const float AnchorHeight = 324;
    /// <summary>The slime's colour when the child made none this run.</summary>
    private const int FirstColour = 10;

    public static void Build(World world)
    {
        var colour = SlimeColours.Of(PlayScene.StartColour(world, FirstColour));
        Ui.Image(Ui.Canvas(world, "room", sortingOrder: -10), "background", PlayStretchParts.Background);
        var controller = world.Create("PlayController");
        var main = controller.AddComponent<Ist_slime_anim_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);

        var play = Ui.Canvas(world, "play", sortingOrder: PlayStretchParts.PlayOrder);
        var (sx, sy) = (PlayStretchParts.SlimeX, PlayStretchParts.SlimeY);
        var puddle = Ui.Image(play, "slime puddle", "play/slime_blob_base", sx, sy + 78 * RestScale, RestScale, colour);
        var slime = Ui.Group(play, "slime", sx, sy, RestScale);
        var blob = Ui.Image(slime, "slime blob", "play/slime_blob", 0, 184, 1, colour);
        var point = Ui.Group(slime, "point", 0, AnchorHeight);
        var rest = new Vector3(sx, sy + AnchorHeight * RestScale, 0);

        var strand = Ui.Group(play, "strand", rest.X, rest.Y);
        strand.LocalScale = new Vector3(0.5f, StrandRest, 0.5f);
        var rope = Ui.Image(strand, "strand picture", "play/strand", 0, 54, 1, colour);
        rope.Owner.LocalScale = new Vector3(RopeWidth, 1, 1);
        rope.Owner.AddComponent<SameColour>().source = blob;

        var hand = Hand(play, rest.X, rest.Y + StrandRest * Screen.PixelsPerUnit);
        var stretch = hand.AddComponent<scale_hand>();
        (stretch.scale, stretch.position, stretch.scalobject, stretch.point, stretch.shapeAnimate) = (strand.LocalScale, rest, strand, point, slime);
        var aim = strand.AddComponent<StrandAim>();
        (aim.anchor, aim.towards) = (point, hand);
        var spring = hand.AddComponent<SpringBack>();
        (spring.slime, spring.sound) = (slime, Pieces.Sound(hand, Sounds.Stretch));

        var cheers = PlayStretchParts.Cheering(world, controller, new Vector2(sx, sy + 200));
        var hud = PlayStretchParts.Interface(world, controller, cheers, nameof(main.grid_items_btn_fun), nameof(main.grid_items_btn_fun2));
        stretch.healthbar = hud.Bar;
        var hintLayer = PlayStretchParts.HintLayer(world);

        main.iTEMS = [hand, hud.BarGroup, strand, slime, puddle.Owner];
        main.firework = cheers.Fireworks;
        main.Grid = hud.Grid;
        var finished = PlayStretchParts.FinishedView(hud, hintLayer);
        main.btns = finished.Root;
        PlayStretchParts.Hint(hintLayer, finished, hud, hand);
        main.healthimage = hud.Bar;
        main.nxtbtn = hud.Next;
        main.sounds = cheers.Sounds;
        main.hits = cheers.Hits;
        main.up_slime = blob.Owner;
        main.down_slime = puddle.Owner;
        main.AllUp_slime = SlimeColours.Sprites("play/slime_blob");
        main.Alldown_slime = SlimeColours.Sprites("play/slime_blob_base");
    }

    /// <summary>The pinching hand with its object on the grip point, where the strand ends; the whole picture takes the press.</summary>
    private static SceneObject Hand(SceneObject play, float x, float y)
    {
        var hand = Ui.Group(play, "hand", x, y);
        var picture = Ui.Image(hand, "hand picture", "play/hand_pinch", 10, 118);
        var box = hand.AddComponent<BoxCollider>();
        (box.Size, box.Offset) = (picture.Size, new Vector2(10, 118));
        hand.AddComponent<Drag3>();
        return hand;
    }
}
