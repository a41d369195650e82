namespace Quibblo.Engine.Synth;

public enum Waveform { Sine, Triangle, Square, Saw }

/// <summary>
/// One cycle of each waveform as a function of phase (0..1 is one cycle). Every wave is 0 at
/// phase 0 and rising, so a voice starts without a jump.
/// </summary>
public static class Oscillator
{
    private const float Tau = MathF.PI * 2f;
    private const float MinEdge = 1e-4f;

    public static float Sample(Waveform wave, double phase, float edge) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => Triangle(phase),
        Waveform.Square => Square(phase, edge),
        Waveform.Saw => Saw(phase, edge),
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "unknown waveform"),
    };

    public static float Sine(double phase) => MathF.Sin((float)(Wrap(phase) * Tau));

    public static float Triangle(double phase)
    {
        float p = (float)Wrap(phase);
        return p < 0.25f ? 4f * p : p < 0.75f ? 2f - 4f * p : 4f * p - 4f;
    }

    /// <summary>A square whose flips take <paramref name="edge"/> of a cycle, rounded at both ends: no buzz.</summary>
    public static float Square(double phase, float edge)
    {
        float s = Math.Clamp(Triangle(phase) / (2f * Math.Clamp(edge, MinEdge, 0.5f)), -1f, 1f);
        return s * (1.5f - 0.5f * s * s);
    }

    /// <summary>A rising ramp that falls back over <paramref name="edge"/> of a cycle instead of at once.</summary>
    public static float Saw(double phase, float edge)
    {
        float e = Math.Clamp(edge, MinEdge, 0.5f);
        float p = (float)Wrap(phase + (1f - e) / 2f);
        return p < 1f - e ? -1f + 2f * p / (1f - e) : 1f - 2f * (p - (1f - e)) / e;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);
}
