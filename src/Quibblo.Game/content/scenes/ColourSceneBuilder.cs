using Quibblo.Engine;
using Quibblo.Game.Decoration;
using static Quibblo.Game.Content.Scenes.WorkingSceneBuilder;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// The colour scene "Ist Working Color Ad": the paint corner of the kitchen with the colour wheel
/// and its selector on the left, the bowl in the middle of the worktop, and on the right the board
/// that brings the colour bottle and the spoon. Built back to front: room, wheel, bowl and pour,
/// board, then the interface and the hint hand.
/// </summary>
public static class ColourSceneBuilder
{
    public static void Build(World world)
    {
        var room = world.Create("colour room");
        Picture(room, "colour room picture", "colour/bg_colour", 0, 0, KitchenOrder);
        var controller = world.Create("ColorController");
        var main = controller.AddComponent<Color_main>();
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.sounds = [.. ControllerSounds.Select(clip => clip == null ? main.hnsound : Pieces.Sound(controller, clip))];
        main.sounds[9].Loop = true;
        main.hit = Pieces.Sparkles(room, "colour sparkles", ColourBowl.At.X, ColourBowl.At.Y + 0.6f);

        var wheelHint = ColourWheel.Build(world, main);
        ColourBowl.Build(world, main);
        var (spoon, bottleHint) = ColourPlate.Build(world, main);
        main.indi = [wheelHint, bottleHint];
        ColourBowl.Pouring(world, main, spoon);
        ColourHud.Build(world, main);
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), main.Nextbtn, main.bowl_spoon, main.indi[1], main.indi[0], spoon);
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
