/*
 * Follows the machine's head through a shape scene: down when a shape is chosen, up when the
 * player goes back, and away once the filling ends. Picking a colour starts the slime and the
 * filling together, with no bowl to drag. The tests run simulated time past a movement and then
 * compare the head's height with the constants of machine_shape_fill.
 */
using Quibblo.Engine;
using Quibblo.Game.Shapes;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>The machine twin: the head's heights and its pour.</summary>
public class MachinePourTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Of the shapes tried, only number 2, the star, stops at DownForStar; the others go to Down.
    /// </summary>
    [Theory]
    [InlineData(1, machine_shape_fill.Down)]
    [InlineData(2, machine_shape_fill.DownForStar)]
    [InlineData(3, machine_shape_fill.Down)]
    [InlineData(12, machine_shape_fill.Down)]
    public void A_shape_brings_the_head_down_a_little_higher_for_the_star(int n, float y)
    {
        var play = new ShapePlay(machine: true).Shape(n);
        // The descent has to be over within 1.1 seconds, with its sound and burst played once.
        play.Game.Run(1.1);
        Assert.Equal(y, play.HeadY, Tolerance);
        Assert.Equal(machine_shape_fill.HeadX, play.Machine.machine.LocalPosition.X, Tolerance);
        Assert.Equal(1, play.Machine.sounds[9].PlayCount);
        Assert.Equal(1, play.Machine.hit.PlayCount);
    }

    [Fact]
    public void Back_sends_the_head_up_out_of_sight_and_the_next_shape_brings_it_down_again()
    {
        var play = new ShapePlay(machine: true).Shape(2);
        play.Game.Run(1.1);
        play.Game.Click("grid back");
        play.Game.Run(0.6);
        Assert.Equal(machine_shape_fill.Up, play.HeadY, Tolerance);
        Assert.Equal(1, play.Machine.sounds[8].PlayCount);
        play.Shape(4);
        play.Game.Run(1.1);
        Assert.Equal(machine_shape_fill.Down, play.HeadY, Tolerance);
    }

    [Fact]
    public void A_colour_starts_the_slime_and_the_filling_at_once()
    {
        var play = new ShapePlay(machine: true).Picked(5, 8, settle: 0.1);
        var slime = play.Machine.machine_slime;
        // The slime must be the head's first child, which makes it travel with the head.
        Assert.Same(play.Machine.machine.GetChild(0), slime);
        Assert.True(slime.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Same(play.Machine.All_machine_slime[7], slime.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(slime.GetComponent<Animator>()!.IsPlaying);
        Assert.True(play.Main.color_appear.GetComponent<Animator>()!.IsPlaying);
        // Next stays hidden while the shape fills; the following test sees it appear at the end.
        Assert.False(play.Machine.Nxtbtn.ActiveSelf);
    }

    [Fact]
    public void The_end_of_the_filling_stops_the_slime_sends_the_head_away_settles_the_shape_and_shows_next()
    {
        var play = new ShapePlay(machine: true).Picked(5, 8, settle: 0.1);
        // With the settling time this is 3.3 seconds after the pick, enough for the filling to end
        // and the head to leave.
        play.Game.Run(3.2);
        var m = play.Machine;
        Assert.False(m.machine_slime.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(m.machine_slime.GetComponent<Animator>()!.Enabled);
        Assert.False(m.color_appear.GetComponent<Animator>()!.Enabled);
        Assert.Equal(1, m.color_appear.GetComponent<UIImage>()!.Color.A, Tolerance);
        Assert.Equal(machine_shape_fill.Away, play.HeadY, Tolerance);
        Assert.Equal(1, m.shape_obj.LocalScale.X, Tolerance);
        Assert.Equal(1, m.shape_obj.LocalScale.Y, Tolerance);
        Assert.Equal(1, m.sounds[3].PlayCount);
        // The first burst came with the head's descent, as the height test counts; the second
        // belongs to the end of the filling.
        Assert.Equal(2, m.hit.PlayCount);
        Assert.True(m.Nxtbtn.ActiveSelf);
    }
}
