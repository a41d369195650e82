using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The supermarket's moves for the hint hand, read from the scene's state, in story order: the
/// shelf item whose turn it is into the trolley, the checkout item whose turn it is onto the
/// scanner, the next calculator key, the banknote into the till's slot, the receipt to the
/// shopper, and the next button. Between two steps (the trolley rolling, the receipt unrolling)
/// there is nothing to do, and no rule gives a move.
/// </summary>
public sealed class ShoppingHints(shoppingScene_Main shop, SceneObject trolley, SceneObject scanner, CalculatorPad pad)
{
    private readonly MoveCache _moves = new();

    public HintRule[] Rules => [ShelfItem, CheckoutItem, Key, Banknote, Receipt, HintRules.Press(shop.Next_btn)];

    private HintMove? ShelfItem()
    {
        foreach (var item in shop.Shelf_Items)
            if (Takeable(item.Owner)) return _moves.Drag(item.Owner, trolley);
        return null;
    }

    /// <summary>A checkout item that can be taken and has not been scanned (a scan takes its drag away).</summary>
    private HintMove? CheckoutItem()
    {
        foreach (var item in shop.trolly_itmems)
            if (Takeable(item) && item.HasComponent<Drag>()) return _moves.Drag(item, scanner);
        return null;
    }

    /// <summary>The key the price or the total needs next, once it can be pressed; locked keys wait for the next scan.</summary>
    private HintMove? Key()
    {
        if (!shop.CalculatorBase.ActiveInHierarchy) return null;
        var key = pad.For(PriceKeys.Next(shop.cal_numbers[0], shop.compairetext, shop.AllPricesIn, shop.ShowsTotal));
        return key.Interactable ? _moves.Press(key.Owner) : null;
    }

    private HintMove? Banknote() => Takeable(shop.Note) ? _moves.Drag(shop.Note, shop.machi_col) : null;

    private HintMove? Receipt() => Takeable(shop.bill) ? _moves.Drag(shop.bill, shop.charactr) : null;

    /// <summary>Shown, and its collider switched on: its turn has come.</summary>
    private static bool Takeable(SceneObject obj) => obj.ActiveInHierarchy && obj.GetComponent<BoxCollider>() is { Enabled: true };
}
