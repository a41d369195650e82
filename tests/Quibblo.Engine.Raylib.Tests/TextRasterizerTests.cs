/*
 * Checks text measuring, wrapping and drawing through Skia with the embedded DejaVu Sans fonts.
 * Layout breaks text into Lines, each a start and a length within the string, and Rasterise leaves
 * its own breaks in the same property, so Lines tells only of the latest call. The drawing tests
 * look for ink in ranges of columns, using the helpers at the end.
 */
using SkiaSharp;

namespace Quibblo.Engine.Raylib.Tests;

public sealed class TextRasterizerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees another's Lines;
    /// without a font, creation throws and every test here fails with this hint.
    /// </summary>
    private readonly TextRasterizer _text = TextRasterizer.TryCreate()
        ?? throw new InvalidOperationException("no font found through Skia; install fontconfig and fonts-dejavu-core");

    public void Dispose() => _text.Dispose();

    [Fact]
    public void The_font_is_DejaVu_Sans() =>
        Assert.Equal(TextRasterizer.Family, _text.FamilyName);

    [Theory]
    [InlineData("DejaVuSans.ttf", false)]
    [InlineData("DejaVuSans-Bold.ttf", true)]
    public void The_fonts_come_from_the_assembly_itself(string file, bool bold)
    {
        using var face = TextRasterizer.Embedded(file);
        Assert.NotNull(face);
        Assert.Equal(TextRasterizer.Family, face.FamilyName);
        Assert.Equal(bold, face.IsBold);
    }

    [Fact]
    public void A_font_file_the_assembly_lacks_gives_none_so_the_system_s_is_used() =>
        Assert.Null(TextRasterizer.Embedded("Missing.ttf"));

    [Fact]
    public void Text_is_measured_by_its_glyphs_and_weight()
    {
        float wide = _text.Measure("WWWW", 48, bold: false);
        float narrow = _text.Measure("iiii", 48, bold: false);
        float bold = _text.Measure("WWWW", 48, bold: true);

        Assert.True(wide > narrow * 2, $"W {wide} vs i {narrow}");
        Assert.True(bold > wide, $"bold {bold} vs regular {wide}");
        // Doubling the size doubles the width to within one unit, so glyph widths are not snapped
        // to whole pixels by much.
        Assert.Equal(2 * _text.Measure("WWWW", 24, false), wide, 1f);
    }

    [Fact]
    public void Wrapped_lines_fit_the_box_and_keep_every_word()
    {
        const string sentence = "Stir the slime until it is smooth and shiny";
        _text.Layout(sentence, 48, bold: false, boxWidth: 400);

        Assert.True(_text.Lines.Count >= 3, $"{_text.Lines.Count} lines");
        var words = new List<string>();
        foreach (var line in _text.Lines)
        {
            // Lines hold positions, not text, so they make sense only with the very string that
            // was laid out.
            var s = sentence.Substring(line.Start, line.Length);
            Assert.True(_text.Measure(s, 48, false) <= 400, $"\"{s}\" is too wide");
            words.AddRange(s.Split(' '));
        }
        // Splitting on single spaces also catches a space left at a line's end, which would add an
        // empty word.
        Assert.Equal(sentence.Split(' '), words);
    }

    [Theory]
    [InlineData(400f, 100f, 1f, 400, 100)]
    [InlineData(400f, 100f, 0.5f, 200, 50)]
    [InlineData(333f, 77f, 1.3f, 433, 101)]
    public void The_bitmap_is_the_box_at_the_scale(float w, float h, float scale, int pw, int ph)
    {
        // Fractions round up so the box is not cut off: 77 × 1.3 is 100.1 and gives 101 rows.
        using var bitmap = _text.Rasterise("Hello", 48, false, TextAlign.Center, w, h, scale);

        Assert.Equal((pw, ph), (bitmap.Width, bitmap.Height));
    }

    [Theory]
    [InlineData(TextAlign.Left, true, false)]
    [InlineData(TextAlign.Right, false, true)]
    public void Alignment_moves_the_ink_to_its_side(TextAlign align, bool inkLeft, bool inkRight)
    {
        using var bitmap = _text.Rasterise("Hi", 60, true, align, 600, 100, 1f);

        Assert.Equal(inkLeft, HasInk(bitmap, 0, 150));
        Assert.Equal(inkRight, HasInk(bitmap, 450, 600));
        // The clear middle shows that the text really sits at one side and does not just reach
        // across the box.
        Assert.False(HasInk(bitmap, 250, 350));
    }

    [Fact]
    public void Text_is_painted_white_and_centred_in_its_box()
    {
        using var bitmap = _text.Rasterise("OOO", 60, false, TextAlign.Center, 600, 200, 1f);

        Assert.True(HasInk(bitmap, 250, 350));
        Assert.False(HasInk(bitmap, 0, 150));
        Assert.False(HasInk(bitmap, 450, 600));
        // The edges of glyphs are only partly opaque, so the colour is judged at the most opaque
        // pixel, which must be full white for a tint to come out true.
        var brightest = Pixels(bitmap).MaxBy(c => c.Alpha);
        Assert.Equal(SKColors.White, brightest);
        Assert.Equal(0, bitmap.GetPixel(300, 5).Alpha);
        Assert.Equal(0, bitmap.GetPixel(300, 195).Alpha);
    }

    [Fact]
    public void Line_breaks_do_not_depend_on_the_scale()
    {
        const string sentence = "Pour it into the mould slowly";
        using var small = _text.Rasterise(sentence, 40, false, TextAlign.Left, 300, 200, 0.37f);
        // The breaks are copied before the second Rasterise replaces them; otherwise the final
        // comparison could set the list against itself.
        var atSmall = _text.Lines.ToArray();
        using var large = _text.Rasterise(sentence, 40, false, TextAlign.Left, 300, 200, 2.1f);

        Assert.Equal(atSmall, _text.Lines);
    }

    [Fact]
    public void A_box_without_area_is_refused_with_a_clear_message()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => _text.Rasterise("x", 48, false, TextAlign.Left, 0, 10, 1));
        Assert.Contains("no area", e.Message);
    }

    private static bool HasInk(SKBitmap bitmap, int fromX, int toX)
    {
        // An alpha of 64 or less is taken for a soft edge and not for ink; toX itself is not
        // examined.
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = fromX; x < toX; x++)
                if (bitmap.GetPixel(x, y).Alpha > 64) return true;
        return false;
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap bitmap)
    {
        // Pixels are read only as the caller enumerates, so the bitmap must not be disposed before
        // then.
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                yield return bitmap.GetPixel(x, y);
    }
}
