namespace Quibblo.Engine.Synth;

/// <summary>Converts between seconds and sample counts at the clip rate.</summary>
public static class Samples
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The sample index nearest to a time in seconds.</summary>
    public static int Of(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A silent buffer that holds the given seconds of sound.</summary>
    public static float[] Buffer(float seconds)
    {
        if (!(seconds > 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a sound must last longer than 0 seconds");
        return new float[Of(seconds)];
    }
}
