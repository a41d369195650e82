using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;
using static Quibblo.Game.Play.Push.PlayPushParts;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// "6thPlayingSlime": a big slime and its little one on the sunny window sill, joined by a strand.
/// The child slides them apart and together until the bar is full; a colour pick dyes the strand
/// and both blobs and starts the bar again.
/// </summary>
public static class PlayPushSixth
{
    /// <summary>The slime's colour when the child made none this run.</summary>
    private const int FirstColour = 6;

    public static void Build(World world)
    {
        int colour = PlayScene.StartColour(world, FirstColour);
        var room = Room(world);
        var controller = world.Create("PushController");
        var main = controller.AddComponent<SIX_SLIME_MAIN>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = PickSounds(controller);
        main.hits = Bursts(room, -2.6f, -0.4f, 1.8f);
        main.material = Materials(0, ColoursInOrder);

        var play = world.Create("slime play");
        var follow = play.AddComponent<DragWithTouchQuelt6thscene>();
        var strand = Strand(play, SlimeColours.Of(colour), restLength: 1.9f);
        main.obj = strand;
        var big = PushBlob(play, "big slime", -2.4f, 1.6f, strandOnRight: true, Line_Render.StartName, new Vector2(0.5f, -0.1f), follow, colour);
        var little = PushBlob(play, "little slime", 1.5f, 1.05f, strandOnRight: false, Line_Render.EndName, new Vector2(-0.5f, 1), follow, colour);
        Dye(strand, [main.material], ColoursInOrder, big, little);

        var hud = Interface(world, controller, ColoursInOrder);
        follow.healthimage = main.healthbar = hud.Fill;
        main.nxtbtn = hud.Next;
        main.fire = hud.Fire;
        main.items = [hud.Grid, hud.Bar, hud.Panel.Root, play];
        Hint(hud, new PlayPushHint(little.Root, big.Root));
    }
}
