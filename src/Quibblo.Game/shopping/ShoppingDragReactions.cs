using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// What the supermarket does when one of its draggables is picked up or let go: the indicators
/// follow the object in hand, a shelf item stops wiggling while held, and a checkout item is drawn
/// above everything while held. On a press every rule that matches acts; on a release only the first.
/// </summary>
public static class ShoppingDragReactions
{
    public const string CheckoutItemTag = "tr";

    public static void Picked(SceneObject item)
    {
        if (item.World.FindComponent<shoppingScene_Main>() is not { } shop) return;
        if (item.Name == "bill")
        {
            shop.bill_indi.SetActive(false);
            shop.last_indi.SetActive(true);
        }
        if (item.Name == "note")
        {
            shop.machine_indi.SetActive(true);
            shop.note_indi.SetActive(false);
            if (item.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        }
        if (item.Tag == CheckoutItemTag)
        {
            shop.indi[1].SetActive(false);
            shop.screen.SetActive(true);
            SetLifted(item, true);
        }
        int k = ShelfItems.IndexOf(item.Name);
        if (k >= 0)
        {
            shop.SetAttention(k, false);
            shop.Item_popup[k].SetActive(false);
            shop.indi[0].SetActive(true);
        }
    }

    public static void Dropped(SceneObject item)
    {
        if (item.World.FindComponent<shoppingScene_Main>() is not { } shop) return;
        if (item.Name == "bill")
        {
            shop.bill_indi.SetActive(true);
        }
        else if (item.Name == "note")
        {
            shop.machine_indi.SetActive(false);
        }
        else if (item.Tag == CheckoutItemTag)
        {
            SetLifted(item, false);
            shop.indi[1].SetActive(true);
        }
        else if (ShelfItems.IndexOf(item.Name) is var k and >= 0)
        {
            shop.SetAttention(k, true);
            shop.Item_popup[k].SetActive(true);
        }
    }

    /// <summary>A checkout item's own canvas draws above every other interface picture while it is lifted.</summary>
    private static void SetLifted(SceneObject item, bool lifted)
    {
        if (item.GetComponent<Canvas>() is { } canvas) canvas.OverrideSorting = lifted;
    }
}
