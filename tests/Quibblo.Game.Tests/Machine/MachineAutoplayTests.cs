using Quibblo.App.CommandLine;
using Quibblo.Game.Content.Scenes;
using Quibblo.Game.Tests.App;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The autoplay's machine goal plays steps three and four headless, each to the scene after it.</summary>
public class MachineAutoplayTests
{
    [Theory]
    [InlineData(MachineThreeSceneBuilder.SceneName, MachineFourSceneBuilder.SceneName)]
    [InlineData(MachineFourSceneBuilder.SceneName, "2nd Working Shape_fill_machine")]
    public void The_machine_goal_plays_the_scene_through_to_the_next(string scene, string next)
    {
        var (code, lines, log) = HeadlessRunTests.Run(new Options { Headless = true, Scene = scene, Autoplay = "machine", Until = next });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.Equal($"scene \"{next}\"", lines[^2][..(next.Length + 8)]);
        Assert.StartsWith($"done: machine until \"{next}\"", lines[^1]);
    }
}
