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
    private readonly Glide _glide = new(GlideSeconds);
    private double? _started;
    private int _held;

    public override string WaitingFor => $"\"{name}\" to be shown and free to press";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        _started ??= world.Time;
        var target = world.Find(name);
        if (!_glide.Begun)
        {
            if (target == null || !IsPressable(world, target) || !_still.IsStill(target.Position + target.LossyScale))
                return optional && world.Time - _started > grace;
            _glide.Begin(driver, world);
        }
        if (target == null || target.IsDestroyed) return LetGo(driver);
        if (!_glide.Towards(driver, world, ScreenPoint(world, target))) return false;
        if (!driver.Held && _held == 0) { driver.Held = true; _held = 1; return false; }
        return _held++ >= HoldFrames && LetGo(driver);
    }
}
