using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Machine;

/// <summary>
/// The packing scene's hint: each bottle carried into the box once it has come in, the box's two
/// flaps, the lid in play carried onto the box, and next. The zone that takes a drop moves on from
/// load to load: a bottle goes onto its load's zone, a lid onto the newest zone shown.
/// </summary>
internal static class MachineFourHint
{
    /// <summary>The rules, given the box's drop zones in the order they come and the object that keeps the lid copies.</summary>
    public static HintRule[] Rules(machine_work_four_main main, SceneObject[] zones, SceneObject lids) =>
    [
        .. MachineFourSceneBuilder.Loads.SelectMany(load => load.Bottles.Select(k =>
            Bottle(main, main.box1_bottles[k - 1], zones.First(z => z.Name == load.BottleZone)))),
        // A flap while the ring of its side shows: pressed flaps and those of later loads are hidden.
        .. main.box1_btns.Select((flap, i) => HintRules.While(main.indi[2 + i % 2], HintMove.Press(flap))),
        Lid(main, zones, lids),
        HintRules.Press(main.nxt_btn),
    ];

    /// <summary>
    /// The bottle into its zone, while the ring at the bottles shows and the bottle has left the
    /// place where it waits off screen; a packed bottle is hidden, so its move is no longer live.
    /// </summary>
    private static HintRule Bottle(machine_work_four_main main, SceneObject bottle, SceneObject zone)
    {
        var move = HintMove.Drag(bottle, zone);
        return () => main.indi[0].ActiveInHierarchy && MathF.Abs(bottle.LocalPosition.X - MachineFourLayout.WaitingAt) > 1 ? move : null;
    }

    /// <summary>
    /// The lid in play onto the newest zone shown, while the ring at the lids shows. A lid is a copy
    /// made when its flap closes, so its move is made when a new lid or zone comes, not every frame.
    /// </summary>
    private static HintRule Lid(machine_work_four_main main, SceneObject[] zones, SceneObject lids)
    {
        HintMove? move = null;
        return () =>
        {
            if (!main.indi[4].ActiveInHierarchy || lids.ChildCount == 0) return null;
            var lid = lids.GetChild(lids.ChildCount - 1);
            var zone = Newest(zones);
            if (move?.Thing != lid || move.Target != zone) move = HintMove.Drag(lid, zone);
            return move;
        };
    }

    /// <summary>The last of the zones, in the order they come, that is shown.</summary>
    private static SceneObject Newest(SceneObject[] zones)
    {
        for (int i = zones.Length - 1; i > 0; i--)
            if (zones[i].ActiveInHierarchy) return zones[i];
        return zones[0];
    }
}
