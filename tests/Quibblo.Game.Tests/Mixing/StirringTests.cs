/*
 * Drives the stirring spoon on a MixBench with scripted finger positions, one a frame, and checks
 * how far the spoon follows, when the bar fills and when the stirring clip runs. Each test builds
 * its own bench, and release: false keeps the finger down, so that the state is read in the middle
 * of a stir.
 */
using System.Numerics;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Mixing;

public class StirringTests
{
    /// <summary>A small circle inside the bench's stirring bowl, one point a frame, for the given seconds.</summary>
    private static IEnumerable<Vector2> Circles(double seconds)
    {
        // Rounding gives a whole number of points, and every call starts again at angle zero, the
        // rightmost point of the circle.
        int frames = (int)Math.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
            yield return MixBench.StirBowl + 0.4f * new Vector2(MathF.Cos(i * 0.2f), MathF.Sin(i * 0.2f));
    }

    /// <summary>
    /// The rows pin the box at x from -2 to 0.45 and y from -1.46 to 1.05; the last two show that
    /// each axis is clamped by itself, as 0.5 and 0 pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 0.45f, 1.05f)]
    [InlineData(-20, -20, -2, -1.46f)]
    [InlineData(-20, 0.5f, -2, 0.5f)]
    [InlineData(0, 20, 0, 1.05f)]
    public void The_stirring_spoon_stays_in_its_box_however_far_the_finger_goes(float x, float y, float endX, float endY)
    {
        var bench = new MixBench();
        var spoon = bench.Get(BowlStirring.SpoonName);
        bench.Drag(spoon, [new Vector2(x, y)], release: false);
        Assert.Equal(endX, spoon.Position.X, 3);
        Assert.Equal(endY, spoon.Position.Y, 3);
    }

    [Fact]
    public void Outside_the_bowl_stirring_fills_nothing_and_starts_no_stirring()
    {
        var bench = new MixBench();
        var spoon = bench.Get(BowlStirring.SpoonName);
        // The box's top right corner lies outside the 4×3 bowl around (-1, -1).
        bench.Drag(spoon, Enumerable.Repeat(new Vector2(0.45f, 1.05f), 60), release: false);
        Assert.Equal(0, bench.Main.bar.FillAmount);
        Assert.False(bench.StirClip.Enabled);
    }

    [Fact]
    public void Stirring_inside_the_bowl_fills_the_bar_in_8_5_seconds_and_it_stays_full()
    {
        var bench = new MixBench();
        // Cleared first, so the check below passes only if stirring sets it.
        GameManager.Instance.banim = false;
        var spoon = bench.Get(BowlStirring.SpoonName);
        bench.Drag(spoon, Circles(4.25), release: false);
        Assert.Equal(0.5f, bench.Main.bar.FillAmount, 2);
        Assert.True(bench.StirClip.Enabled);
        Assert.True(GameManager.Instance.banim);
        // Brings the total to 10.5 seconds, 2 past the full mark, so a bar that wrapped round or
        // overran would show.
        bench.Drag(spoon, Circles(4.25 + 2), release: false);
        Assert.Equal(1f, bench.Main.bar.FillAmount);
    }

    [Fact]
    public void A_finger_holding_still_inside_the_bowl_counts_too()
    {
        var bench = new MixBench();
        var spoon = bench.Get(BowlStirring.SpoonName);
        bench.Drag(spoon, Enumerable.Repeat(MixBench.StirBowl, 85), release: false);
        Assert.Equal(85 * GameWorld.Frame / BowlStirring.SecondsToFill, bench.Main.bar.FillAmount, 2);
    }

    [Fact]
    public void Letting_go_stops_the_stirring_and_the_next_stir_starts_it_from_the_beginning()
    {
        var bench = new MixBench();
        var spoon = bench.Get(BowlStirring.SpoonName);
        var home = spoon.Position;
        bench.Drag(spoon, Circles(2));
        Assert.False(bench.StirClip.Enabled);
        Assert.Equal(home, spoon.Position);
        bench.Drag(spoon, Circles(0.5), release: false);
        Assert.True(bench.StirClip.Enabled);
        // Half a second of new circles puts the clip near 0.5; had it resumed after the first 2
        // seconds, it would read about 2.5.
        Assert.InRange(bench.StirClip.Time, 0.4f, 0.55f);
    }
}
