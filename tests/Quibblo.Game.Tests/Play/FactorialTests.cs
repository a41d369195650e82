/*
 * Checks Factorial.num at both ends of its range: zero and negative input give 1, and 12! is the
 * largest product an int can hold.
 */
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

public class FactorialTests
{
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 120)]
    [InlineData(12, 479001600)]
    public void Num_is_the_product_up_to_n(int n, int product) => Assert.Equal(product, Factorial.num(n));

    [Fact]
    public void A_product_too_large_for_an_int_is_refused_by_name()
    {
        // 13! is 6227020800, beyond int.MaxValue of 2147483647.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => Factorial.num(13));
        Assert.Equal("n", e.ParamName);
        Assert.Contains("13! does not fit", e.Message);
    }
}
