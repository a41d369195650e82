// Checks the pictures a window run saved: each must be a readable 8-bit PNG with more than one colour.
// Run as `dotnet run .ci/BlankPictures.cs -- DIR`; prints one line per picture, exits 1 when any is blank or unreadable.
using System.Buffers.Binary;
using System.IO.Compression;

var files = Directory.GetFiles(args[0], "*.png").Order(StringComparer.Ordinal).ToArray();
if (files.Length == 0)
{
    Console.WriteLine($"no pictures in {args[0]}");
    return 1;
}
int bad = 0;
foreach (var file in files)
{
    string verdict;
    try { verdict = Png.Colours(File.ReadAllBytes(file)) > 1 ? "ok" : "BLANK (a single colour)"; }
    catch (InvalidDataException e) { verdict = $"UNREADABLE ({e.Message})"; }
    if (verdict != "ok") bad++;
    Console.WriteLine($"{Path.GetFileName(file)}: {verdict}");
}
return bad == 0 ? 0 : 1;

/// <summary>Just enough PNG to count colours: 8-bit grey, RGB or RGBA, not interlaced.</summary>
static class Png
{
    /// <summary>1 when every pixel has the same value, 2 as soon as a second one is seen.</summary>
    public static int Colours(byte[] png)
    {
        if (png.Length < 33 || BinaryPrimitives.ReadUInt64BigEndian(png) != 0x89504E470D0A1A0A) throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = data[9] switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
                if (data[8] != 8 || channels == 0 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced, non-palette pictures are read");
            }
            else if (type == "IDAT") idat.Write(data);
            at += 12 + length;
        }
        idat.Position = 0;
        using var inflated = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        var previous = new byte[stride];
        var row = new byte[stride];
        byte[]? first = null;
        for (int y = 0; y < height; y++)
        {
            int filter = inflated.ReadByte();
            inflated.ReadExactly(row);
            Unfilter(filter, row, previous, channels);
            first ??= row[..channels];
            for (int x = 0; x < stride; x += channels)
                if (!row.AsSpan(x, channels).SequenceEqual(first)) return 2;
            (previous, row) = (row, previous);
        }
        return 1;
    }

    private static void Unfilter(int filter, byte[] row, byte[] up, int bpp)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int a = i >= bpp ? row[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
            row[i] += filter switch
            {
                0 => 0,
                1 => (byte)a,
                2 => (byte)b,
                3 => (byte)((a + b) / 2),
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"unknown row filter {filter}"),
            };
        }
    }

    private static byte Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }
}
