/*
 * Checks the --timings report of a headless "menu" run. The report goes to a writer of its own, so
 * the normal output must list the same scenes at the same times as a run without it. The report
 * has one line per scene opening and a last one for the run, and their frame counts have to agree.
 */
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.App;

public class RunTimingsTests
{
    /// <summary>
    /// Requires 0 new pictures, as the run has no window, and captures the scene and its frame
    /// count for the sum at the end.
    /// </summary>
    private static readonly Regex SceneLine = new(@"^timings: ""(?<scene>[^""]+)"" opened in \d+\.\d ms \(0 new pictures\); then (?<frames>\d+) frames in \d+\.\d{3} s, \d+ frames/s, \d+ B/frame$");

    [Fact]
    public void Timings_go_to_their_own_writer_one_line_per_scene_opened_and_one_for_the_run_whose_frames_add_up()
    {
        var options = new Options { Headless = true, Autoplay = "menu", Timings = true };
        var output = new StringWriter();
        var error = new StringWriter();
        int code = HeadlessRunner.Run(new GameSession(options, output, new MemoryLog(), playerInput: null, window: false), new RunTimings(error, window: false));

        Assert.Equal(0, code);
        var plain = HeadlessRunTests.Run(options with { Timings = false });
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(plain.Lines.Where(l => l.StartsWith("scene ")), lines.Where(l => l.StartsWith("scene ")));
        Assert.DoesNotContain(lines, l => l.StartsWith("timings"));

        var timings = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The last line sums up the run and has another format, so it is left out here.
        // "MainScene" is opened twice and gets two lines.
        var scenes = timings[..^1].Select(l => SceneLine.Match(l)).ToArray();
        Assert.All(scenes, m => Assert.True(m.Success));
        Assert.Equal(["LoadingScene", "MainScene", "selection", "MainScene"], scenes.Select(m => m.Groups["scene"].Value));
        // With four openings, the frames here must be the sum of the four scene lines plus 4.
        var run = Regex.Match(timings[^1], @"^timings: run: (\d+) frames, \d+\.\d\d s simulated in \d+\.\d{3} s wall \(\d+ simulated s per wall s\); resident \d+ MB");
        Assert.True(run.Success, timings[^1]);
        // Each opening frame belongs to no scene's steady frames.
        Assert.Equal(int.Parse(run.Groups[1].Value), scenes.Sum(m => int.Parse(m.Groups["frames"].Value)) + scenes.Length);
    }
}
