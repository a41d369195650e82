/*
 * Checks step four's controller rule by rule on a bench of plain objects, without the real scene's
 * pictures. AtLoad sets up the start of a load by hand, Pack drops a bottle, and Send calls a
 * controller handler without its button, so a test can begin in the middle of the play. Results
 * are read from what is shown, which colliders are on, and how often bursts and sounds have
 * played. Time only moves when the game is stepped, so delays are checked just before and just
 * after they end.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// Load r takes bottles 3r−2 to 3r, the fourth also bottle 13, and closes with flaps 2r−1 and 2r.
/// The bottles of loads 1 to 4 go to "Box1", "Box1", "box2Col" and "box3Col"; their lids go to
/// "Box1", "box2Col", "box3Col" and "box4Col".
/// </summary>
public class MachineFourTests
{
    private const float ArrivedX = MachineFourLayout.BottleAt, LidInX = MachineFourLayout.LidAt, AwayX = MachineFourLayout.BoxAwayAt;
    /// <summary>
    /// The box stands near x −908 with zones 4 units wide, so a drop here is far outside all of
    /// them.
    /// </summary>
    private static readonly Vector2 OutsideTheBox = new(0, 12);

    private static Vector2 Centre(SceneObject obj)
    {
        var c = GameWorld.Centre(obj);
        return new Vector2(c.X, c.Y);
    }

    /// <summary>The bottle that has arrived beside the box, if any.</summary>
    private static SceneObject? ArrivedBottle(machine_work_four_main main) =>
        main.box1_bottles.FirstOrDefault(b => b.ActiveSelf && MathF.Abs(b.LocalPosition.X - ArrivedX) < 1);

    /// <summary>Drags bottle k (1 to 13), brought beside the box, into the live drop zone.</summary>
    private static void Pack(MachineFourBench bench, int k)
    {
        var bottle = bench.Main.box1_bottles[k - 1];
        // Set in place without waiting for the slide, but at the height of its own row: bottle 5
        // goes to y 12.
        bottle.LocalPosition = new Vector3(ArrivedX, MachineFourBench.RowY(k - 1), 0);
        bench.Drag(bottle, Centre(bench.LiveZone()));
    }

    /// <summary>
    /// Puts the scene at the start of load r: the earlier loads' bottles packed, the box empty at home
    /// with that load's flap buttons shown and the zone for its bottles live (for load 1, the first bottle arrived).
    /// </summary>
    private static MachineFourBench AtLoad(int r)
    {
        var bench = new MachineFourBench();
        var main = bench.Main;
        // The first bottle comes a second after the start; the extra 0.05 s covers the last
        // frames.
        bench.Game.Run(1.05);
        if (r == 1) return bench;
        main.indi[0].SetActive(false);
        // Three bottles for each earlier load: for r = 3 indexes 0 to 5, that is bottles 1 to 6,
        // are hidden.
        for (int b = 0; b < 3 * (r - 1); b++) main.box1_bottles[b].SetActive(false);
        // Flaps go in pairs: for r = 3 only i = 4 and 5 give i / 2 == 2, so flaps 5 and 6 are
        // shown.
        for (int i = 0; i < 8; i++) main.box1_btns[i].SetActive(i / 2 == r - 1);
        // Only load 2 uses "Box1" again. For loads 3 and 4 it must be off, or LiveZone would find
        // two live zones and fail.
        SetZoneCollider(bench.Get("Box1"), r == 2);
        main.box2.SetActive(r == 3);
        main.box3.SetActive(r == 4);
        return bench;
    }

    private static void SetZoneCollider(SceneObject zone, bool on) => zone.GetComponent<BoxCollider>()!.Enabled = on;

    /// <summary>Plays the whole scene to its next button as a child would, following the indicators; returns how many bottles each load took.</summary>
    private static List<int> PlayToEnd(MachineFourBench bench)
    {
        var main = bench.Main;
        // The last entry counts the bottles of the load being played; each lid dropped starts a
        // new entry.
        var loads = new List<int> { 0 };
        // Simulated seconds. Each branch of the loop steps the world, so a stuck game reaches this
        // limit and can't loop for ever.
        double limit = bench.World.Time + 120;
        while (!main.nxt_btn.ActiveSelf)
        {
            Assert.True(bench.World.Time < limit, $"stuck after loads {string.Join(",", loads)}");
            // The indicator alone is not enough: there must also be a bottle standing at the
            // arrival point to drag.
            if (main.indi[0].ActiveSelf && ArrivedBottle(main) is { } bottle)
            {
                bench.Drag(bottle, Centre(bench.LiveZone()));
                loads[^1]++;
            }
            else if (main.indi[2].ActiveSelf || main.indi[3].ActiveSelf)
            {
                // Just one flap may be shown with its collider on; Single throws if the controller
                // wakes both at once.
                bench.Click(main.box1_btns.Single(b => b.ActiveSelf && BoxOn(b)));
            }
            else if (main.indi[4].ActiveSelf)
            {
                bench.Drag(bench.Lids.Single(l => l.ActiveSelf), Centre(bench.LiveZone()));
                loads.Add(0);
            }
            else bench.Game.Step();
        }
        // The fourth lid has opened an entry that no bottle fills: 3, 3, 3, 4, 0 becomes 3, 3, 3,
        // 4.
        loads.RemoveAt(loads.Count - 1);
        return loads;
    }

    [Fact]
    public void The_first_bottle_arrives_and_its_indicator_shows_a_second_after_the_start()
    {
        var bench = new MachineFourBench();
        // The controller can be reached through a static field, and each new bench must take it
        // over from the one before.
        Assert.Same(bench.Main, machine_work_four_main.instnt);
        Assert.False(bench.Main.indi[0].ActiveSelf);
        bench.Game.Run(1.05);
        Assert.Equal(ArrivedX, bench.Main.box1_bottles[0].LocalPosition.X, 2);
        Assert.True(bench.Main.indi[0].ActiveSelf);
        // Only the first bottle is called; the second stays in its waiting place.
        Assert.Equal(MachineFourBench.WaitingX, bench.Main.box1_bottles[1].LocalPosition.X);
    }

    /// <summary>
    /// The columns are the bottle, its load, and the indexes of the burst and sound its drop plays.
    /// None of these bottles is the last of its load, so each drop must call the next one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(4, 2, 0, 4)]
    [InlineData(5, 2, 1, 5)]
    [InlineData(7, 3, 3, 0)]
    [InlineData(8, 3, 0, 1)]
    [InlineData(10, 4, 3, 4)]
    [InlineData(12, 4, 1, 6)]
    public void A_bottle_dropped_in_its_loads_zone_goes_in_the_box_and_the_next_bottle_arrives(int k, int load, int burst, int sound)
    {
        var bench = AtLoad(load);
        var main = bench.Main;
        // AtLoad turns this indicator off for loads 2 to 4; it is lit here as it would be beside
        // an arrived bottle.
        main.indi[0].SetActive(true);
        Pack(bench, k);
        Assert.False(main.box1_bottles[k - 1].ActiveSelf);
        Assert.True(main.bottle_in_box1[k - 1].ActiveSelf);
        Assert.Equal(1, main.hit[burst].PlayCount);
        Assert.Equal(1, main.sounds[sound].PlayCount);
        Assert.False(main.indi[0].ActiveSelf);
        Assert.False(main.indi[1].ActiveSelf);
        Assert.False(main.indi[2].ActiveSelf);
        bench.Game.Run(1.05);
        // Index k is the next bottle, as the array counts from 0: after bottle 4 it is index 4,
        // "bot5".
        Assert.Equal(ArrivedX, main.box1_bottles[k].LocalPosition.X, 2);
        Assert.True(main.indi[0].ActiveSelf);
    }

    /// <summary>
    /// The last two columns are the state of the load's bottle zone after the drop. "Box1" stays
    /// active through loads 1 and 2 and only loses its collider after bottle 6, while "box2Col" and
    /// "box3Col" are hidden as whole objects.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "Box1", true, true)]
    [InlineData(6, 2, "Box1", true, false)]
    [InlineData(9, 3, "box2Col", false, true)]
    [InlineData(13, 4, "box3Col", false, true)]
    public void A_loads_last_bottle_wakes_the_first_flap_and_brings_no_bottle(int k, int load, string zone, bool zoneActive, bool zoneCollider)
    {
        var bench = AtLoad(load);
        var main = bench.Main;
        // Index of the load's first flap: load 3 gives 4, which is flap 5.
        int flap = 2 * (load - 1);
        // Bottle 13 has no successor; the zero vector only fills the variable and is not compared
        // below.
        var nextWaiting = k < 13 ? main.box1_bottles[k].LocalPosition : Vector3.Zero;
        // The load ends on the number of this bottle, not on a count: the load's other bottles
        // have not been packed here.
        Pack(bench, k);
        Assert.True(main.bottle_in_box1[k - 1].ActiveSelf);
        Assert.True(main.indi[2].ActiveSelf);
        Assert.True(BoxOn(main.box1_btns[flap]));
        Assert.True(main.box1_btns[flap].GetComponent<SpriteButton>()!.Enabled);
        var z = bench.Get(zone);
        Assert.Equal(zoneActive, z.ActiveSelf);
        Assert.Equal(zoneCollider, BoxOn(z));
        // Longer than a bottle needs to arrive, so one called by mistake would have moved by now.
        bench.Game.Run(1.5);
        Assert.False(main.indi[0].ActiveSelf);
        if (k < 13) Assert.Equal(nextWaiting, main.box1_bottles[k].LocalPosition);
    }

    [Theory]
    [InlineData(7, "Box1")]
    [InlineData(12, "Box1")]
    [InlineData(10, "box2Col")]
    public void A_bottle_of_another_load_touching_a_zone_changes_nothing(int k, string zone)
    {
        // "Box1" is live in load 1 and "box2Col" in load 3. "Box1" must refuse bottles 7 and 12,
        // and "box2Col", which takes 7 to 9, must refuse 10.
        var bench = AtLoad(zone == "Box1" ? 1 : 3);
        var main = bench.Main;
        Assert.Equal(zone, bench.LiveZone().Name);
        Pack(bench, k);
        Assert.True(main.box1_bottles[k - 1].ActiveSelf);
        Assert.All(main.bottle_in_box1, b => Assert.False(b.ActiveSelf));
        Assert.All(main.hit, h => Assert.Equal(0, h.PlayCount));
    }

    [Fact]
    public void A_bottle_released_outside_the_box_returns_and_its_indicators_wait_again()
    {
        var bench = AtLoad(1);
        var main = bench.Main;
        var bottle = main.box1_bottles[0];
        var home = bottle.Position;
        // One frame of holding is enough to swap the waiting indicator for the carrying one.
        bench.PressAt(home);
        Assert.False(main.indi[0].ActiveSelf);
        Assert.True(main.indi[1].ActiveSelf);
        // The pointer is still down from PressAt, so this carries on the same press and then lets
        // go outside.
        bench.Drag(bottle, OutsideTheBox);
        Assert.Equal(home, bottle.Position);
        Assert.True(bottle.ActiveSelf);
        Assert.True(main.indi[0].ActiveSelf);
        Assert.False(main.indi[1].ActiveSelf);
    }

    /// <summary>
    /// The odd numbers are the first flaps. Each row names the delayed call that flap starts and
    /// the box that has been shown by the time it has run, empty where no new box comes.
    /// </summary>
    [Theory]
    [InlineData(1, nameof(machine_work_four_main.second_btn), "")]
    [InlineData(3, nameof(machine_work_four_main.btn4_fun), "box2")]
    [InlineData(5, nameof(machine_work_four_main.btn6_fun), "box3")]
    [InlineData(7, nameof(machine_work_four_main.btn7_fun), "")]
    public void A_first_flap_closes_and_wakes_the_second_flap_after_0_4_s(int n, string step, string box)
    {
        // Load of an odd flap: n = 5 gives (5 + 1) / 2 = 3.
        var bench = AtLoad((n + 1) / 2);
        var main = bench.Main;
        // Nothing may be pending beforehand, or the check after the press would prove nothing.
        Assert.False(bench.World.DelayedCalls.IsPending(main, step));
        main.indi[2].SetActive(true);
        bench.Send(nameof(machine_work_four_main.box_btn_func), n);
        Assert.False(main.indi[2].ActiveSelf);
        Assert.False(main.box1_btns[n - 1].ActiveSelf);
        Assert.True(main.close_layer[0].ActiveSelf);
        Assert.Equal(1, main.sounds[8].PlayCount);
        Assert.True(bench.World.DelayedCalls.IsPending(main, step));
        // Checked at 0.35 s and again at 0.45 s, either side of the 0.4 s delay.
        bench.Game.Run(0.35);
        Assert.False(main.indi[3].ActiveSelf);
        bench.Game.Run(0.1);
        Assert.True(main.indi[3].ActiveSelf);
        // Index n is flap n + 1, the second of the pair.
        Assert.True(BoxOn(main.box1_btns[n]));
        Assert.True(main.box1_btns[n].GetComponent<SpriteButton>()!.Enabled);
        if (box.Length > 0) Assert.True(bench.Get(box).ActiveSelf);
    }

    [Fact]
    public void Each_second_flap_makes_a_new_lid_under_fourth_working_that_slides_in()
    {
        var bench = AtLoad(1);
        var main = bench.Main;
        main.indi[3].SetActive(true);
        bench.Send(nameof(machine_work_four_main.box_btn_func), 2);
        Assert.False(main.indi[3].ActiveSelf);
        Assert.False(main.box1_btns[1].ActiveSelf);
        Assert.True(main.close_layer[1].ActiveSelf);
        var lid = Assert.Single(bench.Lids);
        Assert.True(lid.ActiveSelf);
        Assert.Equal(BoxDropZone.LidTag, lid.Tag);
        Assert.NotNull(lid.GetComponent<Drag2>());
        // The hidden template is only copied; it must stay hidden itself, or a second lid could be
        // seen.
        Assert.False(main.spawn_obj.ActiveSelf);
        bench.Game.Run(1.05);
        Assert.Equal(LidInX, lid.LocalPosition.X, 2);
        Assert.Equal(main.spawn_obj.LocalPosition.Y, lid.LocalPosition.Y, 3);
        Assert.True(main.indi[4].ActiveSelf);
        // Flap 4 is sent straight after flap 2 to show that each second flap makes a fresh copy
        // and does not reuse the last lid. Only flap 8 may bring "box4", so it is still hidden.
        bench.Send(nameof(machine_work_four_main.box_btn_func), 4);
        Assert.Equal(2, bench.Lids.Count);
        Assert.NotSame(lid, bench.Lids[1]);
        Assert.False(main.box4.ActiveSelf);
    }

    [Fact]
    public void The_last_second_flap_also_brings_the_fourth_box()
    {
        var bench = AtLoad(4);
        // In play bottle 13 hides this zone. Done by hand here, since LiveZone fails when two
        // zones are live.
        bench.Get("box3Col").SetActive(false);
        bench.Send(nameof(machine_work_four_main.box_btn_func), 8);
        Assert.True(bench.Main.box4.ActiveSelf);
        Assert.Same(bench.Get("box4Col"), bench.LiveZone());
    }

    [Fact]
    public void A_lid_released_outside_the_box_returns_and_its_indicators_wait_again()
    {
        var bench = AtLoad(1);
        var main = bench.Main;
        // Brings a lid without packing the load first.
        bench.Send(nameof(machine_work_four_main.box_btn_func), 2);
        bench.Game.Run(1.05);
        var lid = bench.Lids[0];
        var home = lid.Position;
        bench.PressAt(home);
        Assert.False(main.indi[4].ActiveSelf);
        Assert.True(main.indi[5].ActiveSelf);
        bench.Drag(lid, OutsideTheBox);
        Assert.Equal(home, lid.Position);
        Assert.True(main.indi[4].ActiveSelf);
        Assert.False(main.indi[5].ActiveSelf);
    }

    /// <summary>
    /// The columns are the load, the indexes of the burst and sound for its lid, and the load that
    /// follows. Load 4 is left out because its box does not come back.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 2)]
    [InlineData(2, 2, 7, 3)]
    [InlineData(3, 2, 3, 4)]
    public void A_lid_on_the_box_sends_it_away_and_it_comes_back_empty_for_the_next_load(int load, int burst, int sound, int next)
    {
        var bench = AtLoad(load);
        var main = bench.Main;
        // The lid of load 2 goes to "box2Col" once "Box1" is off; that of load 3 to "box3Col" once "box2Col" is gone.
        if (load == 2)
        {
            SetZoneCollider(bench.Get("Box1"), false);
            main.box2.SetActive(true);
        }
        if (load == 3)
        {
            bench.Get("box2Col").SetActive(false);
            main.box3.SetActive(true);
        }
        // Fills the box by hand so that emptying it can be seen: load 2 shows indexes 3 to 5,
        // bottles 4 to 6.
        for (int b = 3 * load - 3; b < 3 * load; b++) main.bottle_in_box1[b].SetActive(true);
        main.close_layer[0].SetActive(true);
        // The load's second flap, which makes the lid: load 2 sends 4.
        bench.Send(nameof(machine_work_four_main.box_btn_func), 2 * load);
        bench.Game.Run(1.05);
        var lid = bench.Lids.Single();
        bench.Drag(lid, Centre(bench.LiveZone()));
        Assert.False(lid.ActiveSelf);
        Assert.Same(bench.LidParent, lid.Parent);
        Assert.Equal(1, main.hit[burst].PlayCount);
        Assert.Equal(1, main.sounds[sound].PlayCount);
        Assert.False(main.indi[4].ActiveSelf);
        Assert.False(main.indi[5].ActiveSelf);
        Assert.True(main.box1_top.ActiveSelf);
        bench.Game.Run(0.35);
        // The box waits a moment under its new lid, and after 0.35 s it has not moved yet.
        Assert.Equal(MachineFourBench.BoxX, main.box1.LocalPosition.X, 2);
        // The box springs out past x -4611 and is there in the frame its way back begins.
        float farthest = 0;
        // 39 frames of 1/60 s are 0.65 s, which with the 0.35 s before makes one second since the
        // drop.
        for (int frame = 0; frame < 39; frame++)
        {
            bench.Game.Step();
            farthest = MathF.Min(farthest, main.box1.LocalPosition.X);
        }
        Assert.True(farthest <= AwayX, $"the box got only to {farthest}");
        Assert.False(main.box1_top.ActiveSelf);
        // The flap pair of the next load is already out: next = 3 gives indexes 4 and 5, flaps 5
        // and 6.
        Assert.True(main.box1_btns[2 * next - 2].ActiveSelf);
        Assert.True(main.box1_btns[2 * next - 1].ActiveSelf);
        Assert.False(main.close_layer[0].ActiveSelf);
        Assert.False(main.close_layer[1].ActiveSelf);
        Assert.All(main.bottle_in_box1, b => Assert.False(b.ActiveSelf));
        bench.Game.Run(1);
        Assert.Equal(MachineFourBench.BoxX, main.box1.LocalPosition.X, 2);
        // The first bottle of the next load: after load 2, index 6 is bottle 7.
        Assert.Equal(ArrivedX, main.box1_bottles[3 * load].LocalPosition.X, 2);
        Assert.True(main.indi[0].ActiveSelf);
    }

    [Fact]
    public void After_the_fourth_lid_no_box_comes_back_only_the_next_button_and_the_final_bursts()
    {
        var bench = AtLoad(4);
        var main = bench.Main;
        bench.Get("box3Col").SetActive(false);
        bench.Send(nameof(machine_work_four_main.box_btn_func), 8);
        bench.Game.Run(1.05);
        bench.Drag(bench.Lids.Single(), Centre(bench.LiveZone()));
        Assert.Equal(1, main.hit[3].PlayCount);
        Assert.Equal(1, main.sounds[0].PlayCount);
        // The next button is due between 1.3 and 1.5 s after the lid is dropped.
        bench.Game.Run(1.3);
        Assert.False(main.nxt_btn.ActiveSelf);
        bench.Game.Run(0.2);
        Assert.True(main.nxt_btn.ActiveSelf);
        Assert.All(main.last_hits, h => Assert.Equal(1, h.PlayCount));
        // After other loads the box is home well within this time; here it must still be away,
        // with its lid on.
        bench.Game.Run(2);
        Assert.Equal(AwayX, main.box1.LocalPosition.X, 2);
        Assert.True(main.box1_top.ActiveSelf);
        Assert.False(main.indi[0].ActiveSelf);
    }

    [Fact]
    public void A_whole_run_packs_four_loads_three_three_three_and_four_and_leaves_the_lids_hidden()
    {
        var bench = new MachineFourBench();
        var loads = PlayToEnd(bench);
        // Together the 13 bottles; the last load is the one with four.
        Assert.Equal([3, 3, 3, 4], loads);
        Assert.Equal(4, bench.Lids.Count);
        Assert.All(bench.Lids, l => Assert.False(l.ActiveSelf));
        Assert.All(bench.Main.box1_bottles, b => Assert.False(b.ActiveSelf));
        Assert.Empty(bench.Game.Log.Errors);
        bench.Click(bench.Main.nxt_btn);
        bench.Game.Run(1.05);
        Assert.Equal(["2nd Working Shape_fill_machine"], bench.Game.Requested);
    }

    [Fact]
    public void The_first_flap_of_load_two_answers_a_tap_once_its_collider_is_on()
    {
        var bench = AtLoad(2);
        var main = bench.Main;
        var flap = main.box1_btns[2];
        // Flap 3 is shown and its sprite button is on, but without a collider the tap does not
        // reach it. Sound 8 plays for each closed flap, so its count shows whether the tap got
        // through.
        bench.Click(flap);
        Assert.Equal(0, main.sounds[8].PlayCount);
        // Bottle 6 ends load 2 and switches the flap's collider on, even though bottles 4 and 5
        // were not packed.
        Pack(bench, 6);
        bench.Click(flap);
        Assert.Equal(1, main.sounds[8].PlayCount);
        Assert.False(flap.ActiveSelf);
        Assert.True(main.close_layer[0].ActiveSelf);
    }

    [Theory]
    [InlineData("home", "MainScene")]
    [InlineData("next", "2nd Working Shape_fill_machine")]
    public void Next_and_home_ask_for_their_scene_a_second_after_the_click(string button, string scene)
    {
        var bench = new MachineFourBench();
        // Shown by hand, because it otherwise appears only after the fourth lid.
        bench.Main.nxt_btn.SetActive(true);
        bench.AssertLeavesFor(button, scene);
    }

    /// <summary>
    /// 0 and 9 lie just outside the range, where an index error would show first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_flap_number_outside_1_to_8_is_reported_and_changes_nothing(int n)
    {
        var bench = AtLoad(1);
        bench.Send(nameof(machine_work_four_main.box_btn_func), n);
        // Long enough for a delayed call or a sliding lid to show, had the bad number started one.
        bench.Game.Run(1.5);
        Assert.Contains(bench.Game.Log.Errors, e => e.Contains($"flap button number {n}"));
        Assert.Equal(0, bench.Main.sounds[8].PlayCount);
        Assert.Empty(bench.Lids);
        Assert.All(bench.Main.close_layer, c => Assert.False(c.ActiveSelf));
    }

    /// <summary>
    /// The match is on exact case and on the range: "bot0" and "bot14" are one step outside it, and
    /// a missing number, a minus sign or a longer word gives null.
    /// </summary>
    [Theory]
    [InlineData("bot1", 1)]
    [InlineData("bot13", 13)]
    [InlineData("bot0", null)]
    [InlineData("bot14", null)]
    [InlineData("bot", null)]
    [InlineData("bot-1", null)]
    [InlineData("Bot1", null)]
    [InlineData("bottle1", null)]
    public void Only_the_names_bot1_to_bot13_are_bottles(string name, int? k) =>
        Assert.Equal(k, BoxDropZone.BottleNumber(name));
}
