using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;

namespace Quibblo.Game.Machine;

/// <summary>
/// Lines the machine steps' parts ride along x, in units of a few screen pixels, so that the
/// controllers' numbers are positions on a line; what rides on one draws in world units again.
/// </summary>
internal static class MachineLines
{
    /// <summary>A line through the middle of the screen whose unit is <paramref name="unitPixels"/> screen pixels.</summary>
    public static SceneObject Track(World world, string name, float unitPixels)
    {
        var track = world.Create(name);
        float unit = unitPixels / Screen.PixelsPerUnit;
        track.LocalScale = new Vector3(unit, unit, 1);
        return track;
    }

    /// <summary>A line whose <paramref name="at"/> lands at screen x <paramref name="x"/>, at height <paramref name="y"/> (reference pixels).</summary>
    public static SceneObject Line(SceneObject parent, string name, float at, float x, float y, float unitPixels)
    {
        float unit = unitPixels / Screen.PixelsPerUnit;
        var line = Kit.Place(parent, name, x / Screen.PixelsPerUnit - at * unit, y / Screen.PixelsPerUnit);
        line.LocalScale = new Vector3(unit, unit, 1);
        return line;
    }

    /// <summary>An object riding a line at line x <paramref name="at"/>, drawing in world units.</summary>
    public static SceneObject Rider(SceneObject line, string name, float at, float unitPixels)
    {
        var rider = Kit.Place(line, name, at, 0);
        float back = 1 / (unitPixels / Screen.PixelsPerUnit);
        rider.LocalScale = new Vector3(back, back, 1);
        return rider;
    }
}
