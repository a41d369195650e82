using Quibblo.Bare;
using Quibblo.Measuring;
using static Raylib_cs.Raylib;

BareOptions options;
List<DrawItem> items;
try
{
    options = BareOptions.Parse(args);
    items = options.DrawList is { } path ? DrawListFile.Read(path) : [];
}
catch (Exception e) when (e is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"quibblo-bare: {e.Message}");
    return 2;
}

var figures = new FrameFigures(options.WarmUp);
BareWindow.Open();
var list = new ListDrawing(items);
// --hold counts every texture pixel, the draw list's included, as the game counts its art.
var held = new HeldTextures(Math.Max(0, options.HoldBytes - list.TextureBytes));
long textureBytes = held.Bytes + list.TextureBytes;
for (int frame = 0; frame < options.Frames && !WindowShouldClose(); frame++)
{
    BeginDrawing();
    // The game's dark plum around the picture.
    ClearBackground(new Raylib_cs.Color(0x1d, 0x12, 0x28, 0xff));
    list.Draw();
    EndDrawing();
    figures.FrameDrawn(textureBytes);
}
Console.Error.WriteLine(figures.Line());
// Textures go while the GL context they belong to is still open.
list.Dispose();
held.Dispose();
CloseWindow();
return 0;
