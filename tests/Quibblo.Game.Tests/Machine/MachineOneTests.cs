/*
 * Drives the first machine step on a test bench in simulated seconds: a test clicks a button or
 * sends a handler message, runs the clock, then checks positions, layers and sounds. Feed and
 * FedUpTo build the starting state, and the tests that need a later step begin from FedUpTo. Order
 * matters, because an ingredient is to be pressed only after its button has slid in. Waits such as
 * 1.9 followed by 0.15 bracket a two-second mark, so an event that comes early fails as surely as
 * one that comes late.
 */
using Quibblo.Game.Machine;
using static Quibblo.Game.Tests.Machine.BenchParts;

namespace Quibblo.Game.Tests.Machine;

public class MachineOneTests
{
    /// <summary>
    /// InPlace is a negative x, since the buttons start near 0 and slide left to it.
    /// </summary>
    private const float InPlace = MachineOneLayout.CardInPlaceX, Out = MachineOneLayout.CardOutX;

    /// <summary>Presses ingredient n once it is in place and waits until its step handler has run.</summary>
    private static void Feed(MachineOneBench bench, int n)
    {
        // Ingredients count from 1 and the array from 0, so ingredient 9 is buttons[8].
        bench.Click(bench.Main.buttons[n - 1]);
        // The step handler runs two seconds after the press; the extra 0.05 gets past it while the
        // next button has barely begun to slide.
        bench.Game.Run(2.05);
    }

    /// <summary>Feeds ingredients 1 to <paramref name="last"/>, each after its button has slid in and its indicator shows.</summary>
    private static MachineOneBench FedUpTo(int last)
    {
        var bench = new MachineOneBench();
        // One second brings in the first button and its indicator. With last = 0 the loop is
        // skipped and the bench is returned here, ready for ingredient 1.
        bench.Game.Run(1.05);
        for (int n = 1; n <= last; n++)
        {
            // Checked on each pass, so a broken chain fails here with the ingredient's number and
            // not later in the calling test.
            Assert.True(bench.Main.indi.ActiveSelf, $"the indicator waits at ingredient {n}");
            Assert.Equal(InPlace, bench.Main.buttons[n - 1].LocalPosition.X, 2);
            Feed(bench, n);
            // No button follows the ninth, so FedUpTo(9) returns just after the last handler,
            // while button 9 is still sliding out.
            if (n < 9) bench.Game.Run(1);
        }
        return bench;
    }

    [Fact]
    public void The_first_button_slides_in_and_its_indicator_shows_a_second_after_the_start()
    {
        var bench = new MachineOneBench();
        Assert.False(bench.OverlayShown);
        bench.Game.Run(0.5);
        // Halfway through the slide the button must have left its start and not yet arrived, with
        // at least one unit to spare at the target end.
        Assert.InRange(bench.Main.buttons[0].LocalPosition.X, InPlace + 1, -1);
        Assert.False(bench.Main.indi.ActiveSelf);
        bench.Game.Run(0.55);
        Assert.Equal(InPlace, bench.Main.buttons[0].LocalPosition.X, 2);
        Assert.True(bench.Main.indi.ActiveSelf);
    }

