/*
 * Checks how raw finger and pointer readings become touches with phases. The tests edit the
 * scripted source between frames, and each step compares the new reading with the last one to
 * choose began, stationary, moved or ended. A change to the source therefore shows only after the
 * next Step. When no finger is down, a held pointer stands in as touch zero.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class TouchInputTests
{
    private readonly TestWorld _tw = new();
    private InputState Input => _tw.World.Input;

    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(300, 200);

    private void Finger(int id, Vector2 at)
    {
        // Removing the old entry first keeps one entry per id, so a second call for the same
        // finger moves it. The entry also goes to the end of the list.
        _tw.Input.Fingers.RemoveAll(f => f.FingerId == id);
        _tw.Input.Fingers.Add((id, at));
    }

    private void Lift(int id) => _tw.Input.Fingers.RemoveAll(f => f.FingerId == id);

    /// <summary>
    /// Copies the touches into plain tuples, which compare by value, so a test can check ids,
    /// phases, positions and order in one assertion.
    /// </summary>
    private (int Id, TouchPhase Phase, Vector2 At)[] Touches() =>
        Input.Touches.ToArray().Select(t => (t.FingerId, t.Phase, t.Position)).ToArray();

    [Fact]
    public void A_finger_begins_stays_moves_and_ends_then_is_gone()
    {
        Finger(3, Here);
        _tw.Step();
        Assert.Equal([(3, TouchPhase.Began, Here)], Touches());

        _tw.Step();
        Assert.Equal([(3, TouchPhase.Stationary, Here)], Touches());

        Finger(3, There);
        _tw.Step();
        Assert.Equal([(3, TouchPhase.Moved, There)], Touches());

        Lift(3);
        _tw.Step();
        // A lifted finger is reported for one more frame, at the last position it was seen at.
        Assert.Equal([(3, TouchPhase.Ended, There)], Touches());

        _tw.Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Fingers_have_their_own_phases()
    {
        Finger(1, Here);
        _tw.Step();
        Finger(2, There);
        _tw.Step();
        Assert.Equal([(1, TouchPhase.Stationary, Here), (2, TouchPhase.Began, There)], Touches());

        Lift(1);
        _tw.Step();
        Assert.Equal([(1, TouchPhase.Ended, Here), (2, TouchPhase.Stationary, There)], Touches());

        _tw.Step();
        // Finger 1 stayed at index 0 through its Ended frame. Once it is gone, finger 2 moves down
        // from index 1 to index 0, so an index is stable only while the touches before it last.
        Assert.Equal([(2, TouchPhase.Stationary, There)], Touches());
        Assert.Equal(2, Input.GetTouch(0).FingerId);
    }

    [Fact]
    public void A_touch_index_names_the_same_finger_until_it_ends_whatever_order_the_source_reports()
    {
        Finger(1, Here);
        Finger(2, There);
        _tw.Step();
        // The source now lists finger 2 first and adds a third finger.
        _tw.Input.Fingers.Reverse();
        Finger(3, Here);
        _tw.Step();

        Assert.Equal([(1, TouchPhase.Stationary, Here), (2, TouchPhase.Stationary, There), (3, TouchPhase.Began, Here)], Touches());
    }

    [Fact]
    public void A_finger_put_down_again_with_the_same_id_begins_anew()
    {
        Finger(0, Here);
        _tw.Step();
        Lift(0);
        // The frame between lifting and putting down lets the finger be seen as gone; the next one
        // must then be Began and not Moved or Stationary.
        _tw.Step();
        Finger(0, Here);
        _tw.Step();

        Assert.Equal([(0, TouchPhase.Began, Here)], Touches());
    }

    [Fact]
    public void With_no_finger_down_the_held_pointer_is_touch_zero()
    {
        // The pointer is not held yet, so its mere presence makes no touch.
        _tw.Step();
        Assert.Equal(0, Input.TouchCount);

        _tw.Input.Pointer = Here;
        _tw.Input.Held = true;
        _tw.Step();
        Assert.True(Input.PointerPressed);
        Assert.Equal([(0, TouchPhase.Began, Here)], Touches());

        _tw.Step();
        // PointerPressed lasts a single frame, while the touch goes on as Stationary.
        Assert.False(Input.PointerPressed);
        Assert.Equal([(0, TouchPhase.Stationary, Here)], Touches());

        _tw.Input.Pointer = There;
        _tw.Step();
        Assert.Equal([(0, TouchPhase.Moved, There)], Touches());

        _tw.Input.Held = false;
        _tw.Step();
        // The release frame carries both the PointerReleased flag and an Ended touch at the last
        // position.
        Assert.True(Input.PointerReleased);
        Assert.Equal([(0, TouchPhase.Ended, There)], Touches());

        _tw.Step();
        Assert.False(Input.PointerReleased);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_real_finger_hides_the_pointer_touch()
    {
        _tw.Input.Held = true;
        Finger(5, There);
        _tw.Step();

        // The held pointer adds no touch of its own beside finger 5, yet PointerHeld still reports
        // it.
        Assert.Equal([(5, TouchPhase.Began, There)], Touches());
        Assert.True(Input.PointerHeld);
    }

    [Fact]
    public void Asking_for_a_touch_that_is_not_there_names_the_index()
    {
        Finger(1, Here);
        _tw.Step();

        // There is one touch, so index 0 is the last valid one. The argument is an index into the
        // touches and not a finger id: finger 1 is down, and 1 is still refused.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
        Assert.Equal("index", e.ParamName);
    }
}
