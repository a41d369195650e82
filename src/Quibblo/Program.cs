using System.Reflection;
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Options options;
        try { options = OptionParser.Parse(args, SceneNames.All, Goals.Names); }
        catch (OptionException e)
        {
            Console.Error.WriteLine($"quibblo: {e.Message}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine(VersionLine());
            return 0;
        }
        if ((GameChecks.Problem(options) ?? ScreenshotsProblem(options)) is { } problem)
        {
            Console.Error.WriteLine($"quibblo: {problem}");
            return 2;
        }
        var log = new ConsoleLog();
        if (options.Headless)
            return HeadlessRunner.Run(new GameSession(options, Console.Out, log, playerInput: null, window: false, setup: Setup(options)),
                options.Timings ? new RunTimings(Console.Error, window: false) : null);
        // Choosing the language makes every language's words (about 10 ms): the window opens meanwhile.
        return WindowRunner.Run(options, log, Task.Run(() => Setup(options)));
    }

    private static GameSetup Setup(Options options) =>
        new(options.Language ?? SystemLanguage.Current(), GameAddresses.FromBuild());

    /// <summary>"Quibblo" and the version the build stamped on the game, from Directory.Build.props.</summary>
    internal static string VersionLine() =>
        $"Quibblo {typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}";

    /// <summary>The screenshots folder is made and tried before the window opens, so a bad one fails at once.</summary>
    private static string? ScreenshotsProblem(Options options) =>
        options.ScreenshotDir is { } dir && ScreenshotFolder.Ready(dir) is { } problem ? $"--screenshots: {problem}" : null;
}
