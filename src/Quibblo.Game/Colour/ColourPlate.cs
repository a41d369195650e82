using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Colour.ColourSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Colour;

/// <summary>
/// The wooden board on the right of the worktop: it slides in when the scene opens (its lane is
/// placed so the controller's local move lands it there) and holds the colour bottle, which shows
/// once a colour is picked, with its glow; after the pour the stirring spoon "mixsp2" slides onto it.
/// </summary>
internal static class ColourPlate
{
    /// <summary>Where the board lands, and its drawing's share of its size.</summary>
    public static readonly Vector2 PlateAt = new(6.2f, -1.9f);
    private static readonly Vector2 PlateLocal = new(0.7f, -0.52f);
    private const float PlateScale = 0.6f;
    /// <summary>The bottle stands on the board left of its middle.</summary>
    private static readonly Vector2 BottleOnPlate = new(-1.1f, 1.1f);
    /// <summary>Where "mixsp2" lands: on the board, lying with its scoop towards the bowl.</summary>
    public static readonly Vector2 SpoonAt = new(6.6f, -1.75f);
    private static readonly Vector2 SpoonLocal = new(5.33f, 0.4513889f);
    private const float SpoonScale = 0.8f;

    /// <summary>Builds the board, the bottle and the stirring spoon; returns the spoon, which the pour's end slides in, and the bottle's glow.</summary>
    public static (SceneObject Spoon, SceneObject BottleHint) Build(World world, Color_main main)
    {
        var lane = world.Create("plate lane");
        lane.LocalPosition = new Vector3(PlateAt - PlateLocal, 0);
        var plate = Picture(lane, "plate", "colour/plate", at: new(PlateLocal.X + 10, PlateLocal.Y), order: ToolOrder - 2, scale: PlateScale);
        main.plate = plate.Owner;

        // The board's children are in world units: its picture's scale is undone for them.
        var holder = Place(plate.Owner, "plate top", 0, 0, 1 / PlateScale);
        var glow = Picture(holder, "bottle hint", "bowl/drop_zone", at: BottleOnPlate, order: ToolOrder - 1, scale: 0.9f, degrees: 90).Owner;
        Pieces.Breathe(glow);
        glow.SetActive(false);

        var bottle = ColourBowl.Bottle(holder, ColourDrags.BottleName, ToolOrder);
        bottle.Owner.LocalPosition = new Vector3(BottleOnPlate, 0);
        Box(bottle.Owner, bottle.Size);
        bottle.Owner.AddComponent<Drag1>();
        bottle.Owner.SetActive(false);
        main.bottle = bottle.Owner;
        main.bottles = SlimeColours.Sprites("colour/bottle");

        var spoonLane = world.Create("stir spoon lane");
        spoonLane.LocalPosition = new Vector3(SpoonAt - SpoonLocal, 0);
        var spoon = Place(spoonLane, "mixsp2", SpoonLocal.X + 8, SpoonLocal.Y);
        var picture = Picture(spoon, "mixsp2 picture", "items/mixsp2", at: new(0, 0), order: ToolOrder, scale: SpoonScale, degrees: 90);
        Box(spoon, new Vector2(picture.Size.Y, picture.Size.X) * SpoonScale);
        spoon.AddComponent<Drag1>();
        return (spoon, glow);
    }
}
