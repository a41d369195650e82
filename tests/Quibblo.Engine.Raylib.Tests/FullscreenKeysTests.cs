using Raylib_cs;

namespace Quibblo.Engine.Raylib.Tests;

public class FullscreenKeysTests
{
    private const KeyboardKey F11 = KeyboardKey.F11, Esc = KeyboardKey.Escape, Enter = KeyboardKey.Enter, Alt = KeyboardKey.LeftAlt, A = KeyboardKey.A;

    public static TheoryData<KeyboardKey[], bool, bool, bool> Cases => new()
    {
        { [F11], false, false, true },
        { [F11], false, true, false },
        { [Esc], false, true, false },
        { [Esc], false, false, false },          // Esc never makes the window fullscreen, and never quits
        { [Enter], false, false, false },         // Enter alone is the game's
        { [Enter], true, false, true },          // Alt held since an earlier frame
        { [Alt, Enter], false, false, true },    // Alt and Enter tapped together between two frames
        { [Enter, Alt], false, false, false },   // Alt after Enter is no chord
        { [F11, F11], false, false, false },
        { [F11, Esc], false, false, false },
        { [A], false, true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Keys_pressed_since_the_last_frame_decide_fullscreen_in_order(KeyboardKey[] pressed, bool altHeld, bool fullscreen, bool wanted) =>
        Assert.Equal(wanted, FullscreenKeys.Wanted(pressed, altHeld, fullscreen));
}
