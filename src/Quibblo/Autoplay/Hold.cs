using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Presses an object and holds it down for a while before letting go, as a child holds a wheel to
/// spin it: waits until it is shown, in front and still, glides there, holds, releases.
/// </summary>
public sealed class Hold(string name, double seconds) : AutoStep
{
    private readonly StillWatch _still = new();
    private double? _glideStart;
    private double? _pressed;
    private System.Numerics.Vector2 _from;

    public override string WaitingFor => $"\"{name}\" to be shown and free to hold";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var target = world.Find(name);
        if (_glideStart == null)
        {
            if (target == null || !IsPressable(world, target) || !_still.IsStill(target.Position)) return false;
            _glideStart = world.Time;
            _from = driver.Pointer;
        }
        if (_pressed == null)
        {
            if (target == null) return true;
            double t = Math.Min(1, (world.Time - _glideStart.Value) / GlideSeconds);
            driver.Pointer = System.Numerics.Vector2.Lerp(_from, ScreenPoint(world, target), (float)t);
            if (t < 1) return false;
            driver.Held = true;
            _pressed = world.Time;
            return false;
        }
        if (world.Time - _pressed.Value < seconds) return false;
        driver.Held = false;
        return true;
    }
}
