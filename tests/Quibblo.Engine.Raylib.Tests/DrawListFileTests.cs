/*
 * Checks the text form of a draw list, with one drawing per line and its fields separated by
 * spaces. Write followed by Read must give equal items, lines without a drawing are passed over,
 * and a malformed line ends the reading with a FormatException that tells where and what is wrong.
 * Everything runs on strings, without a file.
 */
using Quibblo.Measuring;

namespace Quibblo.Engine.Raylib.Tests;

public class DrawListFileTests
{
    /// <summary>
    /// Covers both kinds of drawing and both blend settings. The long fractions come back equal
    /// only if they are written with enough digits.
    /// </summary>
    private static readonly DrawItem[] Sample =
    [
        DrawItem.Texture(3, 1344, 800, new PixelBox(0, 0, 1344, 800), new PixelBox(640, 360, 1280, 720), 640, 360, 0, 0xffffffff, blend: true),
        // Mirrored (negative source width), turned, tinted half see-through.
        DrawItem.Texture(7, 208, 176, new PixelBox(0, 0, -208, 176), new PixelBox(266.66663f, 526.6667f, 198.10913f, 173.34558f), 99.054565f, 86.67279f, -12.5f, 0x80604080, blend: true),
        DrawItem.Rectangle(new PixelBox(10, 20, 300, 40.5f), 0, 0, 0, 0x1d1228ff, blend: false),
    ];

    [Fact]
    public void A_written_list_reads_back_the_same()
    {
        var text = new StringWriter();
        DrawListFile.Write(text, Sample);

        var read = DrawListFile.Read(new StringReader(text.ToString()));

        Assert.Equal(Sample, read);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped()
    {
        // A line of spaces alone counts as blank, and the closing word opaque becomes blend:
        // false.
        var read = DrawListFile.Read(new StringReader("# a comment\n\n   \nrect 1 2 3 4 0 0 0 ff0000ff opaque\n"));

        Assert.Equal([DrawItem.Rectangle(new PixelBox(1, 2, 3, 4), 0, 0, 0, 0xff0000ff, blend: false)], read);
    }

    /// <summary>
    /// Field counts include the kind and the closing word. A rect has the kind, four for its box,
    /// two for the origin, the rotation, the tint and the blend word, 10 in all; a texture adds its
    /// number, size and four source fields, making 16. Sides of 0 and 16385 lie just outside the
    /// allowed range.
    /// </summary>
    [Theory]
    [InlineData("circle 1 2 3", "unknown drawing \"circle\"; known: texture, rect")]
    [InlineData("rect 1 2 3 4 0 0 0 ff0000ff", "a rect line has 10 fields, this one 9")]
    [InlineData("texture 1 10x10 0 0 10 10 0 0 10 10 0 0 0 ffffffff", "a texture line has 16 fields, this one 15")]
    [InlineData("texture 1 0x10 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend", "texture size \"0x10\" is not WIDTHxHEIGHT with sides from 1 to 16384")]
    [InlineData("texture 1 16385x10 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend", "texture size \"16385x10\"")]
    [InlineData("texture 1 10 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend", "texture size \"10\"")]
    [InlineData("texture -1 10x10 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend", "texture number \"-1\" is not a whole number")]
    [InlineData("texture 2 10x20 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend", "texture 2 is 10x20 here but 10x10 on line 2")]
    [InlineData("rect 1 two 3 4 0 0 0 ff0000ff opaque", "destination y \"two\" is not a number")]
    [InlineData("rect 1 2 3 NaN 0 0 0 ff0000ff opaque", "destination height \"NaN\" is not a number")]
    [InlineData("rect 1 2 3 4 0 0 Infinity ff0000ff opaque", "rotation \"Infinity\" is not a number")]
    [InlineData("rect 1 2 3 4 0 0 0 ff0000 opaque", "tint \"ff0000\" is not eight hex digits RRGGBBAA")]
    [InlineData("rect 1 2 3 4 0 0 0 gg0000ff opaque", "tint \"gg0000ff\"")]
    [InlineData("rect 1 2 3 4 0 0 0 ff0000ff maybe", "\"maybe\" is neither blend nor opaque")]
    public void A_bad_line_is_named_with_its_number_and_what_is_wrong(string bad, string expected)
    {
        // The bad line comes third, after a comment that is skipped but still counted. The good
        // line before it sets texture 2 to 10x10, which the case with a conflicting size relies
        // on.
        var e = Assert.Throws<FormatException>(() => DrawListFile.Read(new StringReader($"# list\ntexture 2 10x10 0 0 10 10 0 0 10 10 0 0 0 ffffffff blend\n{bad}\n")));

        Assert.StartsWith("draw list line 3: ", e.Message);
        // The expected text may be only a part of the message, as in the cases that stop after the
        // quoted value.
        Assert.Contains(expected, e.Message);
    }
}
