namespace Quibblo.Engine.Synth;

/// <summary>
/// A noise voice: seeded white noise through a low-pass whose cutoff may sweep and an optional
/// high-pass, shaped by an envelope. Swishes, pours, fizz, hats and rustles are made of it.
/// </summary>
public struct Hiss : INoteVoice<Hiss>
{
    private const float Open = 20000f;
    private Noise _noise;
    private OnePole _low;
    private OnePole _high;
    private int _index;

    public Hiss(int seed, Envelope envelope, float gate = 0)
    {
        Seed = seed;
        Envelope = envelope;
        Gate = gate;
        _noise = new Noise(seed);
        _low = OnePole.LowPass(Open);
        _high = OnePole.HighPass(Open);
    }

    public int Seed { get; }
    public Envelope Envelope { get; init; }
    public float Gate { get; init; }
    public Sweep LowPass { get; init; } = Sweep.Hold(Open);
    /// <summary>High-pass cutoff in Hz; 0 lets the lows through.</summary>
    public float HighPass { get; init; }

    public readonly int Length => Samples.Of(Envelope.Length(Gate));

    public float Next()
    {
        if (_index == 0 && HighPass > 0) _high.SetCutoff(HighPass);
        float t = _index / (float)Samples.Rate;
        if (_index++ == 0 || t <= LowPass.Seconds) _low.SetCutoff(LowPass.At(t));
        float x = _low.Process(_noise.Next());
        if (HighPass > 0) x = _high.Process(x);
        return x * Envelope.Level(t, Gate);
    }

    public readonly Hiss ForNote(float hz, float gate) => this with { Gate = gate };
}
