using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's mouse (left button and wheel) and, where the platform delivers them, real touches, in
/// reference pixels through the letterbox. Positions in the bars are held at the picture's
/// edge, so a drag that strays off the picture keeps its object in sight. Where the X server
/// tells of every press and release, a click quicker than a frame still reaches the game whole.
/// The keys the game listens to and the first gamepad (its buttons and left stick) come along: the
/// keys down now, and those pressed since the game last looked, so a tap quicker than a frame counts.
/// </summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);
    private readonly RaylibWindow _window;
    private readonly XRawButtons? _buttons = XRawButtons.Open();
    private readonly PressTimeline _left = new();
    private readonly List<bool> _edges = [];
    private readonly List<KeyboardKey> _pressed = [];
    private readonly List<Key> _unread = [];
    private const int Pad = 0;
    private const float StickRest = 0.15f;

    internal RaylibInput(RaylibWindow window) => _window = window;

    public void Poll(RawInput raw)
    {
        var view = _window.View;
        raw.Pointer = ToReference(view, GetMousePosition());
        raw.PointerHeld = _left.Next(HeardEdges(), IsMouseButtonDown(MouseButton.Left));
        raw.Wheel = GetMouseWheelMove();
        ReadKeys(raw);
        int touches = GetTouchPointCount();
        for (int i = 0; i < touches; i++)
            raw.Fingers.Add((GetTouchPointId(i), ToReference(view, GetTouchPosition(i))));
    }

    /// <summary>The window's keys pressed while the last frame showed, in order, for its own keys (fullscreen).</summary>
    internal IReadOnlyList<KeyboardKey> Pressed => _pressed;

    /// <summary>Takes the keys the window heard while it showed the last frame; steps that have not read earlier ones yet get them too.</summary>
    internal void TakeKeys()
    {
        _pressed.Clear();
        for (int key; (key = GetKeyPressed()) != 0;)
        {
            _pressed.Add((KeyboardKey)key);
            if (KeyMap.Of((KeyboardKey)key) is { } means) _unread.Add(means);
        }
    }

    private void ReadKeys(RawInput raw)
    {
        raw.KeysPressed.AddRange(_unread);
        _unread.Clear();
        foreach (var (key, means) in KeyMap.Keyboard)
            if (IsKeyDown(key)) raw.KeysDown.Add(means);
        if (!IsGamepadAvailable(Pad)) return;
        foreach (var (button, means) in KeyMap.Pad)
            if (IsGamepadButtonDown(Pad, button)) raw.KeysDown.Add(means);
        var stick = new Vector2(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        if (stick.Length() >= StickRest) raw.Stick = stick;
    }

    /// <summary>The edges heard since the last poll; those heard while the pointer was elsewhere belong to other windows.</summary>
    private List<bool> HeardEdges()
    {
        _edges.Clear();
        _buttons?.Drain(_edges);
        if (!IsCursorOnScreen()) _edges.Clear();
        return _edges;
    }

    private static Vector2 ToReference(in Letterbox view, Vector2 window) =>
        Vector2.Clamp(view.WindowToReference(window), Vector2.Zero, ReferenceSize);

    public void Dispose() => _buttons?.Dispose();
}
