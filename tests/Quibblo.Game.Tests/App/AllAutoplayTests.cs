/*
 * Plays the whole game without a window in "all" autoplay mode and compares the scenes it loads,
 * in order and with repeats, with the full expected route. It also requires exit code 0, a closing
 * "done" line, an empty error log and a logged photo.
 */
using Quibblo.App.CommandLine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.App;

public class AllAutoplayTests
{
    [Fact]
    public void The_whole_game_plays_the_hand_path_every_playing_scene_and_the_machine_path()
    {
        var (code, lines, log) = HeadlessRunTests.Run(new Options { Headless = true, Autoplay = "all" });
        // On failure the message carries all output and log lines, since an exit code alone would
        // not tell where the run broke off.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // The scene name is the text between the first pair of quotes on a "scene" line, hence
        // element 1 of the split.
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal)).Select(l => l.Split('"')[1]).ToList();

        string[] plays = [SceneNames.FirstPlaying, SceneNames.SecondPlaying, SceneNames.ThirdPlaying, SceneNames.FourthPlaying, SceneNames.FifthPlaying, SceneNames.SixthPlaying];
        string[] expected =
        [
            SceneNames.Loading, SceneNames.Main, SceneNames.Selection, SceneNames.Shopping, SceneNames.FirstWorking,
            "Ist Working Color Ad", "Ist Working Shape_fill_4", "Ist Working Shape_Decoration", SceneNames.SlimeSelection,
            .. plays.SelectMany(p => new[] { p, SceneNames.SlimeSelection }),
            SceneNames.Main, SceneNames.Selection, SceneNames.MachineOne, SceneNames.MachineTwo, SceneNames.MachineThree,
            SceneNames.MachineFour, "2nd Working Shape_fill_machine", SceneNames.SlimeSelection,
        ];
        Assert.Equal(expected, loads);
        Assert.StartsWith("done: all at ", lines[^1]);
        Assert.Empty(log.Errors);
        Assert.Contains(log.Lines, l => l.StartsWith("photo \"Marzipane ", StringComparison.Ordinal));
    }
}
