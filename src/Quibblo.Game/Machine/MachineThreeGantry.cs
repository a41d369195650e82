using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineLines;
using static Quibblo.Game.Machine.MachineThreeLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// The machine's base: four gantry cars coupled on one track, one per tab, each with its bottles
/// hanging from its hooks (the last car carries only bottle 13, on its second hook), and the
/// eight wheels that turn while the train rolls.
/// </summary>
internal static class MachineThreeGantry
{
    /// <summary>The stream runs from the nozzle tip down into the jar below; the drawing's foot is 330 of its 340 pixels down.</summary>
    private static readonly float StreamPixels = NozzleY - PourFootY;

    public static void Build(World world, machine_work_three_main main)
    {
        var track = Track(world, "base track", TrackPixels);
        main.base_move = Kit.Place(track, "base_move", BaseStart, 0);
        main.tabs_btn = new SceneObject[MachineThreeSceneBuilder.Bottles];
        main.color_drop = new SceneObject[MachineThreeSceneBuilder.Bottles];
        for (int g = 0; g < CarAt.Length; g++)
        {
            var car = Rider(main.base_move, $"gantry car {g + 1}", -CarAt[g], TrackPixels);
            Kit.Picture(car, $"gantry car {g + 1} picture", "machine/base", at: new(0, World(CarY)), order: CarOrder, scale: CarScale);
            foreach (var (n, hook) in BottlesOf(g)) Bottle(car, main, n, hook);
        }
        main.wheel_anim = Wheels(main.base_move);
    }

    /// <summary>The bottles of car g (0 to 3) with their hook places: four to a car, and the lone thirteenth at place 1.</summary>
    public static IEnumerable<(int Bottle, int Hook)> BottlesOf(int g) =>
        g < 3 ? Enumerable.Range(0, 4).Select(h => (4 * g + h + 1, h)) : [(MachineThreeSceneBuilder.Bottles, 1)];

    /// <summary>The colour of bottle n: the twelve slime colours in turn, the thirteenth the first again.</summary>
    public static int ColourOf(int n) => (n - 1) % SlimeColours.Count + 1;

    /// <summary>Bottle n hanging at its hook: pressed, it pours its stream with a sparkle at the jar.</summary>
    private static void Bottle(SceneObject car, machine_work_three_main main, int n, int hook)
    {
        var colour = SlimeColours.Of(ColourOf(n));
        var picture = Kit.Picture(car, MachineThreeSceneBuilder.BottleName(n), "machine/colour_bottle",
            at: new(World(HookX[hook]), World(BottleY)), order: BottleOrder, scale: CarScale, variant: colour);
        var bottle = picture.Owner;
        bottle.AddComponent<BoxCollider>().Size = picture.Size;
        var button = bottle.AddComponent<Button>().Bind(main.Owner, nameof(machine_work_three_main.tab_btn_func), n);
        button.Enabled = false;
        var mark = Kit.Picture(bottle, $"colour bottle {n} mark", SlimeColours.Mark(ColourOf(n)), at: new(0, World(17)), order: MarkOrder);
        mark.Owner.AddComponent<ColourMark>();
        main.tabs_btn[n - 1] = bottle;
        main.color_drop[n - 1] = Stream(bottle, n, colour);
    }

    /// <summary>The colour stream from the nozzle (157 bottle pixels below its centre) into the jar, wavering while it pours.</summary>
    private static SceneObject Stream(SceneObject bottle, int n, Color colour)
    {
        float length = StreamPixels / CarScale;
        float stretch = length / 330;
        var stream = Kit.Place(bottle, $"colour pour {n}", 0, World(-157));
        var picture = Kit.Picture(stream, $"colour pour {n} picture", "machine/colour_pour", at: new(0, World(-170 * stretch)), order: PourOrder, variant: colour);
        picture.Owner.LocalScale = new Vector3(1, stretch, 1);
        var sparkle = Pieces.Sparkles(stream, $"colour pour {n} sparkles", 0, World(-length));
        stream.AddComponent<WhenShown>().bursts = [sparkle];
        Kit.OnShow(stream, MachineThreeClips.Pouring($"colour pour {n}"));
        return stream;
    }

    /// <summary>The eight wheels, two under each car, on one object whose clip turns them all.</summary>
    private static SceneObject Wheels(SceneObject baseMove)
    {
        var wheels = Rider(baseMove, "wheel_anim", 0, TrackPixels);
        var names = new List<string>();
        for (int g = 0; g < CarAt.Length; g++)
        {
            float carX = -CarAt[g] * TrackPixels;
            foreach (var (side, x) in new[] { ("left", 200f), ("right", 1000f) })
            {
                var name = $"car {g + 1} wheel {side}";
                Kit.Picture(wheels, name, "machine/wheel",
                    at: new(World(carX + (x - 600) * CarScale), World(CarDrawingY(830))), order: WheelOrder, scale: 0.72f * CarScale);
                names.Add(name);
            }
        }
        Kit.Waiting(wheels, MachineThreeClips.WheelsTurning(names));
        return wheels;
    }
}
