/*
 * Opens the colour scene directly and lets the "hand" goal play it headless until shape filling is
 * asked for. This shows that the scene can be played without the scenes that normally come before
 * it.
 */
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Colour;

public class ColourAutoplayTests
{
    [Fact]
    public void The_hand_autoplay_plays_the_colour_scene_on_its_own_through_to_shape_filling()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = SceneNames.Colouring, Autoplay = "hand", Until = "Ist Working Shape_fill_4" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The scene request comes just before the closing line, so the run stopped at the change
        // itself.
        Assert.StartsWith("scene \"Ist Working Shape_fill_4\"", lines[^2]);
        Assert.StartsWith("done: hand until \"Ist Working Shape_fill_4\"", lines[^1]);
    }
}
