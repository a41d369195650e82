using Quibblo.Engine;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>
/// The opener the game sees: every address waits behind the grown-up check, and only a passed
/// check hands it to the system opener. Without a world to show the check in, nothing opens.
/// </summary>
public sealed class GatedUrlOpener(IUrlOpener system, Func<World, ParentalGate> buildGate, ILog log) : IUrlOpener
{
    private World? _world;

    public void Attach(World world) => _world = world;

    public void Open(string address)
    {
        // An address the build left empty has no button; should anything still ask for it, nothing opens.
        if (address.Length == 0) return;
        if (_world == null)
        {
            log.Info($"not opening {address}: the grown-up check is not ready");
            return;
        }
        var gate = ParentalGate.Find(_world) ?? buildGate(_world);
        gate.Ask(() => system.Open(address));
    }
}
