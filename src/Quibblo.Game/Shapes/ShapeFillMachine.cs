using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;
using static Quibblo.Game.Shapes.ShapeParts;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Shapes;

/// <summary>
/// "2nd Working Shape_fill_machine", the machine twin: the machine head hangs from a rail above
/// the screen; a shape pick brings it down until its nozzle is just over the mould, a colour pick
/// presses slime out of it into the mould while the filled shape grows in, and then it rises out
/// of sight. The rail is placed so the handler's heights (local, world units) land there.
/// </summary>
public static class ShapeFillMachine
{
    /// <summary>The head's drawing at this share of its native size; its nozzle tip at (280, 770) of 560×780.</summary>
    private const float HeadScale = 0.8f;
    public static readonly float NozzleBelowCentre = (770 - 390) / Screen.PixelsPerUnit * HeadScale;
    /// <summary>How far above the mould's centre the nozzle tip hangs when the head is down (the shapes reach about 1.76 up).</summary>
    public const float NozzleOverMould = 1.97f;
    /// <summary>The mould stands a little small under the machine and settles to full size when the pour is done.</summary>
    private const float MouldWhilePouring = 0.9f;

    public static void Build(World world)
    {
        var controller = world.Create("ShapeController");
        var main = controller.AddComponent<machine_shape_fill>();
        var parts = ShapeParts.Build(world, main, "shapes/bg_factory",
            nameof(machine_shape_fill.Next_func), nameof(machine_shape_fill.home_fun));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.Nxtbtn = parts.Next;
        // Only 3 (pour finished), 8 (back) and 9 (pick) are played; the other slots hold the pick.
        var (pick, done, back) = ShapeSounds(controller);
        main.sounds = [pick, pick, pick, done, pick, pick, pick, pick, back, pick];
        main.hit = Burst(parts.Room);
        main.Grid = parts.Grid;
        main.All_machine_slime = SlimeColours.Sprites("shapes/machine_slime");
        parts.Mould.LocalScale = new Vector3(MouldWhilePouring, MouldWhilePouring, 1);

        BuildMachine(parts.Work, main);
        var filling = main.color_appear.AddComponent<color_appear_event>();
        filling.machine = main.machine;
        Waiting(main.color_appear, ShapeClips.MachineFilling());

        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), [HintRules.Press(parts.Next), .. parts.Picks]);
    }

    /// <summary>The rail in world units, the head up out of sight on it, and the slime (its first child) at the nozzle, off.</summary>
    private static void BuildMachine(SceneObject work, machine_shape_fill main)
    {
        var mould = MouldAt / Screen.PixelsPerUnit;
        var headDown = new Vector2(mould.X, mould.Y + NozzleOverMould + NozzleBelowCentre);
        var railAt = (headDown - new Vector2(machine_shape_fill.HeadX, machine_shape_fill.Down)) * Screen.PixelsPerUnit;
        var rail = Ui.Group(work, "machine rail", railAt.X, railAt.Y, Screen.PixelsPerUnit);
        var head = Place(rail, "machine", machine_shape_fill.HeadX, machine_shape_fill.Up);
        var picture = head.AddComponent<SpriteRenderer>();
        picture.Sprite = Art.Sprite("shapes/machine_head");
        picture.Size = picture.Sprite.NativeSize / Screen.PixelsPerUnit * HeadScale;
        main.machine = head;

        var slime = Place(head, "machine_slime", 0, -NozzleBelowCentre, 1);
        var flow = slime.AddComponent<SpriteRenderer>();
        flow.Sprite = SlimeColours.Sprite("shapes/machine_slime", 1);
        float length = NozzleOverMould + 0.1f;
        flow.Size = new Vector2(flow.Sprite.NativeSize.X / Screen.PixelsPerUnit * HeadScale, length);
        flow.Enabled = false;
        slime.LocalScale = new Vector3(1, 0, 1);
        Waiting(slime, ShapeClips.MachineSlime(-NozzleBelowCentre + 0.05f, length));
        main.machine_slime = slime;
    }
}
