using Quibblo.Game.Components;

namespace Quibblo.Game.Tests.Mixing;

public class WorkingHintTests
{
    private static string? Pointed(WorkingPlay play) => play.Game.Controller<HintPointer>().Current?.Name;

    [Fact]
    public void The_hint_hand_leads_from_the_live_tray_button_to_each_target_in_story_order()
    {
        var play = new WorkingPlay();
        Assert.Equal("tray 1 cue", Pointed(play));

        play.Tray(1);
        Assert.Equal("Spoon1 marker", Pointed(play));

        play.Drag("boraxCol", "Spoon1");
        play.Game.Run(5);
        play.Drag("Spoon1", "Glass");
        play.Game.Run(6);
        play.Drag("stir", "Glass");
        play.Game.Run(5);
        Assert.Equal("Collide marker", Pointed(play));

        play.Drag("Glass", "Collide");
        play.Game.Run(6);
        Assert.Equal("tray 2 cue", Pointed(play));

        play.Tray(2);
        Assert.Equal("Collide2 marker", Pointed(play));
    }

    [Fact]
    public void A_finished_scoop_zone_no_longer_draws_the_hand()
    {
        var play = new WorkingPlay().BoraxWater();
        play.Ingredient(2);
        play.Ingredient(3);
        Assert.False(play.Get("col3 marker").ActiveInHierarchy);
        Assert.Equal("tray 4 cue", Pointed(play));
    }
}
