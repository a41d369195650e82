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
    private const int SettleFrames = 3;

    private readonly StillWatch _still = new();
    private Vector3? _offset;
    private double _start;
    private int _frames;

    public override string WaitingFor => $"\"{spoon}\" to stir until \"{until}\" shows";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(spoon);
        if (_offset == null)
        {
            if (obj == null || !IsPressable(world, obj) || !_still.IsStill(obj.Position)) return false;
            driver.Pointer = ScreenPoint(world, obj);
            driver.Held = true;
            if (_frames++ < SettleFrames) return false;
            _offset = obj.Position - Camera.ScreenToWorld(world.MainCamera, driver.Pointer);
            _start = world.Time;
            return false;
        }
        if (obj == null || world.Find(until) != null)
        {
            driver.Held = false;
            return true;
        }
        float a = (float)((world.Time - _start) * TurnsPerSecond * 2 * Math.PI);
        var at = new Vector3(around + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), obj.Position.Z);
        driver.Pointer = Camera.WorldToScreen(world.MainCamera, at - _offset.Value);
        return false;
    }
}
