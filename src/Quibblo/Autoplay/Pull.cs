using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Pulls an object and keeps pulling: presses it, carries it to a world point (or, with
/// <paramref name="relative"/>, that far from where it was) without letting go, and sways it gently
/// up and down there until <paramref name="until"/> shows, then lets go.
/// </summary>
public sealed class Pull(string name, Vector2 to, string until, bool relative = false) : AutoStep
{
    private const double CarrySeconds = 0.8;
    private const float SwayUnits = 0.25f, SwaysPerSecond = 0.5f;

    private readonly Grip _grip = new();
    private Vector3? _offset;
    private Vector2 _from;
    private double _start;

    public override string WaitingFor => $"\"{name}\" to pull until \"{until}\" shows";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(name);
        if (_offset == null)
        {
            if (!_grip.Settled(driver, world, obj)) return false;
            _offset = obj.Position - Camera.ScreenToWorld(world.MainCamera, driver.Pointer);
            _from = new Vector2(obj.Position.X, obj.Position.Y);
            _start = world.Time;
            return false;
        }
        if (obj == null || world.Find(until) != null) return LetGo(driver);
        double t = world.Time - _start;
        var at = Vector2.Lerp(_from, relative ? _from + to : to, (float)Math.Min(1, t / CarrySeconds));
        if (t > CarrySeconds) at.Y -= SwayUnits * (0.5f - 0.5f * MathF.Cos((float)((t - CarrySeconds) * SwaysPerSecond * 2 * Math.PI)));
        driver.Pointer = Camera.WorldToScreen(world.MainCamera, new Vector3(at, obj.Position.Z) - _offset.Value);
        return false;
    }
}
