/*
 * Tests what the second and fifth scenes share, first through the home button in a GameWorld and
 * then through a whole headless session. In that session the autoplay makes all the moves, and the
 * exit code, the printed lines and the error log tell whether it reached the selection page.
 */
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play.Hands;

public class TwoHandScenesTests
{
    [Theory]
    [InlineData(SceneNames.SecondPlaying)]
    [InlineData(SceneNames.FifthPlaying)]
    public void Home_leads_to_the_slime_selection_page_after_the_overlay_second(string scene)
    {
        var game = new GameWorld(scene);
        game.Click("home");
        // The checks at 0.9 s and 1.1 s lie on either side of the one-second wait.
        game.Run(0.9);
        Assert.DoesNotContain(SceneNames.SlimeSelection, game.Requested);
        game.Run(0.2);
        Assert.Equal(SceneNames.SlimeSelection, game.Requested[^1]);
    }

    [Theory]
    [InlineData(SceneNames.SecondPlaying)]
    [InlineData(SceneNames.FifthPlaying)]
    public void The_autoplay_plays_the_scene_to_its_finished_view_and_home_to_the_selection_page(string scene)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = scene, Autoplay = "all", Until = SceneNames.SlimeSelection };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // On failure the message carries the session's output and log, which show how far the
        // autoplay came.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.StartsWith($"scene \"{SceneNames.SlimeSelection}\"", lines[^2]);
        Assert.StartsWith($"done: all until \"{SceneNames.SlimeSelection}\"", lines[^1]);
        Assert.Empty(log.Errors);
    }
}
