/*
 * Follows the colour scene from its opening through the pour to the spoon standing in the bowl,
 * and checks the next and home buttons. Each test starts a fresh ColourPlay and drives it by
 * pointer, except where it calls the bowl's trigger directly. The order matters: a colour is
 * picked first, then the bottle is dropped on the bowl, and the spoon slides in once the pour is
 * over.
 */
using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Colour;

public class PourTests
{
    [Fact]
    public void The_scene_opens_with_everything_cleared_and_the_board_sliding_in()
    {
        // Leaves non-default values in the shared GameManager before the scene loads, so the
        // checks below prove that opening the scene clears them.
        var play = new ColourPlay(earlier: () =>
        {
            GameManager.Instance.anim = 5;
            GameManager.Instance.color_spn = true;
            GameManager.Instance.banim = true;
        });
        Assert.Equal(0, play.Anim);
        Assert.False(GameManager.Instance.color_spn);
        Assert.False(GameManager.Instance.banim);
        Assert.Equal(0.7f, play.Main.plate.LocalPosition.X, 2);
        Assert.Equal(-0.52f, play.Main.plate.LocalPosition.Y, 2);
        Assert.True(play.Main.sounds[8].PlayCount > 0);
    }

    [Fact]
    public void The_bottle_on_the_bowl_pours_its_colour_then_the_spoon_slides_in()
    {
        var play = new ColourPlay();
        // 150 degrees is five segments of 30, which puts segment 6 under the selector.
        play.StopAt(150);
        // The bottle's hint appears a second after the pick; waiting past that makes its absence
        // after the drop a real result.
        play.Game.Run(1.2);
        play.Game.Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
        Assert.False(play.Main.wheel_obj.ActiveSelf);
        Assert.False(play.Get(ColourDrags.BottleName).ActiveSelf);
        Assert.False(play.Main.indi[1].ActiveSelf);
        Assert.True(play.Main.bottle2.ActiveSelf);
        Assert.Equal(6, ColourPlay.ColourOf(play.Main.bottle2));

        // Covers the pour clip and, in the remaining 0.6 seconds, the spoon's slide to its resting
        // place.
        play.Game.Run(ColourClips.PourSeconds + 0.6);
        Assert.Equal(1f, play.Main.liquid.LocalScale.X, 2);
        Assert.True(play.Main.sounds[10].PlayCount >= 2);
        Assert.True(play.Main.sounds[0].PlayCount > 0);
        Assert.True(play.Main.hit.PlayCount > 0);
        Assert.False(play.Main.bottle2.GetComponent<Animator>()!.Enabled);
        Assert.Equal(5.33f, play.Get("mixsp2").LocalPosition.X, 2);
        Assert.Equal(0.4513889f, play.Get("mixsp2").LocalPosition.Y, 2);
    }

    [Fact]
    public void The_spoon_on_the_bowl_stands_in_it_the_bar_shows_and_the_bowl_takes_nothing_more()
    {
        var play = new ColourPlay().ReadyToStir(3);
        Assert.False(play.Get("mixsp2").ActiveSelf);
        Assert.True(play.Main.bowl_spoon.ActiveSelf);
        Assert.True(play.Main.healthbar.ActiveSelf);
        Assert.False(play.Get(bottle_Collide.BowlName).GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Only_the_bottle_and_the_spoon_start_anything_at_the_bowl()
    {
        var play = new ColourPlay();
        var bowl = play.Get(bottle_Collide.BowlName).GetComponent<bottle_Collide>()!;
        // Calls the handler directly with the wheel's press area, a collider that is neither
        // bottle nor spoon, so no real overlap has to be staged.
        bowl.OnTriggerEnter(play.Get("wheel_press").GetComponent<Collider>()!);
        play.Game.Step();
        Assert.True(play.Main.wheel_obj.ActiveSelf);
        Assert.False(play.Main.bottle2.ActiveSelf);
        Assert.False(play.Main.healthbar.ActiveSelf);
    }

    [Theory]
    [InlineData("next", "Ist Working Shape_fill_4")]
    [InlineData("home", SceneNames.Main)]
    public void Next_and_home_click_and_change_scene_a_second_later(string button, string scene)
    {
        var play = new ColourPlay();
        // The next button stays hidden until a swirl has ended, so it is switched on here to skip
        // the whole game before it.
        play.Get(button).SetActive(true);
        play.Game.Click(button);
        Assert.True(play.Main.hnsound.PlayCount > 0);
        // The checks at 0.9 and 1.1 seconds bracket the one-second delay between click and scene
        // change.
        play.Game.Run(0.9);
        Assert.DoesNotContain(scene, play.Game.Requested);
        play.Game.Run(0.2);
        Assert.Equal(scene, play.Game.Requested[^1]);
    }
}
