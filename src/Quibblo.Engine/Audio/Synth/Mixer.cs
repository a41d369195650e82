namespace Quibblo.Engine.Synth;

/// <summary>Adds voices into a buffer.</summary>
public static class Mixer
{
    /// <summary>
    /// Adds <paramref name="voice"/> at sample <paramref name="offset"/>, scaled by <paramref name="gain"/>.
    /// Samples past the end are dropped, or with <paramref name="wrap"/> continue at the start, which is
    /// how a loop's last notes ring on into its first bar.
    /// </summary>
    public static void Add<TVoice>(Span<float> buffer, int offset, TVoice voice, float gain = 1f, bool wrap = false)
        where TVoice : struct, IVoice
    {
        int length = buffer.Length;
        if (length == 0) return;
        int count = voice.Length;
        for (int i = 0; i < count; i++)
        {
            float sample = voice.Next();
            int at = offset + i;
            if (wrap) at = ((at % length) + length) % length;
            else if (at >= length) return;
            else if (at < 0) continue;
            buffer[at] += gain * sample;
        }
    }
}
