using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The shopper ("Character") with her three mouths and the banknote in her hand, and the trolley
/// ("trolly") with its drop zone and the ten items that fill it. Both stand on the left, facing the
/// shelf, while it is picked, and roll a little way to the checkout afterwards: each sits in a lane
/// whose origin makes the roll's fixed end points land beside the counter. The roll stays left of
/// the scanner, so no trolley item brushes it on the way.
/// </summary>
internal static class ShoppingTrolley
{
    private const float ShopperScale = 0.6f;
    private const float TrolleyScale = 0.6f;

    /// <summary>Where the shopper stands while picking, and where the roll to the checkout ends (screen pixels).</summary>
    private static readonly Vector2 ShopperAtShelf = new(-780, -260);
    private static readonly Vector2 ShopperAtCheckout = new(-770, -200);
    private static readonly Vector2 TrolleyAtShelf = new(-540, -330);
    private static readonly Vector2 TrolleyAtCheckout = new(-430, -265);

    /// <summary>The end points of the roll, in the lanes' coordinates.</summary>
    private static readonly Vector2 ShopperEnd = new(-841, -126);
    private static readonly Vector2 TrolleyEnd = new(63.00003f, -243);

    /// <summary>
    /// The checkout items' frame inside the trolley: with the trolley at the checkout, the scanner's
    /// resting places (given in this frame) land on the counter: screen x = −70 + 0.58 x, y = 118 + 0.58 y.
    /// </summary>
    private const float ItemFrameScale = 0.58f;
    private static readonly Vector2 ItemFrameOrigin = new(-70, 118);
    private const float ItemHeight = 110;

    /// <summary>
    /// Where each trolley item sits, in the trolley drawing's pixels: entries 0–4 at the back,
    /// sticking out over the rim, entries 5–9 in front. The checkout takes them from the front
    /// (entry 9 first), and each later entry is drawn over the earlier ones.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(210, 150), new(300, 150), new(390, 150), new(480, 150), new(575, 150),
        new(560, 245), new(460, 245), new(360, 245), new(265, 245), new(175, 245),
    ];

    /// <summary>The basket's middle while picking, where sparkles greet the full trolley.</summary>
    internal static Vector2 BasketAtShelf => TrolleyAtShelf + TrolleyScale * new Vector2(49, 55);

    public static void BuildShopper(SceneObject canvas, shoppingScene_Main shop)
    {
        var lane = Ui.Group(canvas, "shopper lane", ShopperAtCheckout.X - ShopperEnd.X, ShopperAtCheckout.Y - ShopperEnd.Y);
        var start = ShopperAtShelf - new Vector2(lane.LocalPosition.X, lane.LocalPosition.Y);
        var shopper = Ui.Image(lane, "Character", "checkout/shopper", start.X, start.Y, ShopperScale);
        var body = shopper.Owner;
        var hold = body.AddComponent<BoxCollider>();
        hold.Size = shopper.Size;
        hold.IsTrigger = true;
        hold.Enabled = false;
        body.AddComponent<Rupee_trigger>();
        shop.charactr = body;

        // The mouth sits on the face at (200, 215) of the drawing.
        var mouths = new[] { "checkout/mouth_rest", "checkout/mouth_smile", "checkout/mouth_wow" };
        shop.lips = [.. mouths.Select((art, i) => Ui.Image(body, $"mouth {i}", art, 0, 165).Owner)];
        shop.lips[1].SetActive(false);
        shop.lips[2].SetActive(false);

        var glow = Ui.Image(body, "note glow", "shop/popup", -140, -70, 1.4f);
        glow.Owner.SetActive(false);
        shop.note_indi = glow.Owner;
        var note = Ui.Image(body, "note", "checkout/banknote", -140, -70, 0.75f);
        ShoppingShelf.Draggable(note, ShopperScale * 0.75f);
        var wave = note.Owner.AddComponent<Animator>();
        wave.Clip = new AnimationClip("note wave", 1f, loop: true).Rotate("", (0, 0), (0.25f, 8), (0.5f, 0), (0.75f, -8), (1f, 0));
        wave.Enabled = false;
        shop.Note = note.Owner;

        var waiting = Ui.Image(body, "shopper glow", "shop/popup", 0, 40, 2.6f);
        waiting.Owner.SetActive(false);
        shop.last_indi = waiting.Owner;
    }

    /// <summary>The trolley's glow, the indicator shown while a shelf item is held, and its drop zone.</summary>
    public sealed record Built(SceneObject Glow, SceneObject Basket);

    public static Built BuildTrolley(SceneObject canvas, shoppingScene_Main shop)
    {
        var lane = Ui.Group(canvas, "trolley lane", TrolleyAtCheckout.X - TrolleyEnd.X, TrolleyAtCheckout.Y - TrolleyEnd.Y);
        var start = TrolleyAtShelf - new Vector2(lane.LocalPosition.X, lane.LocalPosition.Y);
        var trolley = Ui.Image(lane, "trolly", "checkout/trolley", start.X, start.Y, TrolleyScale).Owner;

        // The drop zone is the basket and a hand's breadth above it, so an item dropped "in" counts.
        var basket = Ui.Group(trolley, "trolley basket", 49, 130);
        basket.Tag = Shop_Collider.DropZoneTag;
        var zone = basket.AddComponent<BoxCollider>();
        zone.Size = new Vector2(520, 400);
        zone.IsTrigger = true;
        basket.AddComponent<Shop_Collider>();

        var glow = Ui.Image(trolley, "trolley glow", "shop/popup", 49, 80, 2.6f);
        glow.Owner.SetActive(false);

        var frame = Ui.Group(trolley, "trolley items",
            (ItemFrameOrigin.X - TrolleyAtCheckout.X) / TrolleyScale, (ItemFrameOrigin.Y - TrolleyAtCheckout.Y) / TrolleyScale,
            ItemFrameScale / TrolleyScale);
        var items = new SceneObject[Spots.Length];
        for (int j = 0; j < Spots.Length; j++)
        {
            string shelfItem = ShelfItems.BringerOf(j);
            var art = Art.Sprite(ShoppingShelf.ArtOf(shelfItem));
            float screenScale = ShoppingShelf.ScaleFor(art.NativeSize, ItemHeight);
            var spot = InFrame(Spots[j], frame);
            var image = Ui.Image(frame, ScanRests.NameOf(j), ShoppingShelf.ArtOf(shelfItem), spot.X, spot.Y, screenScale / ItemFrameScale);
            var item = image.Owner;
            item.Tag = ShoppingDragReactions.CheckoutItemTag;
            item.AddComponent<Canvas>().SortingOrder = ShoppingSceneBuilder.ItemLayer + (Spots.Length - 1 - j);
            ShoppingShelf.Draggable(image, screenScale);
            item.SetActive(false);
            items[j] = item;
        }
        shop.trolly_itmems = items;
        return new Built(glow.Owner, basket);
    }

    /// <summary>A point of the trolley drawing in the checkout items' frame.</summary>
    private static Vector2 InFrame(Vector2 drawing, SceneObject frame)
    {
        var local = new Vector2(drawing.X - 320, 280 - drawing.Y);
        var origin = new Vector2(frame.LocalPosition.X, frame.LocalPosition.Y);
        return (local - origin) / frame.LocalScale.X;
    }
}
