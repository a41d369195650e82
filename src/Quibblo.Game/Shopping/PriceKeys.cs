namespace Quibblo.Game.Shopping;

/// <summary>
/// Which calculator key comes next at the checkout: a price's digits one by one, then the plus;
/// after a wrong digit, the clear key; once every price is in, the total key.
/// </summary>
public static class PriceKeys
{
    public const char Plus = '+';
    public const char Clear = 'C';
    public const char Total = '=';

    /// <summary>The key to press next, given the price and the digits typed for it so far.</summary>
    public static char Next(string price, string typed)
    {
        if (typed == price) return Plus;
        return price.StartsWith(typed, StringComparison.Ordinal) ? price[typed.Length] : Clear;
    }

    /// <summary>
    /// The key to press next at the checkout. While prices are missing, the next key of the price
    /// being typed (a sum on the display is left to the next digit, which starts a new price);
    /// once all are in, the total key, after the clear key has taken back anything typed or summed since.
    /// </summary>
    public static char Next(string price, string typed, bool allPricesIn, bool showsTotal)
    {
        if (!allPricesIn) return Next(price, typed);
        return typed.Length > 0 || showsTotal ? Clear : Total;
    }
}
