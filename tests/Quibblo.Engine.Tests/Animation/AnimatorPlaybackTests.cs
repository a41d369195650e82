/*
 * Follows an animator through its life: enabling, disabling, restarting, looping, ending, being
 * destroyed, copied or built into a scene. Most tests play Slide on an AnimatedBox, step a number
 * of frames and read the box's x, which tells how far the clip has run. Two rules recur: a start
 * sets the first pose at once, before any frame, and a clip that was stopped starts again from
 * zero rather than resuming.
 */
namespace Quibblo.Engine.Tests;

public class AnimatorPlaybackTests
{
    // x runs 0 -> 10 over one second: at 60 frames a second, x = frames / 6.
    private static AnimationClip Slide(bool loop = false) =>
        new AnimationClip("slide", 1f, loop).Curve("", AnimatedProperty.PositionX, (0, 0), (1, 10));

    [Fact]
    public void Enabling_sets_the_first_pose_at_once_and_time_runs_from_the_next_frame()
    {
        var t = new AnimatedBox();
        // x starts away from the clip's first key, so a 0 proves that enabling wrote the pose; y
        // has no track and must keep its 2.
        t.Box.LocalPosition = new(7, 2, 0);
        var animator = t.Play(Slide());

        Assert.Equal(0, t.X);
        Assert.Equal(2, t.Box.LocalPosition.Y);
        Assert.True(animator.IsPlaying);

        t.Step(30);
        Assert.Equal(5, t.X, 3);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Enabling_a_playing_animator_changes_nothing()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(30);

        // Only a change from off to on starts the clip. Setting true again is no restart, so x
        // goes on to 6 after 36 frames.
        animator.Enabled = true;
        Assert.Equal(0.5f, animator.Time, 3);
        Assert.Equal(5, t.X, 3);

        t.Step(6);
        Assert.Equal(6, t.X, 3);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_enabling_again_plays_from_the_start()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(30);

        animator.Enabled = false;
        t.Step(30);
        Assert.False(animator.IsPlaying);
        Assert.Equal(5, t.X, 3);
        // The time stays readable where the clip stopped; it is enabling that sets it back to 0.
        Assert.Equal(0.5f, animator.Time, 3);

        animator.Enabled = true;
        Assert.True(animator.IsPlaying);
        Assert.Equal(0, animator.Time);
        Assert.Equal(0, t.X);
        t.Step(12);
        Assert.Equal(2, t.X, 3);
    }

    [Fact]
    public void A_destroyed_animator_never_plays_again()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(30);

        t.World.Destroy(animator);
        // Both ways of starting, Enabled and Play, are tried after the destruction. The 30 frames
        // that follow would move x away from 5 if either still worked.
        animator.Enabled = false;
        animator.Enabled = true;
        animator.Play();
        t.Step(30);

