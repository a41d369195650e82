using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineTwoLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// Step two's droppers in their four groups (<c>dropper_parent</c>): the first hangs in place,
/// the next two wait above the screen, the last off its right edge. Each dropper is a button in a
/// colour of its own with the colour's mark on its bulb, and drips through its falling drops.
/// </summary>
internal static class MachineTwoDroppers
{
    private const float Scale = 0.6f;
    private const float DropperHeight = 380, Tip = 374;
    /// <summary>A dropper's centre height, so its tip is at <see cref="TipY"/>.</summary>
    public const float CentreY = TipY + (Tip - DropperHeight / 2) * Scale;

    /// <summary>Dropper (and jar) c's slime colour: the twelve in turn, the thirteenth again the first.</summary>
    public static int ColourNumber(int c) => c % SlimeColours.Count + 1;

    public static void Build(SceneObject canvas, machine_work_two_main main)
    {
        var rail = Ui.Group(canvas, "dropper rail");
        main.dropper_parent =
        [
            Ui.Group(rail, "droppers 1 to 4"),
            Ui.Group(rail, "droppers 5 to 8", 0, GroupWaitY),
            Ui.Group(rail, "droppers 9 to 12", 0, GroupWaitY),
            Ui.Group(rail, "dropper 13 group", LastGroupWaitX, 0),
        ];
        main.dropper_btn = new SceneObject[UnderBlender.Length];
        main.fill_layer = new SceneObject[UnderBlender.Length];
        for (int n = 0; n < UnderBlender.Length; n++)
            (main.dropper_btn[n], main.fill_layer[n]) = Dropper(main.dropper_parent[GroupOf(n)], main, n);
    }

    private static (SceneObject Dropper, SceneObject Drops) Dropper(SceneObject group, machine_work_two_main main, int n)
    {
        var colour = SlimeColours.Of(ColourNumber(n));
        var button = Ui.Button(group, $"dropper {n + 1}", "machine/dropper", DropperX(n), CentreY, Scale, colour);
        button.Bind(main.Owner, nameof(machine_work_two_main.dropper_btn_func), n + 1);
        button.Enabled = false;
        var mark = Ui.Image(button.Owner, $"dropper {n + 1} mark", SlimeColours.Mark(1), 0, 100, 0.8f);
        mark.Owner.AddComponent<ColourMark>();

        // The drops start at the tip, in the dropper's own pixels.
        var drops = Kit.Pivoted(button.Owner, $"drops {n + 1}", "machine/drop_fall", 0, DropperHeight / 2 - Tip, new Vector2(45, 0), variant: colour);
        var shown = drops.AddComponent<WhenShown>();
        shown.bursts = [Pieces.Sparkles(drops, $"drops {n + 1} sparkles", 0, -250)];
        Kit.OnShow(drops, MachineTwoClips.Dripping($"drops {n + 1} picture", drops.GetChild(0).LocalPosition));
        return (button.Owner, drops);
    }
}
