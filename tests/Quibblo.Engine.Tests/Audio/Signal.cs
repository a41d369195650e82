using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

/// <summary>Measurements on rendered samples: pitch from zero crossings, brightness from sample-to-sample change.</summary>
internal static class Signal
{
    public static float[] Render<TVoice>(TVoice voice) where TVoice : struct, IVoice
    {
        var samples = new float[voice.Length];
        Mixer.Add(samples, 0, voice);
        return samples;
    }

    public static float[] Sine(float hz, float seconds, float amplitude = 1f)
    {
        var samples = new float[Samples.Of(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Samples.Rate);
        return samples;
    }

    /// <summary>Times in seconds where the signal crosses zero going up, placed between samples.</summary>
    public static List<double> RisingCrossings(ReadOnlySpan<float> x)
    {
        var times = new List<double>();
        for (int i = 1; i < x.Length; i++)
            if (x[i - 1] < 0 && x[i] >= 0)
                times.Add((i - 1 + x[i - 1] / (x[i - 1] - x[i])) / Samples.Rate);
        return times;
    }

    /// <summary>The average frequency over a stretch, from its rising zero crossings.</summary>
    public static double Frequency(ReadOnlySpan<float> x)
    {
        var times = RisingCrossings(x);
        return (times.Count - 1) / (times[^1] - times[0]);
    }

    /// <summary>How much the signal changes per sample against how loud it is: higher for brighter sound.</summary>
    public static float Brightness(ReadOnlySpan<float> x)
    {
        var change = new float[x.Length - 1];
        for (int i = 1; i < x.Length; i++) change[i - 1] = x[i] - x[i - 1];
        return Levels.Rms(change) / Levels.Rms(x);
    }
}
