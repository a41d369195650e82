using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;
using static Quibblo.Game.Shapes.ShapeParts;
using static Quibblo.Game.Shared.Building.Kit;

namespace Quibblo.Game.Shapes;

/// <summary>
/// "Ist Working Shape_fill_4", the hand twin: after the colour pick the mixing bowl, full of slime
/// in that colour, slides in from the right to stand beside the mould; dragged onto the outline
/// it is put away and a pouring bowl over the mould tips its stream in. Three pouring bowls: the
/// first for most shapes, a higher one for the star (2), one from the left for the circle (3).
/// </summary>
public static class ShapeFillHand
{
    /// <summary>Where the bowl stands once it has slid in, on the table just right of the mat (its lane is placed so the handler's move lands here), and its drawing's scale.</summary>
    public static readonly Vector2 BowlAt = new(390, -50);
    private const float BowlScale = 0.6f;
    /// <summary>Where the bowl waits, off the right edge, before it slides in.</summary>
    private const float BowlWaits = 1000;
    /// <summary>The tipped bowl's lip, from its centre, turned by <see cref="TipDegrees"/>; the stream hangs from it.</summary>
    private const float TipDegrees = 55;
    private static readonly Vector2 Lip = LipOf(TipDegrees);
    private const float StreamWidth = 80;

    public static void Build(World world)
    {
        var controller = world.Create("ShapeController");
        var main = controller.AddComponent<ShapeSelect_Filling>();
        ShapeBowl.Register(DragReactions.In(controller));
        var parts = ShapeParts.Build(world, main, "shapes/bg_craft",
            nameof(ShapeSelect_Filling.Nextbtn_func), nameof(ShapeSelect_Filling.home_select_fun));
        main.hnsound = Pieces.Sound(controller, Sounds.Click);
        main.Next_btn = parts.Next;
        var (pick, done, back) = ShapeSounds(controller);
        main.sounds = [pick, done, pick, back];
        main.hit = Burst(parts.Room);
        main.Grid = parts.Grid;
        main.flavors = SlimeColours.Sprites("shapes/stream");
        main.mixture = SlimeColours.Sprites("bowl/layer_mixed");

        var outline = parts.Mould;
        var box = outline.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (new Vector2(400, 400), true);
        Waiting(outline, ShapeClips.Filling(main.color_appear.Name, ShapeClips.FillSeconds));

        BuildBowl(parts.Work, main);
        var streamTop = MouldAt.Y + 240;
        main.bowl2 = [Pourer(parts.Work, main, 1, 1, streamTop), Pourer(parts.Work, main, 2, 1, streamTop + 40), Pourer(parts.Work, main, 3, -1, streamTop)];
        main._flavor = [.. main.bowl2.Select(p => p.GetComponent<Bowl_Anim_false>()!.flavor)];

        // Once the bowl is in place (its cue shown), the hand carries it onto the outline.
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30),
            [HintRules.Press(parts.Next), HintRules.While(main.indi, HintMove.Drag(main.bowl, outline)), .. parts.Picks]);
    }

    /// <summary>The bowl "bowl": back, slime and front of the mixing bowl, waiting off screen with its collider off.</summary>
    private static void BuildBowl(SceneObject work, ShapeSelect_Filling main)
    {
        var lane = Ui.Group(work, "bowl lane", BowlAt.X - ShapeSelect_Filling.BowlX, BowlAt.Y - ShapeSelect_Filling.BowlY);
        var bowl = Ui.Group(lane, ShapeBowl.BowlName, ShapeSelect_Filling.BowlX + BowlWaits, ShapeSelect_Filling.BowlY, BowlScale);
        var backPicture = Ui.Image(bowl, "bowl back", "bowl/bowl_back");
        main.bowl_mixture = Ui.Image(bowl, "bowl_mixture", "bowl/layer_mixed", 0, 32, 1, SlimeColours.Of(1));
        Ui.Image(main.bowl_mixture.Owner, "bowl_mixture mark", SlimeColours.Mark(1), 0, 10, 0.8f).Owner.AddComponent<ColourMark>();
        Ui.Image(bowl, "bowl front", "bowl/bowl_front");
        var box = bowl.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger, box.Enabled) = (backPicture.Size, true, false);
        bowl.AddComponent<Drag1>();
        bowl.AddComponent<bowl_Collide>();
        main.indi = Ui.Group(bowl, "bowl cue");
        main.indi.SetActive(false);
        main.bowl = bowl;
    }

    /// <summary>
    /// Pouring bowl k over the mould, tipping towards it from the right (<paramref name="side"/> 1)
    /// or the left (−1), its lip over the mould's centre at <paramref name="lipY"/>; its stream runs
    /// down to the centre.
    /// </summary>
    private static SceneObject Pourer(SceneObject work, ShapeSelect_Filling main, int k, int side, float lipY)
    {
        var lip = new Vector2(side * Lip.X, Lip.Y);
        var holder = Ui.Group(work, $"bowl2 {k}", MouldAt.X - lip.X, lipY - lip.Y);
        var tilt = Ui.Group(holder, $"pour bowl {k}", 0, 0, 1);
        Ui.Image(tilt, $"pour bowl {k} back", "bowl/bowl_back", 0, 0, BowlScale);
        Ui.Image(tilt, $"pour bowl {k} front", "bowl/bowl_front", 0, 0, BowlScale);
        var stream = Ui.Image(holder, $"_flavor {k}", "shapes/stream", lip.X, lip.Y);
        float length = lipY - MouldAt.Y;
        stream.Size = new Vector2(StreamWidth, length);
        stream.Owner.LocalScale = new Vector3(1, 0, 1);
        Waiting(stream.Owner, ShapeClips.Stream(stream.Owner.Name, lip.X, lip.Y, length));
        var events = holder.AddComponent<Bowl_Anim_false>();
        (events.shape_obj, events.flavor) = (main.shape_obj, stream.Owner);
        OnShow(holder, ShapeClips.Pour(tilt.Name, side * TipDegrees));
        return holder;
    }

    /// <summary>The top corner of the bowl's rim on the side it tips to, from the bowl's centre, once turned by <paramref name="degrees"/>.</summary>
    private static Vector2 LipOf(float degrees)
    {
        var rim = new Vector2(-250, 110) * BowlScale;
        float r = degrees * MathF.PI / 180;
        return new Vector2(rim.X * MathF.Cos(r) - rim.Y * MathF.Sin(r), rim.X * MathF.Sin(r) + rim.Y * MathF.Cos(r));
    }
}
