using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Pulls an object and keeps holding it, as a child stretches slime with a hand: waits until it is
/// shown, in front and still, glides there, presses, carries it <paramref name="by"/> world units,
/// and holds it there until <paramref name="until"/> shows; then lets go.
/// </summary>
public sealed class Pull(string name, Vector2 by, string until) : AutoStep
{
    private const double CarrySeconds = 0.6;

    private readonly StillWatch _still = new();
    private double? _glideStart;
    private double? _carryStart;
    private Vector2 _from;
    private Vector2 _to;

    public override string WaitingFor => $"\"{name}\" to be pulled until \"{until}\" shows";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(name);
        if (_glideStart == null)
        {
            if (obj == null || !IsPressable(world, obj) || !_still.IsStill(obj.Position)) return false;
            _glideStart = world.Time;
            _from = driver.Pointer;
        }
        if (_carryStart == null)
        {
            if (obj == null) return LetGo(driver);
            double t = Math.Min(1, (world.Time - _glideStart.Value) / GlideSeconds);
            driver.Pointer = Vector2.Lerp(_from, ScreenPoint(world, obj), (float)t);
            if (t < 1) return false;
            driver.Held = true;
            _carryStart = world.Time;
            _from = driver.Pointer;
            _to = Camera.WorldToScreen(world.MainCamera, Centre(obj) + new Vector3(by, 0));
            return false;
        }
        if (world.Find(until) != null) return LetGo(driver);
        double c = Math.Min(1, (world.Time - _carryStart.Value) / CarrySeconds);
        driver.Pointer = Vector2.Lerp(_from, _to, (float)c);
        return false;
    }

    private static bool LetGo(AutoplayDriver driver)
    {
        driver.Held = false;
        return true;
    }
}
