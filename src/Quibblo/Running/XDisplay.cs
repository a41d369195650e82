using System.Runtime.InteropServices;

namespace Quibblo.App.Running;

/// <summary>
/// Checks that the X display in DISPLAY really opens before the window is made: Raylib's window
/// start crashes the process outright when its display cannot be reached.
/// </summary>
internal static class XDisplay
{
    /// <summary>True when the display opens, or when this is not Linux; false when it or the X library is missing.</summary>
    public static bool Opens()
    {
        if (!OperatingSystem.IsLinux()) return true;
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
