using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// What the two pushing scenes share: the sunny window sill, push blobs that slide along it with a
/// slime strand between them, and the interface (home, sound, bar, the colour grid along the right
/// edge, next, the finished view, fireworks and the hint hand). World units unless said otherwise.
/// </summary>
internal static class PlayPushParts
{
    private const float Px = 1 / Screen.PixelsPerUnit;

    /// <summary>World sprites' drawing order: the sill, the strand's outline, body and gloss, then the blobs, their touch glows and the hands.</summary>
    public const int RoomOrder = -10, OutlineOrder = 0, StrandOrder = 1, GlossOrder = 2, BlobOrder = 5, GlowOrder = 6, HandOrder = 7;

    /// <summary>The lane the blobs' centres slide in: left of the colour grid, right of the plant pot.</summary>
    public const float LaneLeft = -5.2f, LaneRight = 4.25f;

    /// <summary>The colour number of each grid item, by item number − 1, when item n is simply colour n.</summary>
    public static readonly int[] ColoursInOrder = [.. Enumerable.Range(1, SlimeColours.Count)];

    /// <summary>A push blob: the object the fingers move, and its picture.</summary>
    public record struct Blob(SceneObject Root, SpriteRenderer Picture);

    public sealed record Hud(SceneObject Home, SceneObject Grid, SceneObject Bar, UIImage Fill, SceneObject Next, FinalPanel.View Panel, ParticleSystem Fire, SceneObject HintLayer);

    public static SceneObject Room(World world)
    {
        var room = world.Create("sill room");
        Picture(room, "sill picture", "play/bg_play_3", at: new(0, 0), order: RoomOrder);
        return room;
    }

    /// <summary>
    /// A push blob standing on the sill, its origin on the finger lane (the push blob's point
    /// (130, 178), a little above its base) so the finger-follow keeps it on the sill. The strand's
    /// end is an anchor child named <paramref name="anchor"/>, placed so the end the strand line
    /// draws (its own offset from the anchor) lands on the blob's side facing the other blob.
    /// </summary>
    public static Blob PushBlob(SceneObject parent, string name, float x, float scale, bool strandOnRight, string anchor, Vector2 lineOffset, FingerFollow follow, int colour)
    {
        var root = Place(parent, name, x, DragWithTouchQuelt.TableY);
        root.Tag = FingerFollow.GrabTag;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector2(260, 220) * scale * Px;
        box.Offset = new Vector2(0, (178 - 110) * scale * Px);

        var body = Place(root, name + " body", 0, -(200 - 178) * scale * Px, scale);
        var picture = Picture(body, name + " picture", "play/push_blob", at: new(0, 90 * Px), order: BlobOrder, variant: SlimeColours.Of(colour));

        var side = new Vector2((strandOnRight ? 80 : -80) * scale * Px, 28 * scale * Px);
        var end = side - lineOffset;
        Place(root, anchor, end.X, end.Y);

        var glow = Picture(root, name + " touch", "play/finger_target", at: new(0, -(230 - 178) * scale * Px), order: GlowOrder, scale: 0.75f).Owner;
        Pieces.Breathe(glow, 0.08f, 0.8f);

        // The hand pushes from the side away from the strand at first; PushedSlime turns it with the push.
        float handX = (strandOnRight ? -1 : 1) * (125 * scale - 2 * 0.55f) * Px;
        var hand = Picture(root, name + " hand", "play/hand_open", at: new(handX, 28 * scale * Px + 38 * 0.55f * Px), order: HandOrder, scale: 0.55f, degrees: strandOnRight ? -18 : 18).Owner;
        var jelly = root.AddComponent<PushedSlime>();
        jelly.follow = follow;
        jelly.body = body;
        jelly.hand = hand;
        return new Blob(root, picture);
    }

    /// <summary>
    /// The slime strand between the anchors "target" and "target1" (<see cref="Line_Render"/>):
    /// a plum outline behind, the coloured body, a glossy stripe on top.
    /// </summary>
    public static LineRenderer Strand(SceneObject parent, Color colour, float restLength)
    {
        var obj = Place(parent, "strand", 0, 0);
        var line = obj.AddComponent<LineRenderer>();
        line.Color = colour;
        line.SortingOrder = StrandOrder;
        obj.AddComponent<Line_Render>();
        var look = obj.AddComponent<SlimeStrand>();
        look.strand = line;
        look.outline = Line(obj, "strand outline", Palette.Plum, OutlineOrder);
        look.gloss = Line(obj, "strand gloss", Color.White.WithAlpha(0.55f), GlossOrder);
        look.restLength = restLength;
        return line;
    }

