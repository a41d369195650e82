using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Machine;

/// <summary>
/// The mixer machine of step one, standing on the floor: the pump bar behind it, the body with
/// five jars that fill behind the glass, two wheels tagged "whl", the two pour streams into its
/// funnel, the zone over the funnel where a carried card goes in, and beside it on the floor the
/// start button that lights up when it can be pressed.
/// </summary>
internal static class MachineOneMachine
{
    /// <summary>The machine's centre on the canvas and its scale; the wheels then stand on the floor.</summary>
    public const float X = -60, Y = 12, Scale = 0.72f;
    public static readonly Vector2 StartAt = new(600, -180);

    /// <summary>The five jars' liquids, left to right.</summary>
    private static readonly Color[] LayerColors = [Palette.Bubblegum, Palette.Sky, Palette.Sunshine, Palette.Mint, Palette.Grape];
    public const float LayerStart = 0.05f;

    /// <summary>A point of the machine drawing (pixels, y down, 1000×850) in the machine's own space.</summary>
    private static Vector2 OnDrawing(float x, float y) => new(x - 500, 425 - y);

    /// <summary>The body's wobble pivot, at the middle of its foot.</summary>
    private static readonly Vector2 BodyPivot = new(500, 724);

    /// <summary>The drop zone round the funnel (drawing pixels): its mouth, the air above it and its spout, so a card let go near it goes in.</summary>
    private static readonly Vector2 FunnelZoneAt = new(240, 10), FunnelZoneSize = new(360, 320);

    /// <summary>Builds the machine and hands back the funnel's drop zone.</summary>
    public static Collider Build(SceneObject canvas, machine_work_one_main main)
    {
        var machine = Ui.Group(canvas, "machine", X, Y, Scale);
        // The rod's foot goes into the sleeve at (500, 150), so the bar stands behind the body.
        var barAt = OnDrawing(500, -20);
        main.bar = Ui.Image(machine, "bar", "machine/bar", barAt.X, barAt.Y).Owner;
        Kit.Waiting(main.bar, MachineOneClips.Pump(barAt));

        var pivot = OnDrawing(BodyPivot.X, BodyPivot.Y);
        var body = Kit.Pivoted(machine, "machine body", "machine/machine_body", pivot.X, pivot.Y, BodyPivot);
        Kit.Waiting(body, MachineOneClips.Wobble());
        main.machine_anim = body;
        main.items = [.. Enumerable.Range(0, LayerColors.Length).Select(i => Layer(body, i))];
        Ui.Image(body, "machine glass", "machine/machine_glass", 0, BodyPivot.Y - 425);

        for (int i = 0; i < 2; i++)
        {
            var at = OnDrawing(250 + 500 * i, 744);
            var wheel = Ui.Image(machine, $"wheel {i + 1}", "machine/wheel", at.X, at.Y).Owner;
            wheel.Tag = MachineParts.WheelTag;
            Kit.Waiting(wheel, MachineOneClips.Spin());
        }

        main.particles = [Stream(machine, "pour", Palette.Sky), Stream(machine, "borax pour", Palette.Mint)];
        StartButton(canvas, main);
        return FunnelZone(machine);
    }

    private static Collider FunnelZone(SceneObject machine)
    {
        var at = OnDrawing(FunnelZoneAt.X, FunnelZoneAt.Y);
        var zone = Ui.Group(machine, "funnel", at.X, at.Y).AddComponent<BoxCollider>();
        (zone.Size, zone.IsTrigger) = (FunnelZoneSize, true);
        return zone;
    }

    /// <summary>Jar i's liquid, growing upward from the jar's floor; the handlers scale its height.</summary>
    private static SceneObject Layer(SceneObject body, int i)
    {
        var layer = Ui.Group(body, $"jar {i + 1} fill", 212 + 144 * i - BodyPivot.X, BodyPivot.Y - 616);
        Ui.Image(layer, $"jar {i + 1} fill picture", "machine/fill_layer", 0, 144, variant: LayerColors[i]);
        layer.LocalScale = new Vector3(1, LayerStart, 1);
        return layer;
    }

    /// <summary>An ingredient pouring from the pipe above into the funnel, with a twinkle where it lands.</summary>
    private static SceneObject Stream(SceneObject machine, string name, Color color)
    {
        var splash = OnDrawing(240, 40);
        var stream = Kit.Pivoted(machine, name, "machine/pour_stream", splash.X, splash.Y, new Vector2(80, 350), variant: color);
        var shown = stream.AddComponent<WhenShown>();
        shown.bursts = [Pieces.Sparkles(stream, name + " sparkles", 0, 0)];
        Kit.OnShow(stream, MachineOneClips.Stream());
        return stream;
    }

    /// <summary>The start button, grey while it cannot be pressed; its lit dome and ring are <c>indi2</c>.</summary>
    private static void StartButton(SceneObject canvas, machine_work_one_main main)
    {
        var start = Ui.Button(canvas, "start", "machine/start_btn_off", StartAt.X, StartAt.Y);
        start.Bind(main.Owner, nameof(machine_work_one_main.Machine_btn));
        start.Enabled = false;
        main.machine_play_btn = start.Owner;
        var lit = Ui.Group(start.Owner, "start lit");
        Ui.Image(lit, "start lit picture", "machine/start_btn");
        var ring = Ui.Image(lit, "start ring", "machine/press_ring", 0, -12, 1.05f).Owner;
        Pieces.Breathe(ring, 0.05f, 0.6f);
        lit.SetActive(false);
        main.indi2 = lit;
    }
}
