namespace Quibblo.Engine.Raylib;

/// <summary>Turns float samples (−1..1) into 16-bit PCM, clipping what lies outside.</summary>
public static class Pcm
{
    public static short[] From(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            // NaN would turn into an arbitrary value: treat it as silence.
            pcm[i] = float.IsNaN(s) ? (short)0 : (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }
}
