using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Mixing.WorkingSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The mixing bowl and what goes into it: a layer for every ingredient between the bowl's back and
/// its front, and for the final stirring the bowl "Bowl_Anim" with its stirring spoons.
/// </summary>
internal static class WorkingBowl
{
    /// <summary>Where the bowl stands when it comes forward (its parent is placed so "bowl forward" lands here), and its size there.</summary>
    public static readonly Vector2 Forward = new(-2.0f, -2.3f);
    /// <summary>The bowl's drawing at 0.8 of its native size on the worktop.</summary>
    public const float Size = 0.8f;
    /// <summary>The layers' centre above the bowl's centre, in the bowl drawing's pixels (layer at (40, 28) on the 520×300 bowl).</summary>
    private const float LayerRise = 32;
    /// <summary>Off the left edge, full size: where the bowl waits until the borax water is ready.</summary>
    private static readonly Vector2 Waiting = new(-11, WorkingLayout.BowlForwardSpot.Y);

    /// <summary>What the bowl built: the bowl, its pour zone "Collide", the stirring bowl, the spoon that comes to stir ("mixsp2") and the one that stirs, and the layers by name.</summary>
    public sealed record Parts(SceneObject Bowl, SceneObject Pour, SceneObject StirBowl, SceneObject StirSpoon, SceneObject MixSpoon, Dictionary<string, SceneObject> Layers);

    public static Parts Build(World world, Ist_working_main main)
    {
        var stand = world.Create("bowl stand");
        stand.LocalPosition = new Vector3(Forward - WorkingLayout.BowlForwardSpot, 0);
        var bowl = Place(stand, "Bowl", Waiting.X, Waiting.Y, WorkingLayout.BowlForwardScale);
        var look = Place(bowl, "bowl look", 0, 0, 1 / WorkingLayout.BowlForwardScale);
        var back = Picture(look, "bowl back", "bowl/bowl_back", at: new(0, 0), order: BowlOrder, scale: Size);
        Box(bowl, back.Size * Size / WorkingLayout.BowlForwardScale, enabled: false);
        var layers = new Dictionary<string, SceneObject>();
        foreach (var (name, art, full) in LayerArt)
            layers[name] = Grower(look, name, $"bowl/{art}", at: new(0, Size * (LayerRise + 4 * layers.Count) / Screen.PixelsPerUnit), order: LayerOrder + layers.Count, full: 1, size: Size, variant: LayerColor(name), stretch: full);
        Picture(look, "bowl front", "bowl/bowl_front", at: new(0, 0), order: BowlFrontOrder, scale: Size);
        // Layers shown by switching on rather than growing start at full size, switched off.
        foreach (var shown in (string[])["bowl paste", "bowl foam", "bowl red glue", "bowl white glue", "bowl lotion"])
        {
            layers[shown].LocalScale = Vector3.One;
            layers[shown].GetChild(0).LocalScale = new Vector3(Size, Size, 1);
            layers[shown].SetActive(false);
        }
        main.Bowl = bowl;
        main.bowl_water = layers["bowl water"];

        var pour = Place(look, "Collide", 0, 0.4f);
        Box(pour, new Vector2(3.4f, 2.2f));
        pour.AddComponent<Trig_two>();
        pour.SetActive(false);

        var (stirBowl, stirSpoon, mixSpoon) = BuildStirring(world);
        return new Parts(bowl, pour, stirBowl, stirSpoon, mixSpoon, layers);
    }

    /// <summary>The bowl layers in the order they go in: name, drawing, and the scale the handler grows it to.</summary>
    private static readonly (string Name, string Art, Vector2? Full)[] LayerArt =
    [
        ("bowl water", "layer_water", null),
        ("bowl powder", "layer_powder", null),
        ("bowl paste", "layer_paste", null),
        ("bowl foam", "layer_foam", null),
        ("bowl salt", "layer_salt", null),
        ("bowl red glue", "layer_glue", null),
        ("bowl white glue", "layer_glue", null),
        ("bowl starch", "layer_starch", WorkingLayout.ThickLayerScale),
        ("bowl oil", "layer_oil", WorkingLayout.ThickLayerScale),
        ("bowl lotion", "layer_lotion", null),
        ("bowl hand wash", "layer_handwash", WorkingLayout.HandWashLayerScale),
    ];

    private static Color? LayerColor(string layer) => layer switch
    {
        "bowl red glue" => Palette.Berry,
        "bowl white glue" => Palette.Cream,
        _ => null,
    };

    /// <summary>
    /// The stirring: "Bowl_Anim" stands where the bowl stood, the spoon "mixsp2" waits off the right
    /// edge until the last ingredient is in, and "MixSpoon" takes its place once it reaches the bowl.
    /// </summary>
    private static (SceneObject, SceneObject, SceneObject) BuildStirring(World world)
    {
        var stirBowl = Picture(world.Create("stirring place"), BowlStirring.BowlName, "bowl/bowl_back", at: Forward, order: BowlOrder, scale: Size);
        Box(stirBowl.Owner, stirBowl.Size);
        var slime = Picture(stirBowl.Owner, "stirred slime", "bowl/layer_mixed", at: new(0, LayerRise / Screen.PixelsPerUnit), order: LayerOrder, variant: Palette.Grape);
        var swirl = Picture(stirBowl.Owner, "stir swirl", "bowl/stir_swirl", at: new(0, LayerRise / Screen.PixelsPerUnit), order: LayerOrder + 1);
        Picture(stirBowl.Owner, "stirring bowl front", "bowl/bowl_front", at: new(0, 0), order: BowlFrontOrder);
        var mixEnd = stirBowl.Owner.AddComponent<bowl_mix_spoon_Event>();
        Waiting(stirBowl.Owner, WorkingClips.Stirring(swirl.Owner.Name, slime.Owner.Name));

        var mixSpoon = world.Create(BowlStirring.SpoonName);
        mixSpoon.LocalPosition = new Vector3(-1, BowlStirring.MinY, 0);
        // The drawing's scoop is at its bottom: it sits in the bowl, the handle stands up out of it.
        var blade = Picture(mixSpoon, "MixSpoon picture", "items/mix_spoon", at: new(0, 0.3f), order: HeldOrder, scale: 0.7f);
        Box(mixSpoon, blade.Size * 0.7f, new Vector2(0, 0.3f));
        mixSpoon.AddComponent<Drag1>();
        mixSpoon.SetActive(false);

        var comes = world.Create("stir spoon lane");
        comes.LocalPosition = new Vector3(-1.6f, -1.0f, 0);
        var stirSpoon = Place(comes, "mixsp2", 14, -0.2f);
        var picture = Picture(stirSpoon, "mixsp2 picture", "items/mixsp2", at: new(0, 0), order: ToolOrder, scale: 0.7f);
        Box(stirSpoon, picture.Size * 0.7f);
        stirSpoon.AddComponent<Drag1>();
        stirSpoon.AddComponent<spoon_mix>().spoon = mixSpoon;

        mixEnd.spoon = mixSpoon;
        stirBowl.Owner.SetActive(false);
        return (stirBowl.Owner, stirSpoon, mixSpoon);
    }
}
