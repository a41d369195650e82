using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Building;

/// <summary>
/// The building kit the scenes share, beside the interface kit <see cref="Ui"/>: world pictures
/// and their holders, growers, trigger boxes and waiting animators; on a canvas, pictures hung
/// from a point of their drawing and the pulsing "press here" ring.
/// </summary>
internal static class Kit
{
    /// <summary>A world picture at its native size (reference pixels turned into world units), times <paramref name="scale"/>.</summary>
    internal static SpriteRenderer Picture(SceneObject parent, string name, string art, Vector2 at, int order, float scale = 1, float degrees = 0, Color? variant = null)
    {
        var obj = Place(parent, name, at.X, at.Y, scale, degrees);
        var picture = obj.AddComponent<SpriteRenderer>();
        picture.Sprite = Art.Sprite(art, variant);
        picture.Size = picture.Sprite.NativeSize / Screen.PixelsPerUnit;
        picture.SortingOrder = order;
        return picture;
    }

    internal static SceneObject Place(SceneObject parent, string name, float x, float y, float scale = 1, float degrees = 0)
    {
        var obj = parent.World.Create(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        obj.LocalScale = new Vector3(scale, scale, 1);
        obj.LocalEuler = new Vector3(0, 0, degrees);
        return obj;
    }

    /// <summary>
    /// Something that grows from nothing to a handler's scale <paramref name="full"/>: the holder
    /// starts at scale 0 and its picture is drawn at 1/<paramref name="full"/>, so at the handler's
    /// scale it shows at its natural size times <paramref name="size"/>.
    /// </summary>
    internal static SceneObject Grower(SceneObject parent, string name, string art, Vector2 at, int order, float full, float size = 1, Color? variant = null, Vector2? stretch = null)
    {
        var holder = Place(parent, name, at.X, at.Y, 0);
        var picture = Picture(holder, name + " picture", art, at: new(0, 0), order: order, scale: size, variant: variant);
        var s = stretch ?? new Vector2(full, full);
        picture.Owner.LocalScale = new Vector3(size / s.X, size / s.Y, 1);
        return holder;
    }

    /// <summary>A trigger box the size of a picture (at least <paramref name="least"/> world units each way), turned with its object.</summary>
    internal static BoxCollider Box(SceneObject obj, Vector2 size, Vector2 offset = default, float least = 1, bool enabled = true)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = Vector2.Max(size, new Vector2(least, least));
        box.Offset = offset;
        box.IsTrigger = true;
        box.Enabled = enabled;
        return box;
    }

    /// <summary>An animator that waits, disabled, until a rule or a handler enables it.</summary>
    internal static Animator Waiting(SceneObject obj, AnimationClip clip)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Enabled = false;
        animator.Clip = clip;
        return animator;
    }

    /// <summary>An animator that plays its clip each time its object is switched on.</summary>
    internal static Animator OnShow(SceneObject obj, AnimationClip clip)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Clip = clip;
        obj.SetActive(false);
        return animator;
    }

    /// <summary>
    /// A picture hung from a point of its drawing: the returned holder sits at (x, y) and the
    /// picture is offset so that <paramref name="pivot"/> (drawing pixels, y down) lies on the
    /// holder, so scaling and turning the holder happen about that point.
    /// </summary>
    internal static SceneObject Pivoted(SceneObject parent, string name, string art, float x, float y, Vector2 pivot, float scale = 1, Color? variant = null)
    {
        var holder = Ui.Group(parent, name, x, y, scale);
        var size = Art.Library.NativeSize(art);
        Ui.Image(holder, name + " picture", art, size.X / 2 - pivot.X, pivot.Y - size.Y / 2, variant: variant);
        return holder;
    }

    /// <summary>The pulsing "press here" ring round a target, hidden until its step.</summary>
    internal static SceneObject Ring(SceneObject parent, string name, float x, float y, float scale)
    {
        var ring = Ui.Image(parent, name, "machine/press_ring", x, y, scale).Owner;
        Pieces.Breathe(ring, 0.05f, 0.6f);
        ring.SetActive(false);
        return ring;
    }
}
