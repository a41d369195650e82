/*
 * Checks the timing and rules of machine step three on a bench without the real scene. Most tests
 * start from Settled and send one bottle's message directly, which reaches any step without
 * playing the ones before it; the whole-run test clicks its way through instead. LiveBottle is
 * asked throughout and fails by itself when two bottles can be pressed at once. The three tab
 * changes differ in wheels, timing and when the next bottle wakes, so each has its own test.
 */
using Quibblo.Engine;
using Quibblo.Game.Machine;
using static Quibblo.Game.Machine.MachineThreeLayout;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

public class MachineThreeTests
{
    /// <summary>
    /// Sent with a bottle number, this reaches the handler even while that bottle's button is off.
    /// </summary>
    private const string Press = nameof(machine_work_three_main.tab_btn_func);

    /// <summary>Past the base's arrival, with the first bottle already used, so a test can send any step on its own.</summary>
    private static MachineThreeBench Settled()
    {
        var bench = new MachineThreeBench();
        bench.Game.Run(3.05);
        // Left on, the first bottle would be live beside the one a test wakes, and LiveBottle
        // would fail on two.
        bench.Main.tabs_btn[0].GetComponent<Button>()!.Enabled = false;
        bench.Main.indi[0].SetActive(false);
        return bench;
    }

    /// <summary>
    /// Open and Done each check both objects, so a tab that shows both states or none counts as
    /// neither.
    /// </summary>
    private static bool Open(SceneObject[] tab) => tab[0].ActiveSelf && !tab[1].ActiveSelf;

    private static bool Done(SceneObject[] tab) => !tab[0].ActiveSelf && tab[1].ActiveSelf;