    /// <summary>
    /// The columns are ingredient, index of the effect, index of the layer and the layer's final
    /// height. Layer -1 matches no index, so ingredient 2 must leave all five layers as they were.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0.4f)]
    [InlineData(2, 0, -1, 0)]
    [InlineData(3, 0, 1, 0.4f)]
    [InlineData(4, 0, 2, 0.6f)]
    [InlineData(8, 0, 3, 0.7f)]
    [InlineData(9, 1, 4, 0.6f)]
    public void An_ingredient_locks_its_button_shows_its_effect_and_fills_its_layer_over_two_seconds(int n, int effect, int layer, float height)
    {
        var bench = FedUpTo(n - 1);
        var main = bench.Main;
        // Taken before the press because earlier ingredients have already grown some layers. For n
        // = 4, layers 0 and 1 already stand at 0.4, and only layer 2 may change, to 0.6.
        var before = main.items.Select(i => i.LocalScale).ToArray();
        bench.Click(main.buttons[n - 1]);
        Assert.False(ButtonOn(main.buttons[n - 1]));
        Assert.True(main.particles[effect].ActiveSelf);
        Assert.False(main.indi.ActiveSelf);
        Assert.True(main.sounds[0].IsPlaying);
        // The count adds up over the run: n - 1 presses in FedUpTo and one here.
        Assert.Equal(n, main.sounds[2].PlayCount);
        bench.Game.Run(1.9);
        Assert.True(main.particles[effect].ActiveSelf);
        bench.Game.Run(0.15);
        Assert.False(main.particles[effect].ActiveSelf);
        Assert.False(main.sounds[0].IsPlaying);
        for (int i = 0; i < 5; i++)
        {
            // Only Y is replaced, so the X check below also proves that a fill never widens its
            // layer.
            var expected = i == layer ? before[i] with { Y = height } : before[i];
            Assert.Equal(expected.X, main.items[i].LocalScale.X, 3);
            Assert.Equal(expected.Y, main.items[i].LocalScale.Y, 3);
        }
    }

    /// <summary>
    /// n must stay below 9, because buttons[n] is the button after ingredient n.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_step_slides_its_button_out_and_the_next_in_and_the_indicator_follows_a_second_later(int n)
    {
        var bench = FedUpTo(n - 1);
        var main = bench.Main;
        Feed(bench, n);
        Assert.False(main.indi.ActiveSelf);
        Assert.InRange(main.buttons[n].LocalPosition.X, -1, 0);
        // 0.75 seconds after the handler both slides are over, yet the indicator must still be
        // off; the last 0.3 takes it past the full second.
        bench.Game.Run(0.7);
        Assert.Equal(Out, main.buttons[n - 1].LocalPosition.X, 2);
        Assert.Equal(InPlace, main.buttons[n].LocalPosition.X, 2);
        Assert.Equal(MachineOneBench.RowY(n), main.buttons[n].LocalPosition.Y, 3);
        Assert.False(main.indi.ActiveSelf);
        bench.Game.Run(0.3);
        Assert.True(main.indi.ActiveSelf);
        Assert.True(ButtonOn(main.buttons[n]));
    }

    [Fact]
    public void The_start_button_cannot_be_pressed_until_the_ninth_step_handler()
    {
        var bench = FedUpTo(8);
        var main = bench.Main;
        // A click on the locked button must not count as a start; sounds[3] plays once per
        // accepted start, so it serves as the counter.
        bench.Click(main.machine_play_btn);
        Assert.Equal(0, main.sounds[3].PlayCount);
        bench.Click(main.buttons[8]);
        bench.Game.Run(1.9);
        Assert.False(ButtonOn(main.machine_play_btn));
        Assert.False(main.indi2.ActiveSelf);
        // Tried again 0.1 seconds before the ninth handler is due, since pressing the last
        // ingredient must not unlock the machine by itself.
        bench.Click(main.machine_play_btn);
        Assert.Equal(0, main.sounds[3].PlayCount);
        bench.Game.Run(0.15);
        Assert.True(ButtonOn(main.machine_play_btn));
        Assert.True(main.indi2.ActiveSelf);
        Assert.False(main.indi.ActiveSelf);
        bench.Game.Run(0.6);
        Assert.Equal(Out, main.buttons[8].LocalPosition.X, 2);
        bench.Click(main.machine_play_btn);
        Assert.Equal(1, main.sounds[3].PlayCount);
        // Starting locks the button again, so one run cannot be started twice.
        Assert.False(ButtonOn(main.machine_play_btn));
    }

    [Fact]
    public void The_first_layer_grows_four_times_and_ends_at_point_eight()
    {
        var bench = new MachineOneBench();
        bench.Game.Run(1.05);
        var heights = new List<float>();
        for (int n = 1; n <= 9; n++)
        {
            Feed(bench, n);
            // Read after the two-second fill has ended, so each entry is a final height:
            // ingredients 1, 5, 6 and 7 raise the layer, and the others leave it alone.
            heights.Add(bench.Main.items[0].LocalScale.Y);
            bench.Game.Run(1);
        }
        Assert.Equal([0.4f, 0.4f, 0.4f, 0.4f, 0.5f, 0.6f, 0.8f, 0.8f, 0.8f], heights.Select(h => MathF.Round(h, 3)));
    }

