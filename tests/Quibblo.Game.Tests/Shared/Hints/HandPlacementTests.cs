using System.Numerics;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

public class HandPlacementTests
{
    private static readonly Vector2 Tip = new(-0.5f, 0.8f), Half = new(0.8f, 1f);
    private static readonly Vector2 Min = new(-8.89f, -5), Max = new(8.89f, 5);

    [Theory]
    [InlineData(0, 0, 1, 1)]          // the middle: hanging below and to the right, as drawn
    [InlineData(8.5f, 0, -1, 1)]      // the right edge: points from the left
    [InlineData(0, -4.8f, 1, -1)]     // the bottom edge: points from above
    [InlineData(8.7f, -4.9f, -1, -1)] // the lower right corner, where the next buttons sit
    [InlineData(-8.8f, 4.9f, 1, 1)]   // the upper left corner needs no turn
    public void The_hand_is_whole_on_screen_with_its_fingertip_on_the_point(float x, float y, float facingX, float facingY)
    {
        var tip = new Vector2(x, y);
        var (centre, facing) = HandPlacement.Place(tip, Tip, Half, Min, Max);

        Assert.Equal(new Vector2(facingX, facingY), facing);
        Assert.InRange(centre.X - Half.X, Min.X - 1e-4f, Max.X);
        Assert.InRange(centre.X + Half.X, Min.X, Max.X + 1e-4f);
        Assert.InRange(centre.Y - Half.Y, Min.Y - 1e-4f, Max.Y);
        Assert.InRange(centre.Y + Half.Y, Min.Y, Max.Y + 1e-4f);
        // The fingertip stays on the point unless the point is too near a corner for the whole hand.
        if (MathF.Abs(x) < 8 && MathF.Abs(y) < 4) Assert.Equal(tip, centre + Tip * facing);
    }

    [Fact]
    public void A_facing_chosen_beforehand_is_kept_where_the_hand_would_fit_as_drawn()
    {
        var tip = new Vector2(2, -1);
        var turned = new Vector2(-1, -1);
        Assert.Equal(Vector2.One, HandPlacement.Facing(tip, Tip, Half, Min, Max));

        var (centre, facing) = HandPlacement.Place(tip, Tip, Half, Min, Max, turned);

        Assert.Equal(turned, facing);
        Assert.Equal(tip, centre + Tip * facing);
    }
}
