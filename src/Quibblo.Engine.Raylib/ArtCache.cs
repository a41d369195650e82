using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Textures of rasterised art, made on first use and kept while their pixels fit a budget, so a
/// scene opened again soon needs no rasterising; past it, the textures unused longest go, but
/// never one the scene on screen has used since it opened. Sizes
/// are bucketed (<see cref="SizeBuckets"/>), so scaling tweens reuse a few textures; a radial fill
/// is rasterised in <see cref="SweepSteps"/> steps. A missing drawing shows a soft grey box.
/// </summary>
public sealed class ArtCache(IArtLibrary library, ILog log) : IDisposable
{
    /// <summary>How many distinct amounts a radial fill is drawn in.</summary>
    public const int SweepSteps = 64;

    /// <summary>Bytes of pixels kept: a few scenes' worth, backgrounds included, at the window's size.</summary>
    public const long BudgetBytes = 32L << 20;

    private struct Entry
    {
        public Texture2D Texture;
        public int LastUsed;
    }

    private readonly ArtSource _source = new(library, log);
    private readonly Dictionary<ArtKey, Entry> _textures = [];
    private readonly List<KeptTexture<ArtKey>> _kept = [];
    private readonly List<ArtKey> _release = [];
    private ArtBatch _batch = new();
    private Task<List<(ArtKey Key, SKBitmap Bitmap)>>? _coming;
    private readonly Dictionary<uint, PixelRect> _opaque = [];
    private bool _batching;
    private int _frame;
    private int _sceneStart;
    private long _bytesAfterSweep;

    public int TextureCount => _textures.Count;

    /// <summary>Pictures rasterised since the window opened, those let go again included.</summary>
    public int RasterisedCount { get; private set; }

    /// <summary>The pixels of all kept textures, four bytes each.</summary>
    public long TextureBytes { get; private set; }

    /// <summary>Whether the next <see cref="EndBatch"/> reads and rasterises in the background instead of waiting for it.</summary>
    public bool NextBatchInBackground { get; set; }

    /// <summary>A rectangle of a kept texture's pixels that are all fully opaque (found once, when it was made); empty when none.</summary>
    public PixelRect OpaqueInside(Texture2D texture) => _opaque.GetValueOrDefault(texture.Id);

    /// <summary>How many sweep steps a radial fill amount shows; 0 shows nothing.</summary>
    public static int SweepOf(float amount) => (int)MathF.Round(Math.Clamp(amount, 0f, 1f) * SweepSteps);

    /// <summary>
    /// The texture for a sprite drawn about <paramref name="width"/>×<paramref name="height"/> window
    /// pixels; a null sprite is a plain white box (tinted by the caller). While a batch is being
    /// prepared in the background, a drawing not kept yet gives an empty texture, which draws nothing.
    /// </summary>
    public Texture2D Picture(Sprite? sprite, float width, float height, int sweep = SweepSteps)
    {
        int w = SizeBuckets.Bucket(width), h = SizeBuckets.Bucket(height);
        if (sprite == null) return Get(new ArtKey(ArtKind.PlainBox, "", 0, w, h, sweep), null);
        if (_coming != null) return Kept(ArtKey.ForDrawing(sprite, found: true, w, h, sweep));
        if (_batching && !_source.IsRead(sprite.Art, sprite.Variant))
        {
            _batch.NoteUnread(sprite, w, h, sweep);
            return default;
        }
        var picture = _source.Picture(sprite.Art, sprite.Variant);
        return Get(ArtKey.ForDrawing(sprite, picture != null, w, h, sweep), picture);
    }

    /// <summary>Starts reading every drawing in the background, so scenes opened later find them read.</summary>
    public void ReadAhead() => _source.ReadAhead();

    /// <summary>The soft round particle at about <paramref name="size"/> pixels across.</summary>
    public Texture2D SoftDot(float size)
    {
        int s = SizeBuckets.Bucket(size);
        return Get(new ArtKey(ArtKind.SoftDot, "", 0, s, s, SweepSteps), null);
    }

