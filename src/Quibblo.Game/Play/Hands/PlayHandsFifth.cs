using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// "5thPlayingSlime": two cupped hands on the kitchen table, each holding a squishy slime ball.
/// The child moves the hands about with one finger each (the mouse is one finger); moving a hand
/// swells its ball and fills its bar. The table and hands are world pictures, the interface a canvas.
/// </summary>
public static class PlayHandsFifth
{
    public static void Build(World world)
    {
        var table = world.Create("kitchen table");
        Kit.Picture(table, "background", PlayHandsParts.Background, at: new(0, 0), order: -10);
        var controller = world.Create("PlayController");
        var main = controller.AddComponent<fifth_slime_anim>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = PlayHandsParts.PickSounds(controller);

        var hands = world.Create("hands");
        var hand1 = PlayHandsBall.Build(hands, 0);
        var hand2 = PlayHandsBall.Build(hands, 1);
        main.hand1_imgs = hand1.Images;
        main.hand2_imgs = hand2.Images;
        main.All_hand1_sprit1 = SlimeColours.Sprites(PlayHandsBall.BallArt);
        main.All_hand1_sprit2 = SlimeColours.Sprites(PlayHandsBall.DripArt);
        main.All_hand2_sprit1 = SlimeColours.Sprites(PlayHandsBall.BallArt);
        main.All_hand2_sprit2 = SlimeColours.Sprites(PlayHandsBall.DripArt);
        main.shapes = [hand1.Shape, hand2.Shape];

        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        PlayHandsTableEdges.Build(canvas);
        var bar1 = PlayHandsParts.HandBar(canvas, "hand 1 bar", PlayHandsParts.Bar1X);
        var bar2 = PlayHandsParts.HandBar(canvas, "hand 2 bar", PlayHandsParts.Bar2X);
        main.healthbar1 = bar1.Fill;
        main.healthbar2 = bar2.Fill;
        PlayHandsParts.Cue(bar1, hand1.Cue);
        PlayHandsParts.Cue(bar2, hand2.Cue);
        main.hits = PlayHandsParts.PickBursts(canvas, "hand 1", PlayHandsBall.RestX(0) * Screen.PixelsPerUnit, 0);
        main.hits2 = PlayHandsParts.PickBursts(canvas, "hand 2", PlayHandsBall.RestX(1) * Screen.PixelsPerUnit, 0);

        var touch = controller.AddComponent<DragWithTouchQuelt5Scene>();
        touch.healthimage = bar1.Fill;
        touch.healthimage1 = bar2.Fill;
        touch.shape1 = hand1.Shape;
        touch.shape2 = hand2.Shape;
        touch.hands = [hand1.Hand, hand2.Hand];

        var grid = PlayHandsParts.ColourGrid(canvas, controller, nameof(fifth_slime_anim.grid_items_func), nameof(fifth_slime_anim.grid_items_func2));
        var home = PlayScene.Home(canvas, controller);
        var sound = PlayScene.SoundSwitch(canvas);
        main.nxtbtn = PlayScene.Next(canvas, controller, 540, -320);
        var finished = PlayHandsParts.FinishedView(canvas, home, sound);
        main.fire = PlayHandsParts.Fireworks(canvas);

        // The props by the handler's numbers: [3] is the finished view, the rest go when it shows.
        main.items = [grid, bar1.Holder, bar2.Holder, finished.Root, hands];
        PlayHandsParts.Hint(world, finished, home, main.nxtbtn, new PlayHandsCircles(hand1, hand2).Next);
    }
}
