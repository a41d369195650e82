namespace Quibblo.Engine;

/// <summary>
/// Which keys are down this frame and which went down or up. A key pressed and let go between two
/// frames still counts whole: down (and pressed) in the frame it is heard, up (and released) in the next.
/// </summary>
public sealed class KeyStates
{
    private readonly bool[] _down = new bool[Keys.Count];
    private readonly bool[] _pressed = new bool[Keys.Count];
    private readonly bool[] _released = new bool[Keys.Count];

    public bool IsDown(Key key) => _down[(int)key];
    public bool Pressed(Key key) => _pressed[(int)key];
    public bool Released(Key key) => _released[(int)key];

    /// <summary>Whether any finger key (Space, Enter, the pad's A) is down.</summary>
    public bool FingerDown => IsDown(Key.Space) || IsDown(Key.Enter) || IsDown(Key.PadA);

    /// <summary>Whether a finger key went down this frame.</summary>
    public bool FingerPressed => Pressed(Key.Space) || Pressed(Key.Enter) || Pressed(Key.PadA);

    /// <summary>The first number key pressed this frame, as its digit; -1 when none was.</summary>
    public int DigitPressed()
    {
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
            if (Pressed(key)) return Keys.DigitOf(key);
        return -1;
    }

    internal void Apply(RawInput raw)
    {
        for (int k = 0; k < Keys.Count; k++)
        {
            bool was = _down[k];
            bool heard = raw.KeysPressed.Contains((Key)k);
            bool now = heard || raw.KeysDown.Contains((Key)k);
            _pressed[k] = heard || (now && !was);
            _released[k] = was && !now;
            _down[k] = now;
        }
    }
}
