/*
 * Runs the command line's headless mode with the "machine" autoplay and reads the result from its
 * exit code, printed lines and log. The theory starts in one machine scene and stops when the next
 * opens, so a failure points to a single scene. The fact plays the whole chain from the opening
 * and checks the order of the scenes.
 */
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.Game.Tests.App;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The machine goal played headless, scene by scene and as a whole, as the command line does.</summary>
public class MachineAutoplayTests
{
    [Theory]
    [InlineData("Machine_working_one", "Machine_working_two")]
    [InlineData("Machine_working_two", "Machine_working_three")]
    [InlineData("Machine_working_three", "Machine_working_four")]
    [InlineData("Machine_working_four", "2nd Working Shape_fill_machine")]
    [InlineData("2nd Working Shape_fill_machine", "Slime_Animation_Selection_page")]
    public void The_machine_goal_plays_a_machine_scene_through_to_the_next(string scene, string next)
    {
        var (code, lines, log) = HeadlessRunTests.Run(new Options { Headless = true, Scene = scene, Autoplay = "machine", Until = next });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The run ends with the line of the scene just opened and then its "done" line, hence the
        // last two.
        Assert.StartsWith($"scene \"{next}\" at ", lines[^2]);
        Assert.StartsWith($"done: machine until \"{next}\"", lines[^1]);
    }

    [Fact]
    public void The_machine_goal_goes_from_the_opening_through_every_machine_to_the_slime_selection_page()
    {
        Assert.Contains("machine", Goals.Names);
        var (code, lines, log) = HeadlessRunTests.Run(new Options { Headless = true, Autoplay = "machine" });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The name stands between the first pair of quotes: scene "MainScene" at … gives
        // MainScene.
        var scenes = lines.Where(l => l.StartsWith("scene ")).Select(l => l.Split('"')[1]);
        Assert.Equal(
            ["LoadingScene", "MainScene", "selection", "Machine_working_one", "Machine_working_two", "Machine_working_three",
             "Machine_working_four", "2nd Working Shape_fill_machine", "Slime_Animation_Selection_page"], scenes);
        Assert.StartsWith("done: machine at ", lines[^1]);
        Assert.Empty(log.Errors);
    }
}
