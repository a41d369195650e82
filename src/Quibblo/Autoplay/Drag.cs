using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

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

    private readonly StillWatch _still = new();
    private readonly Glide _reach = new(GlideSeconds);
    private readonly Glide _carry = new(CarrySeconds);
    private int _frames;

    public override string WaitingFor => $"\"{name}\" to be free to drag onto \"{target}\"";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        var obj = world.Find(name);
        var goal = world.Find(target);
        if (!_reach.Begun)
        {
            if (obj == null || goal == null || !IsPressable(world, obj) || !CanBeCarried(obj) || !_still.IsStill(obj.Position)) return false;
            _reach.Begin(driver, world);
        }
        if (!_carry.Begun) return Reach(driver, world, obj);
        if (obj == null || goal == null) return LetGo(driver);
        return _carry.Towards(driver, world, ScreenPoint(world, goal)) && _frames++ >= SettleFrames && LetGo(driver);
    }

    /// <summary>Glides to the object and presses it; once it is held for a few frames, the carry begins.</summary>
    private bool Reach(AutoplayDriver driver, World world, SceneObject? obj)
    {
        if (obj == null) return LetGo(driver);
        if (!_reach.Towards(driver, world, ScreenPoint(world, obj))) return false;
        driver.Held = true;
        if (_frames++ < SettleFrames) return false;
        _frames = 0;
        _carry.Begin(driver, world);
        return false;
    }

    /// <summary>The object carries a drag component: objects the recipe hands over later get theirs only then.</summary>
    private static bool CanBeCarried(SceneObject obj) => obj.GetComponent<DragMember>() is { Enabled: true };
}
