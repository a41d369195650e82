using SkiaSharp;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Interface text painted with Skia in DejaVu Sans, the copy inside this assembly (else the
/// system's through fontconfig, else Skia's default), so lines break alike on every system: laid out in the text's
/// own units, then painted white at the requested scale, so wrapping never depends on the
/// window size and a tint gives the colour.
/// </summary>
public sealed class TextRasterizer : ITextMeasure, IDisposable
{
    public const string Family = "DejaVu Sans";

    private readonly SKTypeface _regular;
    private readonly SKTypeface _bold;
    private readonly bool _fakeBold;
    private readonly List<TextLine> _lines = [];

    private TextRasterizer(SKTypeface regular, SKTypeface bold, bool fakeBold)
    {
        _regular = regular;
        _bold = bold;
        _fakeBold = fakeBold;
    }

    /// <summary>A rasteriser, or null when Skia finds no font with any glyphs.</summary>
    public static TextRasterizer? TryCreate()
    {
        var regular = Embedded("DejaVuSans.ttf") ?? Typeface(SKFontStyle.Normal);
        if (regular == null) return null;
        var bold = Embedded("DejaVuSans-Bold.ttf") ?? Typeface(SKFontStyle.Bold);
        return bold is { IsBold: true } ? new TextRasterizer(regular, bold, false) : new TextRasterizer(regular, regular, true);
    }

    public string FamilyName => _regular.FamilyName;

    /// <summary>The lines of the last <see cref="Layout"/>.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The advance width of a run at a font size.</summary>
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        using var font = Font(fontSize, bold);
        return font.MeasureText(text);
    }

    /// <summary>The distance between the baselines of two lines, as <see cref="Rasterise"/> sets them.</summary>
    public float LineHeight(float fontSize, bool bold)
    {
        using var font = Font(fontSize, bold);
        return font.Spacing;
    }

    /// <summary>Wraps the text to the box width; the result is in <see cref="Lines"/>.</summary>
    public void Layout(string text, float fontSize, bool bold, float boxWidth)
    {
        using var font = Font(fontSize, bold);
        Wrap(text, font, boxWidth);
    }

    /// <summary>
    /// The text in white on a transparent bitmap of the box times <paramref name="scale"/>,
    /// wrapped to the box, aligned, the block centred upright; what overflows the box is cut.
    /// </summary>
    public SKBitmap Rasterise(string text, float fontSize, bool bold, TextAlign align, float boxWidth, float boxHeight, float scale)
    {
        if (!(boxWidth > 0 && boxHeight > 0 && scale > 0))
            throw new ArgumentOutOfRangeException(nameof(boxWidth), $"text box {boxWidth}×{boxHeight} at scale {scale} has no area");
        int w = PixelSize(boxWidth * scale), h = PixelSize(boxHeight * scale);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(w / boxWidth, h / boxHeight);
        using var font = Font(fontSize, bold);
        Wrap(text, font, boxWidth);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float lineHeight = font.Spacing;
        float top = TextLayout.BlockTop(boxHeight, _lines.Count, lineHeight);
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = text.Substring(_lines[i].Start, _lines[i].Length);
            float x = TextLayout.AlignedX(align, boxWidth, font.MeasureText(line));
            float baseline = top + i * lineHeight - font.Metrics.Ascent;
            canvas.DrawText(line, x, baseline, SKTextAlign.Left, font, paint);
        }
        return bitmap;
    }

    private void Wrap(string text, SKFont font, float boxWidth) =>
        TextLayout.Wrap(text, boxWidth, s => font.MeasureText(s), _lines);

    private static int PixelSize(float v) => Math.Clamp((int)MathF.Ceiling(v), 1, SizeBuckets.Max);

    private SKFont Font(float size, bool bold) => new(bold ? _bold : _regular, size)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Embolden = bold && _fakeBold,
    };

    /// <summary>A font file embedded under fonts/, or null when it is missing or unreadable.</summary>
    internal static SKTypeface? Embedded(string file)
    {
        // The typeface takes the stream over and reads from it for as long as it lives.
        var stream = typeof(TextRasterizer).Assembly.GetManifestResourceStream("fonts/" + file);
        if (stream == null) return null;
        var face = SKTypeface.FromStream(stream);
        if (face is { GlyphCount: > 0 }) return face;
        if (face == null) stream.Dispose();
        else face.Dispose();
        return null;
    }

    private static SKTypeface? Typeface(SKFontStyle style)
    {
        var face = SKTypeface.FromFamilyName(Family, style);
        if (face is { GlyphCount: > 0 }) return face;
        face = SKTypeface.Default;
        return face is { GlyphCount: > 0 } ? face : null;
    }

    public void Dispose()
    {
        if (_bold != _regular) _bold.Dispose();
        _regular.Dispose();
    }
}
