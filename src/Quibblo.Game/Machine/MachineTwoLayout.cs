namespace Quibblo.Game.Machine;

/// <summary>
/// Where step two's conveyor, dropper groups and blender move: the controller's numbers, and how
/// the scene is laid out so they land. The conveyor's x values are its own units, drawn at
/// <see cref="ConveyorScale"/> canvas pixels each; each container sits on it so that the x the
/// handlers send for it brings it under the blender, and each dropper hangs in its group right
/// above its container at the x where the group pours.
/// </summary>
internal static class MachineTwoLayout
{
    public const float BlenderX = 720;
    /// <summary>The belt's top on the canvas: the containers' feet stand on it.</summary>
    public const float BeltTop = -140;
    /// <summary>Small enough that each group's leftmost dropper and its ring stand clear of the sound switch below home.</summary>
    public const float ConveyorScale = 0.39f;
    /// <summary>The conveyor waits this far back, every container off the left of the screen, and rolls in to x 0.</summary>
    public const float ConveyorStart = -4000;

    /// <summary>The conveyor's x that brings container c (index 0 to 12) under the blender.</summary>
    public static readonly float[] UnderBlender = [620, 1501, 2390, 3311, 7776, 8716, 9613, 10478, 16620, 17474, 18354, 19261, 23523];
    /// <summary>The conveyor's x while each group (1–4, 5–8, 9–12, 13) pours, and each group's x once it has slid in.</summary>
    public static readonly float[] GroupPours = [0, 7182, 15880, 22792];
    public static readonly float[] GroupIn = [0, 0, 0, 580];
    /// <summary>Where a group slides out to, off the left of the screen.</summary>
    public const float GroupOutX = -4795;
    /// <summary>After the last container of group 1 and of group 2 is mixed, the conveyor rolls on this far before the next group slides in.</summary>
    public static readonly float[] PastGroup = [4644, 13200];
    /// <summary>After the thirteenth container is mixed, the conveyor rolls every container off the right of the screen.</summary>
    public const float ConveyorEnd = 24795;

    /// <summary>The blender's height up and down on its arm, in the arm's units.</summary>
    public const float BlenderUpY = 924, BlenderDownY = 810;

    /// <summary>Groups 2 and 3 wait above the screen and drop straight down; the last, which slides along x only, waits off the right.</summary>
    public const float GroupWaitY = 1200, LastGroupWaitX = 1580;

    /// <summary>The dropper tips' height, just above the containers' rims.</summary>
    public const float TipY = 110;

    public static int GroupOf(int n) => n < 12 ? n / 4 : 3;

    /// <summary>Container c's x on the conveyor, in canvas pixels.</summary>
    public static float ContainerX(int c) => BlenderX - ConveyorScale * UnderBlender[c];

    /// <summary>Dropper n's (index 0 to 12) x in its group: above its container while the group pours.</summary>
    public static float DropperX(int n)
    {
        int g = GroupOf(n);
        return ContainerX(n) + ConveyorScale * GroupPours[g] - GroupIn[g];
    }

    /// <summary>The ring of place k (0 to 3) in a group: the middle of the three droppers that pour there.</summary>
    public static float RingX(int k) => Enumerable.Range(0, 3).Average(g => DropperX(4 * g + k));
}
