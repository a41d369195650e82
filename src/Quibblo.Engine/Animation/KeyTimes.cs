using static System.FormattableString;

namespace Quibblo.Engine;

/// <summary>Checks and searches the key times of a track: ascending, inside the clip, at least one.</summary>
internal static class KeyTimes
{
    /// <summary>Throws with the clip, path and key named when the times cannot make a track.</summary>
    public static void Validate(AnimationClip clip, string path, string what, ReadOnlySpan<float> times)
    {
        if (times.Length == 0)
            throw new ArgumentException($"clip \"{clip.Name}\": the {what} track at \"{path}\" has no keys");
        for (int i = 0; i < times.Length; i++)
        {
            float t = times[i];
            if (!float.IsFinite(t) || t < 0 || t > clip.Duration)
                throw new ArgumentOutOfRangeException(nameof(times),
                    Invariant($"clip \"{clip.Name}\": a {what} key at \"{path}\" has time {t}, outside 0..{clip.Duration}"));
            if (i > 0 && t < times[i - 1])
                throw new ArgumentException(
                    Invariant($"clip \"{clip.Name}\": the {what} keys at \"{path}\" are out of order ({t} after {times[i - 1]})"));
        }
    }

    /// <summary>The index of the last key at or before <paramref name="time"/>; 0 before the first key.</summary>
    public static int LastAtOrBefore(float[] times, float time)
    {
        int i = 0;
        while (i + 1 < times.Length && times[i + 1] <= time) i++;
        return i;
    }
}
