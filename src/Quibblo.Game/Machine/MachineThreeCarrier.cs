using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;
using static Quibblo.Game.Machine.MachineLines;
using static Quibblo.Game.Machine.MachineThreeLayout;

namespace Quibblo.Game.Machine;

/// <summary>
/// The container carrier: four trays on one track, one per tab, each with its jars standing on
/// the pads under the hooks of its car. Each jar holds two colour layers that grow from the
/// liquid's bottom when its bottle pours: the colour itself, and a paler swirl rising in it.
/// </summary>
internal static class MachineThreeCarrier
{
    /// <summary>The layers' height before their bottle pours: a thin film on the jar's floor.</summary>
    public const float LayerStart = 0.05f;
    /// <summary>The swirl is narrower than the jar's liquid.</summary>
    private const float SwirlWidth = 0.55f;

    public static void Build(World world, machine_work_three_main main)
    {
        var track = Track(world, "carrier track", TrackPixels);
        main.cont_obj = Kit.Place(track, "cont_obj", GroupAt[0], 0);
        main.color_appear = new SceneObject[MachineThreeSceneBuilder.Bottles];
        main.container_color = new SceneObject[MachineThreeSceneBuilder.Bottles];
        for (int g = 0; g < GroupAt.Length; g++)
        {
            var group = Rider(main.cont_obj, $"jar group {g + 1}", -GroupAt[g], TrackPixels);
            // The carrier's pads are 40 of its 170 pixels down.
            Kit.Picture(group, $"carrier {g + 1}", "machine/carrier", at: new(0, World(PadY - 45 * CarScale)), order: CarrierOrder, scale: CarScale);
            foreach (var (n, hook) in MachineThreeGantry.BottlesOf(g)) Jar(group, main, n, hook);
        }
    }

    /// <summary>Jar n on the pad under hook place <paramref name="hook"/>: its base (254 of its 260 pixels down) on the pad.</summary>
    private static void Jar(SceneObject group, machine_work_three_main main, int n, int hook)
    {
        var colour = SlimeColours.Of(MachineThreeGantry.ColourOf(n));
        var jar = Kit.Place(group, $"jar {n}", World(HookX[hook]), World(PadY));
        Kit.Picture(jar, $"jar {n} glass", "machine/container", at: new(0, World(124 * JarScale)), order: JarOrder, scale: JarScale);
        main.color_appear[n - 1] = Layer(jar, $"jar {n} colour", colour, 1, ColourOrder);
        main.container_color[n - 1] = Layer(jar, $"jar {n} swirl", Paler(colour), SwirlWidth, SwirlOrder);
    }

    /// <summary>A colour layer held at the liquid's bottom (244 of the jar's pixels down), so its height grows from there.</summary>
    private static SceneObject Layer(SceneObject jar, string name, Color colour, float width, int order)
    {
        var holder = Kit.Place(jar, name, 0, World(10 * JarScale));
        holder.LocalScale = new Vector3(width, LayerStart, 1);
        Kit.Picture(holder, name + " picture", "machine/container_colour", at: new(0, World(114 * JarScale)), order: order, scale: JarScale, variant: colour);
        return holder;
    }

    /// <summary>The colour mixed halfway to white.</summary>
    private static Color Paler(Color c) => new((c.R + 1) / 2, (c.G + 1) / 2, (c.B + 1) / 2, c.A);
}
