/*
 * Runs the real game through GameProcess and checks what a shell would see: the exit code,
 * standard output and standard error. A display that cannot be used gives 1, a wrong command line
 * gives 2, and a headless run that reaches its end gives 0. Both failures must leave standard
 * output empty and put exactly one line on standard error.
 */
namespace Quibblo.Game.Tests.Robustness;

/// <summary>The game started where it cannot run, or asked for something it does not know: one line on standard error and a plain exit code.</summary>
public class StartFaultTests
{
    /// <summary>
    /// With both variables removed, a run that got as far as opening a window would meet the
    /// display error and exit with 1, so an exit code of 2 shows the arguments were refused
    /// earlier.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    /// <summary>
    /// Null removes the variable and "" sets it empty; both must count as no display. A Wayland
    /// display alone changes the message, since the game needs X11 or XWayland.
    /// </summary>
    [Theory]
    [InlineData(null, null, "no display found")]
    [InlineData("", null, "no display found")]
    [InlineData(":4093", null, "the display \":4093\" cannot be opened")]
    [InlineData("nowhere.invalid:0", null, "cannot be opened")]
    [InlineData(null, "wayland-0", "the game needs X11 or XWayland (set DISPLAY")]
    [InlineData("", "wayland-0", "the game needs X11 or XWayland (set DISPLAY")]
    public void Without_a_display_that_opens_the_game_says_so_in_one_line_and_exits_with_1(string? display, string? wayland, string says)
    {
        // Five frames let the run end by itself if a display does open, so the case fails on its
        // exit code and not on the timeout.
        var run = GameProcess.Run(["--frames", "5"], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });

        Assert.Equal(1, run.ExitCode);
        Assert.Empty(run.Output);
        Assert.Contains(says, Assert.Single(run.Errors));
    }

    /// <summary>
    /// The first string is the expected message and the rest are the arguments. 99999999999 is a
    /// whole number but above the int limit of 2147483647, so it gets the same message as "many". A
    /// lone --headless is an error too, yet with -x beside it the unknown option is the one
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("unknown option \"--fast\"", "--fast")]
    [InlineData("unknown option \"-x\"", "-x", "--headless")]
    [InlineData("unknown scene \"Nowhere\"", "--scene", "Nowhere")]
    [InlineData("unknown autoplay goal \"fly\"", "--headless", "--autoplay", "fly")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"many\"", "--frames", "many")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"99999999999\"", "--frames", "99999999999")]
    [InlineData("--speed needs a number above 0 and at most 1000, not \"5000\"", "--speed", "5000")]
    [InlineData("--headless needs --autoplay, --until or --frames", "--headless")]
    [InlineData("--screenshots needs a window", "--headless", "--frames", "5", "--screenshots", "shots")]
    [InlineData("--speed needs a window", "--headless", "--frames", "5", "--speed", "4")]
    [InlineData("--screenshots needs a folder name, not \"\"", "--screenshots", "")]
    [InlineData("--screenshots: the folder \"/dev/null/x\" cannot be made: \"/dev/null\" is a file, not a folder", "--screenshots", "/dev/null/x")]
    [InlineData("--until \"Shopping_1\" would never end", "--headless", "--scene", "selection", "--until", "Shopping_1")]
    [InlineData("does not pass through scene \"Shopping_1\"", "--headless", "--scene", "Shopping_1", "--autoplay", "menu")]
    public void A_wrong_command_line_gets_one_line_and_exit_code_2_before_anything_opens(string says, params string[] args)
    {
        var run = GameProcess.Run(args, NoDisplay);

        Assert.Equal(2, run.ExitCode);
        Assert.Empty(run.Output);
        Assert.Contains(says, Assert.Single(run.Errors));
    }

    /// <summary>
    /// The counterpart of the "would never end" row above: no autoplay is given here either, but
    /// the loading scene moves on by itself, so the end can be reached.
    /// </summary>
    [Fact]
    public void A_headless_run_until_the_scene_the_loading_scene_moves_on_to_is_let_through_and_ends()
    {
        var run = GameProcess.Run(["--headless", "--until", "MainScene"], NoDisplay);

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("done: until \"MainScene\"", run.Output[^1]);
    }
}
