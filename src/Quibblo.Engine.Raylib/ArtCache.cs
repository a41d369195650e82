using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Textures of rasterised art, made on first use and kept for the life of the window. Sizes are
/// bucketed (<see cref="SizeBuckets"/>), so scaling tweens reuse a few textures; a radial fill is
/// rasterised in <see cref="SweepSteps"/> steps. A missing drawing shows a soft grey box.
/// </summary>
public sealed class ArtCache(IArtLibrary library, ILog log) : IDisposable
{
    /// <summary>How many distinct amounts a radial fill is drawn in.</summary>
    public const int SweepSteps = 64;

    private enum Kind : byte { Drawing, PlainBox, Placeholder, SoftDot }

    private readonly record struct Key(Kind Kind, string Art, uint Variant, int Width, int Height, int Sweep);

    private readonly ArtSource _source = new(library, log);
    private readonly Dictionary<Key, Texture2D> _textures = [];

    public int TextureCount => _textures.Count;

    /// <summary>How many sweep steps a radial fill amount shows; 0 shows nothing.</summary>
    public static int SweepOf(float amount) => (int)MathF.Round(Math.Clamp(amount, 0f, 1f) * SweepSteps);

    /// <summary>
    /// The texture for a sprite drawn about <paramref name="width"/>×<paramref name="height"/> window
    /// pixels; a null sprite is a plain white box (tinted by the caller).
    /// </summary>
    public Texture2D Picture(Sprite? sprite, float width, float height, int sweep = SweepSteps)
    {
        int w = SizeBuckets.Bucket(width), h = SizeBuckets.Bucket(height);
        if (sprite == null) return Get(new Key(Kind.PlainBox, "", 0, w, h, sweep), null);
        var picture = _source.Picture(sprite.Art, sprite.Variant);
        if (picture == null) return Get(new Key(Kind.Placeholder, "", 0, w, h, sweep), null);
        return Get(new Key(Kind.Drawing, sprite.Art, ArtSource.VariantKey(sprite.Variant), w, h, sweep), picture);
    }

    /// <summary>The soft round particle at about <paramref name="size"/> pixels across.</summary>
    public Texture2D SoftDot(float size)
    {
        int s = SizeBuckets.Bucket(size);
        return Get(new Key(Kind.SoftDot, "", 0, s, s, SweepSteps), null);
    }

    private Texture2D Get(in Key key, SKPicture? picture)
    {
        if (_textures.TryGetValue(key, out var texture)) return texture;
        float radial = key.Sweep / (float)SweepSteps;
        using var bitmap = key.Kind switch
        {
            Kind.Drawing => ArtRasterizer.Drawing(picture!, key.Width, key.Height, radial),
            Kind.PlainBox => ArtRasterizer.RoundedBox(key.Width, key.Height, SKColors.White, radial),
            Kind.Placeholder => ArtRasterizer.RoundedBox(key.Width, key.Height, ArtRasterizer.PlaceholderGrey, radial),
            _ => ArtRasterizer.SoftDot(key.Width),
        };
        texture = SkiaTexture.Upload(bitmap);
        _textures.Add(key, texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) UnloadTexture(t);
        _textures.Clear();
        _source.Dispose();
    }
}
