/*
 * Checks the small components whose methods are called by keyframe events to stop or remove an
 * animator, or to wake another one. Each test plays a one-second slide from 0 to 10 with an event
 * that names the handler, then steps whole frames. Since x is the frame count divided by 6, the
 * position tells on which frame a clip stopped. The stoppers differ in what they leave behind: a
 * disabled animator, a stopper that is gone, or no animator at all.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class KeyframeComponentTests
{
    private readonly GameWorld _game = new();

    // x runs 0 -> 10 over one second: at 60 frames a second, x = frames / 6.
    private static AnimationClip Slide(string? handler = null, float at = 0.5f)
    {
        var clip = new AnimationClip("slide", 1f).Curve("", AnimatedProperty.PositionX, (0, 0), (1, 10));
        return handler == null ? clip : clip.Event(at, handler);
    }

    /// <summary>An object playing a clip, or holding it with its animator disabled.</summary>
    private Animator Animated(string name, AnimationClip clip, SceneObject? parent = null, bool enabled = true)
    {
        var animator = _game.World.Create(name, parent).AddComponent<Animator>();
        animator.Enabled = enabled;
        animator.Clip = clip;
        return animator;
    }

    private static float X(Animator animator) => animator.Owner.LocalPosition.X;

    [Theory]
    [InlineData(typeof(Animator_False), "aniamtor_false")]
    [InlineData(typeof(machine_stop_event), "stop")]
    [InlineData(typeof(water_layer_anim), "stop")]
    [InlineData(typeof(animator_Destroy), "bottle_anim")]
    public void A_stop_handler_halts_the_clip_at_its_keyframe_and_the_object_keeps_that_pose(Type stopper, string handler)
    {
        var animator = Animated("prop", Slide(handler));
        animator.Owner.AddComponent(stopper);
        // After 29 frames x is about 4.83 and the event at 0.5 seconds is still ahead. The next
        // frame is the 30th, which reaches it at x 5.
        _game.Step(29);
        Assert.True(animator.IsPlaying);

        _game.Step();
        Assert.False(animator.Enabled);
        Assert.Equal(5, X(animator), 3);
        _game.Step(60);
        Assert.Equal(5, X(animator), 3);
        // The animator is disabled but still attached, which is what allows it to be enabled
        // again.
        Assert.Same(animator, animator.Owner.GetComponent<Animator>());
        Assert.Empty(_game.Log.Errors);
    }

    [Theory]
    [InlineData(typeof(Animator_False), "aniamtor_false", true)]
    [InlineData(typeof(machine_stop_event), "stop", true)]
    [InlineData(typeof(animator_Destroy), "bottle_anim", false)]
    public void Enabled_again_the_clip_plays_from_the_start_and_stops_again_unless_its_stopper_removed_itself(
        Type stopper, string handler, bool stopsAgain)
    {
        var animator = Animated("prop", Slide(handler));
        animator.Owner.AddComponent(stopper);
        // Forty frames run well past the event at frame 30, so the clip is already stopped when it
        // is enabled below.
        _game.Step(40);

        animator.Enabled = true;
        // Enabling rewinds the pose at once, before any frame has run.
        Assert.Equal(0, X(animator));
        Assert.Equal(stopsAgain, animator.Owner.Components.Any(stopper.IsInstanceOfType));
        // Ninety frames outlast the whole clip. With its stopper still there it halts at 5 again;
        // without one it runs to 10 and the animator stays enabled.
        _game.Step(90);
        Assert.Equal(stopsAgain ? 5 : 10, X(animator), 3);
        Assert.Equal(stopsAgain, !animator.Enabled);
        Assert.Equal(0, _game.World.ExceptionCount);
    }

    [Fact]
    public void CloseAnimator_stops_the_other_object_in_its_pose_and_its_own_clip_plays_on()
    {
        var belt = Animated("belt", Slide());
        var machine = Animated("machine", Slide("Obj_Anim_Destroy"));
        // The event fires on the machine but acts on the belt. Both clips started together, so the
        // belt is caught at frame 30 with x 5.
        machine.Owner.AddComponent<CloseAnimator>().obj = belt.Owner;
        _game.Step(30);

        Assert.False(belt.Enabled);
        Assert.Equal(5, X(belt), 3);
        _game.Step(30);
        Assert.Equal(5, X(belt), 3);
        Assert.True(machine.Enabled);
        Assert.Equal(10, X(machine), 3);
    }

    /// <summary>
    /// The animator to wake sits either on item1 itself or on its first child. The label, a later
    /// child, also has a disabled animator that must stay asleep.
    /// </summary>
    [Theory]
    [InlineData("jar")]
    [InlineData("lid")]
    public void Anim_Destroy_removes_its_animator_for_good_and_wakes_the_box_and_first_animator_of_item1(string carrier)
    {
        var bottle = Animated("bottle", Slide("destroy_fun", at: 1));
        var jar = _game.World.Create("jar");
        var box = jar.AddComponent<BoxCollider>();
        box.Enabled = false;
        var lid = _game.World.Create("lid", jar);
        var label = Animated("label", Slide(), parent: jar, enabled: false);
        // This animator is added after the label's, so the expected choice follows the place in
        // the hierarchy and not the order in which the animators were made.
        var woken = (carrier == "jar" ? jar : lid).AddComponent<Animator>();
        woken.Enabled = false;
        woken.Clip = Slide();
        bottle.Owner.AddComponent<Anim_Destroy>().item1 = jar;
        _game.Step(60);

        Assert.True(bottle.IsDestroyed);
        Assert.Null(bottle.Owner.GetComponent<Animator>());
        Assert.Equal(10, X(bottle), 3);
        Assert.True(box.Enabled);
        Assert.True(woken.IsPlaying);
        Assert.False(label.Enabled);
        // Thirty frames after waking, x is 5, so the woken clip started from its beginning at the
        // event.
        _game.Step(30);
        Assert.Equal(5, X(woken), 3);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void Anim_Destroy_with_an_item1_that_has_no_box_or_animator_only_removes_its_own_animator()
    {
        var bottle = Animated("bottle", Slide("destroy_fun", at: 1));
        var plain = _game.World.Create("plain");
        // A disabled circle shows that the wake-up is for box colliders: the circle must still be
        // disabled afterwards.
        plain.AddComponent<CircleCollider>().Enabled = false;
        bottle.Owner.AddComponent<Anim_Destroy>().item1 = plain;
        _game.Step(60);

        Assert.True(bottle.IsDestroyed);
        Assert.False(plain.GetComponent<Collider>()!.Enabled);
        Assert.Empty(_game.Log.Errors);
    }
}
