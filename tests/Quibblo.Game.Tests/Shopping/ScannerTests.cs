/*
 * Covers the checkout scanner, from dragging an item over it to opening the payment.
 * ShopBench.Scan(n) brings the scene to the point where n items are scanned, and a test then makes
 * the next drag itself. The count is kept in the static scan_collider._value, and the controller's
 * arrays show whose turn it is: only the next item's collider is on. Payment opens in one of two
 * ways, depending on whether there is a further line after the last item.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class ScannerTests
{
    private readonly ShopBench _bench = new();
    private shoppingScene_Main Shop => _bench.Shop;

    /// <summary>
    /// Leaves the button down, so a test that needs the release has to clear Held and step once
    /// more.
    /// </summary>
    private void Hold(string name)
    {
        _bench.Game.Input.PointAtWorld(_bench.Get(name).Position);
        _bench.Game.Input.Held = true;
        _bench.Game.Step();
    }

    [Fact]
    public void A_scan_counts_the_item_slides_it_to_its_rest_and_shows_its_lines()
    {
        _bench.Scan(0);
        var g10 = _bench.Get("g10");
        _bench.DragTo("g10", ShopBench.Scanner);
        Assert.Equal(1, scan_collider._value);
        // Without its Drag component the item can no longer be moved, and the two collider checks
        // below show the turn passing to the next one.
        Assert.Null(g10.GetComponent<Drag>());
        Assert.True(Shop.text1[0].ActiveSelf && Shop.text2[0].ActiveSelf);
        Assert.True(Shop.indi[1].ActiveSelf);
        Assert.False(Shop.screen.ActiveSelf);
        Assert.False(_bench.ColliderOn(Shop.trolly_items2[0]));
        Assert.True(_bench.ColliderOn(Shop.trolly_items2[1]));
        // A quarter of a second after the drop the item is still sliding; by 0.55 s it lies at its
        // rest, compared to two decimals.
        _bench.Game.Run(0.25);
        Assert.NotEqual(new Vector3(1616, -594.9664f, 0), g10.LocalPosition);
        _bench.Game.Run(0.3);
        Assert.Equal(1616, g10.LocalPosition.X, 2);
        Assert.Equal(-594.9664f, g10.LocalPosition.Y, 2);
    }

    [Fact]
    public void Each_scan_shows_only_its_own_lines()
    {
        _bench.Scan(3);
        Assert.Equal(3, scan_collider._value);
        // After three scans only index 2 is lit, so the lines of the earlier items have been
        // hidden again. The colliders are one ahead, at index 3.
        Assert.Equal([false, false, true], Shop.text1.Take(3).Select(t => t.ActiveSelf));
        Assert.Equal([false, false, true], Shop.text2.Take(3).Select(t => t.ActiveSelf));
        Assert.Equal([false, false, false, true], Shop.trolly_items2.Take(4).Select(_bench.ColliderOn));
    }

    [Fact]
    public void A_scanned_item_cannot_be_picked_up_again()
    {
        _bench.Scan(1);
        var g10 = _bench.Get("g10");
        var rest = g10.Position;
        // A marker value: if it is still there after the drag, no pick-up has stored a starting
        // position over it.
        GameManager.Instance.is_old_position = new Vector3(5, 5, 5);
        _bench.DragTo("g10", new Vector2(-3, 3));
        Assert.Equal(rest, g10.Position);
        Assert.Equal(new Vector3(5, 5, 5), GameManager.Instance.is_old_position);
        Assert.Equal(1, scan_collider._value);
    }

    [Fact]
    public void Holding_a_checkout_item_lifts_it_and_swaps_the_indicator_for_the_screen_and_letting_go_undoes_it()
    {
        _bench.Scan(0);
        var canvas = _bench.Get("g10").GetComponent<Canvas>()!;
        Hold("g10");
        Assert.True(canvas.OverrideSorting);
        Assert.False(Shop.indi[1].ActiveSelf);
        Assert.True(Shop.screen.ActiveSelf);
        // The release restores the sorting and the indicator, but the screen stays on.
        _bench.Game.Input.Held = false;
        _bench.Game.Step();
        Assert.False(canvas.OverrideSorting);
        Assert.True(Shop.indi[1].ActiveSelf);
        Assert.True(Shop.screen.ActiveSelf);
    }

    [Fact]
    public void After_the_last_item_the_checkout_indicator_is_active_but_fully_transparent()
    {
        _bench.Scan(10);
        var arrow = Shop.indi[1].GetComponent<UIImage>()!;
        Assert.True(Shop.last_work);
        Assert.True(Shop.indi[1].ActiveSelf);
        // ActiveSelf alone would suggest a visible arrow, so the alpha is checked. The colour
        // stays white, and only the transparency hides it.
        Assert.Equal(0, arrow.Color.A);
        Assert.Equal((1f, 1f, 1f), (arrow.Color.R, arrow.Color.G, arrow.Color.B));
    }

    [Fact]
    public void With_one_line_per_item_the_tenth_scan_leaves_the_payment_to_the_total_key()
    {
        _bench.Scan(9);
        _bench.DragTo("g1", ShopBench.Scanner);
        Assert.True(Shop.text2[9].ActiveSelf);
        Assert.True(Shop.CalculatorBase.ActiveSelf);
        Assert.False(Shop.tota_bill.ActiveSelf || _bench.ColliderOn(Shop.Note));
        // The tenth price with its plus, then the total key. The display goes to 1000 and only
        // then does the calculator give way to the bill.
        _bench.Type("100+=");
        Assert.Equal("1000", Shop.Input_text.Text);
        Assert.False(Shop.CalculatorBase.ActiveSelf);
        Assert.True(Shop.tota_bill.ActiveSelf && Shop.note_indi.ActiveSelf);
        Assert.True(_bench.ColliderOn(Shop.Note) && _bench.ColliderOn(Shop.machi_col));
        Assert.True(Shop.Note.GetComponent<Animator>()!.Enabled);
        Assert.Equal(0, _bench.World.ExceptionCount);
    }

    [Fact]
    public void With_a_line_after_the_last_item_the_tenth_scan_opens_the_payment()
    {
        // A bench of its own, because the shared one has no line after the last item. Here index
        // 10 exists, and the tenth scan opens the payment without any total key.
        var bench = new ShopBench(lineAfterLast: true);
        bench.Scan(9);
        bench.DragTo("g1", ShopBench.Scanner);
        Assert.True(bench.ColliderOn(bench.Shop.trolly_items2[10]));
        Assert.False(bench.Shop.CalculatorBase.ActiveSelf || bench.Shop.indi[1].ActiveSelf);
        Assert.True(bench.Shop.tota_bill.ActiveSelf && bench.ColliderOn(bench.Shop.Note));
    }

    [Fact]
    public void The_total_key_opens_no_payment_before_the_last_item_is_scanned()
    {
        _bench.Scan(3);
        _bench.Type("=");
        Assert.True(Shop.CalculatorBase.ActiveSelf);
        Assert.False(Shop.tota_bill.ActiveSelf);
    }

    [Fact]
    public void Only_the_scanner_named_sncol_scans_and_only_checkout_items()
    {
        _bench.Scan(0);
        // It has the same component and a trigger but another name, so dropping g10 there must
        // leave its Drag in place.
        var other = _bench.World.Create("other scanner");
        other.Position = new Vector3(-2, 0, 0);
        var zone = other.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        other.AddComponent<scan_collider>();
        _bench.DragTo("g10", new Vector2(-2, 0));
        Assert.NotNull(_bench.Get("g10").GetComponent<Drag>());
        // The reverse case: an object that is no checkout item, set right on the real scanner. The
        // step gives the trigger a chance to fire, and the count must stay at 0.
        var stranger = _bench.World.Create("g11");
        stranger.Position = new Vector3(ShopBench.Scanner, 0);
        stranger.AddComponent<BoxCollider>();
        _bench.Game.Step();
        Assert.Equal(0, scan_collider._value);
    }
}
