/*
 * Checks the rounding of pixel sizes and text scales up to shared steps, so that a size that
 * changes smoothly asks for few separate rasterisations.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class SizeBucketsTests
{
    /// <summary>
    /// Sizes below the first step get 16, an exact step stays as it is, 129 goes on to 144, and
    /// huge sizes stop at Max.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 16)]
    [InlineData(16f, 16)]
    [InlineData(16.01f, 32)]
    [InlineData(100f, 112)]
    [InlineData(128f, 128)]
    [InlineData(129f, 144)]
    [InlineData(100000f, SizeBuckets.Max)]
    public void Sizes_round_up_to_a_step(float pixels, int expected) =>
        Assert.Equal(expected, SizeBuckets.Bucket(pixels));

    [Fact]
    public void Every_size_gets_a_step_at_least_as_big_and_at_most_an_eighth_plus_16_px_bigger()
    {
        int previous = 0, distinct = 0;
        for (int px = 1; px <= SizeBuckets.Max; px++)
        {
            int b = SizeBuckets.Bucket(px);
            Assert.True(b >= px, $"{px} px went down to {b}");
            // The flat 16 covers small sizes, where one step is far more than an eighth: 1 px may
            // become 16.
            Assert.True(b <= px * 1.125f + 16, $"{px} px went up to {b}");
            Assert.True(b >= previous, "steps never shrink as sizes grow");
            if (b != previous) distinct++;
            previous = b;
        }
        // A tween from 1 px to full size passes through few rasterisations.
        Assert.InRange(distinct, 20, 60);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f / 3f)]
    [InlineData(1f)]
    [InlineData(1.7f)]
    public void Text_scales_round_up_by_less_than_an_eighth(float scale)
    {
        float b = SizeBuckets.ScaleBucket(scale);
        // The lower limit sits slightly under the scale to forgive float rounding when the scale
        // already lies on a step.
        Assert.InRange(b, scale * 0.9999f, scale * 1.125f);
    }

    [Fact]
    public void Nearby_text_scales_share_a_bucket()
    {
        Assert.Equal(SizeBuckets.ScaleBucket(0.90f), SizeBuckets.ScaleBucket(0.95f));
    }
}
