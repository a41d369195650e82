/*
 * Checks what each kind of track writes to the objects below the animator: position, scale,
 * rotation, active state, sprite and colour. Tests play a clip on an AnimatedBox for a number of
 * frames, 60 to the second, and read the values straight from the objects. Paths start at the
 * animator's object, with the empty path meaning that object itself. The last two tests cover a
 * path that leads nowhere and the memory used while playing.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests;

public class AnimatorTrackTests
{
    private static readonly Sprite Closed = new("lid_closed", new Vector2(100, 40));
    private static readonly Sprite Open = new("lid_open", new Vector2(100, 60));

    [Fact]
    public void Tracks_reach_children_by_a_path_of_names()
    {
        var t = new AnimatedBox();
        var lid = t.World.Create("lid", t.Box);
        var handle = t.World.Create("handle", lid);
        // A second "handle" directly under the box shows that the path is followed level by level,
        // not by searching for the last name.
        var looseHandle = t.World.Create("handle", t.Box);
        t.Play(new AnimationClip("open", 1f)
            .Move("", (0, 0, 0), (1, 6, 0))
            .Move("lid/handle", (0, 0, 0), (1, 0, 12)));
        t.Step(30);

        Assert.Equal(new Vector3(3, 0, 0), t.Box.LocalPosition);
        Assert.Equal(new Vector3(0, 6, 0), handle.LocalPosition);
        Assert.Equal(Vector3.Zero, lid.LocalPosition);
        Assert.Equal(Vector3.Zero, looseHandle.LocalPosition);
    }

    [Fact]
    public void Scale_rotation_and_single_axes_interpolate_and_leave_other_axes_alone()
    {
        var t = new AnimatedBox();
        // Axes without a track hold values that differ from what the clip writes, so an accidental
        // write would show.
        t.Box.LocalPosition = new(5, 5, 5);
        t.Box.LocalScale = new(1, 1, 3);
        t.Play(new AnimationClip("pop", 1f)
            .Scale("", (0, 1, 1), (1, 2, 3))
            .Rotate("", (0, 0), (1, -90))
            .Curve("", AnimatedProperty.PositionZ, (0, 0), (1, -4))
            .Curve("", AnimatedProperty.RotationX, (0, 0), (1, 30)));
        t.Step(30);

        Assert.Equal(new Vector3(1.5f, 2, 3), t.Box.LocalScale);
        // Rotate drives z alone: halfway to -90 is -45, next to 15 of the 30 degrees on x. The y
        // axis stays 0.
        Assert.Equal(new Vector3(15, 0, -45), t.Box.LocalEuler);
        Assert.Equal(new Vector3(5, 5, -2), t.Box.LocalPosition);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(44, true)]
    [InlineData(45, false)]
    [InlineData(90, false)]
    public void The_active_track_switches_in_steps(int frames, bool active)
    {
        var t = new AnimatedBox();
        var drops = t.World.Create("drops", t.Box);
        t.Play(new AnimationClip("pour", 1f).Active("drops", (0, false), (0.25f, true), (0.75f, false)));
        // Frame 15 is 0.25 s, so a key counts from its own time on. Zero frames show the pose set
        // by enabling, and 90 show that the last key outlives the clip.
        t.Step(frames);

        Assert.Equal(active, drops.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "lid_closed")]
    [InlineData(29, "lid_closed")]
    [InlineData(30, "lid_open")]
    [InlineData(90, "lid_open")]
    public void The_sprite_track_swaps_in_steps(int frames, string art)
    {
        var t = new AnimatedBox();
        var renderer = t.Box.AddComponent<SpriteRenderer>();
        t.Play(new AnimationClip("open", 1f).Swap("", (0, Closed), (0.5f, Open)));
        t.Step(frames);

        Assert.Equal(art, renderer.Sprite!.Art);
    }

    [Theory]
    [InlineData(typeof(SpriteRenderer))]
    [InlineData(typeof(UIImage))]
    public void Tint_and_alpha_drive_the_colour_of_either_graphic(Type graphicType)
    {
        var t = new AnimatedBox();
        var stream = t.World.Create("stream", t.Box);
        var graphic = (Graphic)stream.AddComponent(graphicType);
        // Two tracks share one Color: Tint drives red, green and blue, Alpha only the opacity.
        // Before its first key at 0.5 s Alpha holds 0, so the first pose is already transparent.
        // At 0.75 s Tint is three quarters through and Alpha half.
        t.Play(new AnimationClip("pour", 1f)
            .Tint("stream", (0, new Color(1, 0, 0)), (1, new Color(0, 0, 1)))
            .Alpha("stream", (0.5f, 0), (1, 1)));

        Assert.Equal(new Color(1, 0, 0, 0), graphic.Color);
        t.Step(45);
        Assert.Equal(0.25f, graphic.Color.R, 3);
        Assert.Equal(0, graphic.Color.G);
        Assert.Equal(0.75f, graphic.Color.B, 3);
        Assert.Equal(0.5f, graphic.Color.A, 3);
    }

    [Fact]
    public void A_track_whose_path_leads_nowhere_is_reported_and_the_rest_still_play()
    {
        var t = new AnimatedBox();
        t.Play(new AnimationClip("pour", 1f)
            .Move("", (0, 0, 0), (1, 6, 0))
            .Alpha("stream", (0, 0), (1, 1)));
        t.Step(30);

        // One error after 30 frames: the bad path is reported once, not in each frame.
        Assert.Equal(1, t.World.ContentErrorCount);
        Assert.Contains(t.Test.Log.Errors, e => e.Contains("\"pour\"") && e.Contains("\"stream\""));
        Assert.Equal(3, t.X, 3);
    }

    [Fact]
    public void A_playing_animator_allocates_nothing_per_frame()
    {
        var t = new AnimatedBox();
        var lid = t.World.Create("lid", t.Box);
        lid.AddComponent<SpriteRenderer>();
        t.World.Create("drops", t.Box);
        t.Play(new AnimationClip("idle", 0.5f, loop: true)
            .Move("", (0, 0, 0), (0.25f, 1, 1), (0.5f, 0, 0))
            .Alpha("lid", (0, 1), (0.5f, 0))
            .Swap("lid", (0, Closed), (0.25f, Open))
            .Active("drops", (0, true), (0.25f, false)));
        // Playing two loops first gets one-time allocations out of the way before the counter is
        // read.
        t.Step(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Advance is called directly so that only the animation work is measured, not the rest of
        // a world step.
        for (int i = 0; i < 600; i++) t.World.Animation.Advance();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
