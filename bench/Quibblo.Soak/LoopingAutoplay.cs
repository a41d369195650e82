using Quibblo.App.Autoplay;
using Quibblo.Engine;

namespace Quibblo.Soak;

/// <summary>
/// The autoplay of one goal, played again and again in the same world: each loop gets a fresh
/// driver for the goal's steps, so the game itself never knows a loop began.
/// </summary>
internal sealed class LoopingAutoplay(string goal, World world) : IInputSource
{
    private AutoplayDriver _driver = Fresh(goal, world);

    public bool Finished => _driver.Finished;
    public string? Stuck => _driver.Stuck;

    /// <summary>Starts the goal over; the caller loads its first scene.</summary>
    public void Restart() => _driver = Fresh(goal, world);

    public void Poll(RawInput raw) => _driver.Poll(raw);

    private static AutoplayDriver Fresh(string goal, World world)
    {
        var driver = new AutoplayDriver(goal, Goals.Steps(goal));
        driver.Attach(world);
        return driver;
    }
}
