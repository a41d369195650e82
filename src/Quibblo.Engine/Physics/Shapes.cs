/*
 * Holds the pair tests the colliders share, comparing x and y only.
 */
using System.Numerics;

namespace Quibblo.Engine;

/// <summary>Overlap tests in the x/y plane; touching edges count as overlapping.</summary>
internal static class Shapes
{
    public static bool BoxBox(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    public static bool BoxCircle(Bounds box, Vector2 centre, float radius)
    {
        // Clamping finds the box point nearest the centre: box 0..1, centre (2, 0.5) gives (1,
        // 0.5), so radius 1 just touches.
        float x = Math.Clamp(centre.X, box.Min.X, box.Max.X);
        float y = Math.Clamp(centre.Y, box.Min.Y, box.Max.Y);
        return Vector2.DistanceSquared(new Vector2(x, y), centre) <= radius * radius;
    }
}
