using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Waits until a scene is open and has settled: its opening springs are done, and a window run
/// has taken its picture (see SceneScreenshots.Settle), before the next move.
/// </summary>
public sealed class WaitScene(string scene, double settle = 1.8) : AutoStep
{
    private double? _since;

    public override string WaitingFor => $"scene \"{scene}\" to open";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        if (world.SceneName != scene || world.IsLoadPending) { _since = null; return false; }
        _since ??= world.Time;
        return world.Time - _since >= settle;
    }
}

/// <summary>
/// Clicks an object: waits until it is shown, in front and not moving, glides the pointer to it,
/// presses, and releases a few frames later. With <c>optional</c> it gives up quietly when the
/// object does not appear within the grace time.
/// </summary>
public sealed class Click(string name, bool optional = false, double grace = 1.5) : AutoStep
{
    private const int HoldFrames = 3;

    private readonly StillWatch _still = new();
    private double? _started;
    private double? _glideStart;
    private Vector2 _from;
    private int _held;

    public override string WaitingFor => $"\"{name}\" to be shown and free to press";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        _started ??= world.Time;
        var target = world.Find(name);
        if (_glideStart == null)
        {
            if (target == null || !IsPressable(world, target) || !_still.IsStill(target.Position + target.LossyScale))
                return optional && world.Time - _started > grace;
            _glideStart = world.Time;
            _from = driver.Pointer;
        }
        if (target == null || target.IsDestroyed) { driver.Held = false; return true; }
        var to = ScreenPoint(world, target);
        double t = Math.Min(1, (world.Time - _glideStart.Value) / GlideSeconds);
        driver.Pointer = Vector2.Lerp(_from, to, (float)t);
        if (t < 1) return false;
        if (!driver.Held && _held == 0) { driver.Held = true; _held = 1; return false; }
        if (_held++ < HoldFrames) return false;
        driver.Held = false;
        return true;
    }
}
