/*
 * Plays the second machine scene through a fresh MachineTwoBench in each test and checks its
 * sequence: the conveyor rolls in, droppers pour in groups, and the blender mixes one container
 * per press. Timed steps are checked by running game time to just before a moment, then just past
 * it. Tests of a single step mostly start from Settled and send the handler's message directly,
 * while PlayToEnd clicks whatever LiveControl reports until nxt_btn shows. Both ways rest on one
 * rule: a null LiveControl means the scene is still busy and time has to pass.
 */
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Machine.MachineTwoLayout;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

public class MachineTwoTests
{
    /// <summary>
    /// Messages reach the handler by its name as a string, so nameof keeps this in step with the
    /// method if it is renamed.
    /// </summary>
    private const string Press = nameof(machine_work_two_main.dropper_btn_func);

    /// <summary>What a whole run saw: the droppers poured when the blender woke, and the conveyor when each press came.</summary>
    private sealed record Run(List<int> PouredWhenBlenderWoke, List<float> ConveyorAtPress);

    /// <summary>Plays the scene to its next button, pressing whatever control is live, and checks after every frame that only one is.</summary>
    private static Run PlayToEnd(MachineTwoBench bench)
    {
        var main = bench.Main;
        var run = new Run([], []);
        int poured = 0;
        bool blenderWasLive = false;
        // The limit is in game seconds, counted from the bench's present time. Without it, a
        // control that never woke would leave the loop stepping frames for ever; with it the test
        // fails and tells how far the run got.
        double limit = bench.World.Time + 200;
        while (!main.nxt_btn.ActiveSelf)
        {
            Assert.True(bench.World.Time < limit, $"stuck after {poured} droppers and {main.count} mixes");
            var live = bench.LiveControl();
            bool blenderLive = live == main.blender;
            // Records only the change from not live to live, so each wake adds one entry however
            // many frames it lasts. After droppers 1 to 4 the blender wakes for four containers
            // with no pour between, which gives 4, 4, 4, 4.
            if (blenderLive && !blenderWasLive) run.PouredWhenBlenderWoke.Add(poured);
            blenderWasLive = blenderLive;
            // With nothing live the scene is pouring, mixing or rolling, so one frame is run and
            // the controls are looked at again.
            if (live == null)
            {
                bench.Game.Step();
                continue;
            }
            // The position is read before the click because the press ends by moving the conveyor
            // on to the next container. Whatever is live and not the blender is counted as a
            // dropper.
            if (blenderLive) run.ConveyorAtPress.Add(main.rolling_obj.LocalPosition.X);
            else poured++;
            bench.Click(live);
        }
        return run;
    }

    /// <summary>Past the conveyor's roll-in, with the first dropper already used, so a test can send any step on its own.</summary>
    private static MachineTwoBench Settled()
    {
        var bench = new MachineTwoBench();
        // Three seconds of roll-in and a 0.05 margin, so the first dropper has already woken when
        // its button is turned off below.
        bench.Game.Run(3.05);
        // Left on, this button would still be reported by LiveControl, and tests that expect
        // nothing live, or only the blender, would fail.
        bench.Main.dropper_btn[0].GetComponent<Engine.Button>()!.Enabled = false;
        return bench;
    }

