/*
 * Checks a fill bar that grows by a share of its length per frame. GrowFill adds the share, stops
 * at 1 and returns whether the bar is full, treating a tiny remainder as rounding error so that
 * many small additions still finish on the expected frame.
 */
namespace Quibblo.Engine.Tests.UI;

public class UIImageFillTests
{
    private static UIImage Bar(float fill)
    {
        var bar = new TestWorld().World.Create("bar").AddComponent<UIImage>();
        bar.FillAmount = fill;
        return bar;
    }

    /// <summary>
    /// The frame count is the time divided by the frame length, rounded up: 5 / 0.7 is 7.14, so 8
    /// frames. The smallest share, 1/2880 or about 0.00035, bounds the tolerance, since a larger
    /// one would fill the bar a frame early.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 5, 300)]
    [InlineData(1f / 60, 20, 1200)]
    [InlineData(1f / 144, 5, 720)]
    [InlineData(1f / 144, 20, 2880)]
    [InlineData(1f / 30, 8.5f, 255)]
    [InlineData(0.1f, 10, 100)]
    [InlineData(0.7f, 5, 8)]
    public void A_bar_fed_its_frames_of_a_fixed_time_is_full_on_the_last_frame_not_one_before_and_stays_full(float frame, float seconds, int frames)
    {
        var bar = Bar(0);
        for (int i = 1; i < frames; i++)
            Assert.False(bar.GrowFill(frame / seconds), $"full after {i} of {frames} frames");
        Assert.False(bar.IsFull);
        Assert.True(bar.GrowFill(frame / seconds), $"still {bar.FillAmount} after {frames} frames");
        Assert.Equal(1f, bar.FillAmount);
        Assert.True(bar.GrowFill(frame / seconds));
        Assert.Equal(1f, bar.FillAmount);
    }

    /// <summary>
    /// A remainder of 0.00005 is taken as full and one of 0.0002 is not, so the limit lies between
    /// them. A share that overshoots ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.49995f, 1f)]
    [InlineData(0.5f, 0.4998f, 0.9998f)]
    [InlineData(0.9f, 5f, 1f)]
    public void Only_a_remainder_within_rounding_of_full_counts_as_full(float start, float share, float end)
    {
        var bar = Bar(start);
        Assert.Equal(end == 1, bar.GrowFill(share));
        Assert.Equal(end == 1, bar.IsFull);
        Assert.Equal(end, bar.FillAmount, 6);
    }

    /// <summary>
    /// 0.99995 lies within the remainder that a positive share would round up to full, yet adding
    /// zero must not complete the bar.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.99995f)]
    public void A_share_of_zero_leaves_the_bar_where_it_is_even_just_short_of_full(float fill)
    {
        var bar = Bar(fill);
        Assert.False(bar.GrowFill(0));
        Assert.Equal(fill, bar.FillAmount);
    }

    /// <summary>
    /// Comparisons with NaN are false, so a plain test for a share below zero would let it through
    /// and spoil the fill.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void A_negative_or_undefined_share_is_refused_by_name_and_the_fill_is_kept(float share)
    {
        var bar = Bar(0.4f);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => bar.GrowFill(share));
        Assert.Equal("share", error.ParamName);
        Assert.Contains("zero or more", error.Message);
        Assert.Equal(0.4f, bar.FillAmount);
    }
}
