/*
 * Follows the payment from the banknote to the receipt and on to the next scene, using a ShopBench
 * for the world, the input and the drags. OpenPayment jumps over shelf and scanning by setting
 * last_work itself, and Pay adds the drop into the till. The tests then step the clock and check
 * which objects, colliders, sounds and bursts are active at a given moment.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class PaymentTests
{
    private readonly ShopBench _bench = new();
    private shoppingScene_Main Shop => _bench.Shop;

    private void OpenPayment()
    {
        // The scene's own delayed start has to pass first. The flag is then set before the call,
        // in the state that a last scan would leave it.
        _bench.Game.Run(0.6);
        Shop.last_work = true;
        Shop.totall_amount_fun();
    }

    private void Pay()
    {
        OpenPayment();
        _bench.DragTo("note", ShopBench.TillSlot);
    }

    [Fact]
    public void Holding_the_banknote_points_at_the_till_and_stills_it_and_letting_go_beside_it_brings_it_back()
    {
        OpenPayment();
        var home = Shop.Note.Position;
        _bench.Game.Input.PointAtWorld(home);
        _bench.Game.Input.Held = true;
        _bench.Game.Step();
        Assert.True(Shop.machine_indi.ActiveSelf);
        Assert.False(Shop.note_indi.ActiveSelf);
        Assert.False(Shop.Note.GetComponent<Animator>()!.Enabled);
        // The pointer moves while the note is still held and a frame passes before the release, so
        // the drop happens beside the till and not at the starting point.
        _bench.Game.Input.PointAtWorld(new Vector3(2, 2, 0));
        _bench.Game.Step();
        _bench.Game.Input.Held = false;
        _bench.Game.Step();
        Assert.Equal(home, Shop.Note.Position);
        Assert.False(Shop.machine_indi.ActiveSelf);
    }

    [Fact]
    public void The_banknote_in_the_till_bursts_rings_and_unrolls_the_receipt_which_can_be_taken_once_it_is_fully_out()
    {
        Pay();
        Assert.False(Shop.Note.ActiveSelf);
        Assert.False(_bench.ColliderOn(Shop.machi_col));
        Assert.False(Shop.machine_indi.ActiveSelf);
        Assert.Equal(1, Shop.Spark[0].PlayCount);
        Assert.Equal(1, Shop.Sound[4].PlayCount);
        Assert.Equal(ShopBench.TillSlot.X, Shop.Spark[0].Owner.Position.X, 1);
        // The checks fall at 0.45, 1.05, 1.45 and 1.55 s after the drop. The heights expected
        // there, 0, about a half, just under 1 and exactly 1, fit an unrolling that starts after
        // half a second and lasts one second.
        _bench.Game.Run(0.45);
        Assert.Equal(0, Shop.bill.LocalScale.Y);
        _bench.Game.Run(0.6);
        Assert.InRange(Shop.bill.LocalScale.Y, 0.3f, 0.7f);
        _bench.Game.Run(0.4);
        Assert.InRange(Shop.bill.LocalScale.Y, 0.9f, 0.99f);
        // Nearly out is not enough: the collider and the pointer come only with the full height.
        Assert.False(_bench.ColliderOn(Shop.bill) || Shop.bill_indi.ActiveSelf);
        _bench.Game.Run(0.1);
        Assert.Equal(1, Shop.bill.LocalScale.Y);
        Assert.True(Shop.bill_indi.ActiveSelf);
        Assert.True(_bench.ColliderOn(Shop.bill) && _bench.ColliderOn(Shop.charactr));
    }

    [Fact]
    public void The_receipt_handed_to_the_shopper_shows_the_next_button()
    {
        Pay();
        // Well past the 1.55 s that the receipt needs before it can be picked up.
        _bench.Game.Run(2.6);
        _bench.Game.Input.PointAtWorld(Shop.bill.Position);
        _bench.Game.Input.Held = true;
        _bench.Game.Step();
        Assert.False(Shop.bill_indi.ActiveSelf);
        Assert.True(Shop.last_indi.ActiveSelf);
        // Letting go away from the shopper brings the pointer at the receipt back, so the child
        // can try again.
        _bench.Game.Input.Held = false;
        _bench.Game.Step();
        Assert.True(Shop.bill_indi.ActiveSelf);
        _bench.DragTo("bill", ShopBench.Shopper);
        Assert.False(Shop.bill.ActiveSelf || Shop.last_indi.ActiveSelf);
        Assert.False(_bench.ColliderOn(Shop.charactr));
        Assert.True(Shop.Next_btn.ActiveSelf);
        Assert.Equal(1, Shop.Sound[3].PlayCount);
        // The first burst came from the banknote, the second from the receipt.
        Assert.Equal(2, Shop.Spark[0].PlayCount);
    }

    [Fact]
    public void The_till_and_the_shopper_take_only_their_own_paper()
    {
        Pay();
        _bench.Game.Run(2.6);
        // Paying has hidden the note, so it is shown again to have both papers at hand for the
        // wrong targets.
        Shop.Note.SetActive(true);
        _bench.DragTo("note", ShopBench.Shopper);
        _bench.DragTo("bill", ShopBench.TillSlot);
        Assert.False(Shop.Next_btn.ActiveSelf);
        Assert.True(Shop.bill.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(shoppingScene_Main.Next_btn_func), "Ist Working Scene")]
    [InlineData(nameof(shoppingScene_Main.home_select_fun), "MainScene")]
    public void Next_and_home_click_and_ask_for_their_scene_a_second_later(string handler, string scene)
    {
        _bench.Game.Run(0.6);
        Messages.Send(Shop.Owner, handler);
        Assert.Equal(1, Shop.Sound[8].PlayCount);
        // The 2 s limit ends the loop when the scene is never requested, and the range check below
        // then fails. That range leaves room for the length of a frame around the one second.
        double clicked = _bench.World.Time;
        while (!_bench.Game.Requested.Contains(scene) && _bench.World.Time < clicked + 2) _bench.Game.Step();
        Assert.InRange(_bench.World.Time - clicked, 0.99, 1.02);
    }

    [Fact]
    public void A_stale_controller_from_another_world_is_never_used()
    {
        // Both controllers run, then the static field is pointed at the one from the other world.
        // Live must go by the world it is given and not by that field.
        var first = new ShopBench();
        first.Game.Run(0.6);
        _bench.Game.Run(0.6);
        shoppingScene_Main.shop = first.Shop;
        Assert.Same(_bench.Shop, shoppingScene_Main.Live(_bench.World));
    }
}
