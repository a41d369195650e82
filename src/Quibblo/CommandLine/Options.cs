/*
 * Turns the program's arguments into one Options record, or throws OptionException with a line fit
 * to show the user. Parse walks the arguments once: the matching arm copies the record with one
 * property changed, after passing any value through a small checker such as Known or WholeNumber.
 * Then it rejects options that cannot go together. Main supplies the scene and goal names, prints
 * the exception's message and returns 2. GameChecks looks at the finished record afterwards, for
 * questions that need the game's own scenes and goals.
 */
using System.Globalization;
using Quibblo.App.Autoplay;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.App.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    /// <summary>
    /// Null starts at SceneNames.Loading, which GameChecks and GameSession each fill in for
    /// themselves.
    /// </summary>
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    public string? Autoplay { get; init; }
    /// <summary>
    /// The run ends when this scene is requested, not when it has loaded, so a scene missing from
    /// the catalog can still be named here.
    /// </summary>
    public string? Until { get; init; }
    /// <summary>
    /// GameSession compares this with World.FrameCount after each step; null sets no limit.
    /// </summary>
    public int? Frames { get; init; }
    public float? Speed { get; init; }
    public string? ScreenshotDir { get; init; }
    public bool Timings { get; init; }
    public string? DrawList { get; init; }
    /// <summary>
    /// Seconds of random play in each scene, from 1 to 3600; when set, GameSession builds the hint
    /// player with a RandomPlay.
    /// </summary>
    public int? Monkey { get; init; }
    /// <summary>
    /// When null, a monkey run takes its seed from Environment.TickCount and logs it, so that the
    /// run can be repeated.
    /// </summary>
    public int? Seed { get; init; }
    /// <summary>What the hint player plays with: mouse, keys or switch.</summary>
    public PlayInput Input { get; init; }
    /// <summary>The grown-ups' language asked for; null follows the system's.</summary>
    public string? Language { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <summary>
    /// The limits here are plain text, not built from the constants: a change to MaxSpeed, for one,
    /// has to be made here too.
    /// </summary>
    public const string Usage = """
        Quibblo: make a batch of slime step by step, then play with it.

        usage: dotnet run --project src/Quibblo -- [options]

          --scene NAME        open one scene directly (for development)
          --headless          run without a window, on a fixed step of 1/60 s, as fast as the machine allows;
                              needs --autoplay, --frames, or --until a scene the game moves on to by itself
          --autoplay GOAL     play by itself through the input a player uses; GOAL: menu, hand, machine,
                              all or hint; with --scene, the goal is played on from that scene; hint
                              is a player that knows only the hint hand: the scenes of all in its
                              order, or with --scene until the game asks for the scene that comes next
          --until NAME        end successfully as soon as the game asks for scene NAME (built yet or not)
          --frames N          end after N frames (N from 1 to 2147483647)
          --speed X           in the window, run X fixed steps of 1/60 s per drawn frame (X above 0, at most 1000)
          --screenshots DIR   save a picture of each scene shortly after it opens, and of each finished view;
                              DIR is made if need be and must be writable (window only)
          --monkey SECONDS    with --autoplay hint: random taps, holds, drags, scribbles and two-finger
                              pulls for SECONDS in each scene before the hint player finishes it
          --seed N            the seed of the random play (printed; a run with the same seed plays the same)
          --input WAY         with --autoplay hint: what the player plays with: mouse (the default), keys
                              (Tab, the arrows and Space only) or switch (Space only)
          --language CODE     the language of the words for grown-ups: en, de, fr, es, it, pt, nl or pl
                              (without it, the system's language, else English)
          --timings           print figures on standard error: each scene's opening time, frames per
                              second and bytes allocated per frame; the run's speed and memory; in the
                              window also one "figures:" line (first frame, CPU per frame, peak memory)
          --draw-list FILE    write what the last drawn frame drew (texture sizes, places, tints) to FILE,
                              for the bare baseline bench/Quibblo.Bare to draw the same (window only)
          --help              show this text
          --version           show the game's version

        In the window: F11 or Alt+Enter toggles fullscreen; Esc leaves fullscreen and closes a panel.
        The arrows or a pad's left stick steer a hand, Space, Enter or A press with it, Tab or a
        shoulder button puts it on the hinted thing; Space alone makes the hinted move.
        """;
}

