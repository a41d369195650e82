namespace Quibblo.Engine.Synth;

/// <summary>
/// A one-pole filter: a gentle 6 dB per octave low-pass, or the high-pass that is its complement.
/// The cutoff may change from sample to sample.
/// </summary>
public struct OnePole
{
    private const float Nyquist = Samples.Rate / 2f;
    private readonly bool _high;
    private float _coefficient;
    private float _smoothed;

    private OnePole(bool high, float hz)
    {
        _high = high;
        SetCutoff(hz);
    }

    public static OnePole LowPass(float hz) => new(false, hz);
    public static OnePole HighPass(float hz) => new(true, hz);

    public void SetCutoff(float hz)
    {
        if (!(hz > 0))
            throw new ArgumentOutOfRangeException(nameof(hz), hz, "a filter cutoff must be above 0 Hz");
        _coefficient = 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(hz, Nyquist) / Samples.Rate);
    }

    public float Process(float x)
    {
        _smoothed += _coefficient * (x - _smoothed);
        return _high ? x - _smoothed : _smoothed;
    }
}
