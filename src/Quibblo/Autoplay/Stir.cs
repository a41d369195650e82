using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Stirs with a spoon: presses it, then circles it without letting go around a point inside the
/// bowl, the way a child stirs, until <paramref name="until"/> shows (or the spoon is taken away).
/// </summary>
public sealed class Stir(string spoon, Vector2 around, float radius, string until) : AutoStep
{
    private const float TurnsPerSecond = 0.8f;

    private readonly Grip _grip = new();
    private Vector3? _offset;
    private double _start;

    public override string WaitingFor => $"\"{spoon}\" to stir until \"{until}\" shows";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(spoon);
        if (_offset == null)
        {
            if (!_grip.Settled(driver, world, obj)) return false;
            _offset = obj.Position - Camera.ScreenToWorld(world.MainCamera, driver.Pointer);
            _start = world.Time;
            return false;
        }
        if (obj == null || world.Find(until) != null) return LetGo(driver);
        float a = (float)((world.Time - _start) * TurnsPerSecond * 2 * Math.PI);
        var at = new Vector3(around + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), obj.Position.Z);
        driver.Pointer = Camera.WorldToScreen(world.MainCamera, at - _offset.Value);
        return false;
    }
}
