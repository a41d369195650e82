using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Cues for the hint pointer at the checkout, where being shown alone does not say what comes
/// next: one over the checkout item that can be picked up now, one over the calculator key to
/// press next (the price's digits, the plus, the clear key after a wrong digit, and the total key
/// once every price is in, after the clear key if anything was typed since), and one over the
/// banknote while it waits to be paid. A cue with nothing to point at is hidden.
/// </summary>
public sealed class CheckoutHints : Component
{
    public shoppingScene_Main controller = null!;
    public SceneObject itemCue = null!;
    public SceneObject keyCue = null!;
    public SceneObject noteCue = null!;
    /// <summary>The digit keys, entry d typing the digit d.</summary>
    public Button[] digitKeys = null!;
    public Button plusKey = null!;
    public Button clearKey = null!;
    public Button totalKey = null!;

    public override void Update()
    {
        Point(itemCue, NextCheckoutItem());
        Point(keyCue, controller.CalculatorBase.ActiveInHierarchy ? NextKey() : null);
        Point(noteCue, IsFreeToDrag(controller.Note) ? controller.Note : null);
    }

    private SceneObject? NextCheckoutItem()
    {
        foreach (var item in controller.trolly_itmems)
            if (IsFreeToDrag(item) && item.HasComponent<Drag>()) return item;
        return null;
    }

    /// <summary>The key to press next, while it can be pressed; a locked key waits for the next scan.</summary>
    private SceneObject? NextKey()
    {
        var key = PriceKeys.Next(controller.cal_numbers[0], controller.compairetext, controller.AllPricesIn, controller.ShowsTotal) switch
        {
            PriceKeys.Plus => plusKey,
            PriceKeys.Clear => clearKey,
            PriceKeys.Total => totalKey,
            var digit => digitKeys[digit - '0'],
        };
        return key.Interactable ? key.Owner : null;
    }

    /// <summary>Shown, with its collider on, and not in the player's hand.</summary>
    private bool IsFreeToDrag(SceneObject obj) =>
        obj.ActiveInHierarchy && obj.GetComponent<BoxCollider>() is { Enabled: true } && World.PressedObject != obj;

    private static void Point(SceneObject cue, SceneObject? at)
    {
        cue.SetActive(at != null);
        if (at != null) cue.Position = at.GetComponent<Collider>()?.WorldBounds.Center ?? at.Position;
    }
}
