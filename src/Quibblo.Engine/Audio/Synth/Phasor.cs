namespace Quibblo.Engine.Synth;

/// <summary>A running phase: each sample it moves on by the frequency of that sample, so pitch can glide without jumps.</summary>
public struct Phasor
{
    private double _phase;

    /// <summary>The phase of this sample (0..1), then advances one sample at <paramref name="hz"/>.</summary>
    public float Next(float hz)
    {
        double current = _phase;
        _phase += hz / (double)Samples.Rate;
        _phase -= Math.Floor(_phase);
        return (float)current;
    }
}
