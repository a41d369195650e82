using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Textures of interface text, painted white (a tint gives the colour) at a bucketed scale and
/// keyed by what changes the picture. Text that changes often (a counter) would pile up, so a
/// texture unused for a while is released. The fonts are loaded in the background, so the
/// window waits for them only when it first needs text.
/// </summary>
internal sealed class TextCache(ILog log) : ITextMeasure, IDisposable
{
    private const int KeepFrames = 600;
    private const int SweepEvery = 120;

    private readonly record struct Key(string Text, float FontSize, bool Bold, TextAlign Align, float BoxWidth, float BoxHeight, float Scale);

    private struct Entry
    {
        public Texture2D Texture;
        public int LastUsed;
    }

    private readonly Task<TextRasterizer?> _fonts = Task.Run(() => CreateRasterizer(log));
    private readonly Dictionary<Key, Entry> _textures = [];
    private readonly List<TextLine> _lines = [];
    private int _frame;

    public int TextureCount => _textures.Count;

    /// <summary>How text measures as this cache paints it: in the Skia font, else in Raylib's built-in one.</summary>
    public ITextMeasure Measure => this;

    private ITextMeasure Fonts => (ITextMeasure?)_fonts.Result ?? DefaultFontMeasure.Instance;

    float ITextMeasure.Measure(ReadOnlySpan<char> text, float fontSize, bool bold) => Fonts.Measure(text, fontSize, bold);

    float ITextMeasure.LineHeight(float fontSize, bool bold) => Fonts.LineHeight(fontSize, bold);

    /// <summary>The texture of a text whose box is drawn <paramref name="scale"/> window pixels per unit.</summary>
    public Texture2D Get(UIText text, float scale)
    {
        var key = new Key(text.Text, text.FontSize, text.Bold, text.Align, text.Size.X, text.Size.Y, SizeBuckets.ScaleBucket(scale));
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            var texture = Rasterise(key);
            _textures.Add(key, new Entry { Texture = texture, LastUsed = _frame });
            return texture;
        }
        entry.LastUsed = _frame;
        return entry.Texture;
    }

    /// <summary>Counts a drawn frame and now and then releases textures that were not used lately.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEvery != 0) return;
        foreach (var (key, entry) in _textures)
        {
            if (_frame - entry.LastUsed <= KeepFrames) continue;
            UnloadTexture(entry.Texture);
            _textures.Remove(key);
        }
    }

    private Texture2D Rasterise(in Key key)
    {
        if (_fonts.Result is { } skia)
        {
            using var bitmap = skia.Rasterise(key.Text, key.FontSize, key.Bold, key.Align, key.BoxWidth, key.BoxHeight, key.Scale);
            return SkiaTexture.Upload(bitmap);
        }
        return RasteriseWithDefaultFont(key);
    }

    /// <summary>The same layout with Raylib's built-in font, for machines where Skia finds none.</summary>
    private Texture2D RasteriseWithDefaultFont(in Key key)
    {
        var font = GetFontDefault();
        float size = key.FontSize * key.Scale, spacing = DefaultFontMeasure.Spacing(font, size), lineHeight = DefaultFontMeasure.LineSpacing * size;
        int w = Math.Clamp((int)MathF.Ceiling(key.BoxWidth * key.Scale), 1, SizeBuckets.Max);
        int h = Math.Clamp((int)MathF.Ceiling(key.BoxHeight * key.Scale), 1, SizeBuckets.Max);
        TextLayout.Wrap(key.Text, w, s => MeasureTextEx(font, s.ToString(), size, spacing).X, _lines);
        var image = GenImageColor(w, h, Raylib_cs.Color.Blank);
        float top = TextLayout.BlockTop(h, _lines.Count, lineHeight);
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = key.Text.Substring(_lines[i].Start, _lines[i].Length);
            float x = TextLayout.AlignedX(key.Align, w, MeasureTextEx(font, line, size, spacing).X);
            ImageDrawTextEx(ref image, font, line, new Vector2(x, top + i * lineHeight), (int)size, 1f, Raylib_cs.Color.White);
        }
        ImageAlphaPremultiply(ref image);
        var texture = SkiaTexture.Smooth(LoadTextureFromImage(image));
        UnloadImage(image);
        return texture;
    }

    private static TextRasterizer? CreateRasterizer(ILog log)
    {
        var skia = TextRasterizer.TryCreate();
        if (skia == null) log.Info("no font found through Skia; text uses Raylib's built-in font");
        return skia;
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) UnloadTexture(entry.Texture);
        _textures.Clear();
        _fonts.Result?.Dispose();
    }
}
