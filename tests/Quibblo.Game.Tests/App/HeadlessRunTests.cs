/*
 * Runs the game without a window and checks when a run ends and what it reports. Run feeds Options
 * through a GameSession to HeadlessRunner and returns the exit code, the output lines and the log;
 * SceneOf and TimeOf then pick names and simulated times out of those lines. The runs end by a
 * finished goal, by --until or by --frames. Another test compares SceneNames.LeftAlone with what
 * the game really does, scene by scene.
 */
using System.Text.RegularExpressions;
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.App;

public class HeadlessRunTests
{
    /// <summary>
    /// Internal because RunTimingsTests uses it for a plain run to compare with. Empty lines are
    /// dropped, so lines[^1] is the closing "done:" line and not the empty piece after the last
    /// line break.
    /// </summary>
    internal static (int Code, string[] Lines, MemoryLog Log) Run(Options options)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), log);
    }

    [Fact]
    public void The_menu_autoplay_plays_loading_notice_play_selection_and_home_and_reports_done()
    {
        var (code, lines, log) = Run(new Options { Headless = true, Autoplay = "menu" });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.Equal("scene \"LoadingScene\" at 0.00s", lines[0]);
        var loads = lines.Where(l => l.StartsWith("scene ")).Select(SceneOf).ToArray();
        Assert.Equal(["LoadingScene", "MainScene", "selection", "MainScene"], loads);
        // The second line reports the main menu. The range leaves some play around the five
        // seconds of loading, because this test is about the order of scenes and not the exact
        // moment.
        Assert.InRange(TimeOf(lines[1]), 4.9, 5.2);
        Assert.Matches(@"^done: menu at \d+\.\d\ds simulated, \d+\.\d\ds wall$", lines[^1]);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Until_ends_the_run_as_soon_as_the_scene_is_asked_for_even_one_not_built_yet()
    {
        var (code, lines, _) = Run(new Options { Headless = true, Autoplay = "menu", Until = "selection" });
        Assert.Equal(0, code);
        // The scene line is written before the run stops, so it comes directly before the closing
        // line.
        Assert.Equal("selection", SceneOf(lines[^2]));
        Assert.StartsWith("done: menu until \"selection\"", lines[^1]);
    }

    [Fact]
    public void Until_the_main_menu_ends_at_five_seconds_sharp_when_the_opening_bar_is_full()
    {
        var (code, lines, _) = Run(new Options { Headless = true, Until = "MainScene" });
        Assert.Equal(0, code);
        // The first two lines are compared as whole text, so a single frame too many, about 0.02
        // s, would show as another time.
        Assert.Equal(["scene \"LoadingScene\" at 0.00s", "scene \"MainScene\" at 5.00s"], lines[..2]);
        Assert.StartsWith("done: until \"MainScene\" at 5.00s simulated", lines[^1]);
    }

    [Fact]
    public void Frames_ends_the_run_after_that_many_frames()
    {
        var (code, lines, _) = Run(new Options { Headless = true, Frames = 30 });
        Assert.Equal(0, code);
        // 30 frames make 0.50 simulated seconds, so a headless frame is 1/60 s whatever time it
        // takes on the wall clock.
        Assert.StartsWith("done: 30 frames at 0.50s", lines[^1]);
    }

    [Fact]
    public void A_goal_opened_at_one_of_its_scenes_is_played_on_from_there()
    {
        var (code, lines, log) = Run(new Options { Headless = true, Scene = "selection", Autoplay = "menu" });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.Equal(["selection", "MainScene"], lines.Where(l => l.StartsWith("scene ")).Select(SceneOf));
    }

    public static TheoryData<string> EveryScene => [.. SceneNames.All];

    /// <summary>A headless run with nothing playing is let through only by this chain, so it must be the whole truth.</summary>
    [Theory]
    [MemberData(nameof(EveryScene))]
    public void Left_alone_for_a_minute_a_scene_moves_on_exactly_as_the_scene_names_declare(string scene)
    {
        // 3600 frames at 60 a second are the minute in the test's name. The frame limit also ends
        // the run in a scene that never moves on.
        var (code, lines, log) = Run(new Options { Headless = true, Scene = scene, Frames = 3600 });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The start scene is part of both lists, so a scene that stays put gives a list of one
        // name.
        Assert.Equal(SceneNames.LeftAlone(scene), lines.Where(l => l.StartsWith("scene ")).Select(SceneOf));
    }

    [Fact]
    public void Until_a_scene_the_game_moves_on_to_by_itself_ends_with_nothing_playing()
    {
        // The frame limit is a backstop: if the menu never came, the run would end after a minute
        // with another closing line instead of hanging the test.
        var (code, lines, _) = Run(new Options { Headless = true, Until = SceneNames.Main, Frames = 3600 });
        Assert.Equal(0, code);
        Assert.StartsWith("done: until \"MainScene\" at 5.0", lines[^1]);
    }

    [Theory]
    [InlineData("menu", "Shopping_1", false)]
    [InlineData("hand", "Shopping_1", true)]
    [InlineData("menu", "LoadingScene", true)]
    public void A_goal_can_start_only_at_a_scene_it_passes_through(string goal, string scene, bool passes)
    {
        Assert.Equal(passes, Goals.Passes(goal, scene));
        // ToList walks the steps, so the exception is seen even if it is thrown on enumeration and
        // not by the call itself.
        if (!passes) Assert.Throws<ArgumentException>(() => Goals.Steps(goal, scene).ToList());
    }

    private static string SceneOf(string line) => Regex.Match(line, "^scene \"(.*)\" at").Groups[1].Value;

    /// <summary>
    /// Reads the simulated time, for example 5.00 from "at 5.00s". A line without a time of two
    /// decimals makes double.Parse throw, so a changed format fails the test.
    /// </summary>
    private static double TimeOf(string line) =>
        double.Parse(Regex.Match(line, @" at (\d+\.\d\d)s").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
}
