using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.App;

/// <summary>The player that knows only the hint finishes each scene: the game then asks for the scene the story goes to next.</summary>
public class HintAutoplayTests
{
    [Theory]
    [InlineData("MainScene", "selection")]
    [InlineData("selection", "Shopping_1")]
    [InlineData("Ist Working Shape_fill_4", "Ist Working Shape_Decoration")]
    [InlineData("Ist Working Shape_Decoration", "Slime_Animation_Selection_page")]
    [InlineData("2nd Working Shape_fill_machine", "Slime_Animation_Selection_page")]
    [InlineData("Slime_Animation_Selection_page", "1stPlayingSlime")]
    public void Following_only_the_hint_finishes_the_scene(string scene, string next)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = scene, Autoplay = "hint" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.Equal($"scene \"{next}\"", lines[^2][..lines[^2].IndexOf(" at ", StringComparison.Ordinal)]);
        Assert.StartsWith("done: hint at ", lines[^1]);
    }
}
