using System.Numerics;
using Quibblo.Game.Colour;
using Quibblo.Game.Decoration;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.App.Autoplay;

/// <summary>
/// The autoplay's goals, each the story of a run from the first scene. Each scene's moves are a
/// method of their own, so a longer goal is the shorter ones joined up.
/// </summary>
public static partial class Goals
{
    public static readonly IReadOnlyCollection<string> Names = ["menu", "hand", "machine", "all", Hint];

    /// <summary>The goal of the player that knows only the hint; it plays the scenes of "all", in its order.</summary>
    public const string Hint = "hint";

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
            new(SceneNames.Colouring, Colouring),
            new(SceneNames.HandShapeFilling, HandShapeFilling),
            new(SceneNames.Decoration, Decorating),
            new(SceneNames.SlimeSelection, NoMoves),
        ],
        "machine" =>
        [
            new(SceneNames.Main, OpeningToSelection),
            new(SceneNames.Selection, () => [new Click("with machines")]),
            new(SceneNames.MachineOne, MachineStepOne),
            new(SceneNames.MachineTwo, MachineStepTwo),
            new(SceneNames.MachineThree, MachineColours),
            new(SceneNames.MachineFour, MachinePacking),
            new(SceneNames.MachineShapeFilling, MachineShapeFilling),
            new(SceneNames.SlimeSelection, NoMoves),
        ],
        "all" => [.. Sections("hand"), .. EveryPlay(), .. Sections("machine")],
        _ => throw new ArgumentException($"unknown autoplay goal \"{goal}\""),
    };

    /// <summary>The steps of a goal, from its start or from the section of the scene a run opens with.</summary>
    public static IEnumerable<AutoStep> Steps(string goal, string? fromScene = null, PlayInput input = PlayInput.Mouse)
    {
        if (goal == Hint) return HintSteps(fromScene, null, input);
        return SectionSteps(goal, fromScene);
    }

    /// <summary>The hint player's run, from the start or from a scene, after random play in each scene when asked.</summary>
    public static IEnumerable<AutoStep> HintSteps(string? fromScene, RandomPlay? randomPlay, PlayInput input = PlayInput.Mouse) =>
        new HintRun(fromScene == null ? null : NextInStory(fromScene), randomPlay, input).Steps();

    private static IEnumerable<AutoStep> SectionSteps(string goal, string? fromScene)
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
        scene == SceneNames.Loading || Sections(goal == Hint ? "all" : goal).Any(s => s.Scene == scene);

    /// <summary>The scene the story goes to after <paramref name="scene"/>, the first time the whole game passes it.</summary>
    public static string NextInStory(string scene)
    {
        if (scene == SceneNames.Loading) return SceneNames.Main;
        var all = Sections("all");
        int first = all.ToList().FindIndex(s => s.Scene == scene);
        for (int i = first + 1; first >= 0 && i < all.Count; i++)
            if (all[i].Scene != scene) return all[i].Scene;
        throw new ArgumentException($"the story does not go on from scene \"{scene}\"");
    }

    private static int IndexOf(IReadOnlyList<Section> sections, string goal, string scene)
    {
        if (scene == SceneNames.Loading) return 0;
        for (int i = 0; i < sections.Count; i++) if (sections[i].Scene == scene) return i;
        throw new ArgumentException($"the autoplay goal \"{goal}\" does not pass through scene \"{scene}\"");
    }

    /// <summary>
    /// Each playing scene from its card on the selection page to its finished view and home to the
    /// page again; then home from the page to the main menu.
    /// </summary>
    private static IEnumerable<Section> EveryPlay()
    {
        (int Card, string Scene, Func<IEnumerable<AutoStep>> Moves)[] plays =
        [
            (6, SceneNames.FirstPlaying, FirstPlay),
            (4, SceneNames.SecondPlaying, SecondPlay),
            (2, SceneNames.ThirdPlaying, ThirdPlay),
            (5, SceneNames.FourthPlaying, FourthPlay),
            (3, SceneNames.FifthPlaying, FifthPlay),
            (1, SceneNames.SixthPlaying, SixthPlay),
        ];
        foreach (var (card, scene, moves) in plays)
        {
            yield return new(SceneNames.SlimeSelection, () => [new Click($"play {card}")]);
            yield return new(scene, moves);
        }
        yield return new(SceneNames.SlimeSelection, () => [new Click("home")]);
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

    /// <summary>
    /// The colour: the wheel held for a moment and let go, the picked bottle onto the bowl, the
    /// spoon that slides in onto the bowl, stirring inside the bowl until the next button shows, and next.
    /// </summary>
    private static IEnumerable<AutoStep> Colouring()
    {
        yield return new Hold("wheel_press", 1.2);
        yield return new Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
        yield return new Drag("mixsp2", bottle_Collide.BowlName);
        yield return new Stir(ColourDrags.SpoonName, new Vector2(1.4f, -0.05f), 0.35f, "next");
        yield return new Click("next");
    }

    /// <summary>
    /// The decoration: a texture and on to the flowers; a flower and its plate onto the slime, a
    /// glitter and its shaker, a sprinkle and its jar, each onto the slime's drop zone; next.
    /// </summary>
    private static IEnumerable<AutoStep> Decorating()
    {
        yield return new Click("texture 2");
        yield return new Click("next grid");
        yield return new Click("flower 1");
        yield return new Drag("plate", DecorDrag.DropZone);
        yield return new Click("glitter 1");
        yield return new Drag(glitter_trig.ShakerName, DecorDrag.DropZone);
        yield return new Click("sprinkle 3");
        yield return new Drag(bunti_Collider.JarName, DecorDrag.DropZone);
        yield return new Click("next");
    }

    /// <summary>The shape and colour both twins pick: the heart, in bubblegum.</summary>
    private const int Shape = 1, Colour = 10;

    /// <summary>A shape, a colour, the bowl dragged onto the mould's outline once it has slid in, next.</summary>
    private static IEnumerable<AutoStep> HandShapeFilling()
    {
        yield return new Click($"shape {Shape}");
        yield return new Click($"shape {Shape} colour {Colour}");
        yield return new Drag(ShapeBowl.BowlName, bowl_Collide.OutlineName);
        yield return new Click("next");
    }

    /// <summary>The machine path's shape filling: a shape, a colour, and next once the machine has poured.</summary>
    internal static IEnumerable<AutoStep> MachineShapeFilling()
    {
        yield return new Click($"shape {Shape}");
        yield return new Click($"shape {Shape} colour {Colour}");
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
