namespace Quibblo.Engine.Synth;

/// <summary>Plays a pattern with an instrument into a buffer at a tempo.</summary>
public static class Sequencer
{
    /// <summary>Seconds per beat at <paramref name="bpm"/> beats a minute.</summary>
    public static float BeatSeconds(float bpm)
    {
        if (!(bpm > 0)) throw new ArgumentOutOfRangeException(nameof(bpm), bpm, "a tempo must be above 0 beats a minute");
        return 60f / bpm;
    }

    /// <summary>
    /// Mixes every note of <paramref name="pattern"/>, played by <paramref name="instrument"/>, from the start of the
    /// buffer. With <paramref name="wrap"/> (for loops) tails that pass the end ring on at the start; a pattern
    /// longer than the buffer is refused, since its notes would land on top of its beginning.
    /// </summary>
    public static void Play<TVoice>(Span<float> buffer, Pattern pattern, float bpm, TVoice instrument,
        float gain = 1f, bool wrap = true) where TVoice : struct, INoteVoice<TVoice>
    {
        float beat = BeatSeconds(bpm);
        int patternSamples = Samples.Of(pattern.Beats * beat);
        if (patternSamples > buffer.Length + 1)
            throw new ArgumentException(
                $"a pattern of {pattern.Beats} beats at {bpm} bpm lasts {pattern.Beats * beat:0.###} s, " +
                $"longer than the {buffer.Length / (float)Samples.Rate:0.###} s buffer", nameof(pattern));
        foreach (var note in pattern.Notes)
        {
            float hz = note.Pitched ? Note.Hz(note.Midi) : float.NaN;
            Mixer.Add(buffer, Samples.Of(note.StartBeat * beat), instrument.ForNote(hz, note.Beats * beat), gain, wrap);
        }
    }
}
