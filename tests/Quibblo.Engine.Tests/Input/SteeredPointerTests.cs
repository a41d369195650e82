/*
 * Checks the pointer that can be steered by arrow keys, a stick or a scripted glide instead of the
 * mouse. Steering puts it in charge of the pointer position, and from then on finger keys press
 * and release at that place; moving the mouse takes control back. The tests change the scripted
 * input or the Steering object, run some simulated time, and read the result from the shared
 * InputState.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Input;

public sealed class SteeredPointerTests
{
    private readonly TestWorld _tw = new();
    private InputState Input => _tw.World.Input;
    /// <summary>
    /// Where the pointer stands before it is steered; the expected distances are measured from
    /// here.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Y grows downwards, so Up moves the pointer by a negative Y.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Up, 0, -1)]
    public void An_arrow_moves_the_pointer_at_a_steady_speed(Key arrow, float x, float y)
    {
        _tw.Input.KeysDown.Add(arrow);
        _tw.Run(0.5);
        var moved = Input.PointerPosition - Middle;
        // Half a second at full speed covers half of Speed. The tolerance is 1 unit.
        Assert.Equal(new Vector2(x, y) * SteeredPointer.Speed * 0.5f, moved, new Vector2Comparer(1f));
        Assert.True(Input.Steering.InCharge);
    }

    [Fact]
    public void The_stick_steers_and_a_resting_thumb_or_a_broken_reading_does_not()
    {
        // A push of about 0.14 in length is a resting thumb and must not move the pointer at all.
        _tw.Input.Stick = new Vector2(0.1f, 0.1f);
        _tw.Run(0.5);
        Assert.Equal(Middle, Input.PointerPosition);
        // The broken X spoils the whole reading: the full push in Y must not steer either.
        _tw.Input.Stick = new Vector2(float.NaN, 1);
        _tw.Run(0.5);
        Assert.Equal(Middle, Input.PointerPosition);
        _tw.Input.Stick = new Vector2(0, 1);
        _tw.Run(0.5);
        Assert.Equal(Middle.Y + SteeredPointer.Speed * 0.5f, Input.PointerPosition.Y, 1f);
    }

    [Fact]
    public void Once_steered_a_finger_key_presses_and_holds_where_the_pointer_is()
    {
        // JumpTo makes the pointer a steered one, without which the finger key would not press.
        _tw.World.Input.Steering.JumpTo(new Vector2(300, 200));
        _tw.Input.KeysDown.Add(Key.PadA);
        _tw.Step();
        Assert.True(Input.PointerPressed);
        Assert.Equal(new Vector2(300, 200), Input.PointerPosition);
        // PadA stays down while Left is added, so the pointer is dragged with the press still
        // held. Clearing both keys ends the press.
        _tw.Input.KeysDown.Add(Key.Left);
        _tw.Step(10);
        Assert.True(Input.PointerHeld);
        Assert.True(Input.PointerPosition.X < 300);
        _tw.Input.KeysDown.Clear();
        _tw.Step();
        Assert.True(Input.PointerReleased);
    }

    [Fact]
    public void A_finger_key_is_no_finger_before_the_pointer_is_steered()
    {
        _tw.Input.Tap(Key.Space);
        _tw.Step(2);
        Assert.False(Input.PointerPressed || Input.PointerHeld || Input.PointerReleased);
        Assert.False(Input.Steering.InCharge);
    }

    [Fact]
    public void Moving_the_mouse_hands_the_pointer_back_to_it()
    {
        _tw.Input.KeysDown.Add(Key.Down);
        _tw.Step(10);
        _tw.Input.KeysDown.Clear();
        // The mouse position has to change for the handover; letting go of the arrow alone is not
        // what this test relies on.
        _tw.Input.Pointer = new Vector2(100, 100);
        _tw.Step();
        Assert.Equal(new Vector2(100, 100), Input.PointerPosition);
        Assert.False(Input.Steering.InCharge || Input.Steering.Steered);
    }

    [Fact]
    public void A_glide_carries_the_pressed_pointer_and_lets_go_at_its_end()
    {
        var glide = Input.Steering.Glide;
        // The two legs are queued: 0.5 seconds to the left without pressing, then 0.5 seconds
        // upwards with the pointer held.
        glide.To(new Vector2(560, 540), 0.5, held: false);
        glide.To(new Vector2(560, 140), 0.5, held: true);
        _tw.Run(0.25);
        // Halfway through the first leg, 400 units long, X is 960 - 200 = 760. The tolerance of 20
        // leaves room for about a frame of movement.
        Assert.Equal(new Vector2(760, 540), Input.PointerPosition, new Vector2Comparer(20f));
        Assert.False(Input.PointerHeld);
        _tw.Run(0.5);
        Assert.True(Input.PointerHeld);
        Assert.True(Input.PointerPosition.Y < 540);
        // By now 1.25 seconds have run against 1 second of glide, so it has ended, let go and
        // landed exactly on its target.
        _tw.Run(0.5);
        Assert.False(glide.Running || Input.PointerHeld);
        Assert.Equal(new Vector2(560, 140), Input.PointerPosition);
    }

    [Fact]
    public void A_finger_key_pressed_during_a_glide_makes_it_wait_and_another_goes_on()
    {
        var glide = Input.Steering.Glide;
        glide.To(new Vector2(960, 140), 1, held: true);
        _tw.Run(0.5);
        _tw.Input.Tap(Key.Space);
        _tw.Step();
        // Taken after the tap has paused the glide; a whole second later the pointer must still be
        // here, and still held.
        var waiting = Input.PointerPosition;
        _tw.Run(1);
        Assert.True(glide.Paused);
        Assert.Equal(waiting, Input.PointerPosition);
        Assert.True(Input.PointerHeld);
        // The second tap resumes the glide. About half of it was left, so one second is enough to
        // finish.
        _tw.Input.Tap(Key.Space);
        _tw.Run(1);
        Assert.False(glide.Running);
        Assert.Equal(new Vector2(960, 140), Input.PointerPosition);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and equal values need equal hashes, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
