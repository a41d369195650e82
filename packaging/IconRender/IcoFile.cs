namespace Quibblo.IconRender;

/// <summary>
/// Writes a Windows .ico whose images are PNG files, as Windows reads them since Vista: a
/// six-byte header, one sixteen-byte entry per image, then the images themselves.
/// </summary>
public static class IcoFile
{
    /// <summary>The sizes Windows picks from for the taskbar, Explorer's views and the title bar.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The largest image an entry can describe: its width and height are one byte each, 0 meaning 256.</summary>
    public const int MaxSize = 256;

    /// <summary>Writes one entry per PNG, smallest first; each PNG is square, its side the key.</summary>
    public static void Write(Stream output, IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        var images = pngBySize.OrderBy(static p => p.Key).ToList();
        if (images.Count == 0) throw new ArgumentException("an icon needs at least one image", nameof(pngBySize));
        if (images.Find(static p => p.Key is < 1 or > MaxSize) is { Value: not null } wrong)
            throw new ArgumentException($"an .ico image is 1 to {MaxSize} px wide, not {wrong.Key} px", nameof(pngBySize));

        using var writer = new BinaryWriter(output, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            byte side = (byte)(size == MaxSize ? 0 : size);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) writer.Write(png);
    }
}
