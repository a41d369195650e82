using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// What an input source reports for one frame: the pointer and the fingers down right now,
/// in reference pixels, and how far the mouse wheel turned since the last frame. The world
/// derives presses, releases and touch phases from it.
/// </summary>
public sealed class RawInput
{
    public Vector2 Pointer;
    public bool PointerHeld;
    /// <summary>Wheel notches since the last frame: above zero turned away from the player (up), below zero towards.</summary>
    public float Wheel;
    public readonly List<(int FingerId, Vector2 Position)> Fingers = [];

    public void Clear()
    {
        PointerHeld = false;
        Wheel = 0;
        Fingers.Clear();
    }
}

/// <summary>Fills the raw input once per frame: the window backend, the autoplay or a test script.</summary>
public interface IInputSource
{
    void Poll(RawInput raw);
}

/// <summary>An input source that reports nothing: the pointer rests, no finger is down.</summary>
public sealed class NoInput : IInputSource
{
    public void Poll(RawInput raw) { }
}
