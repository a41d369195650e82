/*
 * Checks what happens when a mixing step's closing animation calls its handler. EndStep creates
 * the component on a MixBench, sends the handler by name and lets time pass, and the tests then
 * read the tray, bowl and step marks from the bench. No animation is played, so only the handler's
 * own delays count.
 */
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Mixing;

public class StepEndTests
{
    /// <summary>Puts a step's ending component on a fresh object, binds its fields to plain objects, calls its ending handler and waits.</summary>
    private static MixBench EndStep(Type type, string handler, double wait = 1.6)
    {
        var bench = new MixBench();
        var obj = bench.World.Create($"{type.Name} clip");
        var events = obj.AddComponent(type);
        // Binds every public object field whatever the component calls it, so one helper serves
        // all the step types. Fields of other types keep their defaults.
        foreach (var f in type.GetFields().Where(f => f.FieldType == typeof(SceneObject)))
            f.SetValue(events, bench.World.Create($"{type.Name}.{f.Name}"));
        Messages.Send(obj, handler);
        bench.Game.Run(wait);
        return bench;
    }

    /// <summary>
    /// The index counts from 0, so passing a step's number asks about the button after it: step 3
    /// checks Grid_items[3], which is button 4.
    /// </summary>
    private static bool TrayLive(MixBench bench, int k) => bench.Main.Grid_items[k].GetComponent<SpriteButton>()!.Enabled;

    [Theory]
    [InlineData(typeof(past_on_bowl_anim), nameof(past_on_bowl_anim.Act2), 3, 1488)]
    [InlineData(typeof(Scoop2_Wvent), nameof(Scoop2_Wvent.stop2), 4, 0)]
    [InlineData(typeof(Salt_in_bowl_Event), nameof(Salt_in_bowl_Event.salt_scoop_false), 5, 0)]
    [InlineData(typeof(Red_glue_bown_event), nameof(Red_glue_bown_event.scoop_false), 6, 2945)]
    [InlineData(typeof(white_glue_bowl_event), nameof(white_glue_bowl_event.scoop_false), 7, 0)]
    [InlineData(typeof(new_spoon_bowl_starch_event), nameof(new_spoon_bowl_starch_event.false_obj), 8, 0)]
    [InlineData(typeof(bowl_oil_event), nameof(bowl_oil_event.false_obj), 9, 4374)]
    [InlineData(typeof(lotion_bowl_scoop_Event), nameof(lotion_bowl_scoop_Event.tool_false), 10, 0)]
    public void Each_step_wakes_the_next_tray_button_and_only_steps_3_6_and_9_scroll_the_tray(Type events, string handler, int step, float scroll)
    {
        var bench = EndStep(events, handler);
        var main = bench.Main;
        // A scroll of 0 means the tray must still be where the bench put it.
        Assert.Equal(scroll, main.Contnt.LocalPosition.Y, 2);
        Assert.True(TrayLive(bench, step));
        Assert.True(main.Grid_items[step].GetComponentInChildren<Animator>()!.Enabled);
        Assert.False(main.Steps[step].ActiveSelf);
        // The bench leaves the bowl at its default scale, so 0.1 has to come from the step's
        // ending.
        Assert.Equal(0.1f, main.Bowl.LocalScale.X, 3);
        Assert.Equal(1, main.hits[5].PlayCount);
    }

    [Fact]
    public void The_paste_step_ends_half_a_second_after_the_spoon_went_away()
    {
        // Stops just short of half a second, and the 0.1 run below ends at 0.55. The spoon must
        // already be home in the first check, while the tray button wakes only in the second.
        var bench = EndStep(typeof(past_on_bowl_anim), nameof(past_on_bowl_anim.Act2), wait: 0.45);
        Assert.Equal(WorkingLayout.SpoonHomeSpot.X, bench.Main.spoon1.LocalPosition.X, 3);
        Assert.False(TrayLive(bench, 3));
        bench.Game.Run(0.1);
        Assert.True(TrayLive(bench, 3));
    }

    [Fact]
    public void After_the_hand_wash_no_tray_button_wakes_and_the_stirring_bowl_takes_over()
    {
        var bench = EndStep(typeof(bowl_hand_wash_scoop_event), nameof(bowl_hand_wash_scoop_event.func3));
        // The search includes inactive objects, so the component is found even if the ending has
        // hidden its object.
        var events = bench.World.FindComponent<bowl_hand_wash_scoop_event>(includeInactive: true)!;
        // Starts at 1 because the bench leaves button 0 live from the beginning.
        Assert.All(Enumerable.Range(1, 10), k => Assert.False(TrayLive(bench, k)));
        Assert.True(events.new_bowl.ActiveSelf);
        Assert.False(events.old_bowl.ActiveSelf);
        Assert.Equal(5.1f, events.spoon.LocalPosition.X, 2);
        Assert.Equal(0, bench.Main.Contnt.LocalPosition.Y);
    }
}
