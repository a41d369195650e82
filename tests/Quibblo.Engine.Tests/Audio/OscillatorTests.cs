/*
 * Checks the oscillator's waveforms as pure functions of phase, which is counted in cycles, so
 * 1.25 reads the same as 0.25. The `edge` argument is the part of a cycle over which square and
 * saw make their steep changes. Exact points fix each shape, and a sample-by-sample walk checks
 * range and continuity.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class OscillatorTests
{
    /// <summary>
    /// With an edge of 0.05 the saw climbs until 0.5 - 0.025 = 0.475, falls through 0 at 0.5 and
    /// reaches -1 at 0.525. Halfway up the climb, at 0.2375, it is 0.5.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.0, 0f)]
    [InlineData(Waveform.Sine, 0.25, 1f)]
    [InlineData(Waveform.Sine, 0.75, -1f)]
    [InlineData(Waveform.Sine, 1.25, 1f)]
    [InlineData(Waveform.Triangle, 0.0, 0f)]
    [InlineData(Waveform.Triangle, 0.125, 0.5f)]
    [InlineData(Waveform.Triangle, 0.25, 1f)]
    [InlineData(Waveform.Triangle, 0.5, 0f)]
    [InlineData(Waveform.Triangle, 0.75, -1f)]
    [InlineData(Waveform.Square, 0.0, 0f)]
    [InlineData(Waveform.Square, 0.1, 1f)]
    [InlineData(Waveform.Square, 0.4, 1f)]
    [InlineData(Waveform.Square, 0.5, 0f)]
    [InlineData(Waveform.Square, 0.75, -1f)]
    [InlineData(Waveform.Saw, 0.0, 0f)]
    [InlineData(Waveform.Saw, 0.2375, 0.5f)]
    [InlineData(Waveform.Saw, 0.475, 1f)]
    [InlineData(Waveform.Saw, 0.5, 0f)]
    [InlineData(Waveform.Saw, 0.525, -1f)]
    public void Waves_take_their_shape_over_a_cycle(Waveform wave, double phase, float expected) =>
        Assert.Equal(expected, Oscillator.Sample(wave, phase, edge: 0.05f), 1e-4f);

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Waves_stay_in_range_and_never_jump(Waveform wave)
    {
        // At 440 Hz one sample moves the phase by 0.01 of a cycle; a hard edge would jump by 2.
        const double step = 440.0 / Samples.Rate;
        float previous = Oscillator.Sample(wave, 0, 0.05f);
        // Three cycles take the walk across the wrap from one cycle to the next as well as the
        // edges inside a cycle.
        for (double phase = step; phase < 3; phase += step)
        {
            float x = Oscillator.Sample(wave, phase, 0.05f);
            Assert.InRange(x, -1f, 1f);
            Assert.True(MathF.Abs(x - previous) < 1f, $"{wave} jumps at phase {phase}");
            previous = x;
        }
    }

    [Fact]
    public void A_wider_edge_makes_a_softer_square()
    {
        // Phase 0.02 lies on the rising edge, where a wider edge has climbed less; by 0.25 even
        // the wide one has reached the top.
        Assert.True(Oscillator.Square(0.02, 0.2f) < Oscillator.Square(0.02, 0.05f));
        Assert.Equal(1f, Oscillator.Square(0.25, 0.2f), 1e-5f);
    }
}
