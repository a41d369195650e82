using System.Numerics;

namespace Quibblo.Game.Shared.Hints;

/// <summary>
/// Where the hint hand's fingertip is while it shows a move, as time goes on. A press bobs on the
/// thing; a drag rests on the thing, glides to the target, rests there and starts again; a stir
/// goes from the thing into the target and circles there; a pull goes from the thing the way to
/// pull and rests; a push goes to and fro. All points are in world units.
/// </summary>
public static class HintPath
{
    public const float BobUnits = 0.12f;
    public const float BobsPerSecond = 1.6f;
    public const float Grip = 0.35f, Glide = 1.2f, Rest = 0.45f, Away = 0.4f;
    public const float StirTurns = 2, StirTurnsPerSecond = 1;

    /// <summary>
    /// The fingertip for a move begun <paramref name="t"/> seconds ago, from the thing's point
    /// <paramref name="from"/> to <paramref name="to"/> (the target's centre, or the end of the way);
    /// false while the hand is away between two showings.
    /// </summary>
    public static bool Fingertip(MoveKind kind, Vector2 from, Vector2 to, float stirRadius, double t, out Vector2 tip)
    {
        switch (kind)
        {
            case MoveKind.Press or MoveKind.Hold:
                float bob = BobUnits * (0.5f + 0.5f * MathF.Sin((float)t * BobsPerSecond * 2 * MathF.PI));
                tip = from + new Vector2(bob, -bob);
                return true;
            case MoveKind.Push:
                tip = Vector2.Lerp(from, to, 0.5f - 0.5f * MathF.Cos((float)t / (Grip + Glide) * MathF.PI));
                return true;
            case MoveKind.Stir:
                return Stir(from, to, stirRadius, t, out tip);
            default:
                return Carry(from, to, t, out tip);
        }
    }

    /// <summary>Seconds one showing of a carried move lasts, the time away included.</summary>
    public const float CarryCycle = Grip + Glide + Rest + Away;

    private static bool Carry(Vector2 from, Vector2 to, double t, out Vector2 tip)
    {
        float u = (float)(t % CarryCycle);
        tip = u < Grip ? from : Vector2.Lerp(from, to, Smooth((u - Grip) / Glide));
        return u < Grip + Glide + Rest;
    }

    public const float StirCycle = Grip + Glide + StirTurns / StirTurnsPerSecond + Away;

    private static bool Stir(Vector2 from, Vector2 centre, float radius, double t, out Vector2 tip)
    {
        float u = (float)(t % StirCycle);
        var start = centre + new Vector2(radius, 0);
        if (u < Grip + Glide)
        {
            tip = u < Grip ? from : Vector2.Lerp(from, start, Smooth((u - Grip) / Glide));
            return true;
        }
        float turn = (u - Grip - Glide) * StirTurnsPerSecond * 2 * MathF.PI;
        tip = centre + radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        return u < StirCycle - Away;
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
