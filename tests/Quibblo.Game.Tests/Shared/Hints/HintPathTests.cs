/*
 * Checks where the hint's fingertip is at a given time for drag, stir, press and push moves
 * between two fixed points. The tests call At, which passes the kind and time to
 * HintPath.Fingertip and hands back the point and whether the hand is shown. No world is stepped:
 * time is a plain argument, sampled singly or in a loop.
 */
using System.Numerics;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

public class HintPathTests
{
    private static readonly Vector2 From = new(-2, 1), To = new(3, -1);

    private static Vector2 At(MoveKind kind, double t, out bool shown, float radius = 0.5f)
    {
        shown = HintPath.Fingertip(kind, From, To, radius, t, out var tip);
        return tip;
    }

    [Fact]
    public void A_drag_rests_on_the_thing_glides_to_the_target_and_starts_again()
    {
        Assert.Equal(From, At(MoveKind.Drag, 0.1, out bool grip));
        Assert.True(grip);
        var arrived = At(MoveKind.Drag, HintPath.Grip + HintPath.Glide + 0.1, out bool resting);
        Assert.True(resting);
        Assert.True(Vector2.Distance(To, arrived) < 1e-4f);
        At(MoveKind.Drag, HintPath.CarryCycle - 0.1, out bool away);
        Assert.False(away);
        // Time past the cycle wraps round, so CarryCycle + 0.1 must give the same point as 0.1 did
        // above.
        Assert.Equal(From, At(MoveKind.Drag, HintPath.CarryCycle + 0.1, out _));
    }

    [Fact]
    public void A_stir_circles_inside_the_target_at_its_radius()
    {
        // Samples only the circling part, after the glide has ended and before the hand goes away;
        // the expected 0.5 is At's default radius.
        for (double t = HintPath.Grip + HintPath.Glide + 0.05; t < HintPath.StirCycle - HintPath.Away; t += 0.1)
            Assert.Equal(0.5f, Vector2.Distance(To, At(MoveKind.Stir, t, out _)), 3);
    }

    [Fact]
    public void A_press_bobs_on_the_thing_and_a_push_goes_to_and_fro_between_its_ends()
    {
        for (double t = 0; t < 3; t += 0.05)
        {
            Assert.True(Vector2.Distance(From, At(MoveKind.Press, t, out bool shown)) <= HintPath.BobUnits * 1.5f);
            Assert.True(shown);
            var push = At(MoveKind.Push, t, out _);
            // The two distances add up to the whole length, here the root of 29 or about 5.39,
            // only for a point on the straight line between the ends; a point off it or past an
            // end gives more.
            Assert.True(Vector2.Distance(From, push) + Vector2.Distance(push, To) <= Vector2.Distance(From, To) + 1e-4f);
        }
    }
}
