/*
 * Plays the checkout from the fourth price onwards, first with keys the hint did not ask for and
 * then with a HintFollower that finishes the scene. AtFourthPrice sets up the common start, a test
 * types its stray keys and checks the display, and PaysByTheHint proves that the payment can still
 * be reached. What is guarded is that a stray key may spoil the price being typed but not the
 * prices entered before it.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>The real checkout: keys pressed against the hint, and then the game's own hint player.</summary>
public class CheckoutWayOutTests
{
    private const string ThreePrices = "100+100+100+";

    /// <summary>Three prices in and the fourth item scanned, so its price is to be typed.</summary>
    private static ShopPlay AtFourthPrice()
    {
        // The drag is a fourth scan whose price is left untyped. The 0.6 s outlasts the item's
        // slide to its rest, which ScannerTests finds finished 0.55 s after a drop.
        var play = new ShopPlay().Stowed().Scanned(3);
        play.Drag(ScanRests.NameOf(6), scan_collider.ScannerName);
        play.Game.Run(0.6);
        return play;
    }

    /// <summary>Follows the hint to the next button, and checks the till took the whole bill and the way on opens.</summary>
    private static void PaysByTheHint(ShopPlay play, HintFollower? child = null)
    {
        // A test that has already followed the hint passes its own follower, so the presses made
        // before count too when the total key must appear exactly once.
        child ??= new HintFollower(play.Game);
        child.PlayToScene(SceneNames.FirstWorking);
        // Ten prices of 100 each.
        Assert.Equal("1000", play.Shop.Input_text.Text);
        Assert.False(play.Shop.Note.ActiveSelf, "the banknote was not paid");
        Assert.Single(child.Pressed, "key =");
        Assert.Equal("next", child.Pressed[^1]);
        Assert.Equal(0, play.World.ExceptionCount);
    }

    /// <summary>
    /// The second value is what remains behind the three prices. A plus after a wrong or unfinished
    /// price is refused (5+ leaves 5), a total is refused (10= leaves 10), and C removes only the
    /// current entry, so 100C leaves nothing of the fourth price.
    /// </summary>
    [Theory]
    [InlineData("7", "7")]
    [InlineData("17", "17")]
    [InlineData("1000", "1000")]
    [InlineData("5+", "5")]
    [InlineData("10+", "10")]
    [InlineData("10=", "10")]
    [InlineData("C", "")]
    [InlineData("100C", "")]
    public void A_key_pressed_against_the_hint_costs_at_most_the_price_being_typed_and_the_hint_still_leads_to_payment(
        string keys, string entry)
    {
        var play = AtFourthPrice();
        play.Type(keys);
        Assert.Equal(ThreePrices + entry, play.Shop.Input_text.Text);
        PaysByTheHint(play);
    }

    [Fact]
    public void After_a_wrong_digit_the_hint_leads_to_the_clear_key_which_keeps_the_prices_already_in()
    {
        var play = AtFourthPrice();
        play.Type("17");
        // One frame passes so that the hint is worked out from the 17 just typed.
        play.Game.Step();
        Assert.Equal(HintMove.Press(play.Get("key C")), play.Game.Controller<HintPointer>().Move);
        var child = new HintFollower(play.Game);
        child.PlayUntil(() => play.Shop.Input_text.Text == ThreePrices);
        Assert.Equal(["key C"], child.Pressed);
        Assert.Equal(ThreePrices, play.Shop.Input_text.Text);
        Assert.Equal(3, play.Shop.indexTotal);
        PaysByTheHint(play, child);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_total_key_is_locked_until_every_price_is_in_so_an_early_press_does_nothing(bool midPrice)
    {
        var play = midPrice ? AtFourthPrice() : new ShopPlay().Stowed().Scanned(3);
        if (midPrice) play.Type("10");
        // Display and click count are read before the press, because both must be unchanged after
        // it. The count shows that not even the click sound was played.
        var typed = play.Shop.Input_text.Text;
        int clicks = play.Shop.Sound[8].PlayCount;
        play.Type("=");
        Assert.Equal(typed, play.Shop.Input_text.Text);
        Assert.Equal(clicks, play.Shop.Sound[8].PlayCount);
        Assert.False(play.Shop.ShowsTotal);
        Assert.NotEqual(Color.White, play.Get("key =").GetComponent<UIImage>()!.Color);
        PaysByTheHint(play);
    }

    [Theory]
    [InlineData("1", ThreePrices + "1")]
    [InlineData("C", ThreePrices)]
    public void After_a_sum_on_the_display_a_digit_starts_a_new_price_behind_the_prices_already_in(string key, string shown)
    {
        var play = AtFourthPrice();
        play.Type("10");
        // The total handler run before every price is in, as a total key without its lock would.
        Messages.Send(play.Shop.Owner, nameof(shoppingScene_Main.TotalBtClick));
        // 100+100+100+10 is 310, and the sum has replaced the prices on the display. The next key
        // must bring the three prices back and drop the unfinished 10.
        Assert.Equal("310", play.Shop.Input_text.Text);
        play.Type(key);
        Assert.Equal(shown, play.Shop.Input_text.Text);
        PaysByTheHint(play);
    }
}
