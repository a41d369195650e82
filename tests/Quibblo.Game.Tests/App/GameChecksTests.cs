/*
 * Checks GameChecks.Problem, which judges parsed Options before a run: null lets the run go, a
 * text says why it is refused. The main rule is that a headless run with --until must have
 * something that can end it: the game moving on by itself, an autoplay goal or a frame count. No
 * game is started here, so a case is nothing but a combination of options.
 */
using Quibblo.App.CommandLine;

namespace Quibblo.Game.Tests.App;

public class GameChecksTests
{
    /// <summary>
    /// A null scene stands for the normal start at "LoadingScene". The last row is the shortest
    /// case: the run starts in the very scene it waits for, so nothing has to lead there.
    /// </summary>
    [Theory]
    [InlineData(null, "MainScene")]
    [InlineData(null, "LoadingScene")]
    [InlineData("LoadingScene", "MainScene")]
    [InlineData("selection", "selection")]
    public void A_headless_run_until_a_scene_the_game_reaches_by_itself_may_run(string? scene, string until) =>
        Assert.Null(GameChecks.Problem(new Options { Headless = true, Scene = scene, Until = until }));

    /// <summary>
    /// The reason depends on the start: a scene that stays put is named itself, while one that
    /// moves on is reported with the last scene the game reaches from it.
    /// </summary>
    [Theory]
    [InlineData("selection", "Shopping_1", "\"selection\" does not move on by itself")]
    [InlineData("MainScene", "selection", "\"MainScene\" does not move on by itself")]
    [InlineData(null, "Shopping_1", "left alone the game goes from \"LoadingScene\" only as far as \"MainScene\"")]
    public void A_headless_run_until_a_scene_nothing_leads_to_is_refused_saying_why(string? scene, string until, string why)
    {
        var problem = GameChecks.Problem(new Options { Headless = true, Scene = scene, Until = until });

        Assert.NotNull(problem);
        Assert.StartsWith($"--until \"{until}\" would never end: nothing plays headless without --autoplay", problem);
        Assert.Contains(why, problem);
        Assert.EndsWith("add --autoplay GOAL or --frames N", problem);
    }

    /// <summary>
    /// Each row supplies one way out for a pair of scenes that is otherwise refused: a goal, 600
    /// frames, or a window in which somebody can play.
    /// </summary>
    [Theory]
    [InlineData(true, "hand", null)]
    [InlineData(true, null, 600)]
    [InlineData(false, null, null)]
    public void The_same_run_may_go_when_a_goal_a_frame_count_or_a_player_can_end_it(bool headless, string? goal, int? frames) =>
        Assert.Null(GameChecks.Problem(new Options { Headless = headless, Scene = "selection", Until = "Shopping_1", Autoplay = goal, Frames = frames }));

    [Fact]
    public void A_goal_that_does_not_pass_through_the_start_scene_is_refused() =>
        Assert.Equal("the autoplay goal \"menu\" does not pass through scene \"Shopping_1\"",
            GameChecks.Problem(new Options { Scene = "Shopping_1", Autoplay = "menu" }));
}