    [Fact]
    public void The_base_moves_in_for_three_seconds_then_the_first_bottle_wakes()
    {
        var bench = new MachineThreeBench();
        var main = bench.Main;
        Assert.True(Running(main.wheel_anim));
        bench.Game.Run(2.9);
        // At 2.9 seconds nothing may be pressed yet; the next 0.15 passes the three-second
        // arrival.
        Assert.Null(bench.LiveBottle());
        bench.Game.Run(0.15);
        Assert.Equal(CarAt[0], main.base_move.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(main.indi[0].ActiveSelf);
        Assert.Same(main.tabs_btn[0], bench.LiveBottle());
    }

    /// <summary>
    /// The place is (n - 1) % 4, so bottle 10 gives 1. Bottle 13 would give 0 by that rule but has
    /// to give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    [InlineData(10, 1)]
    [InlineData(12, 3)]
    [InlineData(13, 1)]
    public void Each_bottles_indicator_is_its_place_on_the_tab_and_the_lone_thirteenth_stands_at_place_1(int n, int place)
    {
        Assert.Equal(place, machine_work_three_main.PlaceOf(n));
        var bench = Settled();
        // All four are lit first, so the one that the press hides stands out. For place 1 the
        // expected row is on, off, on, on.
        foreach (var indicator in bench.Main.indi) indicator.SetActive(true);
        bench.Send(Press, n);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i != place), bench.Main.indi.Select(i => i.ActiveSelf));
    }

    /// <summary>
    /// The rows leave out 4, 8 and 12, which start a tab change, and 13, which ends the step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    public void A_bottle_pours_two_seconds_into_both_layers_then_wakes_the_next_on_its_tab(int n)
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, n);
        Assert.True(main.color_drop[n - 1].ActiveSelf);
        Assert.True(main.sounds[1].IsPlaying);
        bench.Game.Run(1.9);
        Assert.Null(bench.LiveBottle());
        bench.Game.Run(0.15);
        Assert.Equal(1, main.color_appear[n - 1].LocalScale.Y, 3);
        Assert.Equal(0.5f, main.container_color[n - 1].LocalScale.Y, 3);
        // The width must stay at 1, since a pour raises the layer and does not scale it evenly.
        Assert.Equal(1, main.color_appear[n - 1].LocalScale.X, 3);
        Assert.False(main.color_drop[n - 1].ActiveSelf);
        Assert.False(main.sounds[1].IsPlaying);
        // The next bottle is n + 1, whose place is n % 4: after bottle 3, bottle 4 lights
        // indicator 3. Likewise tabs_btn[n] is bottle n + 1.
        Assert.True(main.indi[n % 4].ActiveSelf);
        Assert.Same(main.tabs_btn[n], bench.LiveBottle());
    }

    [Fact]
    public void Tab_change_A_moves_base_and_carrier_with_the_wheels_turning_and_opens_the_second_tab()
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, 4);
        bench.Game.Run(2.05);
        Assert.True(Running(main.wheel_anim));
        Assert.True(Done(main.tab1));
        bench.Game.Run(1);
        // The carrier has arrived one second into the change while the base needs two, so no
        // bottle may be live yet.
        Assert.Equal(GroupAt[1], main.cont_obj.LocalPosition.X, 2);
        Assert.Null(bench.LiveBottle());
        bench.Game.Run(1);
        Assert.Equal(CarAt[1], main.base_move.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(Open(main.tab2));
        Assert.True(main.indi[0].ActiveSelf);
        Assert.Same(main.tabs_btn[4], bench.LiveBottle());
    }

    [Fact]
    public void Tab_change_B_lets_the_ninth_bottle_be_pressed_at_once_and_opens_the_third_tab_two_seconds_later()
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, 8);
        bench.Game.Run(2.05);
        // Unlike in change A, the next bottle is live as soon as the move begins; only its
        // indicator waits for the tab to open.
        Assert.Same(main.tabs_btn[8], bench.LiveBottle());
        Assert.True(Running(main.wheel_anim));
        Assert.True(Done(main.tab2));
        Assert.False(main.indi[0].ActiveSelf);
        bench.Game.Run(2);
        Assert.Equal(CarAt[2], main.base_move.LocalPosition.X, 2);
        Assert.Equal(GroupAt[2], main.cont_obj.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(Open(main.tab3));
        Assert.True(main.indi[0].ActiveSelf);
        Assert.Same(main.tabs_btn[8], bench.LiveBottle());
    }

    [Fact]
    public void The_ninth_bottle_pressed_during_tab_change_B_is_not_woken_again_when_its_tab_opens()
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, 8);
        bench.Game.Run(2.05);
        bench.Game.Run(1);
        // Pressed halfway through the two-second move, so its pour overlaps the opening of the
        // third tab.
        bench.Click(main.tabs_btn[8]);
        Assert.Null(bench.LiveBottle());
        bench.Game.Run(1);
        // The tab opens while bottle 9 is pouring. Waking the bottle or its indicator here would
        // allow a second pour.
        Assert.True(Open(main.tab3));
        Assert.False(main.indi[0].ActiveSelf);
        Assert.Null(bench.LiveBottle());
        // Now 2.05 seconds after the press, so the pour has ended and bottle 10 follows as usual.
        bench.Game.Run(1.05);
        Assert.True(main.indi[1].ActiveSelf);
        Assert.Same(main.tabs_btn[9], bench.LiveBottle());
        // One sound for the message sent for bottle 8 and one for the click on bottle 9.
        Assert.Equal(2, main.sounds[0].PlayCount);
    }

    [Fact]
    public void Tab_change_C_moves_the_base_while_the_wheels_stand_still()
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, 12);
        bench.Game.Run(2.05);
        float from = main.base_move.LocalPosition.X;
        // Looked at on each frame, because a check at the end would miss wheels that started and
        // stopped in between.
        for (int frame = 0; frame < 100; frame++)
        {
            bench.Game.Step();
            Assert.False(Running(main.wheel_anim));
        }
        Assert.NotEqual(from, main.base_move.LocalPosition.X);
        Assert.True(Done(main.tab3));
        bench.Game.Run(0.4);
        Assert.Equal(CarAt[3], main.base_move.LocalPosition.X, 2);
        Assert.Equal(GroupAt[3], main.cont_obj.LocalPosition.X, 2);
        Assert.True(main.indi[1].ActiveSelf);
        Assert.Same(main.tabs_btn[12], bench.LiveBottle());
        // The fourth tab goes to its second state on arrival, where tabs 2 and 3 show their open
        // state.
        Assert.True(Done(main.tab4));
        Assert.False(Running(main.wheel_anim));
    }

    [Fact]
    public void A_whole_run_presses_each_bottle_once_in_turn_and_the_layers_keep_their_heights_to_the_end()
    {
        var bench = new MachineThreeBench();
        var main = bench.Main;
        var pressed = new List<int>();
        // A limit in simulated time, so a chain that breaks ends in a failure that lists the
        // bottles pressed and not in an endless loop.
        double limit = bench.World.Time + 100;
        while (!main.Nextbtn.ActiveSelf)
        {
            Assert.True(bench.World.Time < limit, $"stuck after bottles {string.Join(",", pressed)}");
            // Asking before each step also checks on the way that no two bottles are ever live
            // together.
            if (bench.LiveBottle() is { } bottle)
            {
                pressed.Add(Array.IndexOf(main.tabs_btn, bottle) + 1);
                bench.Click(bottle);
            }
            else bench.Game.Step();
        }
        Assert.Equal(Enumerable.Range(1, 13), pressed);
        // Three idle seconds would expose a late tween or handler that still changes the layers.
        bench.Game.Run(3);
        Assert.All(main.color_appear, c => Assert.Equal(1, c.LocalScale.Y, 3));
        Assert.All(main.container_color, c => Assert.Equal(0.5f, c.LocalScale.Y, 3));
        Assert.All(main.color_drop, d => Assert.False(d.ActiveSelf));
        Assert.Equal(1, main.sounds[2].PlayCount);
        Assert.All(main.hit, h => Assert.Equal(1, h.PlayCount));
        Assert.Empty(bench.Game.Log.Errors);
    }

    [Theory]
    [InlineData("next", "Machine_working_four")]
    [InlineData("home", "MainScene")]
    public void Next_and_home_ask_for_their_scene_a_second_after_the_click(string button, string scene)
    {
        var bench = new MachineThreeBench();
        // Shown by hand, which saves playing all thirteen bottles just to reach the exit.
        bench.Main.Nextbtn.SetActive(true);
        bench.AssertLeavesFor(button, scene);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void A_bottle_number_outside_1_to_13_is_reported_and_changes_nothing(int n)
    {
        var bench = new MachineThreeBench();
        // Waits for bottle 1 to wake, so the checks below can show that it is still live and lit
        // after the bad number.
        bench.Game.Run(3.05);
        bench.Send(Press, n);
        bench.Game.Run(3);
        Assert.Contains(bench.Game.Log.Errors, e => e.Contains($"bottle number {n}"));
        Assert.True(bench.Main.indi[0].ActiveSelf);
        Assert.Same(bench.Main.tabs_btn[0], bench.LiveBottle());
        Assert.Equal(0, bench.Main.sounds[0].PlayCount);
    }
}
