using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The decoration items' reactions to being held: while the flower plate ("plat") or the sprinkle
/// jar ("bunti") is in the hand its hint goes, and it comes back when the item is let go.
/// </summary>
public static class DecorDrag
{
    public const string PlateTag = "plat";
    public const string JarTag = "bunti";
    public const string FlowerTag = "flawer";
    /// <summary>The slime's drop zone.</summary>
    public const string DropZone = "col1";

    /// <summary>Registers the plate's and the jar's reactions with the decoration scene's drags.</summary>
    public static void Register(DragReactions drags)
    {
        var hinted = new DragReaction(Picked: Picked, Dropped: Dropped);
        drags.OnTag<Drag1>(PlateTag, hinted).OnTag<Drag1>(JarTag, hinted);
    }

    public static void Picked(SceneObject item)
    {
        if (decoration_main.Live(item.World) is { } main) main.indi.SetActive(false);
    }

    public static void Dropped(SceneObject item)
    {
        if (decoration_main.Live(item.World) is { } main) main.indi.SetActive(true);
    }
}
