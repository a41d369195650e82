using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's mouse (left button) and, where the platform delivers them, real touches, in
/// reference pixels through the letterbox. Positions in the bars are held at the picture's
/// edge, so a drag that strays off the picture keeps its object in sight.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);
    private readonly RaylibWindow _window;

    internal RaylibInput(RaylibWindow window) => _window = window;

    public void Poll(RawInput raw)
    {
        var view = _window.View;
        raw.Pointer = ToReference(view, GetMousePosition());
        raw.PointerHeld = IsMouseButtonDown(MouseButton.Left);
        int touches = GetTouchPointCount();
        for (int i = 0; i < touches; i++)
            raw.Fingers.Add((GetTouchPointId(i), ToReference(view, GetTouchPosition(i))));
    }

    private static Vector2 ToReference(in Letterbox view, Vector2 window) =>
        Vector2.Clamp(view.WindowToReference(window), Vector2.Zero, ReferenceSize);
}
