namespace Quibblo.Game.Shopping;

/// <summary>Which calculator key types a price: its digits one by one, then the plus; after a wrong digit, the clear key.</summary>
public static class PriceKeys
{
    public const char Plus = '+';
    public const char Clear = 'C';

    /// <summary>The key to press next, given the price and the digits typed for it so far.</summary>
    public static char Next(string price, string typed)
    {
        if (typed == price) return Plus;
        return price.StartsWith(typed, StringComparison.Ordinal) ? price[typed.Length] : Clear;
    }
}
