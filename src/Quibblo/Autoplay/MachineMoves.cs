using Quibblo.Game.Machine;

namespace Quibblo.App.Autoplay;

/// <summary>The moves of the machine path's scenes.</summary>
public static partial class Goals
{
    /// <summary>Each ingredient card as it slides in, the machine's start button once it lights, next.</summary>
    private static IEnumerable<AutoStep> MachineStepOne()
    {
        for (int k = 1; k <= 9; k++) yield return new Click($"ingredient {k}");
        yield return new Click("start");
        yield return new Click("next");
    }

    /// <summary>
    /// Each group's droppers in turn and then the blender once for each of the group's containers,
    /// for the groups 1–4, 5–8, 9–12 and 13; next.
    /// </summary>
    private static IEnumerable<AutoStep> MachineStepTwo()
    {
        int[][] groups = [[1, 2, 3, 4], [5, 6, 7, 8], [9, 10, 11, 12], [13]];
        foreach (var group in groups)
        {
            foreach (int n in group) yield return new Click($"dropper {n}");
            foreach (int _ in group) yield return new Click("blender");
        }
        yield return new Click("next");
    }

    /// <summary>Machine step three: each colour bottle in turn as its tab opens, then next.</summary>
    private static IEnumerable<AutoStep> MachineColours()
    {
        for (int n = 1; n <= MachineThreeSceneBuilder.Bottles; n++) yield return new Click(MachineThreeSceneBuilder.BottleName(n));
        yield return new Click("next");
    }

    /// <summary>
    /// Machine step four: per box load each bottle into the box, the two flaps, the lid onto the
    /// box; the drop zone that takes them moves on from load to load. Then next.
    /// </summary>
    private static IEnumerable<AutoStep> MachinePacking()
    {
        foreach (var load in MachineFourSceneBuilder.Loads)
        {
            foreach (int k in load.Bottles) yield return new Drag(MachineFourSceneBuilder.BottleName(k), load.BottleZone);
            yield return new Click(MachineFourSceneBuilder.FlapName(load.FirstFlap));
            yield return new Click(MachineFourSceneBuilder.FlapName(load.FirstFlap + 1));
            yield return new Drag(MachineFourSceneBuilder.LidName, load.LidZone);
        }
        yield return new Click("next");
    }
}
