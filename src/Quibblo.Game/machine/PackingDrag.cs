using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>
/// The packing scene's indicators follow what is in hand: a bottle (tag "box") or a lid (tag "top")
/// picked up points at the box; let go outside it, the object is back and so is its waiting indicator.
/// </summary>
public static class PackingDrag
{
    public static void Picked(SceneObject item) => Show(item, held: true);

    public static void Dropped(SceneObject item) => Show(item, held: false);

    private static void Show(SceneObject item, bool held)
    {
        int waiting = item.Tag switch
        {
            BoxDropZone.BottleTag => 0,
            BoxDropZone.LidTag => 4,
            _ => -1,
        };
        if (waiting < 0 || machine_work_four_main.Live(item.World) is not { } main) return;
        main.indi[waiting].SetActive(!held);
        main.indi[waiting + 1].SetActive(held);
    }
}
