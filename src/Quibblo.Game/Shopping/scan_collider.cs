using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The checkout scanner: a checkout item that touches it is scanned once, slides to its resting
/// place on the counter and gets its lines on the checkout screen.
/// </summary>
[RequiresCollider]
public sealed class scan_collider : Component
{
    public const string ScannerName = "sncol";

    /// <summary>How many items have been scanned; reset when a scanner starts.</summary>
    [ThreadStatic] public static int _value;

    public override void Start() => _value = 0;

    public override void OnTriggerEnter(Collider other)
    {
        var item = other.Owner;
        if (Owner.Name != ScannerName || !ScanRests.TryGet(item.Name, out var rest)) return;
        if (shoppingScene_Main.Live(World) is not { } shop) return;
        _value++;
        if (item.GetComponent<Drag>() is { } drag) World.Destroy(drag);
        Moves.Move(item, rest.X, rest.Y, 0.5f);
        shop.indi[1].SetActive(false);
        shop.screen.SetActive(false);
        if (item.Name == "g1")
        {
            if (shop.indi[1].GetComponent<UIImage>() is { } arrow) arrow.Color = Color.White.WithAlpha(0);
            shop.last_work = true;
        }
        text1_fun();
    }

    /// <summary>
    /// Shows the lines of the item just scanned and marks the screen line after it. A line after the
    /// last item is optional: without one, the tenth scan leaves the payment to the total key.
    /// </summary>
    public void text1_fun()
    {
        if (shoppingScene_Main.Live(World) is not { } shop) return;
        int n = _value;
        for (int i = 0; i <= n; i++)
        {
            SetShown(shop.text1, i, false);
            SetShown(shop.text2, i, false);
            if (i < shop.trolly_items2.Length) Colliders.SetBox(shop.trolly_items2[i], false);
        }
        SetShown(shop.text1, n - 1, true);
        SetShown(shop.text2, n - 1, true);
        shop.indi[1].SetActive(true);
        if (n >= shop.trolly_items2.Length) return;
        Colliders.SetBox(shop.trolly_items2[n], true);
        if (n == 10) shop.OpenPayment();
    }

    private static void SetShown(SceneObject[] lines, int i, bool shown)
    {
        if (i >= 0 && i < lines.Length) lines[i].SetActive(shown);
    }
}
