using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>A ball of a radius pushed from the camera along +z through a world point: it meets the nearest collider that comes within the radius of the point.</summary>
internal static class CameraSphereCast
{
    public static Collider? Nearest(World world, Vector2 point, float radius)
    {
        Collider? best = null;
        foreach (var c in world.FindComponents<Collider>())
        {
            if (!c.IsActiveAndEnabled || c.FrontZ < Physics.CameraZ || !Reaches(c, point, radius)) continue;
            if (best == null || c.FrontZ < best.FrontZ) best = c;
        }
        return best;
    }

    private static bool Reaches(Collider c, Vector2 point, float radius)
    {
        if (c is CircleCollider circle) return Vector2.Distance(point, circle.WorldCentre) <= circle.WorldRadius + radius;
        var b = c.WorldBounds;
        var nearest = new Vector2(Math.Clamp(point.X, b.Min.X, b.Max.X), Math.Clamp(point.Y, b.Min.Y, b.Max.Y));
        return Vector2.Distance(point, nearest) <= radius;
    }
}
