using Quibblo.App.Autoplay;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Robustness;

/// <summary>
/// An autoplay move that is given up after a while, with the pointer lifted: after a monkey the
/// scene may be past it already (a tray button pressed, a texture picked), and the moves after
/// it still have to finish the scene.
/// </summary>
internal sealed class Patient(AutoStep step, double patience, Action<string> gaveUp) : AutoStep
{
    private double? _start;

    public override string WaitingFor => step.WaitingFor;

    public override bool Tick(AutoplayDriver driver, World world)
    {
        _start ??= world.Time;
        if (step.Tick(driver, world)) return true;
        if (world.Time - _start < patience) return false;
        driver.Held = false;
        gaveUp(step.WaitingFor);
        return true;
    }
}
