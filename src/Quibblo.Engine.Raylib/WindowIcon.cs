using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's icon: a drawing of the art library rasterised to square RGBA pictures with
/// straight alpha, as GLFW wants them (on X11 they become the window's _NET_WM_ICON). A drawing
/// that is missing or unreadable is reported once and the window keeps the system's default icon.
/// </summary>
public static class WindowIcon
{
    /// <summary>
    /// Title bars and task bars pick the size nearest to theirs: drawn at each, small ones stay
    /// crisp instead of being shrunk by the window manager.
    /// </summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 32, 48, 128, 256];

    /// <summary>
    /// Paints the icon's pictures on a background thread, so the window need not wait for them;
    /// none on macOS, which shows the application bundle's icon instead, nor when painting fails.
    /// </summary>
    internal static Task<SKBitmap[]> PaintInBackground(IArtLibrary art, string name, ILog log) =>
        OperatingSystem.IsMacOS() ? Task.FromResult(Array.Empty<SKBitmap>()) : Task.Run(() =>
        {
            try { return Rasterise(art, name, Sizes, log); }
            catch (Exception e)
            {
                log.Error($"the window icon \"{name}\" could not be painted: {e.Message}");
                return [];
            }
        });

    /// <summary>Sets the open window's icon from its painted pictures, and frees them; with none, the window keeps the system's icon.</summary>
    internal static unsafe void Set(SKBitmap[] bitmaps)
    {
        try
        {
            if (bitmaps.Length == 0) return;
            var images = stackalloc Image[bitmaps.Length];
            for (int i = 0; i < bitmaps.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)bitmaps[i].GetPixels(),
                    Width = bitmaps[i].Width,
                    Height = bitmaps[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            // GLFW copies the pixels during the call.
            SetWindowIcons(images, bitmaps.Length);
        }
        finally
        {
            foreach (var bitmap in bitmaps) bitmap.Dispose();
        }
    }

    /// <summary>The drawing stretched to a square of each size with straight alpha; none when it cannot be read.</summary>
    internal static SKBitmap[] Rasterise(IArtLibrary art, string name, IReadOnlyList<int> sizes, ILog log)
    {
        using var source = new ArtSource(art, log);
        var picture = source.Picture(name, null);
        return picture == null ? [] : [.. sizes.Select(size => Straight(picture, size))];
    }

    private static SKBitmap Straight(SKPicture picture, int size)
    {
        using var premultiplied = ArtRasterizer.Drawing(picture, size, size);
        var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var from = premultiplied.PeekPixels();
        using var to = straight.PeekPixels();
        if (from.ReadPixels(to)) return straight;
        straight.Dispose();
        throw new InvalidOperationException($"its {size} px picture could not be converted to straight alpha");
    }
}
