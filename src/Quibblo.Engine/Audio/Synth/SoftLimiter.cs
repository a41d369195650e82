namespace Quibblo.Engine.Synth;

/// <summary>
/// Leaves samples below a threshold alone and bends louder ones smoothly towards a ceiling they never
/// pass. It has no memory, so a seamless loop stays seamless.
/// </summary>
public static class SoftLimiter
{
    public static float Shape(float x, float threshold, float ceiling = 1f)
    {
        float magnitude = MathF.Abs(x);
        if (magnitude <= threshold) return x;
        float room = ceiling - threshold;
        return MathF.CopySign(threshold + room * MathF.Tanh((magnitude - threshold) / room), x);
    }

    public static void Apply(Span<float> buffer, float threshold, float ceiling = 1f)
    {
        if (!(threshold > 0 && threshold < ceiling))
            throw new ArgumentOutOfRangeException(nameof(threshold), threshold,
                $"the threshold must lie between 0 and the ceiling {ceiling}");
        for (int i = 0; i < buffer.Length; i++) buffer[i] = Shape(buffer[i], threshold, ceiling);
    }
}
