/*
 * Checks when timed sequences resume, what ends them, and how they nest. A Stepper component
 * supplies iterators that note each step with the world's frame count, and the tests start one,
 * step the world at 60 frames a second and compare the notes. NewStepper steps once before handing
 * the component over, so in a fresh world the first notes carry frame 1.
 */
using System.Collections;

namespace Quibblo.Engine.Tests.Core;

public sealed class TimedSequenceTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>Sequences that note each step with the frame it ran in.</summary>
    private sealed class Stepper : Component
    {
        public readonly List<(string Step, int Frame)> Steps = [];

        private void Mark(string step) => Steps.Add((step, World.FrameCount));

        public IEnumerator FrameWaits()
        {
            Mark("start");
            yield return null;
            Mark("null");
            yield return Wait.Frame;
            Mark("frame");
        }

        public IEnumerator Seconds(float seconds)
        {
            Mark("start");
            yield return Wait.Seconds(seconds);
            Mark("end");
        }

        public IEnumerator Outer()
        {
            Mark("outer begins");
            yield return Inner();
            Mark("outer ends");
        }

        private IEnumerator Inner()
        {
            Mark("inner begins");
            yield return Wait.Seconds(0.1f);
            Mark("inner ends");
        }
    }

    /// <summary>
    /// Steps one frame after adding the component, so a sequence started by the caller begins at
    /// frame 1 in a fresh world.
    /// </summary>
    private Stepper NewStepper(SceneObject? parent = null)
    {
        var s = World.Create("stepper", parent).AddComponent<Stepper>();
        _tw.Step();
        return s;
    }

    /// <summary>
    /// Needs at least one recorded step; with a single step it gives 0.
    /// </summary>
    private static int FramesTaken(Stepper s) => s.Steps[^1].Frame - s.Steps[0].Frame;

    [Fact]
    public void First_steps_run_at_once_then_a_frame_wait_resumes_on_the_next_frame()
    {
        var s = NewStepper();
        s.StartSequence(s.FrameWaits());

        _tw.Step(3);

        // The first step carries frame 1, the current frame, as it runs inside StartSequence.
        // Yielding null and yielding Wait.Frame each cost one frame.
        Assert.Equal([("start", 1), ("null", 2), ("frame", 3)], s.Steps);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    public void A_wait_of_seconds_resumes_once_that_time_has_passed(float seconds, int frames)
    {
        var s = NewStepper();
        s.StartSequence(s.Seconds(seconds));

        // Stops one frame short to show that the wait has not ended early. For 0.5 seconds that is
        // 29 frames, and the 30th resumes it. A wait of 0 seconds still takes one frame.
        _tw.Step(frames - 1);
        Assert.Single(s.Steps);
        _tw.Step();

        Assert.Equal(2, s.Steps.Count);
        Assert.Equal(frames, FramesTaken(s));
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy object")]
    [InlineData("destroy component")]
    public void A_sequence_ends_when_its_object_goes_away_and_does_not_come_back(string how)
    {
        var parent = World.Create("parent");
        var s = NewStepper(parent);
        s.StartSequence(s.Seconds(0.2f));
        switch (how)
        {
            case "deactivate": s.Owner.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": World.Destroy(s.Owner); break;
            default: World.Destroy(s); break;
        }
        // One frame passes with the object or component gone, and then both objects are switched
        // on again to tempt the sequence into resuming.
        _tw.Step();
        s.Owner.SetActive(true);
        parent.SetActive(true);

        // Half a second is well past the 0.2 second wait, so a surviving sequence would have noted
        // its end by now.
        _tw.Run(0.5);

        Assert.Equal(["start"], s.Steps.Select(x => x.Step));
        Assert.False(World.Sequences.IsRunning(s));
    }

    [Fact]
    public void Disabling_the_component_alone_does_not_stop_its_sequence()
    {
        var s = NewStepper();
        s.StartSequence(s.Seconds(0.2f));
        // Unlike deactivating the object, this leaves the sequence running to its end.
        s.Enabled = false;

        _tw.Run(0.25);

        Assert.Equal(["start", "end"], s.Steps.Select(x => x.Step));
    }

    [Fact]
    public void A_nested_iterator_runs_in_place_and_the_outer_one_goes_on_after_it()
    {
        var s = NewStepper();
        s.StartSequence(s.Outer());

        _tw.Run(0.2);

        // The inner iterator starts in the same frame as the outer one. Its 0.1 second wait is 6
        // frames, so it resumes in frame 7, and the outer one goes on in that same frame.
        Assert.Equal([("outer begins", 1), ("inner begins", 1), ("inner ends", 7), ("outer ends", 7)], s.Steps);
    }
}
