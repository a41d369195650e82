/*
 * Checks how keys reported by the source become down, pressed and released states, frame by frame.
 * KeysDown holds a key until it is removed, while Tap stands for a short press, and each change
 * shows after the next step.
 */
namespace Quibblo.Engine.Tests.Input;

public sealed class KeyStatesTests
{
    private readonly TestWorld _tw = new();
    private KeyStates Keys => _tw.World.Input.Keys;

    private (bool Down, bool Pressed, bool Released) State(Key key) => (Keys.IsDown(key), Keys.Pressed(key), Keys.Released(key));

    [Fact]
    public void A_held_key_goes_down_stays_down_and_comes_up()
    {
        _tw.Input.KeysDown.Add(Key.Enter);
        _tw.Step();
        Assert.Equal((true, true, false), State(Key.Enter));
        _tw.Step();
        Assert.Equal((true, false, false), State(Key.Enter));
        _tw.Input.KeysDown.Clear();
        _tw.Step();
        Assert.Equal((false, false, true), State(Key.Enter));
        _tw.Step();
        Assert.Equal((false, false, false), State(Key.Enter));
    }

    [Fact]
    public void A_tap_between_two_frames_is_a_press_then_a_release()
    {
        // The key goes down and up before any frame runs, so the press must be kept for one frame
        // and the release shown in the next.
        _tw.Input.Tap(Key.Space);
        _tw.Step();
        Assert.Equal((true, true, false), State(Key.Space));
        Assert.True(Keys.FingerPressed);
        _tw.Step();
        Assert.Equal((false, false, true), State(Key.Space));
    }

    [Theory]
    [InlineData(Key.Digit0, 0)]
    [InlineData(Key.Digit7, 7)]
    [InlineData(Key.Tab, -1)]
    public void A_number_key_types_its_digit(Key key, int digit)
    {
        _tw.Input.Tap(key);
        _tw.Step();
        // -1 means no digit was pressed, as 0 is a digit itself. Tab gives -1 at once, and digits
        // give it one frame later.
        Assert.Equal(digit, Keys.DigitPressed());
        _tw.Step();
        Assert.Equal(-1, Keys.DigitPressed());
    }
}
