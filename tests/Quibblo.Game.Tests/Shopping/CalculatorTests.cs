/*
 * Works the shop's calculator through a ShopBench, which scans items, drags them to the scanner
 * and types on the keys. A scan makes the keys live, the right price followed by plus locks them
 * and frees the next item, and the total key adds up the display. The tests read the shop's own
 * fields for this: index and indexTotal for progress, compairetext for the price being typed and
 * totalprice for the sum. Some call the handlers directly to reach states that locked keys would
 * prevent.
 */
using Quibblo.Engine;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class CalculatorTests
{
    /// <summary>
    /// What the display holds after ten prices of 100, each closed by a plus: a sum of 1000.
    /// </summary>
    private const string TenPrices = "100+100+100+100+100+100+100+100+100+100+";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's shop.
    /// </summary>
    private readonly ShopBench _bench = new();
    private shoppingScene_Main Shop => _bench.Shop;

    /// <summary>The keys that the price handlers switch: every child of the calculator but the last.</summary>
    private IEnumerable<Button> SwitchedKeys =>
        Shop.CalculatorBase.Children.SkipLast(1).Select(k => k.GetComponent<Button>()!);

    /// <summary>
    /// This and KeysOff are not opposites: with some keys on and others off, both are false, so a
    /// half-switched calculator fails either check.
    /// </summary>
    private bool KeysLive => SwitchedKeys.All(k => k.Interactable);
    private bool KeysOff => SwitchedKeys.All(k => !k.Interactable);

    /// <summary>Checkout open, the first item scanned, so the keys are live for its price.</summary>
    private CalculatorTests ScannedFirst()
    {
        // Zero opens the checkout without scanning anything; the drag that follows makes the first
        // scan.
        _bench.Scan(0);
        _bench.DragTo("g10", ShopBench.Scanner);
        _bench.Game.Run(0.6);
        return this;
    }

    [Fact]
    public void The_keys_wait_for_a_scan_and_the_scan_makes_them_live()
    {
        _bench.Scan(0);
        Assert.True(KeysOff);
        _bench.DragTo("g10", ShopBench.Scanner);
        Assert.True(KeysLive);
    }

    [Fact]
    public void Digits_go_on_the_display_hide_the_calculator_indicator_and_tick()
    {
        ScannedFirst();
        // Counted from here, so that earlier sounds do not matter: two digits must add two ticks.
        int ticks = Shop.Sound[9].PlayCount;
        _bench.Type("10");
        Assert.Equal("10", Shop.ctext.Text);
        Assert.Equal("10", Shop.compairetext);
        Assert.False(Shop.cal_indi.ActiveSelf);
        Assert.Equal(ticks + 2, Shop.Sound[9].PlayCount);
    }

    [Fact]
    public void The_right_price_and_plus_shows_the_running_total_locks_the_keys_and_frees_the_next_item()
    {
        ScannedFirst();
        // Hidden beforehand, so that its return within 0.3 seconds can only come from the accepted
        // price.
        Shop.indi[1].SetActive(false);
        _bench.Type("100+");
        Assert.Equal("100+", Shop.ctext.Text);
        Assert.Equal("Totalprice100", Shop.totalpricetext.Text);
        // One accepted price leaves index at 8 on its way down and indexTotal at 1 on its way up,
        // and empties the typed price for the next item.
        Assert.Equal((8, 1, ""), (Shop.index, Shop.indexTotal, Shop.compairetext));
        Assert.True(KeysOff);
        // The total key is the calculator's last child, so it stays live while the others lock.
        Assert.True(_bench.Key("=").Interactable);
        Assert.True(_bench.ColliderOn("g9"));
        Assert.False(Shop.indi[1].ActiveSelf);
        _bench.Game.Run(0.3);
        Assert.True(Shop.indi[1].ActiveSelf);
    }

    [Fact]
    public void A_plus_pressed_twice_adds_one_plus_and_accepts_one_price()
    {
        ScannedFirst();
        _bench.Type("100+");
        // Unlocks the keys so that the second plus reaches its handler; otherwise the lock alone
        // could make the test pass.
        Shop.button_active();
        _bench.Type("+");
        Assert.Equal("100+", Shop.ctext.Text);
        Assert.Equal((8, 1), (Shop.index, Shop.indexTotal));
        Assert.False(_bench.ColliderOn("g8"));
    }

    [Fact]
    public void A_wrong_price_stays_on_the_display_and_only_the_clear_key_lets_the_price_be_typed_again()
    {
        ScannedFirst();
        // The plus after a wrong price is not written. The 5 stays, so typing 100 next makes 5100,
        // which is wrong again.
        _bench.Type("5+");
        Assert.Equal(("5", "5"), (Shop.ctext.Text, Shop.compairetext));
        _bench.Type("100+");
        Assert.Equal(("5100", "5100"), (Shop.ctext.Text, Shop.compairetext));
        Assert.Equal(0, Shop.indexTotal);
        Assert.True(KeysLive);
        _bench.Type("C");
        Assert.Equal(("", ""), (Shop.ctext.Text, Shop.compairetext));
        _bench.Type("100+");
        Assert.Equal(1, Shop.indexTotal);
        Assert.True(_bench.ColliderOn("g9"));
    }

    [Fact]
    public void After_the_tenth_plus_the_index_stays_at_zero_and_the_last_item_is_freed_again()
    {
        _bench.Scan(10);
        Assert.Equal(TenPrices, Shop.ctext.Text);
        Assert.Equal((0, 10), (Shop.index, Shop.indexTotal));
        Assert.Equal("Totalprice1000", Shop.totalpricetext.Text);
        // The item freed is numbered one above index: 8 frees g9, and 0 frees g1, here for the
        // second time.
        Assert.True(_bench.ColliderOn("g1"));
    }

    [Fact]
    public void A_plus_past_the_last_running_total_keeps_the_line_as_it_was()
    {
        _bench.Scan(10);
        // Empties the display so that an eleventh price can be typed. It raises indexTotal to 11,
        // but the total line has no further step and stays at 1000.
        Shop.clear();
        _bench.Type("100+");
        Assert.Equal(11, Shop.indexTotal);
        Assert.Equal("Totalprice1000", Shop.totalpricetext.Text);
        Assert.Equal(0, _bench.World.ExceptionCount);
    }

    [Fact]
    public void A_total_of_1000_stays_with_the_keys_locked_and_a_second_total_doubles_it_and_starts_again()
    {
        _bench.Scan(10);
        int clicks = Shop.Sound[8].PlayCount;
        _bench.Type("=");
        Assert.Equal("1000", Shop.Input_text.Text);
        Assert.Equal(1000, Shop.totalprice);
        Assert.True(KeysOff);
        Assert.Equal(clicks + 1, Shop.Sound[8].PlayCount);
        // With 1000 kept in totalprice and 1000 on the display the result is 2000. That is not the
        // expected 1000, so totalprice goes back to 0 and the keys open.
        Shop.TotalBtClick();
        Assert.Equal("2000", Shop.Input_text.Text);
        Assert.Equal(0, Shop.totalprice);
        Assert.True(KeysLive);
    }

    /// <summary>
    /// The display is split at the pluses and the last one adds nothing, so "1000100+" is a single
    /// number. Nine prices give 900, one short of the right sum.
    /// </summary>
    [Theory]
    [InlineData("100+100+", "200")]
    [InlineData("1000100+", "1000100")]
    [InlineData("100+100+100+100+100+100+100+100+100+", "900")]
    public void A_total_of_a_wrong_sum_shows_the_sum_resets_and_opens_the_keys_again(string display, string shown)
    {
        ScannedFirst();
        Shop.Input_text.Text = display;
        // Filled in so that its clearing can be seen.
        Shop.compairetext = "7";
        Shop.TotalBtClick();
        Assert.Equal(shown, Shop.Input_text.Text);
        Assert.Equal(0, Shop.totalprice);
        Assert.Equal("", Shop.compairetext);
        Assert.True(KeysLive);
    }

    [Fact]
    public void The_total_key_on_an_empty_display_only_clicks()
    {
        ScannedFirst();
        // A value other than 0 tells a total left alone from one that was reset.
        Shop.totalprice = 300;
        Shop.TotalBtClick();
        Assert.Equal("", Shop.Input_text.Text);
        Assert.Equal(300, Shop.totalprice);
        Assert.True(KeysLive);
    }

    [Fact]
    public void The_last_key_of_the_calculator_is_never_switched()
    {
        ScannedFirst();
        var total = _bench.Key("=");
        // Turned off by hand, since a handler that switched this key as well would turn it on
        // again. The steps below lock the keys with a right price and open them with button_active
        // and a wrong total.
        total.Interactable = false;
        _bench.Type("100+C");
        Shop.button_active();
        Shop.Input_text.Text = "5";
        Shop.TotalBtClick();
        Assert.False(total.Interactable);
    }

    [Fact]
    public void The_display_has_no_length_limit()
    {
        ScannedFirst();
        // Goes through the digits 0 to 9 three times, one character per call.
        for (int i = 0; i < 30; i++) Shop.calculator_fun(i % 10);
        Assert.Equal(30, Shop.ctext.Text.Length);
        Assert.True(KeysLive);
    }
}
