using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>Steers the pointer with the arrow keys towards a point, as a player holding them would.</summary>
internal static class ArrowSteering
{
    /// <summary>Reference pixels either way that count as there: more than half a frame's step, so the pointer never swings to and fro.</summary>
    private const float Near = SteeredPointer.Speed / 60f * 0.75f;

    /// <summary>Holds the arrows that lead from the steered pointer to <paramref name="at"/>; true, with none held, once it is there.</summary>
    public static bool Towards(AutoplayDriver driver, World world, Vector2 at)
    {
        var off = at - world.Input.Steering.Position;
        Hold(driver, Key.Right, off.X > Near);
        Hold(driver, Key.Left, off.X < -Near);
        Hold(driver, Key.Down, off.Y > Near);
        Hold(driver, Key.Up, off.Y < -Near);
        return MathF.Abs(off.X) <= Near && MathF.Abs(off.Y) <= Near;
    }

    private static void Hold(AutoplayDriver driver, Key arrow, bool down)
    {
        if (down) driver.KeysDown.Add(arrow);
        else driver.KeysDown.Remove(arrow);
    }
}