    [Fact]
    public void A_later_fill_of_the_first_layer_replaces_a_running_one_from_where_the_layer_stands()
    {
        var bench = new MachineOneBench();
        var layer = bench.Main.items[0];
        // Sent straight to the handler, because the locked buttons would not let two fills of one
        // layer overlap.
        bench.Send(nameof(machine_work_one_main.buttons_func), 1);
        bench.Game.Run(1);
        float reached = layer.LocalScale.Y;
        Assert.InRange(reached, 0.2f, 0.3f);
        bench.Send(nameof(machine_work_one_main.buttons_func), 5);
        bench.Game.Run(1);
        // The second fill is linear over two seconds from the height reached. From 0.25, for
        // example, it must stand at 0.375 after one second.
        Assert.Equal(reached + (0.5f - reached) / 2, layer.LocalScale.Y, 2);
        // By now both fills would have ended, so a first fill left running would have shown up as
        // a wrong height.
        bench.Game.Run(1.1);
        Assert.Equal(0.5f, layer.LocalScale.Y, 3);
    }

    [Fact]
    public void The_machine_runs_two_seconds_then_the_wheels_stop_while_bar_and_body_run_on()
    {
        var bench = FedUpTo(9);
        var main = bench.Main;
        var wheels = bench.World.FindAllWithTag(MachineParts.WheelTag);
        bench.Click(main.machine_play_btn);
        Assert.All(wheels, w => Assert.True(Running(w)));
        Assert.True(Running(main.bar));
        Assert.True(Running(main.machine_anim));
        Assert.True(main.items[0].ActiveSelf);
        // Only the first layer stays visible while the machine runs; the other four are hidden at
        // the start.
        Assert.All(main.items.Skip(1), i => Assert.False(i.ActiveSelf));
        Assert.False(main.indi2.ActiveSelf);
        Assert.True(main.sounds[1].IsPlaying);
        bench.Game.Run(1.9);
        Assert.False(main.nxt_btn.ActiveSelf);
        bench.Game.Run(0.15);
        // The same moment splits the parts: the wheels stop and the next button appears, while bar
        // and body must keep running.
        Assert.All(wheels, w => Assert.False(Running(w)));
        Assert.True(Running(main.bar));
        Assert.True(Running(main.machine_anim));
        Assert.True(main.nxt_btn.ActiveSelf);
        Assert.False(main.sounds[1].IsPlaying);
        Assert.Equal(1, main.sounds[5].PlayCount);
        Assert.All(main.hits, h => Assert.Equal(1, h.PlayCount));
    }

    [Theory]
    [InlineData("next", "Machine_working_two")]
    [InlineData("home", "MainScene")]
    public void Next_and_home_click_show_the_overlay_and_ask_for_their_scene_a_second_later(string button, string scene)
    {
        var bench = FedUpTo(9);
        bench.Click(bench.Main.machine_play_btn);
        // The run lasts two seconds, and only then is the next button shown.
        bench.Game.Run(2.1);
        bench.AssertLeavesFor(button, scene);
        Assert.Equal(1, bench.Main.hnsound.PlayCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-1)]
    public void An_ingredient_number_outside_1_to_9_is_reported_and_changes_nothing(int n)
    {
        var bench = new MachineOneBench();
        bench.Game.Run(1.05);
        // No button carries these numbers, so the message goes straight to the handler.
        bench.Send(nameof(machine_work_one_main.buttons_func), n);
        // Longer than a full step, so a delayed effect of the bad number would have shown by now.
        bench.Game.Run(2.5);
        Assert.Contains(bench.Game.Log.Errors, e => e.Contains($"ingredient button number {n}"));
        Assert.True(bench.Main.indi.ActiveSelf);
        Assert.Equal(0, bench.Main.sounds[2].PlayCount);
        Assert.All(bench.Main.buttons, b => Assert.True(ButtonOn(b)));
        Assert.All(bench.Main.items, i => Assert.Equal(MachineOneBench.LayerStart, i.LocalScale.Y));
    }
}
