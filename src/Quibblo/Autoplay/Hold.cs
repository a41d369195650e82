using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Presses an object and holds it down for a while before letting go, as a child holds a wheel to
/// spin it: waits until it is shown, in front and still, glides there, holds, releases.
/// </summary>
public sealed class Hold(string name, double seconds) : AutoStep
{
    private readonly StillWatch _still = new();
    private readonly Glide _glide = new(GlideSeconds);
    private double? _pressed;

    public override string WaitingFor => $"\"{name}\" to be shown and free to hold";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var target = world.Find(name);
        if (!_glide.Begun)
        {
            if (target == null || !IsPressable(world, target) || !_still.IsStill(target.Position)) return false;
            _glide.Begin(driver, world);
        }
        if (_pressed == null)
        {
            if (target == null) return true;
            if (!_glide.Towards(driver, world, ScreenPoint(world, target))) return false;
            driver.Held = true;
            _pressed = world.Time;
            return false;
        }
        return world.Time - _pressed.Value >= seconds && LetGo(driver);
    }
}
