using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Decoration.DecorationSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The glitter: the shaker "glitter_obj" that slides in, its twin "glitter_obj2" over the slime,
/// shown by growing to 0.3 at the drop, which turns over, shakes and pours its stream, and the
/// glitter that appears on the slime.
/// </summary>
internal static class DecorationGlitter
{
    private const float ShakerScale = 0.7f, StreamScale = 0.8f;
    /// <summary>The pouring shaker's centre, from the slime's centre: its stream reaches down onto the slime.</summary>
    public static readonly Vector2 Pouring = new(0.3f, 3.6f);

    public static void Build(World world, decoration_main main, SceneObject lane)
    {
        var shaker = Place(lane, glitter_trig.ShakerName, decoration_main.WaitingX, decoration_main.SlideY, ShakerScale);
        var (fill, body, cap) = Shaker(shaker, "glitter_in_bottle", "glitter body", "glitter_cap", ItemOrder);
        Box(shaker, body.Size, least: 1.2f);
        shaker.AddComponent<Drag1>();
        shaker.AddComponent<glitter_trig>();
        (main.glitter_obj, main.glitter_in_bottle, main.glitter_cap) = (shaker, fill.Owner, cap.Owner);

        var place = world.Create("glitter place");
        place.LocalPosition = new Vector3(SlimeAt, 0);
        var pouring = Place(place, "glitter_obj2", Pouring.X, Pouring.Y, 0);
        var look = Place(pouring, "glitter look", 0, 0, 1 / glitter_trig.ShownScale);
        var turning = Place(look, "glitter shaker", 0, 0, ShakerScale);
        var (fill2, body2, cap2) = Shaker(turning, "glitter_in_bottle2", "glitter body2", "glitter cap2", PropOrder);
        cap2.Owner.AddComponent<SameSprite>().source = cap;
        // The stream hangs from the cap of the upturned shaker.
        float capEnd = body2.Size.Y * ShakerScale / 2;
        var stream = Picture(look, "glitter_part", DecorationArt.Stream, at: new(0, 0), order: PropOrder - 1, scale: StreamScale, variant: DecorationArt.Glitters[0]);
        stream.Owner.LocalPosition = new Vector3(0, -capEnd - stream.Size.Y * StreamScale / 2, 0);
        (main.glitter_obj2, main.glitter_in_bottle2, main.glitter_part) = (pouring, fill2.Owner, stream.Owner);

        var appear = Place(place, "glitter_appear", 0, 0);
        var onSlime = Picture(appear, "glitter_on_slime", DecorationArt.GlitterOnSlime, at: new(0, 0), order: GlitterOrder, variant: DecorationArt.Glitters[0]);
        onSlime.Color = Color.Clear;
        Waiting(appear, DecorationClips.GlitterAppearing(onSlime.Owner.Name));
        main.glitter_on_slime = onSlime.Owner;

        Waiting(pouring, DecorationClips.GlitterShaking($"{look.Name}/{turning.Name}", $"{look.Name}/{stream.Owner.Name}"));
        pouring.AddComponent<glitter_event>().glitter_appear = appear;

        main.All_glitter_caps = DecorationArt.InGlitters(DecorationArt.ShakerCap);
        main.All_glitter_in_bottle = DecorationArt.InGlitters(DecorationArt.ShakerFill);
        main.All_glitter_part = DecorationArt.InGlitters(DecorationArt.Stream);
        main.All_glitter_on_slime = DecorationArt.InGlitters(DecorationArt.GlitterOnSlime);
    }

    /// <summary>A shaker's three layers on one canvas: the glitter inside, the clear body over it, the holed cap on top.</summary>
    private static (SpriteRenderer Fill, SpriteRenderer Body, SpriteRenderer Cap) Shaker(SceneObject parent, string fill, string body, string cap, int order)
    {
        var colour = DecorationArt.Glitters[0];
        return (Picture(parent, fill, DecorationArt.ShakerFill, at: new(0, 0), order: order, variant: colour),
            Picture(parent, body, DecorationArt.Shaker, at: new(0, 0), order: order + 1),
            Picture(parent, cap, DecorationArt.ShakerCap, at: new(0, 0), order: order + 2, variant: colour));
    }
}
