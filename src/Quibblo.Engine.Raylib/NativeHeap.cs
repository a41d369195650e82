using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Keeps the native heap from holding on to freed pixels. Released textures and painted bitmaps
/// are freed by the graphics driver and Skia, but glibc keeps the pages unless asked.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's mallopt setting for the size from which a block gets pages of its own.</summary>
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size up (a picture's pixels, a texture's copy) are mapped on their own.</summary>
    private const int OwnPagesFrom = 256 << 10;

    /// <summary>
    /// Gives every large block pages of its own, handed back to the system when it is freed. By
    /// default glibc raises that size to the largest block freed so far, so after the first picture
    /// the pixels of later ones stay behind in the heaps of the threads that painted them (about
    /// 15 MB at the game's peak). Call it before any thread paints.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallOpt(MmapThreshold, OwnPagesFrom); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Hands the free pages of the native heap back to the system.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
