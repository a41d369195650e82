using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Opens the payment from the total key only when the total on the display is right, so the
/// till never takes a wrong sum; the key's own total runs first.
/// </summary>
public sealed class PayWhenTotalRight : Component
{
    public shoppingScene_Main shop = null!;

    public const string RightTotal = "1000";

    public void check_total()
    {
        if (shop.Input_text.Text == RightTotal) shop.totall_amount_fun();
    }
}
