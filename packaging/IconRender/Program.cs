/*
 * Rasterises each distinct pixel size once, keeps the PNG bytes in memory, and hands the same
 * arrays to the hicolor folders, the ICO writer and the ICNS writer. Nothing is written until the
 * arguments and the drawing have been checked. The exit code is 2 for wrong usage, 1 for a missing
 * or empty drawing and 0 on success.
 */
using Quibblo.Engine.Raylib;
using Quibblo.IconRender;
using SkiaSharp;
using Svg.Skia;

// Draws the icon SVG at every size the systems ask for, each straight from the drawing, and
// writes hicolor/SIZExSIZE/apps/quibblo.png, quibblo.ico and Quibblo.icns into the output folder.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: IconRender ICON.svg OUTPUT-FOLDER");
    return 2;
}
string svgPath = args[0], output = args[1];
if (!File.Exists(svgPath))
{
    Console.Error.WriteLine($"icon render: no icon drawing at \"{svgPath}\"");
    return 1;
}

using var svg = new SKSvg();
using var picture = svg.Load(svgPath);
// ArtRasterizer.Drawing divides by the width and height of these bounds, so empty ones must stop
// here.
if (picture == null || picture.CullRect.IsEmpty)
{
    Console.Error.WriteLine($"icon render: \"{svgPath}\" holds no drawing");
    return 1;
}

int[] hicolor = [16, 24, 32, 48, 64, 128, 256, 512];
// Distinct matters because ToDictionary throws on a repeated key, and the lists may share sizes.
var pngBySize = hicolor.Concat(IcoFile.Sizes).Concat(IcnsFile.Entries.Select(static e => e.Pixels)).Distinct()
    .ToDictionary(static size => size, size => Png(picture, size));

foreach (int size in hicolor)
{
    string folder = Path.Combine(output, "hicolor", $"{size}x{size}", "apps");
    // Also creates the output folder itself, which the File.Create calls below need.
    Directory.CreateDirectory(folder);
    File.WriteAllBytes(Path.Combine(folder, "quibblo.png"), pngBySize[size]);
}
using (var ico = File.Create(Path.Combine(output, "quibblo.ico")))
    IcoFile.Write(ico, IcoFile.Sizes.ToDictionary(static size => size, size => pngBySize[size]));
using (var icns = File.Create(Path.Combine(output, "Quibblo.icns")))
    IcnsFile.Write(icns, pngBySize);
Console.WriteLine($"icon render: {pngBySize.Count} sizes from \"{svgPath}\" into \"{output}\"");
return 0;

// Stretches the drawing's bounds to a square, so only a square drawing keeps its proportions: 200
// by 100 at size 64 scales by 0.32 across and 0.64 down.
static byte[] Png(SKPicture picture, int size)
{
    using var bitmap = ArtRasterizer.Drawing(picture, size, size);
    using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return data.ToArray();
}
