/*
 * Checks the cash-counting till by calling its handlers directly on a small world that the
 * constructor builds. xUnit makes a new instance of the class for each test case, so a test starts
 * with an empty display and open keys. Type feeds characters straight to Enter_key, not through
 * the buttons, and the tests then read the display, the total and the Interactable flags to see
 * which keys were locked.
 */
using Quibblo.Engine;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class CashCountTests
{
    private readonly Cash_Count _till;
    private readonly List<Button> _keys = [];
    private readonly Button _outsidePlus;

    /// <summary>Its keys: the ten digits and the plus under its base, and a second plus key outside it.</summary>
    public CashCountTests()
    {
        var world = new GameWorld().World;
        var owner = world.Create("till calculator");
        _till = owner.AddComponent<Cash_Count>();
        _till.Input_text = world.Create("display").AddComponent<UIText>();
        _till.CalculatorBase = world.Create("keys");
        foreach (var label in "0123456789+")
            _keys.Add(world.Create($"key {label}", _till.CalculatorBase).AddComponent<Button>());
        _outsidePlus = world.Create("plus outside").AddComponent<Button>();
        // The label string ends in the plus, so the last key in the list is the till's plus as
        // well as one of the keys under its base.
        _till.plus = _keys[^1].Owner;
    }

    private string Display => _till.Input_text.Text;

    private void Type(string text)
    {
        foreach (char c in text) _till.Enter_key(c);
    }

    [Fact]
    public void Typing_500_locks_every_key_and_its_total_empties_the_display_and_opens_them_again()
    {
        // Three characters are far below the length limit tested further down, so here it is the
        // amount 500 that locks the keys.
        Type("500");
        Assert.All(_keys, k => Assert.False(k.Interactable));
        _till.TotalBtClick();
        Assert.Equal("", Display);
        Assert.Equal(0, _till.totalprice);
        Assert.All(_keys, k => Assert.True(k.Interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_plus_locks_the_plus_key_which_clear_opens_again_only_if_it_is_one_of_the_keys(bool underBase)
    {
        // The swap comes before typing, so the lock falls on the outside key. It hangs under no
        // base, and clear leaves it locked.
        if (!underBase) _till.plus = _outsidePlus.Owner;
        Type("20+");
        Assert.False(_till.plus.GetComponent<Button>()!.Interactable);
        _till.clear();
        Assert.Equal("", Display);
        Assert.Equal(underBase, _till.plus.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_tenth_character_locks_every_key()
    {
        Type("123456789");
        Assert.All(_keys, k => Assert.True(k.Interactable));
        Type("0");
        Assert.Equal(10, Display.Length);
        Assert.All(_keys, k => Assert.False(k.Interactable));
    }

    [Fact]
    public void A_total_of_1000_stays_with_every_key_locked_and_a_wrong_total_starts_again()
    {
        // Seven characters that sum to 1000, the one total here that stays on the display. The
        // later 70+ sums to 70 and is wiped.
        Type("600+400");
        _till.TotalBtClick();
        Assert.Equal("1000", Display);
        Assert.Equal(1000, _till.totalprice);
        Assert.All(_keys, k => Assert.False(k.Interactable));
        _till.clear();
        Type("70+");
        _till.TotalBtClick();
        Assert.Equal("", Display);
        Assert.Equal(0, _till.totalprice);
        Assert.All(_keys, k => Assert.True(k.Interactable));
    }

    [Fact]
    public void The_total_key_on_an_empty_display_does_nothing()
    {
        // The locked key and the total of 40 are markers: a reset would open the key and set the
        // total to 0.
        _keys[3].Interactable = false;
        _till.totalprice = 40;
        _till.TotalBtClick();
        Assert.Equal(("", 40), (Display, _till.totalprice));
        Assert.False(_keys[3].Interactable);
    }
}
