/*
 * Checks the .ico and .icns files by reading the written bytes back. Every input PNG carries its
 * side in its size and colour, so a test can follow a file's entries and confirm that each leads
 * to the right image. Numbers are little-endian in an .ico and big-endian in an .icns, and the
 * tests read them accordingly.
 */
using System.Buffers.Binary;
using System.Text;
using Quibblo.IconRender;
using SkiaSharp;

namespace Quibblo.Engine.Raylib.Tests;

public class IconFilesTests
{
    /// <summary>A square PNG of one colour, its side the colour's red, so each image can be told apart.</summary>
    private static byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(new SKColor((byte)(size % 256), 80, 160));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static Dictionary<int, byte[]> Pngs(params int[] sizes) => sizes.ToDictionary(static s => s, Png);

    private static void AssertPngOfSide(ReadOnlySpan<byte> png, int side)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((side, side), (bitmap.Width, bitmap.Height));
        // Red is the side modulo 256, so 256, 512 and 1024 all give 0; the decoded size above
        // tells those apart. PNG is lossless, so the value comes back exactly.
        Assert.Equal((byte)(side % 256), bitmap.GetPixel(side / 2, side / 2).Red);
    }

    [Fact]
    public void An_ico_lists_every_image_smallest_first_and_each_entry_points_at_its_png()
    {
        var stream = new MemoryStream();
        // The sizes are passed out of order so that the sorting shows.
        IcoFile.Write(stream, Pngs(256, 16, 48));
        var file = stream.ToArray();

        // The header is three 16-bit numbers: a reserved 0, the type 1 for icons, and the count of
        // images.
        Assert.Equal([0, 1, 3], new[] { 0, 2, 4 }.Select(i => (int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(i))));
        // The first image follows the 6-byte header and three 16-byte entries, at 54.
        int end = 6 + 16 * 3;
        int[] sides = [16, 48, 256];
        for (int i = 0; i < sides.Length; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            int side = sides[i];
            // Width and height have one byte each, so 256 is stored as 0.
            Assert.Equal(side % 256, entry[0]);
            Assert.Equal(side % 256, entry[1]);
            Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]));
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // The images lie back to back, each starting where the one before ended.
            Assert.Equal(end, offset);
            AssertPngOfSide(file.AsSpan(offset, length), side);
            end += length;
        }
        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void An_icns_holds_the_eight_png_entries_each_at_its_pixel_size()
    {
        var stream = new MemoryStream();
        // Eight entries come from seven sizes: 256 and 512 serve two entries each, and 16 serves
        // none and must be ignored.
        IcnsFile.Write(stream, Pngs(32, 64, 128, 256, 512, 1024, 16));
        var file = stream.ToArray();

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var types = new List<string>();
        for (int at = 8; at < file.Length;)
        {
            string type = Encoding.ASCII.GetString(file, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // An entry's length includes its own 8 bytes of type and length, so the PNG is 8
            // shorter and the next entry starts a full length further on.
            AssertPngOfSide(file.AsSpan(at + 8, length - 8), IcnsFile.Entries.Single(e => e.Type == type).Pixels);
            types.Add(type);
            at += length;
        }
        Assert.Equal(["ic07", "ic08", "ic09", "ic10", "ic11", "ic12", "ic13", "ic14"], types.Order());
    }

    [Theory]
    [InlineData("ico", "an .ico image is 1 to 256 px wide, not 512 px", new[] { 16, 512 })]
    [InlineData("ico", "an icon needs at least one image", new int[0])]
    [InlineData("icns", "the .icns entry ic10 needs a 1024 px image", new[] { 32, 64, 128, 256, 512 })]
    public void Images_that_cannot_make_the_icon_are_refused_before_anything_is_written(string kind, string message, int[] sizes)
    {
        var stream = new MemoryStream();
        var e = Assert.Throws<ArgumentException>(() =>
        {
            if (kind == "ico") IcoFile.Write(stream, Pngs(sizes));
            else IcnsFile.Write(stream, Pngs(sizes));
        });
        Assert.StartsWith(message, e.Message);
        // The first case also holds a valid 16 px image, so an empty stream shows that all sizes
        // are checked before the first byte goes out.
        Assert.Equal(0, stream.Length);
    }
}
