using System.Collections;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The trolley's drop zone: a shelf item that touches it goes into the trolley, and the next shelf
/// item's turn comes. After the last one the trolley and the shopper roll to the checkout.
/// Each drop runs its own sequence, so a second drop within the shopper's smile runs beside it.
/// </summary>
[RequiresCollider]
public sealed class Shop_Collider : Component
{
    public const string DropZoneTag = "Finish";

    public override void OnTriggerEnter(Collider other)
    {
        int k = ShelfItems.IndexOf(other.Owner.Name);
        if (k < 0 || Owner.Tag != DropZoneTag || shoppingScene_Main.Live(World) is not { } shop) return;
        StartSequence(k < ShelfItems.Last ? Stowed(shop, other.Owner, k) : LastStowed(shop, other.Owner));
    }

    private static IEnumerator Stowed(shoppingScene_Main shop, SceneObject item, int k)
    {
        IntoTrolley(shop, item, k);
        shop.OfferShelfItem(k + 1);
        shop.lips[0].SetActive(false);
        shop.lips[1].SetActive(true);
        yield return Wait.Seconds(1);
        shop.lips[0].SetActive(true);
        shop.lips[1].SetActive(false);
    }

    private static IEnumerator LastStowed(shoppingScene_Main shop, SceneObject item)
    {
        IntoTrolley(shop, item, ShelfItems.Last);
        yield return Wait.Seconds(1);
        shop.Spark[2].Play();
        shop.lips[0].SetActive(false);
        shop.lips[2].SetActive(true);
        yield return Wait.Seconds(1);
        shop.lips[1].SetActive(true);
        shop.lips[2].SetActive(false);
        ToCheckout(shop.World);
        Colliders.SetBox(shop.trolly_itmems[9], true);
        shop.table.SetActive(true);
        shop.CalculatorBase.SetActive(true);
        shop.indi[1].SetActive(true);
    }

    /// <summary>The shelf item vanishes in a burst and shows up in the trolley with its sound.</summary>
    private static void IntoTrolley(shoppingScene_Main shop, SceneObject item, int k)
    {
        shop.indi[0].SetActive(false);
        shop.Spark[0].Owner.Position = item.Position;
        item.SetActive(false);
        shop.Spark[0].Play();
        shop.trolly_itmems[ShelfItems.TrolleyItem[k]].SetActive(true);
        shop.Sound[ShelfItems.Sound[k]].Play();
    }

    private static void ToCheckout(World world)
    {
        if (world.Find("trolly") is { } trolley)
            Moves.Move(trolley, 63.00003f, -243, 0.5f);
        if (world.Find("Character") is { } shopper)
            Moves.Move(shopper, -841, -126, 0.5f);
    }
}
