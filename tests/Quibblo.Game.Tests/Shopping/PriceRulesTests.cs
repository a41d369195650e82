/*
 * Tables of cases for the shop's pure rules, which need no world: summing a display, choosing the
 * next key to hint at, and matching shelf items to trolley items. PriceSum and PriceKeys are given
 * plain text and flags.
 */
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class PriceRulesTests
{
    /// <summary>
    /// A piece that is empty or too large for an int adds nothing, so 99999999999+100 gives 100.
    /// The sum itself is a long, which lets 2147483647+1 pass the int limit.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("100", 100)]
    [InlineData("100+100+", 200)]
    [InlineData("100++100", 200)]
    [InlineData("+", 0)]
    [InlineData("0100+7", 107)]
    [InlineData("99999999999+100", 100)]
    [InlineData("2147483647+1", 2147483648)]
    public void A_display_sums_its_whole_number_pieces_only(string display, long sum) =>
        Assert.Equal(sum, PriceSum.Of(display));

    /// <summary>
    /// Clear is due as soon as the typed text is no longer a beginning of the price: 10 still leads
    /// to 100, but 2 and 1000 do not.
    /// </summary>
    [Theory]
    [InlineData("", '1')]
    [InlineData("1", '0')]
    [InlineData("10", '0')]
    [InlineData("100", '+')]
    [InlineData("2", 'C')]
    [InlineData("1000", 'C')]
    public void The_next_key_of_a_price_is_its_next_digit_then_plus_and_clear_after_a_wrong_one(string typed, char key) =>
        Assert.Equal(key, PriceKeys.Next("100", typed));

    /// <summary>
    /// With all prices in, a leftover 5 or a sum already shown must be cleared before the total key
    /// is offered.
    /// </summary>
    [Theory]
    [InlineData("", false, false, '1')]
    [InlineData("", false, true, '1')]
    [InlineData("10", false, false, '0')]
    [InlineData("7", false, true, 'C')]
    [InlineData("", true, false, '=')]
    [InlineData("5", true, false, 'C')]
    [InlineData("", true, true, 'C')]
    public void At_the_checkout_the_total_comes_only_once_every_price_is_in_and_nothing_is_typed_or_summed_since(
        string typed, bool allPricesIn, bool showsTotal, char key) =>
        Assert.Equal(key, PriceKeys.Next("100", typed, allPricesIn, showsTotal));

    [Fact]
    public void Each_shelf_item_brings_its_own_trolley_item_and_the_trolley_items_are_all_used_once()
    {
        // Ten distinct values that sort to 0 to 9 mean that no trolley item is missing or doubled.
        // The capital in "Powder" shows that names are matched by case.
        Assert.Equal(ShelfItems.Names.Count, ShelfItems.TrolleyItem.Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 10), ShelfItems.TrolleyItem.Order());
        Assert.Equal(-1, ShelfItems.IndexOf("Powder"));
        Assert.Equal(9, ShelfItems.IndexOf("tool9"));
    }
}
