using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Drags an object onto a target: waits until the object is shown, draggable, in front and standing still
/// (it may wiggle in place) and the target is shown, glides the pointer to the object, presses,
/// carries it to the target's centre and lets go there. The step ends early when the object is
/// taken on the way (a drop zone that swallows it).
/// </summary>
public sealed class Drag(string name, string target) : AutoStep
{
    private const double CarrySeconds = 0.6;
    private const int SettleFrames = 3;

    private readonly StillWatch _still = new();
    private double? _glideStart;
    private double? _carryStart;
    private Vector2 _from;
    private int _frames;

    public override string WaitingFor => $"\"{name}\" to be free to drag onto \"{target}\"";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(name);
        var goal = world.Find(target);
        if (_glideStart == null)
        {
            if (obj == null || goal == null || !IsPressable(world, obj) || !CanBeCarried(obj) || !_still.IsStill(obj.Position)) return false;
            _glideStart = world.Time;
            _from = driver.Pointer;
        }
        if (_carryStart == null) return Reach(driver, world, obj);
        if (obj == null || goal == null) return LetGo(driver);
        double t = Math.Min(1, (world.Time - _carryStart.Value) / CarrySeconds);
        driver.Pointer = Vector2.Lerp(_from, ScreenPoint(world, goal), (float)t);
        return t >= 1 && _frames++ >= SettleFrames && LetGo(driver);
    }

    /// <summary>Glides to the object and presses it; once it is held for a few frames, the carry begins.</summary>
    private bool Reach(AutoplayDriver driver, World world, SceneObject? obj)
    {
        if (obj == null) return LetGo(driver);
        double t = Math.Min(1, (world.Time - _glideStart!.Value) / GlideSeconds);
        driver.Pointer = Vector2.Lerp(_from, ScreenPoint(world, obj), (float)t);
        if (t < 1) return false;
        driver.Held = true;
        if (_frames++ < SettleFrames) return false;
        _frames = 0;
        _carryStart = world.Time;
        _from = driver.Pointer;
        return false;
    }

    /// <summary>The object carries a drag component: objects the recipe hands over later get theirs only then.</summary>
    private static bool CanBeCarried(SceneObject obj) => obj.GetComponent<DragMember>() is { Enabled: true };

    private static bool LetGo(AutoplayDriver driver)
    {
        driver.Held = false;
        return true;
    }
}
