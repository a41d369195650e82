using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Decoration.DecorationSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The flowers: the plate "plate" that slides in with the picked flowers heaped on it, and over
/// the slime the flower-placing animation "flawer_anim", whose plate tips its flowers onto the slime,
/// where the flowers tagged "flawer" grow in, with a shower of flower particles.
/// </summary>
internal static class DecorationFlowers
{
    private const float PlateScale = 0.7f, FlowerScale = 0.7f;

    /// <summary>The flowers' places on the slime, from its centre in world units: round its edge, clear of the face.</summary>
    public static readonly Vector2[] Spots =
    [
        new(-1.75f, 0.5f), new(-0.95f, 1.05f), new(1.0f, 1.05f), new(1.8f, 0.45f),
        new(-1.6f, -0.85f), new(1.6f, -0.9f), new(0, -1.1f),
    ];

    /// <summary>Where the plate over the slime holds still to tip, from the slime's centre.</summary>
    public static readonly Vector2 Tipping = new(0.6f, 2.55f);

    public static void Build(World world, decoration_main main, SceneObject lane)
    {
        var plate = Place(lane, "plate", decoration_main.WaitingX, decoration_main.SlideY, PlateScale);
        plate.Tag = DecorDrag.PlateTag;
        var picture = Picture(plate, "plate picture", DecorationArt.Plate, at: new(0, 0), order: ItemOrder);
        main.plate_flawer = Picture(plate, "plate_flawer", DecorationArt.PlateFlowers(1), at: new(0, 0), order: ItemOrder + 1).Owner;
        Box(plate, picture.Size, least: 1.4f);
        plate.AddComponent<Drag1>();
        plate.AddComponent<plate_collider>();
        main.plate = plate;

        var place = world.Create("flower place");
        place.LocalPosition = new Vector3(SlimeAt, 0);
        var placing = Place(place, "flawer_anim", 0, 0);
        main.plate2 = Place(placing, "plate2", Tipping.X, Tipping.Y, PlateScale);
        Picture(main.plate2, "plate2 picture", DecorationArt.Plate, at: new(0, 0), order: PropOrder);
        main.plate_flawer2 = Picture(main.plate2, "plate_flawer2", DecorationArt.PlateFlowers(1), at: new(0, 0), order: PropOrder + 1).Owner;
        main.plate2.SetActive(false);
        for (int i = 0; i < Spots.Length; i++)
            Picture(placing, $"slime flower {i + 1}", DecorationArt.Flower(1), at: Spots[i], order: FlowerOrder, scale: 0, degrees: 15 * (i % 3 - 1)).Owner.Tag = DecorDrag.FlowerTag;
        Waiting(placing, DecorationClips.FlowerPlacing(main.plate2.Name, main.plate_flawer2.Name, Spots.Length, FlowerScale));
        placing.AddComponent<flawer_anim_Event>().objs = [main.plate2];
        main.flawer_anim = placing;

        main.slime_flawer = [.. Enumerable.Range(1, DecorationArt.Flowers).Select(k => Art.Sprite(DecorationArt.Flower(k)))];
        main.plate_array = [.. Enumerable.Range(1, DecorationArt.Flowers).Select(k => Art.Sprite(DecorationArt.PlateFlowers(k)))];
        main.flawer_material = [.. main.slime_flawer.Select(s => new ParticleMaterial(s, [Color.White]))];
        main.flawer_part = FlowerShower(place);
    }

    /// <summary>Flowers tumbling from the tipping plate onto the slime.</summary>
    private static ParticleSystem FlowerShower(SceneObject place)
    {
        var shower = Ui.Group(place, "flawer_part", Tipping.X - 0.6f, Tipping.Y - 0.4f).AddComponent<ParticleSystem>();
        shower.Sprite = Art.Sprite(DecorationArt.Flower(1));
        shower.Count = 14;
        shower.EmitDuration = 0.9f;
        shower.Lifetime = 1.1f;
        shower.Spread = 120;
        shower.SpeedMin = 0.8f;
        shower.SpeedMax = 2.4f;
        shower.Gravity = -5;
        shower.StartSize = 0.7f;
        shower.EndSize = 0.4f;
        shower.SortingOrder = PropOrder + 2;
        return shower;
    }
}
