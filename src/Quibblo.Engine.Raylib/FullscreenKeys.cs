using Raylib_cs;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window's own keys: F11 and Alt+Enter switch fullscreen on and off, Esc only leaves it.
/// They are read from the keys pressed since the last frame, in order, so a key tapped
/// between two frames counts, and an Alt pressed just before Enter in the same frame too.
/// </summary>
internal static class FullscreenKeys
{
    /// <summary>Whether the window should be fullscreen after these presses; <paramref name="altHeld"/>: an Alt is down, or was let go since the last frame.</summary>
    public static bool Wanted(IReadOnlyList<KeyboardKey> pressed, bool altHeld, bool fullscreen)
    {
        bool alt = altHeld;
        foreach (var key in pressed)
        {
            switch (key)
            {
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt:
                    alt = true;
                    break;
                case KeyboardKey.F11:
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt:
                    fullscreen = !fullscreen;
                    break;
                case KeyboardKey.Escape:
                    fullscreen = false;
                    break;
            }
        }
        return fullscreen;
    }
}
