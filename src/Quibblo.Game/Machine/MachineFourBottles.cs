using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineFourLayout;
using static Quibblo.Game.Machine.MachineLines;

namespace Quibblo.Game.Machine;

/// <summary>
/// The thirteen finished bottles waiting off the right edge on their line, each arriving in turn
/// beside the box to be dragged in; and the lid template, whose copies slide in on the lids' line.
/// </summary>
internal static class MachineFourBottles
{
    /// <summary>Bottle k's slime is the colour its jar was given in step three.</summary>
    public static Color ColourOf(int k) => SlimeColours.Of(MachineThreeGantry.ColourOf(k));

    /// <summary>Builds the bottles and the lid template and hands back "fourth_working", where the lid copies are kept.</summary>
    public static SceneObject Build(SceneObject room, machine_work_four_main main)
    {
        var line = Line(room, "bottle line", BottleAt, BottleX, BottleY, LinePixels);
        main.box1_bottles = [.. Enumerable.Range(1, MachineFourSceneBuilder.Bottles).Select(k => Bottle(line, k))];

        // Lid copies are made on the spawn line and kept on "fourth_working", a line just like it.
        var lids = Line(room, machine_work_four_main.LidParentName, LidAt, LidX, LidY, LinePixels);
        main._position = Line(room, "lid spawn", LidAt, LidX, LidY, LinePixels);
        var lid = Rider(main._position, MachineFourSceneBuilder.LidTemplateName, WaitingAt, LinePixels);
        lid.Tag = BoxDropZone.LidTag;
        Kit.Picture(lid, "lid picture", "machine/lid", at: new(0, 0), order: LooseOrder);
        // The drawn lid is x 112–608, y 34–194 of its 720×210 canvas.
        Kit.Box(lid, new(World(496), World(160)), new(0, World(-9))).IsTrigger = false;
        lid.AddComponent<Drag2>();
        lid.SetActive(false);
        main.spawn_obj = lid;
        return lids;
    }

    /// <summary>Bottle k, tagged for the box, with its colour's mark above its heart sticker.</summary>
    private static SceneObject Bottle(SceneObject line, int k)
    {
        var bottle = Rider(line, MachineFourSceneBuilder.BottleName(k), WaitingAt, LinePixels);
        bottle.Tag = BoxDropZone.BottleTag;
        var picture = Kit.Picture(bottle, $"bot{k} picture", "machine/slime_bottle", at: new(0, 0), order: LooseOrder, scale: BottleScale, variant: ColourOf(k));
        Kit.Box(bottle, picture.Size * BottleScale).IsTrigger = false;
        var mark = Kit.Picture(picture.Owner, $"bot{k} mark", SlimeColours.Mark(MachineThreeGantry.ColourOf(k)), at: new(0, World(40)), order: LooseOrder + 1, scale: 0.45f);
        mark.Owner.AddComponent<ColourMark>();
        bottle.AddComponent<Drag2>();
        return bottle;
    }
}
