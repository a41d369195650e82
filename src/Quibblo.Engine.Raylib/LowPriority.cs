using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Lowers the calling thread's priority, so work in the background yields to the frames. Linux
/// does not honour <see cref="Thread.Priority"/>, so there the thread's nice value is raised.
/// </summary>
internal static partial class LowPriority
{
    private const int ProcessWhich = 0;
    private const int Nicest = 19;

    public static void ForThisThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (!OperatingSystem.IsLinux()) return;
        try { _ = SetPriority(ProcessWhich, GetThreadId(), Nicest); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
