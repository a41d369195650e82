using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Hands the free pages of the native heap back to the system. Released textures and painted
/// bitmaps are freed by the graphics driver and Skia, but glibc keeps the pages unless asked.
/// </summary>
internal static partial class NativeHeap
{
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
