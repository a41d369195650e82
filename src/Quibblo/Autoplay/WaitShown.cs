using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>Waits until an object is shown, such as a finished view after its opening bursts.</summary>
public sealed class WaitShown(string name) : AutoStep
{
    public override string WaitingFor => $"\"{name}\" to be shown";

    public override bool Tick(AutoplayDriver driver, World world) => world.Find(name) != null;
}
