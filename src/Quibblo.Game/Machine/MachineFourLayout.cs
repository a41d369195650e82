using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>
/// Where step four's parts stand, in reference pixels from the screen's centre (y up). The box,
/// the arriving bottles and the lids each ride a line whose unit is <see cref="LinePixels"/>
/// screen pixels, laid so the controller's numbers (read here) land where the story needs them: the box at
/// −908 in the middle-left, at −4611 off the left edge; a bottle at 2064 and a lid at 1241 on the
/// floor to the right of the box.
/// </summary>
internal static class MachineFourLayout
{
    public const int RoomOrder = -10, BoxOpenOrder = 0, FlapOpenOrder = 1, PackedOrder = 2, BoxFrontOrder = 3,
        FlapShutOrder = 4, FlapButtonOrder = 5, BoxClosedOrder = 6, LooseOrder = 8, RingOrder = 12;

    /// <summary>Screen pixels per line unit.</summary>
    public const float LinePixels = 0.5f;

    /// <summary>The floor the box, the bottles and the lids stand on (the room's floor line is 806–832 px down).</summary>
    public const float FloorY = -285;

    /// <summary>The box's 720×540 canvas: its base line 512 down stands on the floor; at line x −908 its centre is here.</summary>
    public const float BoxX = -200, BoxScale = 1;
    public static readonly float BoxY = FloorY + (512 - 270) * BoxScale;
    public const float BoxBackAt = -908, BoxAwayAt = -4611;

    /// <summary>A bottle (140×260, its base 254 down) stands beside the box at line x 2064; the others wait off the right edge.</summary>
    public const float BottleX = 330, BottleScale = 1.2f, BottleAt = 2064, WaitingAt = 4200;
    public static readonly float BottleY = FloorY + (254 - 130) * BottleScale;

    /// <summary>A lid (720×210, its drawn bottom 194 down) lies on the floor right of the box at line x 1241; new ones start off the right edge.</summary>
    public const float LidX = 420, LidAt = 1241;
    public static readonly float LidY = FloorY + (194 - 105);

    /// <summary>A point of the box's canvas (from its top-left) on screen, the box in place.</summary>
    public static Vector2 OnBox(float x, float y) => new(BoxX + (x - 360) * BoxScale, BoxY + (270 - y) * BoxScale);

    /// <summary>The same point of the box's canvas from the canvas's centre, in world units.</summary>
    public static Vector2 InBox(float x, float y) => new(World((x - 360) * BoxScale), World((270 - y) * BoxScale));

    /// <summary>The drop zone: the box's opening down to its floor (x 130–590, y 150–512 of the canvas).</summary>
    public static readonly Vector2 ZoneCentre = InBox(360, 331), ZoneSize = new(World(460 * BoxScale), World(362 * BoxScale));

    /// <summary>The flap buttons on the open flaps, clear of the opening, at 0.8 of their 200-pixel size.</summary>
    public static readonly Vector2[] FlapAt = [new(90, 170), new(630, 170)];
    public const float FlapScale = 0.8f;

    /// <summary>Where the bottles of a load stand inside the box (their bases at y 310 of the canvas), at 0.6 of their size.</summary>
    public static float[] PackedX(int count) => count == 4 ? [225, 315, 405, 495] : [255, 360, 465];
    public const float PackedScale = 0.6f;

    /// <summary>Where the end bursts go off, in world units.</summary>
    public static readonly Vector2[] EndBursts = [new(-5, 2), new(0, 3), new(5, 2)];

    /// <summary>Reference pixels in world units.</summary>
    public static float World(float pixels) => pixels / Screen.PixelsPerUnit;
}
