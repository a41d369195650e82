/*
 * Turns draw lists into text and back, so that a frame's drawings can be stored and read again.
 * Writing puts a comment header first, then formats each item through Line. Reading trims and
 * splits each line, lets Parse pick the kind and convert the fields, and checks texture sizes
 * across lines. Helpers report bad input as FormatException, and the read loop adds the line
 * number. Line and Parse must agree on field order and count, so a change to one needs the same
 * change in the other.
 */
using System.Globalization;

namespace Quibblo.Measuring;

/// <summary>
/// The text form of a frame's draw list, one drawing per line in drawing order; blank lines and
/// lines starting with # are skipped. A texture line is
/// <c>texture ID WxH sx sy sw sh dx dy dw dh ox oy rotation RRGGBBAA blend|opaque</c> (lines with
/// the same ID draw the same texture, so it has one size), a plain rectangle line
/// <c>rect dx dy dw dh ox oy rotation RRGGBBAA blend|opaque</c>.
/// </summary>
public static class DrawListFile
{
    /// <summary>The largest texture side a list may ask for, as GL drivers commonly allow.</summary>
    public const int MaxTextureSide = 16384;

    /// <summary>
    /// Each line starts with #, which is what makes Read skip the header.
    /// </summary>
    private const string Header = """
        # quibblo draw list: one drawing per line, in drawing order
        # texture ID WxH source(x y w h) dest(x y w h) origin(x y) rotation tint(RRGGBBAA) blend|opaque
        # rect dest(x y w h) origin(x y) rotation tint(RRGGBBAA) blend|opaque
        """;

    public static void Write(TextWriter writer, IEnumerable<DrawItem> items)
    {
        writer.WriteLine(Header);
        foreach (var item in items) writer.WriteLine(Line(item));
    }

    /// <summary>
    /// Replaces a file already at the path; disposing the writer flushes the last lines to it.
    /// </summary>
    public static void Write(string path, IEnumerable<DrawItem> items)
    {
        using var writer = new StreamWriter(path);
        Write(writer, items);
    }

    /// <summary>Reads a list; a line it cannot read stops it with the line's number and what is wrong.</summary>
    public static List<DrawItem> Read(TextReader reader)
    {
        var items = new List<DrawItem>();
        // Holds the size and line number of each texture's first appearance, for this read only.
        var sizes = new Dictionary<uint, (int Width, int Height, int Line)>();
        int number = 0;
        for (string? line; (line = reader.ReadLine()) != null;)
        {
            // Counted before blank and comment lines are skipped, so the number in an error is the
            // line's real place in the text.
            number++;
            string text = line.Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            try
            {
                // The text is not empty after trimming, so there is at least one field and Parse
                // can look at f[0]. Runs of spaces count as one separator.
                var item = Parse(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                // Plain rectangles all carry texture number 0 and size 0x0; recording them would
                // clash with a real texture numbered 0.
                if (!item.Plain) SameSize(sizes, item, number);
                items.Add(item);
            }
            catch (FormatException e) { throw new FormatException($"draw list line {number}: {e.Message}"); }
        }
        return items;
    }

    public static List<DrawItem> Read(string path)
    {
        using var reader = new StreamReader(path);
        return Read(reader);
    }

    private static string Line(DrawItem item)
    {
        // The tint is padded to eight digits because Tint refuses any other length: 0x000000FF
        // becomes 000000ff.
        string tail = string.Join(' ', Number(item.OriginX), Number(item.OriginY), Number(item.Rotation),
            item.Tint.ToString("x8", CultureInfo.InvariantCulture), item.Blend ? "blend" : "opaque");
        return item.Plain
            ? $"rect {Box(item.Dest)} {tail}"
            : $"texture {item.TextureId} {item.TextureWidth}x{item.TextureHeight} {Box(item.Source)} {Box(item.Dest)} {tail}";
    }

    private static string Box(PixelBox b) => string.Join(' ', Number(b.X), Number(b.Y), Number(b.Width), Number(b.Height));

    /// <summary>
    /// The invariant culture keeps the decimal point a point; Float reads with the same culture,
    /// exponents included.
    /// </summary>
    private static string Number(float f) => f.ToString(CultureInfo.InvariantCulture);

    private static DrawItem Parse(string[] f)
    {
        switch (f[0])
        {
            case "texture":
                // Checked before any field is indexed: the word, ID and size, four numbers for
                // each box, two for the origin, then rotation, tint and blend make 16.
                Expect(f, 16, "a texture");
                var (w, h) = Size(f[2]);
                return DrawItem.Texture(Id(f[1]), w, h, BoxAt(f, 3, "source"), BoxAt(f, 7, "destination"),
                    Float(f[11], "origin x"), Float(f[12], "origin y"), Float(f[13], "rotation"), Tint(f[14]), Blend(f[15]));
            case "rect":
                Expect(f, 10, "a rect");
                return DrawItem.Rectangle(BoxAt(f, 1, "destination"),
                    Float(f[5], "origin x"), Float(f[6], "origin y"), Float(f[7], "rotation"), Tint(f[8]), Blend(f[9]));
            default:
                throw new FormatException($"unknown drawing \"{f[0]}\"; known: texture, rect");
        }
    }

    private static void Expect(string[] fields, int count, string what)
    {
        if (fields.Length != count) throw new FormatException($"{what} line has {count} fields, this one {fields.Length}");
    }

    private static void SameSize(Dictionary<uint, (int Width, int Height, int Line)> sizes, DrawItem item, int line)
    {
        if (!sizes.TryGetValue(item.TextureId, out var first))
            sizes[item.TextureId] = (item.TextureWidth, item.TextureHeight, line);
        else if (first.Width != item.TextureWidth || first.Height != item.TextureHeight)
            throw new FormatException($"texture {item.TextureId} is {item.TextureWidth}x{item.TextureHeight} here but {first.Width}x{first.Height} on line {first.Line}");
    }

    private static uint Id(string text) =>
        uint.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out uint id)
            ? id : throw new FormatException($"texture number \"{text}\" is not a whole number");

    private static (int Width, int Height) Size(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && Side(parts[0]) is int w && Side(parts[1]) is int h) return (w, h);
        throw new FormatException($"texture size \"{text}\" is not WIDTHxHEIGHT with sides from 1 to {MaxTextureSide}");
    }

    /// <summary>
    /// Only digits are accepted, so signs and spaces give null, as do 0, 16385 and numbers too big
    /// for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= MaxTextureSide ? n : null;

    private static PixelBox BoxAt(string[] f, int at, string what) =>
        new(Float(f[at], what + " x"), Float(f[at + 1], what + " y"), Float(f[at + 2], what + " width"), Float(f[at + 3], what + " height"));

    /// <summary>
    /// The finite check is needed because TryParse accepts NaN and Infinity as numbers.
    /// </summary>
    private static float Float(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x)
            ? x : throw new FormatException($"{what} \"{text}\" is not a number");

    private static uint Tint(string text) =>
        text.Length == 8 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint t)
            ? t : throw new FormatException($"tint \"{text}\" is not eight hex digits RRGGBBAA");

    private static bool Blend(string text) => text switch
    {
        "blend" => true,
        "opaque" => false,
        _ => throw new FormatException($"\"{text}\" is neither blend nor opaque"),
    };
}
