using Quibblo.App.Autoplay;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Robustness;

/// <summary>
/// Ten minutes of random presses, drags and releases in every scene the game has: nothing throws,
/// and afterwards the autoplay can still finish the scene from where the monkey left it. The
/// scenes are split by the goal that plays them, one test class each, so that the groups run side by side.
/// </summary>
internal static class MonkeyPlay
{
    private const double MonkeySeconds = 600;

    /// <summary>The scenes of the game whose first goal satisfies <paramref name="goal"/>.</summary>
    public static TheoryData<string> ScenesWhere(Func<string?, bool> goal) =>
        [.. GameScenes.Catalog().Names.Where(s => goal(GoalThrough(s)))];

    public static void Play(string scene)
    {
        var run = new SceneRun(scene);
        var monkey = new Monkey(new Random(StableSeed(scene)), MonkeySeconds);
        run.Monkey(monkey, MonkeySeconds);

        Assert.True(run.World.ExceptionCount == 0 && run.World.ContentErrorCount == 0,
            $"after {monkey.Gestures} gestures in \"{scene}\":\n{string.Join("\n", run.Log.Errors.Distinct().Take(5))}");
        Assert.Equal(scene, run.World.SceneName);

        // A scene that no goal plays through yet (a machine scene before its goal lands) is checked for exceptions only.
        if (GoalThrough(scene) is not { } goal) return;
        string? stuck = run.Finish(goal);
        Assert.True(stuck == null, $"after {monkey.Gestures} gestures and {run.Returns} returns, the {goal} autoplay: {stuck}");
        Assert.True(run.World.ExceptionCount == 0, string.Join("\n", run.Log.Errors.Distinct().Take(5)));
    }

    /// <summary>The first goal with a section of its own in the scene (the loading scene leads into every goal).</summary>
    private static string? GoalThrough(string scene) => Goals.Names.FirstOrDefault(g => Goals.Passes(g, scene));

    /// <summary>A seed from the scene's name that is the same in every run (string hashes change per process).</summary>
    private static int StableSeed(string scene) => scene.Aggregate(17, static (h, c) => unchecked(h * 31 + c));
}

public class MonkeyOnTheMenuAndHandPathTests
{
    public static TheoryData<string> Scenes() => MonkeyPlay.ScenesWhere(static g => g is "menu" or "hand");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Ten_minutes_of_random_play_log_no_exception_and_the_scene_can_still_be_finished(string scene) => MonkeyPlay.Play(scene);
}

public class MonkeyOnTheMachinePathTests
{
    public static TheoryData<string> Scenes() => MonkeyPlay.ScenesWhere(static g => g is "machine");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Ten_minutes_of_random_play_log_no_exception_and_the_scene_can_still_be_finished(string scene) => MonkeyPlay.Play(scene);
}

/// <summary>The playing scenes, and any scene that neither group above plays.</summary>
public class MonkeyInTheRestTests
{
    public static TheoryData<string> Scenes() => MonkeyPlay.ScenesWhere(static g => g is not ("menu" or "hand" or "machine"));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Ten_minutes_of_random_play_log_no_exception_and_the_scene_can_still_be_finished(string scene) => MonkeyPlay.Play(scene);
}
