using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Keeps the ALSA library from writing its own errors to standard error: without a sound card it
/// prints dozens of lines while the audio device is looked for, and the game says it in one. The
/// handler is set on the one copy of the library that the audio output loads later as well.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = SetErrorHandler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>ALSA's handler takes a format and its arguments after these; they are simply not read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
