using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Pushes an object to and fro with one finger, as a child slides slime along a table: waits until
/// it is shown, in front and still, presses it, then sways the pointer without letting go between
/// the press point and <paramref name="by"/> (world units) away from it, until <paramref name="until"/> shows.
/// </summary>
public sealed class Push(string name, Vector2 by, string until) : AutoStep
{
    private const double SecondsPerSway = 2;

    private readonly Grip _grip = new();
    private Vector3? _start;
    private double _since;

    public override string WaitingFor => $"\"{name}\" to push until \"{until}\" shows";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(name);
        if (_start == null)
        {
            if (!_grip.Settled(driver, world, obj)) return false;
            _start = Camera.ScreenToWorld(world.MainCamera, driver.Pointer);
            _since = world.Time;
            return false;
        }
        if (obj == null || world.Find(until) != null) return LetGo(driver);
        float k = (float)(1 - Math.Cos((world.Time - _since) / SecondsPerSway * 2 * Math.PI)) / 2;
        driver.Pointer = Camera.WorldToScreen(world.MainCamera, _start.Value + new Vector3(by * k, 0));
        return false;
    }
}
