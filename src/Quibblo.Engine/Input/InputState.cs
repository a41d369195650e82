using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// The input of the current frame: pointer position and button edges, the wheel, the keys, and the
/// touches with their phases. The keys and the pad may steer the pointer (<see cref="Steering"/>)
/// before the pointer's edges are taken. When no real finger is down, the pointer also appears as touch 0, so scenes
/// that read touches play with a mouse. Touches keep last frame's order, a lifted finger
/// included for the frame it ends; the later ones close up the frame after, new ones come last.
/// </summary>
public sealed class InputState
{
    private readonly Touch[] _touches = new Touch[Capacity];
    private readonly Touch[] _previous = new Touch[Capacity];
    private int _previousCount;
    private bool _previousHeld;
    private const int Capacity = 10;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    /// <summary>Mouse wheel notches turned this frame: above zero up (away from the player), below zero down.</summary>
    public float Wheel { get; private set; }
    public int TouchCount { get; private set; }
    public KeyStates Keys { get; } = new();
    public SteeredPointer Steering { get; } = new();

    public Touch GetTouch(int index) =>
        index < TouchCount ? _touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<Touch> Touches => _touches.AsSpan(0, TouchCount);

    /// <summary>Derives this frame's state from what the source reports now.</summary>
    internal void Apply(RawInput raw, float deltaTime)
    {
        Keys.Apply(raw);
        Steering.Apply(raw, Keys, deltaTime);
        Array.Copy(_touches, _previous, TouchCount);
        _previousCount = TouchCount;

        PointerPosition = raw.Pointer;
        PointerPressed = raw.PointerHeld && !_previousHeld;
        PointerReleased = !raw.PointerHeld && _previousHeld;
        PointerHeld = raw.PointerHeld;
        _previousHeld = raw.PointerHeld;
        Wheel = float.IsFinite(raw.Wheel) ? raw.Wheel : 0f;

        int n = 0;
        if (raw.Fingers.Count > 0)
        {
            foreach (var (id, pos) in raw.Fingers)
                if (n < Capacity) _touches[n++] = new Touch(id, PhaseOf(id, pos, down: true), pos);
        }
        else if (PointerHeld || PointerReleased)
        {
            _touches[n++] = new Touch(0, PhaseOf(0, PointerPosition, down: PointerHeld), PointerPosition);
        }
        // Fingers that were down last frame and are gone now end this frame.
        for (int i = 0; i < _previousCount && n < Capacity; i++)
        {
            var old = _previous[i];
            if (old.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            if (!Contains(old.FingerId, n)) _touches[n++] = old with { Phase = TouchPhase.Ended };
        }
        KeepPreviousOrder(n);
        TouchCount = n;
    }

    /// <summary>Stable insertion sort by last frame's index, so a touch index names the same finger until it ends.</summary>
    private void KeepPreviousOrder(int count)
    {
        for (int i = 1; i < count; i++)
        {
            var touch = _touches[i];
            int key = PreviousIndex(touch.FingerId);
            int j = i - 1;
            for (; j >= 0 && PreviousIndex(_touches[j].FingerId) > key; j--) _touches[j + 1] = _touches[j];
            _touches[j + 1] = touch;
        }
    }

    /// <summary>The index a finger still down had last frame; after all of them for a finger new this frame.</summary>
    private int PreviousIndex(int id)
    {
        for (int i = 0; i < _previousCount; i++)
            if (_previous[i].FingerId == id && _previous[i].Phase is not (TouchPhase.Ended or TouchPhase.Canceled)) return i;
        return int.MaxValue;
    }

    private TouchPhase PhaseOf(int id, Vector2 pos, bool down)
    {
        if (!down) return TouchPhase.Ended;
        for (int i = 0; i < _previousCount; i++)
        {
            var old = _previous[i];
            if (old.FingerId != id || old.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            return old.Position == pos ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        return TouchPhase.Began;
    }

    private bool Contains(int id, int count)
    {
        for (int i = 0; i < count; i++)
            if (_touches[i].FingerId == id) return true;
        return false;
    }
}
