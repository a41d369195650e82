using System.Diagnostics;
using System.Globalization;
using Quibblo.Measuring;

namespace Quibblo.App.Running;

/// <summary>
/// The figures of a run, printed on standard error with --timings. For each scene: how long its
/// opening took (the frame that built it and rasterised its art, and in the window the work of the
/// first drawing, without the wait for the display) and how many pictures that rasterised, then
/// its frames, their wall time and the bytes allocated per frame. At the end: simulated seconds
/// per wall second and the memory; in the window also the figures line the bare baseline prints.
/// </summary>
public sealed class RunTimings(TextWriter error, bool window, Func<int>? pictureCount = null, Func<long>? pictureBytes = null, Func<int>? picturesMade = null)
{
    private readonly long _runStart = Stopwatch.GetTimestamp();
    private readonly FrameFigures _figures = new();
    private long _stepStart;
    private long _stepBytes;
    private int _stepPictures;
    private string? _openedThisStep;
    private Opening? _opening;
    private Section? _section;
    private int _frames;

    private sealed record Opening(string Scene, TimeSpan Step, int Pictures);

    private sealed record Section(string Scene, double OpeningMs, int NewPictures, long Start, long Bytes, int Frame);

    public void Attach(GameSession session) => session.SceneOpened += name => _openedThisStep = name;

    public void BeforeStep()
    {
        _stepStart = Stopwatch.GetTimestamp();
        _stepBytes = GC.GetAllocatedBytesForCurrentThread();
        _stepPictures = picturesMade?.Invoke() ?? 0;
        _openedThisStep = null;
    }

    /// <summary>After each step; without a window, an opening ends with its step.</summary>
    public void AfterStep()
    {
        _frames++;
        if (_openedThisStep is not { } scene) return;
        if (_section != null) Print(_section, _stepStart, _stepBytes, _frames - 1);
        _section = null;
        _opening = new Opening(scene, Stopwatch.GetElapsedTime(_stepStart), _stepPictures);
        if (!window) AfterDraw(TimeSpan.Zero);
    }

    /// <summary>After each drawn frame, with the drawing's own work: the first drawing after a scene opened ends its opening.</summary>
    public void AfterDraw(TimeSpan drawWork)
    {
        if (_opening is not { } o) return;
        int pictures = (picturesMade?.Invoke() ?? 0) - o.Pictures;
        _section = new Section(o.Scene, (o.Step + drawWork).TotalMilliseconds, pictures, Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(), _frames);
        _opening = null;
    }

    /// <summary>After each frame shown in the window; the first one prints how long after the process's start it came.</summary>
    public void FrameDrawn()
    {
        bool first = _figures.FirstFrame == null;
        _figures.FrameDrawn(pictureBytes?.Invoke() ?? 0);
        if (first && _figures.FirstFrame is { } since)
            error.WriteLine(Invariant($"timings: first frame drawn {since.TotalSeconds:0.000} s after the process started"));
    }

    /// <summary>Closes the last scene's figures and prints the run's own.</summary>
    public void Ended(double simulatedSeconds)
    {
        long now = Stopwatch.GetTimestamp();
        if (_section != null) Print(_section, now, GC.GetAllocatedBytesForCurrentThread(), _frames);
        _section = null;
        double wall = Stopwatch.GetElapsedTime(_runStart, now).TotalSeconds;
        using var process = Process.GetCurrentProcess();
        error.WriteLine(Invariant(
            $"timings: run: {_frames} frames, {simulatedSeconds:0.00} s simulated in {wall:0.000} s wall ({simulatedSeconds / wall:0} simulated s per wall s); resident {Megabytes(Environment.WorkingSet)} MB{ResidentParts()}, peak {Megabytes(process.PeakWorkingSet64)} MB; managed heap {Megabytes(GC.GetTotalMemory(false))} MB{Pictures()}"));
        if (window) error.WriteLine(_figures.Line());
    }

    private void Print(Section s, long end, long bytes, int frame)
    {
        int frames = frame - s.Frame;
        double seconds = Stopwatch.GetElapsedTime(s.Start, end).TotalSeconds;
        string steady = frames > 0
            ? Invariant($"{frames} frames in {seconds:0.000} s, {frames / seconds:0} frames/s, {(bytes - s.Bytes) / frames} B/frame")
            : "no frames";
        error.WriteLine(Invariant($"timings: \"{s.Scene}\" opened in {s.OpeningMs:0.0} ms ({s.NewPictures} new pictures); then {steady}"));
    }

    private string Pictures() => pictureCount == null ? ""
        : Invariant($"; {pictureCount()} pictures kept, {Megabytes(pictureBytes?.Invoke() ?? 0)} MB of pixels");

    /// <summary>
    /// On Linux, what the resident memory is made of: the process's own pages, and pages of mapped
    /// files (the runtime's and the graphics driver's libraries), which other processes share.
    /// </summary>
    private static string ResidentParts()
    {
        if (!File.Exists("/proc/self/status")) return "";
        static string Field(string name) =>
            ProcessFigures.StatusBytes(name) is { } bytes ? Megabytes(bytes).ToString(CultureInfo.InvariantCulture) : "?";
        return $" ({Field("RssAnon")} MB own, {Field("RssFile")} MB mapped files, {Field("RssShmem")} MB shared)";
    }

    private static long Megabytes(long bytes) => bytes / (1024 * 1024);

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
