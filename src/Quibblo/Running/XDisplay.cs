using System.Runtime.InteropServices;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.App.Running;

/// <summary>
/// Checks that the X display in DISPLAY really opens before the window is made: Raylib's window
/// start crashes the process outright when its display cannot be reached. The window is an X11
/// one, so a Wayland desktop needs XWayland and its DISPLAY.
/// </summary>
internal static class XDisplay
{
    /// <summary>What keeps the window from opening, in one line, or null when it can open (or this is not Linux).</summary>
    public static string? Problem(Words words)
    {
        if (!OperatingSystem.IsLinux()) return null;
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (display == "" && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return words.OnlyWayland;
        if (display == "") return words.NoDisplay;
        if (!Opens()) return words.DisplayClosed(display);
        return null;
    }

    /// <summary>True when the display opens; false when it or the X library is missing.</summary>
    private static bool Opens()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
