/*
 * Checks how clips are composed and finished. A clip holds a composer callback that fills the
 * buffer when `Samples` is first read; the result is then brought to the requested peak. `Effect`
 * also fades both ends to zero, while `Loop` limits rare peaks and leaves its ends alone so that
 * they meet.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class SynthClipTests
{
    private static void Ones(float[] samples) => Array.Fill(samples, 1f);

    [Fact]
    public void A_clip_is_composed_only_when_its_samples_are_first_asked_for()
    {
        int composed = 0;
        var clip = SynthClip.Effect("tick", 0.1f, 0.5f, samples => { composed++; Ones(samples); });

        Assert.Equal(0, composed);
        Assert.Equal(("tick", 0.1f), (clip.Name, clip.Duration));
        Assert.Equal(Samples.Of(0.1f), clip.Samples.Length);
        // A second read must reuse the first result, so the count stays at 1.
        _ = clip.Samples;
        Assert.Equal(1, composed);
    }

    [Fact]
    public void An_effect_is_brought_to_its_peak_and_faded_at_both_ends()
    {
        var samples = SynthClip.Effect("hum", 0.2f, 0.6f, Ones).Samples;
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        Assert.Equal(0.6f, samples[samples.Length / 2], 1e-6f);
        Assert.Equal(0.6f, Levels.Peak(samples), 1e-6f);
    }

    [Fact]
    public void A_loop_is_not_faded_and_its_rare_peaks_are_tamed()
    {
        var samples = SynthClip.Loop("bed", 0.2f, 0.3f, s =>
        {
            Array.Fill(s, 0.25f);
            s[100] = 1f;
        }).Samples;

        Assert.Equal(0.3f, Levels.Peak(samples), 1e-6f);
        Assert.Equal(0.3f, samples[100], 1e-6f);
        // Scaling alone would keep the bed at 0.25 of the spike; a higher ratio shows that the
        // spike was limited before the scaling.
        Assert.True(samples[0] / samples[100] > 0.26f, "the limiter lifts the bed against the spike");
        Assert.Equal(samples[0], samples[^1]);
    }

    [Fact]
    public void A_silent_composition_stays_silent()
    {
        // With a peak of 0 there is nothing to scale by; a plain division would give NaN, which
        // this check would catch.
        var samples = SynthClip.Effect("hush", 0.05f, 0.5f, _ => { }).Samples;
        Assert.All(samples, x => Assert.Equal(0f, x));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-1f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, 1.2f)]
    public void Bad_lengths_and_peaks_are_refused_naming_the_clip(float seconds, float peak)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => SynthClip.Effect("boop", seconds, peak, Ones));
        Assert.Contains("\"boop\"", e.Message);
    }
}
