/*
 * Checks pitch glides: `At` gives the frequency at a time, holding the first pitch before the
 * start and the last one after the end.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class SweepTests
{
    /// <summary>
    /// Equal times cover equal ratios: 200 to 800 Hz is two octaves, so a quarter of the time gives
    /// 200 × √2 = 282.84.
    /// </summary>
    [Theory]
    [InlineData(-1f, 200f)]
    [InlineData(0f, 200f)]
    [InlineData(0.25f, 282.84f)]
    [InlineData(0.5f, 400f)]
    [InlineData(0.75f, 565.69f)]
    [InlineData(1f, 800f)]
    [InlineData(3f, 800f)]
    public void A_sweep_glides_in_equal_musical_steps_then_holds(float t, float hz) =>
        Assert.Equal(hz, new Sweep(200f, 800f, 1f).At(t), 0.01f);

    [Fact]
    public void A_held_pitch_never_moves()
    {
        var hold = Sweep.Hold(440f);
        Assert.Equal(440f, hold.At(0));
        Assert.Equal(440f, hold.At(10));
    }

    [Fact]
    public void Scaling_keeps_the_shape_of_the_glide()
    {
        // Both ends are multiplied and the time is kept, which lets a sweep written as ratios be
        // placed on a note.
        var scaled = new Sweep(2f, 1f, 0.5f).Scaled(220f);
        Assert.Equal((440f, 220f, 0.5f), (scaled.From, scaled.To, scaled.Seconds));
    }

    [Theory]
    [InlineData(0f, 100f, 1f)]
    [InlineData(100f, -5f, 1f)]
    [InlineData(100f, 200f, -1f)]
    [InlineData(float.NaN, 200f, 1f)]
    public void A_sweep_needs_positive_frequencies_and_time(float from, float to, float seconds) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sweep(from, to, seconds));
}
