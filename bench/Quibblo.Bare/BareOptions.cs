/*
 * Turns the baseline's command line into an immutable record that the program reads before it
 * opens a window. Parse starts from the property defaults and replaces one property per option, so
 * a repeated option keeps its last value. Bad input surfaces as an ArgumentException, whose
 * message the program prints before it exits with 2.
 */
using System.Globalization;

namespace Quibblo.Bare;

/// <summary>What the baseline is asked to do: the frames to run, a draw list to draw in each, texture bytes to hold.</summary>
public sealed record BareOptions
{
    public int Frames { get; init; } = 120;
    public int WarmUp { get; init; } = Measuring.FrameFigures.DefaultWarmUpFrames;
    public string? DrawList { get; init; }
    public long HoldBytes { get; init; }

    public const string Usage = """
        quibblo-bare: a bare Raylib-cs window opened as the game opens its own, for side-by-side figures.

          --frames N         draw N frames, then print the figures line and end (default 120)
          --warmup N         leave the first N frames out of the CPU figure (default 30)
          --draw-list FILE   draw the list of textures and rectangles in FILE every frame
                             (the game writes one with --draw-list FILE)
          --hold BYTES       hold BYTES of texture pixels in all (the draw list's included) for the
                             whole run, as the game holds its art

        It prints on standard error: figures: first_frame_s=... cpu_ms_per_frame=... cpu_frames=...
        peak_mib=... texture_bytes=...
        """;

    /// <summary>Reads the command line; a wrong option or value throws with one line for the user.</summary>
    public static BareOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BareOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index onto the value, so the loop's i++ then steps to the next
            // option: in "--frames 10 --warmup 5" i goes 0, 1, then 2.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value");
            o = arg switch
            {
                "--frames" => o with { Frames = (int)Whole(arg, Value(), 1, int.MaxValue) },
                "--warmup" => o with { WarmUp = (int)Whole(arg, Value(), 1, int.MaxValue) },
                "--draw-list" => o with { DrawList = Value() },
                "--hold" => o with { HoldBytes = Whole(arg, Value(), 0, 1L << 40) },
                _ => throw new ArgumentException($"unknown option \"{arg}\"\n{Usage}"),
            };
        }
        // Checked only after the loop because the two options may come in either order. The
        // defaults count too: "--frames 20" alone is refused while the default warm-up is 30.
        if (o.WarmUp >= o.Frames) throw new ArgumentException("--warmup must be below --frames, or no frame is left to measure");
        return o;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign, a space or a separator is refused, as is a
    /// number too big for a long. Callers that cast to int pass int.MaxValue as the upper bound,
    /// which keeps the cast lossless.
    /// </summary>
    private static long Whole(string option, string value, long least, long most) =>
        long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out long n) && n >= least && n <= most
            ? n : throw new ArgumentException($"{option} needs a whole number from {least} to {most}, not \"{value}\"");
}
