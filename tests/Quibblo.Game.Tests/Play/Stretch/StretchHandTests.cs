/*
 * Checks how the hand components of the three variants turn a hand's height into the blob's scale,
 * its distance from the anchor into the strand's length, and held time into bar fill. Each test
 * builds its own StretchBench, moves a hand with Pull or Hold, and reads the blob, strand, bars,
 * next button or chime. Pull leaves the hand held, so a test that needs a release calls
 * Bench.Release itself, while Hold lets go at its end. The second variant also uses the h1 and h2
 * flags on GameManager.Instance, which outlive a single bench.
 */
using System.Numerics;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play.Stretch;

public class StretchHandTests
{
    private static readonly Vector3 Unchanged = StretchBench.BlobStart;

    /// <summary>
    /// The blob starts at 0.9 on each axis, so a row expecting 0.9 three times means that no height
    /// step set the scale. In the fourth variant a height of 0 sets 1 while 0.4 sets nothing, so
    /// its rows are not one rising ladder.
    /// </summary>
    [Theory]
    [InlineData(Variant.First, 0.1f, 0.9f, 0.9f, 0.9f)]
    [InlineData(Variant.First, 0.2f, 0.9f, 0.9f, 0.9f)]
    [InlineData(Variant.First, 0.3f, 0.7f, 0.79f, 0)]
    [InlineData(Variant.First, 1f, 0.65f, 0.8f, 0)]
    [InlineData(Variant.First, 1.8f, 0.45f, 0.99f, 0)]
    [InlineData(Variant.First, 3.5f, 0.37f, 1.2f, 0)]
    [InlineData(Variant.Second, 0.25f, 0.9f, 0.9f, 0.9f)]
    [InlineData(Variant.Second, 0.8f, 0.62f, 0.74f, 0)]
    [InlineData(Variant.Second, 3f, 0.58f, 0.77f, 0)]
    [InlineData(Variant.Fourth, 0.4f, 0.9f, 0.9f, 0.9f)]
    [InlineData(Variant.Fourth, 0f, 1, 1, 1)]
    [InlineData(Variant.Fourth, 1.2f, 1, 1.4f, 1)]
    [InlineData(Variant.Fourth, 3.1f, 1, 1.8f, 1)]
    public void The_blob_follows_the_highest_height_the_hand_passed_and_below_the_lowest_keeps_its_scale(Variant variant, float y, float sx, float sy, float sz)
    {
        var s = new StretchBench(variant);
        s.Pull(0, 0.5f, y);
        Assert.Equal(new Vector3(sx, sy, sz), s.Blob.LocalScale);
    }

    [Fact]
    public void A_pull_back_down_below_the_lowest_threshold_leaves_the_blob_as_the_last_height_set_it()
    {
        var s = new StretchBench(Variant.First);
        s.Pull(0, 0, 1.3f);
        s.Bench.DragTo(0, 0.1f);
        Assert.Equal(new Vector3(0.55f, 0.9f, 0), s.Blob.LocalScale);
    }

    [Fact]
    public void The_strand_reaches_from_the_anchor_to_the_hand()
    {
        var s = new StretchBench(Variant.First);
        s.Pull(0, 3, 2);
        // The anchor is at (0, −2) and the hand at (3, 2): 3 across and 4 up make a length of 5,
        // which goes to Y alone.
        Assert.Equal(new Vector3(0.5f, 5, 0.5f), s.Strand.LocalScale);
    }

    [Theory]
    [InlineData(Variant.First, 0.7376393f)]
    [InlineData(Variant.Second, 0.7f)]
    [InlineData(Variant.Fourth, 1f)]
    public void Release_restores_the_strand_to_its_rest_and_the_blob_to_the_variants_rest_but_keeps_the_bar(Variant variant, float blob)
    {
        var s = new StretchBench(variant);
        s.Pull(0, -2, 2.7f);
        s.Bench.Run(1);
        // Shows that the strand really was stretched; otherwise the checks after the release would
        // pass without any restoring.
        Assert.NotEqual(StretchBench.RestScale, s.Strand.LocalScale);
        s.Bench.Release();

        Assert.Equal(StretchBench.RestPosition, s.Strand.LocalPosition);
        Assert.Equal(StretchBench.RestScale, s.Strand.LocalScale);
        Assert.Equal(new Vector3(blob), s.Blob.LocalScale);
        // One second of the ten a bar needs gives 0.1; two decimals leave room for the extra
        // frames of pressing and dragging.
        Assert.Equal(0.1f, s.Bars[0].FillAmount, 2);
    }

    [Theory]
    [InlineData(Variant.First)]
    [InlineData(Variant.Fourth)]
    public void Holding_the_hand_still_fills_the_bar_with_time_and_a_full_bar_shows_next(Variant variant)
    {
        var s = new StretchBench(variant);
        s.Hold(0, 5);
        Assert.Equal(0.5f, s.Bars[0].FillAmount, 2);
        Assert.False(s.Next.ActiveSelf);

        // Fill survives letting go: 5 and 5.1 seconds add up to just over ten, and the fill stops
        // at exactly 1.
        s.Hold(0, 5.1);
        Assert.Equal(1f, s.Bars[0].FillAmount);
        Assert.True(s.Next.ActiveSelf);
    }

    [Fact]
    public void Only_the_first_scenes_full_bar_chimes_and_holding_on_repeats_the_chime_without_cutting_it()
    {
        var first = new StretchBench(Variant.First);
        first.Hold(0, 9.9);
        Assert.Equal(0, first.Chime.PlayCount);
        first.Hold(0, 0.3);
        Assert.Equal(1, first.Chime.PlayCount);
        // These 0.6 seconds span many frames on a full bar yet add one play, so the chime is not
        // started anew each frame.
        first.Hold(0, 0.6);
        Assert.Equal(2, first.Chime.PlayCount);

        var fourth = new StretchBench(Variant.Fourth);
        fourth.Hold(0, 11);
        Assert.Equal(0, fourth.Chime.PlayCount);
    }

    [Fact]
    public void The_second_scene_shows_next_only_when_both_hands_bars_are_full()
    {
        // The flags are set before the first step, so the scene's own start has to clear them.
        var s = new StretchBench(Variant.Second, earlier: () => GameManager.Instance.h1 = GameManager.Instance.h2 = true);
        Assert.False(GameManager.Instance.h1 || GameManager.Instance.h2);

        s.Hold(0, 12);
        Assert.Equal(1f, s.Bars[0].FillAmount);
        Assert.Equal(0f, s.Bars[1].FillAmount);
        Assert.False(s.Next.ActiveSelf);
        Assert.True(GameManager.Instance.h1);
        Assert.False(GameManager.Instance.h2);

        s.Hold(1, 9.9);
        Assert.False(s.Next.ActiveSelf);
        // The flags tell which hand was taken last, not which bar is full: h1 drops although the
        // first bar stays full.
        Assert.False(GameManager.Instance.h1);
        Assert.True(GameManager.Instance.h2);
        s.Hold(1, 0.2);
        Assert.True(s.Next.ActiveSelf);
    }
}
