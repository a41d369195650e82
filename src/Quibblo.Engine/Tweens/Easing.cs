/*
 * Turns linear progress into eased progress. Evaluate clamps its input and picks one formula per
 * curve, handing the longer ones to private helpers that rely on that clamp. Nothing is stored, so
 * a result depends only on the curve and the progress given.
 */
namespace Quibblo.Engine;

/// <summary>
/// The ease curves as normalised functions of progress: f(0) = 0 and f(1) = 1, with overshoot
/// between for back, elastic and spring. Progress outside 0..1 is clamped.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves overshoot: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Back = 1.70158f;
    /// <summary>
    /// Each half of InOutBack is drawn at half height, so the larger factor keeps its dip at about
    /// 0.1 too.
    /// </summary>
    private const float BackInOut = Back * 1.525f;
    /// <summary>
    /// Multiplied by 10t, this gives one full swing per 0.3 of progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        // Past 1 the circular curves would take the root of a negative number and give NaN.
        t = Math.Clamp(t, 0f, 1f);
        // The exponential curves only approach their ends, so these are returned exactly: without
        // its check OutExpo would stop at 1 - 2^-10, about 0.999.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Pow(1f - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1f - Pow(1f - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f,
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1f - Pow(1f - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOutExpo(t),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f,
            Ease.InBack => (Back + 1f) * t * t * t - Back * t * t,
            Ease.OutBack => 1f + (Back + 1f) * Pow(t - 1f, 3) + Back * Pow(t - 1f, 2),
            Ease.InOutBack => t < 0.5f
                ? Pow(2f * t, 2) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                : (Pow(2f * t - 2f, 2) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f,
            Ease.InElastic => t == 0f || t == 1f ? t
                : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t == 0f || t == 1f ? t
                : MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            Ease.Spring => (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "unknown ease curve"),
        };
    }

    /// <summary>
    /// Multiplies n - 1 times, so n must be at least 1; n = 3 gives x * x * x.
    /// </summary>
    private static float Pow(float x, int n)
    {
        float r = x;
        for (int i = 1; i < n; i++) r *= x;
        return r;
    }

    private static float InOutExpo(float t)
    {
        if (t == 0f || t == 1f) return t;
        // Both halves meet at 0.5: at t = 0.5 the second gives (2 - 1) / 2.
        return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
    }

    private static float InOutElastic(float t)
    {
        if (t == 0f || t == 1f) return t;
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f;
    }

    /// <summary>
    /// Four parabolas joined end to end; the in and in-out bounces mirror or halve this one.
    /// </summary>
    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches exactly 1 at t = 1 / d.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Shifts t to the arc's lowest point, where the value is 0.75; t = 0.5 gives about 0.766.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