/// <summary>Reads the command line; a wrong option or value is one line of error for the user.</summary>
public static class OptionParser
{
    /// <summary>
    /// A repeated option overwrites its earlier value, so --frames 5 --frames 9 leaves 9. The first
    /// bad value ends the parse. Combinations wait until after the loop, so they do not depend on
    /// the order of the options.
    /// </summary>
    public static Options Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> sceneNames, IReadOnlyCollection<string> goals)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index past the value, so the next round does not read it as an
            // option. Only the arm that matches calls it, so a plain switch such as --headless
            // consumes nothing extra.
            string Value()
            {
                // Two dashes mean the value was forgotten: --scene --headless reports that --scene
                // needs one. A single dash passes, which lets --seed -7 through.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new OptionException($"{arg} needs a value");
                return args[++i];
            }
            o = arg switch
            {
                "--help" or "-h" => o with { Help = true },
                "--version" => o with { Version = true },
                "--headless" => o with { Headless = true },
                "--scene" => o with { Scene = Known(Value(), sceneNames, "scene") },
                "--until" => o with { Until = Known(Value(), sceneNames, "scene") },
                "--autoplay" => o with { Autoplay = Known(Value(), goals, "autoplay goal") },
                "--frames" => o with { Frames = WholeNumber(arg, Value()) },
                "--speed" => o with { Speed = SpeedFactor(arg, Value()) },
                "--screenshots" => o with { ScreenshotDir = Folder(arg, Value()) },
                "--timings" => o with { Timings = true },
                "--draw-list" => o with { DrawList = FileName(arg, Value()) },
                "--monkey" => o with { Monkey = WholeNumber(arg, Value(), MaxMonkeySeconds) },
                "--seed" => o with { Seed = Seed(arg, Value()) },
                "--input" => o with { Input = InputWay(Value()) },
                "--language" => o with { Language = LanguageCode(i + 1 < args.Count ? args[++i] : "") },
                _ => throw new OptionException($"unknown option \"{arg}\" (see --help)"),
            };
        }
        if (o.Headless && o.ScreenshotDir != null)
            throw new OptionException("--screenshots needs a window: a headless run draws nothing");
        if (o.Headless && o.DrawList != null)
            throw new OptionException("--draw-list needs a window: a headless run draws nothing");
        if (o.Headless && o.Speed != null)
            throw new OptionException("--speed needs a window: a headless run always goes as fast as it can");
        // A null goal fails here too. GameSession plays the hint steps whenever Monkey is set,
        // without looking at the goal, so another goal would be silently ignored.
        if ((o.Monkey != null || o.Seed != null) && o.Autoplay != "hint")
            throw new OptionException("--monkey and --seed go with --autoplay hint: the hint player finishes each scene after the random play");
        // An explicit --input mouse looks the same as no --input, so it passes with any goal.
        // Monkey runs are refused because GameSession does not hand Input to their driver.
        if (o.Input != PlayInput.Mouse && (o.Autoplay != "hint" || o.Monkey != null))
            throw new OptionException("--input goes with --autoplay hint, without --monkey: the hint player plays by keys or one switch");
        // Reached only with the hint goal, as the earlier check has already refused a seed without
        // it.
        if (o.Seed != null && o.Monkey == null)
            throw new OptionException("--seed needs --monkey SECONDS: it seeds the random play");
        // Any one of the three is enough here; whether the game reaches the --until scene unaided
        // is left to GameChecks.
        if (o.Headless && o.Autoplay == null && o.Until == null && o.Frames == null)
            throw new OptionException("--headless needs --autoplay, --until or --frames, or it would never end");
        return o;
    }

    /// <summary>The fastest --speed: a thousand fixed steps per drawn frame.</summary>
    private const float MaxSpeed = 1000;

    private static string Known(string value, IReadOnlyCollection<string> known, string what) =>
        known.Contains(value) ? value
            : throw new OptionException($"unknown {what} \"{value}\"; known: {string.Join(", ", known.Select(static k => $"\"{k}\""))}");

    /// <summary>The longest random play in one scene: an hour.</summary>
    private const int MaxMonkeySeconds = 3600;

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", " 5" and "1,000" fail. Zero parses but fails
    /// the range, and 2147483648 overflows, which TryParse reports as false. With --monkey, 3601 is
    /// refused and the message names 3600 as the limit.
    /// </summary>
    private static int WholeNumber(string option, string value, int most = int.MaxValue) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 && n <= most
            ? n : throw new OptionException($"{option} needs a whole number from 1 to {most}, not \"{value}\"");

    /// <summary>
    /// Unlike WholeNumber this takes a sign and zero, since any int can seed the random source.
    /// </summary>
    private static int Seed(string option, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new OptionException($"{option} needs a whole number from {int.MinValue} to {int.MaxValue}, not \"{value}\"");

    /// <summary>
    /// Exponents are accepted, so "1e3" gives exactly the limit of 1000. "NaN" parses but fails
    /// both comparisons, and infinity fails the upper one. The invariant culture keeps the point as
    /// decimal sign on every system.
    /// </summary>
    private static float SpeedFactor(string option, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && x > 0 && x <= MaxSpeed
            ? x : throw new OptionException($"{option} needs a number above 0 and at most {MaxSpeed}, not \"{value}\"");

    /// <summary>
    /// Matches names without regard to case, so "KEYS" finds Keys. Enum.Parse alone would also take
    /// numbers such as "1". The names in the error are written by hand and must follow the enum.
    /// </summary>
    private static PlayInput InputWay(string value) =>
        Enum.GetNames<PlayInput>().FirstOrDefault(n => n.Equals(value, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<PlayInput>(name)
            : throw new OptionException($"unknown input \"{value}\"; known: \"mouse\", \"keys\", \"switch\"");

    private static string LanguageCode(string value) =>
        Languages.IsKnown(value) ? value : throw new OptionException($"--language must be one of {string.Join(", ", Languages.Codes)}");

    /// <summary>
    /// Refuses only blank names; Main has ScreenshotFolder.Ready try the folder before the window
    /// opens.
    /// </summary>
    private static string Folder(string option, string value) =>
        !string.IsNullOrWhiteSpace(value) ? value : throw new OptionException($"{option} needs a folder name, not \"{value}\"");

    private static string FileName(string option, string value) =>
        !string.IsNullOrWhiteSpace(value) ? value : throw new OptionException($"{option} needs a file name, not \"{value}\"");
}

/// <summary>
/// Main puts "quibblo: " before the message, so it should be a single line without that prefix.
/// </summary>
public sealed class OptionException(string message) : Exception(message);
