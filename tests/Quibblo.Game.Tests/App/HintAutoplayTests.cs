/*
 * Scenes is the table behind both theories: Straight turns it into one case per scene, and
 * AfterRandomPlay adds seeds for a spell of random play first. AssertFinishes runs such a case
 * headless and checks that the last scene asked for is the one in the table. The remaining tests
 * start at the beginning of the game and compare whole routes, taken from the output by Run and
 * SceneLoads. A new scene needs a row in the table to be covered.
 */
using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.App;

/// <summary>
/// The player that knows only the hint finishes each scene, straight away and after random play:
/// the game then asks for the scene the story goes to next.
/// </summary>
public class HintAutoplayTests
{
    /// <summary>Each scene and the scene the story goes to from it.</summary>
    private static readonly (string Scene, string Next)[] Scenes =
    [
        ("LoadingScene", "MainScene"),
        ("MainScene", "selection"),
        ("selection", "Shopping_1"),
        ("Shopping_1", "Ist Working Scene"),
        ("Slime_Animation_Selection_page", "1stPlayingSlime"),
        ("Ist Working Scene", "Ist Working Color Ad"),
        ("Ist Working Color Ad", "Ist Working Shape_fill_4"),
        ("Ist Working Shape_fill_4", "Ist Working Shape_Decoration"),
        ("2nd Working Shape_fill_machine", "Slime_Animation_Selection_page"),
        ("Ist Working Shape_Decoration", "Slime_Animation_Selection_page"),
        ("1stPlayingSlime", "Slime_Animation_Selection_page"),
        ("2ndPlayingSlime", "Slime_Animation_Selection_page"),
        ("3rdPlayingSlime", "Slime_Animation_Selection_page"),
        ("4rthPlayingSlime 1", "Slime_Animation_Selection_page"),
        ("5thPlayingSlime", "Slime_Animation_Selection_page"),
        ("6thPlayingSlime", "Slime_Animation_Selection_page"),
        ("Machine_working_one", "Machine_working_two"),
        ("Machine_working_two", "Machine_working_three"),
        ("Machine_working_three", "Machine_working_four"),
        ("Machine_working_four", "2nd Working Shape_fill_machine"),
    ];

    /// <summary>
    /// Goes into Options.Monkey, the length of the random play before the hint player is put to the
    /// test. It is the same for every seed.
    /// </summary>
    private const int MonkeySeconds = 30;

    public static TheoryData<string, string> Straight()
    {
        var data = new TheoryData<string, string>();
        foreach (var (scene, next) in Scenes) data.Add(scene, next);
        return data;
    }

    /// <summary>
    /// Three seeds for each of the 20 rows make 60 cases. The seed is a test argument, so a failing
    /// case names it and can be run again alone.
    /// </summary>
    public static TheoryData<string, string, int> AfterRandomPlay()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var (scene, next) in Scenes)
            for (int seed = 1; seed <= 3; seed++) data.Add(scene, next, seed);
        return data;
    }

    /// <summary>
    /// No Until is given: the run has to end because the hint player finished, and not because a
    /// certain scene came up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Straight))]
    public void Following_only_the_hint_finishes_the_scene(string scene, string next) =>
        AssertFinishes(new Options { Headless = true, Scene = scene, Autoplay = "hint" }, next);

    [Theory]
    [MemberData(nameof(AfterRandomPlay))]
    public void After_random_play_following_only_the_hint_still_finishes_the_scene(string scene, string next, int seed) =>
        AssertFinishes(new Options { Headless = true, Scene = scene, Autoplay = "hint", Monkey = MonkeySeconds, Seed = seed }, next);

    [Fact]
    public void From_the_start_the_hint_alone_plays_the_whole_game_through_the_scenes_of_all_in_its_order()
    {
        // With no scene given, the same goal does not stop after one scene but plays on through
        // the game. The "all" run supplies the expected route, so no list of scenes has to be kept
        // here.
        var (hint, hintLines) = Run(new Options { Headless = true, Autoplay = "hint" });
        var (all, allLines) = Run(new Options { Headless = true, Autoplay = "all" });

        // The whole game writes many lines; the last five show where it got stuck.
        Assert.True(hint == 0, string.Join("\n", hintLines.TakeLast(5)));
        Assert.Equal(0, all);
        Assert.Equal(SceneLoads(allLines), SceneLoads(hintLines));
        Assert.StartsWith("done: hint at ", hintLines[^1]);
    }

    [Theory]
    [InlineData(PlayInput.Keys)]
    [InlineData(PlayInput.Switch)]
    public void From_the_start_the_hint_alone_plays_the_whole_game_with_the_keys_or_one_switch(PlayInput input)
    {
        var (code, lines) = Run(new Options { Headless = true, Autoplay = "hint", Input = input });
        // The run without an input choice is the yardstick: another way of playing may take longer
        // but must pass through the same scenes in the same order.
        var (_, mouseLines) = Run(new Options { Headless = true, Autoplay = "hint" });

        Assert.True(code == 0, string.Join("\n", lines.TakeLast(5)));
        Assert.Equal(SceneLoads(mouseLines), SceneLoads(lines));
        Assert.StartsWith("done: hint at ", lines[^1]);
    }

    private static (int Code, string[] Lines) Run(Options options)
    {
        var output = new StringWriter();
        int code = HeadlessRunner.Run(new GameSession(options, output, new MemoryLog(), playerInput: null, window: false));
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Cuts each scene line before its time, so scene "MainScene" at 5.00s becomes scene
    /// "MainScene". Runs that differ in speed can then be compared by route alone.
    /// </summary>
    private static IEnumerable<string> SceneLoads(string[] lines) =>
        lines.Where(static l => l.StartsWith("scene ", StringComparison.Ordinal)).Select(static l => l[..l.IndexOf(" at ", StringComparison.Ordinal)]);

    /// <summary>
    /// Passes when the exit code is 0 and the last two lines are the request for the next scene and
    /// the closing line. Which scene came before them is not checked, as random play may have
    /// caused other loads.
    /// </summary>
    private static void AssertFinishes(Options options, string next)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        // Keeps its own log, unlike Run, because the failure message needs the errors: repeated
        // ones are merged and five at most are shown, so one error per frame does not bury the
        // rest.
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // A stuck line names the scene, the seed and what the hint showed.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Errors.Distinct().Take(5))));
        Assert.StartsWith($"scene \"{next}\" at ", lines[^2]);
        Assert.StartsWith("done: hint at ", lines[^1]);
    }
}
