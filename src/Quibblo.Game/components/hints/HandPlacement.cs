using System.Numerics;

namespace Quibblo.Game.Components;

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
    public static (Vector2 Centre, Vector2 Facing) Place(Vector2 tip, Vector2 tipOffset, Vector2 half, Vector2 min, Vector2 max)
    {
        var facing = Facing(tip, tipOffset, half, min, max);
        return (Centre(tip, tipOffset, half, min, max, facing), facing);
    }

    /// <summary>Which way the hand faces to stay on screen with its fingertip at <paramref name="tip"/>.</summary>
    public static Vector2 Facing(Vector2 tip, Vector2 tipOffset, Vector2 half, Vector2 min, Vector2 max) => new(
        tip.X - tipOffset.X + half.X > max.X ? -1 : 1,
        tip.Y - tipOffset.Y - half.Y < min.Y ? -1 : 1);

    /// <summary>The hand's centre for a fingertip at <paramref name="tip"/> and a given facing, moved just inside the screen if need be.</summary>
    public static Vector2 Centre(Vector2 tip, Vector2 tipOffset, Vector2 half, Vector2 min, Vector2 max, Vector2 facing) =>
        Vector2.Clamp(tip - tipOffset * facing, min + half, Vector2.Max(min + half, max - half));
}
