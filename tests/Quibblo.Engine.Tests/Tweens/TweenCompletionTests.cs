/*
 * Checks the call a tween makes when it ends: who receives it, when, and what happens if nobody
 * handles it. The tests add a request to the world's tween runner, run simulated time, then read
 * what ArrivalProbe recorded, which is the watched object's local position at the moment of the
 * call.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenCompletionTests
{
    private readonly TestWorld _w = new();
    private TweenRunner Tweens => _w.World.Tweens;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_completion_call_fires_once_at_the_end_value_on_the_components_of_its_target(bool elsewhere)
    {
        var spoon = _w.World.Create("spoon");
        var controller = _w.World.Create("controller");
        var ownProbe = spoon.AddComponent<ArrivalProbe>();
        var otherProbe = controller.AddComponent<ArrivalProbe>();
        // Without this the second probe would record its own object's position, not the spoon's,
        // when the call goes to the controller.
        otherProbe.Watched = spoon;
        Tweens.Add(TweenRequest.MoveTo(spoon, x: 0.44f, y: -0.14f, duration: 1, ease: Ease.Spring, local: true,
            onComplete: "Arrived", onCompleteTarget: elsewhere ? controller : null));

        _w.Run(0.95);
        Assert.Empty(ownProbe.Arrivals);
        _w.Run(3);

        var (receiver, bystander) = elsewhere ? (otherProbe, ownProbe) : (ownProbe, otherProbe);
        Assert.Equal(new(0.44f, -0.14f, 0), Assert.Single(receiver.Arrivals));
        Assert.Empty(bystander.Arrivals);
    }

    [Fact]
    public void A_completion_call_may_chain_the_next_tween_of_the_same_kind()
    {
        var obj = _w.World.Create("obj");
        var probe = obj.AddComponent<ArrivalProbe>();
        // The handler adds a move of the same kind to the same object while the first is
        // completing, so the new request must survive the end of the old one.
        probe.Then = () => _w.World.Tweens.Add(TweenRequest.MoveTo(obj, x: 0, duration: 0.5f, ease: Ease.Linear));
        Tweens.Add(TweenRequest.MoveTo(obj, x: 2, duration: 0.5f, ease: Ease.Linear, onComplete: "Arrived"));

        _w.Run(0.5);
        Assert.Equal(new(2, 0, 0), Assert.Single(probe.Arrivals));
        _w.Run(0.25);
        // Halfway from 2 back to 0. One frame of this move covers about 0.067, more than the
        // tolerance, so a chain that began a frame late would fail.
        Assert.Equal(1f, obj.Position.X, 1e-2f);
        _w.Run(0.25);
        Assert.Equal(0f, obj.Position.X);
    }

    [Fact]
    public void A_completion_call_with_no_handler_is_a_content_error_and_the_tween_still_plays()
    {
        var obj = _w.World.Create("obj");
        obj.AddComponent<ArrivalProbe>();
        Tweens.Add(TweenRequest.ScaleTo(obj, x: 2, y: 2, duration: 0.5f, onComplete: "NoSuchHandler"));

        _w.Run(0.5);

        Assert.Equal(1, _w.World.ContentErrorCount);
        Assert.Contains(_w.Log.Errors, e => e.Contains("\"NoSuchHandler\"") && e.Contains("\"obj\""));
        Assert.Equal(2f, obj.LocalScale.X);
    }
}
