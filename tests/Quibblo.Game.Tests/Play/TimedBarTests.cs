/*
 * Steps a timed bar one game frame at a time and pins the exact frame on which it becomes full.
 * The filler's name picks the bar through TimedBar.Of, and its SecondsToFill constant is checked
 * against a frame count written out by hand, so changing a constant without its row here fails the
 * test.
 */
using Quibblo.Game.Colour;
using Quibblo.Game.Mixing;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Play;

public class TimedBarTests
{
    [Theory]
    [InlineData(nameof(LoadingBar), LoadingBar.SecondsToFill, 60)]
    [InlineData(nameof(bar), bar.SecondsToFill, 300)]
    [InlineData(nameof(ColourDrags), ColourDrags.SecondsToFill, 480)]
    [InlineData(nameof(BowlStirring), BowlStirring.SecondsToFill, 510)]
    [InlineData(nameof(DragWithTouchQuelt5Scene), DragWithTouchQuelt5Scene.SecondsToFill, 300)]
    [InlineData(nameof(scale_hand), scale_hand.SecondsToFill, 600)]
    [InlineData(nameof(scale_hand2ndscene), scale_hand2ndscene.SecondsToFill, 600)]
    [InlineData(nameof(scale_hand4thscene), scale_hand4thscene.SecondsToFill, 600)]
    [InlineData(nameof(DragWithTouchQuelt), DragWithTouchQuelt.SecondsToFill, 1200)]
    [InlineData(nameof(DragWithTouchQuelt4Scene), DragWithTouchQuelt4Scene.SecondsToFill, 1200)]
    [InlineData(nameof(DragWithTouchQuelt6thscene), DragWithTouchQuelt6thscene.SecondsToFill, 1200)]
    public void A_timed_bar_is_full_on_the_frame_its_time_is_reached_and_not_one_before(string filler, float seconds, int frames)
    {
        // Rounded, not truncated: a float division that lands just under 300 would otherwise count
        // as 299.
        Assert.Equal(frames, (int)Math.Round(seconds / GameWorld.Frame));
        var timed = TimedBar.Of(filler);
        // Counting from 1 leaves one frame out: for 60 frames it steps 59 times, and the fill
        // expected below is 59/60, about 0.983.
        for (int i = 1; i < frames; i++) timed.Frame();
        Assert.False(timed.Bar.IsFull, $"full one frame before its {frames}");
        Assert.Equal((frames - 1f) / frames, timed.Bar.FillAmount, 3);
        timed.Frame();
        Assert.True(timed.Bar.IsFull, $"{timed.Bar.FillAmount} on frame {frames}");
    }
}
