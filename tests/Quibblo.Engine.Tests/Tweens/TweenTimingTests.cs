/*
 * Checks when tweens begin, how long they last and where they stand on the way. Time comes from
 * counted frames, sixty to the second, so the tests can name the very frame on which a tween must
 * land. A duration may be given, left to the default of one second, or worked out from a speed,
 * and a delay is counted before it.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenTimingTests
{
    private readonly TestWorld _w = new();
    private TweenRunner Tweens => _w.World.Tweens;

    [Fact]
    public void Without_duration_or_ease_a_move_takes_one_second_out_exponential()
    {
        var obj = _w.World.Create("obj");
        Tweens.Add(TweenRequest.MoveTo(obj, x: 10));

        _w.Step(30);
        // Out-exponential at half time is 1 - 2^-5, so x is 9.6875. The move is still running
        // after 59 frames and lands on exactly 10 in the 60th.
        Assert.Equal(10 * (1 - Math.Pow(2, -5)), obj.Position.X, 1e-3);
        _w.Step(29);
        Assert.True(Tweens.IsTweening(obj));
        _w.Step(1);
        Assert.Equal(10f, obj.Position.X);
        Assert.False(Tweens.IsTweening(obj));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Duration_zero_lands_at_once_within_the_next_frame(bool fromLateUpdate, int framesLater)
    {
        var obj = _w.World.Create("obj");
        var hook = obj.AddComponent<FrameHook>();
        int issuedIn = -1, landedIn = -1;
        void Issue()
        {
            // The hook fires on every frame, but the request must be issued once for the frame
            // count to mean anything.
            if (issuedIn >= 0) return;
            issuedIn = _w.World.FrameCount;
            Tweens.Add(TweenRequest.MoveTo(obj, x: -6.9f, y: -14.6f, duration: 0, ease: Ease.Linear, local: true));
        }
        if (fromLateUpdate) hook.OnLateUpdate = Issue;
        else hook.OnUpdate = Issue;
        // Added after Issue, so in a late-update case the position is checked in the same frame
        // right after the request. It must not have landed yet: tweens advance between update and
        // late update, so that request waits for the next frame.
        hook.OnLateUpdate += () =>
        {
            if (landedIn < 0 && obj.LocalPosition.X == -6.9f && obj.LocalPosition.Y == -14.6f) landedIn = _w.World.FrameCount;
        };

        _w.Step(3);

        Assert.Equal(issuedIn + framesLater, landedIn);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void With_a_speed_the_duration_is_the_distance_over_the_speed()
    {
        var obj = _w.World.Create("obj");
        obj.LocalPosition = new(0, 1, 0);
        // From (0, 1) to (3, 5) the distance is 5, and at 2.5 units a second the move lasts 2
        // seconds. It is halfway, at (1.5, 3), after one.
        Tweens.Add(TweenRequest.MoveTo(obj, x: 3, y: 5, speed: 2.5f, ease: Ease.Linear));

        _w.Run(1);
        Assert.Equal(1.5f, obj.Position.X, 1e-3f);
        Assert.Equal(3f, obj.Position.Y, 1e-3f);
        _w.Run(0.98);
        Assert.True(Tweens.IsTweening(obj));
        _w.Run(0.02);
        Assert.Equal(new(3, 5, 0), obj.Position);
    }

    [Fact]
    public void A_speed_on_a_rotation_is_in_degrees_a_second_over_whole_turns()
    {
        var wheel = _w.World.Create("wheel");
        // Z counts whole turns, not degrees. Read as 360 degrees, the rotation would last 9
        // seconds and stand near 193 after the first, well outside the range below.
        Tweens.Add(TweenRequest.RotateBy(wheel, z: 360, speed: 40, loop: LoopType.Loop));

        _w.Run(1);

        // 360 turns at 40 degrees a second last 3,240 s; out-exponential starts near 277 degrees a second.
        double expected = 129_600 * (1 - Math.Pow(2, -10.0 / 3240));
        Assert.Equal(expected, wheel.Euler.Z, 0.05);
        Assert.InRange(wheel.Euler.Z, 276, 278);
    }

    [Fact]
    public void The_delay_counts_first_and_the_values_are_taken_when_it_ends()
    {
        var obj = _w.World.Create("obj");
        Tweens.Add(TweenRequest.MoveTo(obj, x: 10, duration: 1, ease: Ease.Linear, delay: 0.5f));

        _w.Run(0.25);
        // Moved during the delay, so the tween must start from 4. Halfway it then stands at 7; a
        // start value taken when the request was added would give 5.
        obj.LocalPosition = new(4, 0, 0);
        _w.Run(0.25);
        Assert.Equal(4f, obj.Position.X, 1e-3f);
        Assert.True(Tweens.IsTweening(obj));

        _w.Run(0.5);
        Assert.Equal(7f, obj.Position.X, 1e-2f);
        _w.Run(0.5);
        Assert.Equal(10f, obj.Position.X);
    }
}
