namespace Quibblo.Engine;

/// <summary>The keys and gamepad buttons the game listens to; backends report these and no others.</summary>
public enum Key
{
    Up, Down, Left, Right,
    Space, Enter, Tab, Escape, Backspace,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    /// <summary>The gamepad's lower face button (A on most pads).</summary>
    PadA,
    /// <summary>The gamepad's right face button (B on most pads).</summary>
    PadB,
    PadLeftShoulder, PadRightShoulder,
}

/// <summary>How many keys there are, and the digit a number key types.</summary>
public static class Keys
{
    public const int Count = (int)Key.PadRightShoulder + 1;

    /// <summary>The digit a number key types, or -1.</summary>
    public static int DigitOf(Key key) => key is >= Key.Digit0 and <= Key.Digit9 ? key - Key.Digit0 : -1;
}
