using Quibblo.Game.Content.Scenes;
using System.Numerics;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shell;
using Quibblo.Game.Shopping;

namespace Quibblo.App.Autoplay;

/// <summary>
/// The autoplay's goals, each the story of a run from the first scene. Each scene's moves are a
/// method of their own, so a longer goal is the shorter ones joined up.
/// </summary>
public static class Goals
{
    public static readonly IReadOnlyCollection<string> Names = ["menu", "hand", "machine"];

    /// <summary>A goal as the scenes it passes through, each with the moves played there.</summary>
    private static IReadOnlyList<Section> Sections(string goal) => goal switch
    {
        "menu" =>
        [
            new(SceneNames.Main, OpeningToSelection),
            new(SceneNames.Selection, Home),
        ],
        "hand" =>
        [
            new(SceneNames.Main, OpeningToSelection),
            new(SceneNames.Selection, () => [new Click("by hand")]),
            new(SceneNames.Shopping, Supermarket),
            new(SceneNames.FirstWorking, Mixing),
            new(ColourScene, NoMoves),
        ],
        "machine" =>
        [
            new(MachineThreeSceneBuilder.SceneName, MachineColours),
            new(MachineFourSceneBuilder.SceneName, MachinePacking),
            new(MachineShapeScene, NoMoves),
        ],
        _ => throw new ArgumentException($"unknown autoplay goal \"{goal}\""),
    };

    /// <summary>The steps of a goal, from its start or from the section of the scene a run opens with.</summary>
    public static IEnumerable<AutoStep> Steps(string goal, string? fromScene = null)
    {
        var sections = Sections(goal);
        int first = fromScene == null ? 0 : IndexOf(sections, goal, fromScene);
        for (int i = first; i < sections.Count; i++)
        {
            yield return new WaitScene(sections[i].Scene);
            foreach (var step in sections[i].Moves()) yield return step;
        }
    }

    /// <summary>Whether a run that opens with <paramref name="scene"/> can play <paramref name="goal"/> from there.</summary>
    public static bool Passes(string goal, string scene) =>
        scene == SceneNames.Loading || Sections(goal).Any(s => s.Scene == scene);

    private static int IndexOf(IReadOnlyList<Section> sections, string goal, string scene)
    {
        if (scene == SceneNames.Loading) return 0;
        for (int i = 0; i < sections.Count; i++) if (sections[i].Scene == scene) return i;
        throw new ArgumentException($"the autoplay goal \"{goal}\" does not pass through scene \"{scene}\"");
    }

    private sealed record Section(string Scene, Func<IEnumerable<AutoStep>> Moves);

    private static IEnumerable<AutoStep> NoMoves() => [];

    private static IEnumerable<AutoStep> Home() => [new Click("home"), new WaitScene(SceneNames.Main)];

    /// <summary>
    /// The hand-mixing recipe: each tray button in turn, its ingredient onto its target and the
    /// spoon into its scoop zone; then the stirring spoon into the bowl, stirring until the next
    /// button shows, and next.
    /// </summary>
    private static IEnumerable<AutoStep> Mixing()
    {
        yield return new Click("tray 1");
        yield return new Drag("boraxCol", "Spoon1");
        yield return new Drag("Spoon1", "Glass");
        yield return new Drag("stir", "Glass");
        yield return new Drag("Glass", "Collide");
        for (int k = 0; k < WorkingRecipe.Steps.Length; k++)
        {
            var (item, onto, spoon, zone) = WorkingRecipe.Steps[k];
            yield return new Click($"tray {k + 2}");
            yield return new Drag(item, onto);
            yield return new Drag(spoon, zone);
        }
        yield return new Drag("mixsp2", BowlStirring.BowlName);
        yield return new Stir(BowlStirring.SpoonName, new Vector2(-1, -1.8f), 0.5f, "next");
        yield return new Click("next");
    }

    private const string ColourScene = "Ist Working Color Ad";
    private const string MachineShapeScene = "2nd Working Shape_fill_machine";

    /// <summary>Machine step three: each colour bottle in turn as its tab opens, then next.</summary>
    private static IEnumerable<AutoStep> MachineColours()
    {
        for (int n = 1; n <= MachineThreeSceneBuilder.Bottles; n++) yield return new Click(MachineThreeSceneBuilder.BottleName(n));
        yield return new Click("next");
    }

    /// <summary>
    /// Machine step four: per box load each bottle into the box, the two flaps, the lid onto the
    /// box; the drop zone that takes them moves on from load to load. Then next.
    /// </summary>
    private static IEnumerable<AutoStep> MachinePacking()
    {
        foreach (var load in MachineFourSceneBuilder.Loads)
        {
            foreach (int k in load.Bottles) yield return new Drag(MachineFourSceneBuilder.BottleName(k), load.BottleZone);
            yield return new Click(MachineFourSceneBuilder.FlapName(load.FirstFlap));
            yield return new Click(MachineFourSceneBuilder.FlapName(load.FirstFlap + 1));
            yield return new Drag(MachineFourSceneBuilder.LidName, load.LidZone);
        }
        yield return new Click("next");
    }

    /// <summary>
    /// Each shelf item into the trolley in turn; at the checkout each item onto the scanner with
    /// its price and the plus typed; the total; the banknote into the till; the receipt to the
    /// shopper; next.
    /// </summary>
    private static IEnumerable<AutoStep> Supermarket()
    {
        foreach (var item in ShelfItems.Names) yield return new Drag(item, "trolley basket");
        for (int j = ShelfItems.Last; j >= 0; j--)
        {
            yield return new Drag(ScanRests.NameOf(j), scan_collider.ScannerName);
            foreach (var key in "100+") yield return new Click($"key {key}");
        }
        yield return new Click("key =");
        yield return new Drag("note", "machi_col");
        yield return new Drag("bill", "Character");
        yield return new Click("next");
    }

    /// <summary>The privacy notice answered, and play.</summary>
    private static IEnumerable<AutoStep> OpeningToSelection()
    {
        yield return new Click("agree", optional: true);
        yield return new Click("play");
    }
}
