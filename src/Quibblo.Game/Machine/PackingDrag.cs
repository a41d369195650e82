using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Machine;

/// <summary>
/// The packing scene's indicators follow what is in hand: a bottle (tag "box") or a lid (tag "top")
/// picked up points at the box; let go outside it, the object is back and so is its waiting indicator.
/// </summary>
public static class PackingDrag
{
    /// <summary>Registers the bottles' and the lids' reactions with the packing scene's drags: indicators 0 and 1 for a bottle, 4 and 5 for a lid.</summary>
    public static void Register(DragReactions drags) => drags
        .OnTag<Drag2>(BoxDropZone.BottleTag, Indicators(0))
        .OnTag<Drag2>(BoxDropZone.LidTag, Indicators(4));

    private static DragReaction Indicators(int waiting) =>
        new(Picked: item => Show(item, waiting, held: true), Dropped: item => Show(item, waiting, held: false));

    private static void Show(SceneObject item, int waiting, bool held)
    {
        if (machine_work_four_main.Live(item.World) is not { } main) return;
        main.indi[waiting].SetActive(!held);
        main.indi[waiting + 1].SetActive(held);
    }
}
