using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's icon: a drawing of the art library rasterised to a square RGBA picture with
/// straight alpha, as GLFW wants it (on X11 it becomes the window's _NET_WM_ICON). A drawing that
/// is missing or unreadable is reported once and the window keeps the system's default icon.
/// </summary>
public static class WindowIcon
{
    /// <summary>Large enough for a task switcher; window managers scale it down for a title bar.</summary>
    public const int Size = 256;

    /// <summary>Sets the open window's icon; macOS shows the application bundle's icon instead, so it is left alone there.</summary>
    internal static unsafe void Set(IArtLibrary art, string name, ILog log)
    {
        if (OperatingSystem.IsMacOS()) return;
        using var bitmap = Rasterise(art, name, Size, log);
        if (bitmap == null) return;
        // GLFW copies the pixels during the call.
        SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>The drawing stretched to a square of <paramref name="size"/> pixels with straight alpha, or null when it cannot be read.</summary>
    internal static SKBitmap? Rasterise(IArtLibrary art, string name, int size, ILog log)
    {
        using var source = new ArtSource(art, log);
        var picture = source.Picture(name, null);
        if (picture == null) return null;
        using var premultiplied = ArtRasterizer.Drawing(picture, size, size);
        var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var from = premultiplied.PeekPixels();
        using var to = straight.PeekPixels();
        if (from.ReadPixels(to)) return straight;
        straight.Dispose();
        log.Error($"the window icon \"{name}\" could not be converted to straight alpha");
        return null;
    }
}
