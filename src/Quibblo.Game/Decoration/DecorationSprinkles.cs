using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Decoration.DecorationSceneBuilder;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The sprinkles: the jar "clr ball (15)" that slides in, its twin "clr_bottle2" that tips and
/// shakes over the slime, and the two pourings: pieces falling onto the slime for sprinkles 1 to 11,
/// big candy balls rolling onto it for sprinkle 12, each with its own shower of particles.
/// </summary>
internal static class DecorationSprinkles
{
    private const float JarScale = 0.7f, PieceScale = 0.9f, CandyScale = 1.3f;
    /// <summary>The tipping jar's centre and its mouth, from the slime's centre.</summary>
    public static readonly Vector2 Tipping = new(0.3f, 3.3f), Mouth = new(0, 2.3f);

    /// <summary>Where the sprinkles land on the slime, from its centre: spread over it, clear of the face.</summary>
    public static readonly Vector2[] Spots =
    [
        new(-2.05f, -0.15f), new(-1.3f, 0.75f), new(-0.35f, 1.15f), new(0.45f, 1.2f), new(1.35f, 0.8f),
        new(2.05f, -0.1f), new(-1.05f, -0.95f), new(0.25f, -1.3f), new(1.1f, -1.05f), new(-0.3f, -0.8f),
    ];
    /// <summary>Where the candy balls come to rest, along the slime's lower part.</summary>
    public static readonly Vector2[] CandySpots = [new(-1.5f, -0.75f), new(-0.5f, -1.15f), new(0.6f, -1.15f), new(1.6f, -0.75f)];

    public static void Build(World world, decoration_main main, SceneObject lane)
    {
        var jar = Place(lane, bunti_Collider.JarName, decoration_main.WaitingX, decoration_main.SlideY, JarScale);
        jar.Tag = DecorDrag.JarTag;
        var fill = Picture(jar, "bunti_in_bottle", DecorationArt.JarFill(1), at: new(0, 0), order: ItemOrder);
        var body = Picture(jar, "jar picture", DecorationArt.Jar, at: new(0, 0), order: ItemOrder + 1);
        Box(jar, body.Size, least: 1.2f);
        jar.AddComponent<Drag1>();
        jar.AddComponent<bunti_Collider>();
        (main.bunti_bottle, main.bunti_in_bottle) = (jar, fill.Owner);

        var place = world.Create("sprinkle place");
        place.LocalPosition = new Vector3(SlimeAt, 0);
        var tipping = Place(place, "clr_bottle2", Tipping.X, Tipping.Y, JarScale);
        main.bunti_in_bot2 = Picture(tipping, "bunti_in_bot2", DecorationArt.JarFill(1), at: new(0, 0), order: PropOrder).Owner;
        Picture(tipping, "jar2 picture", DecorationArt.Jar, at: new(0, 0), order: PropOrder + 1);
        OnShow(tipping, DecorationClips.JarShaking());
        main.clr_bottle2 = tipping;

        var falling = Pouring(place, "bunti_anim", "sprinkle piece", Spots, PieceScale, DecorationClips.SprinklesFalling);
        var rolling = Pouring(place, "candy_anim", "candy piece", CandySpots, CandyScale, DecorationClips.CandyRolling);
        main.bunti_anim = [falling, rolling];
        main.bunties = [.. falling.Children, .. rolling.Children];
        main.bunti_particle =
        [
            Shower(place, "sprinkle shower", 36, 0.35f),
            Shower(place, "candy shower", 8, 0.6f),
        ];

        main.bunties_arry = [.. Enumerable.Range(1, DecorationArt.Sprinkles).Select(k => Art.Sprite(DecorationArt.Sprinkle(k)))];
        main.All_bottle_bunties = [.. Enumerable.Range(1, DecorationArt.Sprinkles).Select(k => Art.Sprite(DecorationArt.JarFill(k)))];
        main.All_bunti_material = [.. main.bunties_arry.Select(s => new ParticleMaterial(s, [Color.White]))];
    }

    /// <summary>A pouring animation: its pieces wait, hidden, at their spots until its clip brings them out of the jar.</summary>
    private static SceneObject Pouring(SceneObject place, string name, string piece, Vector2[] spots, float scale, Func<string[], Vector2[], float, AnimationClip> clip)
    {
        var pouring = Place(place, name, 0, 0);
        var names = new string[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            names[i] = $"{piece} {i + 1}";
            var obj = Picture(pouring, names[i], DecorationArt.Sprinkle(1), at: spots[i], order: SprinkleOrder, scale: scale, degrees: 40 * i).Owner;
            obj.SetActive(false);
        }
        Waiting(pouring, clip(names, spots, scale));
        pouring.AddComponent<bunti_event>();
        return pouring;
    }

    /// <summary>Pieces shaken out of the jar's mouth, falling onto the slime.</summary>
    private static ParticleSystem Shower(SceneObject place, string name, int count, float size)
    {
        var shower = Ui.Group(place, name, Mouth.X, Mouth.Y).AddComponent<ParticleSystem>();
        shower.Sprite = Art.Sprite(DecorationArt.Sprinkle(1));
        shower.Count = count;
        shower.EmitDuration = 1.4f;
        shower.Lifetime = 0.8f;
        shower.SpeedMin = 0.3f;
        shower.SpeedMax = 1.4f;
        shower.Gravity = -6;
        shower.StartSize = size;
        shower.EndSize = size * 0.8f;
        shower.SortingOrder = PropOrder + 2;
        return shower;
    }
}
