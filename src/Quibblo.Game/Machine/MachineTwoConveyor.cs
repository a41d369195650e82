using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineTwoLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// Step two's conveyor: the frame standing on the floor across the whole screen with its rollers
/// (<c>wheel_anim</c>), and the load that slides along it (<c>rolling_obj</c>) with the thirteen jars
/// and the colour in each.
/// </summary>
internal static class MachineTwoConveyor
{
    private const float PieceWidth = 960, PieceHeight = 200;
    /// <summary>The frame pieces' centre height: the belt (y 30 of a piece) at <see cref="BeltTop"/>.</summary>
    private const float PieceY = BeltTop - (PieceHeight / 2 - 30);
    private const int Pieces = 2, RollersPerPiece = 6;
    public const float JarScale = 0.75f;
    /// <summary>The colour starts as a thin film on the jar's floor and grows to full when its dropper pours.</summary>
    public static readonly Vector2 ColourStart = new(0.6f, 0.05f);

    public static void BuildFrame(SceneObject canvas, machine_work_two_main main)
    {
        var frame = Ui.Group(canvas, "conveyor frame");
        for (int p = 0; p < Pieces; p++)
            Ui.Image(frame, $"conveyor piece {p + 1}", "machine/conveyor", PieceX(p), PieceY);
        var rollers = Ui.Group(canvas, "conveyor rollers");
        var names = new List<string>();
        for (int p = 0; p < Pieces; p++)
            for (int k = 0; k < RollersPerPiece; k++)
            {
                string name = $"roller {names.Count + 1}";
                Ui.Image(rollers, name, "machine/conveyor_wheel", PieceX(p) - PieceWidth / 2 + 80 + 160 * k, PieceY + PieceHeight / 2 - 115);
                names.Add(name);
            }
        Kit.Waiting(rollers, MachineTwoClips.Rollers(names));
        main.wheel_anim = rollers;
    }

    private static float PieceX(int p) => (p - (Pieces - 1) / 2f) * PieceWidth;

    /// <summary>The jars on the load, which the handlers move in the conveyor's own units.</summary>
    public static void BuildLoad(SceneObject canvas, machine_work_two_main main)
    {
        var track = Ui.Group(canvas, "conveyor track", 0, BeltTop, ConveyorScale);
        var load = Ui.Group(track, "conveyor load", ConveyorStart, 0, 1 / ConveyorScale);
        main.rolling_obj = load;
        main.container = new SceneObject[UnderBlender.Length];
        main.color_appear = new SceneObject[UnderBlender.Length];
        for (int c = 0; c < UnderBlender.Length; c++)
        {
            var jar = Kit.Pivoted(load, $"container {c + 1}", "machine/container", ContainerX(c), 0, new Vector2(100, 254), JarScale);
            Kit.Waiting(jar, MachineTwoClips.JarWobble());
            main.container[c] = jar;
            main.color_appear[c] = Colour(jar, c);
        }
    }

    /// <summary>Jar c's colour, growing from the jar's floor, with the colour's mark on it.</summary>
    private static SceneObject Colour(SceneObject jar, int c)
    {
        var colour = Kit.Pivoted(jar, $"colour {c + 1}", "machine/container_colour", 0, 10, new Vector2(100, 244),
            variant: SlimeColours.Of(MachineTwoDroppers.ColourNumber(c)));
        var mark = Ui.Image(colour.GetChild(0), $"colour {c + 1} mark", SlimeColours.Mark(1), 0, -50, 0.5f);
        mark.Owner.AddComponent<ColourMark>();
        colour.LocalScale = new Vector3(ColourStart, 1);
        return colour;
    }
}
