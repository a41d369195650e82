/*
 * Checks the conversion of float samples to 16-bit PCM, including clipping, NaN as silence, order
 * and empty input.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class PcmTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(1.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NegativeInfinity, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_are_scaled_to_16_bits_and_clipped(float sample, short expected) =>
        Assert.Equal(expected, Pcm.From([sample])[0]);

    [Fact]
    public void Every_sample_is_kept_in_order()
    {
        var pcm = Pcm.From([0.1f, -0.2f, 0.3f, 2f]);

        // Scaling is by 32767 and rounds to the nearest: 0.1 gives 3276.7, hence 3277, and -0.2
        // gives -6553.4, hence -6553.
        Assert.Equal(new short[] { 3277, -6553, 9830, 32767 }, pcm);
    }

    [Fact]
    public void No_samples_give_no_pcm() => Assert.Empty(Pcm.From([]));
}
