namespace Quibblo.Engine.Raylib.Tests;

public class PressTimelineTests
{
    /// <summary>One frame of what the window reports: the edges heard since the last frame and whether the button is down now.</summary>
    private sealed record Frame(bool[] Edges, bool Down);

    private static readonly bool[] None = [];
    private static readonly bool[] Tap = [true, false];

    /// <summary>Feeds the frames to a world through the timeline and notes, per frame, what the world's input saw.</summary>
    private static List<string> Play(params Frame[] frames)
    {
        var source = new TimelineSource(frames);
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()), input: source);
        var seen = new List<string>();
        for (int i = 0; i < frames.Length + 3; i++)
        {
            world.Step(1f / 60f);
            var input = world.Input;
            string touch = input.TouchCount > 0 ? $" touch {input.GetTouch(0).Phase}" : "";
            seen.Add((input.PointerPressed ? "press" : input.PointerReleased ? "release" : input.PointerHeld ? "held" : "-") + touch);
        }
        return seen;
    }

    private sealed class TimelineSource(Frame[] frames) : IInputSource
    {
        private readonly PressTimeline _timeline = new();
        private int _frame;

        public void Poll(RawInput raw)
        {
            var f = _frame < frames.Length ? frames[_frame] : new Frame(None, frames[^1].Down);
            _frame++;
            raw.PointerHeld = _timeline.Next(f.Edges, f.Down);
        }
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_reach_the_world_as_a_whole_tap()
    {
        var seen = Play(new Frame(None, false), new Frame(Tap, false));

        Assert.Equal(["-", "press touch Began", "release touch Ended", "-", "-"], seen);
    }

    [Fact]
    public void A_fast_double_tap_gives_two_taps_however_the_edges_fall()
    {
        // The first press is seen held at a frame's start; the release and the second press come between two frames.
        var seen = Play(new Frame([true], true), new Frame([false, true], true), new Frame([false], false));

        Assert.Equal(["press touch Began", "release touch Ended", "press touch Began", "release touch Ended", "-", "-"], seen);
    }

    [Fact]
    public void Two_whole_taps_between_two_frames_are_played_one_after_the_other()
    {
        var seen = Play(new Frame([true, false, true, false], false));

        Assert.Equal(["press touch Began", "release touch Ended", "press touch Began", "release touch Ended"], seen);
    }

    [Fact]
    public void Without_heard_edges_the_windows_own_state_is_followed()
    {
        // No system listener, or the pointer was elsewhere: a slow press as the window saw it.
        var seen = Play(new Frame(None, true), new Frame(None, true), new Frame(None, false));

        Assert.Equal(["press touch Began", "held touch Stationary", "release touch Ended", "-", "-", "-"], seen);
    }

    [Fact]
    public void Edges_heard_late_for_a_press_the_window_already_showed_add_nothing()
    {
        var seen = Play(new Frame(None, true), new Frame([true], true), new Frame(None, false), new Frame([false], false));

        Assert.Equal(["press touch Began", "held touch Stationary", "release touch Ended", "-", "-", "-", "-"], seen);
    }

    [Fact]
    public void A_release_the_listener_missed_is_taken_from_the_window()
    {
        // Pressed on the game, let go off it: the release belongs to the game but was heard elsewhere.
        var seen = Play(new Frame([true], true), new Frame(None, false));

        Assert.Equal(["press touch Began", "release touch Ended", "-", "-", "-"], seen);
    }
}
