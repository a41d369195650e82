using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The payment: the till's money slot that takes the banknote, the receipt that unrolls down the
/// front of the till and is handed to the shopper, the total bill that shows what to pay, and the
/// next button. The banknote and the receipt draw above everything, so they stay in sight when
/// carried across the scene.
/// </summary>
internal static class ShoppingPayment
{
    public static void Build(SceneObject canvas, shoppingScene_Main shop, SceneObject till)
    {
        // The money slot at (220, 300) of the till drawing.
        var slot = Ui.Group(till, "machi_col", 0, -90);
        var mouth = slot.AddComponent<BoxCollider>();
        mouth.Size = new(340, 80);
        mouth.IsTrigger = true;
        mouth.Enabled = false;
        slot.AddComponent<Rupee_trigger>();
        shop.machi_col = slot;
        var slotGlow = Ui.Image(till, "till glow", "shop/popup", 0, -90, 1.5f);
        slotGlow.Owner.SetActive(false);
        shop.machine_indi = slotGlow.Owner;

        // The receipt comes out of the slot on top, at (220, 41) of the till drawing, and hangs down.
        var roll = Ui.Group(till, "receipt roll", 0, 169, 0.6f);
        var receiptGlow = Ui.Image(roll, "receipt glow", "shop/popup", 0, -260, 1.7f);
        receiptGlow.Owner.SetActive(false);
        shop.bill_indi = receiptGlow.Owner;
        var bill = Ui.Group(roll, "bill");
        bill.LocalScale = new(1, 0, 1);
        var paper = Ui.Image(bill, "receipt", "checkout/receipt", 0, -260);
        var grip = bill.AddComponent<BoxCollider>();
        grip.Size = paper.Size;
        grip.Offset = new(0, -260);
        grip.Enabled = false;
        bill.AddComponent<Drag>();
        Lift(bill);
        shop.bill = bill;
        Lift(shop.Note);

        var card = Ui.Image(canvas, "total bill", "checkout/total_bill", 250, 330, 0.8f).Owner;
        var cheer = card.AddComponent<WhenShown>();
        cheer.sound = Pieces.Sound(card, Sounds.Success);
        cheer.bursts = [Pieces.Sparkles(card, "total bill sparkles", 0, 0)];
        card.SetActive(false);
        shop.tota_bill = card;

        var next = Ui.IconButton(canvas, "next", Palette.Grass, "ui/icon_next", 250, 90, 1.1f);
        next.Bind(shop.Owner, nameof(shoppingScene_Main.Next_btn_func));
        Pieces.Breathe(next.Owner, 0.06f, 0.7f);
        next.Owner.SetActive(false);
        shop.Next_btn = next.Owner;
    }

    /// <summary>Gives a carried object its own canvas, drawn above the scene.</summary>
    private static void Lift(SceneObject obj)
    {
        var layer = obj.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = ShoppingSceneBuilder.PaperLayer;
    }
}
