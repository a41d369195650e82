namespace Quibblo.Engine.Synth;

/// <summary>Measures and sets how loud a buffer is.</summary>
public static class Levels
{
    public static float Peak(ReadOnlySpan<float> buffer)
    {
        float peak = 0;
        foreach (float x in buffer) peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> buffer)
    {
        if (buffer.Length == 0) return 0;
        double sum = 0;
        foreach (float x in buffer) sum += x * (double)x;
        return (float)Math.Sqrt(sum / buffer.Length);
    }

    /// <summary>Scales the buffer so that its loudest sample is <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(Span<float> buffer, float peak)
    {
        float current = Peak(buffer);
        if (current == 0) return;
        float gain = peak / current;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    /// <summary>Fades the first and last seconds in and out along a half cosine, so a sound starts and stops without a click.</summary>
    public static void FadeEdges(Span<float> buffer, float fadeIn, float fadeOut)
    {
        int inCount = Math.Min(Samples.Of(fadeIn), buffer.Length);
        int outCount = Math.Min(Samples.Of(fadeOut), buffer.Length);
        for (int i = 0; i < inCount; i++) buffer[i] *= Ramp(i, inCount);
        for (int i = 0; i < outCount; i++) buffer[buffer.Length - 1 - i] *= Ramp(i, outCount);
    }

    private static float Ramp(int i, int count) => 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
}
