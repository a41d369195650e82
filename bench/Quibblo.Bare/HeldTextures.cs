using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Bare;

/// <summary>Texture pixels held for the whole run, as the game holds its rasterised art: 4 MiB textures and one for the rest.</summary>
public sealed class HeldTextures : IDisposable
{
    private const int Side = 1024;
    private readonly List<Texture2D> _textures = [];

    /// <summary>The bytes held, rounded up to a whole row of pixels.</summary>
    public long Bytes { get; }

    public HeldTextures(long bytes)
    {
        const long rowBytes = 4L * Side;
        for (long left = bytes; left > 0;)
        {
            int rows = (int)Math.Min(Side, (left + rowBytes - 1) / rowBytes);
            _textures.Add(Filled(Side, rows, new Color(200, 120, 60, 255)));
            left -= rows * rowBytes;
            Bytes += rows * rowBytes;
        }
    }

    /// <summary>A texture whose pixels the driver has written, so they count as resident memory.</summary>
    public static Texture2D Filled(int width, int height, Color color)
    {
        var image = GenImageColor(width, height, color);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _textures) UnloadTexture(t);
        _textures.Clear();
    }
}
