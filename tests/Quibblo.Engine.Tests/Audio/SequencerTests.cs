/*
 * Checks how a pattern is mixed into a sample buffer at a tempo. `Sequencer.Play` asks the given
 * instrument for a voice per note through `ForNote` and adds its samples from the note's beat on.
 * `Marker` makes the result readable by writing plain frequencies, while a real `Tone` shows what
 * happens to a tail that outlasts the buffer.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class SequencerTests
{
    /// <summary>An instrument that writes its frequency (or -1 for a hit) for as many samples as the note is held.</summary>
    private struct Marker : INoteVoice<Marker>
    {
        private float _hz;
        private float _gate;
        public readonly int Length => Samples.Of(_gate);
        /// <summary>
        /// A hit reaches `ForNote` with NaN as its frequency, which is turned into -1 so that it
        /// can be compared.
        /// </summary>
        public readonly float Next() => float.IsNaN(_hz) ? -1f : _hz;
        public readonly Marker ForNote(float hz, float gate) => new() { _hz = hz, _gate = gate };
    }

    private const int Beat = Samples.Rate / 2; // at 120 bpm

    [Fact]
    public void Notes_sound_from_their_beat_for_their_length_at_their_pitch()
    {
        var buffer = new float[4 * Beat];
        Sequencer.Play(buffer, Pattern.Parse("A4 - x C4+E4", stepBeats: 1f), 120f, new Marker());

        Assert.All(buffer.AsSpan(0, 2 * Beat).ToArray(), x => Assert.Equal(440f, x, 0.01f));
        Assert.All(buffer.AsSpan(2 * Beat, Beat).ToArray(), x => Assert.Equal(-1f, x));
        // Voices that overlap are summed, so the chord reads as the sum of its two frequencies.
        Assert.All(buffer.AsSpan(3 * Beat).ToArray(), x => Assert.Equal(261.63f + 329.63f, x, 0.02f));
    }

    [Fact]
    public void In_a_loop_the_last_note_rings_on_into_the_start()
    {
        var pattern = Pattern.Parse(". . . A4", stepBeats: 1f);
        // The pitch of 1 is a ratio that `ForNote` multiplies by the note's frequency. The note
        // starts at 1.5 s of a 2 s buffer, so its 1.5 s decay runs about 1 s past the end.
        var bell = new Tone(Waveform.Sine, Sweep.Hold(1f), Envelope.Exp(0.001f, 1.5f));
        var looped = new float[4 * Beat];
        var cut = new float[4 * Beat];

        Sequencer.Play(looped, pattern, 120f, bell);
        Sequencer.Play(cut, pattern, 120f, bell, wrap: false);

        Assert.True(Levels.Peak(looped.AsSpan(0, Beat)) > 0.05f);
        Assert.Equal(0f, Levels.Peak(cut.AsSpan(0, 3 * Beat)));
        // The wrapped tail dies out before beat 3, so the last beat is the same with and without
        // wrapping.
        Assert.Equal(cut.AsSpan(3 * Beat).ToArray(), looped.AsSpan(3 * Beat).ToArray());
        Assert.Equal(440, Signal.Frequency(cut.AsSpan(3 * Beat)), 0.5);
    }

    [Fact]
    public void A_pattern_longer_than_the_buffer_is_refused_with_both_lengths()
    {
        // `2 * Beat` samples last 1 s, while four beats of 0.5 s need 2 s.
        var e = Assert.Throws<ArgumentException>(() =>
            Sequencer.Play(new float[2 * Beat], Pattern.Parse("x . . .", 1f), 120f, new Marker()));
        Assert.Contains("4 beats at 120 bpm lasts 2 s", e.Message);
        Assert.Contains("1 s buffer", e.Message);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-90f)]
    [InlineData(float.NaN)]
    public void A_tempo_not_above_zero_is_refused(float bpm) =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            Sequencer.Play(new float[Beat], Pattern.Parse("x"), bpm, new Marker()));

    [Fact]
    public void A_beat_at_120_bpm_lasts_half_a_second() => Assert.Equal(0.5f, Sequencer.BeatSeconds(120f));
}
