using System.Numerics;

namespace Quibblo.Engine;

/// <summary>An input source moved by code: tests and the autoplay set where the pointer is, whether it is held, and turn the wheel.</summary>
public sealed class ScriptedInput : IInputSource
{
    public Vector2 Pointer { get; set; } = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
    public bool Held { get; set; }
    public List<(int FingerId, Vector2 Position)> Fingers { get; } = [];
    private float _wheel;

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
    }
}
