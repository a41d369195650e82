using Quibblo.App.CommandLine;

namespace Quibblo.Game.Tests.App;

public class CommandLineTests
{
    private static readonly string[] SceneNames = ["LoadingScene", "MainScene", "4rthPlayingSlime 1"];
    private static readonly string[] GoalNames = ["menu"];

    private static Options Parse(params string[] args) => OptionParser.Parse(args, SceneNames, GoalNames);

    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        var o = Parse("--headless", "--autoplay", "menu", "--until", "4rthPlayingSlime 1", "--frames", "90",
            "--speed", "2.5", "--screenshots", "/tmp/shots", "--scene", "MainScene", "--timings");
        Assert.Equal(new Options
        {
            Headless = true,
            Autoplay = "menu",
            Until = "4rthPlayingSlime 1",
            Frames = 90,
            Speed = 2.5f,
            ScreenshotDir = "/tmp/shots",
            Scene = "MainScene",
            Timings = true,
        }, o);
    }

    [Theory]
    [InlineData("unknown option \"--fast\"", "--fast")]
    [InlineData("unknown scene \"Nowhere\"", "--scene", "Nowhere")]
    [InlineData("unknown scene \"mainscene\"", "--until", "mainscene")]
    [InlineData("unknown autoplay goal \"fly\"", "--autoplay", "fly")]
    [InlineData("--frames needs a whole number above 0, not \"-3\"", "--frames", "-3")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--speed needs a number above 0, not \"0\"", "--speed", "0")]
    [InlineData("--speed needs a value", "--speed", "--headless")]
    [InlineData("--headless needs --autoplay, --until or --frames", "--headless")]
    public void A_wrong_command_line_gets_one_line_saying_what_is_wrong(string message, params string[] args)
    {
        var e = Assert.Throws<OptionException>(() => Parse(args));
        Assert.StartsWith(message, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
