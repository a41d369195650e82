/*
 * Formats a run's scene, done and stuck lines for GameSession, which passes in the simulated time.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quibblo.App.Running;

/// <summary>The lines a run prints on standard output, one each, for scripts to read.</summary>
public sealed class RunLog(TextWriter output)
{
    /// <summary>
    /// Starts when the log is constructed, so the wall time includes building the world.
    /// </summary>
    private readonly Stopwatch _wall = Stopwatch.StartNew();

    public void Scene(string name, double simulated) => output.WriteLine($"scene \"{name}\" at {Seconds(simulated)}s");

    public void Done(string goal, double simulated) =>
        output.WriteLine($"done: {goal} at {Seconds(simulated)}s simulated, {Seconds(_wall.Elapsed.TotalSeconds)}s wall");

    public void Stuck(string scene, double simulated, string waitedFor) =>
        output.WriteLine($"stuck: in \"{scene}\" at {Seconds(simulated)}s: {waitedFor}");

    /// <summary>
    /// The invariant culture keeps a decimal point for scripts: 1.5 prints as 1.50.
    /// </summary>
    private static string Seconds(double s) => s.ToString("0.00", CultureInfo.InvariantCulture);
}
