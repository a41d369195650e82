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
    public static readonly IReadOnlyCollection<string> Names = ["menu", "hand"];

    public static IEnumerable<AutoStep> Steps(string goal) => goal switch
    {
        "menu" => Menu(),
        "hand" => Hand(),
        _ => throw new ArgumentException($"unknown autoplay goal \"{goal}\""),
    };

    /// <summary>Loading, the privacy notice answered, play, the mode selection, and home to the main menu again.</summary>
    private static IEnumerable<AutoStep> Menu()
    {
        foreach (var s in OpeningToSelection()) yield return s;
        yield return new Click("home");
        yield return new WaitScene(SceneNames.Main);
    }

    /// <summary>The opening, then by hand: the supermarket from the shelf to the receipt, the whole mixing recipe, and the next button.</summary>
    private static IEnumerable<AutoStep> Hand()
    {
        foreach (var s in OpeningToSelection()) yield return s;
        yield return new Click("by hand");
        yield return new WaitScene(SceneNames.Shopping);
        foreach (var s in Supermarket()) yield return s;
        yield return new WaitScene(SceneNames.FirstWorking);
        foreach (var s in Mixing()) yield return s;
        yield return new WaitScene(ColourScene);
    }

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

    private static IEnumerable<AutoStep> OpeningToSelection()
    {
        yield return new WaitScene(SceneNames.Main);
        yield return new Click("agree", optional: true);
        yield return new Click("play");
        yield return new WaitScene(SceneNames.Selection);
    }
}
