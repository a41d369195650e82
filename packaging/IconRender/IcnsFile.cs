using System.Buffers.Binary;
using System.Text;

namespace Quibblo.IconRender;

/// <summary>
/// Writes a macOS .icns of PNG entries: the tag "icns" and the file's length, then per entry its
/// four-letter type and length (both big-endian, the eight header bytes counted) and the PNG.
/// </summary>
public static class IcnsFile
{
    /// <summary>The entries written and the pixel side of each: ic07–ic10 are 128 to 1024 px, ic11–ic14 the double-density 16 to 256.</summary>
    public static readonly IReadOnlyList<(string Type, int Pixels)> Entries =
    [
        ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>Writes every entry of <see cref="Entries"/>, taking its PNG from the square images by side.</summary>
    public static void Write(Stream output, IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        var entries = Entries.Select(e => (e.Type, Png: pngBySize.TryGetValue(e.Pixels, out var png) ? png
            : throw new ArgumentException($"the .icns entry {e.Type} needs a {e.Pixels} px image", nameof(pngBySize)))).ToList();
        Header(output, "icns", 8 + entries.Sum(static e => 8 + e.Png.Length));
        foreach (var (type, png) in entries)
        {
            Header(output, type, 8 + png.Length);
            output.Write(png);
        }
    }

    private static void Header(Stream output, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        Encoding.ASCII.GetBytes(type, header[..4]);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        output.Write(header);
    }
}
