namespace Quibblo.Engine.Raylib;

/// <summary>
/// Rounds a pixel size up to a few fixed steps, so a picture that scales smoothly reuses a
/// handful of rasterisations: multiples of 16 up to 128 px, then steps of about 12 %.
/// </summary>
public static class SizeBuckets
{
    /// <summary>The largest rasterisation; bigger pictures are stretched from it.</summary>
    public const int Max = 4096;
    private static readonly int[] Steps = BuildSteps();

    public static int Bucket(float pixels)
    {
        int wanted = (int)Math.Clamp(MathF.Ceiling(pixels), 1f, Max);
        int i = Array.BinarySearch(Steps, wanted);
        return Steps[i >= 0 ? i : ~i];
    }

    /// <summary>The smallest scale of the form 1.125^k that is at least <paramref name="scale"/>, for text.</summary>
    public static float ScaleBucket(float scale)
    {
        int k = (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(ScaleStep) - 1e-4f);
        return MathF.Pow(ScaleStep, k);
    }

    private const float ScaleStep = 1.125f;

    private static int[] BuildSteps()
    {
        var steps = new List<int>();
        for (int v = 16; v <= 128; v += 16) steps.Add(v);
        for (int v = 128; v < Max;)
        {
            v = Math.Min(Max, RoundUp16(v * ScaleStep));
            steps.Add(v);
        }
        return [.. steps];
    }

    private static int RoundUp16(float v) => (int)MathF.Ceiling(v / 16f) * 16;
}
