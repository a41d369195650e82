/*
 * Checks the easing curves that turn progress from 0 to 1 into an eased value. Every curve must
 * meet both ends, and chosen points pin down the shape in between, which may leave the 0 to 1
 * range. Easing.Evaluate keeps no state that the tests rely on, so they need no world.
 */
namespace Quibblo.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added curve is tested at both ends without a change
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllCurves => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllCurves))]
    public void Every_curve_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 1e-6f);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 1e-6f);
    }

    /// <summary>
    /// The values can be worked out by hand. InExpo at 0.5 is 2 to the power of -5, or 0.03125, and
    /// InBounce mirrors OutBounce: 1 - 0.765625 = 0.234375. InBack dips below zero early on, so
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-5f);

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(0.75)]
    [InlineData(1.0)]
    public void Spring_follows_its_formula(double t)
    {
        // Computed in double precision and compared within 1e-5, as Evaluate takes a float. At t =
        // 1 the sine term and the extra factor fall away, which leaves exactly 1.
        double expected = (Math.Sin(t * Math.PI * (0.2 + 2.5 * t * t * t)) * Math.Pow(1 - t, 2.2) + t) * (1 + 1.2 * (1 - t));
        Assert.Equal(expected, Easing.Evaluate(Ease.Spring, (float)t), 1e-5);
    }

    [Fact]
    public void Spring_overshoots_before_settling()
    {
        Assert.InRange(Easing.Evaluate(Ease.Spring, 0.2f), 0.5f, 0.6f);
        // At 0.5 the formula gives about 1.05, already past the end value.
        Assert.InRange(Easing.Evaluate(Ease.Spring, 0.5f), 1.04f, 1.06f);
    }

    /// <summary>
    /// It is the progress that is clamped, not the result: OutBack at 3 gives its end value of 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, -1f, 0f)]
    [InlineData(Ease.Linear, 2f, 1f)]
    [InlineData(Ease.Spring, 1.5f, 1f)]
    [InlineData(Ease.OutBack, 3f, 1f)]
    public void Progress_outside_0_to_1_is_clamped(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-6f);

    [Fact]
    public void An_unknown_curve_is_named_in_the_error()
    {
        // A cast accepts any number, so an undefined curve can reach Evaluate and must be refused
        // there.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Evaluate((Ease)99, 0.5f));
        Assert.Contains("unknown ease curve", e.Message);
    }
}
