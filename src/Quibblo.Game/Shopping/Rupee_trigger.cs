using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The payment: on the till's slot ("machi_col") it takes the banknote and unrolls the receipt;
/// on the shopper ("Character") it takes the receipt and shows the next button.
/// </summary>
[RequiresCollider]
public sealed class Rupee_trigger : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (shoppingScene_Main.Live(World) is not { } shop) return;
        if (Owner.Name == "machi_col" && other.Owner.Name == "note") Paid(shop, other.Owner);
        else if (Owner.Name == "Character" && other.Owner.Name == "bill") HandedOver(shop, other.Owner);
    }

    private void Paid(shoppingScene_Main shop, SceneObject note)
    {
        shop.Spark[0].Owner.Position = note.Position;
        note.SetActive(false);
        Colliders.SetBox(Owner, false);
        shop.machine_indi.SetActive(false);
        shop.Spark[0].Play();
        shop.Sound[4].Play();
        Invoke(nameof(bill_scale), 0.5f);
    }

    /// <summary>The receipt unrolls out of the till; it can be taken once it is out.</summary>
    public void bill_scale()
    {
        if (shoppingScene_Main.Live(World) is not { } shop) return;
        Moves.Grow(shop.bill, x: null, y: 1, seconds: 1);
        Invoke(nameof(bill_indi_scale), 1);
    }

    public void bill_indi_scale()
    {
        if (shoppingScene_Main.Live(World) is not { } shop) return;
        shop.bill_indi.SetActive(true);
        Colliders.SetBox(shop.bill, true);
        Colliders.SetBox(shop.charactr, true);
    }

    private void HandedOver(shoppingScene_Main shop, SceneObject receipt)
    {
        shop.Spark[0].Owner.Position = receipt.Position;
        shop.last_indi.SetActive(false);
        receipt.SetActive(false);
        Colliders.SetBox(Owner, false);
        shop.Spark[0].Play();
        shop.Sound[3].Play();
        shop.Next_btn.SetActive(true);
    }
}
