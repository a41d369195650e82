/*
 * Runs the application's headless session with the hand autoplay and judges it by its exit code
 * and printed output. The lines starting with "scene" give the order of scene loads, and the last
 * line must report the stop condition.
 */
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Shopping;

public class HandAutoplayTests
{
    [Fact]
    public void The_hand_autoplay_shops_pays_and_asks_for_the_first_working_scene()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Autoplay = "hand", Until = "Ist Working Scene" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // On failure the message carries the whole output and log, as there is no window to look
        // at.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value);
        Assert.Equal(["LoadingScene", "MainScene", "selection", "Shopping_1", "Ist Working Scene"], loads);
        Assert.StartsWith("done: hand until \"Ist Working Scene\"", lines[^1]);
    }
}
