using System.Globalization;
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The checkout, shown when the trolley arrives: the till (hidden behind the calculator until the
/// payment), the counter with the scanner at its left end, the screen above the scanner with a
/// line per scanned item (its picture and its price tag), and the calculator on the right with
/// its display and thirteen keys, the total key last.
/// </summary>
internal static class ShoppingCheckout
{
    public const string Price = "100";

    private static readonly Vector2 CounterAt = new(365, -370);
    private const float CounterScale = 0.85f;
    private static readonly Vector2 ScannerAt = new(-95, -235);
    private static readonly Vector2 ScreenAt = new(-95, 10);
    private static readonly Vector2 CalculatorAt = new(700, 200);
    private const float CalculatorScale = 0.9f;

    /// <summary>What the rest of the scene needs from the checkout.</summary>
    public sealed record Built(SceneObject Till, SceneObject Scanner, SceneObject Arrow, ParticleSystem ScanSparkles, CalculatorPad Keys);

    public static Built Build(SceneObject canvas, shoppingScene_Main shop)
    {
        var table = Ui.Group(canvas, "table");
        shop.table = table;
        var till = Ui.Image(table, "till", "checkout/till", CalculatorAt.X, CalculatorAt.Y - 50, CalculatorScale).Owner;
        Ui.Image(table, "counter", "checkout/counter", CounterAt.X, CounterAt.Y, CounterScale);

        var scanner = Ui.Image(table, scan_collider.ScannerName, "checkout/scanner", ScannerAt.X, ScannerAt.Y, 0.6f);
        var window = scanner.Owner.AddComponent<BoxCollider>();
        window.Size = scanner.Size;
        window.IsTrigger = true;
        scanner.Owner.AddComponent<scan_collider>();
        var beep = Pieces.Sound(scanner.Owner, Sounds.Beep);
        var glow = Ui.Image(table, "scanner glow", "shop/popup", ScannerAt.X, ScannerAt.Y, 1.1f);
        glow.Owner.SetActive(false);
        shop.screen = glow.Owner;
        var sparkles = Pieces.Sparkles(table, "scan sparkles", ScannerAt.X, ScannerAt.Y + 40);

        BuildScreen(table, shop, beep, sparkles);
        table.SetActive(false);

        var arrow = Ui.Image(canvas, "scanner arrow", "ui/arrow_down", ScannerAt.X, ScannerAt.Y + 120, 0.5f);
        Pieces.Float(arrow.Owner, 18, 0.6f);
        arrow.Owner.SetActive(false);

        var keys = BuildCalculator(canvas, shop);
        return new Built(till, scanner.Owner, arrow.Owner, sparkles, keys);
    }

    /// <summary>
    /// The screen over the scanner: the running total on top and, below it, one line per item in
    /// scan order (the nth scan shows line n−1). Each line holds the item's picture and its price
    /// tag; the tag showing beeps, sparkles at the scanner and makes the calculator's keys live
    /// for that item's price.
    /// </summary>
    private static void BuildScreen(SceneObject table, shoppingScene_Main shop, AudioSource beep, ParticleSystem sparkles)
    {
        var screen = Ui.Image(table, "checkout screen", "checkout/screen", ScreenAt.X, ScreenAt.Y, 0.8f).Owner;
        shop.totalpricetext = Ui.Text(screen, "running total", "", at: new(0, 68), size: new(280, 40), fontSize: 30, Palette.Plum);
        var lines = new SceneObject[10];
        var pictures = new SceneObject[10];
        var prices = new SceneObject[10];
        for (int i = 0; i < lines.Length; i++)
        {
            var line = Ui.Group(screen, $"screen line {i + 1}", 0, -8);
            var mark = line.AddComponent<BoxCollider>();
            mark.Size = new Vector2(300, 100);
            mark.Enabled = false;
            var item = ShelfItems.BringerOf(9 - i);
            var art = Art.Sprite(ShoppingShelf.ArtOf(item));
            pictures[i] = Ui.Image(line, $"line {i + 1} item", ShoppingShelf.ArtOf(item), -80, 0, ShoppingShelf.ScaleFor(art.NativeSize, 90)).Owner;
            var tag = Ui.Image(line, $"line {i + 1} price", "shop/price_tag", 60, 0, 0.9f).Owner;
            Ui.Text(tag, $"line {i + 1} price label", Price, at: new(14, 0), size: new(110, 70), fontSize: 52, Palette.Plum);
            var cue = tag.AddComponent<WhenShown>();
            (cue.sound, cue.bursts, cue.target, cue.handler) = (beep, [sparkles], shop.Owner, nameof(shoppingScene_Main.button_active));
            pictures[i].SetActive(false);
            tag.SetActive(false);
            prices[i] = tag;
            lines[i] = line;
        }
        shop.trolly_items2 = lines;
        shop.text1 = pictures;
        shop.text2 = prices;
    }

    /// <summary>
    /// The calculator: the display first, with the register behind it that the keys type into, the
    /// glow behind the keys, the digits, plus and clear, and the total key last, which the price
    /// handlers leave alone. The keys start locked and the first scan opens them; the total key
    /// opens once every price is in.
    /// </summary>
    private static CalculatorPad BuildCalculator(SceneObject canvas, shoppingScene_Main shop)
    {
        var body = Ui.Image(canvas, "calculator", "checkout/calculator", CalculatorAt.X, CalculatorAt.Y, CalculatorScale).Owner;
        shop.CalculatorBase = body;
        var display = Ui.Text(body, "calculator display", "", at: new(0, 245), size: new(380, 110), fontSize: 84, Palette.Plum, align: TextAlign.Right);
        var typed = Ui.Group(body, "calculator register").AddComponent<UIText>();
        typed.Enabled = false;
        var fit = body.AddComponent<DisplayFit>();
        (fit.typed, fit.display) = (typed, display);
        shop.ctext = shop.Input_text = typed;
        shop.cal_numbers = [Price];
        shop.totalpricesave = [.. Enumerable.Range(1, 10).Select(k => (100 * k).ToString(CultureInfo.InvariantCulture))];
        var keyGlow = Ui.Image(body, "keys glow", "shop/popup", 0, -80, 2.1f);
        shop.cal_indi = keyGlow.Owner;

        var digits = new Button[10];
        for (int d = 1; d <= 9; d++)
            digits[d] = Key(body, shop, d.ToString(CultureInfo.InvariantCulture), Palette.Sky, (d - 1) % 3, (d - 1) / 3,
                nameof(shoppingScene_Main.calculator_fun), d);
        digits[0] = Key(body, shop, "0", Palette.Sky, 0, 3, nameof(shoppingScene_Main.calculator_fun), 0, wide: 3);
        var plus = Key(body, shop, "+", Palette.Sunshine, 3, 1, nameof(shoppingScene_Main.Add_fun), "+");
        var clear = Key(body, shop, "C", Palette.Berry, 3, 0, nameof(shoppingScene_Main.clear));
        var total = Key(body, shop, "=", Palette.Grass, 3, 2, nameof(shoppingScene_Main.TotalBtClick), tall: 2);
        var pay = shop.Owner.AddComponent<PayWhenTotalRight>();
        pay.shop = shop;
        total.Bind(shop.Owner, nameof(PayWhenTotalRight.check_total));
        var gate = total.Owner.AddComponent<TotalKeyGate>();
        (gate.shop, gate.key) = (shop, total);
        foreach (var key in digits.Append(plus).Append(clear).Append(total)) key.Interactable = false;
        body.SetActive(false);
        return new CalculatorPad(digits, plus, clear, total);
    }

    /// <summary>A calculator key in the grid of four columns and four rows, spanning more cells when wide or tall.</summary>
    private static Button Key(SceneObject body, shoppingScene_Main shop, string label, Color color, int column, int row,
        string handler, object? argument = null, int wide = 1, int tall = 1)
    {
        const float Pitch = 114;
        float x = -171 + Pitch * (column + (wide - 1) / 2f);
        float y = 91 - Pitch * (row + (tall - 1) / 2f);
        var key = Ui.Button(body, $"key {label}", "checkout/calc_key", x, y, 1, color).Bind(shop.Owner, handler, argument);
        var stretch = new Vector3(1 + (wide - 1) * Pitch / 110, 1 + (tall - 1) * Pitch / 110, 1);
        key.Owner.LocalScale = stretch;
        var text = Ui.Text(key.Owner, $"key {label} label", label, at: new(0, 4), size: new(90, 90), fontSize: 64, Color.White);
        text.Owner.LocalScale = new Vector3(1 / stretch.X, 1 / stretch.Y, 1);
        var shade = key.Owner.AddComponent<KeyShade>();
        (shade.key, shade.body) = (key, key.Owner.GetComponent<UIImage>()!);
        return key;
    }
}
