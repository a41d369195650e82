/*
 * Checks that Noise repeats for a seed, differs between seeds and stays evenly within its range.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class NoiseTests
{
    /// <summary>
    /// Noise is a struct, so this draws from a copy and the caller's own noise does not advance.
    /// </summary>
    private static float[] Draw(Noise noise, int count)
    {
        var values = new float[count];
        for (int i = 0; i < count; i++) values[i] = noise.Next();
        return values;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void The_same_seed_gives_the_same_noise(int seed) =>
        Assert.Equal(Draw(new Noise(seed), 1000), Draw(new Noise(seed), 1000));

    [Fact]
    public void Neighbouring_seeds_give_different_noise() =>
        Assert.NotEqual(Draw(new Noise(1), 16), Draw(new Noise(2), 16));

    [Fact]
    public void Noise_is_spread_evenly_over_minus_one_to_one()
    {
        var values = Draw(new Noise(3), 100_000);
        Assert.All(values, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(values.Average(), -0.01, 0.01);
        // The values above 0.5 cover 0.5 of a range 2 wide, so about a quarter should land there.
        Assert.InRange(values.Count(v => v > 0.5f) / (double)values.Length, 0.24, 0.26);
    }

    [Fact]
    public void A_default_noise_still_makes_noise()
    {
        // A default value skips the constructor and its seeding, yet the sequence must not get
        // stuck on one value.
        var noise = default(Noise);
        Assert.NotEqual(noise.Next(), noise.Next());
    }

    [Fact]
    public void Range_stays_within_its_bounds()
    {
        var noise = new Noise(5);
        for (int i = 0; i < 1000; i++) Assert.InRange(noise.Range(200f, 300f), 200f, 300f);
    }
}
