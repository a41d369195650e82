/*
 * Checks the one-pole low-pass and high-pass filters by their measured effect on sines and on a
 * constant input. `Gain` runs a unit sine through a filter sample by sample, so the peak it
 * returns is directly the gain at that frequency.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class OnePoleTests
{
    /// <summary>The steady peak of a unit sine at <paramref name="hz"/> after the filter.</summary>
    private static float Gain(OnePole filter, float hz)
    {
        var x = Signal.Sine(hz, 0.5f);
        for (int i = 0; i < x.Length; i++) x[i] = filter.Process(x[i]);
        // Only the second half is measured, so the filter's start-up transient does not count as
        // gain.
        return Levels.Peak(x.AsSpan(x.Length / 2));
    }

    /// <summary>
    /// At the cutoff a one-pole filter passes 1/√2, about 0.707, and ten times beyond it about 0.1,
    /// which the ranges bracket.
    /// </summary>
    [Theory]
    [InlineData(false, 50f, 0.99f, 1.0f)]
    [InlineData(false, 500f, 0.67f, 0.74f)]
    [InlineData(false, 5000f, 0.05f, 0.15f)]
    [InlineData(true, 50f, 0.05f, 0.15f)]
    [InlineData(true, 500f, 0.67f, 0.76f)]
    [InlineData(true, 5000f, 0.94f, 1.0f)]
    public void A_500_hz_filter_passes_and_cuts_as_a_one_pole_should(bool highPass, float hz, float min, float max)
    {
        var filter = highPass ? OnePole.HighPass(500f) : OnePole.LowPass(500f);
        Assert.InRange(Gain(filter, hz), min, max);
    }

    [Fact]
    public void Steady_input_passes_the_low_pass_and_is_removed_by_the_high_pass()
    {
        var low = OnePole.LowPass(100f);
        var high = OnePole.HighPass(100f);
        float l = 0, h = 0;
        for (int i = 0; i < Samples.Rate / 10; i++) { l = low.Process(0.8f); h = high.Process(0.8f); }
        Assert.Equal(0.8f, l, 1e-4f);
        Assert.Equal(0f, h, 1e-4f);
    }

    /// <summary>
    /// A cutoff that is too high is limited instead of refused, so a 1000 Hz sine still passes
    /// almost whole.
    /// </summary>
    [Fact]
    public void A_cutoff_past_half_the_rate_is_held_there()
    {
        var filter = OnePole.LowPass(1e6f);
        Assert.InRange(Gain(filter, 1000f), 0.99f, 1.0f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-20f)]
    [InlineData(float.NaN)]
    public void A_cutoff_not_above_zero_is_refused(float hz) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => OnePole.LowPass(hz));
}
