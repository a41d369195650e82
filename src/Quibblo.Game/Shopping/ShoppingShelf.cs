using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The shelf of the supermarket and its ten ingredients, standing on its three boards in the
/// order they are picked: left to right, top board first. Only the item whose turn it is can be
/// picked up; it wiggles with a golden glow behind it.
/// </summary>
internal static class ShoppingShelf
{
    /// <summary>The shelf stands on the floor on the right, its bottom on the line where the wall meets the floor.</summary>
    private static readonly Vector2 ShelfAt = new(250, 14);
    private const float ShelfScale = 0.88f;
    /// <summary>The tops of the three boards, in the shelf drawing's pixels from its top.</summary>
    private static readonly float[] BoardTops = [172, 352, 532];

    /// <summary>How tall an item stands on the shelf, and how small a target may be, in screen pixels.</summary>
    private const float ItemHeight = 124;
    private const float SmallestTarget = 110;

    /// <summary>Where each item stands: its board and its x in the shelf drawing, in shelf order.</summary>
    private static readonly (int Board, float X)[] Places =
    [
        (0, 260), (0, 590), (0, 910), (0, 1240),
        (1, 330), (1, 750), (1, 1170),
        (2, 330), (2, 750), (2, 1170),
    ];

    public static void BuildShelf(SceneObject canvas) =>
        Ui.Image(canvas, "shelf", "shop/shelf", ShelfAt.X, ShelfAt.Y, ShelfScale);

    public static void BuildItems(SceneObject canvas, shoppingScene_Main shop)
    {
        var popups = Ui.Group(canvas, "shelf glows");
        var items = Ui.Group(canvas, "shelf items");
        var images = new UIImage[ShelfItems.Names.Count];
        var glows = new SceneObject[ShelfItems.Names.Count];
        // Made last item first, so each item draws over the ones whose turn comes after it: the one
        // in hand passes in front of the rest of the shelf.
        for (int k = ShelfItems.Last; k >= 0; k--)
        {
            string name = ShelfItems.Names[k];
            var art = Art.Sprite(ArtOf(name));
            float scale = ScaleFor(art.NativeSize, ItemHeight);
            var (board, x) = Places[k];
            var bottom = ShelfAt + ShelfScale * new Vector2(x - 750, 280 - BoardTops[board]);
            var at = bottom + new Vector2(0, art.NativeSize.Y * scale / 2);

            var glow = Ui.Image(popups, $"popup {name}", "shop/popup", at.X, at.Y, 0.8f);
            glow.Owner.SetActive(false);
            glows[k] = glow.Owner;

            var image = Ui.Image(items, name, ArtOf(name), at.X, at.Y, scale);
            Draggable(image, scale);
            var wiggle = image.Owner.AddComponent<Animator>();
            wiggle.Clip = Attention(name, scale);
            wiggle.Enabled = false;
            images[k] = image;
        }
        shop.Shelf_Items = images;
        shop.Item_popup = glows;
    }

    /// <summary>The drawing of a shelf or checkout item.</summary>
    public static string ArtOf(string item) => $"shop/{item}";

    /// <summary>The scale at which a drawing stands <paramref name="height"/> screen pixels tall, never wider than 150.</summary>
    public static float ScaleFor(Vector2 native, float height) => MathF.Min(height / native.Y, 150 / native.X);

    /// <summary>
    /// Makes an item draggable with the supermarket's drag component: a collider at least
    /// <see cref="SmallestTarget"/> pixels each way on screen, switched off until the item's turn.
    /// </summary>
    public static void Draggable(UIImage image, float screenScale)
    {
        var collider = image.Owner.AddComponent<BoxCollider>();
        float least = SmallestTarget / screenScale;
        collider.Size = Vector2.Max(image.Size, new Vector2(least, least));
        collider.Enabled = false;
        image.Owner.AddComponent<Drag>();
    }

    /// <summary>The "pick me" wiggle: a little rock and a little swell, over and over. It only turns and scales, so the item keeps its place.</summary>
    private static AnimationClip Attention(string item, float scale) =>
        new AnimationClip($"{item} wiggle", 1.2f, loop: true)
            .Rotate("", (0, 0), (0.3f, 7), (0.6f, 0), (0.9f, -7), (1.2f, 0))
            .Scale("", (0, scale, scale), (0.3f, scale * 1.07f, scale * 1.07f), (0.6f, scale, scale), (0.9f, scale * 1.07f, scale * 1.07f), (1.2f, scale, scale));
}
