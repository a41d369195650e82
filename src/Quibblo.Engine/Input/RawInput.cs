using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// What an input source reports for one frame: the pointer and the fingers down right now,
/// in reference pixels, how far the mouse wheel turned since the last frame, the keys and pad
/// buttons down now and those pressed since the last frame, and the pad's left stick. The world
/// derives presses, releases, touch phases and the steered pointer from it.
/// </summary>
public sealed class RawInput
{
    public Vector2 Pointer;
    public bool PointerHeld;
    /// <summary>Wheel notches since the last frame: above zero turned away from the player (up), below zero towards.</summary>
    public float Wheel;
    public readonly List<(int FingerId, Vector2 Position)> Fingers = [];
    public readonly List<Key> KeysDown = [];
    /// <summary>Keys that went down since the last frame, those already let go again included.</summary>
    public readonly List<Key> KeysPressed = [];
    /// <summary>The pad's left stick, each axis from -1 to 1, y down as on screen.</summary>
    public Vector2 Stick;

    public void Clear()
    {
        PointerHeld = false;
        Wheel = 0;
        Fingers.Clear();
        KeysDown.Clear();
        KeysPressed.Clear();
        Stick = Vector2.Zero;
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
