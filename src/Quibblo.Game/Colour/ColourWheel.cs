using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Colour;

/// <summary>
/// The colour wheel group "wheel_obj": the turning wheel with its twelve segment colliders "1" to
/// "12", the selector "arrow" pointing down at the top of the wheel with its small trigger at the
/// tip, and the press area in front of the wheel that spins it.
/// </summary>
internal static class ColourWheel
{
    public static readonly Vector2 At = new(-4.4f, 0.9f);
    /// <summary>The wheel's drawing (640 pixels across, 320 from centre to edge) at this share of its size.</summary>
    public const float Scale = 0.85f;
    /// <summary>
    /// Segment circles, in the drawing's pixels: centred 255 from the wheel's centre at each
    /// segment's angle, 89 across the radius. Neighbours overlap, so at 217 to 276 from the centre
    /// every angle lies inside at least one; the selector's tip sits there, at 250.
    /// </summary>
    public const float SegmentRing = 255, SegmentRadius = 89, TipRing = 250;
    /// <summary>The selector's tip in its drawing (150×190, y down), and the drawing's share of its size.</summary>
    private static readonly Vector2 TipInDrawing = new(75, 182);
    private const float SelectorScale = 0.8f;
    private const float TriggerSize = 0.08f;
    private const int WheelOrder = 2, SelectorOrder = 4;

    /// <summary>Where the selector's tip is in the world.</summary>
    public static Vector2 Tip => At + new Vector2(0, TipRing * Scale / Screen.PixelsPerUnit);

    /// <summary>The centre of segment n (1 to 12) in the wheel's own units: (n − 1) × 30 degrees clockwise from the top.</summary>
    public static Vector2 SegmentCentre(int n)
    {
        float a = (n - 1) * MathF.PI / 6;
        return SegmentRing / Screen.PixelsPerUnit * new Vector2(MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>Builds the wheel group; returns its hint spot on the hub, shown until the first spin, and the press area that spins it.</summary>
    public static (SceneObject Hint, SceneObject Press) Build(World world, Color_main main)
    {
        var group = world.Create("wheel_obj");
        group.LocalPosition = new Vector3(At, 0);
        main.wheel_obj = group;
        var wheel = Picture(group, "wheel", "colour/wheel", at: new(0, 0), order: WheelOrder, scale: Scale);
        for (int n = 1; n <= SlimeColours.Count; n++)
        {
            var c = SegmentCentre(n);
            var segment = Place(wheel.Owner, $"{n}", c.X, c.Y);
            segment.AddComponent<CircleCollider>().Radius = SegmentRadius / Screen.PixelsPerUnit;
        }

        var arrow = Place(group, "arrow", 0, TipRing * Scale / Screen.PixelsPerUnit);
        var drawing = Picture(arrow, "arrow picture", "colour/selector", at: new(0, 0), order: SelectorOrder, scale: SelectorScale);
        var size = drawing.Sprite!.NativeSize;
        drawing.Owner.LocalPosition = new Vector3((size.X / 2 - TipInDrawing.X) * SelectorScale, (TipInDrawing.Y - size.Y / 2) * SelectorScale, 0) / Screen.PixelsPerUnit;
        // Off until the first spin ends: the selector picks only when it comes back on over a segment.
        Box(arrow, new Vector2(TriggerSize, TriggerSize), least: TriggerSize, enabled: false);
        arrow.AddComponent<Color_bottle_trig>();

        // The press area is a pane just in front of the wheel, so a press anywhere on the wheel meets it before a segment.
        var press = Place(group, "wheel_press", 0, 0);
        press.LocalPosition = new Vector3(0, 0, -0.5f);
        press.AddComponent<CircleCollider>().Radius = 320 * Scale / Screen.PixelsPerUnit;
        var spin = press.AddComponent<Color_Select_mix>();
        (spin.wheel, spin.arrow) = (wheel.Owner, arrow);

        var spot = Place(group, "wheel hint", 0, 0);
        spot.SetActive(false);
        return (spot, press);
    }
}
