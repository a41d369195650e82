using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// "2ndPlayingSlime": a big slime sits on the kitchen table and two pinching hands hang above it,
/// each holding a blob of slime joined to the big one by a strand. The child pulls each hand up;
/// the strand stretches and the big slime thins and grows tall, and springs back on letting go.
/// All of it lies on one canvas, back to front: table, strands, slime, hands, then the interface.
/// </summary>
public static class PlayHandsSecond
{
    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", PlayHandsParts.Background);
        var controller = Ui.Group(canvas, "PlayController");
        var main = controller.AddComponent<scnd_slime_anim>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = PlayHandsParts.PickSounds(controller);

        var bubbles = Pieces.Bubbles(canvas, "bubbles", -700, -560).Owner;
        var strands = Ui.Group(canvas, "strands");
        var slime = PlayHandsTableSlime.Build(canvas);
        var bar1 = PlayHandsParts.HandBar(canvas, "hand 1 bar", PlayHandsParts.Bar1X);
        var bar2 = PlayHandsParts.HandBar(canvas, "hand 2 bar", PlayHandsParts.Bar2X);
        main.healthbar1 = bar1.Fill;
        main.healthbar2 = bar2.Fill;
        var hand1 = PlayHandsPinch.Build(canvas, strands, scale_hand2ndscene.FirstHand, slime, 0, main);
        var hand2 = PlayHandsPinch.Build(canvas, strands, scale_hand2ndscene.SecondHand, slime, 1, main);
        PlayHandsParts.Cue(bar1, hand1.Cue);
        PlayHandsParts.Cue(bar2, hand2.Cue);
        main.hand1_imgs = hand1.Images;
        main.hand2_imgs = hand2.Images;
        main.All_hand1_sprit1 = SlimeColours.Sprites(PlayHandsPinch.HeldArt);
        main.All_hand1_sprit2 = SlimeColours.Sprites(PlayHandsPinch.DripArt);
        main.All_hand2_sprit1 = SlimeColours.Sprites(PlayHandsPinch.HeldArt);
        main.All_hand2_sprit2 = SlimeColours.Sprites(PlayHandsPinch.DripArt);
        main.hits = PlayHandsParts.PickBursts(canvas, "hand 1", PlayHandsPinch.RestX(0), 160);
        main.hits2 = PlayHandsParts.PickBursts(canvas, "hand 2", PlayHandsPinch.RestX(1), 160);

        var grid = PlayHandsParts.ColourGrid(canvas, controller, nameof(scnd_slime_anim.grid_items_func), nameof(scnd_slime_anim.grid_items_func2));
        var home = PlayScene.Home(canvas, controller);
        var sound = PlayScene.SoundSwitch(canvas);
        main.nxtbtn = PlayScene.Next(canvas, controller, 540, -320);
        var finished = PlayHandsParts.FinishedView(canvas, home, sound);
        main.fire = PlayHandsParts.Fireworks(canvas);

        // The props by the handlers' numbers: [3] and [4] stay but can no longer be pulled, [10] is the finished view.
        main.Items =
        [
            grid, bar1.Holder, bar2.Holder, hand1.Hand, hand2.Hand, hand1.Strand, hand2.Strand,
            slime.Blob, slime.Puddle, hand1.Cue, finished.Root, hand2.Cue, bubbles,
        ];
        // One hand after the other, each pulled up and a little out while its cue shows.
        PlayHandsParts.Hint(world, finished, home, main.nxtbtn,
            HintRules.While(hand1.Cue, HintMove.Pull(hand1.Hand, PlayHandsPinch.PullWay(0))),
            HintRules.While(hand2.Cue, HintMove.Pull(hand2.Hand, PlayHandsPinch.PullWay(1))));
    }
}
