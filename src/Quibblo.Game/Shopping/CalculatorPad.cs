using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>The checkout calculator's keys, found by what they type.</summary>
/// <param name="Digits">The digit keys, entry d typing the digit d.</param>
public sealed record CalculatorPad(Button[] Digits, Button Plus, Button Clear, Button Total)
{
    /// <summary>The key for one of <see cref="PriceKeys"/>' answers: a digit, plus, clear or total.</summary>
    public Button For(char key) => key switch
    {
        PriceKeys.Plus => Plus,
        PriceKeys.Clear => Clear,
        PriceKeys.Total => Total,
        >= '0' and <= '9' => Digits[key - '0'],
        _ => throw new ArgumentOutOfRangeException(nameof(key), $"no calculator key types '{key}'"),
    };
}
