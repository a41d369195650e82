namespace Quibblo.Engine.Synth;

/// <summary>
/// Builds clips whose samples are composed on first use: the composer mixes voices into a silent buffer
/// of the clip's length, then the clip is brought to its level.
/// </summary>
public static class SynthClip
{
    private const float EdgeIn = 0.002f;
    private const float EdgeOut = 0.004f;
    private const float LoopKnee = 0.6f;

    /// <summary>A one-shot sound: faded at both ends so it never clicks, then scaled to <paramref name="peak"/>.</summary>
    public static AudioClip Effect(string name, float seconds, float peak, Action<float[]> compose) =>
        Build(name, seconds, peak, compose, samples =>
        {
            Levels.FadeEdges(samples, EdgeIn, EdgeOut);
            Levels.Normalize(samples, peak);
        });

    /// <summary>
    /// A loop: its rare loudest moments softly limited, then scaled to <paramref name="peak"/>. Nothing is faded,
    /// so a composition whose tails wrap to the start plays round without a seam.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<float[]> compose) =>
        Build(name, seconds, peak, compose, samples =>
        {
            Levels.Normalize(samples, 1f);
            SoftLimiter.Apply(samples, LoopKnee);
            Levels.Normalize(samples, peak);
        });

    private static AudioClip Build(string name, float seconds, float peak, Action<float[]> compose, Action<float[]> finish)
    {
        if (!(peak is > 0 and <= 1))
            throw new ArgumentOutOfRangeException(nameof(peak), peak, $"the peak of \"{name}\" must lie in 0..1");
        if (!(seconds > 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"\"{name}\" must last longer than 0 seconds");
        return new AudioClip(name, seconds, () =>
        {
            var samples = Samples.Buffer(seconds);
            compose(samples);
            finish(samples);
            return samples;
        });
    }
}
