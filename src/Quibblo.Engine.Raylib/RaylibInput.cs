using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's mouse (left button and wheel) and, where the platform delivers them, real touches, in
/// reference pixels through the letterbox. Positions in the bars are held at the picture's
/// edge, so a drag that strays off the picture keeps its object in sight. Where the X server
/// tells of every press and release, a click quicker than a frame still reaches the game whole.
/// </summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);
    private readonly RaylibWindow _window;
    private readonly XRawButtons? _buttons = XRawButtons.Open();
    private readonly PressTimeline _left = new();
    private readonly List<bool> _edges = [];

    internal RaylibInput(RaylibWindow window) => _window = window;

    public void Poll(RawInput raw)
    {
        var view = _window.View;
        raw.Pointer = ToReference(view, GetMousePosition());
        raw.PointerHeld = _left.Next(HeardEdges(), IsMouseButtonDown(MouseButton.Left));
        raw.Wheel = GetMouseWheelMove();
        int touches = GetTouchPointCount();
        for (int i = 0; i < touches; i++)
            raw.Fingers.Add((GetTouchPointId(i), ToReference(view, GetTouchPosition(i))));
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
