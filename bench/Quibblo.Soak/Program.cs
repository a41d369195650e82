/*
 * Runs the soak from the command line: one world is played for the requested number of loops, with
 * a line of figures printed after each. The exit code is 2 for wrong arguments, 1 when a loop gets
 * stuck or the last figures show exceptions or content errors, and 0 otherwise.
 */
using System.Globalization;
using Quibblo.Desktop;
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared;
using Quibblo.Soak;

SoakOptions options;
try { options = SoakOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine($"soak: {e.Message}");
    Console.Error.WriteLine(SoakOptions.Usage);
    return 2;
}

var log = new ConsoleLog();
// Photos the first playing scene takes land in a folder of their own, removed at the end.
var photos = Directory.CreateTempSubdirectory("quibblo-soak-");
// The finally removes the photo folder on the early return and on an exception as well. The window
// is declared inside the try, so it is disposed before the folder goes.
try
{
    using var window = options.Window ? new RaylibWindow(Art.Library, log) : null;
    var run = new SoakRun(log, options.Window ? new DesktopGallery(photos.FullName, log) : new NoGallery(), window, options.Speed);
    var loops = new List<LoopFigures>();
    for (int loop = 1; loop <= options.Loops; loop++)
    {
        if (run.PlayLoop(loop, Console.Out) is not { } figures) return 1;
        loops.Add(figures);
        Console.WriteLine(figures);
    }
    // Index 1 is the second loop, so with only two loops it would be compared with itself.
    if (loops.Count >= 3) Console.WriteLine(Growth(loops[1], loops[^1]));
    // Parse refuses a loop count below 1, so the list has a last element here.
    return loops[^1] is { Exceptions: 0, ContentErrors: 0 } ? 0 : 1;
}
finally
{
    photos.Delete(recursive: true);
}

// The first loop fills caches and compiles code once, so growth is counted from the second.
static string Growth(LoopFigures from, LoopFigures to)
{
    // The three-part formats are for positive, negative and zero, so growth carries an explicit
    // plus: 2048 bytes more print as +2 KB.
    var line = string.Create(CultureInfo.InvariantCulture,
        $"growth loop {from.Loop} to {to.Loop}: managed {(to.ManagedBytes - from.ManagedBytes) / 1024.0:+0;-0;0} KB, " +
        $"resident {(to.ResidentBytes - from.ResidentBytes) / 1048576.0:+0.0;-0.0;0.0} MB, objects {to.Objects - from.Objects:+0;-0;0}");
    if (to.ArtTextures is { } art && from.ArtTextures is { } art0 && to.TextTextures is { } text && from.TextTextures is { } text0)
        line += $", textures {art - art0:+0;-0;0} art, {text - text0:+0;-0;0} text";
    return line;
}
