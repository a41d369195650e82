using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Textures of rasterised art, made on first use and kept while their pixels fit a budget, so a
/// scene opened again soon needs no rasterising; past it, the textures unused longest go. Sizes
/// are bucketed (<see cref="SizeBuckets"/>), so scaling tweens reuse a few textures; a radial fill
/// is rasterised in <see cref="SweepSteps"/> steps. A missing drawing shows a soft grey box.
/// </summary>
public sealed class ArtCache(IArtLibrary library, ILog log) : IDisposable
{
    /// <summary>How many distinct amounts a radial fill is drawn in.</summary>
    public const int SweepSteps = 64;

    private enum Kind : byte { Drawing, PlainBox, Placeholder, SoftDot }

    private readonly record struct Key(Kind Kind, string Art, uint Variant, int Width, int Height, int Sweep);

    /// <summary>Bytes of pixels kept: a few scenes' worth, backgrounds included, at the window's size.</summary>
    public const long BudgetBytes = 32L << 20;
    private const int KeepFrames = 120;
    private const int SweepEvery = 120;

    private struct Entry
    {
        public Texture2D Texture;
        public int LastUsed;
    }

    private readonly ArtSource _source = new(library, log);
    private readonly Dictionary<Key, Entry> _textures = [];
    private readonly List<KeptTexture<Key>> _kept = [];
    private readonly List<Key> _release = [];
    private readonly List<(Key Key, SKPicture? Picture)> _pending = [];
    private readonly List<(Sprite Sprite, int Width, int Height, int Sweep)> _unread = [];
    private readonly List<(string Art, Color? Variant)> _drawings = [];
    private readonly Dictionary<uint, PixelRect> _opaque = [];
    private bool _batching;
    private int _frame;

    public int TextureCount => _textures.Count;

    /// <summary>Pictures rasterised since the window opened, those let go again included.</summary>
    public int RasterisedCount { get; private set; }

    /// <summary>The pixels of all kept textures, four bytes each.</summary>
    public long TextureBytes { get; private set; }

    /// <summary>A rectangle of a kept texture's pixels that are all fully opaque (found once, when it was made); empty when none.</summary>
    public PixelRect OpaqueInside(Texture2D texture) => _opaque.GetValueOrDefault(texture.Id);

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
        if (_batching && !_source.IsRead(sprite.Art, sprite.Variant))
        {
            _unread.Add((sprite, w, h, sweep));
            return default;
        }
        return Drawing(sprite, w, h, sweep);
    }

    private Texture2D Drawing(Sprite sprite, int w, int h, int sweep)
    {
        var picture = _source.Picture(sprite.Art, sprite.Variant);
        if (picture == null) return Get(new Key(Kind.Placeholder, "", 0, w, h, sweep), null);
        return Get(new Key(Kind.Drawing, sprite.Art, ArtSource.VariantKey(sprite.Variant), w, h, sweep), picture);
    }

    /// <summary>Starts reading every drawing in the background, so scenes opened later find them read.</summary>
    public void ReadAhead() => _source.ReadAhead();

    /// <summary>The soft round particle at about <paramref name="size"/> pixels across.</summary>
    public Texture2D SoftDot(float size)
    {
        int s = SizeBuckets.Bucket(size);
        return Get(new Key(Kind.SoftDot, "", 0, s, s, SweepSteps), null);
    }

    /// <summary>
    /// From here to <see cref="EndBatch"/>, pictures not kept yet are only noted (and an empty
    /// texture returned), so a scene's drawings can be read and rasterised on all cores at once.
    /// </summary>
    public void BeginBatch() => _batching = true;

    /// <summary>Reads the drawings and rasterises the pictures noted since <see cref="BeginBatch"/> in parallel, and uploads them.</summary>
    public void EndBatch()
    {
        _drawings.Clear();
        foreach (var u in _unread) _drawings.Add((u.Sprite.Art, u.Sprite.Variant));
        _source.ReadAll(_drawings);
        foreach (var u in _unread) Drawing(u.Sprite, u.Width, u.Height, u.Sweep);
        _unread.Clear();
        _batching = false;
        var bitmaps = new SKBitmap[_pending.Count];
        Parallel.For(0, _pending.Count, i => bitmaps[i] = Rasterise(_pending[i].Key, _pending[i].Picture));
        for (int i = 0; i < bitmaps.Length; i++)
        {
            using var bitmap = bitmaps[i];
            Keep(_pending[i].Key, bitmap);
        }
        if (_pending.Count > 0) NativeHeap.GiveBack();
        _pending.Clear();
    }

    private Texture2D Get(in Key key, SKPicture? picture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, key);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastUsed = _frame;
            return entry.Texture;
        }
        if (_batching)
        {
            var wanted = key;
            if (!_pending.Exists(p => p.Key == wanted)) _pending.Add((wanted, picture));
            return default;
        }
        using var bitmap = Rasterise(key, picture);
        return Keep(key, bitmap);
    }

    private static SKBitmap Rasterise(in Key key, SKPicture? picture)
    {
        float radial = key.Sweep / (float)SweepSteps;
        return key.Kind switch
        {
            Kind.Drawing => ArtRasterizer.Drawing(picture!, key.Width, key.Height, radial),
            Kind.PlainBox => ArtRasterizer.RoundedBox(key.Width, key.Height, SKColors.White, radial),
            Kind.Placeholder => ArtRasterizer.RoundedBox(key.Width, key.Height, ArtRasterizer.PlaceholderGrey, radial),
            _ => ArtRasterizer.SoftDot(key.Width),
        };
    }

    private Texture2D Keep(in Key key, SKBitmap bitmap)
    {
        var texture = SkiaTexture.Upload(bitmap);
        var inside = OpaquePixels.Inside(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
        if (!inside.IsEmpty) _opaque.Add(texture.Id, inside);
        _textures.Add(key, new Entry { Texture = texture, LastUsed = _frame });
        RasterisedCount++;
        TextureBytes += Bytes(texture);
        return texture;
    }

    /// <summary>Counts a drawn frame and now and then lets go of the textures unused longest, if over the budget.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEvery != 0 || TextureBytes <= BudgetBytes) return;
        _kept.Clear();
        foreach (var (key, entry) in _textures) _kept.Add(new KeptTexture<Key>(key, Bytes(entry.Texture), entry.LastUsed));
        TextureBudget.Choose(_kept, BudgetBytes, _frame, KeepFrames, _release);
        foreach (var key in _release)
        {
            var texture = _textures[key].Texture;
            TextureBytes -= Bytes(texture);
            UnloadTexture(texture);
            _opaque.Remove(texture.Id);
            _textures.Remove(key);
        }
        NativeHeap.GiveBack();
    }

    private static long Bytes(Texture2D t) => 4L * t.Width * t.Height;

    public void Dispose()
    {
        foreach (var entry in _textures.Values) UnloadTexture(entry.Texture);
        _textures.Clear();
        _opaque.Clear();
        TextureBytes = 0;
        _source.Dispose();
    }
}
