/*
 * Checks tweens that repeat: Loop starts again from the first value, PingPong travels back and
 * forth, and both keep running without making their completion call.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenLoopTests
{
    private readonly TestWorld _w = new();

    /// <summary>
    /// For 0 to 10 in one second, Loop keeps the fraction of the current pass: 2.75 gives 7.5.
    /// PingPong reverses every second pass: 1.25 is a quarter of the way back, also 7.5, and 2.5 is
    /// halfway through the third pass, 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Loop, 0.25, 2.5f)]
    [InlineData(LoopType.Loop, 1.25, 2.5f)]
    [InlineData(LoopType.Loop, 2.75, 7.5f)]
    [InlineData(LoopType.PingPong, 0.25, 2.5f)]
    [InlineData(LoopType.PingPong, 1.25, 7.5f)]
    [InlineData(LoopType.PingPong, 1.75, 2.5f)]
    [InlineData(LoopType.PingPong, 2.5, 5f)]
    public void Looping_tweens_restart_or_turn_back_forever(LoopType loop, double seconds, float x)
    {
        var obj = _w.World.Create("obj");
        var probe = obj.AddComponent<ArrivalProbe>();
        _w.World.Tweens.Add(TweenRequest.MoveTo(obj, x: 10, duration: 1, ease: Ease.Linear, loop: loop, onComplete: "Arrived"));

        _w.Run(seconds);

        Assert.Equal(x, obj.Position.X, 1e-3f);
        Assert.True(_w.World.Tweens.IsTweening(obj));
        Assert.Empty(probe.Arrivals);
    }

    [Fact]
    public void The_eased_way_back_mirrors_the_way_there()
    {
        var obj = _w.World.Create("obj");
        _w.World.Tweens.Add(TweenRequest.ScaleTo(obj, x: 3, duration: 1, ease: Ease.InQuad, loop: LoopType.PingPong));

        _w.Run(0.5);
        float there = obj.LocalScale.X;
        _w.Run(1);

        // InQuad gives 0.5 squared, 0.25, so the scale is 1.5. Half a second into the way back it
        // must be 1.5 again; easing afresh from 3 down to 1 would give 2.5.
        Assert.Equal(1f + 2f * 0.25f, there, 1e-3f);
        Assert.Equal(there, obj.LocalScale.X, 1e-3f);
    }
}