        Assert.False(animator.IsPlaying);
        Assert.Equal(5, t.X, 3);
        Assert.Equal(0, t.World.Animation.Count);
        Assert.Null(t.Box.GetComponent<Animator>());
    }

    [Fact]
    public void Deactivating_the_object_stops_the_clip_and_activating_it_plays_from_the_start()
    {
        var t = new AnimatedBox();
        var parent = t.World.Create("shelf");
        t.Box.SetParent(parent);
        var animator = t.Play(Slide());
        t.Step(30);

        // The parent is switched off, not the box, so the animator has to follow the active state
        // it inherits.
        parent.SetActive(false);
        t.Step(30);
        Assert.False(animator.IsPlaying);
        Assert.Equal(5, t.X, 3);

        parent.SetActive(true);
        Assert.True(animator.IsPlaying);
        Assert.Equal(0, t.X);
        t.Step(6);
        Assert.Equal(1, t.X, 3);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_pose_and_lets_go()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(60);

        Assert.False(animator.IsPlaying);
        Assert.Equal(10, t.X, 3);
        Assert.Equal(1f, animator.NormalizedTime);

        // Once ended, the animator must stop writing its pose, or it would pull x back to 10 and
        // other code could not move the object.
        t.Box.LocalPosition = new(3, 0, 0);
        t.Step(5);
        Assert.Equal(3, t.X);
    }

    [Fact]
    public void A_looping_clip_wraps_around_and_keeps_playing()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide(loop: true));
        // 75 frames are 1.25 s, so the time wraps to 0.25 s and x to 2.5.
        t.Step(75);

        Assert.True(animator.IsPlaying);
        Assert.Equal(0.25f, animator.Time, 3);
        Assert.Equal(2.5f, t.X, 3);
    }

    [Fact]
    public void Play_restarts_an_enabled_animator_and_leaves_a_disabled_one_alone()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(30);

        animator.Play();
        Assert.Equal(0, animator.Time);
        Assert.Equal(0, t.X);

        t.Step(30);
        animator.Enabled = false;
        // Disabled at x = 5 after the restart, the animator must neither start nor jump back to
        // the first pose.
        animator.Play();
        Assert.False(animator.IsPlaying);
        Assert.Equal(5, t.X, 3);
    }

    [Fact]
    public void Assigning_a_clip_to_a_playing_animator_plays_the_new_clip_from_the_start()
    {
        var t = new AnimatedBox();
        var animator = t.Play(Slide());
        t.Step(30);

        // Move keys are time, x, y. The new clip holds x at 1, replacing the 5 that Slide had
        // reached, and y is halfway to 6 after 30 frames.
        animator.Clip = new AnimationClip("rise", 1f).Move("", (0, 1, 0), (1, 1, 6));
        Assert.Equal(0, animator.Time);
        t.Step(30);
        Assert.Equal(new System.Numerics.Vector3(1, 3, 0), t.Box.LocalPosition);
    }

    [Fact]
    public void A_copy_of_a_playing_object_plays_the_clip_on_itself_from_the_start()
    {
        var t = new AnimatedBox();
        var lid = t.World.Create("lid", t.Box);
        var animator = t.Play(new AnimationClip("open", 1f).Curve("lid", AnimatedProperty.PositionX, (0, 0), (1, 10)));
        t.Step(30);

        var copy = t.World.Instantiate(t.Box);
        var copyAnimator = copy.GetComponent<Animator>()!;
        // The clip object is shared, so playback time and the objects found by path must belong to
        // each animator and not to the clip.
        Assert.Same(animator.Clip, copyAnimator.Clip);
        Assert.Equal(0, copyAnimator.Time);
        t.Step(6);

        // The original has run 36 frames and the copy 6. If the copy still drove the first lid,
        // its own lid would not stand at 1.
        Assert.Equal(6, lid.LocalPosition.X, 3);
        Assert.Equal(1, copy.GetChild(0).LocalPosition.X, 3);
    }

    [Fact]
    public void A_clip_that_switches_its_own_object_off_stops_there_and_replays_when_it_is_switched_on()
    {
        var t = new AnimatedBox();
        // The box goes inactive in frame 30, before the event at 0.75 s, so "hit" must never be
        // logged.
        var animator = t.Play(new AnimationClip("vanish", 1f).Active("", (0, true), (0.5f, false)).Event(0.75f, "hit"));
        t.Step(60);

        Assert.False(t.Box.ActiveSelf);
        Assert.False(animator.IsPlaying);
        Assert.Empty(t.Events.Calls);

        // Starting again applies the key at 0, which is true, so the clip does not switch the
        // object straight off again.
        t.Box.SetActive(true);
        Assert.True(animator.IsPlaying);
        Assert.Equal(0, animator.Time);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_starts_the_animators_it_built_enabled(bool enabled)
    {
        var test = new TestWorld();
        Animator animator = null!;
        SceneObject box = null!;
        test.World.BuildScene(w =>
        {
            box = w.Create("box");
            box.LocalPosition = new(8, 0, 0);
            animator = box.AddComponent<Animator>();
            animator.Clip = Slide();
            // Set last, after the clip: if the clip started during the build, the disabled case
            // would already have lost its x of 8. Starting therefore has to wait until the
            // callback is done.
            animator.Enabled = enabled;
        });

        Assert.Equal(enabled, animator.IsPlaying);
        Assert.Equal(enabled ? 0 : 8, box.LocalPosition.X);
        test.Step(6);
        Assert.Equal(enabled ? 1 : 8, box.LocalPosition.X, 3);
    }

    [Fact]
    public void An_animator_without_a_clip_does_nothing()
    {
        var t = new AnimatedBox();
        var animator = t.Box.AddComponent<Animator>();
        t.Step(10);

        Assert.False(animator.IsPlaying);
        // With no clip there is no duration to divide by, so the result must be a plain 0.
        Assert.Equal(0, animator.NormalizedTime);
        Assert.Empty(t.Test.Log.Errors);
    }
}
