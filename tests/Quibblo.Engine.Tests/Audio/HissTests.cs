/*
 * Checks the noise voice Hiss by rendering it to samples and comparing their brightness. Plain
 * gives an unfiltered half second, and tests change one filter at a time with a "with" expression,
 * so a difference comes from that filter alone.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class HissTests
{
    /// <summary>
    /// Full level until the gate, then silence, so the envelope does not colour the comparisons.
    /// </summary>
    private static readonly Envelope Held = Envelope.Adsr(0, 0, 1, 0);

    private static Hiss Plain(int seed = 1) => new(seed, Held, gate: 0.5f);

    [Fact]
    public void The_same_seed_gives_the_same_hiss_and_another_seed_another()
    {
        Assert.Equal(Signal.Render(Plain(4)), Signal.Render(Plain(4)));
        Assert.NotEqual(Signal.Render(Plain(4)), Signal.Render(Plain(5)));
        Assert.Equal(Samples.Rate / 2, Signal.Render(Plain()).Length);
    }

    [Fact]
    public void Filters_darken_and_brighten_the_noise()
    {
        float dark = Signal.Brightness(Signal.Render(Plain() with { LowPass = Sweep.Hold(500f) }));
        float open = Signal.Brightness(Signal.Render(Plain()));
        float bright = Signal.Brightness(Signal.Render(Plain() with { HighPass = 5000f }));
        // The limits are relative to the unfiltered noise made from the same seed.
        Assert.True(dark < 0.4f * open, $"dark {dark} against open {open}");
        Assert.True(bright > 1.1f * open, $"bright {bright} against open {open}");
    }

    [Fact]
    public void A_low_pass_sweep_opens_the_noise_over_time()
    {
        // The sweep lasts as long as the sound, so the first and last tenth of a second lie near
        // its two ends.
        var samples = Signal.Render(Plain() with { LowPass = new Sweep(300f, 6000f, 0.5f) });
        int tenth = Samples.Rate / 10;
        float early = Signal.Brightness(samples.AsSpan(0, tenth));
        float late = Signal.Brightness(samples.AsSpan(samples.Length - tenth));
        Assert.True(late > 2 * early, $"late {late} against early {early}");
    }

    [Fact]
    public void As_an_instrument_it_takes_the_note_length_and_ignores_the_pitch()
    {
        var note = Plain(9).ForNote(440f, 0.1f);
        // The seed stays, while the note length replaces the gate of 0.5.
        Assert.Equal((9, 0.1f), (note.Seed, note.Gate));
        Assert.Equal(Samples.Of(0.1f), note.Length);
    }
}