    private static LineRenderer Line(SceneObject parent, string name, Color colour, int order)
    {
        var line = Place(parent, name, 0, 0).AddComponent<LineRenderer>();
        line.Color = colour;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>The blobs take the colour of whichever item's material the strand has; <paramref name="colours"/> holds each item's colour number.</summary>
    public static void Dye(LineRenderer strand, LineMaterial[][] materials, int[] colours, params Blob[] blobs)
    {
        var dye = strand.Owner.AddComponent<StrandDye>();
        dye.strand = strand;
        dye.materials = materials;
        dye.sprites = [.. colours.Select(c => SlimeColours.Sprite("play/push_blob", c))];
        dye.blobs = [.. blobs.Select(b => b.Picture)];
    }

    /// <summary>Per item the material in its colour (<paramref name="colours"/>, by item number − 1), lightened towards white by <paramref name="paler"/> (0 none, 1 white).</summary>
    public static LineMaterial[] Materials(float paler, int[] colours) =>
        [.. colours.Select(c => new LineMaterial(Lighter(SlimeColours.Of(c), paler)))];

    private static Color Lighter(Color c, float t) => new(c.R + (1 - c.R) * t, c.G + (1 - c.G) * t, c.B + (1 - c.B) * t, c.A);

    /// <summary>A bright burst hanging over the sill, played at random on a pick.</summary>
    public static ParticleSystem[] Bursts(SceneObject room, params float[] xs) =>
        [.. xs.Select((x, i) => Pieces.Sparkles(room, $"pick sparkles {i + 1}", x, -0.4f))];

    /// <summary>The sounds a pick plays one of at random.</summary>
    public static AudioSource[] PickSounds(SceneObject owner) =>
        [Pieces.Sound(owner, Sounds.Pop), Pieces.Sound(owner, Sounds.Squish), Pieces.Sound(owner, Sounds.Sparkle), Pieces.Sound(owner, Sounds.Star)];

    /// <summary>
    /// The interface, bound to a pushing scene's controller (both name their handlers alike): home
    /// and sound top left, the bar top middle, the sill's two ends, the colour grid on the right,
    /// next beside it, the finished view and the fireworks over everything. Colour n's button sends
    /// the item whose colour is n in <paramref name="colours"/>.
    /// </summary>
    public static Hud Interface(World world, SceneObject controller, int[] colours)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        var home = PlayScene.Home(canvas, controller);
        var sound = PlayScene.SoundSwitch(canvas);
        SillEnds(canvas);
        var bar = Pieces.EmptyBar(canvas, "bar", -60, 455, 1, Palette.Bubblegum, fillName: "healthbar");
        var grid = PlayScene.ColourGrid(canvas, "colour grid", 362, 145, 0.8f, controller, _ => nameof(third_slime_anim.grid_items_btn_fun),
            panel: "shapes/panel", itemOf: n => Array.IndexOf(colours, n) + 1);
        var next = PlayScene.Next(canvas, controller, 560, -340, Pieces.Sparkles(canvas, "full sparkles", -60, 400));

        var hintLayer = Ui.Canvas(world, "hint layer", sortingOrder: 30);
        var panel = FinalPanel.Build(canvas, home, sound, hintLayer);
        PlayScene.CheerWhenShown(panel.Root, Sounds.Play, Confetti(Ui.Canvas(world, "confetti layer", sortingOrder: 20)));
        var fire = Fireworks(Ui.Canvas(world, "fireworks layer", sortingOrder: 21));
        return new Hud(home, grid, bar.Holder, bar.Fill, next, panel, fire, hintLayer);
    }

    /// <summary>
    /// Invisible stops at both ends of the finger lane: a finger over them is over something that
    /// cannot be grabbed, so the blob it holds waits there instead of sliding under the grid or off the screen.
    /// </summary>
    private static void SillEnds(SceneObject canvas)
    {
        float lane = DragWithTouchQuelt.TableY * Screen.PixelsPerUnit;
        float left = LaneLeft * Screen.PixelsPerUnit, right = LaneRight * Screen.PixelsPerUnit;
        SillEnd(canvas, "sill end left", -960, left, lane);
        SillEnd(canvas, "sill end right", right, 960, lane);
    }

    private static void SillEnd(SceneObject canvas, string name, float from, float to, float y)
    {
        var stop = Ui.Box(canvas, name, Color.White.WithAlpha(0), to - from, 80, (from + to) / 2, y);
        stop.Owner.AddComponent<BoxCollider>().Size = stop.Size;
    }

    /// <summary>Fireworks bursting up from the bottom of the screen, in all the slime colours.</summary>
    private static ParticleSystem Fireworks(SceneObject canvas)
    {
        var fire = PlayScene.Burst(canvas, "fireworks", "play/firework", 0, -560, PlayScene.EveryColour());
        fire.Count = 16;
        fire.EmitDuration = 1.6f;
        fire.Lifetime = 1.3f;
        fire.Spread = 110;
        fire.SpeedMin = 7;
        fire.SpeedMax = 10;
        fire.Gravity = -5;
        fire.StartSize = 0.3f;
        fire.EndSize = 2.2f;
        return fire;
    }

    /// <summary>Curly confetti raining over the finished view.</summary>
    private static ParticleSystem Confetti(SceneObject canvas)
    {
        var confetti = PlayScene.Burst(canvas, "confetti", "play/confetti", 0, 300,
            [Palette.Sunshine, Palette.Bubblegum, Palette.Mint, Palette.Sky, Palette.Grape, Palette.Tangerine]);
        confetti.Count = 40;
        confetti.EmitDuration = 0.6f;
        confetti.Lifetime = 2.2f;
        confetti.SpeedMin = 3;
        confetti.SpeedMax = 8;
        confetti.Gravity = -6;
        confetti.StartSize = 0.6f;
        confetti.EndSize = 0.4f;
        return confetti;
    }

    /// <summary>The hint's moves, latest step first: the finished view's, next, then pushing a blob along the sill while the play set is out.</summary>
    public static void Hint(Hud hud, PlayPushHint push) =>
        Pieces.Hint(hud.HintLayer, [.. FinalPanel.Moves(hud.Panel, hud.Home), HintRules.Press(hud.Next), push.Next]);
}
