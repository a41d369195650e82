using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Machine.MachineFourLayout;
using static Quibblo.Game.Machine.MachineLines;

namespace Quibblo.Game.Machine;

/// <summary>
/// The packing box on its line, its drawings all on one canvas, back to front: the open box,
/// the open flaps (on their buttons), the bottles packed inside, the front wall, the shut flaps,
/// the flap buttons and the closed box. It carries the four drop zones over its opening.
/// </summary>
internal static class MachineFourBox
{
    /// <summary>Builds the box and hands back its four drop zones in the order they come into use.</summary>
    public static SceneObject[] Build(SceneObject room, machine_work_four_main main)
    {
        var line = Line(room, "box line", BoxBackAt, BoxX, BoxY, LinePixels);
        var box = Rider(line, "box1", BoxBackAt, LinePixels);
        main.box1 = box;
        Canvas(box, "box inside", "machine/box_open", BoxOpenOrder);
        var first = Zone<Bottle_trigger>(box, "Box1");
        main.box2 = Holder(box, "box2");
        var second = Zone<box2_trigger>(main.box2, "box2Col");
        main.box3 = Holder(box, "box3");
        var third = Zone<box3_trig>(main.box3, "box3Col");
        main.box4 = Holder(box, "box4");
        var fourth = Zone<box4_trigger>(main.box4, "box4Col");

        main.bottle_in_box1 = [.. MachineFourSceneBuilder.Loads.SelectMany(load => load.Bottles.Select((k, i) => Packed(box, k, PackedX(load.Bottles.Length)[i])))];
        Canvas(box, "box front", "machine/box_front", BoxFrontOrder);
        main.close_layer = [Shut(box, "flap_left", 0), Shut(box, "flap_right", 1)];
        main.box1_btns = [.. Enumerable.Range(0, 8).Select(i => FlapButton(box, main, i))];
        main.box1_top = Canvas(box, "box closed", "machine/box_closed", BoxClosedOrder);
        main.box1_top.SetActive(false);
        return [first, second, third, fourth];
    }

    /// <summary>A drawing on the box's canvas, at its offset 0.</summary>
    private static SceneObject Canvas(SceneObject box, string name, string art, int order) =>
        Kit.Picture(box, name, art, at: new(0, 0), order: order, scale: BoxScale).Owner;

    private static SceneObject Holder(SceneObject box, string name)
    {
        var holder = Kit.Place(box, name, 0, 0);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A drop zone over the box's opening, with its contact rule.</summary>
    private static SceneObject Zone<T>(SceneObject parent, string name) where T : Component, new()
    {
        var zone = Kit.Place(parent, name, ZoneCentre.X, ZoneCentre.Y);
        Kit.Box(zone, ZoneSize);
        zone.AddComponent<T>();
        return zone;
    }

    /// <summary>Bottle k as it stands packed in the box, hidden until it is dropped in.</summary>
    private static SceneObject Packed(SceneObject box, int k, float x)
    {
        var at = InBox(x, 310 - (254 - 130) * PackedScale);
        var bottle = Kit.Picture(box, $"packed bottle {k}", "machine/slime_bottle", at: at, order: PackedOrder,
            scale: PackedScale * BoxScale, variant: MachineFourBottles.ColourOf(k)).Owner;
        bottle.SetActive(false);
        return bottle;
    }

    /// <summary>A shut flap, hidden until its button is pressed; it closes with a sparkle.</summary>
    private static SceneObject Shut(SceneObject box, string art, int side)
    {
        var flap = Canvas(box, $"{art} shut", $"machine/{art}", FlapShutOrder);
        var at = InBox(FlapAt[side].X + (side == 0 ? 150 : -150), 200);
        flap.AddComponent<WhenShown>().bursts = [Pieces.Sparkles(box, $"{art} sparkles", at.X, at.Y)];
        flap.SetActive(false);
        return flap;
    }

    /// <summary>
    /// Flap button i (0 to 7): left for even i, right for odd, two per load, with its open flap
    /// on it so both go when it is pressed. Only the first load's are shown at the start, both locked;
    /// the later ones wait hidden with their sprite buttons on and their colliders off.
    /// </summary>
    private static SceneObject FlapButton(SceneObject box, machine_work_four_main main, int i)
    {
        int side = i % 2;
        var at = InBox(FlapAt[side].X, FlapAt[side].Y);
        var picture = Kit.Picture(box, MachineFourSceneBuilder.FlapName(i + 1), "machine/flap_btn", at: at, order: FlapButtonOrder, scale: FlapScale * BoxScale);
        var flap = picture.Owner;
        Kit.Box(flap, picture.Size, enabled: false).IsTrigger = false;
        var button = flap.AddComponent<SpriteButton>();
        // Held, the button swells; its drawing stays the same.
        button.sprites.Add("button_up", picture.Sprite!);
        button.sprites.Add("button_down", picture.Sprite!);
        button.targetObject = main.Owner;
        button.ActionUp = nameof(machine_work_four_main.box_btn_func);
        button.itemNumber = i + 1;
        bool firstLoad = i < 2;
        button.Enabled = !firstLoad;
        // The open flap fills the box's canvas; as the button's child it sits back at the canvas's centre.
        Kit.Picture(flap, $"flap {i + 1} open", side == 0 ? "machine/flap_left_open" : "machine/flap_right_open",
            at: new(-at.X / (FlapScale * BoxScale), -at.Y / (FlapScale * BoxScale)), order: FlapOpenOrder, scale: 1 / FlapScale);
        flap.SetActive(firstLoad);
        return flap;
    }
}
