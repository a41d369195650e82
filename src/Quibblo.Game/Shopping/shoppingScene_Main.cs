using System.Collections;
using System.Globalization;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The supermarket: ten items picked off the shelf in turn into the trolley, scanned at the
/// checkout with each price typed on the calculator, then paid with the banknote; the receipt
/// handed to the shopper shows the next button. The trolley, scanner and till components drive
/// the stages through the fields below.
/// </summary>
public sealed class shoppingScene_Main : Component
{
    /// <summary>The controller of the running supermarket; read it through <see cref="Live"/>.</summary>
    [ThreadStatic] public static shoppingScene_Main? shop;

    public SceneObject[] trolly_items2 = null!;
    public SceneObject[] text1 = null!;
    public SceneObject[] text2 = null!;
    public SceneObject Next_btn = null!;
    public SceneObject bill_indi = null!;
    public SceneObject last_indi = null!;
    public SceneObject charactr = null!;
    public SceneObject bill = null!;
    public SceneObject machi_col = null!;
    public SceneObject Note = null!;
    public SceneObject note_indi = null!;
    public SceneObject machine_indi = null!;
    public SceneObject cal_indi = null!;
    public SceneObject tota_bill = null!;
    public bool last_work;
    public int index;
    public int indexTotal;
    public List<string> cal_numbers = [];
    public UIText Input_text = null!;
    public int totalprice;
    public UIText totalpricetext = null!;
    public SceneObject CalculatorBase = null!;
    public UIText ctext = null!;
    public SceneObject table = null!;
    public SceneObject screen = null!;
    public SceneObject[] lips = null!;
    public AudioSource[] Sound = null!;
    public SceneObject[] indi = null!;
    public UIImage[] Shelf_Items = null!;
    public SceneObject[] trolly_itmems = null!;
    public ParticleSystem[] Spark = null!;
    public SceneObject[] Item_popup = null!;
    public string compairetext = "";
    public string[] totalpricesave = null!;

    /// <summary>The display up to and with the last accepted plus: the prices already in, which the clear key keeps.</summary>
    private string _accepted = "";

    /// <summary>The display shows a sum of the total key; the next digit starts a new price instead of extending it.</summary>
    public bool ShowsTotal { get; private set; }

    /// <summary>Every checkout item's price has been accepted.</summary>
    public bool AllPricesIn => indexTotal >= trolly_itmems.Length;

    /// <summary>The controller of this world's supermarket: the stored one if it belongs here, else the one found by type.</summary>
    public static shoppingScene_Main? Live(World world) =>
        PersistentSingleton.IsLive(shop, world) ? shop : world.FindComponent<shoppingScene_Main>();

    public override void Start()
    {
        Overlay.Hide(World);
        StartSequence(Opening());
    }

    private IEnumerator Opening()
    {
        shop = this;
        index = 9;
        indexTotal = 0;
        yield return Wait.Seconds(0.5f);
        OfferShelfItem(0);
    }

    public void home_select_fun()
    {
        SceneExit.Leave(this, Sound[8], nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);

    public void Next_btn_func()
    {
        SceneExit.Leave(this, Sound[8], nameof(FirstWorkingScene));
    }

    public void FirstWorkingScene() => World.LoadScene(SceneNames.FirstWorking);

    // ---- the calculator ----

    /// <summary>A digit key: adds the digit to the price being typed; after a sum, that price starts afresh behind the accepted ones.</summary>
    public void calculator_fun(int n)
    {
        string digit = n.ToString(CultureInfo.InvariantCulture);
        if (ShowsTotal)
        {
            ctext.Text = _accepted;
            ShowsTotal = false;
        }
        ctext.Text += digit;
        compairetext += digit;
        cal_indi.SetActive(false);
        Sound[9].Play();
    }

    /// <summary>The plus key: accepts the typed price when it is the item's price, and makes the next checkout item draggable.</summary>
    public void Add_fun(string plus)
    {
        Sound[9].Play();
        if (ctext.Text.EndsWith(plus, StringComparison.Ordinal)) return;
        if (compairetext != cal_numbers[0]) return;
        CalculatorKeys.SetLive(CalculatorBase, false, spareLast: true);
        // Past the last running total the line keeps showing the last one.
        if (indexTotal < totalpricesave.Length) totalpricetext.Text = "Totalprice" + totalpricesave[indexTotal];
        indexTotal++;
        ctext.Text += plus;
        _accepted = ctext.Text;
        compairetext = "";
        if (index > 0) index--;
        Invoke(nameof(indi_fun), 0.3f);
        Colliders.SetBox(trolly_itmems[index], true);
    }

    public void indi_fun() => indi[1].SetActive(true);

    /// <summary>The total key: sums the display; 1000 stays with the keys off, any other sum re-opens the keys.</summary>
    public void TotalBtClick()
    {
        Sound[8].Play();
        if (Input_text.Text.Length == 0) return;
        long sum = totalprice + PriceSum.Of(Input_text.Text);
        Input_text.Text = sum.ToString(CultureInfo.InvariantCulture);
        ShowsTotal = true;
        CalculatorKeys.SetLive(CalculatorBase, false, spareLast: true);
        compairetext = "";
        if (Input_text.Text == "1000")
        {
            totalprice = 1000;
            return;
        }
        totalprice = 0;
        CalculatorKeys.SetLive(CalculatorBase, true, spareLast: true);
    }

    /// <summary>The clear key: takes back the price being typed, or a sum shown, and keeps the prices already accepted.</summary>
    public void clear()
    {
        Sound[9].Play();
        Input_text.Text = _accepted;
        ShowsTotal = false;
        compairetext = "";
        CalculatorKeys.SetLive(CalculatorBase, true, spareLast: true);
    }

    public void button_active() => CalculatorKeys.SetLive(CalculatorBase, true, spareLast: true);

    public void totall_amount_fun()
    {
        if (last_work) OpenPayment();
    }

    // ---- steps the trolley and the scanner share ----

    /// <summary>Shelf item k's turn: it can be picked up, it wiggles, and its popup shows.</summary>
    internal void OfferShelfItem(int k)
    {
        Colliders.SetBox(Shelf_Items[k].Owner, true);
        SetAttention(k, true);
        Item_popup[k].SetActive(true);
    }

    /// <summary>The attention animation of shelf item k, on the item or among its children.</summary>
    internal void SetAttention(int k, bool playing)
    {
        if (Shelf_Items[k].Owner.GetComponentInChildren<Animator>(includeInactive: true) is { } animator) animator.Enabled = playing;
    }

    /// <summary>Calculator away, the total bill out, and the banknote and the till's slot ready.</summary>
    internal void OpenPayment()
    {
        indi[1].SetActive(false);
        CalculatorBase.SetActive(false);
        tota_bill.SetActive(true);
        Colliders.SetBox(Note, true);
        note_indi.SetActive(true);
        if (Note.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        Colliders.SetBox(machi_col, true);
    }
}
