using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;
using static Quibblo.Game.Play.Push.PlayPushParts;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// "3rdPlayingSlime": two slime blobs face each other on the sunny window sill, joined by a strand.
/// The child slides them apart and together; as the bar fills the strand turns paler in three
/// stages of the colour picked last (before any pick, of the colour the slime started in), like
/// slime pulled thin.
/// </summary>
public static class PlayPushThird
{
    /// <summary>The slime's colour when the child made none this run.</summary>
    private const int FirstColour = 1;
    private const float Scale = 1.4f;

    public static void Build(World world)
    {
        int colour = PlayScene.StartColour(world, FirstColour);
        int[] colours = ItemOneIn(colour);
        var room = Room(world);
        var controller = world.Create("PushController");
        var main = controller.AddComponent<third_slime_anim>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = PickSounds(controller);
        main.hits = Bursts(room, -3.2f, -0.8f, 1.6f);
        main.material1 = Materials(0, colours);

        var play = world.Create("slime play");
        var follow = play.AddComponent<DragWithTouchQuelt>();
        follow.newmaterial1 = Materials(0.2f, colours);
        follow.newmaterial2 = Materials(0.38f, colours);
        follow.newmaterial3 = Materials(0.55f, colours);
        var strand = Strand(play, SlimeColours.Of(colour), restLength: 1.6f);
        follow.newlinerender = strand;
        main.obj = strand.Owner;
        var left = PushBlob(play, "left slime", -2.6f, Scale, strandOnRight: true, Line_Render.StartName, new Vector2(0.5f, -0.1f), follow, colour);
        var right = PushBlob(play, "right slime", 1.0f, Scale, strandOnRight: false, Line_Render.EndName, new Vector2(-0.5f, 1), follow, colour);
        Dye(strand, [main.material1, follow.newmaterial1, follow.newmaterial2, follow.newmaterial3], colours, left, right);

        var hud = Interface(world, controller, colours);
        follow.healthimage = main.healthimage = hud.Fill;
        main.nxtbtn = hud.Next;
        main.fire = hud.Fire;
        main.items = [hud.Grid, hud.Bar, hud.Panel.Root, play];
        Hint(hud, new PlayPushHint(left.Root, right.Root));
    }

    /// <summary>
    /// The items' colour numbers with item 1 in <paramref name="colour"/> and colour 1 in its place:
    /// until a pick, the strand's paler stages take item 1, so the slime stays the colour it starts in.
    /// </summary>
    private static int[] ItemOneIn(int colour)
    {
        int[] colours = [.. ColoursInOrder];
        (colours[0], colours[colour - 1]) = (colours[colour - 1], colours[0]);
        return colours;
    }
}
