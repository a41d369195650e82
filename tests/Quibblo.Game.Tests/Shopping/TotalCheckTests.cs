/*
 * Checks when the till opens: after a full run of typed prices, and for display texts set by hand.
 * Both tests play the scene to the checkout with ShopPlay and then look at the bill and the
 * calculator, which must swap places exactly when the total is right.
 */
using Quibblo.Engine;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class TotalCheckTests
{
    [Fact]
    public void After_the_last_scan_the_total_waits_for_the_last_price_and_then_opens_the_till()
    {
        var play = new ShopPlay().Stowed().Scanned(9);
        play.Drag("g1", scan_collider.ScannerName);
        play.Game.Run(0.6);
        // Nine prices of 100 and one of 90 make 990, so "=" must leave the sum on the display and
        // the till shut.
        play.Type("90+");
        play.Type("=");
        Assert.Equal("100+100+100+100+100+100+100+100+100+90", play.Shop.Input_text.Text);
        Assert.False(play.Shop.tota_bill.ActiveSelf);
        Assert.True(play.Shop.CalculatorBase.ActiveSelf);

        // C takes back just the last price: 900 stays, and the new 100 brings the total to 1000.
        play.Type("C100+=");
        Assert.Equal("1000", play.Shop.Input_text.Text);
        Assert.True(play.Shop.tota_bill.ActiveSelf);
        Assert.False(play.Shop.CalculatorBase.ActiveSelf);
    }

    [Theory]
    [InlineData("990", false)]
    [InlineData("10000", false)]
    [InlineData("1000", true)]
    public void The_till_opens_on_a_total_of_exactly_1000_and_on_no_other(string display, bool opens)
    {
        var play = new ShopPlay().Stowed().Scanned(10);
        play.Shop.Input_text.Text = display;
        // Set alike in all three cases, so the display text is the one thing that differs between
        // them.
        play.Shop.totalprice = 0;
        // The total key's two handlers, in the order it calls them.
        Messages.Send(play.Shop.Owner, nameof(shoppingScene_Main.TotalBtClick));
        Messages.Send(play.Shop.Owner, nameof(PayWhenTotalRight.check_total));
        Assert.Equal(display, play.Shop.Input_text.Text);
        Assert.Equal(opens, play.Shop.tota_bill.ActiveSelf);
        Assert.Equal(!opens, play.Shop.CalculatorBase.ActiveSelf);
    }
}
