/*
 * Checks calls scheduled by method name with `Invoke` and kept in `World.DelayedCalls` until due.
 * `Caller` records the frame number of each `Ping`, so tests can check timing as well as the
 * count. xUnit makes a new instance of the class for each test, so each gets its own world and
 * frame count. `NewCaller` uses up frame 1, which the expected frame numbers build on.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class DelayedCallTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>Notes the frame of every Ping; can schedule one during its Update on a chosen frame.</summary>
    private sealed class Caller : Component
    {
        public readonly List<int> RanAt = [];
        public int ScheduleOnFrame = -1;
        public float Delay;

        public void Ping() => RanAt.Add(World.FrameCount);

        public override void Update()
        {
            // Scheduling from inside `Update` puts the request in the middle of a frame, which a
            // test calling `Invoke` between steps cannot do.
            if (World.FrameCount == ScheduleOnFrame) Invoke(nameof(Ping), Delay);
        }
    }

    private Caller NewCaller(SceneObject? parent = null)
    {
        var c = World.Create("timer", parent).AddComponent<Caller>();
        // This step lets the new component start before anything is scheduled, and leaves the
        // frame count at 1 when it is the world's first.
        _tw.Step();
        return c;
    }

    [Fact]
    public void A_call_runs_in_the_frame_it_falls_due()
    {
        var c = NewCaller();
        c.Invoke("Ping", 0.5f);

        // Half a second takes 30 steps here, so after 29 the call is still waiting, and the next
        // step is frame 1 + 30 = 31.
        _tw.Step(29);
        Assert.Empty(c.RanAt);
        Assert.True(World.DelayedCalls.IsPending(c, "Ping"));

        _tw.Step();
        Assert.Equal([31], c.RanAt);
        Assert.Equal(0, World.DelayedCalls.Pending);
    }

    /// <summary>
    /// Deactivating the object or its parent does not cancel a pending call; only destruction does,
    /// as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_still_runs_when_its_object_was_deactivated_meanwhile(bool deactivateParent)
    {
        var parent = World.Create("parent");
        var c = NewCaller(parent);
        c.Invoke("Ping", 0.2f);
        (deactivateParent ? parent : c.Owner).SetActive(false);

        _tw.Run(0.25);

        Assert.Single(c.RanAt);
    }

    [Theory]
    [InlineData("component")]
    [InlineData("object")]
    [InlineData("parent")]
    public void A_call_is_dropped_when_its_component_goes(string destroyed)
    {
        var parent = World.Create("parent");
        var c = NewCaller(parent);
        c.Invoke("Ping", 0.2f);
        switch (destroyed)
        {
            case "component": World.Destroy(c); break;
            case "object": World.Destroy(c.Owner); break;
            default: World.Destroy(parent); break;
        }

        _tw.Run(0.5);

        // The run goes well past the due time, so an empty list means the call was dropped, not
        // merely late.
        Assert.Empty(c.RanAt);
        Assert.Equal(0, World.DelayedCalls.Pending);
    }

    [Fact]
    public void Calls_of_one_name_pending_together_all_run()
    {
        var c = NewCaller();
        c.Invoke("Ping", 0.2f);
        c.Invoke("Ping", 0.2f);
        // This one is scheduled last but due first, so calls must run by due time and not by the
        // order they were made.
        c.Invoke("Ping", 0.1f);
        Assert.Equal(3, World.DelayedCalls.Pending);

        _tw.Run(0.25);

        Assert.Equal(3, c.RanAt.Count);
        Assert.True(c.RanAt[0] < c.RanAt[1]);
        Assert.Equal(c.RanAt[1], c.RanAt[2]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_call_due_at_once_runs_on_the_next_frame_not_the_same_one(float seconds)
    {
        var c = NewCaller();
        c.ScheduleOnFrame = 3;
        c.Delay = seconds;

        // These steps reach frame 3, where `Update` schedules the call. Delayed calls run after
        // `Update` within a frame, so without a rule against it the call would run in this same
        // frame.
        _tw.Step(2);
        Assert.Empty(c.RanAt);
        Assert.Equal(1, World.DelayedCalls.Pending);

        _tw.Step();
        Assert.Equal([4], c.RanAt);
    }

    [Fact]
    public void An_unknown_handler_name_is_a_content_error_when_scheduled_and_keeps_the_other_calls()
    {
        var c = NewCaller();
        c.Invoke("Ping", 0.1f);

        // An unknown name does not throw: it is logged with the handler, component type and object
        // name, counted as a content error, and adds nothing to the pending calls.
        c.Invoke("Pong", 0.1f);

        Assert.Equal(1, World.ContentErrorCount);
        var line = Assert.Single(_tw.Log.Errors);
        Assert.Contains("\"Pong\"", line);
        Assert.Contains("Caller", line);
        Assert.Contains("\"timer\"", line);
        Assert.Equal(1, World.DelayedCalls.Pending);

        _tw.Run(0.2);
        Assert.Single(c.RanAt);
    }
}
