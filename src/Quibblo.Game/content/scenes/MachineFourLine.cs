using System.Numerics;
using Quibblo.Engine;
using static Quibblo.Game.Machine.MachineFourLayout;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The lines step four's box, bottles and lids ride, in line units of <see cref="LinePixels"/> screen pixels.</summary>
internal static class MachineFourLine
{
    /// <summary>
    /// A line along x whose <paramref name="at"/> lands at screen x <paramref name="x"/>, at height
    /// <paramref name="y"/>; its riders are put back into world units by <see cref="Rider"/>.
    /// </summary>
    public static SceneObject Line(SceneObject parent, string name, float at, float x, float y)
    {
        float unit = World(LinePixels);
        var line = WorkingSceneBuilder.Place(parent, name, World(x) - at * unit, World(y));
        line.LocalScale = new Vector3(unit, unit, 1);
        return line;
    }

    /// <summary>An object riding a line at line x <paramref name="at"/>, drawing in world units.</summary>
    public static SceneObject Rider(SceneObject line, string name, float at)
    {
        var rider = WorkingSceneBuilder.Place(line, name, at, 0);
        float back = 1 / World(LinePixels);
        rider.LocalScale = new Vector3(back, back, 1);
        return rider;
    }
}
