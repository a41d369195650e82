namespace Quibblo.Engine.Synth;

/// <summary>
/// A pitched voice: an oscillator following a pitch sweep, with optional vibrato, shaped by an envelope.
/// As a sequencer instrument its pitch is read relative to the note: a template of <c>Sweep.Hold(1)</c>
/// plays the notes as written, <c>Sweep.Hold(2)</c> an octave up, a glide keeps its shape at every pitch.
/// </summary>
public struct Tone : INoteVoice<Tone>
{
    private Phasor _phase;
    private int _index;

    public Tone(Waveform wave, Sweep pitch, Envelope envelope, float gate = 0)
    {
        Wave = wave;
        Pitch = pitch;
        Envelope = envelope;
        Gate = gate;
    }

    public Waveform Wave { get; init; }
    public Sweep Pitch { get; init; }
    public Envelope Envelope { get; init; }
    /// <summary>Seconds the note is held before its release (ADSR envelopes only).</summary>
    public float Gate { get; init; }
    /// <summary>Softness of the square's and saw's edges, as a fraction of a cycle.</summary>
    public float Edge { get; init; } = 0.05f;
    public float VibratoHz { get; init; }
    public float VibratoSemitones { get; init; }

    public readonly int Length => Samples.Of(Envelope.Length(Gate));

    public float Next()
    {
        float t = _index++ / (float)Samples.Rate;
        float hz = Pitch.At(t);
        if (VibratoSemitones != 0)
            hz *= MathF.Pow(2f, VibratoSemitones * MathF.Sin(2f * MathF.PI * VibratoHz * t) / 12f);
        return Oscillator.Sample(Wave, _phase.Next(hz), Edge) * Envelope.Level(t, Gate);
    }

    public readonly Tone ForNote(float hz, float gate) =>
        this with { Pitch = float.IsNaN(hz) ? Pitch : Pitch.Scaled(hz), Gate = gate };
}
