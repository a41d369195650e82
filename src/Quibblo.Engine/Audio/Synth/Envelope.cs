namespace Quibblo.Engine.Synth;

/// <summary>
/// The loudness of a voice over time (0..1). An ADSR rises linearly over Attack, falls to Sustain by
/// Attack + Decay, holds while the note is held (the gate), then fades to 0 over Release. An exponential
/// envelope rises over Attack, then dies away over Ring, reaching exactly 0 at Attack + Ring whatever the gate.
/// Decays and releases are curved (fast, then slower), as struck and plucked things sound.
/// </summary>
public readonly record struct Envelope
{
    // Ring covers a fall of 60 dB: the curve is e^(-RingDepth u), shifted and stretched to end at 0.
    private static readonly float RingDepth = MathF.Log(1000f);
    private static readonly float RingFloor = 1f / 1000f;

    private Envelope(bool ring, float attack, float decay, float sustain, float release)
    {
        if (!(attack >= 0) || !(decay >= 0) || !(release >= 0))
            throw new ArgumentOutOfRangeException(nameof(attack),
                $"envelope times cannot be negative (attack {attack}, decay {decay}, release {release})");
        if (!(sustain is >= 0 and <= 1))
            throw new ArgumentOutOfRangeException(nameof(sustain), sustain, "sustain is a level between 0 and 1");
        IsRing = ring;
        Attack = attack;
        Decay = decay;
        Sustain = sustain;
        Release = release;
    }

    public bool IsRing { get; }
    public float Attack { get; }
    /// <summary>ADSR: seconds from the peak to the sustain level. Exponential: seconds of ring.</summary>
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    public static Envelope Adsr(float attack, float decay, float sustain, float release) =>
        new(false, attack, decay, sustain, release);

    public static Envelope Exp(float attack, float ring) => new(true, attack, ring, 0, 0);

    /// <summary>How long the voice sounds when its note is held for <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => IsRing ? Attack + Decay : MathF.Max(gate, 0) + Release;

    public float Level(float t, float gate)
    {
        if (t < 0) return 0;
        if (IsRing)
        {
            if (t < Attack) return t / Attack;
            float u = (t - Attack) / Decay;
            return u >= 1 || float.IsNaN(u) ? 0 : (MathF.Exp(-RingDepth * u) - RingFloor) / (1 - RingFloor);
        }
        if (t < gate) return Held(t);
        float r = Release > 0 ? (t - gate) / Release : 1;
        if (r >= 1) return 0;
        float k = 1 - r;
        return Held(MathF.Max(gate, 0)) * k * k;
    }

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        if (t >= Attack + Decay) return Sustain;
        float k = 1 - (t - Attack) / Decay;
        return Sustain + (1 - Sustain) * k * k;
    }
}
