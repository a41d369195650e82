/*
 * Runs the option parser on made-up argument lists and checks the Options it returns or the
 * OptionException it throws. Scene and goal names are handed in by the tests, so the rows do not
 * depend on the game's real lists. Accepted lines are compared as whole Options values, which also
 * catches an option that changes a member it should leave alone. Refused lines are checked by the
 * start of their message, which has to stay on one line.
 */
using System.Globalization;
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;

namespace Quibblo.Game.Tests.App;

public class CommandLineTests
{
    /// <summary>
    /// The last name holds a space and arrives as one argument, so a parser that split names on
    /// blanks would fail here. Matching is case-sensitive: "MainScene" is known, "mainscene" is
    /// refused.
    /// </summary>
    private static readonly string[] SceneNames = ["LoadingScene", "MainScene", "4rthPlayingSlime 1"];
    private static readonly string[] GoalNames = ["menu"];

    /// <summary>
    /// Knows the goal "menu" alone; a test that needs another goal, such as "hint", has to call
    /// OptionParser.Parse with its own list.
    /// </summary>
    private static Options Parse(params string[] args) => OptionParser.Parse(args, SceneNames, GoalNames);

    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        var o = Parse("--autoplay", "menu", "--until", "4rthPlayingSlime 1", "--frames", "90",
            "--speed", "2.5", "--screenshots", "/tmp/shots", "--scene", "MainScene", "--timings");
        // Equality covers the whole value, so members not listed here must still hold their
        // defaults after parsing.
        Assert.Equal(new Options
        {
            Autoplay = "menu",
            Until = "4rthPlayingSlime 1",
            Frames = 90,
            Speed = 2.5f,
            ScreenshotDir = "/tmp/shots",
            Scene = "MainScene",
            Timings = true,
        }, o);
        // Speed and screenshots need a window and are refused together with --headless, so the
        // headless line leaves them out and the expected value sets both back to null. The options
        // also come in another order here.
        Assert.Equal(o with { Headless = true, Speed = null, ScreenshotDir = null },
            Parse("--headless", "--autoplay", "menu", "--until", "4rthPlayingSlime 1", "--frames", "90", "--scene", "MainScene", "--timings"));
    }

    [Theory]
    [InlineData("keys", PlayInput.Keys)]
    [InlineData("switch", PlayInput.Switch)]
    [InlineData("mouse", PlayInput.Mouse)]
    public void Input_names_what_the_hint_player_plays_with(string value, PlayInput input) =>
        Assert.Equal(input, OptionParser.Parse(["--autoplay", "hint", "--input", value], SceneNames, ["hint"]).Input);

    [Fact]
    public void Version_asks_for_one_line_with_the_game_s_version()
    {
        // Asking for the version needs no other option, and the parsed value differs from the
        // defaults in that one member.
        Assert.Equal(new Options { Version = true }, Parse("--version"));
        Assert.Contains("--version", Options.Usage);
        Assert.Matches(@"^Quibblo [0-9]+\.[0-9]+\.[0-9]+$", Quibblo.App.Program.VersionLine());
    }

    [Theory]
    [InlineData("--frames", "1")]
    [InlineData("--frames", "2147483647")]
    [InlineData("--speed", "1000")]
    [InlineData("--speed", "0.001")]
    public void The_ends_of_each_range_are_taken(string option, string value)
    {
        var o = Parse(option, value);
        // The cast gives both branches the common type object, so a whole number and a fraction
        // can share one check. An option that was not read would be boxed as null and would not
        // match the text.
        object? read = option == "--frames" ? o.Frames : o.Speed as object;
        // Turning the number back into text shows that nothing was rounded or clamped at the ends:
        // "0.001" must come back as "0.001". The invariant culture keeps the decimal point on
        // machines that write a comma.
        Assert.Equal(value, Convert.ToString(read, CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("unknown option \"--fast\"", "--fast")]
    [InlineData("unknown scene \"Nowhere\"", "--scene", "Nowhere")]
    [InlineData("unknown scene \"mainscene\"", "--until", "mainscene")]
    [InlineData("unknown autoplay goal \"fly\"", "--autoplay", "fly")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"-3\"", "--frames", "-3")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"0\"", "--frames", "0")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"2147483648\"", "--frames", "2147483648")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"99999999999\"", "--frames", "99999999999")]
    [InlineData("--frames needs a whole number from 1 to 2147483647, not \"2.5\"", "--frames", "2.5")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--speed needs a number above 0 and at most 1000, not \"0\"", "--speed", "0")]
    [InlineData("--speed needs a number above 0 and at most 1000, not \"1000.5\"", "--speed", "1000.5")]
    [InlineData("--speed needs a number above 0 and at most 1000, not \"1e39\"", "--speed", "1e39")]
    [InlineData("--speed needs a number above 0 and at most 1000, not \"NaN\"", "--speed", "NaN")]
    [InlineData("--speed needs a value", "--speed", "--headless")]
    [InlineData("--screenshots needs a folder name, not \"\"", "--screenshots", "")]
    [InlineData("--screenshots needs a folder name, not \"  \"", "--screenshots", "  ")]
    [InlineData("--headless needs --autoplay, --until or --frames", "--headless")]
    [InlineData("--screenshots needs a window", "--headless", "--frames", "3", "--screenshots", "/tmp/shots")]
    [InlineData("--draw-list needs a window", "--headless", "--frames", "3", "--draw-list", "/tmp/list.txt")]
    [InlineData("--speed needs a window", "--speed", "2", "--headless", "--autoplay", "menu")]
    [InlineData("unknown input \"feet\"; known: \"mouse\", \"keys\", \"switch\"", "--input", "feet")]
    [InlineData("--input goes with --autoplay hint", "--autoplay", "menu", "--input", "switch")]
    public void A_wrong_command_line_gets_one_line_saying_what_is_wrong(string message, params string[] args)
    {
        // In each row the expected message comes first and the rest becomes the argument list.
        // Several rows sit one step outside a limit: 2147483648 is int.MaxValue plus 1, and 1e39
        // is beyond what a float can hold. In "--speed --headless" the next option is not taken as
        // the value, so the value counts as missing.
        var e = Assert.Throws<OptionException>(() => Parse(args));
        // Matches the start alone, so a message may go on after this text, for instance with a
        // list of known names.
        Assert.StartsWith(message, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
