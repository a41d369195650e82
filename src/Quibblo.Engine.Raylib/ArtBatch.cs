using SkiaSharp;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The pictures a scene needs that are not kept yet, noted while its frame is walked: drawings
/// still to read, and pictures to rasterise. <see cref="Rasterise"/> does both on all cores, on
/// the caller's thread or in the background, and hands back bitmaps for the window to upload.
/// </summary>
internal sealed class ArtBatch
{
    private readonly List<(Sprite Sprite, int Width, int Height, int Sweep)> _unread = [];
    private readonly List<(ArtKey Key, SKPicture? Picture)> _pictures = [];
    private readonly List<(string Art, Color? Variant)> _drawings = [];

    public bool IsEmpty => _unread.Count == 0 && _pictures.Count == 0;

    /// <summary>A sprite whose drawing is not read yet: its key is known once it is.</summary>
    public void NoteUnread(Sprite sprite, int width, int height, int sweep) => _unread.Add((sprite, width, height, sweep));

    public void Note(in ArtKey key, SKPicture? picture)
    {
        foreach (var p in _pictures)
            if (p.Key == key) return;
        _pictures.Add((key, picture));
    }

    /// <summary>
    /// Reads the noted drawings, then rasterises every noted picture in parallel, and empties the
    /// batch. It uses the source, so nothing else may use the source until it returns.
    /// </summary>
    public List<(ArtKey Key, SKBitmap Bitmap)> Rasterise(ArtSource source)
    {
        _drawings.Clear();
        foreach (var u in _unread) _drawings.Add((u.Sprite.Art, u.Sprite.Variant));
        source.ReadAll(_drawings);
        foreach (var u in _unread)
        {
            var picture = source.Picture(u.Sprite.Art, u.Sprite.Variant);
            Note(ArtKey.ForDrawing(u.Sprite, picture != null, u.Width, u.Height, u.Sweep), picture);
        }
        _unread.Clear();
        var bitmaps = new SKBitmap[_pictures.Count];
        Parallel.For(0, _pictures.Count, i => bitmaps[i] = Paint(_pictures[i].Key, _pictures[i].Picture));
        var made = new List<(ArtKey, SKBitmap)>(bitmaps.Length);
        for (int i = 0; i < bitmaps.Length; i++) made.Add((_pictures[i].Key, bitmaps[i]));
        _pictures.Clear();
        return made;
    }

    /// <summary>Paints one picture; the drawing is needed for a key of kind <see cref="ArtKind.Drawing"/> only.</summary>
    public static SKBitmap Paint(in ArtKey key, SKPicture? picture)
    {
        float radial = key.Sweep / (float)ArtCache.SweepSteps;
        return key.Kind switch
        {
            ArtKind.Drawing => ArtRasterizer.Drawing(picture!, key.Width, key.Height, radial),
            ArtKind.PlainBox => ArtRasterizer.RoundedBox(key.Width, key.Height, SKColors.White, radial),
            ArtKind.Placeholder => ArtRasterizer.RoundedBox(key.Width, key.Height, ArtRasterizer.PlaceholderGrey, radial),
            _ => ArtRasterizer.SoftDot(key.Width),
        };
    }
}
