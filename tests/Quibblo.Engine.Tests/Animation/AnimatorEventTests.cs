/*
 * Plays clips with events on an AnimatedBox and checks which handlers ran, and in which frame. The
 * box's EventLog writes "what@frame" entries, so one list comparison covers order, count and
 * timing together. Step runs 60 frames a second, which puts an event at 0.25 s in frame 15; tests
 * that need longer frames call World.Step with their own frame time. StartsOnCue lets an event of
 * one animator start another.
 */
namespace Quibblo.Engine.Tests;

public class AnimatorEventTests
{
    [Fact]
    public void Events_fire_once_in_the_frame_that_crosses_them()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("tip", 1f).Event(0.25f, "mark", "a").Event(0.5f, "mark", "b"));
        t.Step(120);

        // The 120 frames last twice as long as the clip, so an event that fired again after the
        // end would show up here.
        Assert.Equal(["a@15", "b@30"], t.Events.Calls);
    }

    [Fact]
    public void An_event_at_zero_fires_on_the_first_advance_not_on_enabling()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("tip", 1f).Event(0, "hit"));
        Assert.Empty(t.Events.Calls);

        t.Step(3);
        // The clip stands at time zero before its first advance, so that advance must include its
        // starting point, and the two frames after it must not fire the event again.
        Assert.Equal(["hit@1"], t.Events.Calls);
    }

    [Fact]
    public void Events_crossed_in_one_frame_fire_in_time_order_and_ties_in_written_order()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("tip", 1f)
            .Event(0.41f, "mark", "late")
            .Event(0.405f, "mark", "early")
            .Event(0.41f, "mark", "late too"));
        t.Step(30);

        // Frame 24 ends at 0.4 s and frame 25 at about 0.417 s, so all three times fall in frame
        // 25.
        Assert.Equal(["early@25", "late@25", "late too@25"], t.Events.Calls);
    }

    [Fact]
    public void An_event_exactly_at_the_end_fires_once_as_the_clip_ends()
    {
        var t = new AnimatedBox();
        var animator = t.Play(new AnimationClip("tip", 1f).Event(1f, "hit"));
        t.Step(59);
        Assert.Empty(t.Events.Calls);

        // The first of these frames reaches 1 s; the other 59 would reveal a second firing.
        t.Step(60);
        Assert.Equal(["hit@60"], t.Events.Calls);
        Assert.False(animator.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_again_on_every_loop()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("spin", 0.5f, loop: true).Event(0, "mark", "start").Event(0.25f, "mark", "half"));
        t.Step(60);

        // 0 of the second loop is 0.5 s, of the third 1 s: the frames 30 and 60.
        Assert.Equal(["start@1", "half@15", "start@30", "half@45", "start@60"], t.Events.Calls);
    }

    [Fact]
    public void A_long_frame_fires_the_events_of_every_loop_it_crosses()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("spin", 0.5f, loop: true).Event(0.1f, "mark", "a").Event(0.4f, "mark", "b"));
        t.World.Step(1.2f);

        // The 1.2 s frame covers two whole loops and 0.2 s of a third: "a" falls at 0.1, 0.6 and
        // 1.1 s, "b" at 0.4 and 0.9 s. The next "b", at 1.4 s, is not reached.
        Assert.Equal(["a@1", "b@1", "a@1", "b@1", "a@1"], t.Events.Calls);
    }

    [Fact]
    public void A_handler_that_disables_the_animator_ends_the_frame_for_it()
    {
        var t = new AnimatedBox();
        t.Box.LocalPosition = new(0, 0, 0);
        // Both events fall in frame 25, so "hit" would be logged if the rest of the frame's events
        // still ran after "stop" disabled the animator.
        var animator = t.Play(new AnimationClip("pour", 1f)
            .Curve("", AnimatedProperty.PositionX, (0, 0), (1, 60))
            .Event(0.401f, "stop")
            .Event(0.405f, "hit"));
        t.Step(60);

        Assert.Equal(["stop@25"], t.Events.Calls);
        Assert.False(animator.IsPlaying);
        // x moves by 1 a frame, so 25 is the pose of the whole frame, not of the event's own time
        // (24.06).
        Assert.Equal(25, t.X, 2);
    }

    [Fact]
    public void Events_pass_their_argument_and_reach_every_component_of_the_object_only()
    {
        var t = new AnimatedBox();
        var second = t.Box.AddComponent<EventLog>();
        var child = t.World.Create("lid", t.Box).AddComponent<EventLog>();
        t.Play(new AnimationClip("tip", 1f).Event(0.1f, "count", 3).Event(0.2f, "mark", "lid"));
        t.Step(60);

        Assert.Equal(["count 3@6", "lid@12"], t.Events.Calls);
        // The child's name equals the argument "lid", but an argument does not pick a receiver:
        // both logs on the box get the call and the child's gets none.
        Assert.Equal(t.Events.Calls, second.Calls);
        Assert.Empty(child.Calls);
    }

    [Fact]
    public void An_event_no_component_receives_is_passed_over_in_play_and_named_by_the_content_check()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("tip", 1f).Event(0.1f, "pour_done").Event(0.2f, "hit"));
        var problems = ContentCheck.Run(t.World);
        t.Step(60);

        Assert.Equal(0, t.World.ContentErrorCount);
        Assert.Equal(["hit@12"], t.Events.Calls);
        // The check is where a misspelt handler shows up, since play counts no content error for
        // it.
        Assert.Contains(problems, p => p.Contains("\"pour_done\"") && p.Contains("\"box\""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animator_started_by_an_event_shows_its_first_pose_that_frame_and_advances_from_the_next(bool restart)
    {
        var t = new AnimatedBox();
        var cue = t.Box.AddComponent<StartsOnCue>();
        t.Play(new AnimationClip("tip", 0.5f).Event(0.5f, "cue"));
        var lid = t.World.Create("lid");
        cue.Target = t.Play(new AnimationClip("open", 1f).Curve("", AnimatedProperty.RotationZ, (0, 0), (1, 90)), lid);
        cue.Restart = restart;
        // For a restart the lid's clip is already running and would stand at 45 degrees by frame
        // 30; otherwise it waits disabled for the cue.
        cue.Target.Enabled = restart;

        t.Step(30);
        Assert.True(cue.Target.IsPlaying);
        // The cue fires in frame 30. An advance in that same frame would already have turned the
        // lid by 1.5 degrees.
        Assert.Equal(0, lid.LocalEuler.Z);

        t.Step(6);
        // Six frames are 0.1 s, a tenth of the 90 degrees.
        Assert.Equal(9, lid.LocalEuler.Z, 3);
    }

    [Fact]
    public void Frame_times_that_round_down_still_reach_an_event_on_time()
    {
        var t = new AnimatedBox();
        var animator = t.Play(new AnimationClip("tip", 0.3f).Event(0.3f, "hit"));
        // However the sum of the three frame times rounds, the event and the end must come in the
        // third frame, not a fourth.
        for (int i = 0; i < 3; i++) t.World.Step(0.1f);

        Assert.Equal(["hit@3"], t.Events.Calls);
        Assert.False(animator.IsPlaying);
    }

    /// <summary>On "cue", plays its target again or enables it.</summary>
    private sealed class StartsOnCue : Component
    {
        public Animator Target = null!;
        public bool Restart;

        public void cue()
        {
            // Play does nothing on a disabled animator, so that case has to go through Enabled.
            if (Restart) Target.Play();
            else Target.Enabled = true;
        }
    }
}
