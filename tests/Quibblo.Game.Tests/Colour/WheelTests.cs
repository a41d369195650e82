/*
 * Checks how turning the wheel picks a colour and what the pick does to the bottle and its hints.
 * Tests about the turning itself use Hold, Let or Spin, while those that need an exact angle use
 * StopAt, which sets the angle with the selector off and then switches it on. The picked number is
 * read from play.Anim, and the expected one comes from the test row or from SegmentUnderTip. Each
 * pick is made in a scene of its own, except where a second spin is the point.
 */
using Quibblo.Engine;
using Quibblo.Game.Colour;

namespace Quibblo.Game.Tests.Colour;

public class WheelTests
{
    [Fact]
    public void Nothing_is_picked_while_the_wheel_turns_and_it_stays_at_its_angle_once_let_go()
    {
        var play = new ColourPlay();
        Assert.False(play.Selector.Enabled);
        play.Hold(1);
        float a = play.Wheel.LocalEuler.Z;
        play.Game.Run(1);
        // The turn over one second, in degrees. The plain difference holds only if the angle keeps
        // counting up and does not wrap at 360 between the two readings.
        Assert.InRange(play.Wheel.LocalEuler.Z - a, 200, 330);
        Assert.False(play.Selector.Enabled);
        Assert.Equal(0, play.Anim);
        Assert.False(play.Get(ColourDrags.BottleName).ActiveSelf);
        Assert.True(play.Main.sounds[9].IsPlaying);

        play.Let();
        float stopped = play.Wheel.LocalEuler.Z;
        // Long enough both to show that the wheel does not drift and to let the bottle's hint, due
        // a second after the pick, appear.
        play.Game.Run(1.5);
        Assert.Equal(stopped, play.Wheel.LocalEuler.Z);
        Assert.True(play.Selector.Enabled);
        Assert.False(play.Main.sounds[9].IsPlaying);
        Assert.Equal(ColourPlay.SegmentUnderTip(stopped), play.Anim);
        Assert.True(play.Get(ColourDrags.BottleName).ActiveSelf);
        Assert.True(play.Main.indi[1].ActiveSelf);
    }

    /// <summary>
    /// Segments are 30 degrees wide and centred on multiples of 30, so dividers lie at 15, 45 and
    /// so on: 14.7 still gives 1 and 15.3 gives 2. Beyond 345 the count comes back to 1, -90 equals
    /// 270 and gives 10, and 3630 is ten full turns plus 30, giving 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 2)]
    [InlineData(90, 4)]
    [InlineData(-90, 10)]
    [InlineData(14.7f, 1)]
    [InlineData(15.3f, 2)]
    [InlineData(194.8f, 7)]
    [InlineData(195.2f, 8)]
    [InlineData(344.9f, 12)]
    [InlineData(345.1f, 1)]
    [InlineData(3630, 2)]
    public void The_pick_is_the_segment_under_the_selector_even_beside_a_divider(float degrees, int picked)
    {
        var play = new ColourPlay();
        play.StopAt(degrees);
        Assert.Equal(picked, play.Anim);
        Assert.Equal(picked, ColourPlay.ColourOf(play.Get(ColourDrags.BottleName)));
        Assert.Equal(picked, ColourPlay.ColourOf(play.Main.bottle2));
        Assert.Equal(picked, ColourPlay.ColourOf(play.Main.drop));
        Assert.Equal(picked, ColourPlay.ColourOf(play.Main.liquid));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(195)]
    [InlineData(345)]
    public void Exactly_on_a_divider_the_pick_is_one_of_its_two_segments_and_always_the_same_one(float degrees)
    {
        int first = Pick(degrees), again = Pick(degrees);
        // Either neighbour is accepted, for 15 degrees segment 1 or 2, but two separate scenes
        // must agree on which.
        Assert.Contains(first, new[] { ColourPlay.SegmentUnderTip(degrees - 1), ColourPlay.SegmentUnderTip(degrees + 1) });
        Assert.Equal(first, again);
    }

    private static int Pick(float degrees)
    {
        var play = new ColourPlay();
        play.StopAt(degrees);
        return play.Anim;
    }

    [Fact]
    public void A_second_spin_before_the_pour_picks_again_and_the_bottle_changes_colour()
    {
        var play = new ColourPlay();
        play.StopAt(60);
        play.Game.Run(1.2);
        Assert.Equal(3, ColourPlay.ColourOf(play.Get(ColourDrags.BottleName)));
        play.Spin(0.8);
        int again = ColourPlay.SegmentUnderTip(play.Wheel.LocalEuler.Z);
        // Makes sure the spin really left segment 3; otherwise the checks below could pass without
        // a second pick.
        Assert.NotEqual(3, again);
        Assert.Equal(again, play.Anim);
        Assert.Equal(again, ColourPlay.ColourOf(play.Get(ColourDrags.BottleName)));
        Assert.Equal(again, ColourPlay.ColourOf(play.Main.bottle2));
    }

    [Fact]
    public void The_bottle_s_hint_comes_a_second_after_the_pick_goes_while_it_is_held_and_comes_back_when_let_go()
    {
        var play = new ColourPlay();
        Assert.True(play.Main.indi[0].ActiveSelf);
        play.Spin(0.5);
        Assert.False(play.Main.indi[0].ActiveSelf);
        // The checks at 0.9 and 1.1 seconds after the release bracket the hint's one-second delay.
        play.Game.Run(0.9);
        Assert.False(play.Main.indi[1].ActiveSelf);
        play.Game.Run(0.2);
        Assert.True(play.Main.indi[1].ActiveSelf);

        var bottle = play.Get(ColourDrags.BottleName);
        var home = bottle.Position;
        play.Game.Input.PointAtWorld(GameWorld.Centre(bottle));
        play.Game.Input.Held = true;
        play.Game.Step();
        Assert.False(play.Main.indi[1].ActiveSelf);
        // Let go without having been carried to the bowl, the bottle goes back home and its hint
        // returns in the same step, with no new delay.
        play.Let();
        Assert.True(play.Main.indi[1].ActiveSelf);
        Assert.Equal(home, bottle.Position);
    }

    [Fact]
    public void A_touch_by_something_that_is_not_a_segment_picks_nothing()
    {
        var play = new ColourPlay();
        play.Get("arrow").GetComponent<Color_bottle_trig>()!.OnTriggerEnter(play.Get("wheel_press").GetComponent<Collider>()!);
        play.Game.Step();
        Assert.Equal(0, play.Anim);
        Assert.False(play.Get(ColourDrags.BottleName).ActiveSelf);
    }
}
