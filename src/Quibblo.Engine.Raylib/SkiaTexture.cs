using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Uploads a Skia bitmap (RGBA, premultiplied) as a Raylib texture, filtered smoothly and clamped
/// at its edges (repeating would bleed each edge into the opposite one).
/// </summary>
internal static class SkiaTexture
{
    public static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Smooth(LoadTextureFromImage(image));
    }

    public static Texture2D Smooth(Texture2D texture)
    {
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
