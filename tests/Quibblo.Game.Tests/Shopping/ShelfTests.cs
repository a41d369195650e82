/*
 * Covers the shelf, from the first item offered to the roll to the checkout. An item whose turn it
 * is has its collider on, its animator running and its popup shown. A drop in TrolleyZone hides
 * it, shows its trolley item and passes the turn on, while a drop elsewhere sends it home. Most
 * checks depend on time, so the tests run the bench's clock to just before and just after an
 * expected change.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class ShelfTests
{
    private readonly ShopBench _bench = new();
    private shoppingScene_Main Shop => _bench.Shop;

    /// <summary>
    /// The wiggle is read from the item's animator: enabled means that it moves to draw attention.
    /// </summary>
    private bool Wiggles(int k) => Shop.Shelf_Items[k].Owner.GetComponent<Animator>()!.Enabled;

    [Fact]
    public void The_first_item_is_offered_half_a_second_after_the_scene_starts_and_no_other()
    {
        // The checks at 0.45 s and 0.55 s enclose the half second.
        _bench.Game.Run(0.45);
        Assert.False(_bench.ColliderOn("powder"));
        _bench.Game.Run(0.1);
        Assert.True(_bench.ColliderOn("powder"));
        Assert.True(Wiggles(0));
        Assert.True(Shop.Item_popup[0].ActiveSelf);
        Assert.All(ShelfItems.Names.Skip(1), name => Assert.False(_bench.ColliderOn(name)));
        Assert.Same(Shop, shoppingScene_Main.shop);
        Assert.Equal((9, 0), (Shop.index, Shop.indexTotal));
    }

    [Fact]
    public void The_shelf_is_picked_strictly_in_order_each_drop_showing_its_trolley_item_with_its_sound()
    {
        _bench.Game.Run(0.6);
        for (int k = 0; k < ShelfItems.Names.Count; k++)
        {
            // The items still to come. The first of them is tried ahead of its turn and must stay
            // on the shelf; in the last round the list is empty and both checks on it are skipped.
            var later = ShelfItems.Names.Skip(k + 1).ToArray();
            if (later.Length > 0)
            {
                _bench.DragTo(later[0], ShopBench.TrolleyZone);
                Assert.True(_bench.Get(later[0]).ActiveSelf, $"\"{later[0]}\" was taken before \"{ShelfItems.Names[k]}\"");
            }
            // Counted before the drop and compared by difference, so earlier plays of the same
            // sound do not matter.
            int plays = Shop.Sound[ShelfItems.Sound[k]].PlayCount;
            _bench.DragTo(ShelfItems.Names[k], ShopBench.TrolleyZone);
            Assert.False(_bench.Get(ShelfItems.Names[k]).ActiveSelf);
            // The trolley item is looked up through the table, as its index need not equal the
            // shelf position. The count below makes sure that nothing else has appeared.
            Assert.True(Shop.trolly_itmems[ShelfItems.TrolleyItem[k]].ActiveSelf);
            Assert.Equal(plays + 1, Shop.Sound[ShelfItems.Sound[k]].PlayCount);
            Assert.Equal(k + 1, Shop.trolly_itmems.Count(t => t.ActiveSelf));
            if (later.Length > 0) Assert.True(_bench.ColliderOn(later[0]) && Wiggles(k + 1) && Shop.Item_popup[k + 1].ActiveSelf);
            _bench.Game.Run(0.2);
        }
    }

    [Fact]
    public void Holding_an_item_stills_it_hides_its_popup_and_points_at_the_trolley()
    {
        _bench.Game.Run(0.6);
        _bench.Game.Input.PointAtWorld(_bench.Get("powder").Position);
        _bench.Game.Input.Held = true;
        _bench.Game.Step();
        Assert.False(Wiggles(0));
        Assert.False(Shop.Item_popup[0].ActiveSelf);
        Assert.True(Shop.indi[0].ActiveSelf);
    }

    [Fact]
    public void An_item_let_go_beside_the_trolley_goes_back_to_the_shelf_and_keeps_its_turn()
    {
        _bench.Game.Run(0.6);
        var home = _bench.Get("powder").Position;
        // A spot outside the trolley zone. The item must be back exactly where it was and still be
        // the one on offer, and the later drop shows that it can be taken after a miss.
        _bench.DragTo("powder", new Vector2(2, -4));
        Assert.Equal(home, _bench.Get("powder").Position);
        Assert.True(_bench.ColliderOn("powder") && Wiggles(0) && Shop.Item_popup[0].ActiveSelf);
        Assert.False(_bench.ColliderOn("powder2"));
        Assert.DoesNotContain(Shop.trolly_itmems, t => t.ActiveSelf);
        _bench.DragTo("powder", ShopBench.TrolleyZone);
        Assert.False(_bench.Get("powder").ActiveSelf);
        Assert.True(_bench.ColliderOn("powder2"));
    }

    [Fact]
    public void A_drop_bursts_where_the_item_was_and_the_shopper_smiles_for_a_second()
    {
        _bench.Game.Run(0.6);
        _bench.DragTo("powder", ShopBench.TrolleyZone);
        Assert.Equal(1, Shop.Spark[0].PlayCount);
        Assert.Equal(ShopBench.TrolleyZone.X, Shop.Spark[0].Owner.Position.X, 1);
        Assert.False(Shop.indi[0].ActiveSelf);
        Assert.True(Shop.lips[1].ActiveSelf && !Shop.lips[0].ActiveSelf);
        // Just over the one second that the smile lasts, so the normal mouth is back.
        _bench.Game.Run(1.05);
        Assert.True(Shop.lips[0].ActiveSelf && !Shop.lips[1].ActiveSelf);
    }

    [Fact]
    public void The_last_item_wows_the_shopper_then_the_trolley_and_shopper_roll_to_the_checkout()
    {
        // This leaves only tool9 on the shelf. The 1.2 s let the smile for the drop before it run
        // out, so the faces checked later belong to the last drop.
        _bench.Stow(ShelfItems.Last);
        _bench.Game.Run(1.2);
        var trolley = _bench.Get("trolly");
        var shopper = _bench.Get("Character");
        var trolleyStart = trolley.LocalPosition;
        _bench.DragTo("tool9", ShopBench.TrolleyZone);
        Assert.True(Shop.trolly_itmems[9].ActiveSelf);
        // After the last drop the shopper is amazed at 1.05 s and nothing has moved yet. At 2.05 s
        // the smile, the table and the calculator are there, and at 2.6 s the trolley and shopper
        // have arrived.
        _bench.Game.Run(1.05);
        Assert.Equal(1, Shop.Spark[2].PlayCount);
        Assert.True(Shop.lips[2].ActiveSelf && !Shop.lips[0].ActiveSelf);
        Assert.Equal(trolleyStart, trolley.LocalPosition);
        Assert.False(Shop.table.ActiveSelf);
        _bench.Game.Run(1.0);
        Assert.True(Shop.lips[1].ActiveSelf && !Shop.lips[2].ActiveSelf && !Shop.lips[0].ActiveSelf);
        Assert.True(Shop.table.ActiveSelf && Shop.CalculatorBase.ActiveSelf && Shop.indi[1].ActiveSelf);
        // At the checkout the turn starts with trolley item 9, so item 8 must not be available
        // yet.
        Assert.True(_bench.ColliderOn(Shop.trolly_itmems[9]));
        Assert.False(_bench.ColliderOn(Shop.trolly_itmems[8]));
        _bench.Game.Run(0.55);
        // Compared without tolerance, so the roll must end exactly on its target and not merely
        // close to it.
        Assert.Equal(new Vector3(63.00003f, -243, 0), trolley.LocalPosition);
        Assert.Equal(new Vector3(-841, -126, 0), shopper.LocalPosition);
    }

    [Fact]
    public void An_item_whose_turn_has_not_come_cannot_be_picked_up()
    {
        _bench.Game.Run(0.6);
        var glue = _bench.Get("glue");
        var home = glue.Position;
        // The marker must survive the drag: a press on an item that is not on offer may store no
        // starting position, move nothing and show no arrow at the trolley.
        GameManager.Instance.is_old_position = new Vector3(7, 7, 7);
        _bench.DragTo("glue", new Vector2(0, 0));
        Assert.Equal(home, glue.Position);
        Assert.Equal(new Vector3(7, 7, 7), GameManager.Instance.is_old_position);
        Assert.False(Shop.indi[0].ActiveSelf);
    }
}