    [Fact]
    public void The_conveyor_rolls_in_for_three_seconds_then_the_first_dropper_wakes()
    {
        var bench = new MachineTwoBench();
        var main = bench.Main;
        Assert.Equal(0, main.count);
        Assert.True(Running(main.wheel_anim));
        // 2.9 seconds is just short of the three-second roll-in and the 0.15 run below ends at
        // 3.05, so the wake must fall between the two.
        bench.Game.Run(2.9);
        Assert.Null(bench.LiveControl());
        Assert.False(main.indi[0].ActiveSelf);
        bench.Game.Run(0.15);
        Assert.Equal(0, main.rolling_obj.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(main.indi[0].ActiveSelf);
        Assert.Same(main.dropper_btn[0], bench.LiveControl());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 3)]
    [InlineData(9, 1)]
    [InlineData(11, 3)]
    public void A_dropper_within_its_group_pours_two_seconds_then_wakes_the_next(int n, int nextPlace)
    {
        // Dropper numbers count from 1 while the arrays count from 0, and the four indicator
        // places are reused by each group. Dropper 7 is at place (7 - 1) % 4 = 2, has its layer at
        // index 6, and hands over to place 3.
        var bench = Settled();
        var main = bench.Main;
        // No earlier pour has lit this place when the test starts at a later dropper, so it is lit
        // by hand; otherwise the check that the press hides it would pass without the press doing
        // anything.
        main.indi[(n - 1) % 4].SetActive(true);
        bench.Send(Press, n);
        Assert.False(main.indi[(n - 1) % 4].ActiveSelf);
        Assert.True(main.fill_layer[n - 1].ActiveSelf);
        Assert.True(main.sounds[1].IsPlaying);
        Assert.Equal(1, main.sounds[0].PlayCount);
        bench.Game.Run(1.9);
        // Index n is the next dropper, not the pressed one: after press 7 it is dropper 8. It must
        // stay off until the two-second pour is over.
        Assert.False(ButtonOn(main.dropper_btn[n]));
        bench.Game.Run(0.15);
        Assert.Equal(1, main.color_appear[n - 1].LocalScale.X, 3);
        Assert.Equal(1, main.color_appear[n - 1].LocalScale.Y, 3);
        Assert.False(main.fill_layer[n - 1].ActiveSelf);
        Assert.False(main.sounds[1].IsPlaying);
        Assert.True(main.indi[nextPlace].ActiveSelf);
        Assert.True(ButtonOn(main.dropper_btn[n]));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(8, 4)]
    [InlineData(12, 8)]
    [InlineData(13, 12)]
    public void A_groups_last_dropper_rolls_its_containers_to_the_blender_which_wakes_a_second_later(int n, int container)
    {
        // Droppers 4, 8 and 12 close groups of four and 13 is a group by itself. The container
        // argument is the index of the group's first container, so press 8 must bring container 4
        // under the blender.
        var bench = Settled();
        var main = bench.Main;
        bench.Send(Press, n);
        bench.Game.Run(2.05);
        // At 2.05 seconds the pour has ended and the conveyor is on its way, so no control may be
        // live until it arrives a second later.
        Assert.True(Running(main.wheel_anim));
        Assert.False(main.indi[4].ActiveSelf);
        Assert.Null(bench.LiveControl());
        bench.Game.Run(1);
        Assert.Equal(UnderBlender[container], main.rolling_obj.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(main.indi[4].ActiveSelf);
        Assert.Same(main.blender, bench.LiveControl());
    }

    [Fact]
    public void The_thirteenth_dropper_stands_alone_and_its_press_hides_the_first_indicator()
    {
        var bench = new MachineTwoBench();
        var main = bench.Main;
        // All five are lit so that the one the press hides stands out. Place (13 - 1) % 4 = 0 goes
        // dark, and a press that hid any other would break the expected list.
        foreach (var indicator in main.indi) indicator.SetActive(true);
        bench.Send(Press, 13);
        Assert.Equal([false, true, true, true, true], main.indi.Select(i => i.ActiveSelf));
    }

    [Fact]
    public void The_blenders_tap_reaches_its_handler_without_a_number_and_runs_the_first_row()
    {
        var bench = new MachineTwoBench();
        var main = bench.Main;
        // The message comes before the click because no group has been poured here to make the
        // blender ready. The two together count as one mix, as the check on count shows.
        bench.Send(nameof(machine_work_two_main.blender_func));
        bench.Click(main.blender);
        Assert.Equal(1, main.count);
        // Both the button and its box go off with the tap, so the blender can't be pressed again
        // while it works.
        Assert.False(main.blender.GetComponent<SpriteButton>()!.Enabled);
        Assert.False(BoxOn(main.blender));
        Assert.False(main.blnder_btn[0].ActiveSelf);
        Assert.False(main.indi[4].ActiveSelf);
        Assert.Equal(1, main.sounds[3].PlayCount);
        Assert.True(main.sounds[2].IsPlaying);
        Assert.Empty(bench.Game.Log.Errors);
    }

    [Fact]
    public void A_blender_press_lowers_mixes_two_seconds_rises_and_moves_the_conveyor_on()
    {
        var bench = Settled();
        var main = bench.Main;
        bench.Send(nameof(machine_work_two_main.blender_func));
        bench.Click(main.blender);
        // The press is followed through its stages: lowering until 1 second, mixing until 3, then
        // rising while the conveyor rolls until 4. The runs add up to 0.95, 1.05, 3.05 and 4.05
        // seconds, each just beside one of those moments.
        bench.Game.Run(0.95);
        Assert.False(Running(main.mixer));
        bench.Game.Run(0.1);
        Assert.Equal(BlenderDownY, main.blender.LocalPosition.Y, 2);
        Assert.True(Running(main.mixer));
        Assert.True(Running(main.container[0]));
        bench.Game.Run(2);
        Assert.False(Running(main.mixer));
        // The container's own animation goes on after the mixer stops, so the two must not be
        // switched off together.
        Assert.True(Running(main.container[0]));
        Assert.False(main.sounds[2].IsPlaying);
        Assert.True(Running(main.wheel_anim));
        Assert.Null(bench.LiveControl());
        bench.Game.Run(1);
        Assert.Equal(BlenderUpY, main.blender.LocalPosition.Y, 2);
        Assert.Equal(UnderBlender[1], main.rolling_obj.LocalPosition.X, 2);
        Assert.Same(main.blender, bench.LiveControl());
        Assert.False(Running(main.wheel_anim));
    }

    [Fact]
    public void After_the_fourth_mix_the_groups_change_and_the_fifth_dropper_wakes_two_seconds_later()
    {
        var bench = Settled();
        var main = bench.Main;
        // Stands for three finished mixes, so the press below is the fourth and ends the first
        // group without playing the others.
        main.count = 3;
        bench.Send(nameof(machine_work_two_main.blender_func));
        bench.Click(main.blender);
        bench.Game.Run(4);
        // The group change takes the conveyor on from past the group in the frame it arrives there.
        Assert.InRange(main.rolling_obj.LocalPosition.X, PastGroup[0] - 25, PastGroup[0] + 25);
        Assert.True(Running(main.wheel_anim));
        // About 5.05 seconds after the press the groups have changed places, but the conveyor is
        // still rolling to the new group's first stop, so nothing is live yet.
        bench.Game.Run(1.05);
        Assert.Equal(GroupOutX, main.dropper_parent[0].LocalPosition.X, 2);
        Assert.Equal(0, main.dropper_parent[1].LocalPosition.X, 2);
        Assert.Equal(0, main.dropper_parent[1].LocalPosition.Y, 2);
        Assert.Null(bench.LiveControl());
        bench.Game.Run(1.05);
        Assert.Equal(GroupPours[1], main.rolling_obj.LocalPosition.X, 2);
        Assert.False(Running(main.wheel_anim));
        Assert.True(main.indi[0].ActiveSelf);
        // Index 4 is the fifth dropper, the first of the second group. It wakes about six seconds
        // after the press: four for the blender's work and two for the change.
        Assert.Same(main.dropper_btn[4], bench.LiveControl());
    }

    [Fact]
    public void After_the_twelfth_mix_the_last_dropper_slides_in_while_the_conveyor_is_still_rolling()
    {
        var bench = Settled();
        var main = bench.Main;
        // Makes the next press the twelfth mix, the last of the third group, after which only
        // dropper 13 is left.
        main.count = 11;
        bench.Send(nameof(machine_work_two_main.blender_func));
        bench.Click(main.blender);
        bench.Game.Run(4.05);
        float halfway = main.rolling_obj.LocalPosition.X;
        // The conveyor is in the middle of its roll here, so only a wide range is checked; the
        // exact stop is checked a second later.
        Assert.InRange(halfway, -2000, 22000);
        Assert.True(Running(main.wheel_anim));
        // This change takes one second, not the two of the change after the fourth mix, because
        // the dropper slides in during the conveyor's roll. The thirteenth is therefore live by
        // 5.05 seconds.
        bench.Game.Run(1);
        Assert.Equal(GroupPours[3], main.rolling_obj.LocalPosition.X, 2);
        Assert.Equal(GroupOutX, main.dropper_parent[2].LocalPosition.X, 2);
        Assert.Equal(GroupIn[3], main.dropper_parent[3].LocalPosition.X, 2);
        // The last group moves sideways only and is compared with its waiting height, whereas the
        // second group is expected to end at 0.
        Assert.Equal(MachineTwoBench.GroupWaiting.Y, main.dropper_parent[3].LocalPosition.Y, 2);
        Assert.True(main.indi[0].ActiveSelf);
        Assert.False(Running(main.wheel_anim));
        Assert.Same(main.dropper_btn[12], bench.LiveControl());
    }

    [Fact]
    public void A_whole_run_keeps_one_control_live_and_the_blender_waits_for_each_groups_last_dropper()
    {
        var bench = new MachineTwoBench();
        var main = bench.Main;
        var run = PlayToEnd(bench);
        // One entry for each of the 13 mixes: four wakes after each full group of pours, then one
        // after the thirteenth dropper, which fills a single container.
        Assert.Equal([4, 4, 4, 4, 8, 8, 8, 8, 12, 12, 12, 12, 13], run.PouredWhenBlenderWoke);
        // Rounding removes the small float error left by the conveyor's movement. The comparison
        // also fixes the order, so every container must stop under the blender once and in turn.
        Assert.Equal(UnderBlender,
            run.ConveyorAtPress.Select(x => MathF.Round(x)));
        Assert.Equal(13, main.count);
        // PlayToEnd returns as soon as the next button shows, so another second is run before the
        // resting state is read.
        bench.Game.Run(1);
        Assert.Equal(ConveyorEnd, main.rolling_obj.LocalPosition.X, 2);
        Assert.All(main.container, c => Assert.True(Running(c)));
        Assert.False(Running(main.mixer));
        Assert.False(Running(main.wheel_anim));
        Assert.All(main.hit, h => Assert.Equal(1, h.PlayCount));
        Assert.Equal(1, main.sounds[4].PlayCount);
        Assert.All(main.color_appear, c => Assert.Equal(1, c.LocalScale.Y, 3));
        Assert.Empty(bench.Game.Log.Errors);
    }

    [Theory]
    [InlineData("next", "Machine_working_three")]
    [InlineData("home", "MainScene")]
    public void Next_and_home_ask_for_their_scene_a_second_after_the_click(string button, string scene)
    {
        var bench = new MachineTwoBench();
        // Shown by hand, so the scene change can be checked without playing all thirteen mixes.
        bench.Main.nxt_btn.SetActive(true);
        bench.AssertLeavesFor(button, scene);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void A_dropper_number_outside_1_to_13_is_reported_and_changes_nothing(int n)
    {
        var bench = new MachineTwoBench();
        // The roll-in is finished first so that dropper 1 is live, which gives the bad number a
        // known state to leave unchanged.
        bench.Game.Run(3.05);
        bench.Send(Press, n);
        // Three seconds cover a two-second pour and the one-second roll after it, so a late effect
        // of the bad number would show as well.
        bench.Game.Run(3);
        Assert.Contains(bench.Game.Log.Errors, e => e.Contains($"dropper number {n}"));
        Assert.True(bench.Main.indi[0].ActiveSelf);
        Assert.Same(bench.Main.dropper_btn[0], bench.LiveControl());
        Assert.Equal(0, bench.Main.sounds[0].PlayCount);
    }
}
