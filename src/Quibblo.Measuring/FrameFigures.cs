using System.Globalization;

namespace Quibblo.Measuring;

/// <summary>
/// The figures a windowed run is compared by, kept alike by the game and the bare baseline: when
/// the first frame was drawn (since the process started), CPU time per drawn frame after the
/// first <paramref name="warmUpFrames"/>, peak memory and the most texture bytes held. Counting a
/// frame allocates nothing.
/// </summary>
public sealed class FrameFigures(int warmUpFrames = FrameFigures.DefaultWarmUpFrames)
{
    /// <summary>Frames left out of the CPU figure: start-up, first-use compiling and the driver's first drawings.</summary>
    public const int DefaultWarmUpFrames = 30;

    private readonly int _warmUp = Math.Max(1, warmUpFrames);
    private int _frames;
    private TimeSpan _cpuAtWarmUp;

    /// <summary>Time from the process's start to the end of its first drawn frame.</summary>
    public TimeSpan? FirstFrame { get; private set; }

    /// <summary>The most texture bytes any frame held.</summary>
    public long PeakTextureBytes { get; private set; }

    /// <summary>Drawn frames after the warm-up, the ones the CPU figure covers.</summary>
    public int MeasuredFrames => Math.Max(0, _frames - _warmUp);

    /// <summary>After each drawn frame, with the texture bytes held now.</summary>
    public void FrameDrawn(long textureBytes)
    {
        _frames++;
        if (_frames == 1) FirstFrame = ProcessFigures.SinceStart();
        if (_frames == _warmUp) _cpuAtWarmUp = ProcessFigures.Cpu();
        PeakTextureBytes = Math.Max(PeakTextureBytes, textureBytes);
    }

    /// <summary>
    /// One line for scripts: <c>figures: first_frame_s=0.244 cpu_ms_per_frame=67.90 cpu_frames=170
    /// peak_mib=181.2 texture_bytes=51380224</c>; the CPU figure is <c>na</c> when no frame followed the warm-up.
    /// </summary>
    public string Line()
    {
        int measured = MeasuredFrames;
        string cpu = measured > 0 ? Invariant($"{(ProcessFigures.Cpu() - _cpuAtWarmUp).TotalMilliseconds / measured:0.00}") : "na";
        string first = FirstFrame is { } t ? Invariant($"{t.TotalSeconds:0.000}") : "na";
        return Invariant($"figures: first_frame_s={first} cpu_ms_per_frame={cpu} cpu_frames={measured} peak_mib={ProcessFigures.PeakBytes() / 1048576.0:0.0} texture_bytes={PeakTextureBytes}");
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
