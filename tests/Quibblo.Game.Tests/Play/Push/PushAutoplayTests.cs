/*
 * Runs the whole headless game from a pushing scene with the "all" autoplay until the selection
 * page opens, then judges the run by its exit code, its printed lines and its error log.
 */
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Play.Push;

public class PushAutoplayTests
{
    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void The_all_autoplay_opened_at_a_pushing_scene_plays_it_through_its_finished_view_and_home(string scene)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = scene, Autoplay = "all", Until = "Slime_Animation_Selection_page" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // Only the text before " at " is compared, so what follows it may differ between runs. The
        // first two lines must be these scenes, with no other line between them.
        Assert.Equal([$"scene \"{scene}\"", "scene \"Slime_Animation_Selection_page\""], lines[..2].Select(l => l[..l.IndexOf(" at ")]));
        Assert.StartsWith("done: all until \"Slime_Animation_Selection_page\"", lines[^1]);
        Assert.Empty(log.Errors);
    }
}
