/*
 * Plays the real supermarket scene through ShopPlay and checks where things stand, how large they
 * are, what the hint points at and what draws over what. Each test makes its own ShopPlay and
 * takes it as far as it needs: untouched for the shelf, Stowed for the checkout, then Scanned for
 * the counter. Scanned does no stowing of its own, so Stowed has to come first. Bounds are in
 * world units and are multiplied by Px wherever a limit is written in reference pixels.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class ShoppingSceneTests
{
    /// <summary>Reference pixels per world unit: the scene is laid out in screen pixels.</summary>
    private const float Px = Screen.PixelsPerUnit;
    /// <summary>
    /// Four reference pixels expressed in world units, to match the bounds it is added to.
    /// </summary>
    private const float Tolerance = 4 / Px;

    /// <summary>
    /// Measures the drawn graphic, not the collider; the tests about touching and pressing read the
    /// collider's WorldBounds instead.
    /// </summary>
    private static Bounds Picture(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    private static void AssertOnScreen(Bounds b, string what)
    {
        // The screen is centred on the world origin, so each edge lies half the width or height
        // away from zero.
        Assert.True(b.Min.X >= -Screen.WorldWidth / 2 - Tolerance && b.Max.X <= Screen.WorldWidth / 2 + Tolerance
            && b.Min.Y >= -Screen.WorldHeight / 2 - Tolerance && b.Max.Y <= Screen.WorldHeight / 2 + Tolerance,
            $"{what} at {b.Min * Px}..{b.Max * Px} leaves the screen");
    }

    [Fact]
    public void The_trolley_and_the_shopper_end_at_the_checkout_beside_the_counter_on_one_floor_line()
    {
        var play = new ShopPlay().Stowed();
        var trolley = play.Get("trolly");
        var shopper = play.Get("Character");
        Assert.Equal(new Vector3(63.00003f, -243, 0), trolley.LocalPosition);
        Assert.Equal(new Vector3(-841, -126, 0), shopper.LocalPosition);
        var cart = Picture(trolley);
        var her = Picture(shopper);
        var counter = Picture(play.Get("counter"));
        AssertOnScreen(cart, "the trolley");
        AssertOnScreen(her, "the shopper");
        // The gap runs from the trolley's right edge to the counter's left edge. A minimum of 0
        // means the trolley stands left of the counter and may touch it but not overlap.
        Assert.InRange((counter.Min.X - cart.Max.X) * Px, 0, 80);
        // A negative gap is an overlap: the shopper, left of the trolley, may reach up to 60
        // pixels into its picture or stand up to 40 away.
        Assert.InRange((cart.Min.X - her.Max.X) * Px, -60, 40);
        // Compares bottom edges, so two pictures of different height still count as standing on
        // one floor line within 30 pixels.
        Assert.InRange((her.Min.Y - cart.Min.Y) * Px, -30, 30);
        Assert.True(cart.Max.Y < counter.Max.Y + 200 / Px, "the trolley stands on the floor, not above the counter");
    }

    [Fact]
    public void Every_scanned_item_rests_on_the_counter_inside_the_screen_and_clear_of_the_calculator()
    {
        var play = new ShopPlay().Stowed().Scanned(10);
        // Gives the item scanned last time to settle before positions are compared.
        play.Game.Run(0.6);
        var counter = Picture(play.Get("counter"));
        var keys = play.Get("calculator").GetComponent<Graphic>()!.Bounds;
        for (int j = 0; j < 10; j++)
        {
            string name = ScanRests.NameOf(j);
            var item = play.Get(name);
            ScanRests.TryGet(name, out var rest);
            // Compared to two decimals, since the item arrives by movement and need not hit the
            // rest position to the last bit.
            Assert.Equal(rest.X, item.LocalPosition.X, 2);
            Assert.Equal(rest.Y, item.LocalPosition.Y, 2);
            var b = Picture(item);
            AssertOnScreen(b, name);
            // The centre is what must lie over the counter; the picture's edges may hang past it.
            Assert.InRange(b.Center.X, counter.Min.X, counter.Max.X);
            Assert.InRange(b.Center.Y, counter.Min.Y, counter.Max.Y);
            Assert.True(b.Max.Y < keys.Min.Y, $"{name} reaches up into the calculator");
        }
    }

    [Fact]
    public void At_the_checkout_the_trolley_items_sit_in_the_basket_clear_of_the_scanner_and_the_roll_scanned_none()
    {
        var play = new ShopPlay().Stowed();
        // The count is static and goes up by scans, so anything but 0 here would mean the rolling
        // trolley had carried an item through the scanner.
        Assert.Equal(0, scan_collider._value);
        Assert.All(play.Shop.trolly_itmems, item => Assert.NotNull(item.GetComponent<Drag>()));
        var cart = Picture(play.Get("trolly"));
        var scanner = play.Get(scan_collider.ScannerName).GetComponent<Collider>()!.WorldBounds;
        foreach (var item in play.Shop.trolly_itmems)
        {
            var b = item.GetComponent<Collider>()!.WorldBounds;
            Assert.True(b.Center.X > cart.Min.X && b.Center.X < cart.Max.X && b.Center.Y > cart.Min.Y && b.Center.Y < cart.Max.Y,
                $"{item.Name} at {b.Center * Px} is outside the trolley {cart.Min * Px}..{cart.Max * Px}");
            // The trolley stands left of the scanner, so each item's right edge must stop short of
            // the scanner's left edge; otherwise it could be scanned without being dragged.
            Assert.True(b.Max.X < scanner.Min.X, $"{item.Name} touches the scanner from the trolley");
        }
    }

    [Fact]
    public void Everything_a_child_presses_or_drags_is_at_least_96_pixels_each_way()
    {
        var play = new ShopPlay().Stowed();
        // Collects the targets from the scene itself, so a new button or draggable object is
        // checked without being listed here. The bill is left out and measured below at full
        // scale.
        var targets = play.World.AllObjects()
            .Where(o => o.HasComponent<DragMember>() || o.HasComponent<Button>())
            .Where(o => o.Name != "bill");
        foreach (var obj in targets)
        {
            var size = obj.GetComponent<Collider>()!.WorldBounds.Size * Px;
            Assert.True(size.X >= 96 && size.Y >= 96, $"\"{obj.Name}\" is only {size.X:0}×{size.Y:0} pixels");
        }
        // Sets the scale by hand, because the size that counts is the one the receipt has when it
        // is handed over.
        play.Shop.bill.LocalScale = Vector3.One;
        var receipt = play.Shop.bill.GetComponent<Collider>()!.WorldBounds.Size * Px;
        Assert.True(receipt.X >= 96 && receipt.Y >= 96);
    }

    [Fact]
    public void The_shelf_stage_stands_inside_the_screen_with_every_item_on_the_shelf()
    {
        var play = new ShopPlay();
        var shelf = Picture(play.Get("shelf"));
        foreach (var name in ShelfItems.Names)
        {
            // No tolerance here: the whole picture of each item must lie within the shelf's edges.
            var b = Picture(play.Get(name));
            Assert.True(b.Min.X >= shelf.Min.X && b.Max.X <= shelf.Max.X && b.Min.Y >= shelf.Min.Y && b.Max.Y <= shelf.Max.Y,
                $"\"{name}\" sticks out of the shelf");
        }
        foreach (var name in new[] { "trolly", "Character", "shelf" }) AssertOnScreen(Picture(play.Get(name)), name);
    }

    [Fact]
    public void The_hint_shows_each_move_of_the_story_on_the_thing_to_move_from_the_shelf_through_the_keys_to_the_shopper()
    {
        var play = new ShopPlay();
        var hint = play.Game.Controller<HintPointer>();
        HintMove Drag(string thing, string onto) => HintMove.Drag(play.Get(thing), play.Get(onto));
        HintMove Press(string thing) => HintMove.Press(play.Get(thing));
        // The first hint is due once the opening is over.
        play.Game.Run(0.6);
        Assert.Equal(Drag("powder", "trolley basket"), hint.Move);
        play.Game.Input.PointAtWorld(ShopPlay.Centre(play.Get("powder")));
        play.Game.Input.Held = true;
        play.Game.Step();
        // Holding the item does not move the hint on, and neither does letting it go where it was;
        // the hint changes after a real drop in the trolley.
        Assert.Equal(Drag("powder", "trolley basket"), hint.Move);
        play.Game.Input.Held = false;
        play.Game.Step(2);
        Assert.Equal(Drag("powder", "trolley basket"), hint.Move);
        play.Drag("powder", "trolley basket");
        play.Game.Step();
        Assert.Equal(Drag("powder2", "trolley basket"), hint.Move);

        play.Stowed();
        Assert.Equal(Drag("g10", scan_collider.ScannerName), hint.Move);
        play.Drag("g10", scan_collider.ScannerName);
        play.Game.Step();
        // The hint spells the price one key at a time, so each key is checked before it is
        // pressed, with a frame after it for the hint to catch up.
        foreach (var key in "100+")
        {
            Assert.Equal(Press($"key {key}"), hint.Move);
            play.Type(key.ToString());
            play.Game.Step();
        }
        Assert.Equal(Drag("g9", scan_collider.ScannerName), hint.Move);

        // g10 is already scanned, so the loop starts at index 8, which is g9, and ends at index 0
        // with all ten items priced.
        for (int j = 8; j >= 0; j--)
        {
            play.Drag(ScanRests.NameOf(j), scan_collider.ScannerName);
            play.Type("100+");
        }
        play.Game.Step();
        Assert.Equal(Press("key ="), hint.Move);
        play.Type("=");
        play.Game.Step();
        Assert.Equal(Drag("note", "machi_col"), hint.Move);
        play.Drag("note", "machi_col");
        play.Game.Step();
        // While the till works on the note there is nothing for the child to do, so no hint is
        // shown; the bill is ready after the 1.6 seconds that follow.
        Assert.Null(hint.Move);
        play.Game.Run(1.6);
        Assert.Equal(Drag("bill", "Character"), hint.Move);
        play.Drag("bill", "Character");
        play.Game.Step();
        Assert.Equal(Press("next"), hint.Move);
    }

    [Fact]
    public void A_wrong_digit_turns_the_hint_to_the_clear_key()
    {
        var play = new ShopPlay().Stowed();
        play.Drag("g10", scan_collider.ScannerName);
        // The price expected is 100, so a 7 is wrong from its first digit and the hint asks for
        // the clear key at once, without waiting for "+".
        play.Type("7");
        play.Game.Step();
        Assert.Equal(HintMove.Press(play.Get("key C")), play.Game.Controller<HintPointer>().Move);
    }

    [Fact]
    public void The_whole_supermarket_played_through_asks_for_the_first_working_scene()
    {
        var play = new ShopPlay().Stowed().Scanned(10);
        Assert.True(play.Shop.CalculatorBase.ActiveSelf);
        play.Type("=");
        // Ten items at 100 each.
        Assert.Equal("1000", play.Shop.Input_text.Text);
        Assert.True(play.Shop.tota_bill.ActiveSelf);
        play.Game.Run(0.5);
        // Half a second passes without a touch, and the note must still be there; it disappears
        // when it is dragged to the till.
        Assert.True(play.Shop.Note.ActiveSelf, "the banknote must not pay by itself");
        play.Drag("note", "machi_col");
        Assert.False(play.Shop.Note.ActiveSelf);
        play.Game.Run(1.6);
        play.Drag("bill", "Character");
        Assert.True(play.Shop.Next_btn.ActiveSelf);
        play.Game.Run(1);
        play.Game.Click("next");
        play.Game.Run(1.1);
        Assert.Contains(SceneNames.FirstWorking, play.Game.Requested);
        // Errors inside the scene are counted by the world, so the run must also end with both
        // counts at zero.
        Assert.Equal(0, play.World.ExceptionCount);
        Assert.Equal(0, play.World.ContentErrorCount);
    }

    [Fact]
    public void What_is_carried_draws_over_the_shelf_the_scanned_items_and_the_trolley()
    {
        var play = new ShopPlay();
        int Rank(string name)
        {
            // Rebuilt on every call, since picking up or scanning an item can change the order. A
            // higher rank draws later and so on top.
            play.World.DrawOrder.Build(play.World);
            return play.World.DrawOrder.RankOf(play.Get(name));
        }
        Assert.All(ShelfItems.Names.Skip(1), later => Assert.True(Rank("powder") > Rank(later), $"\"{later}\" covers the first item"));
        Assert.True(Rank("powder") > Rank("trolly"));

        play.Stowed().Scanned(1);
        // g9 is pressed and kept held, so the ranks below are those of an item in the hand, with
        // g10 on the counter and g8 still in the trolley.
        play.Game.Input.PointAtWorld(ShopPlay.Centre(play.Get("g9")));
        play.Game.Input.Held = true;
        play.Game.Step();
        Assert.True(Rank("g9") > Rank("g10"));
        Assert.True(Rank("g9") > Rank("g8"));
        Assert.True(Rank("note") > Rank("g10") && Rank("receipt") > Rank("g10"));
    }
}
