using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>Waits until an object is shown and has been for a moment, such as a finished view that springs in.</summary>
public sealed class WaitShown(string name, double settle = 1.5) : AutoStep
{
    private double? _since;

    public override string WaitingFor => $"\"{name}\" to be shown";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        if (world.Find(name) == null) { _since = null; return false; }
        _since ??= world.Time;
        return world.Time - _since >= settle;
    }
}
