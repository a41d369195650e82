/*
 * Builds animation clips and checks what they hold, without an animator playing them. The first
 * tests evaluate single tracks at given times, the next ones feed bad keys, paths, events and
 * durations to the builder calls, and the last ones read back the clip's event handlers and the
 * paths it cannot resolve. Builder calls are chained, so one expression can add several tracks
 * before a later call throws. Only the path test needs a world, because names are looked up from a
 * root object.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests;

public class AnimationClipTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.4f, 3f)]
    [InlineData(0.6f, 5f)]
    [InlineData(0.8f, 9.5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    public void A_curve_is_linear_between_keys_held_outside_them_and_jumps_at_a_doubled_key(float time, float value)
    {
        // Two keys share the time 0.6: the value climbs from 1 to 5, then goes on from 9 to 10.
        // Exactly at 0.6 the earlier key counts (5), and at 0.8, halfway to the last key, the
        // value is 9.5.
        var clip = new AnimationClip("c", 1f).Curve("", AnimatedProperty.PositionX, (0.2f, 1), (0.6f, 5), (0.6f, 9), (1, 10));

        Assert.Equal(value, ((CurveTrack)clip.Tracks[0]).Evaluate(time), 4);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.9f, true)]
    public void A_step_track_holds_each_key_until_the_next_and_the_first_before_it(float time, bool active)
    {
        // A key takes effect exactly at its own time, so 0.5 already gives false.
        var clip = new AnimationClip("c", 1f).Active("drops", (0.3f, true), (0.5f, false), (0.9f, true));

        Assert.Equal(active, ((ActiveTrack)clip.Tracks[0]).Evaluate(time));
    }

    [Theory]
    [InlineData("no keys", "has no keys")]
    [InlineData("out of order", "out of order (0.2 after 0.5)")]
    [InlineData("after the end", "time 1.5, outside 0..1")]
    [InlineData("before the start", "time -0.1, outside 0..1")]
    [InlineData("not a number", "has the value NaN")]
    [InlineData("twice", "already has a PositionX track at \"lid\"")]
    [InlineData("empty name in path", "\"lid//knob\" has an empty name")]
    [InlineData("event after the end", "event \"hit\" at 2 s is outside 0..1")]
    [InlineData("event without handler", "names no handler")]
    public void Bad_input_is_refused_with_a_clear_message_and_the_clip_keeps_what_it_had(string bad, string message)
    {
        var clip = new AnimationClip("open", 1f).Curve("lid", AnimatedProperty.ScaleX, (0, 1)).Event(0.5f, "hit");
        // In "not a number" only the y value is bad, yet no x track may stay behind either.
        Action add = bad switch
        {
            "no keys" => () => clip.Alpha("lid"),
            "out of order" => () => clip.Move("lid", (0.5f, 0, 0), (0.2f, 1, 1)),
            "after the end" => () => clip.Rotate("lid", (0, 0), (1.5f, 90)),
            "before the start" => () => clip.Active("lid", (-0.1f, true)),
            "not a number" => () => clip.Move("lid", (0, 0, 0), (1, 2, float.NaN)),
            "twice" => () => clip.Move("", (0, 0, 0)).Move("lid", (0, 0, 0)).Curve("lid", AnimatedProperty.PositionX, (0, 1)),
            "empty name in path" => () => clip.Move("lid//knob", (0, 0, 0)),
            "event after the end" => () => clip.Event(2f, "hit"),
            "event without handler" => () => clip.Event(0.5f, ""),
            _ => throw new ArgumentOutOfRangeException(nameof(bad)),
        };

        // ThrowsAny also accepts subclasses such as ArgumentOutOfRangeException.
        var error = Assert.ThrowsAny<ArgumentException>(add);
        Assert.Contains("clip \"open\"", error.Message);
        Assert.Contains(message, error.Message);
        // Move adds an X and a Y track. In "twice" both Move calls succeed before Curve is
        // refused, so their four tracks stay after ScaleX.
        var kept = bad == "twice" ? new[] { "ScaleX", "PositionX", "PositionY", "PositionX", "PositionY" } : ["ScaleX"];
        Assert.Equal(kept, clip.Tracks.Select(tr => tr.Label));
        Assert.Single(clip.Events);
    }

    [Theory]
    [InlineData(-1f, false)]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(0f, true)]
    public void A_clip_refuses_a_duration_it_cannot_play(float duration, bool loop)
    {
        // Zero is tried with looping on, where time could not wrap within a clip of no length.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("spin", duration, loop));
        Assert.Contains("\"spin\"", error.Message);
    }

    [Fact]
    public void Event_handlers_are_listed_once_each()
    {
        var clip = new AnimationClip("pour", 2f).Event(1f, "pour_done").Event(0.5f, "drip", 1).Event(1.5f, "drip", "b");

        Assert.Equal(["drip", "pour_done"], clip.EventHandlers.Order());
        // Compared unsorted: the clip keeps its events by time, although they were added as 1,
        // 0.5, 1.5.
        Assert.Equal([0.5f, 1f, 1.5f], clip.Events.Select(e => e.Time));
    }

    [Fact]
    public void Missing_paths_name_each_track_that_has_nothing_to_animate_once()
    {
        var test = new TestWorld();
        var box = test.World.Create("box");
        var lid = test.World.Create("lid", box);
        test.World.Create("handle", lid).AddComponent<SpriteRenderer>();
        test.World.Create("knob", box);
        var clip = new AnimationClip("open", 1f)
            .Move("", (0, 0, 0))
            .Move("lid/handle", (0, 0, 0))
            .Alpha("lid/handle", (0, 1))
            .Move("lid/knob", (0, 0, 0))
            .Alpha("lid", (0, 1))
            .Swap("lid", (0, new Sprite("lid", Vector2.One)));

        // The knob hangs under the box, not under the lid, so "lid/knob" leads nowhere. The lid
        // exists but has no graphic for Alpha or Swap, and its two failing tracks give one entry.
        Assert.Equal(["lid/knob", "lid"], clip.MissingPaths(box));
    }
}
