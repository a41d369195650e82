using Quibblo.Game.Shell;

namespace Quibblo.App.Autoplay;

/// <summary>
/// The autoplay's goals, each the story of a run from the first scene. Each scene's moves are a
/// method of their own, so a longer goal is the shorter ones joined up.
/// </summary>
public static class Goals
{
    public static readonly IReadOnlyCollection<string> Names = ["menu"];

    public static IEnumerable<AutoStep> Steps(string goal) => goal switch
    {
        "menu" => Menu(),
        _ => throw new ArgumentException($"unknown autoplay goal \"{goal}\""),
    };

    /// <summary>Loading, the privacy notice answered, play, the mode selection, and home to the main menu again.</summary>
    private static IEnumerable<AutoStep> Menu()
    {
        foreach (var s in OpeningToSelection()) yield return s;
        yield return new Click("home");
        yield return new WaitScene(SceneNames.Main);
    }

    private static IEnumerable<AutoStep> OpeningToSelection()
    {
        yield return new WaitScene(SceneNames.Main);
        yield return new Click("agree", optional: true);
        yield return new Click("play");
        yield return new WaitScene(SceneNames.Selection);
    }
}
