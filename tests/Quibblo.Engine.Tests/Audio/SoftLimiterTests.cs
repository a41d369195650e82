/*
 * Checks the limiter's curve through `Shape` and its use on a whole buffer through `Apply`.
 * Samples up to the threshold are untouched, and louder ones bend towards the ceiling, which is 1
 * unless given.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class SoftLimiterTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.59f)]
    [InlineData(0.6f)]
    public void Samples_below_the_threshold_pass_unchanged(float x) =>
        Assert.Equal(x, SoftLimiter.Shape(x, 0.6f));

    [Fact]
    public void Louder_samples_bend_smoothly_towards_the_ceiling_and_never_pass_it()
    {
        // Starting at the threshold itself also checks that the bend joins the straight part
        // without a step.
        float previous = SoftLimiter.Shape(0.6f, 0.6f);
        for (float x = 0.601f; x < 20f; x += 0.001f)
        {
            float y = SoftLimiter.Shape(x, 0.6f);
            Assert.InRange(y, previous, 1f);
            // The slope may not exceed 1. The step is recomputed from `x` because float rounding
            // makes it differ from 0.001 as `x` grows.
            Assert.True(y - previous <= x - (x - 0.001f) + 1e-6f, "the curve never steepens past the threshold");
            Assert.Equal(-y, SoftLimiter.Shape(-x, 0.6f));
            previous = y;
        }
        Assert.True(SoftLimiter.Shape(3f, 0.6f) > 0.99f);
    }

    [Fact]
    public void Apply_shapes_every_sample()
    {
        float[] buffer = [0.2f, 2f, -2f];
        SoftLimiter.Apply(buffer, 0.5f, ceiling: 0.8f);
        Assert.Equal(0.2f, buffer[0]);
        Assert.InRange(buffer[1], 0.79f, 0.8f);
        Assert.Equal(-buffer[1], buffer[2]);
    }

    /// <summary>
    /// The threshold must lie strictly between 0 and the ceiling, so both ends are refused.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void A_threshold_outside_zero_to_the_ceiling_is_refused(float threshold) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SoftLimiter.Apply(new float[4], threshold));
}
