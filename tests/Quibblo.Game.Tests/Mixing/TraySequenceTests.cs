/*
 * Presses tray buttons on a MixBench, lets the game run for a chosen time and checks what has
 * moved, woken or locked by then. The run times matter: a slide is still going after about half a
 * second, when colliders and the drop zone are already on, and has ended after 1.2. Tray numbers
 * count from 1 while Apply_items and Grid_items count from 0, hence the n - 1.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Mixing;

public class TraySequenceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(-3)]
    public void A_tray_number_outside_1_to_11_only_clicks(int n)
    {
        var bench = new MixBench();
        var main = bench.Main;
        // ToArray takes the positions now; left lazy, the query would read them after the press
        // and compare them with themselves.
        var before = main.Apply_items.Select(i => i.LocalPosition).ToArray();
        bench.Press(n);
        bench.Game.Run(1.5);
        Assert.Equal(1, main.sound[8].PlayCount);
        Assert.Equal(before, main.Apply_items.Select(i => i.LocalPosition));
        Assert.All(main.Steps, s => Assert.False(s.ActiveSelf));
        Assert.True(main.Grid_items[0].GetComponent<SpriteButton>()!.Enabled);
        Assert.False(main.trig3.ActiveSelf);
        Assert.False(MixBench.ColliderOn(main.spoon1));
    }

    [Theory]
    [InlineData(1, -3, "Spoon1")]
    [InlineData(3, -3, "Spoon1")]
    [InlineData(4, -2, "Spoon1")]
    [InlineData(7, -2, "Spoon1")]
    [InlineData(8, -2, "new_Spoon")]
    [InlineData(11, -2, "new_Spoon")]
    public void Each_item_slides_in_with_its_spoon_and_the_other_spoon_stays(int n, float x, string spoon)
    {
        var bench = new MixBench();
        var main = bench.Main;
        // The spoon this item does not use, whose place is noted before the press so that any
        // movement shows.
        var other = spoon == "Spoon1" ? main.new_spoon1 : main.spoon1;
        var otherAt = other.LocalPosition;
        bench.Press(n);
        bench.Game.Run(1.2);
        var item = main.Apply_items[n - 1].LocalPosition;
        Assert.Equal(x, item.X, 3);
        Assert.Equal(WorkingLayout.ItemStandY, item.Y, 3);
        var at = bench.Get(spoon).LocalPosition;
        Assert.Equal(WorkingLayout.SpoonReady.X, at.X, 3);
        Assert.Equal(WorkingLayout.SpoonReady.Y, at.Y, 3);
        Assert.Equal(otherAt, other.LocalPosition);
    }

    [Fact]
    public void Item_4_brings_the_scooping_spoon_back_before_it_slides_in()
    {
        var bench = new MixBench();
        // Switched off beforehand, so finding it on after a single step proves that the press did
        // it.
        bench.Main.spoon1.SetActive(false);
        bench.Press(4);
        bench.Game.Step();
        Assert.True(bench.Main.spoon1.ActiveSelf);
        Assert.True(bench.Main.Steps[4].ActiveSelf);
    }

    [Fact]
    public void A_press_locks_its_button_and_stops_its_hint()
    {
        var bench = new MixBench();
        bench.Game.Click("tray 1");
        bench.Game.Run(0.1);
        var tray = bench.Main.Grid_items[0];
        Assert.False(tray.GetComponent<SpriteButton>()!.Enabled);
        Assert.False(tray.GetComponentInChildren<Animator>()!.Enabled);
        Assert.Equal(1, bench.Main.sound[8].PlayCount);
    }

    [Fact]
    public void The_borax_and_the_spoon_react_half_a_second_after_the_press_while_the_slide_still_runs()
    {
        var bench = new MixBench();
        var main = bench.Main;
        bench.Press(1);
        bench.Game.Run(0.45);
        Assert.False(MixBench.ColliderOn(main.Apply_items[0]));
        Assert.False(MixBench.ColliderOn(main.spoon1));
        Assert.False(main.Steps[0].ActiveSelf);
        // Now 0.55 seconds after the press: the two runs stand on either side of the half-second
        // mark.
        bench.Game.Run(0.1);
        Assert.True(MixBench.ColliderOn(main.Apply_items[0]));
        Assert.True(MixBench.ColliderOn(main.spoon1));
        Assert.True(main.Steps[0].ActiveSelf);
        // Item 1 comes to rest at x = -3, so being more than 0.01 away from it means the slide has
        // not ended.
        Assert.True(MathF.Abs(main.Apply_items[0].LocalPosition.X + 3) > 0.01f, "the slide is still running");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void The_drop_zone_wakes_for_items_4_to_8(int n)
    {
        var bench = new MixBench();
        bench.Press(n);
        bench.Game.Run(0.6);
        Assert.True(bench.Main.trig3.ActiveSelf);
        // For these items the step object has the tray's own number as its index, whereas tray 1
        // uses Steps[0].
        Assert.True(bench.Main.Steps[n].ActiveSelf);
    }

    [Fact]
    public void Items_9_to_11_make_the_second_spoon_touchable_and_item_10_clears_the_oil_off_it()
    {
        var bench = new MixBench();
        var main = bench.Main;
        bench.Press(10);
        bench.Game.Run(0.6);
        Assert.True(MixBench.ColliderOn(main.new_spoon1));
        // The spoon's parts are picked by index, so reordering its children would break this pair:
        // child 2 has to be hidden and child 3 drawn.
        Assert.False(main.new_spoon1.GetChild(2).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(main.new_spoon1.GetChild(3).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(main.trig3.ActiveSelf);
    }

    [Fact]
    public void The_foam_can_sprays_a_second_after_its_drop_though_the_zone_switched_itself_off()
    {
        var bench = new MixBench();
        var main = bench.Main;
        // Switched on by hand, because no tray button is pressed here to wake the zone.
        main.trig3.SetActive(true);
        var foam = main.Apply_items[3];
        bench.Drag(foam, [new Vector2(-4, 3), new Vector2(-6, 3)]);
        // The drop has already switched off the zone and removed Drag1 before the wait below
        // begins, so the delayed spray cannot depend on either of them.
        Assert.False(main.trig3.ActiveSelf);
        Assert.Null(foam.GetComponent<Drag1>());
        var spray = foam.GetComponent<Animator>()!;
        bench.Game.Run(0.9);
        Assert.False(spray.Enabled);
        // The total is now 1.1 seconds, which with the check at 0.9 holds the start of the spray
        // to about one second.
        bench.Game.Run(0.2);
        Assert.True(spray.Enabled);
        Assert.Equal(-44.52f, foam.LocalEuler.Z, 2);
    }
}
