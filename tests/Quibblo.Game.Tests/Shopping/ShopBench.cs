/*
 * Builds a shop out of bare boxes and plays it through the pointer, so that a test reaches a given
 * point of the game in one call. The constructor hands Build to the world and then steps one
 * frame. Build creates the controller first, since the drag reactions, the sounds and the key
 * handlers hang on it. DragTo and Type turn positions and key labels into pointer input, and Stow
 * and Scan chain them with the waits the game needs. Scan stows all ten items itself, so it is
 * called on a fresh bench, not after Stow.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>
/// A supermarket of plain boxes in world units, every controller field bound: the shelf items in a
/// row at the top, the trolley's drop zone on the right, the checkout items inside the trolley,
/// the scanner below the middle, the till and the shopper on the left, a calculator of thirteen
/// keys at the top right (the total key last, the others off until a scan) and ten screen lines
/// (eleven with <c>lineAfterLast</c>) whose price line makes the keys live when it shows.
/// </summary>
internal sealed class ShopBench
{
    /// <summary>
    /// Matches the world position Build gives the trolley: lane (-59, 241) plus local (65, -243) is
    /// (6, -2). The three must change together, or DragTo lets go in the wrong place.
    /// </summary>
    public static readonly Vector2 TrolleyZone = new(6, -2);
    public static readonly Vector2 Scanner = new(0, -3);
    public static readonly Vector2 TillSlot = new(-4, 2);
    public static readonly Vector2 Shopper = new(-7, -2);

    /// <summary>
    /// Filled while Build runs. Its count also places the next key, so the order of creation fixes
    /// the layout.
    /// </summary>
    private readonly Dictionary<string, Button> _keys = [];

    public GameWorld Game { get; } = new();
    public World World => Game.World;
    /// <summary>
    /// Assigned by Build before the first key is made, because each key binds its handler to
    /// Shop.Owner.
    /// </summary>
    public shoppingScene_Main Shop { get; private set; } = null!;

    public ShopBench(bool lineAfterLast = false)
    {
        World.BuildScene(w => Build(w, lineAfterLast ? 11 : 10));
        Game.Step();
    }

    public SceneObject Get(string name) => Game.Get(name);

    public Button Key(string label) => _keys[label];

    /// <summary>
    /// Throws for a box made without a collider instead of answering false, so a false here means a
    /// collider that exists and is off.
    /// </summary>
    public bool ColliderOn(string name) => Get(name).GetComponent<BoxCollider>()!.Enabled;

    public bool ColliderOn(SceneObject obj) => obj.GetComponent<BoxCollider>()!.Enabled;

    /// <summary>Presses an object's centre, drags it to a point over a few frames and lets go.</summary>
    public void DragTo(string name, Vector2 to)
    {
        // Read once before the press, so the path stays a straight line even while the object
        // follows the pointer.
        var from = Get(name).Position;
        Game.Input.PointAtWorld(from);
        Game.Input.Held = true;
        Game.Step();
        // Moves a quarter of the way per frame. From (-4.5, 4) to (6, -2) the pointer passes
        // (-1.875, 2.5), (0.75, 1) and (3.375, -0.5), and i = 4 lands on the target itself, where
        // the button is then released.
        for (int i = 1; i <= 4; i++)
        {
            Game.Input.PointAtWorld(Vector3.Lerp(from, new Vector3(to, 0), i / 4f));
            Game.Step();
        }
        // The release gets a frame of its own, so the drop has been handled when the method
        // returns.
        Game.Input.Held = false;
        Game.Step();
    }

    /// <summary>Types a run of keys ("100+", "C", "=") by pressing them.</summary>
    public void Type(string keys)
    {
        // Each character names one key object, so the text may hold digits, "+", "C" and "=" and
        // nothing else.
        foreach (char c in keys) Game.Click($"key {c}");
    }

    /// <summary>Waits out the opening, then drops the shelf items up to (not including) <paramref name="count"/> into the trolley.</summary>
    public void Stow(int count)
    {
        // The shelf colliders start disabled, and a drag begun before the opening has switched
        // them on would pick up nothing.
        Game.Run(0.6);
        for (int k = 0; k < count; k++)
        {
            DragTo(ShelfItems.Names[k], TrolleyZone);
            // The last item sets off the trolley's roll to the checkout, which needs 2.6 seconds;
            // after the others a short pause is enough.
            Game.Run(k == ShelfItems.Last ? 2.6 : 0.2);
        }
    }

    /// <summary>All ten items in the trolley, then the first <paramref name="count"/> scanned, each priced with <paramref name="price"/>.</summary>
    public void Scan(int count, string price = "100+")
    {
        Stow(ShelfItems.Names.Count);
        for (int n = 0; n < count; n++)
        {
            // Goes from the last checkout item to the first: n = 0 takes index 9 and n = 9 takes
            // index 0. A count above 10 would ask for index -1.
            DragTo(ScanRests.NameOf(9 - n), Scanner);
            // The keys come alive when the price line shows, so the price is typed after this
            // wait.
            Game.Run(0.6);
            Type(price);
            Game.Run(0.4);
        }
    }

    private void Build(World w, int lines)
    {
        var controller = w.Create("controller");
        var shop = Shop = controller.AddComponent<shoppingScene_Main>();
        ShoppingDragReactions.Register(DragReactions.In(controller));
        shop.cal_numbers = ["100"];
        // Running totals as text, "100", "200" up to "1000": the sums reached when each of the ten
        // items costs 100. The invariant culture keeps the digits the same on every machine.
        shop.totalpricesave = Enumerable.Range(1, 10).Select(k => (100 * k).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        shop.Sound = Enumerable.Range(0, 10).Select(i => Sound(controller)).ToArray();
        shop.Spark = Enumerable.Range(0, 3).Select(i => w.Create($"spark {i}").AddComponent<ParticleSystem>()).ToArray();
        shop.indi = [Box(w, "indi 0", 6, 0, collider: false), Box(w, "indi 1", 0, -1, collider: false)];
        shop.indi[1].AddComponent<UIImage>();
        foreach (var i in shop.indi) i.SetActive(false);
        shop.lips = [Box(w, "lips 0", -7, 0, collider: false), Hidden(Box(w, "lips 1", -7, 0, collider: false)), Hidden(Box(w, "lips 2", -7, 0, collider: false))];

        var shelf = new List<UIImage>();
        var popups = new List<SceneObject>();
        for (int k = 0; k < ShelfItems.Names.Count; k++)
        {
            // Ten items one unit apart, from x = -4.5 to x = 4.5. The collider exists but is off,
            // so the item cannot be dragged until the game enables it.
            var item = Box(w, ShelfItems.Names[k], -4.5f + k, 4, enabled: false);
            item.AddComponent<Drag>();
            var attention = item.AddComponent<Animator>();
            attention.Clip = new AnimationClip("wiggle", 1, loop: true).Rotate("", (0, 0), (0.5f, 8), (1, 0));
            // The wiggle loops for as long as it is enabled, so it starts off and a test can tell
            // when the game turns it on.
            attention.Enabled = false;
            shelf.Add(item.AddComponent<UIImage>());
            popups.Add(Hidden(Box(w, $"popup {k}", -4.5f + k, 4, collider: false)));
        }
        shop.Shelf_Items = shelf.ToArray();
        shop.Item_popup = popups.ToArray();

        // The trolley's frame puts it on the drop point now and 2 units left of it at the checkout.
        var lane = w.Create("lane");
        lane.Position = new Vector3(-59, 241, 0);
        var trolley = Box(w, "trolly", 65, -243, collider: false, parent: lane);
        var zone = Box(w, "trolley zone", 0, 0, parent: trolley);
        zone.Tag = Shop_Collider.DropZoneTag;
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        zone.GetComponent<BoxCollider>()!.Size = new Vector2(2, 2);
        zone.AddComponent<Shop_Collider>();
        shop.trolly_itmems = Enumerable.Range(0, 10).Select(j =>
        {
            // Being children of the trolley, the items ride along when it rolls. They sit 0.1
            // apart from x = -0.5 to 0.4 at height 2, with their centres above the drop zone,
            // whose 2 by 2 collider ends at height 1.
            var item = Hidden(Box(w, ScanRests.NameOf(j), -0.5f + 0.1f * j, 2, enabled: false, parent: trolley));
            item.Tag = ShoppingDragReactions.CheckoutItemTag;
            item.AddComponent<Canvas>();
            item.AddComponent<Drag>();
            return item;
        }).ToArray();

        var scanner = Box(w, scan_collider.ScannerName, Scanner.X, Scanner.Y);
        scanner.GetComponent<BoxCollider>()!.IsTrigger = true;
        scanner.AddComponent<scan_collider>();
        shop.screen = Hidden(Box(w, "screen", 0, -3, collider: false));
        shop.table = Hidden(Box(w, "table", 0, -4, collider: false));
        shop.text1 = Enumerable.Range(0, lines).Select(i => Hidden(Box(w, $"text1 {i}", 0, -1, collider: false))).ToArray();
        shop.text2 = Enumerable.Range(0, lines).Select(i =>
        {
            var price = Hidden(Box(w, $"text2 {i}", 0, -1, collider: false));
            var cue = price.AddComponent<WhenShown>();
            (cue.target, cue.handler) = (controller, nameof(shoppingScene_Main.button_active));
            return price;
        }).ToArray();
        shop.trolly_items2 = Enumerable.Range(0, lines).Select(i => Box(w, $"line {i}", 0, 8, enabled: false)).ToArray();

        var display = w.Create("display").AddComponent<UIText>();
        // Both fields share one text object, so what is written through either is read through the
        // other.
        shop.ctext = shop.Input_text = display;
        shop.totalpricetext = w.Create("running total").AddComponent<UIText>();
        shop.cal_indi = Box(w, "cal_indi", 3, 3, collider: false);
        var keys = shop.CalculatorBase = Hidden(w.Create("calculator"));
        for (int d = 0; d <= 9; d++) Key(w, keys, d.ToString(System.Globalization.CultureInfo.InvariantCulture), nameof(shoppingScene_Main.calculator_fun), d);
        Key(w, keys, "+", nameof(shoppingScene_Main.Add_fun), "+");
        Key(w, keys, "C", nameof(shoppingScene_Main.clear));
        var total = Key(w, keys, "=", nameof(shoppingScene_Main.TotalBtClick));
        // Bound after TotalBtClick, which the Key call has already attached.
        total.Bind(controller, nameof(shoppingScene_Main.totall_amount_fun));
        // The total key alone stays interactable from the start; the other twelve wait for
        // button_active.
        foreach (var key in _keys.Values.Where(k => k != total)) key.Interactable = false;

        shop.tota_bill = Hidden(Box(w, "total bill", -4, 4, collider: false));
        shop.machi_col = Box(w, "machi_col", TillSlot.X, TillSlot.Y, enabled: false);
        shop.machi_col.GetComponent<BoxCollider>()!.IsTrigger = true;
        shop.machi_col.AddComponent<Rupee_trigger>();
        shop.machine_indi = Hidden(Box(w, "machine_indi", -4, 3, collider: false));
        shop.Note = Box(w, "note", -2, -4, enabled: false);
        shop.Note.AddComponent<Drag>();
        var wiggle = shop.Note.AddComponent<Animator>();
        wiggle.Clip = new AnimationClip("note wiggle", 1, loop: true).Rotate("", (0, 0), (0.5f, 5), (1, 0));
        wiggle.Enabled = false;
        shop.note_indi = Hidden(Box(w, "note_indi", -2, -3, collider: false));
        shop.bill = Box(w, "bill", -4, 0, enabled: false);
        // A height of 0 flattens the bill and its collider, so there is nothing to grab until the
        // game has scaled it up.
        shop.bill.LocalScale = new Vector3(1, 0, 1);
        shop.bill.AddComponent<Drag>();
        shop.bill_indi = Hidden(Box(w, "bill_indi", -4, 1, collider: false));
        shop.charactr = Box(w, "Character", Shopper.X, Shopper.Y, enabled: false);
        shop.charactr.GetComponent<BoxCollider>()!.IsTrigger = true;
        shop.charactr.AddComponent<Rupee_trigger>();
        shop.last_indi = Hidden(Box(w, "last_indi", -7, 0, collider: false));
        shop.Next_btn = Hidden(Box(w, "next", 7, 4, collider: false));
    }

    private Button Key(World w, SceneObject keys, string label, string handler, object? argument = null)
    {
        // Lays the keys out four to a row from the number made so far, using whole-number division
        // for the row. Key "5" finds a count of 5 and lands in column 1, row 1, at (6.6, 1.9); "="
        // finds 12 and starts row 3 at (5.5, -0.3).
        var key = Box(w, $"key {label}", 5.5f + _keys.Count % 4 * 1.1f, 3 - _keys.Count / 4 * 1.1f, parent: keys);
        var button = key.AddComponent<Button>().Bind(Shop.Owner, handler, argument);
        _keys[label] = button;
        return button;
    }

    private static SceneObject Box(World w, string name, float x, float y, bool collider = true, bool enabled = true, SceneObject? parent = null)
    {
        var obj = w.Create(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        // The enabled argument matters only when a collider is added; with collider: false it is
        // ignored.
        if (collider) obj.AddComponent<BoxCollider>().Enabled = enabled;
        return obj;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    private static AudioSource Sound(SceneObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = Sounds.Click;
        return source;
    }
}
