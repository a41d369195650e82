/*
 * Checks the tone voice by rendering it through `Signal.Render` and measuring the samples. Pitch
 * comes from rising zero crossings, and loudness from peaks. The later tests cover its use as an
 * instrument template, where `ForNote` makes a new tone for each note, and its reuse across
 * renders.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class ToneTests
{
    /// <summary>
    /// Stays at full level for the gate and adds no tail, so the envelope disturbs neither pitch
    /// nor length measurements.
    /// </summary>
    private static readonly Envelope Held = Envelope.Adsr(0, 0, 1, 0);

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 261.63f)]
    [InlineData(Waveform.Square, 110f)]
    [InlineData(Waveform.Saw, 1000f)]
    public void A_held_tone_sounds_at_its_pitch_for_its_gate(Waveform wave, float hz)
    {
        var samples = Signal.Render(new Tone(wave, Sweep.Hold(hz), Held, gate: 0.5f));
        Assert.Equal(Samples.Rate / 2, samples.Length);
        Assert.Equal(hz, Signal.Frequency(samples), hz * 0.002);
    }

    [Fact]
    public void A_swept_tone_glides_from_its_first_to_its_last_pitch()
    {
        var samples = Signal.Render(new Tone(Waveform.Sine, new Sweep(200f, 800f, 0.5f), Held, gate: 1f));
        Assert.Equal(800, Signal.Frequency(samples.AsSpan(Samples.Rate / 2)), 1);
        // The first 0.05 s is a tenth of a two-octave glide, reaching 200 × 4^0.1, about 230 Hz,
        // so the average must fall between 200 and 230.
        Assert.InRange(Signal.Frequency(samples.AsSpan(0, Samples.Rate / 20)), 200, 230);
    }

    [Fact]
    public void Vibrato_swings_the_pitch_either_side_of_the_note()
    {
        static double Swing(Tone tone)
        {
            var times = Signal.RisingCrossings(Signal.Render(tone));
            var periods = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
            return periods.Max() / periods.Min();
        }
        var plain = new Tone(Waveform.Sine, Sweep.Hold(440f), Held, gate: 1f);
        var wobbly = plain with { VibratoHz = 5f, VibratoSemitones = 2f };

        Assert.InRange(Swing(plain), 1.0, 1.01);
        // Two semitones either way span four, so the longest period is 2^(4/12), about 1.26, times
        // the shortest.
        Assert.InRange(Swing(wobbly), 1.24, 1.28);
    }

    [Fact]
    public void The_envelope_shapes_the_loudness_and_sets_the_length()
    {
        var tone = new Tone(Waveform.Sine, Sweep.Hold(1000f), Envelope.Exp(0.01f, 0.2f));
        var samples = Signal.Render(tone);
        Assert.Equal(Samples.Of(0.21f), samples.Length);
        Assert.Equal(0f, samples[0]);
        // The first 800 samples last longer than the 0.01 s attack, so they include the loudest
        // part.
        Assert.True(Levels.Peak(samples.AsSpan(0, 800)) > 0.9f);
        Assert.True(Levels.Peak(samples.AsSpan(samples.Length - 200)) < 0.01f);
    }

    [Fact]
    public void As_an_instrument_it_plays_the_note_keeping_its_glide()
    {
        var template = new Tone(Waveform.Sine, new Sweep(2f, 1f, 0.1f), Held);
        var note = template.ForNote(440f, 0.25f);
        Assert.Equal((880f, 440f, 0.1f), (note.Pitch.From, note.Pitch.To, note.Pitch.Seconds));
        Assert.Equal(0.25f, note.Gate);

        // A hit has no frequency to scale by, so NaN leaves the template's own pitch in place.
        var hit = template.ForNote(float.NaN, 0.25f);
        Assert.Equal(template.Pitch, hit.Pitch);
    }

    [Fact]
    public void The_same_tone_mixed_twice_sounds_the_same_both_times()
    {
        var tone = new Tone(Waveform.Square, new Sweep(300f, 600f, 0.1f), Envelope.Exp(0.001f, 0.1f));
        // `Render` takes the voice by value, so playing it advances a copy and the second render
        // starts from the beginning again.
        Assert.Equal(Signal.Render(tone), Signal.Render(tone));
    }
}
