/*
 * Plays the "hand" goal headless from the opening scene to the slime selection page and checks the
 * route it takes. HeadlessRunner writes scene changes and the closing line to a StringWriter,
 * while the game's messages go to a MemoryLog; the test reads both after the run.
 */
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.App;

public class HandAutoplayTests
{
    [Fact]
    public void The_hand_autoplay_makes_the_slime_from_the_supermarket_to_the_slime_selection_page()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Autoplay = "hand", Until = "Slime_Animation_Selection_page" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // On failure the message carries the run's output and log, since the exit code alone does
        // not tell where it got stuck.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value);
        // The list is compared in order and in full, so a skipped, repeated or extra scene fails
        // the test.
        Assert.Equal(
            ["LoadingScene", "MainScene", "selection", "Shopping_1", "Ist Working Scene", "Ist Working Color Ad",
             "Ist Working Shape_fill_4", "Ist Working Shape_Decoration", "Slime_Animation_Selection_page"], loads);
        Assert.StartsWith("done: hand until \"Slime_Animation_Selection_page\"", lines[^1]);
        Assert.Empty(log.Errors);
    }
}
