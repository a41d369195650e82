using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>One move of the autoplay. Tick runs once a frame until it returns true.</summary>
public abstract class AutoStep
{
    /// <summary>What the step waits for, for the "stuck" line.</summary>
    public abstract string WaitingFor { get; }

    public abstract bool Tick(AutoplayDriver driver, World world);

    /// <summary>The screen point of an object's centre, in reference pixels.</summary>
    protected static Vector2 ScreenPoint(World world, SceneObject obj) => Camera.WorldToScreen(world.MainCamera, Centre(obj));

    protected static Vector3 Centre(SceneObject obj) =>
        obj.GetComponent<Collider>() is { } c ? c.WorldBounds.Center with { Z = obj.Position.Z } : obj.Position;

    /// <summary>True when a press at the object's centre would reach it: shown, in front, and still.</summary>
    protected static bool IsPressable(World world, SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return false;
        if (obj.GetComponent<Button>() is { Interactable: false } or { Enabled: false }) return false;
        var p = Centre(obj);
        return world.Physics.PointerHit(new Vector2(p.X, p.Y))?.Owner == obj;
    }
}
