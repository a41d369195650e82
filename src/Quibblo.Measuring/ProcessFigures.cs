using System.Diagnostics;
using System.Globalization;

namespace Quibblo.Measuring;

/// <summary>What the operating system knows of this process: its age, its CPU time and its peak memory.</summary>
public static class ProcessFigures
{
    /// <summary>Time since the process started, by the system's record of its start (10 ms steps on Linux).</summary>
    public static TimeSpan SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    /// <summary>CPU time of every thread of the process so far, the graphics driver's included.</summary>
    public static TimeSpan Cpu()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The most resident memory the process has held: VmHWM on Linux, the peak working set elsewhere.</summary>
    public static long PeakBytes()
    {
        if (StatusBytes("VmHWM") is { } peak) return peak;
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>A memory field of Linux's /proc/self/status (VmHWM, RssAnon, ...) in bytes; null where there is none.</summary>
    public static long? StatusBytes(string name)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return null;
        string field = name + ":";
        return File.ReadLines(status).FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal)) is { } line
            ? 1024 * long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture)
            : null;
    }
}
