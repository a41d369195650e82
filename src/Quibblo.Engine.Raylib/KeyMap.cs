using Raylib_cs;

namespace Quibblo.Engine.Raylib;

/// <summary>Which of the window's keys and pad buttons stand for the engine's keys: the number row and the keypad both type digits, the pad's cross steers as the arrows do.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Key, Key Means)[] Keyboard =
    [
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        .. Enumerable.Range(0, 10).SelectMany(d => new[]
        {
            ((KeyboardKey)((int)KeyboardKey.Zero + d), Key.Digit0 + d),
            ((KeyboardKey)((int)KeyboardKey.Kp0 + d), Key.Digit0 + d),
        }),
    ];

    public static readonly (GamepadButton Button, Key Means)[] Pad =
    [
        (GamepadButton.RightFaceDown, Key.PadA), (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftFaceUp, Key.Up), (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left), (GamepadButton.LeftFaceRight, Key.Right),
    ];

    /// <summary>The engine key a window key stands for, if any.</summary>
    public static Key? Of(KeyboardKey key)
    {
        foreach (var (k, means) in Keyboard)
            if (k == key) return means;
        return null;
    }
}
