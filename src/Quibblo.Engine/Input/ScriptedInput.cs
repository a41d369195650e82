using System.Numerics;

namespace Quibblo.Engine;

/// <summary>An input source moved by code: tests and the autoplay set where the pointer is, whether it is held, the keys down and the stick, and turn the wheel and tap keys.</summary>
public sealed class ScriptedInput : IInputSource
{
    public Vector2 Pointer { get; set; } = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
    public bool Held { get; set; }
    public List<(int FingerId, Vector2 Position)> Fingers { get; } = [];
    public HashSet<Key> KeysDown { get; } = [];
    public Vector2 Stick { get; set; }
    private readonly List<Key> _tapped = [];
    private float _wheel;

    /// <summary>Presses and lets go of a key between this frame and the next, as a quick tap does.</summary>
    public void Tap(Key key) => _tapped.Add(key);

    /// <summary>Turns the wheel by some notches (above zero up); the turn reaches the next frame only, as a real one does.</summary>
    public void TurnWheel(float notches) => _wheel += notches;

    /// <summary>Places the pointer over a world point.</summary>
    public void PointAtWorld(Vector3 world, Camera? camera = null) => Pointer = Camera.WorldToScreen(camera, world);

    public void Poll(RawInput raw)
    {
        raw.Pointer = Pointer;
        raw.PointerHeld = Held;
        raw.Wheel = _wheel;
        _wheel = 0;
        raw.Fingers.AddRange(Fingers);
        raw.KeysDown.AddRange(KeysDown);
        raw.KeysPressed.AddRange(_tapped);
        _tapped.Clear();
        raw.Stick = Stick;
    }
}
