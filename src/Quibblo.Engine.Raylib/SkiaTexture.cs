using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>Uploads a Skia bitmap (RGBA, premultiplied) as a smoothly filtered Raylib texture.</summary>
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
        var texture = LoadTextureFromImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
