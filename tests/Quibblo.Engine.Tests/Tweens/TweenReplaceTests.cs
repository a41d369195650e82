/*
 * Checks what happens when an object that already has a tween gets another request. Requests of
 * different kinds run together, while one object keeps a single running tween of a kind. When the
 * kinds match, the axis values and the local flag decide: if they differ the newer request wins,
 * and if they are equal the running tween goes on. The decision falls when a request begins, so a
 * delayed one disturbs nothing while it waits.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenReplaceTests
{
    private readonly TestWorld _w = new();
    private TweenRunner Tweens => _w.World.Tweens;

    [Fact]
    public void A_newer_request_of_the_same_kind_with_other_values_discards_the_running_one()
    {
        var machine = _w.World.Create("machine");
        Tweens.Add(TweenRequest.MoveTo(machine, x: -0.51f, y: 5.97f, duration: 1, ease: Ease.Linear, local: true));
        _w.Run(0.5);
        Tweens.Add(TweenRequest.MoveTo(machine, x: -0.51f, y: 6.87f, duration: 0.5f, ease: Ease.Linear, local: true));

        _w.Step();
        // One and not two: the old move is gone as soon as the new one has begun.
        Assert.Equal(1, Tweens.Count);
        _w.Run(2);

        Assert.Equal(6.87f, machine.LocalPosition.Y);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_newer_request_with_the_same_values_is_itself_discarded()
    {
        var obj = _w.World.Create("obj");
        var probe = obj.AddComponent<ArrivalProbe>();
        Tweens.Add(TweenRequest.MoveTo(obj, x: 5, duration: 1, ease: Ease.Linear));
        _w.Run(0.5);
        // Duration, ease and completion call do not take part in the comparison, so this request
        // equals the running one and is dropped along with its call. The first move still ends at
        // its own time, one second after it was added.
        Tweens.Add(TweenRequest.MoveTo(obj, x: 5, duration: 10, ease: Ease.InQuad, onComplete: "Arrived"));

        _w.Run(0.5);

        Assert.Equal(5f, obj.Position.X);
        Assert.False(Tweens.IsTweening(obj));
        _w.Run(10);
        Assert.Empty(probe.Arrivals);
    }

    [Theory]
    [InlineData(5f, 7f, false)]
    [InlineData(5f, 5f, true)]
    [InlineData(null, 5f, false)]
    public void Another_number_axis_or_coordinate_flag_counts_as_other_values(float? x, float y, bool local)
    {
        var obj = _w.World.Create("obj");
        Tweens.Add(TweenRequest.MoveTo(obj, x: 5, y: 5, duration: 1, ease: Ease.Linear));
        _w.Run(0.5);
        // With duration zero a request that takes over lands and ends within one frame. Were it
        // judged equal, the old move would still be running near y 2.5 and both assertions would
        // fail.
        Tweens.Add(TweenRequest.MoveTo(obj, x: x, y: y, duration: 0, local: local));

        _w.Step();

        Assert.False(Tweens.IsTweening(obj));
        Assert.Equal(y, obj.LocalPosition.Y);
    }

    [Fact]
    public void Different_kinds_on_one_object_run_side_by_side()
    {
        var bowl = _w.World.Create("Bowl");
        Tweens.Add(TweenRequest.MoveTo(bowl, x: -1.7f, y: -0.82f, duration: 0.6f, ease: Ease.Linear, local: true));
        Tweens.Add(TweenRequest.ScaleTo(bowl, x: 0.3f, y: 0.3f, duration: 0.6f, ease: Ease.Linear, local: true));
        Tweens.Add(TweenRequest.RotateTo(bowl, z: 45, duration: 0.6f, ease: Ease.Linear, local: true));

        _w.Run(0.6);

        Assert.Equal(new(-1.7f, -0.82f, 0), bowl.LocalPosition);
        // Z was not given and keeps its value of 1; an omitted axis is left alone, not set to
        // zero.
        Assert.Equal(new(0.3f, 0.3f, 1), bowl.LocalScale);
        Assert.Equal(45f, bowl.LocalEuler.Z);
    }

    [Fact]
    public void A_delayed_request_replaces_only_when_it_begins()
    {
        var item = _w.World.Create("item");
        Tweens.Add(TweenRequest.MoveTo(item, x: 13.14f, y: 0.14f, duration: 0, ease: Ease.Linear, local: true));
        Tweens.Add(TweenRequest.MoveTo(item, x: 5.04f, y: 0.14f, duration: 0.2f, ease: Ease.Linear, local: true, delay: 0.5f));

        _w.Step();
        Assert.Equal(13.14f, item.LocalPosition.X);
        // About 0.47 seconds in, just short of the delay. The next run reaches about 0.77, past
        // the end at 0.7 seconds. Had the second request replaced the first when it was added, the
        // item would not have reached 13.14.
        _w.Run(0.45);
        Assert.Equal(13.14f, item.LocalPosition.X);
        _w.Run(0.3);
        Assert.Equal(5.04f, item.LocalPosition.X);
    }
}
