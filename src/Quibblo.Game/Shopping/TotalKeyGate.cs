using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Keeps the total key locked until every checkout item's price is in, so it only ever sums the
/// whole bill and an early press cannot put a part sum on the display.
/// </summary>
public sealed class TotalKeyGate : Component
{
    public shoppingScene_Main shop = null!;
    public Button key = null!;

    public override void Update() => key.Interactable = shop.AllPricesIn;
}
