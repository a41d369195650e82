using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// The pointer moved without a mouse: the arrow keys and the pad's left stick steer it at a
/// steady speed, the finger keys (Space, Enter, the pad's A) press and hold it, a jump puts it
/// on a point, and a <see cref="PointerGlide"/> plays a scripted move (a finger key pressed
/// during it pauses it or lets it go on). Whatever it does reaches the world as the pointer
/// does, so every scene reacts as to a mouse. Any mouse movement, click or touch hands the pointer
/// back to the mouse at once.
/// </summary>
public sealed class SteeredPointer
{
    /// <summary>Reference pixels a second the arrows move the pointer, the stick fully tilted too.</summary>
    public const float Speed = 800;

    /// <summary>Stick tilts below this are a resting thumb, not a move.</summary>
    private const float DeadZone = 0.25f;

    private Vector2? _lastMouse;

    /// <summary>Keys, the pad or a glide have the pointer (its hand shows), not the mouse.</summary>
    public bool InCharge { get; private set; }

    /// <summary>The arrows, the stick or a jump moved the pointer since the mouse last had it: the finger keys are then the finger.</summary>
    public bool Steered { get; private set; }

    /// <summary>Where the pointer is while keys, the pad or a glide have it, in reference pixels.</summary>
    public Vector2 Position { get; private set; }

    public PointerGlide Glide { get; } = new();

    /// <summary>Puts the pointer on a point (reference pixels), steered from there on.</summary>
    public void JumpTo(Vector2 at)
    {
        Glide.Stop();
        InCharge = Steered = true;
        Position = OnScreen(at);
    }

    internal void Apply(RawInput raw, KeyStates keys, float deltaTime)
    {
        bool mouseMoved = _lastMouse is { } last && last != raw.Pointer;
        _lastMouse = raw.Pointer;
        if (mouseMoved || raw.PointerHeld || raw.Fingers.Count > 0)
        {
            if (InCharge) Glide.Stop();
            InCharge = Steered = false;
            return;
        }
        if (!InCharge) Position = raw.Pointer;
        var way = Way(keys, raw.Stick);
        if (way != Vector2.Zero)
        {
            if (Glide.Running) Glide.Stop();
            InCharge = Steered = true;
            Position = OnScreen(Position + way * Speed * deltaTime);
        }
        if (Glide.Running)
        {
            InCharge = true;
            if (keys.FingerPressed) Glide.TogglePause();
            Glide.Advance(Position, deltaTime);
            Position = Glide.Position;
            raw.Pointer = Position;
            raw.PointerHeld = Glide.Held;
            return;
        }
        Glide.Finish();
        if (!InCharge) return;
        raw.Pointer = Position;
        raw.PointerHeld = Steered && keys.FingerDown;
    }

    /// <summary>The way the arrows and the stick point, at most one long: arrows held together go diagonally at the same speed.</summary>
    private static Vector2 Way(KeyStates keys, Vector2 stick)
    {
        var arrows = new Vector2(
            (keys.IsDown(Key.Right) ? 1 : 0) - (keys.IsDown(Key.Left) ? 1 : 0),
            (keys.IsDown(Key.Down) ? 1 : 0) - (keys.IsDown(Key.Up) ? 1 : 0));
        if (arrows != Vector2.Zero) return Vector2.Normalize(arrows);
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y) || stick.Length() < DeadZone) return Vector2.Zero;
        return stick.Length() > 1 ? Vector2.Normalize(stick) : stick;
    }

    private static Vector2 OnScreen(Vector2 at) =>
        Vector2.Clamp(at, Vector2.Zero, new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight));
}
