using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The supermarket "Shopping_1": a shelf of ten ingredients on the right, the shopper with the
/// trolley on the left; at the checkout the counter with the scanner and its screen, the
/// calculator, and behind it the till that takes the banknote and gives the receipt. The scene is
/// built in drawing order, back to front: shelf, checkout, shopper and trolley, payment.
/// </summary>
public static class ShoppingSceneBuilder
{
    /// <summary>
    /// The layers above the scene's canvas: the checkout items each on their own, every later one
    /// in the scanning order higher (the one in hand passes over those already scanned); the
    /// banknote and the receipt above them; the hint hand above everything.
    /// </summary>
    internal const int ItemLayer = 5;
    internal const int PaperLayer = 20;
    internal const int HintLayer = 30;

    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "shop/bg_supermarket");
        var controller = Ui.Group(canvas, "ShopController");
        var shop = controller.AddComponent<shoppingScene_Main>();
        ShoppingDragReactions.Register(DragReactions.In(controller));
        shop.Sound = [.. ControllerSounds.Select(clip => Pieces.Sound(controller, clip))];

        ShoppingShelf.BuildShelf(canvas);
        var checkout = ShoppingCheckout.Build(canvas, shop);
        ShoppingTrolley.BuildShopper(canvas, shop);
        var trolley = ShoppingTrolley.BuildTrolley(canvas, shop);
        ShoppingShelf.BuildItems(canvas, shop);
        ShoppingPayment.Build(canvas, shop, checkout.Till);
        shop.indi = [trolley.Glow, checkout.Arrow];

        var basket = ShoppingTrolley.BasketAtShelf;
        shop.Spark =
        [
            Pieces.Sparkles(canvas, "drop sparkles", 0, 0),
            checkout.ScanSparkles,
            Pieces.Sparkles(canvas, "full trolley sparkles", basket.X, basket.Y),
        ];

        Pieces.HomeButton(canvas, controller, nameof(shoppingScene_Main.home_select_fun));
        Pieces.SoundSwitch(canvas);
        var hints = new ShoppingHints(shop, trolley.Basket, checkout.Scanner, checkout.Keys);
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: HintLayer), hints.Rules);
    }

    /// <summary>
    /// The controller's sounds by index: 0–3 and 5–7 greet the items landing in the trolley (3 also
    /// the receipt handed over), 4 is the till taking the banknote, 8 the navigation and total
    /// click, 9 the calculator's key tap.
    /// </summary>
    private static readonly AudioClip[] ControllerSounds =
    [
        Sounds.Plop, Sounds.Pop, Sounds.Squish, Sounds.Success, Sounds.Till,
        Sounds.Sparkle, Sounds.Fizz, Sounds.Star, Sounds.Click, Sounds.Type,
    ];
}
