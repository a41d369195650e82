using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>A leftover of the playing scenes: it takes no part in the game.</summary>
public sealed class Factorial : Component
{
    /// <summary>The largest n whose product still fits an int.</summary>
    public const int Largest = 12;

    public int factorial1;

    /// <summary>1·2·…·n, 1 for n below 2.</summary>
    public static int num(int n)
    {
        if (n > Largest) throw new ArgumentOutOfRangeException(nameof(n), n, $"{n}! does not fit an int; the largest is {Largest}!");
        int product = 1;
        for (int k = 2; k <= n; k++) product *= k;
        return product;
    }
}
