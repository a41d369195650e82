using System.Numerics;

namespace Quibblo.Game.Shared.Hints;

/// <summary>
/// Puts the hint hand whole on screen with its fingertip on a point: the hand hangs below and to
/// the right of its fingertip, and turns to point from the left or from above when it would run
/// past the right or the bottom edge; a point right in a corner moves the hand just inside.
/// </summary>
public static class HandPlacement
{
    /// <summary>The hand's centre and which way it faces (1 as drawn, -1 mirrored), for a fingertip at <paramref name="tip"/>.</summary>
    /// <param name="tipOffset">The fingertip's offset from the hand's centre as drawn (up and to the left: x below 0, y above 0).</param>
    /// <param name="half">Half the hand's size.</param>
    /// <param name="min">The screen's lower-left corner.</param>
    /// <param name="max">The screen's upper-right corner.</param>
    /// <param name="facing">A way to face chosen beforehand, kept even where the hand would fit as drawn; else it is chosen for this point.</param>
    public static (Vector2 Centre, Vector2 Facing) Place(Vector2 tip, Vector2 tipOffset, Vector2 half, Vector2 min, Vector2 max, Vector2? facing = null)
    {
        var turn = facing ?? Facing(tip, tipOffset, half, min, max);
        var centre = tip - tipOffset * turn;
        centre = Vector2.Clamp(centre, min + half, Vector2.Max(min + half, max - half));
        return (centre, turn);
    }

    /// <summary>Which way the hand faces for a fingertip at <paramref name="tip"/>: as drawn, turned in x or y where it would run past the right or the bottom edge.</summary>
    public static Vector2 Facing(Vector2 tip, Vector2 tipOffset, Vector2 half, Vector2 min, Vector2 max)
    {
        var facing = Vector2.One;
        if (tip.X - tipOffset.X + half.X > max.X) facing.X = -1;
        if (tip.Y - tipOffset.Y - half.Y < min.Y) facing.Y = -1;
        return facing;
    }
}
