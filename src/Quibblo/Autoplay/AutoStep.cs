using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.App.Autoplay;

/// <summary>One move of the autoplay. Tick runs once a frame until it returns true.</summary>
public abstract class AutoStep
{
    /// <summary>Seconds the pointer takes to glide to what it is about to press.</summary>
    protected const double GlideSeconds = 0.25;

    /// <summary>What the step waits for, for the "stuck" line.</summary>
    public abstract string WaitingFor { get; }

    public abstract bool Tick(AutoplayDriver driver, World world);

    /// <summary>The screen point of an object's centre, in reference pixels.</summary>
    protected static Vector2 ScreenPoint(World world, SceneObject obj) => Camera.WorldToScreen(world.MainCamera, Centre(obj));

    protected static Vector3 Centre(SceneObject obj) =>
        obj.GetComponent<Collider>() is { } c ? c.WorldBounds.Center with { Z = obj.Position.Z } : obj.Position;

    /// <summary>True when a press at the object's centre would reach it: shown on screen, enabled, in front, and still.</summary>
    protected static bool IsPressable(World world, SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return false;
        if (obj.GetComponent<Button>() is { Interactable: false } or { Enabled: false }) return false;
        if (obj.GetComponent<SpriteButton>() is { Enabled: false }) return false;
        if (!OnScreen(ScreenPoint(world, obj))) return false;
        var p = Centre(obj);
        return world.Physics.PointerHit(new Vector2(p.X, p.Y))?.Owner == obj;
    }

    private static bool OnScreen(Vector2 point) =>
        point.X >= 0 && point.X <= Screen.ReferenceWidth && point.Y >= 0 && point.Y <= Screen.ReferenceHeight;

    /// <summary>Tells whether a point has stayed put for a couple of frames: things are pressed only once they stop moving.</summary>
    protected sealed class StillWatch
    {
        private Vector3? _last;
        private int _frames;

        public bool IsStill(Vector3 point)
        {
            _frames = _last is { } l && Vector3.DistanceSquared(l, point) < 1e-8f ? _frames + 1 : 0;
            _last = point;
            return _frames >= 2;
        }
    }
}
