/*
 * At drives a new ShopPlay along the normal course of the scene and returns as soon as the wanted
 * stage is reached. StagesAndSeeds crosses the six stages with no seed and the seeds 1 to 3, which
 * gives 24 cases. The test hands the play to a HintFollower and checks the finished state.
 */
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>
/// From each stage of the supermarket, and after random play there, the game's own hint player
/// finishes the scene: the hint has a move wherever the game waits for the child.
/// </summary>
public class HintFromEveryStageTests
{
    public enum Stage { ShelfHalfPicked, AtCheckout, WrongDigitTyped, AllPricesIn, BanknoteWaiting, ReceiptWaiting }

    private static ShopPlay At(Stage stage)
    {
        var play = new ShopPlay();
        if (stage == Stage.ShelfHalfPicked)
        {
            // The first shelf item can be picked only half a second after the start.
            play.Game.Run(0.6);
            foreach (var item in ShelfItems.Names.Take(4)) play.Drag(item, "trolley basket");
            return play;
        }
        // From here the stages build on one another, so the order of the returns matters: a later
        // stage needs the steps of the earlier ones.
        play.Stowed();
        if (stage == Stage.AtCheckout) return play;
        if (stage == Stage.WrongDigitTyped)
        {
            play.Scanned(3).Drag(ScanRests.NameOf(6), scan_collider.ScannerName);
            play.Type("17");
            return play;
        }
        play.Scanned(10);
        if (stage == Stage.AllPricesIn) return play;
        play.Type("=");
        if (stage == Stage.BanknoteWaiting) return play;
        play.Drag("note", "machi_col");
        // The receipt is fully out about 1.55 s after the banknote is dropped, as PaymentTests
        // shows, so by now it can be taken.
        play.Game.Run(1.6);
        return play;
    }

    public static TheoryData<Stage, int?> StagesAndSeeds()
    {
        var data = new TheoryData<Stage, int?>();
        foreach (var stage in Enum.GetValues<Stage>())
        {
            data.Add(stage, null);
            for (int seed = 1; seed <= 3; seed++) data.Add(stage, seed);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(StagesAndSeeds))]
    public void Following_only_the_hint_finishes_the_scene_from_every_stage(Stage stage, int? monkeySeed)
    {
        var play = At(stage);
        new HintFollower(play.Game, monkeySeed).PlayToScene(SceneNames.FirstWorking);
        Assert.True(play.Shop.last_work);
        Assert.False(play.Shop.bill.ActiveSelf, "the receipt was not handed over");
        Assert.Equal(0, play.World.ExceptionCount);
    }
}
