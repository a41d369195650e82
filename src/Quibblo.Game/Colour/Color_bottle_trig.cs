using System.Collections;
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Colour;

/// <summary>
/// The selector's trigger: when its collider comes back on over the wheel it picks the segment it
/// touches, whose name is the colour number. A small trigger right on a divider touches two
/// segments at once; only the one whose centre is nearer the trigger counts, which is the one drawn
/// under the selector's tip.
/// </summary>
[RequiresCollider]
public sealed class Color_bottle_trig : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (!int.TryParse(other.Owner.Name, out int k) || k < 1 || k > SlimeColours.Count) return;
        if (Color_main.Live(World) is not { } main || NearerSegment(other) != null) return;
        StartSequence(Pick(main, k));
    }

    /// <summary>The bottle shows in colour k, the drop and the liquid take it, and a second later the bottle's hint.</summary>
    private IEnumerator Pick(Color_main main, int k)
    {
        main.bottle.SetActive(true);
        SetSprite(main.bottle, main.bottles[k - 1]);
        SetSprite(main.bottle2, main.bottles[k - 1]);
        SetSprite(main.drop, main.drops[k - 1]);
        SetSprite(main.liquid, main.liquids[k - 1]);
        GameManager.Instance.anim = k;
        yield return Wait.Seconds(1);
        main.indi[1].SetActive(true);
    }

    /// <summary>
    /// A sibling segment whose centre lies strictly nearer the trigger than the touched one's. The
    /// segments are equal circles around the wheel's centre, so the nearest centre is the segment whose
    /// wedge holds the trigger; the trigger sits where the circles cover every angle, so it touches that one too.
    /// </summary>
    private SceneObject? NearerSegment(Collider touched)
    {
        if (GetComponent<Collider>() is not { } own || touched.Owner.Parent is not { } wheel) return null;
        var here = Flat(own.WorldBounds.Center);
        float distance = Vector2.Distance(here, Flat(touched.WorldBounds.Center));
        foreach (var segment in wheel.Children)
        {
            if (segment == touched.Owner || !int.TryParse(segment.Name, out _)) continue;
            if (segment.GetComponent<Collider>() is { IsActiveAndEnabled: true } c && Vector2.Distance(here, Flat(c.WorldBounds.Center)) < distance)
                return segment;
        }
        return null;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    private static void SetSprite(SceneObject obj, Sprite sprite)
    {
        if (obj.GetComponent<Graphic>() is { } picture) picture.Sprite = sprite;
    }
}
