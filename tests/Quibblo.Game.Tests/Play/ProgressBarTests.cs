/*
 * Drives ProgressBar.Grow directly with chosen frame times, checking the fill it leaves on the
 * image and the flag it returns once the bar is full.
 */
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

public class ProgressBarTests
{
    [Theory]
    [InlineData(1f / 60, 10)]
    [InlineData(1f / 60, 20)]
    [InlineData(1f / 144, 5)]
    [InlineData(0.1f, 10)]
    [InlineData(0.7f, 5)]
    public void A_growing_bar_reaches_exactly_one_and_says_so_from_then_on(float frame, float seconds)
    {
        var world = new GameWorld().World;
        var bar = world.Create("bar").AddComponent<UIImage>();
        bar.FillAmount = 0;
        int frames = 0;
        while (!ProgressBar.Grow(bar, frame, seconds))
        {
            frames++;
            // Stops a bar that never fills from looping for ever, with one second of slack. For
            // 0.7 s frames and 5 seconds, the ninth unfinished frame fails, as 6.3 is over 6.
            Assert.True(frames * frame < seconds + 1, $"still {bar.FillAmount} after {frames} frames");
        }
        Assert.Equal(1f, bar.FillAmount);
        Assert.True(ProgressBar.Grow(bar, frame, seconds));
        Assert.Equal(1f, bar.FillAmount);
    }

    [Fact]
    public void A_frame_time_of_zero_leaves_the_bar_where_it_is()
    {
        var bar = new GameWorld().World.Create("bar").AddComponent<UIImage>();
        bar.FillAmount = 0.3f;
        Assert.False(ProgressBar.Grow(bar, 0, 10));
        Assert.Equal(0.3f, bar.FillAmount);
    }
}
