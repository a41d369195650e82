/*
 * Reads the soak's switches into a record, starting from the defaults and copying it with one
 * change per option. Wrong input throws an ArgumentException, which the program prints together
 * with Usage. Speed only matters with a window, since a run without one takes a single step per
 * frame.
 */
using System.Globalization;

namespace Quibblo.Soak;

/// <summary>What the soak's command line asked for.</summary>
internal sealed record SoakOptions(bool Window, int Loops, int Speed)
{
    public const string Usage = """
        usage: dotnet run -c Release --project bench/Quibblo.Soak -- [--window] [--loops N] [--speed X]

          --window    draw every loop in a real window (run it under xvfb-run) and count its textures
          --loops N   how many times the whole game is played (default 7, about an hour simulated)
          --speed X   fixed steps of 1/60 s per drawn frame in the window (default 30)
        """;

    /// <summary>Reads the arguments; a wrong one throws <see cref="ArgumentException"/> with a line for the user.</summary>
    public static SoakOptions Parse(IReadOnlyList<string> args)
    {
        var options = new SoakOptions(Window: false, Loops: 7, Speed: 30);
        for (int i = 0; i < args.Count; i++)
        {
            // The ++i moves to the option's value before Count reads it, and the loop's own i++
            // then passes it.
            options = args[i] switch
            {
                "--window" => options with { Window = true },
                "--loops" => options with { Loops = Count(args, ++i, "--loops") },
                "--speed" => options with { Speed = Count(args, ++i, "--speed") },
                var other => throw new ArgumentException($"unknown option \"{other}\""),
            };
        }
        return options;
    }

    private static int Count(IReadOnlyList<string> args, int i, string option)
    {
        // An option given last leaves i equal to args.Count, so this must come before args[i] is
        // read.
        if (i >= args.Count) throw new ArgumentException($"{option} needs a number");
        // Digits only: "-3", "+3" and "1.5" fail to parse, as does a number beyond int, while "0"
        // parses and is refused by the lower bound.
        if (!int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
            throw new ArgumentException($"{option} needs a whole number of at least 1, not \"{args[i]}\"");
        return n;
    }
}
