/*
 * Lets the autoplay play both versions of the shape scene without a window. The hand version goes
 * through HeadlessRunner and is judged by its exit code and printed lines. The machine version
 * drives a World built here, frame by frame, and is judged by the scenes it requests and the state
 * it leaves behind.
 */
using System.Text.RegularExpressions;
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shapes;

public class ShapeAutoplayTests
{
    [Fact]
    public void The_hand_goal_plays_the_shape_scene_to_the_decoration_scene()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = SceneNames.HandShapeFilling, Autoplay = "hand", Until = SceneNames.Decoration };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The printed scene names must be exactly these two in this order, so a detour through
        // another scene fails the test.
        Assert.Equal([SceneNames.HandShapeFilling, SceneNames.Decoration],
            lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal)).Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value));
        Assert.StartsWith($"done: hand until \"{SceneNames.Decoration}\"", lines[^1]);
    }

    [Fact]
    public void The_machine_moves_pick_a_shape_and_a_colour_and_press_next_once_the_machine_has_poured()
    {
        // The driver is the world's input source, so it is made first and attached once the world
        // exists. WaitScene holds back the moves until the machine scene is open.
        var driver = new AutoplayDriver("machine shapes", [new WaitScene(SceneNames.MachineShapeFilling), .. Goals.MachineShapeFilling()]);
        var log = new MemoryLog();
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), log);
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()), GameScenes.Catalog(), driver);
        driver.Attach(world);
        var requested = new List<string>();
        // Subscribed before the scene loads, so that no request made from then on is missed.
        world.SceneRequested += requested.Add;
        world.LoadScene(SceneNames.MachineShapeFilling);
        // Stops at the request for the slime selection, or after 1800 frames, so a stuck autoplay
        // ends in the assertions below and not in an endless loop.
        for (int frame = 0; frame < 60 * 30 && !requested.Contains(SceneNames.SlimeSelection); frame++)
            world.Step(GameWorld.Frame);
        Assert.Null(driver.Stuck);
        Assert.True(driver.Finished);
        Assert.Contains(SceneNames.SlimeSelection, requested);
        Assert.Null(world.Find("Grid"));
        // Away is where the head goes once the filling is over, so this height shows Next was not
        // pressed too early.
        Assert.Equal(machine_shape_fill.Away, world.FindComponent<machine_shape_fill>()!.machine.LocalPosition.Y, 0.01f);
    }
}
