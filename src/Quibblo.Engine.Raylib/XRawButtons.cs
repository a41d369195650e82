using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Hears every press and release of the left mouse button from the X server itself, on a
/// connection of its own, through the input extension's raw events. The window library only
/// keeps whether the button is down when a frame starts, so a click that goes down and up
/// between two frames never shows there; the raw events keep it. They come from every window
/// on the screen, so the caller takes them only while the pointer is over the game.
/// </summary>
internal sealed unsafe partial class XRawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private nint _display;
    private readonly int _opcode;

    private XRawButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The listener for the display in DISPLAY; null off Linux, without X or without raw events (XInput 2.1).</summary>
    public static XRawButtons? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return null;
            if (!Listen(display, out int opcode))
            {
                _ = XCloseDisplay(display);
                return null;
            }
            return new XRawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the left button's edges heard since the last call, in order (true: pressed, false: released).</summary>
    public void Drain(List<bool> edges)
    {
        if (_display == 0) return;
        var ev = stackalloc byte[XEventSize];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, ev);
            var cookie = (GenericEventCookie*)ev;
            if (cookie->Header.Type != GenericEvent || cookie->Header.Extension != _opcode) continue;
            if (XGetEventData(_display, cookie) == 0) continue;
            var raw = (RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton && cookie->Header.EvType is RawButtonPress or RawButtonRelease)
                edges.Add(cookie->Header.EvType == RawButtonPress);
            XFreeEventData(_display, cookie);
        }
    }

    /// <summary>Asks for raw button events of the master pointers on the root window (the version that delivers them is 2.1).</summary>
    private static bool Listen(nint display, out int opcode)
    {
        if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0) return false;
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0 || (major, minor) is (2, 0)) return false;
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return false;
        _ = XFlush(display);
        return true;
    }

    public void Dispose()
    {
        if (_display == 0) return;
        _ = XCloseDisplay(_display);
        _display = 0;
    }

    /// <summary>An XEvent is a union of 24 longs.</summary>
    private const int XEventSize = 24 * 8;

    /// <summary>The fields every extension event starts with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public EventHeader Header;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public EventHeader Header;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, byte* ev);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11)] private static partial int XGetEventData(nint display, GenericEventCookie* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, GenericEventCookie* cookie);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
