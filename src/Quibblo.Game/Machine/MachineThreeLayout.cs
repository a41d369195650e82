using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>
/// Where step three's parts stand, in reference pixels from the screen's centre (y up), and the
/// track numbers the controller moves them to (the controller reads them here). The base and the carrier each ride a track whose
/// unit is <see cref="TrackPixels"/> screen pixels and whose origin is the middle of the screen, so
/// a car or jar group stands in the middle when its track object is at minus its own offset.
/// </summary>
internal static class MachineThreeLayout
{
    public const int RoomOrder = -10, CarOrder = 0, WheelOrder = 1, BottleOrder = 2, MarkOrder = 3,
        CarrierOrder = 5, JarOrder = 6, ColourOrder = 7, SwirlOrder = 8, PourOrder = 9, RingOrder = 12;

    /// <summary>Screen pixels per track unit: neighbouring cars (5069 units or more apart) and jar groups (3393 or more) stand off screen.</summary>
    public const float TrackPixels = 0.45f;

    /// <summary>The base's track positions at which car 1, 2, 3 and 4 stand in the middle (the controller's numbers).</summary>
    public static readonly float[] CarAt = [-6426, 234, 5303, 10772];
    /// <summary>Before the scene opens the base waits with car 1 off the left edge.</summary>
    public const float BaseStart = -10426;
    /// <summary>The carrier's track positions at which jar group 1, 2, 3 and 4 stand in the middle; the first is where it starts.</summary>
    public static readonly float[] GroupAt = [-3994, 6, 4452.242f, 7845];

    /// <summary>The gantry drawing's scale on screen; its canvas centre stands this high.</summary>
    public const float CarScale = 0.85f, CarY = -84;
    /// <summary>The gantry drawing is 1200×920; hook bottoms at y 180, track top at y 740.</summary>
    private const float CarWidth = 1200, CarHeight = 920;

    /// <summary>The four hooks' x on screen when their car stands in the middle (hooks at x 240, 480, 720, 960 of the drawing).</summary>
    public static readonly float[] HookX = [.. new[] { 240f, 480, 720, 960 }.Select(h => (h - CarWidth / 2) * CarScale)];

    /// <summary>A bottle hangs by its ring from its hook: its 200×330 drawing's centre is 337 down the gantry's drawing.</summary>
    public static readonly float BottleY = CarDrawingY(337);
    /// <summary>The bottle's label circle (its mark) is 17 of the bottle's pixels above its centre; the indicator rings it.</summary>
    public static readonly float LabelY = BottleY + 17 * CarScale;
    /// <summary>The nozzle tip, 494 down the gantry's drawing: where the colour stream starts.</summary>
    public static readonly float NozzleY = CarDrawingY(494);
    /// <summary>The carrier's pads stand on the gantry's track top.</summary>
    public static readonly float PadY = CarDrawingY(740);
    /// <summary>The jars on the pads, and the colour stream's foot inside a jar.</summary>
    public const float JarScale = CarScale * 0.85f;
    public static readonly float PourFootY = PadY + 90 * JarScale;

    /// <summary>The tab lamps along the top.</summary>
    public const float TabsY = 462, TabScale = 0.5f;
    public static float TabX(int k) => (k - 2.5f) * 150;

    /// <summary>Where the four end bursts go off: over the car in front and its jars.</summary>
    public static readonly Vector2[] Bursts = [new(-4, 2), new(4, 2), new(-2, -2.5f), new(2, -2.5f)];

    /// <summary>A y of the gantry's drawing (from its top) on screen, its car in front.</summary>
    public static float CarDrawingY(float y) => CarY + (CarHeight / 2 - y) * CarScale;

    /// <summary>Reference pixels in world units.</summary>
    public static float World(float pixels) => pixels / Screen.PixelsPerUnit;
}
