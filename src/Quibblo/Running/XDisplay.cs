using System.Runtime.InteropServices;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.App.Running;

/// <summary>
/// Checks that the X display in DISPLAY really opens before the window is made: Raylib's window
/// start crashes the process outright when its display cannot be reached. The window is an X11
/// one, so a Wayland desktop needs XWayland and its DISPLAY. The check's connection is held until
/// the window is open: an X server left with no client (Xvfb) resets itself, and a window opening
/// meanwhile waits for that (about 40 ms).
/// </summary>
internal sealed class XDisplay : IDisposable
{
    private nint _display;

    private XDisplay(nint display) => _display = display;

    /// <summary>
    /// What keeps the window from opening, in one line (the words are asked for only then), or
    /// null when it can open or this is not Linux; then <paramref name="held"/> is the open
    /// connection on Linux, to be disposed once the window is open.
    /// </summary>
    public static string? Problem(Func<Words> words, out XDisplay? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux()) return null;
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (display == "" && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return words().OnlyWayland;
        if (display == "") return words().NoDisplay;
        nint opened = Open();
        if (opened == 0) return words().DisplayClosed(display);
        held = new XDisplay(opened);
        return null;
    }

    public void Dispose()
    {
        if (_display == 0) return;
        _ = XCloseDisplay(_display);
        _display = 0;
    }

    /// <summary>The display's connection, or 0 when it or the X library is missing.</summary>
    private static nint Open()
    {
        try { return XOpenDisplay(0); }
        catch (DllNotFoundException) { return 0; }
        catch (EntryPointNotFoundException) { return 0; }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
