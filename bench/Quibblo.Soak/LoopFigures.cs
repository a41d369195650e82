/*
 * Takes a snapshot of the process and the world at the end of a soak loop and formats it as one
 * line. Take settles the heap first and then reads the counters, so that two loops can be compared
 * by what they still hold. The texture counts are null in a run without a window, and ToString
 * then leaves them out.
 */
using System.Diagnostics;
using System.Globalization;
using Quibblo.Engine;

namespace Quibblo.Soak;

/// <summary>What one loop of the soak left behind, measured when the loop has reached its goal.</summary>
internal sealed record LoopFigures(
    int Loop, double Simulated, double Total, double Wall, long ManagedBytes, long ResidentBytes,
    int Objects, int Persistent, int DelayedCalls, int Sequences, int Tweens, int Animators,
    int? ArtTextures, int? TextTextures, int Exceptions, int ContentErrors)
{
    /// <summary>Measures the world and the process now, after a full, compacting collection.</summary>
    public static LoopFigures Take(int loop, World world, double simulated, double wall, (int Art, int Text)? textures)
    {
        // One collection is not enough: objects with finalizers survive it until those have run,
        // so the second pass frees them and whatever they alone kept alive.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        // Simulated covers this loop only, while world.Time is the world's running total.
        return new LoopFigures(loop, simulated, world.Time, wall, managed, process.WorkingSet64,
            world.AllObjects().Count(), world.RootObjects.Count(static r => r.IsPersistent),
            world.DelayedCalls.Pending, world.Sequences.Running, world.Tweens.Count, world.Animation.Count,
            textures?.Art, textures?.Text, world.ExceptionCount, world.ContentErrorCount);
    }

    public override string ToString()
    {
        // The invariant culture keeps the decimal point the same on every machine, so lines from
        // different runs can be compared.
        var line = string.Create(CultureInfo.InvariantCulture,
            $"loop {Loop}: {Simulated:0.00}s simulated (to {Total:0}s), {Wall:0.0}s wall, managed {Mb(ManagedBytes)} MB, resident {Mb(ResidentBytes)} MB, " +
            $"objects {Objects} ({Persistent} persistent), delayed calls {DelayedCalls}, sequences {Sequences}, tweens {Tweens}, animators {Animators}");
        if (ArtTextures is { } art && TextTextures is { } text) line += $", textures {art} art + {text} text";
        return line + $", exceptions {Exceptions}, content errors {ContentErrors}";
    }

    /// <summary>
    /// Counts in units of 1,048,576 bytes, so 1,572,864 bytes print as 1.5.
    /// </summary>
    private static string Mb(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);
}
