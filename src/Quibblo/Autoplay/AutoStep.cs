using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.App.Autoplay;

/// <summary>One move of the autoplay. Tick runs once a frame until it returns true.</summary>
public abstract class AutoStep
{
    /// <summary>Seconds the pointer takes to glide to what it is about to press.</summary>
    protected const double GlideSeconds = 0.25;

    /// <summary>Frames a press is held before the pointer moves on, so the drag under it takes hold.</summary>
    protected const int SettleFrames = 3;

    /// <summary>What the step waits for, for the "stuck" line.</summary>
    public abstract string WaitingFor { get; }

    /// <summary>Set when the step knows it cannot go on: the run is stuck at once, for this reason.</summary>
    public virtual string? Failure => null;

    /// <summary>Simulated seconds the step may take before the run counts as stuck.</summary>
    public virtual double Timeout => AutoplayDriver.StepTimeout;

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

    /// <summary>Lifts the finger; the step is done.</summary>
    protected static bool LetGo(AutoplayDriver driver)
    {
        driver.Held = false;
        return true;
    }

    /// <summary>
    /// Presses an object where it stands and keeps it pressed: once it is pressable and still, the
    /// pointer goes onto its centre and holds it for <see cref="SettleFrames"/> frames.
    /// </summary>
    protected sealed class Grip
    {
        private readonly StillWatch _still = new();
        private int _frames;

        /// <summary>Runs once a frame until the press has settled: true on that frame.</summary>
        public bool Settled(AutoplayDriver driver, World world, [NotNullWhen(true)] SceneObject? obj)
        {
            if (obj == null || !IsPressable(world, obj) || !_still.IsStill(obj.Position)) return false;
            driver.Pointer = ScreenPoint(world, obj);
            driver.Held = true;
            return _frames++ >= SettleFrames;
        }
    }

    /// <summary>Moves the pointer in a straight line from where it was when begun to a point, in a set time.</summary>
    protected sealed class Glide(double seconds)
    {
        private double? _start;
        private Vector2 _from;

        public bool Begun => _start != null;

        public void Begin(AutoplayDriver driver, World world)
        {
            _start = world.Time;
            _from = driver.Pointer;
        }

        /// <summary>Puts the pointer where the glide is this frame; true once it has arrived.</summary>
        public bool Towards(AutoplayDriver driver, World world, Vector2 to)
        {
            double t = Math.Min(1, (world.Time - _start!.Value) / seconds);
            driver.Pointer = Vector2.Lerp(_from, to, (float)t);
            return t >= 1;
        }
    }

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