    /// <summary>
    /// From here to <see cref="EndBatch"/>, pictures not kept yet are only noted (and an empty
    /// texture returned), so a scene's drawings can be read and rasterised on all cores at once.
    /// A batch still being prepared in the background is finished first.
    /// </summary>
    public void BeginBatch()
    {
        Settle();
        _batching = true;
        _sceneStart = _frame;
    }

    /// <summary>
    /// Reads the drawings and rasterises the pictures noted since <see cref="BeginBatch"/> in
    /// parallel and uploads them, or, after <see cref="NextBatchInBackground"/>, leaves that to
    /// the background and uploads what it made at the end of a later frame.
    /// </summary>
    public void EndBatch()
    {
        _batching = false;
        bool inBackground = NextBatchInBackground;
        NextBatchInBackground = false;
        if (_batch.IsEmpty) return;
        var batch = _batch;
        if (inBackground)
        {
            _batch = new ArtBatch();
            _coming = Task.Run(() => batch.Rasterise(_source));
        }
        else Upload(batch.Rasterise(_source));
    }

    /// <summary>Waits for the batch being prepared in the background, if any, and uploads its pictures.</summary>
    public void Settle()
    {
        if (_coming is not { } coming) return;
        _coming = null;
        Upload(coming.GetAwaiter().GetResult());
    }

    private void Upload(List<(ArtKey Key, SKBitmap Bitmap)> made)
    {
        foreach (var (key, bitmap) in made)
            using (bitmap)
                if (!_textures.ContainsKey(key)) Keep(key, bitmap);
        if (made.Count > 0) NativeHeap.GiveBack();
    }

    private Texture2D Kept(in ArtKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, key);
        if (Unsafe.IsNullRef(ref entry)) return default;
        entry.LastUsed = _frame;
        return entry.Texture;
    }

    private Texture2D Get(in ArtKey key, SKPicture? picture)
    {
        var kept = Kept(key);
        if (kept.Id != 0) return kept;
        if (_batching)
        {
            _batch.Note(key, picture);
            return default;
        }
        using var bitmap = ArtBatch.Paint(key, picture);
        return Keep(key, bitmap);
    }

    private Texture2D Keep(in ArtKey key, SKBitmap bitmap)
    {
        var texture = SkiaTexture.Upload(bitmap);
        var inside = OpaquePixels.Inside(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
        if (!inside.IsEmpty) _opaque.Add(texture.Id, inside);
        _textures.Add(key, new Entry { Texture = texture, LastUsed = _frame });
        RasterisedCount++;
        TextureBytes += Bytes(texture);
        return texture;
    }

    /// <summary>
    /// Counts a drawn frame, uploads what the background finished, and, when new pictures took
    /// the kept pixels over the budget, lets go of the textures unused longest that the scene on
    /// screen has not used.
    /// </summary>
    public void EndFrame()
    {
        if (_coming is { IsCompleted: true }) Settle();
        if (TextureBytes > BudgetBytes && TextureBytes != _bytesAfterSweep) Sweep();
        _frame++;
    }

    private void Sweep()
    {
        _kept.Clear();
        foreach (var (key, entry) in _textures) _kept.Add(new KeptTexture<ArtKey>(key, Bytes(entry.Texture), entry.LastUsed));
        TextureBudget.Choose(_kept, BudgetBytes, _frame, _frame - _sceneStart, _release);
        foreach (var key in _release)
        {
            var texture = _textures[key].Texture;
            TextureBytes -= Bytes(texture);
            UnloadTexture(texture);
            _opaque.Remove(texture.Id);
            _textures.Remove(key);
        }
        _bytesAfterSweep = TextureBytes;
        if (_release.Count > 0) NativeHeap.GiveBack();
    }

    private static long Bytes(Texture2D t) => 4L * t.Width * t.Height;

    public void Dispose()
    {
        if (_coming is { } coming)
        {
            _coming = null;
            foreach (var (_, bitmap) in coming.GetAwaiter().GetResult()) bitmap.Dispose();
        }
        foreach (var entry in _textures.Values) UnloadTexture(entry.Texture);
        _textures.Clear();
        _opaque.Clear();
        TextureBytes = 0;
        _source.Dispose();
    }
}
