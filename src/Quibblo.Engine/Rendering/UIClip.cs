using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A window onto its object's subtree: a rectangle centred on the object (<see cref="Size"/> in the
/// object's local units, as a graphic's), outside which nothing below it is drawn or hit. Clips
/// inside clips show only where all of them overlap. A turned clip cuts along its upright box.
/// </summary>
public sealed class UIClip : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The clip's own rectangle in world space.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var m = Owner.WorldMatrix;
            var h = Size / 2f;
            var a = Vector3.Transform(new Vector3(-h.X, -h.Y, 0), m);
            var b = Vector3.Transform(new Vector3(h.X, -h.Y, 0), m);
            var c = Vector3.Transform(new Vector3(h.X, h.Y, 0), m);
            var d = Vector3.Transform(new Vector3(-h.X, h.Y, 0), m);
            return new Bounds(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
        }
    }

    /// <summary>What shows through this clip and every clip above it; an empty box (min above max) when nothing does.</summary>
    public Bounds VisibleBounds
    {
        get
        {
            var box = WorldBounds;
            for (var clip = Enclosing(Owner.Parent); clip != null; clip = Enclosing(clip.Owner.Parent))
            {
                var outer = clip.WorldBounds;
                box = new Bounds(Vector3.Max(box.Min, outer.Min), Vector3.Min(box.Max, outer.Max));
            }
            return box;
        }
    }

    /// <summary>The innermost live clip on an object or above it, or null when nothing clips it.</summary>
    public static UIClip? Enclosing(SceneObject? obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<UIClip>() is { } clip && clip.IsActiveAndEnabled) return clip;
        return null;
    }

    /// <summary>Whether a world point of an object shows through every live clip on it and above it.</summary>
    public static bool Shows(SceneObject obj, Vector2 world)
    {
        for (var clip = Enclosing(obj); clip != null; clip = Enclosing(clip.Owner.Parent))
            if (!clip.WorldBounds.Contains(world)) return false;
        return true;
    }
}
