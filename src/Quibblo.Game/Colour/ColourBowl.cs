using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Colour.ColourSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Colour;

/// <summary>
/// The bowl "Bowl_Anim" on the worktop with the white slime from the mixing, the colour's puddle,
/// the twelve colour swirls, the spoon "Color_spoon" that stirs inside it, and above it the
/// pouring bottle with its drop.
/// </summary>
internal static class ColourBowl
{
    /// <summary>Where the bowl stands: its drawing's bounds take in the middle of the stirring spoon's box.</summary>
    public static readonly Vector2 At = new(1.2f, -0.95f);
    /// <summary>The layers' centre above the bowl's centre, in the bowl drawing's pixels (layer at (40, 28) on the 520×300 bowl).</summary>
    private const float LayerRise = 32;
    /// <summary>The bottle's drawing (200×330) at this share of its size; its label's centre 40 pixels below the drawing's centre.</summary>
    public const float BottleScale = 0.75f;
    private const float LabelDrop = 40, NozzleRise = 155, MarkScale = 0.85f;
    private const int LiquidOrder = 3, SwirlOrder = 4, MarkOrder = 6;
    /// <summary>Where the spoon stands in the bowl, inside its stirring box.</summary>
    private static readonly Vector2 SpoonHome = new(1.6f, -0.25f);
    /// <summary>The pouring bottle's place above the bowl, and how far its drops fall to the slime.</summary>
    private static readonly Vector2 PourAt = new(1.0f, 1.7f);

    /// <summary>Builds the bowl with its layers and swirls and the spoon that stirs in it; returns the bowl the bottle is poured into.</summary>
    public static SceneObject Build(World world, Color_main main)
    {
        var bowl = Picture(world.Create("colour bowl place"), bottle_Collide.BowlName, "bowl/bowl_back", at: At, order: BowlOrder);
        Box(bowl.Owner, bowl.Size * 0.8f);
        bowl.Owner.AddComponent<bottle_Collide>();
        float rise = LayerRise / Screen.PixelsPerUnit;
        main.bowl_layer1 = Picture(bowl.Owner, "bowl_layer1", "bowl/layer_mixed", at: new(0, rise), order: LayerOrder, variant: Palette.Cream).Owner;
        main.bowl_layer2 = Picture(bowl.Owner, "bowl_layer2", "bowl/stir_swirl", at: new(0, rise), order: LayerOrder + 1).Owner;
        var liquid = Picture(bowl.Owner, "liquid", "colour/liquid", at: new(0, rise), order: LiquidOrder, variant: SlimeColours.Of(1));
        liquid.Owner.LocalScale = Vector3.Zero;
        main.liquid = liquid.Owner;
        main.liquids = SlimeColours.Sprites("colour/liquid");
        main.color_anim = new SceneObject[SlimeColours.Count];
        for (int k = 1; k <= SlimeColours.Count; k++)
            main.color_anim[ColourDrags.SwirlOf[k - 1]] = Swirl(bowl.Owner, k, rise);
        Picture(bowl.Owner, "colour bowl front", "bowl/bowl_front", at: new(0, 0), order: BowlFrontOrder);

        var spoon = world.Create(ColourDrags.SpoonName);
        spoon.LocalPosition = new Vector3(SpoonHome, 0);
        // The drawing's scoop is at its bottom: it sits in the slime, the handle stands up out of the bowl.
        var blade = Picture(spoon, "Color_spoon picture", "items/mix_spoon", at: new(0, 0.3f), order: HeldOrder, scale: 0.7f);
        Box(spoon, blade.Size * 0.7f, new Vector2(0, 0.3f));
        spoon.AddComponent<Drag1>();
        spoon.SetActive(false);
        main.bowl_spoon = spoon;
        foreach (var swirl in main.color_anim) swirl.GetComponent<Color_Spoon_destroy_Event>()!.spoom = spoon;
        return bowl.Owner;
    }

    /// <summary>The swirl of colour k: the colour stirred into the white slime until the slime is all that colour, with its mark on top.</summary>
    private static SceneObject Swirl(SceneObject bowl, int k, float rise)
    {
        var name = $"color_anim {k}";
        var holder = Place(bowl, name, 0, rise);
        Picture(holder, $"{name} swirl", "colour/swirl", at: new(0, 0), order: SwirlOrder, variant: SlimeColours.Of(k));
        var slime = Picture(holder, $"{name} slime", "colour/slime_coloured", at: new(0, 0), order: SwirlOrder + 1, variant: SlimeColours.Of(k));
        Mark(slime.Owner, $"{name} mark", 0, -0.3f, 0.8f);
        holder.AddComponent<Color_Spoon_destroy_Event>();
        Waiting(holder, ColourClips.Swirl($"{name} swirl", $"{name} slime", $"{name} mark"));
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The pouring bottle above the bowl, shown when the bottle reaches the bowl, with the drop its clip lets fall.</summary>
    public static void Pouring(World world, Color_main main, SceneObject spoon)
    {
        var place = world.Create("pouring place");
        place.LocalPosition = new Vector3(PourAt, 0);
        var bottle = Bottle(place, "bottle2", PourOrder);
        var nozzle = NozzleRise * BottleScale / Screen.PixelsPerUnit;
        var drop = Picture(bottle.Owner, "drop", "colour/drop", at: new(0, nozzle), order: PourOrder - 1, scale: BottleScale, degrees: 180, variant: SlimeColours.Of(1));
        drop.Owner.SetActive(false);
        var fall = PourAt.Y - nozzle - (At.Y + LayerRise / Screen.PixelsPerUnit);
        var events = bottle.Owner.AddComponent<bottle_Animator_Event>();
        (events.sp1, events.liquid) = (spoon, main.liquid);
        OnShow(bottle.Owner, ColourClips.Pour(drop.Owner.Name, nozzle, fall));
        main.bottle2 = bottle.Owner;
        main.drop = drop.Owner;
        main.drops = SlimeColours.Sprites("colour/drop");
    }

    /// <summary>A colour bottle at <see cref="BottleScale"/> with the mark of its colour on its label; its drawing on the object itself, so handlers can swap its sprite.</summary>
    public static SpriteRenderer Bottle(SceneObject parent, string name, int order)
    {
        var bottle = Place(parent, name, 0, 0);
        var picture = bottle.AddComponent<SpriteRenderer>();
        picture.Sprite = SlimeColours.Sprite("colour/bottle", 1);
        picture.Size = picture.Sprite.NativeSize * BottleScale / Screen.PixelsPerUnit;
        picture.SortingOrder = order;
        Mark(bottle, $"{name} mark", 0, -LabelDrop * BottleScale / Screen.PixelsPerUnit, BottleScale * MarkScale, order + 1);
        return picture;
    }

    /// <summary>A picture that shows the mark of its parent picture's colour.</summary>
    private static void Mark(SceneObject parent, string name, float x, float y, float scale, int order = MarkOrder)
    {
        var mark = Picture(parent, name, SlimeColours.Mark(1), at: new(x, y), order: order);
        mark.Size *= scale;
        mark.Owner.AddComponent<ColourMark>();
    }
}
