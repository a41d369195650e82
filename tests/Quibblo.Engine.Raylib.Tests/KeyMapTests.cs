/*
 * Checks that KeyMap.Of turns raylib keys into engine keys, giving null for one without a meaning
 * such as F11, and that the keyboard and pad tables together leave no engine key unreachable.
 */
using Raylib_cs;

namespace Quibblo.Engine.Raylib.Tests;

public class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.Space, Key.Space)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Seven, Key.Digit7)]
    [InlineData(KeyboardKey.Kp0, Key.Digit0)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.F11, null)]
    public void A_window_key_stands_for_its_engine_key_or_for_none(KeyboardKey key, Key? means) =>
        Assert.Equal(means, KeyMap.Of(key));

    [Fact]
    public void Every_engine_key_but_the_pad_s_own_comes_from_the_keyboard_and_the_pad_can_steer()
    {
        var fromKeyboard = KeyMap.Keyboard.Select(k => k.Means).ToHashSet();
        var fromPad = KeyMap.Pad.Select(p => p.Means).ToHashSet();
        // Walking the enum itself makes a newly added key fail here until a table names it, and
        // its "Pad" prefix decides which table that must be.
        foreach (var key in Enum.GetValues<Key>())
            Assert.True(key.ToString().StartsWith("Pad") ? fromPad.Contains(key) : fromKeyboard.Contains(key), $"{key} comes from nowhere");
        Assert.Superset(new HashSet<Key> { Key.Up, Key.Down, Key.Left, Key.Right, Key.PadA }, fromPad);
    }
}
