/*
 * Checks what keeps a tween alive and what ends it early: a stop request, a delayed stop, or the
 * destruction of its object, but not deactivation. The tests read IsTweening and Count on the
 * runner, both of which include requests still waiting out their delay. The last test guards the
 * cost of a frame, since advancing tweens that already run must not allocate.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenLifetimeTests
{
    private readonly TestWorld _w = new();
    private TweenRunner Tweens => _w.World.Tweens;

    [Fact]
    public void Stop_removes_every_tween_of_the_object_and_leaves_it_where_it_is()
    {
        var wheel = _w.World.Create("wheel");
        var other = _w.World.Create("other");
        Tweens.Add(TweenRequest.RotateBy(wheel, z: 1, duration: 1, ease: Ease.Linear, loop: LoopType.Loop));
        // Still waiting when the stop arrives. The test runs to 3.25 seconds, past the 3 seconds
        // at which this scaling would have ended, so a surviving request would show in the scale.
        Tweens.Add(TweenRequest.ScaleTo(wheel, x: 2, duration: 1, delay: 2));
        Tweens.Add(TweenRequest.MoveTo(other, x: 1, duration: 1));
        _w.Run(0.25);
        float angle = wheel.Euler.Z;

        Tweens.Add(TweenRequest.Stop(wheel));
        _w.Run(3);

        Assert.Equal(angle, wheel.Euler.Z);
        Assert.Equal(1f, wheel.LocalScale.X);
        Assert.False(Tweens.IsTweening(wheel));
        Assert.Equal(1f, other.Position.X);
    }

    [Fact]
    public void A_delayed_stop_acts_when_its_delay_is_over()
    {
        var obj = _w.World.Create("obj");
        Tweens.Add(TweenRequest.MoveTo(obj, x: 10, duration: 1, ease: Ease.Linear));
        Tweens.Add(TweenRequest.Stop(obj, delay: 0.5f));

        _w.Run(0.5);
        Assert.Equal(0, Tweens.Count);
        float x = obj.Position.X;
        _w.Run(1);

        // Half the way in half the time. One frame moves the object by about 0.17, so the
        // tolerance lets the stop act a frame early or late.
        Assert.Equal(5f, x, 0.2f);
        Assert.Equal(x, obj.Position.X);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_is_dropped_silently()
    {
        var obj = _w.World.Create("obj");
        var controller = _w.World.Create("controller");
        var probe = controller.AddComponent<ArrivalProbe>();
        Tweens.Add(TweenRequest.MoveTo(obj, x: 1, duration: 0.5f, onComplete: "Arrived", onCompleteTarget: controller));
        _w.Step();

        _w.World.Destroy(obj);
        // Read before another frame runs, so destroying the object must itself remove the tween.
        // The completion target is still alive, yet it gets no call.
        Assert.Equal(0, Tweens.Count);
        _w.Run(1);

        Assert.Empty(probe.Arrivals);
        Assert.Empty(_w.Log.Errors);
        Assert.Equal(0, _w.World.ExceptionCount);
    }

    [Fact]
    public void A_request_for_an_object_already_destroyed_is_ignored()
    {
        var obj = _w.World.Create("obj");
        _w.World.Destroy(obj);

        Tweens.Add(TweenRequest.MoveTo(obj, x: 1));

        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void An_inactive_object_goes_on_moving()
    {
        var obj = _w.World.Create("obj");
        obj.SetActive(false);
        Tweens.Add(TweenRequest.MoveTo(obj, x: 3, duration: 0.5f));

        _w.Run(0.5);

        Assert.Equal(3f, obj.Position.X);
    }

    [Fact]
    public void A_waiting_request_counts_as_tweening()
    {
        var obj = _w.World.Create("obj");
        Tweens.Add(TweenRequest.ScaleTo(obj, x: 2, delay: 1));
        _w.Run(0.5);

        Assert.True(Tweens.IsTweening(obj));
        Assert.Equal(1, Tweens.Count);
        Assert.Equal(1f, obj.LocalScale.X);
    }

    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        for (int i = 0; i < 8; i++)
        {
            var obj = _w.World.Create($"obj{i}");
            Tweens.Add(TweenRequest.MoveTo(obj, x: 100, duration: 100, ease: (Ease)(i * 4)));
            Tweens.Add(TweenRequest.RotateBy(obj, z: 1, duration: 3, loop: LoopType.PingPong));
        }
        // Two frames first, so that the work of starting the tweens and compiling the code on
        // first use is not counted as allocation.
        _w.Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Tweens.Advance();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Eight objects with two tweens each. The long moves and the endless rotations are all
        // still running, so the measured loop had real work to do.
        Assert.Equal(16, Tweens.Count);
    }
}
