using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// What the supermarket does when one of its draggables is picked up or let go: the indicators
/// follow the object in hand, a shelf item stops wiggling while held, and a checkout item is drawn
/// above everything while held.
/// </summary>
public static class ShoppingDragReactions
{
    public const string CheckoutItemTag = "tr";

    /// <summary>Registers the reactions of the receipt "bill", the banknote "note", the checkout items and the shelf items with the supermarket's drags.</summary>
    public static void Register(DragReactions drags)
    {
        drags.On<Drag>("bill", new(Picked: WithShop(BillPicked), Dropped: WithShop(BillDropped)))
            .On<Drag>("note", new(Picked: WithShop(NotePicked), Dropped: WithShop(NoteDropped)))
            .OnTag<Drag>(CheckoutItemTag, new(Picked: WithShop(CheckoutItemPicked), Dropped: WithShop(CheckoutItemDropped)));
        for (int k = 0; k < ShelfItems.Names.Count; k++)
        {
            int shelf = k;
            drags.On<Drag>(ShelfItems.Names[k], new(
                Picked: WithShop((shop, _) => ShelfItemPicked(shop, shelf)),
                Dropped: WithShop((shop, _) => ShelfItemDropped(shop, shelf))));
        }
    }

    /// <summary>A reaction that acts only while the scene has its controller.</summary>
    private static Action<SceneObject> WithShop(Action<shoppingScene_Main, SceneObject> react) => item =>
    {
        if (item.World.FindComponent<shoppingScene_Main>() is { } shop) react(shop, item);
    };

    private static void BillPicked(shoppingScene_Main shop, SceneObject bill)
    {
        shop.bill_indi.SetActive(false);
        shop.last_indi.SetActive(true);
    }

    private static void BillDropped(shoppingScene_Main shop, SceneObject bill) => shop.bill_indi.SetActive(true);

    private static void NotePicked(shoppingScene_Main shop, SceneObject note)
    {
        shop.machine_indi.SetActive(true);
        shop.note_indi.SetActive(false);
        if (note.GetComponent<Animator>() is { } animator) animator.Enabled = false;
    }

    private static void NoteDropped(shoppingScene_Main shop, SceneObject note) => shop.machine_indi.SetActive(false);

    private static void CheckoutItemPicked(shoppingScene_Main shop, SceneObject item)
    {
        shop.indi[1].SetActive(false);
        shop.screen.SetActive(true);
        SetLifted(item, true);
    }

    private static void CheckoutItemDropped(shoppingScene_Main shop, SceneObject item)
    {
        SetLifted(item, false);
        shop.indi[1].SetActive(true);
    }

    private static void ShelfItemPicked(shoppingScene_Main shop, int k)
    {
        shop.SetAttention(k, false);
        shop.Item_popup[k].SetActive(false);
        shop.indi[0].SetActive(true);
    }

    private static void ShelfItemDropped(shoppingScene_Main shop, int k)
    {
        shop.SetAttention(k, true);
        shop.Item_popup[k].SetActive(true);
    }

    /// <summary>A checkout item's own canvas draws above every other interface picture while it is lifted.</summary>
    private static void SetLifted(SceneObject item, bool lifted)
    {
        if (item.GetComponent<Canvas>() is { } canvas) canvas.OverrideSorting = lifted;
    }
}
