using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Keeps Raylib's own messages off standard output (the run's lines live there): only warnings
/// and errors pass, into the game's log, unless QUIBBLO_RAYLIB_LOG asks for more (info, debug,
/// all). Raylib hands over a printf format and its arguments, which the C library formats
/// (Linux and macOS; elsewhere messages are only filtered).
/// </summary>
internal static unsafe class RaylibLog
{
    public const string LevelVariable = "QUIBBLO_RAYLIB_LOG";

    private static ILog? s_log;
    private static TraceLogLevel s_level = TraceLogLevel.Warning;

    public static void RouteTo(ILog log)
    {
        s_log = log;
        s_level = LevelAsked(Environment.GetEnvironmentVariable(LevelVariable));
        SetTraceLogLevel(s_level);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Runs a step whose warnings the game reports in its own words, unless more was asked for.</summary>
    public static void WarningsOff(Action step)
    {
        if (s_level == TraceLogLevel.Warning) SetTraceLogLevel(TraceLogLevel.Error);
        try { step(); }
        finally { SetTraceLogLevel(s_level); }
    }

    private static TraceLogLevel LevelAsked(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "info" => TraceLogLevel.Info,
        "debug" => TraceLogLevel.Debug,
        "all" or "trace" => TraceLogLevel.All,
        _ => TraceLogLevel.Warning,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        try
        {
            const int size = 1024;
            byte* buffer = stackalloc byte[size];
            int n = vsnprintf(buffer, size, format, args);
            var text = Encoding.UTF8.GetString(buffer, Math.Clamp(n, 0, size - 1));
            s_log?.Info("raylib: " + text);
        }
        catch
        {
            // A message that cannot be shown is dropped; native code must never see an exception.
        }
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
