/*
 * Checks how requests are built and which ones are refused. The helper methods fill in a
 * TweenRequest, and values left out stay null or take defaults. Bad values must raise an
 * ArgumentException that says what is wrong and for which request, without touching tweens that
 * already run. Assert.Throws accepts the exact exception type and no derived one, so a request
 * without a target and a missing request are told apart.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class TweenRequestTests
{
    private readonly TestWorld _w = new();

    [Fact]
    public void A_request_with_nothing_but_a_target_and_axes_takes_the_defaults()
    {
        var obj = _w.World.Create("obj");
        var r = TweenRequest.MoveTo(obj, x: 1);

        Assert.Null(r.Duration);
        Assert.Null(r.Speed);
        Assert.Equal(0f, r.Delay);
        // EffectiveEase is what the runner is to use when the caller names no curve, whereas
        // Duration and Speed stay null so that "not given" can be told from zero.
        Assert.Equal(Ease.OutExpo, r.EffectiveEase);
        Assert.Equal(LoopType.None, r.Loop);
        Assert.False(r.IsLocal);
        Assert.Null(r.OnComplete);
        // With no completion target given, the call falls back to the object being tweened.
        Assert.Same(obj, r.CompletionTarget);
        Assert.Null(r.Y);
    }

    [Fact]
    public void The_one_line_form_carries_every_value()
    {
        var obj = _w.World.Create("bowl");
        var other = _w.World.Create("ctl");
        var r = TweenRequest.MoveTo(obj, x: 1366, y: 5.97f, duration: 0.5f, ease: Ease.Linear, local: true, delay: 0.5f,
            loop: LoopType.PingPong, onComplete: "Arrived", onCompleteTarget: other);

        // Comparing tuples checks several values in one assertion; the cast gives the bare null a
        // type so that it can stand for the omitted z.
        Assert.Equal((TweenKind.MoveTo, 1366f, 5.97f, (float?)null), (r.Kind, r.X!.Value, r.Y!.Value, r.Z));
        Assert.Equal((0.5f, Ease.Linear, true, 0.5f, LoopType.PingPong), (r.Duration!.Value, r.EffectiveEase, r.IsLocal, r.Delay, r.Loop));
        Assert.Equal("Arrived", r.OnComplete);
        Assert.Same(other, r.CompletionTarget);
    }

    [Theory]
    [InlineData(TweenKind.ScaleTo)]
    [InlineData(TweenKind.RotateTo)]
    [InlineData(TweenKind.RotateBy)]
    [InlineData(TweenKind.Stop)]
    public void Each_helper_makes_its_kind(TweenKind kind)
    {
        var obj = _w.World.Create("obj");
        var r = kind switch
        {
            TweenKind.ScaleTo => TweenRequest.ScaleTo(obj, 2, 2),
            TweenKind.RotateTo => TweenRequest.RotateTo(obj, z: 90),
            TweenKind.RotateBy => TweenRequest.RotateBy(obj, z: 1),
            _ => TweenRequest.Stop(obj),
        };
        Assert.Equal(kind, r.Kind);
        Assert.Same(obj, r.Target);
    }

    /// <summary>
    /// The first string picks a case in Bad and the second is a part of the expected message. The
    /// cases are plain strings because a static member cannot reach the world of a test instance,
    /// which the requests need for their target.
    /// </summary>
    public static TheoryData<string, string> BadRequests => new()
    {
        { "negative duration", "duration must be 0 or more" },
        { "NaN duration", "duration must be 0 or more" },
        { "zero speed", "speed must be more than 0" },
        { "duration and speed", "a duration or a speed, not both" },
        { "negative delay", "delay must be 0 or more" },
        { "infinite axis", "axis values must be finite" },
        { "unknown ease", "unknown ease curve" },
        { "unknown loop", "unknown loop type" },
        { "no target", "needs a target" },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public void A_bad_request_is_refused_with_a_clear_message_and_the_running_tweens_go_on(string bad, string message)
    {
        var obj = _w.World.Create("obj");
        _w.World.Tweens.Add(TweenRequest.MoveTo(obj, x: 10, duration: 1, ease: Ease.Linear));
        // Thirty frames are half of the one-second move. The refusal comes here, and thirty more
        // must bring the object exactly to 10, so the bad request may neither replace nor delay
        // the running move.
        _w.Step(30);

        // Both building and adding happen inside the lambda, so the test passes whichever of the
        // two refuses the request.
        var e = Assert.Throws<ArgumentException>(() => _w.World.Tweens.Add(Bad(bad, obj)));
        Assert.Contains(message, e.Message);

        _w.Step(30);
        Assert.Equal(10f, obj.Position.X);
        Assert.Equal(0, _w.World.Tweens.Count);
    }

    /// <summary>
    /// C# lets any number be cast to an enum, which is how the unknown ease and loop get through
    /// the compiler. The last arm skips the helpers and sets the properties directly, with null!
    /// silencing the nullable warning for the missing target.
    /// </summary>
    private static TweenRequest Bad(string bad, SceneObject obj) => bad switch
    {
        "negative duration" => TweenRequest.MoveTo(obj, x: 1, duration: -1),
        "NaN duration" => TweenRequest.MoveTo(obj, x: 1, duration: float.NaN),
        "zero speed" => TweenRequest.MoveTo(obj, x: 1, speed: 0),
        "duration and speed" => TweenRequest.MoveTo(obj, x: 1, duration: 1, speed: 2),
        "negative delay" => TweenRequest.ScaleTo(obj, x: 1, delay: -0.5f),
        "infinite axis" => TweenRequest.RotateTo(obj, z: float.PositiveInfinity),
        "unknown ease" => TweenRequest.MoveTo(obj, x: 1, ease: (Ease)99),
        "unknown loop" => TweenRequest.MoveTo(obj, x: 1, loop: (LoopType)7),
        _ => new TweenRequest { Kind = TweenKind.MoveTo, Target = null!, X = 1 },
    };

    [Fact]
    public void The_refusal_names_the_request()
    {
        var obj = _w.World.Create("spoon1");
        var e = Assert.Throws<ArgumentException>(() => _w.World.Tweens.Add(TweenRequest.RotateTo(obj, x: 1.5f, z: -2, duration: -1)));
        // The message lists the axes that were given, so y is absent, and it writes 1.5 with a
        // decimal point. StartsWith allows more text to follow.
        Assert.StartsWith("tween request RotateTo of \"spoon1\" x 1.5 z -2: duration must be 0 or more seconds, not -1", e.Message);
    }

    [Fact]
    public void No_request_at_all_is_an_argument_error() =>
        Assert.Throws<ArgumentNullException>(() => _w.World.Tweens.Add(null!));
}
