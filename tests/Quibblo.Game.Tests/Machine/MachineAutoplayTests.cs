using Quibblo.App.Autoplay;
using Quibblo.App.Running;
using Quibblo.Engine;
using Options = Quibblo.App.CommandLine.Options;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The machine goal played headless through the first two machine scenes, as the command line does.</summary>
public class MachineAutoplayTests
{
    private static (int Code, string[] Lines, MemoryLog Log) Run(Options options)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), log);
    }

    [Theory]
    [InlineData("Machine_working_one", "Machine_working_two")]
    [InlineData("Machine_working_two", "Machine_working_three")]
    public void The_machine_goal_plays_a_machine_scene_through_to_the_next(string scene, string next)
    {
        var (code, lines, log) = Run(new Options { Headless = true, Scene = scene, Autoplay = "machine", Until = next });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        Assert.StartsWith($"scene \"{next}\" at ", lines[^2]);
        Assert.StartsWith($"done: machine until \"{next}\"", lines[^1]);
    }

    [Fact]
    public void The_machine_goal_goes_from_the_main_menu_through_the_mode_selection_into_the_machines()
    {
        Assert.Contains("machine", Goals.Names);
        var (code, lines, log) = Run(new Options { Headless = true, Scene = "MainScene", Autoplay = "machine", Until = "Machine_working_two" });
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        var scenes = lines.Where(l => l.StartsWith("scene ")).Select(l => l.Split('"')[1]);
        Assert.Equal(["MainScene", "selection", "Machine_working_one", "Machine_working_two"], scenes);
    }
}
