namespace Quibblo.Game.Tests.Shopping;

public class TotalCheckTests
{
    [Fact]
    public void After_the_last_scan_a_wrong_total_keeps_the_till_closed_and_a_right_one_opens_it()
    {
        var play = new ShopPlay().Stowed().Scanned(9);
        play.Drag("g1", Game.Shopping.scan_collider.ScannerName);
        play.Game.Run(0.6);
        play.Type("90+");
        play.Type("=");
        Assert.Equal("990", play.Shop.Input_text.Text);
        Assert.False(play.Shop.tota_bill.ActiveSelf);
        Assert.True(play.Shop.CalculatorBase.ActiveSelf);

        play.Type("C1000=");
        Assert.Equal("1000", play.Shop.Input_text.Text);
        Assert.True(play.Shop.tota_bill.ActiveSelf);
        Assert.False(play.Shop.CalculatorBase.ActiveSelf);
    }
}
