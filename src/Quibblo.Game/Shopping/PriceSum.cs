using System.Globalization;

namespace Quibblo.Game.Shopping;

/// <summary>The sum a calculator's total key makes of its display.</summary>
public static class PriceSum
{
    /// <summary>
    /// Adds the whole-number pieces between the plus characters. A piece that is not one (the empty
    /// piece after a trailing plus, or a number beyond the 32-bit range) adds nothing.
    /// </summary>
    public static long Of(string display)
    {
        long sum = 0;
        foreach (var piece in display.Split('+'))
            if (int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) sum += n;
        return sum;
    }
}
