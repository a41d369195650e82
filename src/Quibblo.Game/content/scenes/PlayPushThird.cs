using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play;
using static Quibblo.Game.Content.Scenes.PlayPushParts;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// "3rdPlayingSlime": two slime blobs face each other on the sunny window sill, joined by a strand.
/// The child slides them apart and together; as the bar fills the strand turns paler in three
/// stages of the colour picked last, like slime pulled thin.
/// </summary>
public static class PlayPushThird
{
    /// <summary>The colour of the strand before any pick: item 1's, which the stages also use then.</summary>
    private const int FirstColour = 1;
    private const float Scale = 1.4f;

    public static void Build(World world)
    {
        var room = Room(world);
        var controller = world.Create("PushController");
        var main = controller.AddComponent<third_slime_anim>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = PickSounds(controller);
        main.hits = Bursts(room, -3.2f, -0.8f, 1.6f);
        main.material1 = Materials(0);

        var play = world.Create("slime play");
        var follow = play.AddComponent<DragWithTouchQuelt>();
        follow.newmaterial1 = Materials(0.2f);
        follow.newmaterial2 = Materials(0.38f);
        follow.newmaterial3 = Materials(0.55f);
        var strand = Strand(play, SlimeColours.Of(FirstColour), restLength: 1.6f);
        follow.newlinerender = strand;
        main.obj = strand.Owner;
        var left = PushBlob(play, "left slime", -2.6f, Scale, strandOnRight: true, Line_Render.StartName, new Vector2(0.5f, -0.1f), follow, FirstColour);
        var right = PushBlob(play, "right slime", 1.0f, Scale, strandOnRight: false, Line_Render.EndName, new Vector2(-0.5f, 1), follow, FirstColour);
        Dye(strand, [main.material1, follow.newmaterial1, follow.newmaterial2, follow.newmaterial3], left, right);

        var hud = Interface(world, controller);
        follow.healthimage = main.healthimage = hud.Fill;
        main.nxtbtn = hud.Next;
        main.fire = hud.Fire;
        main.items = [hud.Grid, hud.Bar, hud.Panel, play];
        Pieces.Hint(hud.HintLayer, hud.Camera, hud.Next, PushHint(left, -1.2f));
    }
}
