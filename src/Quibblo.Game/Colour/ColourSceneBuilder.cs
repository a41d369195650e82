using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Colour;

/// <summary>
/// The colour scene "Ist Working Color Ad": the paint corner of the kitchen with the colour wheel
/// and its selector on the left, the bowl in the middle of the worktop, and on the right the board
/// that brings the colour bottle and the spoon. Built back to front: room, wheel, bowl and pour,
/// board, then the interface and the hint hand.
/// </summary>
public static class ColourSceneBuilder
{
    /// <summary>World sprites' drawing order: the room, the bowl behind what is poured, then the tools, the pour and the spoon in hand on top.</summary>
    internal const int RoomOrder = -10, BowlOrder = 0, LayerOrder = 1, BowlFrontOrder = 12, ToolOrder = 16, PourOrder = 18, HeldOrder = 20;

    public static void Build(World world)
    {
        var room = world.Create("colour room");
        Picture(room, "colour room picture", "colour/bg_colour", at: new(0, 0), order: RoomOrder);
        var controller = world.Create("ColorController");
        var main = controller.AddComponent<Color_main>();
        ColourDrags.Register(DragReactions.In(controller));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. ControllerSounds.Select(clip => clip == null ? main.hnsound : Pieces.Sound(controller, clip))];
        main.sounds[9].Loop = true;
        main.hit = Pieces.Sparkles(room, "colour sparkles", ColourBowl.At.X, ColourBowl.At.Y + 0.6f);

        var (wheelHint, wheel) = ColourWheel.Build(world, main);
        var bowl = ColourBowl.Build(world, main);
        var (spoon, bottleHint) = ColourPlate.Build(world, main);
        main.indi = [wheelHint, bottleHint];
        ColourBowl.Pouring(world, main, spoon);
        ColourHud.Build(world, main);
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), HintMoves(main, wheel, bowl, spoon));
    }

    /// <summary>
    /// The hint's moves, in story order: the wheel held until a colour is picked; the bottle onto the
    /// bowl; the spoon, once it has slid in after the pour, onto the bowl; the stirring in the bowl; next.
    /// </summary>
    private static HintRule[] HintMoves(Color_main main, SceneObject wheel, SceneObject bowl, SceneObject spoon)
    {
        var hold = HintMove.Hold(wheel);
        return
        [
            () => main.bottle.ActiveSelf ? null : hold,
            HintRules.Carry(main.bottle, bowl),
            HintRules.Carry(spoon, bowl),
            HintRules.While(main.bowl_spoon, HintMove.Stir(main.bowl_spoon, bowl)),
            HintRules.Press(main.Nextbtn),
        ];
    }

    /// <summary>
    /// The controller's sounds by index: 0 the pour done, 7 the colour stirred in, 8 the board
    /// sliding in, 9 the wheel turning (a loop), 10 the colour rising in the bowl. Slots 1 to 6
    /// are never played; they hold the click.
    /// </summary>
    private static readonly AudioClip?[] ControllerSounds =
    [
        Sounds.Sparkle, null, null, null, null, null, null,
        Sounds.Success, Sounds.Whoosh, Sounds.Whoosh, Sounds.Plop,
    ];
}
