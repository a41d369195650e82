/*
 * Checks the helpers that measure and shape a finished sample buffer: peak, RMS, normalizing and
 * edge fades. Normalize and FadeEdges change the buffer in place, so the tests read the same array
 * afterwards.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class LevelsTests
{
    [Fact]
    public void A_sine_peaks_at_its_amplitude_with_an_rms_of_amplitude_over_root_two()
    {
        var sine = Signal.Sine(441f, 1f, amplitude: 0.5f);
        Assert.Equal(0.5f, Levels.Peak(sine), 1e-4f);
        Assert.Equal(0.5f / MathF.Sqrt(2f), Levels.Rms(sine), 1e-4f);
        // An empty buffer must give 0, not the NaN of a division by its length.
        Assert.Equal(0f, Levels.Rms([]));
    }

    [Fact]
    public void Normalizing_sets_the_peak_and_keeps_the_shape()
    {
        float[] buffer = [0.1f, -0.4f, 0.2f];
        // The peak is the largest absolute value, here 0.4, so the samples are doubled and keep
        // their signs.
        Levels.Normalize(buffer, 0.8f);
        Assert.Equal([0.2f, -0.8f, 0.4f], buffer);
    }

    [Fact]
    public void Normalizing_silence_leaves_silence()
    {
        var buffer = new float[10];
        // With a peak of 0 there is no gain to compute, and dividing by it would fill the buffer
        // with NaN.
        Levels.Normalize(buffer, 0.5f);
        Assert.All(buffer, x => Assert.Equal(0f, x));
    }

    [Fact]
    public void Fading_the_edges_takes_both_ends_smoothly_to_zero_and_leaves_the_middle()
    {
        var buffer = Enumerable.Repeat(1f, Samples.Rate).ToArray();
        Levels.FadeEdges(buffer, fadeIn: 0.01f, fadeOut: 0.02f);

        Assert.Equal(0f, buffer[0]);
        Assert.Equal(0f, buffer[^1]);
        Assert.Equal(0.5f, buffer[Samples.Of(0.005f)], 0.005f);
        // The last sample is ^1, so the one that lies n samples before it is ^(n + 1).
        Assert.Equal(0.5f, buffer[^(Samples.Of(0.01f) + 1)], 0.005f);
        Assert.Equal(1f, buffer[Samples.Rate / 2]);
        for (int i = 1; i < Samples.Of(0.01f); i++) Assert.True(buffer[i] > buffer[i - 1]);
    }

    [Fact]
    public void A_fade_longer_than_the_sound_still_starts_and_ends_at_zero()
    {
        var buffer = Enumerable.Repeat(1f, 100).ToArray();
        Levels.FadeEdges(buffer, 1f, 1f);
        Assert.Equal(0f, buffer[0]);
        Assert.Equal(0f, buffer[^1]);
        Assert.All(buffer, x => Assert.InRange(x, 0f, 1f));
    }
}
