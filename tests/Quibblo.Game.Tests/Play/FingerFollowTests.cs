/*
 * Follows fingers through DragWithTouchQuelt4Scene: the frame in which a finger lands decides
 * whether it takes a box, and later frames move that box. Each finger change applies at the next
 * step, so the tests alternate Finger or Lift with Step. The slots in grabbed tell which object a
 * finger holds.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

/// <summary>The slot-per-finger mechanism, on the variant with its own next button: two "Grab" boxes at (−2, −1) and (2, −1) and a plain box at (0, −1).</summary>
public class FingerFollowTests
{
    private readonly PlayBench _b = new();
    private readonly DragWithTouchQuelt4Scene _follow;
    private readonly SceneObject _a, _c, _plain;

    public FingerFollowTests()
    {
        _a = _b.Box("a", -2, -1, FingerFollow.GrabTag);
        _c = _b.Box("c", 2, -1, FingerFollow.GrabTag);
        _plain = _b.Box("plain", 0, -1);
        _follow = _b.Plain("follow").AddComponent<DragWithTouchQuelt4Scene>();
        _follow.healthimage = _b.Bar("bar");
        _follow.nxtbtn = _b.HiddenButton("nxtbtn");
        _b.Step();
    }

    /// <summary>
    /// Finger points are turned into screen coordinates on the way, so positions are compared with
    /// a small tolerance.
    /// </summary>
    private static void At(SceneObject obj, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), obj.Position, new ApproxVector(1e-4f));

    [Fact]
    public void Two_fingers_move_two_objects_and_lifting_the_first_hands_the_second_object_to_slot_0()
    {
        _b.Finger(1, -2, -1);
        _b.Finger(2, 2, -1);
        _b.Step();
        _b.Finger(1, -1.8f, -1.2f);
        _b.Finger(2, 2.3f, -0.8f);
        _b.Step();
        At(_a, -1.8f, -1.2f);
        At(_c, 2.3f, -0.8f);

        // With finger 1 gone, finger 2 becomes the first one, so its object must move from slot 1
        // to slot 0 and still follow it.
        _b.Lift(1);
        _b.Step();
        Assert.Same(_c, _follow.grabbed[0]);
        Assert.Null(_follow.grabbed[1]);

        _b.Finger(2, 2.5f, -0.7f);
        _b.Step();
        _b.Finger(2, 2.7f, -0.6f);
        _b.Step();
        At(_c, 2.7f, -0.6f);
        At(_a, -1.8f, -1.2f);
        Assert.Same(_c, _follow.grabbed[0]);
    }

    [Fact]
    public void A_finger_off_every_grab_object_leaves_its_object_waiting_until_it_is_over_one_again()
    {
        _b.Finger(0, -2, -1);
        _b.Step();
        _b.Finger(0, -2.3f, -1);
        _b.Step();
        // The box is 1 wide and now centred at x = -2.3, so a finger at -3.5 is off it. At (0, -1)
        // the finger is over the plain box, which lacks the tag. At (2.2, -1.1) it is over c, and
        // that is enough for a, still held in the slot, to jump there.
        _b.Finger(0, -3.5f, -1.8f);
        _b.Step();
        At(_a, -2.3f, -1);
        _b.Finger(0, 0, -1);
        _b.Step();
        At(_a, -2.3f, -1);

        _b.Finger(0, 2.2f, -1.1f);
        _b.Step();
        At(_a, 2.2f, -1.1f);
    }

    [Fact]
    public void A_finger_that_begins_off_the_grab_objects_moves_nothing_even_when_it_slides_onto_one()
    {
        _b.Finger(0, 0, -1);
        _b.Step();
        _b.Finger(0, -2, -1.1f);
        _b.Step();
        Assert.Null(_follow.grabbed[0]);
        At(_a, -2, -1);
        At(_plain, 0, -1);
    }

    /// <summary>
    /// The rows test the left edge at x = -3.9, the top at y = -0.5 and the bottom at y = -2. The
    /// finger overshoots by 0.2, less than the box's half size of 0.5, so only the limit can hold
    /// the object back.
    /// </summary>
    [Theory]
    [InlineData(-4.1f, -1f, -3.9f, -1f)]
    [InlineData(-1.8f, -0.3f, -1.8f, -0.5f)]
    [InlineData(-2f, -2.2f, -2f, -2f)]
    public void The_stage_keeps_its_objects_inside(float x, float y, float endX, float endY)
    {
        _b.Finger(0, -2, -1);
        _b.Step();
        // The object sits on the stage's edge; the finger goes a little past it, still over the object.
        _a.Position = new Vector3(endX, endY, 0);
        _b.Finger(0, x, y);
        _b.Step();
        At(_a, endX, endY);
    }

    [Fact]
    public void Moving_fills_the_bar_in_20_seconds_holding_still_does_not_and_a_full_bar_shows_next()
    {
        _b.Finger(0, -2, -1);
        _b.Run(2);
        Assert.Equal(0, _follow.healthimage.FillAmount);
        _b.Lift(0);
        _b.Step();

        // Rub shifts the finger in each frame, so 10 s of it is half of the 20 s. The second rub
        // runs 0.1 s over to be sure of passing the end.
        _b.Rub(0, _a, 10);
        Assert.Equal(0.5f, _follow.healthimage.FillAmount, 2);
        Assert.False(_follow.nxtbtn.ActiveSelf);
        _b.Rub(0, _a, 10.1);
        Assert.Equal(1f, _follow.healthimage.FillAmount);
        Assert.True(_follow.nxtbtn.ActiveSelf);
    }
}

/// <summary>Vectors equal within a tolerance on every axis.</summary>
internal sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Abs(a - b) is { X: var x, Y: var y, Z: var z } && x <= tolerance && y <= tolerance && z <= tolerance;
    /// <summary>
    /// Vectors within tolerance must share a hash code, and a constant is the simplest way to keep
    /// that rule.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
